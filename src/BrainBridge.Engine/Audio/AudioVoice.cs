namespace BrainBridge.Engine.Audio;

/// <summary>
/// One playing instance of a clip, as handed to the backend: a source's main clip, or one of its one-shots.
/// The engine owns its state; the backend reads it and must not keep a voice once it has been told to stop it.
/// A voice object is never reused for another sound.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioClip clip, AudioSource source, bool loop, bool isOneShot, float volumeScale)
    {
        Id = id;
        Clip = clip;
        Source = source;
        Loop = loop;
        IsOneShot = isOneShot;
        VolumeScale = volumeScale;
    }

    /// <summary>Unique within one audio engine, for hosts that key device sounds by number.</summary>
    public int Id { get; }

    public AudioClip Clip { get; }

    /// <summary>The source that started it.</summary>
    public AudioSource Source { get; }

    public bool Loop { get; }

    public bool IsOneShot { get; }

    /// <summary>What the device plays it at: source volume × one-shot scale × listener volume, or 0 muted.</summary>
    public float Volume { get; internal set; }

    public float Pitch { get; internal set; } = 1f;

    public bool IsPaused { get; internal set; }

    /// <summary>Seconds into the clip, counted by the engine in real time.</summary>
    public float Time { get; internal set; }

    public bool IsStopped { get; internal set; }

    /// <summary>Volume before the listener volume and mute; a one-shot's scale is fixed when it starts.</summary>
    internal float VolumeScale { get; }

    public override string ToString() => $"Voice {Id} '{Clip.Name}' vol {Volume:0.##}{(IsPaused ? " paused" : "")}";
}
