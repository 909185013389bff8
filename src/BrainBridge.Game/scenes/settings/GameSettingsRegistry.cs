using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>
/// The settings of each running engine. Static helpers such as the protected preferences reach the settings of
/// <see cref="GameEngine.Current"/> here, so engines of parallel tests never share them. An engine without
/// installed settings is a mistake of the caller: nothing reads the disk behind its back.
/// </summary>
public static class GameSettingsRegistry
{
    private static readonly ConditionalWeakTable<GameEngine, GameSettings> Settings = new();

    public static GameSettings Current => For(GameEngine.Current);

    public static void Install(GameEngine engine, GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(settings);
        Settings.AddOrUpdate(engine, settings);
    }

    public static GameSettings For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Settings.TryGetValue(engine, out var settings)
            ? settings
            : throw new InvalidOperationException(
                "No game settings are installed for this engine; load the game content or install the settings first.");
    }
}
