/*
 * Keeps the win count that LevelBotDifficultSetter adds to the bots' levels, raising it on the
 * pre-win event and clearing it on a loss.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Flow;

/// <summary>Wins in a row since the last loss.</summary>
public sealed class WinStreakTracker : Behaviour
{
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private GameLooseController gameLooseController = null!;

    public int winStreak;

    public int WinStreak => winStreak;

    protected override void Start()
    {
        Subscribe(() => gameWinController.OnPreWinState += OnWin, () => gameWinController.OnPreWinState -= OnWin);
        Subscribe(() => gameLooseController.OnLoose += OnLoose, () => gameLooseController.OnLoose -= OnLoose);
    }

    public void OnWin() => winStreak++;

    /// <summary>
    /// Runs as soon as the loss is raised, so reviving the hero afterwards does not bring the
    /// streak back.
    /// </summary>
    public void OnLoose() => winStreak = 0;
}
