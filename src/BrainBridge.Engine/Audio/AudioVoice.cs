namespace BrainBridge.Engine.Audio;

/// <summary>
/// One playing instance of a clip, as handed to the backend: a source's main clip, or one of its one-shots.
/// The engine owns its state; the backend reads it and must not keep a voice once it has been told to stop it:
/// a stopped voice object is reused for a later sound (under a new <see cref="Id"/>), so that playing a sound
/// allocates nothing.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioClip clip, AudioSource source, bool loop, bool isOneShot, float volumeScale) =>
        Reset(id, clip, source, loop, isOneShot, volumeScale);

    /// <summary>Unique within one audio engine, for hosts that key device sounds by number.</summary>
    public int Id { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>The source that started it.</summary>
    public AudioSource Source { get; private set; } = null!;

    public bool Loop { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>What the device plays it at: source volume × one-shot scale × listener volume, or 0 muted.</summary>
    public float Volume { get; internal set; }

    public float Pitch { get; internal set; } = 1f;

    public bool IsPaused { get; internal set; }

    /// <summary>Seconds into the clip, counted by the engine in real time; it stays at the end of a clip that does
    /// not loop until the device says the voice has finished.</summary>
    public float Time { get; internal set; }

    public bool IsStopped { get; internal set; }

    internal bool FaultReported { get; set; }

    /// <summary>Volume before the listener volume and mute; a one-shot's scale is fixed when it starts.</summary>
    internal float VolumeScale { get; private set; }

    /// <summary>Makes the object a new sound: a fresh one, or a stopped one taken for reuse.</summary>
    internal void Reset(int id, AudioClip clip, AudioSource source, bool loop, bool isOneShot, float volumeScale)
    {
        Id = id;
        Clip = clip;
        Source = source;
        Loop = loop;
        IsOneShot = isOneShot;
        VolumeScale = volumeScale;
        Volume = 0f;
        Pitch = 1f;
        IsPaused = false;
        Time = 0f;
        IsStopped = false;
        FaultReported = false;
    }

    public override string ToString() => $"Voice {Id} '{Clip.Name}' vol {Volume:0.##}{(IsPaused ? " paused" : "")}";
}
