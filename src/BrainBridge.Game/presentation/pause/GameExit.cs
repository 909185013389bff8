using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>The player asked to leave the game; the window host closes once it sees the request.</summary>
public static class GameExit
{
    private static readonly ConditionalWeakTable<GameEngine, object> Requested = new();

    public static void Request(GameEngine engine)
    {
        engine.Log.Info("Игрок выходит из игры");
        Requested.AddOrUpdate(engine, engine);
    }

    public static bool IsRequested(GameEngine engine) => Requested.TryGetValue(engine, out _);
}
