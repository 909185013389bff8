using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Preferences;

/// <summary>The typed key-value store of player preferences.</summary>
public sealed class PreferencesStore
{
    public PreferencesStore(string? filePath, GameLog log)
    {
        FilePath = filePath;
        _ = log;
    }

    public string? FilePath { get; }
}
