namespace BrainBridge.Race;

/// <summary>One runner's line of the race standings.</summary>
public sealed class CheckPointLeaderboardData
{
    public int playerId;

    public string playerName = "";

    /// <summary>Number of the last checkpoint the runner entered; 0 before the first.</summary>
    public int checkpointId;

    /// <summary>Game time of that entry; 0 before the first.</summary>
    public float checkPointReachTime;

    public bool isFall;

    /// <summary>In which order the runner entered the last checkpoint (1 = first); 0 until then.</summary>
    public int finishedNumber;

    public override string ToString() =>
        $"{playerId} {playerName}: checkpoint {checkpointId} at {checkPointReachTime:0.###}" +
        (isFall ? ", fallen" : "") + (finishedNumber > 0 ? $", finished #{finishedNumber}" : "");
}
