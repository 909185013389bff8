/*
 * Checks what SceneDrawList.Build collects from an engine's scene objects: meshes, shadows,
 * sprites and labels, each with the data needed to draw it. A test arranges objects, builds into a
 * list and inspects the entries. Some tests build into the same list twice, so each build must
 * replace what the last one left there.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class SceneDrawListTests
{
    [Fact]
    public void OnlyRenderersSwitchedOnContributeAndEachBringsWhatItDraws()
    {
        var engine = TestEngine.Create();
        var cell = new SceneObject(engine, "cell").AddComponent<MeshRenderer>();
        cell.Shape = PrimitiveShape.RoundedCube;
        cell.SharedMaterial = new Material("Cell", Color.White);
        cell.ColorOverride = Color.Red;
        // One renderer can add two entries, a mesh and a shadow.
        cell.CastShadow = true;
        var hidden = new SceneObject(engine, "hidden").AddComponent<MeshRenderer>();
        hidden.Enabled = false;
        var holder = new SceneObject(engine, "holder");
        new SceneObject(engine, "under an inactive parent", holder.Transform).AddComponent<MeshRenderer>();
        // The child renderer stays enabled itself; it is left out only because its parent is
        // inactive.
        holder.SetActive(false);
        var flag = new SceneObject(engine, "flag").AddComponent<SpriteRenderer>();
        flag.Sprite = "flag_1";
        flag.Billboard = true;
        // Enabled, but with no sprite name there is nothing to draw, so it must add no entry. The
        // label without text below is the same case.
        new SceneObject(engine, "no picture").AddComponent<SpriteRenderer>();
        var tag = new SceneObject(engine, "tag").AddComponent<TextLabel3D>();
        tag.Text = "Вася";
        new SceneObject(engine, "empty tag").AddComponent<TextLabel3D>();
        var list = new SceneDrawList();

        SceneDrawList.Build(engine, list);

        var mesh = Assert.Single(list.Meshes);
        Assert.Same(cell, mesh.Source);
        Assert.Equal(PrimitiveShape.RoundedCube, mesh.Shape);
        // The entry carries the override, not the white of the material, although the material is
        // passed along as well.
        Assert.Equal(Color.Red, mesh.Color);
        Assert.Same(cell.SharedMaterial, mesh.Material);
        Assert.Single(list.Shadows);
        var sprite = Assert.Single(list.Sprites);
        Assert.Equal("flag_1", sprite.Sprite);
        Assert.True(sprite.Billboard);
        Assert.Equal("Вася", Assert.Single(list.Labels).Text);

        // Switching off takes a renderer out at once; switching on brings it back.
        cell.Enabled = false;
        // The child counts again as soon as its parent is active. It never asked for a shadow, so
        // the shadow list ends up empty.
        holder.SetActive(true);
        SceneDrawList.Build(engine, list);
        Assert.Equal("under an inactive parent", Assert.Single(list.Meshes).Source.SceneObject.Name);
        Assert.Empty(list.Shadows);
    }

    [Fact]
    public void WorldMatricesFollowTheWholeParentChainAndEveryMoveBetweenBuilds()
    {
        var engine = TestEngine.Create();
        var lane = new SceneObject(engine, "lane");
        // The lane moves and scales, the cell shifts and turns, and the renderers sit below both,
        // so a matrix that skips any level comes out wrong.
        lane.Transform.Position = new Vector3(2f, 0f, 0f);
        lane.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var cell = new SceneObject(engine, "cell", lane.Transform);
        cell.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
        cell.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        var block = new SceneObject(engine, "block", cell.Transform).AddComponent<MeshRenderer>();
        block.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var pip = new SceneObject(engine, "pip", cell.Transform).AddComponent<MeshRenderer>();
        var list = new SceneDrawList();

        SceneDrawList.Build(engine, list);
        // Entries are read by position here, which relies on meshes being listed in the order they
        // were created: block, then pip.
        Assert.Equal(block.Transform.LocalToWorld, list.Meshes[0].World);
        Assert.Equal(pip.Transform.LocalToWorld, list.Meshes[1].World);

        // Only the grandparent moves, so a world matrix kept from the first build would be stale
        // for the block.
        lane.Transform.Position = new Vector3(-5f, 1f, 0f);
        SceneDrawList.Build(engine, list);
        Assert.Equal(block.Transform.LocalToWorld, list.Meshes[0].World);
        // The block's offset (0, 1, 0) lies on the cell's turning axis and stays put; adding the
        // cell's (0, 0, 3) gives (0, 1, 3), the lane's scale doubles it to (0, 2, 6), and its
        // position (-5, 1, 0) makes (-5, 3, 6).
        Assert.Equal(new Vector3(-5f, 3f, 6f), list.Meshes[0].World.Translation);
    }

    /// <summary>
    /// The two floors work separately. With the shadow floor at -0.3 and the label floor at 0.2,
    /// height 0.5 passes both, 0 passes only the shadow floor, and -1 passes neither.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, true)]
    [InlineData(0f, true, false)]
    [InlineData(-1f, false, false)]
    public void ShadowsAndLabelsBelowTheirFloorsAreLeftOut(float height, bool shadow, bool label)
    {
        var engine = TestEngine.Create();
        var settings = RenderSettings.For(engine);
        settings.ShadowFloor = -0.3f;
        settings.LabelFloor = 0.2f;
        var runner = new SceneObject(engine, "runner");
        runner.Transform.Position = new Vector3(0f, height, 0f);
        runner.AddComponent<MeshRenderer>().CastShadow = true;
        runner.AddComponent<TextLabel3D>().Text = "Бот";
        var list = new SceneDrawList();

        SceneDrawList.Build(engine, list);

        // The floors apply to shadows and labels alone; the mesh itself is drawn at every height
        // tested.
        Assert.Single(list.Meshes);
        Assert.Equal(shadow, list.Shadows.Count == 1);
        Assert.Equal(label, list.Labels.Count == 1);
    }

    /// <summary>
    /// With the settings left untouched, even a height of -50 keeps its shadow and label, so
    /// cutting off has to be asked for.
    /// </summary>
    [Fact]
    public void WithoutFloorsNothingIsCutOff()
    {
        var engine = TestEngine.Create();
        var sunk = new SceneObject(engine, "sunk");
        sunk.Transform.Position = new Vector3(0f, -50f, 0f);
        sunk.AddComponent<MeshRenderer>().CastShadow = true;
        sunk.AddComponent<TextLabel3D>().Text = "Бот";
        var list = new SceneDrawList();

        SceneDrawList.Build(engine, list);

        Assert.Single(list.Shadows);
        Assert.Single(list.Labels);
    }
}
