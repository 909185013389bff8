/*
 * Lays out cells along Z at 0, 5, 8 and 12, puts a runner with a GameCellMove on the first and
 * counts the move's two actions in Ends and Finishes. The move list holds only start, question and
 * finish; the two answer cells hang on the question cell. The constructor runs one frame, and
 * tests then advance time through Step.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Movement;

/// <summary>
/// A bare engine with a short path (start cell, one question cell with two answer cells, finish cell) and a
/// runner on the start cell.
/// </summary>
internal sealed class MoveFixture
{
    public const float Frame = 1f / 50f;

    public MoveFixture()
    {
        Engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        // Cells and the move list are set up outside a frame, so the engine is made current by
        // hand, and only until the constructor returns.
        using var _ = Engine.MakeCurrent();
        Start = Cell<GameCell>("Start", new Vector3(0f, 0f, 0f));
        Question = Cell<QuestionGameCell>("Question", new Vector3(0f, 0f, 5f));
        Question.answerCells = new[]
        {
            Cell<AnswerGameCell>("Answer1", new Vector3(-1f, 0f, 8f)),
            Cell<AnswerGameCell>("Answer2", new Vector3(1f, 0f, 8f)),
        };
        Finish = Cell<GameCell>("Finish", new Vector3(0f, 0f, 12f));
        var runner = Engine.CreateObject("Runner");
        runner.Transform.Position = new Vector3(0f, GameCell.StepHeight, 0f);
        var body = Engine.CreateObject("Body", runner.Transform);
        Move = runner.AddComponent<GameCellMove>();
        Move.rotAxis = body.Transform;
        // The counters are attached before the list is set and the first frame runs, so they miss
        // no action.
        Move.MoveEndAction += () => Ends++;
        Move.CharOnFinishAction += () => Finishes++;
        Move.SetMoveCellList(new List<GameCell> { Start, Question, Finish });
        Step(Frame);
    }

    public GameEngine Engine { get; }

    public GameCell Start { get; }

    public QuestionGameCell Question { get; }

    public GameCell Finish { get; }

    public GameCellMove Move { get; }

    public int Ends { get; private set; }

    public int Finishes { get; private set; }

    public void Step(float seconds)
    {
        // Time advances in whole frames, and the small margin keeps rounding in t from adding one.
        // Step(0.1f) runs 5 frames, Step(0.03f) rounds up to 2 and Step(0f) runs none.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) Engine.Step(Frame);
    }

    private T Cell<T>(string name, Vector3 position) where T : GameCell, new()
    {
        var cellObject = Engine.CreateObject(name);
        cellObject.Transform.Position = position;
        var point = Engine.CreateObject("Point", cellObject.Transform);
        var points = cellObject.AddComponent<CellMovePointGetter>();
        points.pointList.Add(point.Transform);
        var cell = cellObject.AddComponent<T>();
        cell.movePointGetter = points;
        return cell;
    }
}
