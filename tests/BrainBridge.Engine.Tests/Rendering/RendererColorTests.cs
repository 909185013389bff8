/*
 * Checks which colour a renderer ends up with when it shares a material with others: its own
 * override wins, then its own material, then the shared one.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class RendererColorTests
{
    [Fact]
    public void ATintOrAnOwnMaterialStaysWithItsRendererWhileSharedChangesReachAll()
    {
        var engine = TestEngine.Create();
        var shared = new Material("QuestionCell", Color.Blue);
        var first = new SceneObject(engine, "cell 1").AddComponent<MeshRenderer>();
        var second = new SceneObject(engine, "cell 2").AddComponent<MeshRenderer>();
        var third = new SceneObject(engine, "cell 3").AddComponent<MeshRenderer>();
        first.SharedMaterial = second.SharedMaterial = third.SharedMaterial = shared;

        first.ColorOverride = Color.Red;
        // Going through Material gives this renderer its own copy, so green stays off the shared
        // material and the later yellow does not reach it.
        second.Material.Color = Color.Green;
        shared.Color = Color.Yellow;

        Assert.Equal(Color.Red, first.EffectiveColor);
        Assert.Equal(Color.Green, second.EffectiveColor);
        Assert.Equal(Color.Yellow, third.EffectiveColor);
        // Clearing the override uncovers the shared material as it is now, yellow, not the blue it
        // had when assigned.
        first.ColorOverride = null;
        Assert.Equal(Color.Yellow, first.EffectiveColor);
    }
}
