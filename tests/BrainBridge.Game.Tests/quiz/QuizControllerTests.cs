/*
 * Follows a quiz question from showing to hiding: an answer blocks the buttons at once, a verdict
 * comes after a delay, and the panel hides after a second delay. QuizRound supplies the scene, the
 * questions and a timed log of the controller's events, which the tests compare with the game
 * clock. A time-out skips the verdict and goes straight to the hide. Other tests change the speed,
 * show a new question midway or press blocked buttons. Time bounds allow a few frames, because the
 * delays are only noticed on frame steps.
 */
using BrainBridge.Data;
using BrainBridge.Quiz;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Quiz;

public sealed class QuizControllerTests
{
    private const float Frame = GameHarness.FrameTime;

    [Fact]
    public void Until_the_race_asks_nothing_is_on_screen_and_the_container_hands_out_the_scene_round()
    {
        var round = new QuizRound();

        // The container must return the scene's own controller, or other services would talk to a
        // second round.
        Assert.Same(round.Quiz, round.Game.Resolve<QuizController>());
        Assert.False(round.PanelShown);
        Assert.Equal(2f, round.Quiz.ShowRightAnswerTime);
        Assert.Equal(QuizSceneSettings.QuestionShowTime, round.Quiz.QuestionShowTime);
        Assert.Equal(3, round.Quiz.GetMaxQuestionsOnCurrentLevel());
    }

    /// <summary>
    /// Answers are zero-based here. The first question's right answer is 1, so 1 earns "correct"
    /// and a medium pulse, while 0 and 2 earn "wrong" and a heavy one.
    /// </summary>
    [Theory]
    [InlineData(1, "correct", "Right", "correct", "medium")]
    [InlineData(0, "wrong", "Wrong", "wrong", "heavy")]
    [InlineData(2, "wrong", "Wrong", "wrong", "heavy")]
    public void An_answer_is_judged_two_seconds_later_and_the_panel_hides_a_second_after_that(int answer,
        string verdict, string state, string clip, string pulse)
    {
        var round = new QuizRound();
        round.Show(0);
        Assert.True(round.PanelShown);
        Assert.Equal(QuizRound.ThreeAnswers.questText, round.View.questText.Value);
        Assert.Equal(new[] { "Дунай", "Волга", "Днепр" }, round.Cells.Select(c => c.txt.Value));
        Assert.Contains(SoundBank.Instance.ShowQuestion.Name, round.Sounds);
        round.Game.StepSeconds(1f);

        round.Tap(answer);
        // The tap is announced immediately, but nothing about its correctness is; all three
        // buttons look the same until the verdict.
        var received = Assert.Single(round.Events);
        Assert.Equal(("received", answer), (received.Name, received.Answer));
        Assert.Equal(new[] { "block", "block", "block" }, round.States());
        // Answering stops the countdown and withdraws the freeze offer, so no time-out can follow
        // the answer.
        Assert.False(round.Timer.TimerIsWorks());
        Assert.False(round.FreezeOffered);

        // The verdict routine runs one frame after the delay's tween has ended.
        round.Game.RunUntil(() => round.Quiz.currentTimerTween is { IsActive: false }, 3f, "the verdict delay");
        Assert.Single(round.Events);
        round.Game.Step();
        var judged = round.Events[^1];
        Assert.Equal((verdict, answer), (judged.Name, judged.Answer));
        Assert.InRange(judged.Time - received.Time, 2f - 1e-3f, 2f + 2 * Frame);
        Assert.Contains(clip, round.Sounds);
        // The tap itself gives the light pulse of every button press, the verdict its own.
        Assert.Equal(new[] { "light", pulse }, round.Pulses);
        var result = Assert.Single(round.Analytics.Named("Question_Result"));
        Assert.Equal(new[] { "State", "ID" }, result.Keys);
        Assert.Equal(state, result["State"]);
        Assert.Equal("901", result["ID"]);
        // The verdict marks every button, not just the tapped one: the right answer as correct and
        // the others as wrong, whichever was chosen.
        Assert.Equal(new[] { "wrong", "correct", "wrong" }, round.States());
        Assert.True(round.PanelShown);

        var start = round.Now;
        round.Game.RunUntil(() => !round.PanelShown, 3f, "the panel hiding");
        // The hide delay is measured from the verdict, so the panel goes about three seconds after
        // the tap.
        Assert.InRange(round.Now - start, 1f - 1e-3f, 1f + 2 * Frame);
        Assert.Equal(2, round.Events.Count);
    }

    [Fact]
    public void A_time_out_blocks_the_buttons_a_frame_after_the_limit_and_reveals_plays_and_sends_nothing()
    {
        var round = new QuizRound();
        // Question 2 is the short one, with a limit of 1.5 seconds, so the wait below ends well
        // within 3.
        round.Show(2);

        round.Game.RunUntil(() => round.Timer.currentTime >= round.Timer.targetTime, 3f, "the limit");
        Assert.Empty(round.Events);
        // On the frame where the limit is reached nothing has reacted yet; the time-out is handled
        // on the next step.
        Assert.Equal(new[] { "none", "none", "none" }, round.States());
        round.Game.Step();

        var timedOut = Assert.Single(round.Events);
        Assert.Equal("not received", timedOut.Name);
        Assert.Equal(new[] { "block", "block", "block" }, round.States());
        Assert.False(round.Timer.TimerIsWorks());
        Assert.False(round.FreezeOffered);

        round.Game.RunUntil(() => !round.PanelShown, 3f, "the panel hiding");
        // No verdict delay applies here: the panel hides one second after the time-out itself.
        Assert.InRange(round.Now - timedOut.Time, 1f - 1e-3f, 1f + 2 * Frame);
        // Long enough for a stray verdict, two seconds after the time-out, to have shown up in the
        // log.
        round.Game.StepSeconds(3f);
        Assert.Single(round.Events);
        Assert.Empty(round.Analytics.Named("Question_Result"));
        Assert.Empty(round.Pulses);
        Assert.DoesNotContain(SoundBank.Instance.CorrectAnswer.Name, round.Sounds);
        Assert.DoesNotContain(SoundBank.Instance.WrongAnswer.Name, round.Sounds);
    }

