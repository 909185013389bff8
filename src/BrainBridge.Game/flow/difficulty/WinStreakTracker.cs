using BrainBridge.Core;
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
        MonoInjectionExtension.Inject(this);
        gameWinController.OnPreWinState += OnWin;
        gameLooseController.OnLoose += OnLoose;
    }

    protected override void OnDestroy()
    {
        if (gameWinController is null) return;
        gameWinController.OnPreWinState -= OnWin;
        gameLooseController.OnLoose -= OnLoose;
    }

    public void OnWin() => winStreak++;

    public void OnLoose() => winStreak = 0;
}
