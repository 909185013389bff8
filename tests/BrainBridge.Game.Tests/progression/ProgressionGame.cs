using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Game.Tests.Progression;

/// <summary>
/// The real game scene opened on its menu with a stored progress, for the progression tests; the data folder
/// goes with it.
/// </summary>
internal sealed class ProgressionGame : IDisposable
{
    private readonly List<string> folders = new();

    public GameHarness Game { get; private set; } = null!;

    public MenuView Menu => Game.Find<MenuView>();

    public LeagePresenter Leagues => Game.Resolve<LeagePresenter>();

    /// <summary>Opens the game on the menu, with the progress given stored first.</summary>
    public ProgressionGame Open(Action<GameEngine>? store = null, string? dataDirectory = null)
    {
        Game = new GameHarness(dataDirectory);
        if (!folders.Contains(Game.DataDirectory)) folders.Add(Game.DataDirectory);
        store?.Invoke(Game.Engine);
        Game.StartInGameScene();
        Game.RunUntil(() => Menu.visual.ActiveSelf, 5f, "the menu");
        // The loading curtain fades out over the menu and takes taps until it has gone.
        Game.StepSeconds(1.2f);
        return this;
    }

    /// <summary>Opens the same data folder again, as a restart of the game.</summary>
    public ProgressionGame Restart() => Open(null, Game.DataDirectory);

    public static Action<GameEngine> Progress(int level, float exp) => engine =>
    {
        engine.Preferences.SetInt(LevelModel.CurrentUserLevelKey, level);
        engine.Preferences.SetFloat(LevelModel.UserExpKey, exp);
    };

    public void Dispose()
    {
        foreach (var folder in folders)
        {
            try
            {
                Directory.Delete(folder, true);
            }
            catch (IOException)
            {
                // A log file still held open; the system's temporary folder is cleaned later.
            }
        }
    }
}
