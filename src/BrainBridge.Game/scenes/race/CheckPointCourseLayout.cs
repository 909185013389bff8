using System.Numerics;

namespace BrainBridge.Scenes;

/// <summary>
/// Where the checkpoint lines of a course stand. One line crosses all lanes at the entry of every walking cell
/// after the start, so a runner crosses line k on its way onto cell k, and the finish cell's line is the last.
/// The numbering sorts zones by x and gives every run of (walking cells per lane) zones one number, so each line
/// stands a hair further along x than the one before and brings as many zones as a lane has walking cells: its
/// own, and spacers in its place that no runner can touch.
/// </summary>
public static class CheckPointCourseLayout
{
    /// <summary>How much further along x each line stands than the one before.</summary>
    public const float RankStepX = 0.01f;

    /// <summary>Depth of a line along the course: a runner walking through is inside it for a moment only.</summary>
    public const float GateDepth = 0.3f;

    /// <summary>How far a line reaches past the outer lanes.</summary>
    public const float SideMargin = 0.5f;

    public const float GateBottom = -0.5f;
    public const float GateTop = 1f;

    /// <summary>
    /// The lines for a lane whose walking cells begin at the given z values (entry edges, in path order; the start
    /// cell first), across lanes spanning <paramref name="leftX"/> to <paramref name="rightX"/>.
    /// </summary>
    public static List<CheckPointGate> Gates(IReadOnlyList<float> cellEntryZ, float leftX, float rightX)
    {
        var gates = new List<CheckPointGate>();
        var ranks = Math.Max(cellEntryZ.Count - 1, 0);
        var middle = (leftX + rightX) / 2f;
        // Wide enough to cover every lane whatever the rank's nudge along x.
        var width = rightX - leftX + 2f * SideMargin + 2f * ranks * RankStepX;
        var height = GateTop - GateBottom;
        for (var rank = 1; rank <= ranks; rank++)
        {
            var center = new Vector3(middle + rank * RankStepX, (GateBottom + GateTop) / 2f,
                cellEntryZ[rank] + GateDepth / 2f);
            gates.Add(new CheckPointGate(rank, center, new Vector3(width, height, GateDepth)));
        }
        return gates;
    }

    /// <summary>Zones a line brings: one per walking cell of a lane, so each line gets a number of its own.</summary>
    public static int ZonesPerGate(int walkingCellsPerLane) => Math.Max(walkingCellsPerLane, 1);
}
