/*
 * Fills the win screen's rows from the standings on every leaderboard update, pairing each place
 * with the experience for that place. Rows beyond the available standings are hidden.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Progression;

namespace BrainBridge.Race;

/// <summary>The win screen's race table: the first three places, their experience, and who fell on the way.</summary>
public sealed class UIWinLeaderboard : Behaviour
{
    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private WinExpGiver winExpGiver = null!;

    public List<LBUICell> lbuiList = new();

    protected override void Start()
    {
        Subscribe(() => checkPointLeaderboard.LeaderBoardDataUpdated += LeaderBoardDataUpdatedHandler,
            () => checkPointLeaderboard.LeaderBoardDataUpdated -= LeaderBoardDataUpdatedHandler);
    }

    public void UpdateLeaderBoard()
    {
        // With three cells and two standings lines, rows is 2: cells 1 and 2 are filled, and cell
        // 3 is hidden without looking up a third place.
        var rows = Math.Min(lbuiList.Count, checkPointLeaderboard.checkPointLeaderboardDatas.Count);
        for (var k = 1; k <= lbuiList.Count; k++)
        {
            var cell = lbuiList[k - 1];
            cell.SceneObject.SetActive(k <= rows);
            if (k <= rows) cell.FillData(checkPointLeaderboard.GetCharLBFromPos(k), winExpGiver.GetExp(k));
        }
    }

    public void LeaderBoardDataUpdatedHandler()
    {
        // Runs before the refill, so the rows read isFall after the fall check.
        checkPointLeaderboard.CheckFallCharacters();
        UpdateLeaderBoard();
    }
}
