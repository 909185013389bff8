/*
 * Plays a race up to a lost first question and checks what the player is told about it: the mark
 * on the chosen answer during the reveal, then the question, the right answer and the player's own
 * answer on the lose screen. One test answers wrongly and the other lets the time run out.
 */
using BrainBridge.Game.Tests.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation.Learning;

public sealed class FailedQuestionTests
{
    [Fact]
    public void The_lose_screen_shows_the_failed_question_its_right_answer_and_the_heros_own_answer()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var marker = run.Game.Find<ChosenAnswerMarker>();
        run.Answer(right: false);
        var wrong = run.WrongAnswer();
        // The choice is recorded at the tap, before the reveal has coloured anything.
        Assert.Equal(wrong, marker.ChosenAnswer);
        // Still marked once the right and wrong colours are on.
        run.Game.RunUntil(() => run.Quiz.questionView.answerListView.answerCellViews[1].correctState.ActiveSelf, 5f,
            "the reveal");
        Assert.True(marker.marks[wrong].ActiveInHierarchy);
        // Answer 1 is the right one here, as its correctState shows, and it must not carry the
        // player's mark.
        Assert.False(marker.marks[1].ActiveSelf);

        run.RunToLoseScreen();
        var view = run.Game.Find<FailedQuestionView>();
        Assert.True(view.visual.ActiveInHierarchy);
        Assert.Equal("Два ответа?", view.questionTxt.Value);
        Assert.EndsWith(FailedQuestionView.RightAnswerPrefix + "да", view.rightAnswerTxt.Value);
        Assert.EndsWith(FailedQuestionView.OwnAnswerPrefix + "нет", view.ownAnswerTxt.Value);
    }

    [Fact]
    public void A_question_that_ran_out_says_there_was_no_answer()
    {
        var questions = RaceRun.SampleQuestions();
        // The first question gets one second and nobody answers it, so the run to the lose screen
        // goes through the time-out.
        questions[0].timeOnAnswer = 1f;
        var run = RaceRun.Open().UseQuestions(questions).Play().RunToFirstQuestion();

        run.RunToLoseScreen();
        var view = run.Game.Find<FailedQuestionView>();
        Assert.Equal("Два ответа?", view.questionTxt.Value);
        Assert.Equal(FailedQuestionView.TimeOutText, view.ownAnswerTxt.Value);
    }
}
