/*
 * Checks when the hint for the first answer is visible, both in a full race and in a lone quiz
 * round. Answering is what retires the hint for good, and that fact is kept in the game's data
 * folder, so a second harness opened on the same folder must not show it.
 */
using BrainBridge.Game.Tests.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Presentation.Hints;

public sealed class FirstAnswerHintTests
{
    [Fact]
    public void The_hint_shows_on_the_first_question_ever_goes_on_the_first_answer_and_never_comes_back()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var hint = run.Game.Find<FirstAnswerHint>();
        Assert.True(hint.IsShown);
        Assert.True(hint.hint.ActiveInHierarchy);

        run.Answer(right: true);
        Assert.False(hint.IsShown);
        run.Game.RunUntil(() => run.QuestionShown && run.HeroLogic.currentQuestionNumber == 2, 20f,
            "the second question");
        Assert.False(hint.IsShown);

        // A new session on the same data folder: the hint was seen.
        var next = new GameHarness(run.Game.DataDirectory).StartInGameScene();
        var round = next.Find<QuizController>();
        // ShowQuestion takes an index into the level's list, so the list has to be filled first.
        next.RunUntil(() => round.levelQuestionDispenser.GetQuestionList().Count > 0, 5f, "the level's questions");
        round.ShowQuestion(0);
        next.Step();
        Assert.False(next.Find<FirstAnswerHint>().IsShown);
    }

    /// <summary>
    /// Running out of time hides the hint with its question but does not count as an answer, so
    /// question 1 brings it back.
    /// </summary>
    [Fact]
    public void A_question_left_to_run_out_keeps_the_hint_for_the_next_one()
    {
        var round = new Quiz.QuizRound(Quiz.QuizRound.Short, Quiz.QuizRound.ThreeAnswers);
        var hint = round.Game.Find<FirstAnswerHint>();
        round.Show(0);
        Assert.True(hint.IsShown);
        round.Await("not received", 3f);
        Assert.False(hint.IsShown);

        round.Show(1);
        Assert.True(hint.IsShown);
    }
}
