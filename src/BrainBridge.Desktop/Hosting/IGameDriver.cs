using BrainBridge.Engine.Core;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Something a developer run adds to the game: stored progress to start from before the game starts, or a
/// component that plays, watches or presses keys once it has started.
/// </summary>
public interface IGameDriver
{
    /// <summary>The engine exists; the game is not built yet.</summary>
    void BeforeStart(GameEngine engine) { }

    /// <summary>The game is built and its first scene is loading.</summary>
    void Started(GameEngine engine) { }
}
