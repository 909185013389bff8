namespace BrainBridge;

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

    /// <summary>Keeps the mix inside -1..1 without harsh clipping.</summary>
    public static float[] Soften(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i]);
        return buffer;
    }
}
