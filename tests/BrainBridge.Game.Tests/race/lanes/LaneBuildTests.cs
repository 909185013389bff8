/*
 * Checks the lane as a structure: how blocks and cells are laid out from the questions, how answer
 * cells sink and come back, and how a new set of questions clears everything. The first two tests
 * use the sample questions with 2, 3 and 2 answers, so that the expected counts are known. No test
 * here runs on to the first question; they call the lane or the dispenser directly and step the
 * game only to let movements and removals finish.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Lanes;

public class LaneBuildTests
{
    [Fact]
    public void QuestionsWithTwoThreeAndTwoAnswersLayTheBlocksEndToEndAndAPathOfFiveCells()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play();
        var lane = run.HeroLane;
        var blocks = lane.Transform.Find("Blocks")!;

        Assert.Equal(new[] { "StartBlock", "Answer2Block", "Answer3Block", "Answer2Block", "FinishBlock" },
            blocks.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.Name));
        var builderBlocks = blocks.Children.Select(c => c.SceneObject.GetComponent<GameFieldBuilderBlock>()!).ToList();
        for (var i = 1; i < builderBlocks.Count; i++)
        {
            // Each block keeps a reference to the one built after it, and that one starts exactly
            // at its connect point, so the lane has no gaps.
            Assert.Same(builderBlocks[i], builderBlocks[i - 1].createdBlock);
            Assert.Equal(builderBlocks[i - 1].connectPoint.Position, builderBlocks[i].Transform.Position);
        }

        var path = lane.normalCellList;
        // The path holds a start cell, three question cells and a finish cell; answer cells are
        // not part of it.
        Assert.Equal(5, path.Count);
        Assert.Equal(new[] { "StartCell", "QuestionCell", "QuestionCell", "QuestionCell", "FinishCell" },
            path.Select(c => c.Name));
        Assert.Equal(new[] { 2, 3, 2 }, lane.questionCellList.Select(q => q.answerCells.Length));
        Assert.Equal(new[] { 1, 2, 1 }, lane.questionCellList.Select(q => q.GetCorrectAnswerNumber()));
        // The full list adds the 2 + 3 + 2 answer cells to the five path cells.
        Assert.Equal(5 + 7, lane.allGameCellList.Count);
        Assert.True(path.Zip(path.Skip(1)).All(p => p.First.Transform.Position.Z < p.Second.Transform.Position.Z));
    }

    [Fact]
    public void ARightAnswerCollapsesTheOtherAnswerCellsAndRevivingReturnsCellsToTheirBuiltHeight()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play();
        var lane = run.HeroLane;
        var threeAnswers = lane.questionCellList[1];
        // The hero has not reached a question yet, so its current one is set by hand; the lane
        // call below receives only an answer number.
        run.HeroLogic.currentQuestionGameCell = threeAnswers;
        var built = threeAnswers.answerCells.Select(RaceRun.Height).ToArray();

        lane.KillWrongAnswerCells(1);
        run.Game.StepSeconds(1.2f);
        // Killing the same cells again must leave them at the killed height, not sink them
        // further.
        lane.KillWrongAnswerCells(1);
        run.Game.StepSeconds(1.2f);

        Assert.Equal(new[] { GameCell.KilledHeight, built[1], GameCell.KilledHeight },
            threeAnswers.answerCells.Select(RaceRun.Height));

        lane.ReviveAnswerCells();
        run.Game.StepSeconds(1.2f);
        Assert.Equal(built, threeAnswers.answerCells.Select(RaceRun.Height));
    }

    [Fact]
    public void ANewLevelsQuestionsClearTheLaneAndItsRunner()
    {
        var run = RaceRun.Open().Play();
        var lane = run.HeroLane;
        var runner = lane.charOnLine!.SceneObject;

        // Raises the dispenser's load handler directly, as when a level's questions arrive, while
        // the lane is still built and occupied.
        run.Dispenser.OnLoadFinished();
        run.Game.StepSeconds(0.6f);

        Assert.True(runner.IsDestroyed);
        Assert.Empty(lane.normalCellList);
        Assert.Empty(lane.questionCellList);
        // The start block outlives the clearing even though the builder's own list is empty.
        Assert.Equal(new[] { "StartBlock" }, lane.Transform.Find("Blocks")!.Children.Select(c => c.Name));
        Assert.Empty(lane.gameFieldBuilder.gameFieldBuilderList);
    }
}
