/*
 * Follows the lanes from Play to the end of a race: first that each lane is built from the level's
 * questions and its runner sets off, then that a hero who is always right reaches the finish and
 * wins. The first test uses the level's own questions and so states its counts relative to their
 * number, while the second uses the three sample questions.
 */
using BrainBridge.Flow;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Lanes;

public class LaneFlowTests
{
    [Fact]
    public void PlayBuildsEveryLaneFromTheLevelsQuestionsAndTheRunnersSetOffAfterTheCountdown()
    {
        var run = RaceRun.Open().Play();
        var questions = run.Dispenser.GetQuestionList();
        Assert.NotEmpty(questions);

        Assert.Equal(3, run.Lanes.Count);
        foreach (var lane in run.Lanes)
        {
            // The start and finish cells add two to the questions. Steps count from 0, so the last
            // step is one less than the number of cells: 3 questions give 5 cells and steps 0 to
            // 4.
            Assert.Equal(questions.Count + 2, lane.numberOfGameCells);
            Assert.Equal(questions, lane.questionCellList.Select(c => c.GetQuestionData()));
            Assert.NotNull(lane.charOnLine);
            Assert.Equal(0, lane.charOnLine!.currentStep);
            Assert.Equal(questions.Count + 1, lane.charOnLine.gameCellMove.maxSteps);
        }
        Assert.Single(run.Lanes, l => l.charOnLine is HeroLogic);

        run.RunToFirstQuestion();
        Assert.Equal(1, run.HeroMove.currentStep);
        Assert.Same(questions[0], run.Quiz.questionData);
        Assert.All(run.Lanes, lane => Assert.True(lane.charOnLine!.currentStep >= 1));
    }

    [Fact]
    public void AHeroThatAnswersEveryQuestionRightReachesTheFinishAndWinsTheLevel()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var wins = 0;
        run.Game.Resolve<GameWinController>().OnGameWin += () => wins++;
        var answered = 0;

        run.Game.RunUntil(() =>
        {
            // The condition is checked again and again while the game runs, so it also does the
            // answering. Comparing with the last answered number keeps a question that is still on
            // screen from being answered twice.
            if (run.QuestionShown && run.Quiz.quizTimer.TimerIsWorks() && answered < run.HeroLogic.currentQuestionNumber)
            {
                answered = run.HeroLogic.currentQuestionNumber;
                run.Quiz.AnswerSelected(run.HeroLogic.correctAnswer);
            }
            return wins > 0;
        }, 40f, "the win");

        Assert.Equal(3, answered);
        // Three questions make the finish step 4, the highest the hero can reach.
        Assert.Equal(run.HeroMove.maxSteps, run.HeroMove.currentStep);
        Assert.Equal(1f, run.Hero.GetFinalProgress(), 2);
        Assert.False(run.HeroLogic.Enabled);
        Assert.False(run.Hero.playerNameGO!.ActiveSelf);
        Assert.Equal(1, wins);
    }
}
