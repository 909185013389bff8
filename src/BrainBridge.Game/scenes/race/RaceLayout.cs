using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The track's measures in world units. Cell tops lie at height 0, the sea a little below; lanes run along +Z.
/// Each cell's trigger volume reaches a little past its block so that a walking runner always touches one, while a
/// runner standing on a cell's centre touches that cell alone.
/// </summary>
internal static class RaceLayout
{
    public const float LaneSpacing = 3.6f;
    public const float LaneWidth = 3f;
    public const float CellGap = 0.25f;
    public const float CellThickness = 0.8f;
    public const float StartCellLength = 3f;
    public const float QuestionCellLength = 2.4f;
    public const float AnswerCellLength = 1.8f;
    public const float FinishCellLength = 3f;

    /// <summary>How far a cell's trigger volume reaches past its block on every side.</summary>
    public const float ColliderMargin = 0.2f;

    public const float ColliderBelowTop = 0.15f;
    public const float ColliderAboveTop = 0.25f;

    /// <summary>A runner's own volume: a flat box at its feet.</summary>
    public const float RunnerColliderWidth = 0.5f;

    public const float RunnerColliderHeight = 0.25f;

    /// <summary>From a question block's origin (its back edge) to where the next block starts.</summary>
    public const float QuestionBlockLength = QuestionCellLength + CellGap + AnswerCellLength + CellGap;

    public const float AnswerRowZ = QuestionCellLength + CellGap + AnswerCellLength / 2f;

    /// <summary>Runners stand at walking height; their feet are that far below them, on the cell tops.</summary>
    public const float RunnerFeetY = -GameCell.StepHeight;

    public static float AnswerGap(int answers) => answers >= 3 ? 0.15f : 0.2f;

    public static float AnswerCellWidth(int answers) => (LaneWidth - AnswerGap(answers) * (answers - 1)) / answers;

    /// <summary>Centre of answer cell <paramref name="index"/> across the lane, answer 0 on the left.</summary>
    public static float AnswerCellX(int index, int answers)
    {
        var width = AnswerCellWidth(answers);
        return -LaneWidth / 2f + width / 2f + index * (width + AnswerGap(answers));
    }
}
