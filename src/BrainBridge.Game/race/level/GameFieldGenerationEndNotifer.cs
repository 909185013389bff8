/*
 * Counts the lanes' LineBuildEndAction calls and starts over after each full round, so the rebuild
 * for a later level is announced again.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>Raises <see cref="GameFieldGenerationEndAction"/> once every lane of the scene has reported its build.</summary>
public sealed class GameFieldGenerationEndNotifer : Behaviour
{
    public GameFieldLineController[] gameFieldLineController = Array.Empty<GameFieldLineController>();
    public int lineGenEndCount;

    public event Action? GameFieldGenerationEndAction;

    protected override void Start()
    {
        foreach (var line in gameFieldLineController)
            Subscribe(() => line.LineBuildEndAction += GameFieldLineEndGeneration,
                () => line.LineBuildEndAction -= GameFieldLineEndGeneration);
    }

    public void GameFieldLineEndGeneration()
    {
        lineGenEndCount++;
        // With three lanes, reports one and two stop here and the third goes on.
        if (lineGenEndCount != gameFieldLineController.Length) return;
        // Reset before the event, so a build started by a handler counts from zero.
        lineGenEndCount = 0;
        GameFieldGenerationEndAction?.Invoke();
        Engine.Log.Info("ГЕНЕРАЦИЯ КАРТЫ ЗАВЕРШЕНА");
    }
}
