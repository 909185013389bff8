/*
 * Drives a flip-book animation on a 4 by 4 texture sheet with fixed steps of a thirtieth of a
 * second, and checks both the frame index and the texture offset it writes to the renderer's own
 * material.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation.Scenery;

public sealed class UVAnimationTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Sixteen_frames_at_thirty_a_second_run_top_row_first_and_wrap_after_sixteen_thirtieths()
    {
        var sea = new SceneObject(test.Engine, "Sea");
        var shared = new Material("Water", Color.White) { Texture = "water_sheet" };
        sea.AddComponent<MeshRenderer>().SharedMaterial = shared;
        var flipBook = sea.AddComponent<UVAnimation>();
        // This is the renderer's own material, not the shared one; the last assertion relies on
        // that, as the shared offset must stay zero.
        var material = sea.GetComponent<MeshRenderer>()!.Material;

        var frames = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            test.Engine.Step(1f / 30f);
            frames.Add(flipBook.index);
        }

        // The index is read after the step, so the list starts at 1 and the sixteenth step wraps
        // to 0.
        Assert.Equal(Enumerable.Range(1, 15), frames.Take(15));
        Assert.Equal(new[] { 0, 1, 2 }, frames.Skip(15).Take(3));
        test.Engine.Step(1f / 30f); // frame 5: second row, second column
        // Offsets count from the bottom while frames count from the top: the second row lies at 1
        // - 2 * 0.25 = 0.5.
        Assert.Equal(new Vector2(0.25f, 0.5f), material.TextureOffset);
        Assert.Equal(new Vector2(0.25f, 0.25f), material.TextureScale);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }
}
