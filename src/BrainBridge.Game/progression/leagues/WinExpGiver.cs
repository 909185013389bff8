using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Progression;

/// <summary>The experience a win gives by finishing place, from the player's current league.</summary>
public sealed class WinExpGiver : Behaviour
{
    [Inject] private LeagePresenter leagePresenter = null!;

    /// <summary>Places 1 to 3 earn their league's reward; any other place earns nothing.</summary>
    public int GetExp(int _playerPlace)
    {
        var league = leagePresenter.GetLeageData(leagePresenter.currentLevel) ??
            throw new InvalidOperationException($"The league table has no league {leagePresenter.currentLevel}.");
        return _playerPlace switch
        {
            1 => league.reward1Place,
            2 => league.reward2Place,
            3 => league.reward3Place,
            _ => 0,
        };
    }
}
