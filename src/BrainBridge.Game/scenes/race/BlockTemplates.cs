/*
 * Builds the pieces a lane is chained from: a start block placed straight into the scene, and
 * templates for question and finish blocks that a lane builder creates on demand. A block gets a
 * GameFieldBuilderBlock whose connectPoint marks where its successor begins, so the lengths in
 * RaceLayout must agree with the cells placed here. CellBuilder makes the walkable cells; Piece
 * makes the arch's plain meshes, which get no collider here.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The lane's blocks. A block's origin is its back edge on the lane's centre line; its connection point is where
/// the next block starts. The start block holds the start cell, a question block one question cell with its row of
/// answer cells ahead, the finish block the finish cell under a chequered arch.
/// </summary>
internal static class BlockTemplates
{
    public static readonly Template Answer2Block = new("Answer2Block", engine => QuestionBlock(engine, 2));
    public static readonly Template Answer3Block = new("Answer3Block", engine => QuestionBlock(engine, 3));
    public static readonly Template FinishBlock = new("FinishBlock", Finish);

    /// <summary>The start block placed in the scene; its spawn point is the child named "SpawnPoint".</summary>
    public static GameFieldBuilderBlock StartBlock(Transform container)
    {
        // Unlike the other blocks, this one has its cell centred on the origin, so the cell runs
        // from z -1.5 to 1.5. The connection point therefore adds only half the cell length to the
        // gap: 1.5 + 0.25 = 1.75.
        var engine = container.SceneObject.Engine;
        var block = new SceneObject(engine, "StartBlock", container);
        var builderBlock = block.AddComponent<GameFieldBuilderBlock>();
        var z = RaceLayout.StartCellLength / 2f;
        CellBuilder.Cell<GameCell>(block.Transform, "StartCell", Vector3.Zero, RaceLayout.LaneWidth,
            RaceLayout.StartCellLength, new Material("StartCell", Theme.StartCell));
        // LaneBuilder looks this child up by name and throws if it is missing. It sits StepHeight
        // above the cell top because a runner's origin is at walking height, not at its feet.
        var spawn = new SceneObject(engine, "SpawnPoint", block.Transform);
        spawn.Transform.LocalPosition = new Vector3(0f, GameCell.StepHeight, 0f);
        builderBlock.connectPoint = ConnectPoint(block, z + RaceLayout.CellGap);
        return builderBlock;
    }

    private static SceneObject QuestionBlock(GameEngine engine, int answers)
    {
        var block = engine.CreateObject($"Answer{answers}Block");
        var builderBlock = block.AddComponent<GameFieldBuilderBlock>();
        // Cells are positioned by their centre, so half the length puts the question cell's back
        // edge on the block's origin.
        var question = CellBuilder.Cell<QuestionGameCell>(block.Transform, "QuestionCell",
            new Vector3(0f, 0f, RaceLayout.QuestionCellLength / 2f), RaceLayout.LaneWidth,
            RaceLayout.QuestionCellLength, new Material("QuestionCell", Theme.QuestionCell));
        var answerMaterial = new Material("AnswerCell", Theme.AnswerCell);
        var pipMaterial = new Material("AnswerPip", Theme.AnswerCellMark);
        var cells = new AnswerGameCell[answers];
        for (var i = 0; i < answers; i++)
        {
            // Answers fill the lane's width from left to right: two cells are 1.4 wide at x -0.8
            // and 0.8, three are 0.9 wide at x -1.05, 0 and 1.05. The row's centre lies at z 3.55.
            cells[i] = CellBuilder.Cell<AnswerGameCell>(block.Transform, $"AnswerCell{i + 1}",
                new Vector3(RaceLayout.AnswerCellX(i, answers), 0f, RaceLayout.AnswerRowZ),
                RaceLayout.AnswerCellWidth(answers), RaceLayout.AnswerCellLength, answerMaterial);
            CellBuilder.Pips(cells[i], i + 1, pipMaterial);
        }
        // Array order is answer order: index 0 is the leftmost cell and carries one pip, so
        // position, pips and index must stay in step.
        question.answerCells = cells;
        // 2.4 + 0.25 + 1.8 + 0.25 = 4.7, which already includes the gap after the answer row;
        // adding CellGap here would double it.
        builderBlock.connectPoint = ConnectPoint(block, RaceLayout.QuestionBlockLength);
        return block;
    }

    private static SceneObject Finish(GameEngine engine)
    {
        var block = engine.CreateObject("FinishBlock");
        var builderBlock = block.AddComponent<GameFieldBuilderBlock>();
        var length = RaceLayout.FinishCellLength;
        CellBuilder.Cell<GameCell>(block.Transform, "FinishCell", new Vector3(0f, 0f, length / 2f),
            RaceLayout.LaneWidth, length, new Material("FinishCell", Theme.FinishCell));
        Arch(block.Transform, 0.5f);
        builderBlock.connectPoint = ConnectPoint(block, length + RaceLayout.CellGap);
        return block;
    }

    /// <summary>Two posts and a chequered banner across the lane at <paramref name="z"/>.</summary>
    private static void Arch(Transform block, float z)
    {
        var engine = block.SceneObject.Engine;
        var arch = new SceneObject(engine, "FinishArch", block);
        arch.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var light = new Material("FinishBanner", Theme.FinishBanner);
        var dark = new Material("FinishBannerDark", Theme.FinishBannerDark);
        const float height = 2.4f;
        // Posts stand 0.1 inside the lane's edges, at x -1.4 and 1.4, and the banner spans the
        // distance between their centres.
        var half = RaceLayout.LaneWidth / 2f - 0.1f;
        foreach (var x in new[] { -half, half })
            Piece(arch.Transform, "Post", PrimitiveShape.Cylinder, light, new Vector3(x, height / 2f, 0f),
                new Vector3(0.16f, height, 0.16f));
        const int squares = 10;
        var square = 2f * half / squares;
        // Ten squares of 2.8 / 10 = 0.28 make a row, with centres from x -1.26 to 1.26; the rows
        // sit at heights 2.3 and 2.02. Adding row to i shifts the second row by one colour, so it
        // starts light under a dark square.
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < squares; i++)
            Piece(arch.Transform, "Banner", PrimitiveShape.Cube, (i + row) % 2 == 0 ? dark : light,
                new Vector3(-half + square * (i + 0.5f), height - 0.1f - row * square, 0f),
                new Vector3(square, square, 0.06f));
    }

    private static void Piece(Transform parent, string name, PrimitiveShape shape, Material material,
        Vector3 position, Vector3 size)
    {
        var piece = new SceneObject(parent.SceneObject.Engine, name, parent);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = size;
        var mesh = piece.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.SharedMaterial = material;
    }

    /// <summary>
    /// The point is a child of the block, so it moves with the block and z counts from the block's
    /// own origin.
    /// </summary>
    private static Transform ConnectPoint(SceneObject block, float z)
    {
        var point = new SceneObject(block.Engine, "ConnectPoint", block.Transform);
        point.Transform.LocalPosition = new Vector3(0f, 0f, z);
        return point.Transform;
    }
}
