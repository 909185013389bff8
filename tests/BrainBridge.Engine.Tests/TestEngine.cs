using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Tests;

/// <summary>A seeded engine that rethrows component errors, with its log kept for assertions.</summary>
internal static class TestEngine
{
    /// <param name="audio">The sound device; none gives the silent one.</param>
    public static GameEngine Create(MemoryLogSink? log = null, IAudioBackend? audio = null) => new(new EngineOptions
    {
        Seed = 1,
        LogSinks = new ILogSink[] { log ?? new MemoryLogSink() },
        ThrowOnComponentError = true,
        AudioBackend = audio,
    });

    /// <summary>Steps frames of <paramref name="dt"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public static void StepSeconds(this GameEngine engine, float seconds, float dt = 0.02f)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) engine.Step(dt);
    }
}
