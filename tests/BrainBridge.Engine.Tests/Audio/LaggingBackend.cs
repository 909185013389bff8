using BrainBridge.Engine.Audio;

namespace BrainBridge.Engine.Tests.Audio;

/// <summary>
/// A device that starts every voice a fixed time after it is asked, as a real one behind a buffer does, on the
/// clock it is given (the engine's real time). It notes every voice stopped while it still played it.
/// </summary>
internal sealed class LaggingBackend : IAudioBackend
{
    private readonly float latency;
    private readonly Dictionary<int, double> startsAt = new();

    public LaggingBackend(float latency) => this.latency = latency;

    public Func<double> Clock { get; set; } = () => 0.0;

    public List<string> Stopped { get; } = new();

    /// <summary>Clip names stopped while the device still played them.</summary>
    public List<string> Cut { get; } = new();

    public void Play(AudioVoice voice) => startsAt[voice.Id] = Clock() + latency;

    public void Stop(AudioVoice voice)
    {
        Stopped.Add(voice.Clip.Name);
        if (!IsFinished(voice)) Cut.Add(voice.Clip.Name);
        startsAt.Remove(voice.Id);
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
    }

    public void SetPaused(AudioVoice voice, bool paused)
    {
    }

    public bool IsFinished(AudioVoice voice) =>
        !voice.Loop && Clock() >= startsAt[voice.Id] + voice.Clip.Length / voice.Pitch;
}
