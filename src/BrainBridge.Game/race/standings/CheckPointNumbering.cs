namespace BrainBridge.Race;

/// <summary>
/// Numbers the checkpoints sorted along the course: consecutive runs of <c>cellsPerLane</c> zones share a number,
/// the first run being 1.
/// </summary>
public static class CheckPointNumbering
{
    /// <summary>The numbers of <paramref name="count"/> sorted zones, in their order.</summary>
    public static int[] Numbers(int count, int cellsPerLane)
    {
        var n = Math.Max(cellsPerLane, 1);
        var numbers = new int[count];
        // Each zone's group key is counter / n with the counter starting at n; runs of equal keys are the groups.
        var counter = n;
        var number = 0;
        var previousKey = -1;
        for (var i = 0; i < count; i++)
        {
            var key = counter / n;
            counter++;
            if (key != previousKey)
            {
                number++;
                previousKey = key;
            }
            numbers[i] = number;
        }
        return numbers;
    }
}
