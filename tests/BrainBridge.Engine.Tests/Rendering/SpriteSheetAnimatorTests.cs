/*
 * Checks how a sprite sheet animator turns a frame number into a texture rectangle, and how
 * elapsed time moves it through the frames of its own renderer.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class SpriteSheetAnimatorTests
{
    /// <summary>
    /// Texture v counts from the bottom, so the top row starts at 0.75. Frame 5 of a 4 by 4 sheet
    /// is column 1, row 1: u is 0.25 and v is 1 - 2 * 0.25 = 0.5. Index 16 wraps to frame 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.75f)]
    [InlineData(3, 0.75f, 0.75f)]
    [InlineData(5, 0.25f, 0.5f)]
    [InlineData(15, 0.75f, 0f)]
    [InlineData(16, 0f, 0.75f)]
    public void FramesRunLeftToRightFromTheTopRow(int index, float u, float v)
    {
        var (offset, scale) = SpriteSheetAnimator.FrameRect(index, 4, 4);

        Assert.Equal(new Vector2(0.25f, 0.25f), scale);
        Assert.Equal(new Vector2(u, v), offset);
    }

    [Fact]
    public void TheSheetWrapsAfterAllItsFramesAndMovesOnlyItsOwnMaterial()
    {
        var engine = TestEngine.Create();
        var shared = new Material("Water", Color.White);
        var obj = new SceneObject(engine, "sparkle");
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        var sheet = obj.AddComponent<SpriteSheetAnimator>();

        engine.StepSeconds(0.36f, 0.04f);
        Assert.Equal(10, sheet.FrameIndex);
        engine.StepSeconds(0.36f, 0.04f);
        // After 0.72 seconds the count has reached 21, and 21 - 16 frames leaves 5.
        Assert.Equal(5, sheet.FrameIndex);
        Assert.Equal(SpriteSheetAnimator.FrameRect(5, 4, 4).Offset, renderer.Material.TextureOffset);
        // The shared material must keep its zero offset, or every other object using it would
        // animate too.
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }
}
