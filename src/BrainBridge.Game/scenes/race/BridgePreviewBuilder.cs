/*
 * Draws a lane as bare meshes under one root, with no colliders or race components. BuildLane
 * walks a running z forward through the answer counts and closes with the finish cell, while Block
 * and Disc create the meshes. It shares RaceLayout's measures with the real lane, but the pip
 * offsets and sizes are repeated from CellBuilder.Pips and must be changed in both places.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

/// <summary>
/// The look of a lane's blocks without their race parts: rounded cells, answer pips and the finish, placed as the
/// lane builder places them, for the menu's view of the bridge ahead.
/// </summary>
internal static class BridgePreviewBuilder
{
    public static void BuildLane(Transform root, IReadOnlyList<int> answerCounts)
    {
        var question = new Material("PreviewQuestionCell", Theme.QuestionCell);
        var answer = new Material("PreviewAnswerCell", Theme.AnswerCell);
        var pip = new Material("PreviewAnswerPip", Theme.AnswerCellMark);
        var finish = new Material("PreviewFinishCell", Theme.FinishCell);
        // Starts at 1.75, where the real start block connects; the start cell itself is not drawn.
        // With one two-answer question the question cell is centred at 2.95, its answers at 5.3
        // and the finish at 7.95.
        var z = RaceLayout.StartCellLength / 2f + RaceLayout.CellGap;
        foreach (var answers in answerCounts)
        {
            // Other counts have no block template; skipping before z advances leaves no hole in
            // the lane.
            if (answers is not (2 or 3)) continue;
            Block(root, new Vector3(0f, 0f, z + RaceLayout.QuestionCellLength / 2f), RaceLayout.LaneWidth,
                RaceLayout.QuestionCellLength, question);
            for (var i = 0; i < answers; i++)
            {
                var position = new Vector3(RaceLayout.AnswerCellX(i, answers), 0f, z + RaceLayout.AnswerRowZ);
                Block(root, position, RaceLayout.AnswerCellWidth(answers), RaceLayout.AnswerCellLength, answer);
                // Answer i gets i + 1 pips centred on its cell: for i = 2 the x offsets are -0.3,
                // 0 and 0.3.
                for (var p = 0; p <= i; p++)
                    Disc(root, position + new Vector3((p - i / 2f) * 0.3f, 0.01f, 0.45f), pip);
            }
            z += RaceLayout.QuestionBlockLength;
        }
        Block(root, new Vector3(0f, 0f, z + RaceLayout.FinishCellLength / 2f), RaceLayout.LaneWidth,
            RaceLayout.FinishCellLength, finish);
    }

    private static void Block(Transform root, Vector3 top, float width, float length, Material material)
    {
        // The given position is the centre of the top face, so the mesh drops by half its
        // thickness, 0.4, to leave its top at that height.
        var block = new SceneObject(root.SceneObject.Engine, "PreviewCell", root);
        block.Transform.LocalPosition = top + new Vector3(0f, -RaceLayout.CellThickness / 2f, 0f);
        block.Transform.LocalScale = new Vector3(width, RaceLayout.CellThickness, length);
        var mesh = block.AddComponent<MeshRenderer>();
        mesh.Shape = PrimitiveShape.RoundedCube;
        mesh.SharedMaterial = material;
    }

    private static void Disc(Transform root, Vector3 position, Material material)
    {
        var pip = new SceneObject(root.SceneObject.Engine, "PreviewPip", root);
        pip.Transform.LocalPosition = position;
        pip.Transform.LocalScale = new Vector3(0.2f, 0.04f, 0.2f);
        var mesh = pip.AddComponent<MeshRenderer>();
        mesh.Shape = PrimitiveShape.Cylinder;
        mesh.SharedMaterial = material;
    }
}
