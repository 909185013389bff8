using BrainBridge.Engine.Preferences;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Engine.Core;

public sealed class EngineOptions
{
    /// <summary>Seed of the uniform generator; null draws one (the game never seeds, tests do).</summary>
    public int? Seed { get; init; }

    /// <summary>Folder of the preferences file; null keeps preferences in memory only.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The data folder cannot be written: preferences are read from it and then kept in memory.</summary>
    public bool ReadOnlyData { get; init; }

    /// <summary>Why the data folder cannot be written, when <see cref="ReadOnlyData"/> is set.</summary>
    public SaveProblem ReadOnlyProblem { get; init; } = SaveProblem.NoPermission;

    public IAudioBackend? AudioBackend { get; init; }

    public IPlatformServices? Platform { get; init; }

    /// <summary>Where log lines go; the console when empty.</summary>
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = Array.Empty<ILogSink>();

    /// <summary>
    /// Tests set this so a component that throws fails the test; the game logs the error and plays on.
    /// </summary>
    public bool ThrowOnComponentError { get; init; }
}
