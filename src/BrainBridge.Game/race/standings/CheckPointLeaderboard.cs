using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>
/// The race standings: one line per runner, re-sorted on every checkpoint entry. They feed the place label, the
/// leader's crown, the win table and the hero's reward.
/// </summary>
public sealed class CheckPointLeaderboard : Behaviour
{
    [Inject] private PlayersControllers playersControllers = null!;

    public CheckPointReachedTrigger checkPointReachedTrigger = null!;

    /// <summary>In standings order: place 1 first.</summary>
    public List<CheckPointLeaderboardData> checkPointLeaderboardDatas = new();

    /// <summary>How many entries of the last checkpoint there have been this race.</summary>
    public int finishCounter;

    public event Action? LeaderBoardDataUpdated;

    protected override void Start()
    {
        Subscribe(() => playersControllers.OnPlayerInitEndAction += PlayerInitEnd,
            () => playersControllers.OnPlayerInitEndAction -= PlayerInitEnd);
        Subscribe(() => checkPointReachedTrigger.CheckPointReachAction += CheckPointReachActionHandler,
            () => checkPointReachedTrigger.CheckPointReachAction -= CheckPointReachActionHandler);
    }

    /// <summary>A fresh line per registered runner, in roster order: before any entry the hero leads.</summary>
    public void PlayerInitEnd()
    {
        checkPointLeaderboardDatas.Clear();
        foreach (var player in playersControllers.playerList)
            checkPointLeaderboardDatas.Add(new CheckPointLeaderboardData
            {
                playerId = player.id,
                playerName = player.nickName,
            });
        finishCounter = 0;
    }

    public void CheckPointReachActionHandler(int charId, int checkpointId)
    {
        var line = LineOf(charId);
        if (line is null) return;
        if (line.checkpointId == checkPointReachedTrigger.maxCheckpointId)
        {
            finishCounter++;
            line.finishedNumber = finishCounter;
        }
        line.checkpointId = checkpointId;
        line.checkPointReachTime = (float)Engine.Time.Time;
        StandingsOrder.Sort(checkPointLeaderboardDatas);
        LeaderBoardDataUpdated?.Invoke();
    }

    /// <summary>The line at a 1-based place.</summary>
    public CheckPointLeaderboardData GetCharLBFromPos(int lbPos) => checkPointLeaderboardDatas[lbPos - 1];

    /// <summary>The runner's line with its fall state brought up to date; an unknown id gets the leader's.</summary>
    public CheckPointLeaderboardData GetCharLBDataById(int charId)
    {
        var line = LineOf(charId);
        if (line is null) return GetCharLBFromPos(1);
        line.isFall = playersControllers.PlayerIsFall(charId);
        return line;
    }

    /// <summary>The runner's 1-based place; 0 for an id not in the standings.</summary>
    public int GetCharLBPosById(int charId) => IndexOf(charId) + 1;

    /// <summary>Copies every runner's fall state into its line; the order stays until the next entry.</summary>
    public void CheckFallCharacters()
    {
        foreach (var line in checkPointLeaderboardDatas) line.isFall = playersControllers.PlayerIsFall(line.playerId);
    }

    // Plain loops: the standings are read on every checkpoint entry, and a lambda over the id would allocate.
    private int IndexOf(int charId)
    {
        for (var i = 0; i < checkPointLeaderboardDatas.Count; i++)
            if (checkPointLeaderboardDatas[i].playerId == charId) return i;
        return -1;
    }

    private CheckPointLeaderboardData? LineOf(int charId) =>
        IndexOf(charId) is var index and >= 0 ? checkPointLeaderboardDatas[index] : null;
}
