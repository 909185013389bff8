/*
 * Checks how the quiz's answer buttons respond: the sinking and springing back under a finger, the
 * click's sound and vibration, the answers popping in, and the stars after a right answer.
 * QuizRound supplies the running game, shows questions and records the sounds and pulses that the
 * tests compare. Time is stepped between actions so that each animation can finish.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Game.Tests.Quiz;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Presentation.Animation;

public sealed class ButtonPressTests : IDisposable
{
    private readonly QuizRound round = new();

    public void Dispose()
    {
        // Removes the data folder of this test's game. Only an IOException is swallowed; anything
        // else still fails the test.
        try
        {
            Directory.Delete(round.Game.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    [Fact]
    public void A_held_answer_sinks_springs_back_on_release_and_clicks_with_a_light_pulse()
    {
        round.Show(0);
        round.Game.StepSeconds(1f);
        var button = round.Cells[1].cellBtn;
        // The centre is worked out before the press, so press and release hit the same point
        // although the button shrinks in between.
        var centre = RectTransform.Of(button.SceneObject).GetCanvasRect().Center;

        round.Game.Engine.Input.SetPointer(centre, true);
        round.Game.StepSeconds(0.2f);
        Assert.Equal(0.96f, button.Transform.LocalScale.X, 3);

        round.Game.Engine.Input.SetPointer(centre, false);
        round.Game.StepSeconds(0.4f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Contains(SoundBank.Instance.Click.Name, round.Sounds);
        Assert.Equal("light", round.Pulses[0]);
    }

    [Fact]
    public void With_vibration_switched_off_a_click_only_sounds()
    {
        // Switched off before the question appears, so the empty pulse list covers the whole round
        // and not just the tap.
        round.Game.Resolve<IVibrationSystem>().VibrationOff();
        round.Show(0);
        round.Game.StepSeconds(1f);
        round.Tap(2);
        Assert.Contains(SoundBank.Instance.Click.Name, round.Sounds);
        Assert.Empty(round.Pulses);
    }

    [Fact]
    public void Every_question_pops_its_answers_in_again_and_a_right_answer_sends_stars_up()
    {
        round.Show(0);
        // Checked straight after showing, before any step, while the cells are still below full
        // size.
        Assert.All(round.Cells, c => Assert.True(c.Transform.LocalScale.X < 1f));
        round.Game.StepSeconds(1f);
        Assert.All(round.Cells, c => Assert.Equal(1f, c.Transform.LocalScale.X, 3));

        round.Tap(1);
        round.Await("correct", 3f);
        // ToList fixes the set while the stars are active. Left lazy, the filter would run again
        // after they are gone, find none, and the last check would pass on an empty list.
        var stars = round.Game.Find<FloatingIndicatorSystemUI>().Transform.Children
            .Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(6, stars.Count);
        round.Game.StepSeconds(1f);
        Assert.All(stars, s => Assert.False(s.SceneObject.ActiveSelf));

        // The panel has to be gone before the same question is shown again, so that the answers
        // popping in a second time comes from a new showing.
        round.Game.RunUntil(() => !round.PanelShown, 3f, "the panel hides");
        round.Show(0);
        Assert.All(round.Cells, c => Assert.True(c.Transform.LocalScale.X < 1f));
    }
}
