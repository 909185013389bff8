namespace BrainBridge.Scenes;

/// <summary>Tiny additive synthesiser: the game's sounds and music are made from notes at start-up.</summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    /// <summary>Frequency of a note given as semitones from A4 (440 Hz).</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    /// <summary>Adds a soft plucked tone (sine with one overtone and an exponential decay) into the buffer.</summary>
    public static void AddTone(float[] buffer, float start, float duration, float frequency, float volume,
        float decay = 6f, float overtone = 0.3f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = (float)i / SampleRate;
            var attack = MathF.Min(1f, t / 0.005f);
            var release = MathF.Min(1f, (duration - t) / 0.02f);
            var envelope = attack * release * MathF.Exp(-decay * t);
            var phase = 2f * MathF.PI * frequency * t;
            buffer[first + i] += volume * envelope * (MathF.Sin(phase) + overtone * MathF.Sin(2f * phase));
        }
    }

    /// <summary>A pitch sweep, for whooshes and the freeze effect.</summary>
    public static void AddSweep(float[] buffer, float start, float duration, float fromHz, float toHz, float volume)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var phase = 0f;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var k = (float)i / count;
            var frequency = fromHz + (toHz - fromHz) * k;
            phase += 2f * MathF.PI * frequency / SampleRate;
            var envelope = MathF.Sin(MathF.PI * k);
            buffer[first + i] += volume * envelope * MathF.Sin(phase);
        }
    }

    /// <summary>
    /// Soft low-passed noise with a fast attack and an exponential decay: splashes and whooshes. The noise is
    /// seeded, so the same sound is made on every start.
    /// </summary>
    public static void AddNoise(float[] buffer, float start, float duration, float volume, float decay,
        float smoothing, int seed)
    {
        var random = new Random(seed);
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var filtered = 0f;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = (float)i / SampleRate;
            var attack = MathF.Min(1f, t / 0.01f);
            var release = MathF.Min(1f, (duration - t) / 0.03f);
            filtered += (1f - smoothing) * ((float)random.NextDouble() * 2f - 1f - filtered);
            buffer[first + i] += volume * attack * release * MathF.Exp(-decay * t) * filtered;
        }
    }

    /// <summary>
    /// How loud a clip sounds at its loudest moment: the highest root-mean-square level over 100 ms windows,
    /// times the volume it is played at.
    /// </summary>
    public static float PeakLoudness(ReadOnlySpan<float> samples, float volume = 1f)
    {
        var window = SampleRate / 10;
        var best = 0f;
        for (var start = 0; start < samples.Length; start += window / 2)
        {
            var end = Math.Min(samples.Length, start + window);
            var sum = 0f;
            for (var i = start; i < end; i++) sum += samples[i] * samples[i];
            best = MathF.Max(best, MathF.Sqrt(sum / window));
        }
        return best * volume;
    }

    /// <summary>Keeps the mix inside -1..1 without harsh clipping.</summary>
    public static float[] Soften(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i]);
        return buffer;
    }
}
