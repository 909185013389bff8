using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Audio;

/// <summary>Global listener state and the backend that plays the sources.</summary>
public sealed class AudioEngine
{
    public AudioEngine(IAudioBackend? backend, GameLog log)
    {
        Backend = backend;
        _ = log;
    }

    public IAudioBackend? Backend { get; }
}
