/*
 * Checks where the checkpoint lines lie and how they are numbered, first in a started race for
 * several level lengths and then in the layout calculation alone. Numbers must grow along Z, the
 * running direction, and the first walking cell has no line. A course with n walking cells thus
 * has n - 1 lines.
 */
using BrainBridge.Engine.Physics;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class CheckPointCourseTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_level_length_numbers_the_lines_one_per_walking_cell_growing_along_the_course(int questions)
    {
        var race = StandingsRun.Start(StandingsRun.Questions(questions));
        // The start and finish cells join the question cells. Two questions give 4 walking cells,
        // 3 * 4 = 12 checkpoints and a highest number of 3.
        var walkingCells = questions + 2;
        var checkPoints = race.Trigger.checkPointList;

        Assert.Equal((walkingCells - 1) * walkingCells, checkPoints.Count);
        // Of all checkpoints only those with a BoxCollider can be crossed, one for each number;
        // with two questions that is 3 of the 12.
        Assert.Equal(questions + 1, race.Trigger.maxCheckpointId);
        // The lines a runner can cross, in the order it crosses them along the lane.
        var lines = checkPoints.Where(c => c.GetComponent<BoxCollider>() is not null)
            .OrderBy(c => c.Transform.Position.Z).ToList();
        Assert.Equal(Enumerable.Range(1, questions + 1), lines.Select(l => l.checkPointNumber));
        // Line k stands at the entry of walking cell k, so standing on cell k means having crossed line k.
        foreach (var lane in race.Run.Lanes)
            for (var k = 1; k < walkingCells; k++)
            {
                var cell = lane.normalCellList[k].Transform.Position.Z;
                Assert.InRange(lines[k - 1].Transform.Position.Z, lane.normalCellList[k - 1].Transform.Position.Z,
                    cell);
            }
        Assert.All(checkPoints.GroupBy(c => c.checkPointNumber), g => Assert.Equal(walkingCells, g.Count()));
    }

    [Fact]
    public void The_layout_nudges_each_line_along_x_and_spans_every_lane()
    {
        // Four cell positions give three gates, because the runners already stand on the first
        // cell.
        var gates = CheckPointCourseLayout.Gates(new[] { 0f, 3.2f, 7.8f, 12.4f }, -5.1f, 5.1f);

        Assert.Equal(new[] { 1, 2, 3 }, gates.Select(g => g.Rank));
        Assert.Equal(gates.Select(g => g.Center.X).Order(), gates.Select(g => g.Center.X));
        Assert.Equal(3, gates.Select(g => g.Center.X).Distinct().Count());
        Assert.All(gates, g =>
        {
            Assert.True(g.Center.X - g.Size.X / 2f <= -5.1f && g.Center.X + g.Size.X / 2f >= 5.1f);
            // The box must reach from below the ground to above 0.25 in height.
            Assert.True(g.Center.Y - g.Size.Y / 2f < 0f && g.Center.Y + g.Size.Y / 2f > 0.25f);
        });
        // The near face of each gate, its centre less half its depth, lies exactly at the cell's
        // Z, so a runner meets it on arriving there.
        Assert.Equal(new[] { 3.2f, 7.8f, 12.4f }, gates.Select(g => g.Center.Z - g.Size.Z / 2f));
    }
}
