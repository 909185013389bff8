namespace BrainBridge.Engine.Audio;

/// <summary>
/// A sound held in memory as mono samples in -1..1. The game synthesises its effects and music in code, so clips
/// are built from sample arrays (or a generator) rather than loaded from files; the host turns the samples into a
/// device sound the first time it plays the clip. A clip may also be synthesised on first use, so a run without a
/// sound device never computes samples nobody hears.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;
    private int preparing;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
        : this(name, (samples ?? throw new ArgumentNullException(nameof(samples))).Length, new Lazy<float[]>(samples),
            sampleRate)
    {
    }

    private AudioClip(string name, int sampleCount, Lazy<float[]> samples, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Sample rate must be positive.");
        Name = name;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>The samples; a clip made by <see cref="Synthesized"/> computes them on the first read.</summary>
    public ReadOnlyMemory<float> Samples => samples.Value;

    public int SampleRate { get; }

    /// <summary>True once the samples exist, so reading them costs nothing.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Why synthesising the samples on a worker failed; such a clip never becomes ready.</summary>
    public Exception? Fault { get; private set; }

    /// <summary>
    /// Synthesises the samples on a worker thread (once), so a long clip such as the music does not hold up the
    /// frame that first plays it; a clip that is ready already does nothing.
    /// </summary>
    public void Prepare()
    {
        if (IsReady || Interlocked.Exchange(ref preparing, 1) == 1) return;
        ThreadPool.QueueUserWorkItem(static clip =>
        {
            try
            {
                _ = clip.samples.Value;
            }
            catch (Exception e)
            {
                clip.Fault = e;
            }
        }, this, preferLocal: false);
    }

    public int SampleCount { get; }

    /// <summary>Duration in seconds at normal pitch; known without synthesising the samples.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>
    /// A clip of <paramref name="sampleCount"/> samples that <paramref name="synthesize"/> computes the first time
    /// they are read (from any thread, once); it must return exactly that many.
    /// </summary>
    public static AudioClip Synthesized(string name, int sampleCount, Func<float[]> synthesize,
        int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(synthesize);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        return new AudioClip(name, sampleCount, new Lazy<float[]>(() =>
        {
            var made = synthesize();
            if (made.Length != sampleCount)
                throw new InvalidOperationException(
                    $"The sound '{name}' was synthesised with {made.Length} samples instead of {sampleCount}.");
            return made;
        }, LazyThreadSafetyMode.ExecutionAndPublication), sampleRate);
    }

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
