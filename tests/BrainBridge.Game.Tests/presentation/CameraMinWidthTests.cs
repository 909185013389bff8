/*
 * Checks that the race camera shows enough width in narrow windows, first through the
 * field-of-view formula alone and then in a running race, by projecting points beside the runners'
 * crowns onto a portrait screen.
 */
using System.Numerics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Presentation;

public sealed class CameraMinWidthTests
{
    [Theory]
    [InlineData(540f, 960f, true)]
    [InlineData(360f, 640f, true)]
    [InlineData(1280f, 1024f, false)]
    [InlineData(1920f, 1080f, false)]
    public void Narrow_windows_widen_the_view_and_wide_ones_keep_it(float width, float height, bool widened)
    {
        // The arguments are the aspect ratio, the usual vertical angle and the least horizontal
        // angle. At 540 by 960 a vertical 60 gives only about 36 degrees across, so it must grow
        // to about 69; at 1280 by 1024 it already gives about 72 and stays.
        var fov = CameraMinWidth.FieldOfViewFor(width / height, 60f, 42f);
        Assert.Equal(widened, fov > 60f);
        // Converts the vertical angle back to the horizontal one; dividing by 360 both halves the
        // angle and turns degrees into radians.
        var horizontal = 2f * MathF.Atan(MathF.Tan(fov * MathF.PI / 360f) * width / height) * 180f / MathF.PI;
        Assert.True(horizontal >= 42f - 1e-3f, $"{horizontal}°");
    }

    [Fact]
    public void In_the_portrait_window_every_runner_its_name_and_its_crown_are_inside_the_side_edges()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var camera = run.Game.Engine.FindAll<Camera>().Single(c => c.SceneObject.Name == "LevelCamera");
        var screen = new Vector2(540f, 960f);
        foreach (var lane in run.Lanes)
        {
            var runner = lane.charOnLine!.Transform;
            var crown = runner.SceneObject.GetComponentInChildren<LBPosPropShower>(includeInactive: true)!
                .crownProp.Transform.Position;
            // A margin of 0.45 units on either side stands for the width around the crown, and
            // only X is checked, since the side edges are what a narrow window cuts off.
            foreach (var point in new[] { crown + new Vector3(-0.45f, 0f, 0f), crown + new Vector3(0.45f, 0f, 0f) })
            {
                var x = camera.WorldToScreenPoint(point, screen).X;
                Assert.InRange(x, 0f, screen.X);
            }
        }
    }
}
