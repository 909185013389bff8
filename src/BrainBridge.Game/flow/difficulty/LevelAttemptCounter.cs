/*
 * Counts tries at a level from two events: a loss adds one, and a finished load resets the count
 * only when the level number has changed. LevelBotDifficultSetter reads the count to ease the
 * bots.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>How many times the player has started the level shown now: 1 plus the losses on it.</summary>
public sealed class LevelAttemptCounter : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private GameLooseController gameLooseController = null!;

    public int currentLevel;
    public int attempt = 1;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += OnLevelLoadFinished,
            () => gameLevelController.OnLoadFinished -= OnLevelLoadFinished);
        Subscribe(() => gameLooseController.OnLoose += Loose, () => gameLooseController.OnLoose -= Loose);
    }

    public void OnLevelLoadFinished()
    {
        // Compare before storing the new number. Two losses on level 4 give 3, which reloading
        // level 4 keeps; loading level 5 returns it to 1.
        if (currentLevel != gameLevelController.FakeCurrentLevel) attempt = 1;
        currentLevel = gameLevelController.FakeCurrentLevel;
    }

    public void Loose() => attempt++;
}
