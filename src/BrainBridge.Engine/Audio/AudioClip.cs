namespace BrainBridge.Engine.Audio;

/// <summary>
/// A sound held in memory as mono samples in -1..1. The game synthesises its effects and music at start-up, so
/// clips are built from sample arrays (or a generator) rather than loaded from files; the host turns the samples
/// into a device sound the first time it plays the clip.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate must be positive.");
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public ReadOnlyMemory<float> Samples => samples;

    public int SampleRate { get; }

    public int SampleCount => samples.Length;

    /// <summary>Duration in seconds at normal pitch.</summary>
    public float Length => (float)samples.Length / SampleRate;

    /// <summary>
    /// Builds a clip by sampling <paramref name="wave"/> (time in seconds to a value in -1..1) over
    /// <paramref name="seconds"/>; values outside -1..1 are clipped.
    /// </summary>
    public static AudioClip Generate(string name, float seconds, Func<float, float> wave, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(wave);
        if (seconds < 0f || !float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Length must be zero or more seconds.");
        var data = new float[(int)MathF.Round(seconds * sampleRate)];
        for (var i = 0; i < data.Length; i++) data[i] = Math.Clamp(wave((float)i / sampleRate), -1f, 1f);
        return new AudioClip(name, data, sampleRate);
    }

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
