using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>
/// The experience a win gives by finishing place, from the player's current league, or from the league the race
/// was won in while that win is on screen.
/// </summary>
public sealed class WinExpGiver : Behaviour
{
    [Inject] private LeagePresenter leagePresenter = null!;

    /// <summary>The levels, injected beside the leagues; the reward depends on the league alone.</summary>
    [Inject] public GameLevelController levelController = null!;

    private int? wonInLeague;

    /// <summary>Places 1 to 3 earn their league's reward; any other place earns nothing.</summary>
    public int GetExp(int _playerPlace)
    {
        var level = wonInLeague ?? leagePresenter.currentLevel;
        var league = leagePresenter.GetLeageData(level) ??
            throw new InvalidOperationException($"The league table has no league {level}.");
        return _playerPlace switch
        {
            1 => league.reward1Place,
            2 => league.reward2Place,
            3 => league.reward3Place,
            _ => 0,
        };
    }

    /// <summary>
    /// From the finish on, rewards are those of the league the race was won in: the win's own experience may move
    /// the player up, and the table, the doubling's promise and its grant must still agree.
    /// </summary>
    public void KeepLeagueOfWin() => wonInLeague = leagePresenter.currentLevel;

    /// <summary>The next level is loading: rewards follow the player's league again.</summary>
    public void ReleaseLeagueOfWin() => wonInLeague = null;
}