    [Fact]
    public void A_question_without_a_right_answer_is_judged_against_the_first()
    {
        // The right answer is numbered from 1 in the data, as in 2 for the second answer, and 0
        // means none. It resolves to index 0, the same as a 1 would.
        var none = new QuestionData(904, "Вопрос без ответа", 10f, "А", "Б", "В", 0);
        var round = new QuizRound(none);
        round.Show(0);

        round.Tap(0);
        round.Await("correct", 3f);

        Assert.Equal(0, round.Quiz.GetCorrectAnswerNumber());
        Assert.Equal("Right", Assert.Single(round.Analytics.Named("Question_Result"))["State"]);
    }

    [Fact]
    public void At_half_speed_the_verdict_comes_four_seconds_after_the_answer_and_the_hide_two_after_that()
    {
        var round = new QuizRound();
        // Delays are divided by the speed: 2 / 0.5 = 4 seconds to the verdict and 1 / 0.5 = 2 to
        // the hide.
        round.Quiz.SetSpeedModifer(0.5f);
        round.Show(0);

        round.Tap(1);
        var toVerdict = round.Await("correct", 6f);
        var verdictAt = round.Now;
        round.Game.RunUntil(() => !round.PanelShown, 4f, "the panel hiding");

        Assert.InRange(toVerdict, 4f - 1e-3f, 4f + 3 * Frame);
        Assert.InRange(round.Now - verdictAt, 2f - 1e-3f, 2f + 2 * Frame);
    }

    [Fact]
    public void A_speed_change_stretches_the_pending_delay_and_restoring_it_does_not_undo_that()
    {
        var round = new QuizRound();
        round.Show(0);
        round.Tap(1);
        var answeredAt = round.Events[0].Time;

        round.Game.StepSeconds(1f);
        round.Quiz.SetSpeedModifer(0.5f);
        // Restoring the speed reaches only delays started later. The verdict delay already running
        // keeps its half speed.
        round.Quiz.SetSpeedModifer(1f);
        round.Await("correct", 6f);

        // One second at full speed, then the remaining second at half speed, which the restore left in place.
        Assert.InRange(round.Now - answeredAt, 3f - 3 * Frame, 3f + 3 * Frame);
        var hideStarted = round.Now;
        round.Game.RunUntil(() => !round.PanelShown, 3f, "the panel hiding");
        // The hide delay began after the restore, so it takes the normal one second.
        Assert.InRange(round.Now - hideStarted, 1f - 1e-3f, 1f + 2 * Frame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_question_cancels_what_the_previous_one_still_had_pending(bool afterTheVerdict)
    {
        var round = new QuizRound();
        round.Show(0);
        round.Tap(1);
        // The two cases interrupt different delays: halfway through the one-second hide, or
        // halfway through the two-second verdict.
        if (afterTheVerdict)
        {
            round.Await("correct", 3f);
            round.Game.StepSeconds(0.5f);
        }
        else
        {
            round.Game.StepSeconds(1f);
        }
        var eventsBefore = round.Events.Count;

        round.Show(1);
        Assert.True(round.PanelShown);
        Assert.Equal(QuizRound.TwoAnswers.questText, round.View.questText.Value);
        Assert.Equal(new[] { "none", "none", "none" }, round.States());
        Assert.True(round.Timer.TimerIsWorks());

        // Three seconds outlast either cancelled delay but not the new question's 12-second limit,
        // so any new event or a hidden panel would have to come from the old question.
        round.Game.StepSeconds(3f);
        Assert.True(round.PanelShown);
        Assert.Equal(eventsBefore, round.Events.Count);
        // A verdict given before the switch has already been sent once; one that was still pending
        // must never be sent.
        Assert.Equal(afterTheVerdict ? 1 : 0, round.Analytics.Named("Question_Result").Count());
    }

    [Fact]
    public void A_second_tap_or_key_on_a_blocked_panel_never_reaches_the_round()
    {
        var round = new QuizRound();
        round.Show(0);

        // The number keys count from 1, so Alpha3 picks answer 2, which is wrong.
        round.Game.PressKey(Engine.Input.Key.Alpha3);
        Assert.Equal(("received", 2), (round.Events[0].Name, round.Events[0].Answer));
        round.Tap(1);
        round.Game.PressKey(Engine.Input.Key.Alpha1);
        round.Await("wrong", 3f);
        // Tried again after the verdict, since the panel stays visible for another second with its
        // buttons still blocked.
        round.Tap(1);
        round.Game.PressKey(Engine.Input.Key.Alpha2);
        round.Game.StepSeconds(2f);

        Assert.Equal(new[] { "received", "wrong" }, round.Events.Select(e => e.Name));
    }
}
