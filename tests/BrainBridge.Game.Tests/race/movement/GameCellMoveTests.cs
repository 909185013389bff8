/*
 * Checks the runner's moves along the fixture's path of start, question and finish, with two
 * answer cells beside it. Each test starts moves with a given duration in seconds, steps the
 * engine and reads the step, the position and the counts of end and finish events. Even a move of
 * zero seconds needs a step before its end is seen, hence the short steps after such calls.
 */
using System.Numerics;

namespace BrainBridge.Game.Tests.Race.Movement;

public class GameCellMoveTests
{
    [Fact]
    public void AReturnStartedDuringAWalkDoesNotCancelItAndBothMovesReportTheirEnd()
    {
        var fixture = new MoveFixture();
        var move = fixture.Move;
        move.MoveToNextCell(0f);
        fixture.Step(0.1f);
        Assert.Same(fixture.Question, move.currentQuestionGameCell);
        // Later checks count from here, so the arrival on the question cell is not included.
        var endsOnQuestion = fixture.Ends;

        move.MoveToAnswer(0, 1.8f);
        fixture.Step(1f);
        move.MoveBack(0.3f);
        // The walk lasts 1.8 seconds and the return starts at 1.0 and lasts 0.3. At 1.4 only the
        // return has ended; at 2.0 the walk has too.
        fixture.Step(0.4f);
        Assert.Equal(endsOnQuestion + 1, fixture.Ends);
        fixture.Step(0.6f);

        Assert.Equal(endsOnQuestion + 2, fixture.Ends);
        Assert.Equal(1, move.currentStep);
        Assert.False(move.currentBlockIsAnswer);
    }

    [Fact]
    public void ProgressRunsFromZeroToOneAndAMoveOnFromTheFinishReportsTheFinishAgain()
    {
        var fixture = new MoveFixture();
        var move = fixture.Move;
        Assert.Equal(0f, move.progressToFinal, 3);

        move.MoveToNextCell(0f);
        fixture.Step(0.1f);
        move.MoveToNextCell(1f);
        fixture.Step(1.2f);
        // Three cells make the finish step 2, which is also where progress reaches 1.
        Assert.Equal((2, 1), (move.currentStep, fixture.Finishes));
        Assert.Equal(1f, move.progressToFinal, 3);

        var ends = fixture.Ends;
        // There is no cell after the finish: the step stays 2, but the move still reports an end
        // and a second finish.
        move.MoveToNextCell(0f);
        fixture.Step(0.1f);
        Assert.Equal((2, ends + 1, 2), (move.currentStep, fixture.Ends, fixture.Finishes));
    }

    [Fact]
    public void MoveBackFromAnAnswerCellKeepsTheStepAndFromTheFirstQuestionStaysThere()
    {
        var fixture = new MoveFixture();
        var move = fixture.Move;
        move.MoveToNextCell(0f);
        fixture.Step(0.1f);
        move.MoveToAnswer(1, 0f);
        fixture.Step(0.1f);
        Assert.True(move.currentBlockIsAnswer);

        move.MoveBack(0f);
        fixture.Step(0.1f);
        Assert.Equal((1, false), (move.currentStep, move.currentBlockIsAnswer));

        // The runner now stands on the question cell itself. It is the first one, so the move back
        // does not lead to the start cell.
        move.MoveBack(0f);
        fixture.Step(0.1f);
        Assert.Equal(1, move.currentStep);
        var at = fixture.Question.StepPointPos;
        Assert.Equal(at, move.Transform.Position);
    }

    [Fact]
    public void ASpeedFactorScalesTheRunningMoveAtOnceAndLaterMovesFromTheirStart()
    {
        var fixture = new MoveFixture();
        var move = fixture.Move;
        move.MoveToNextCell(2f);
        fixture.Step(0.5f);
        var first = move.moveTween!;

        move.SetMoveSpeed(1.5f);
        Assert.Equal(1.5f, first.TimeScale);
        // A factor of 1 does not slow down the move already under way; it keeps 1.5.
        move.SetMoveSpeed(1f);
        Assert.Equal(1.5f, first.TimeScale);

        move.SetMoveSpeed(1.5f);
        // The 2-second move has 1.5 seconds left, which take 1 second at a scale of 1.5, so it is
        // over before the next move starts.
        fixture.Step(1.5f);
        move.MoveToNextCell(2f);
        Assert.Equal(1.5f, move.moveTween!.TimeScale);
    }

    [Fact]
    public void AStoppedRunnerDropsItsMoveAndIgnoresNewOnes()
    {
        var fixture = new MoveFixture();
        var move = fixture.Move;
        move.MoveToNextCell(1f);
        fixture.Step(0.3f);

        move.Enabled = false;
        var stoppedAt = move.Transform.Position;
        // A zero-second move would take the runner to the next cell within the following step if
        // it were accepted.
        move.MoveToNextCell(0f);
        fixture.Step(1f);

        Assert.Equal(stoppedAt, move.Transform.Position);
        Assert.Equal(0, fixture.Ends);
        Assert.NotEqual(Vector3.Zero, stoppedAt);
    }
}
