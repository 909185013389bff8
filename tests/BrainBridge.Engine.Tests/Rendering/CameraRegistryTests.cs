/*
 * Checks how cameras are found per engine: the main one by tag and state, and the enabled ones
 * sorted by depth. Both lookups must follow changes made after the camera was created, so the
 * tests switch, reorder and destroy cameras between queries.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class CameraRegistryTests
{
    [Fact]
    public void MainIsTheEnabledCameraOnAnActiveObjectTaggedMainCamera()
    {
        var engine = TestEngine.Create();
        new SceneObject(engine, "untagged").AddComponent<Camera>();
        var menu = new SceneObject(engine, "menu") { Tag = Camera.MainCameraTag };
        var menuCamera = menu.AddComponent<Camera>();
        menuCamera.Enabled = false;
        // The untagged camera is enabled and the tagged one is disabled, so neither qualifies and
        // the result is null.
        Assert.Null(Camera.Main(engine));

        var level = new SceneObject(engine, "level") { Tag = Camera.MainCameraTag };
        var levelCamera = level.AddComponent<Camera>();
        Assert.Same(levelCamera, Camera.Main(engine));

        level.SetActive(false);
        menuCamera.Enabled = true;
        Assert.Same(menuCamera, Camera.Main(engine));

        engine.Destroy(menu);
        // The destruction is followed by a step before the query, which gives the engine a frame
        // to carry it out.
        engine.Step(0.02f);
        Assert.Null(Camera.Main(engine));
    }

    [Fact]
    public void EnabledCamerasComeInDepthOrderAndEachEngineKeepsItsOwn()
    {
        var engine = TestEngine.Create();
        var other = TestEngine.Create();
        var back = new SceneObject(engine, "back").AddComponent<Camera>();
        var front = new SceneObject(engine, "front").AddComponent<Camera>();
        var middle = new SceneObject(engine, "middle").AddComponent<Camera>();
        front.Depth = 5f;
        middle.Depth = 1f;
        new SceneObject(other, "elsewhere").AddComponent<Camera>();

        // Created as back, front, middle but returned by rising depth, with the untouched back
        // camera first. The camera of the other engine is absent.
        Assert.Equal(new[] { back, middle, front }, Camera.AllEnabled(engine));

        middle.Enabled = false;
        back.Depth = 10f;
        // Depths are now 5 for front and 10 for back, so the order turns round, and the disabled
        // middle camera drops out.
        Assert.Equal(new[] { front, back }, Camera.AllEnabled(engine));
        Assert.Single(Camera.AllEnabled(other));
    }
}
