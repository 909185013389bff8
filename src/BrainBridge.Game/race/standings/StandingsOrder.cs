namespace BrainBridge.Race;

/// <summary>
/// The order of the race standings: further along first, then earlier at that checkpoint, then fallen, then the
/// later finisher; lines equal on all of these keep their places.
/// </summary>
public static class StandingsOrder
{
    /// <summary>Negative when <paramref name="a"/> ranks ahead of <paramref name="b"/>.</summary>
    public static int Compare(CheckPointLeaderboardData a, CheckPointLeaderboardData b)
    {
        var byCheckpoint = b.checkpointId.CompareTo(a.checkpointId);
        if (byCheckpoint != 0) return byCheckpoint;
        var byTime = a.checkPointReachTime.CompareTo(b.checkPointReachTime);
        if (byTime != 0) return byTime;
        var byFall = b.isFall.CompareTo(a.isFall);
        if (byFall != 0) return byFall;
        return b.finishedNumber.CompareTo(a.finishedNumber);
    }

    /// <summary>Sorts in place, keeping the previous order of lines that compare equal.</summary>
    public static void Sort(List<CheckPointLeaderboardData> lines)
    {
        // List.Sort is not stable; an insertion sort is, and three runners make it the cheapest too.
        for (var i = 1; i < lines.Count; i++)
        {
            var line = lines[i];
            var j = i - 1;
            while (j >= 0 && Compare(lines[j], line) > 0)
            {
                lines[j + 1] = lines[j];
                j--;
            }
            lines[j + 1] = line;
        }
    }
}
