namespace BrainBridge.Scenes;

/// <summary>Tiny additive synthesiser: the game's sounds and music are made from notes in code.</summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    /// <summary>A struck bell's partials: inharmonic, so it rings rather than hums.</summary>
    private static readonly float[] BellRatios = { 1f, 2.76f, 5.4f, 8.93f };

    private static readonly float[] BellLevels = { 1f, 0.45f, 0.22f, 0.1f };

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
            var phase = 2f * MathF.PI * frequency * t;
            buffer[first + i] += volume * Envelope(t, duration, decay) *
                                 (MathF.Sin(phase) + overtone * MathF.Sin(2f * phase));
        }
    }

    /// <summary>
    /// A tone with <paramref name="harmonics"/> overtones falling as 1/n (odd ones only when
    /// <paramref name="oddOnly"/>): brassy, or hollow and buzzy; <paramref name="vibrato"/> wobbles it in semitones.
    /// </summary>
    public static void AddRich(float[] buffer, float start, float duration, float frequency, float volume,
        float decay, int harmonics, bool oddOnly = false, float vibrato = 0f, float attack = 0.005f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = (float)i / SampleRate;
            var bend = vibrato == 0f ? 1f : MathF.Pow(2f, vibrato * MathF.Sin(2f * MathF.PI * 5.5f * t) / 12f);
            phase += 2.0 * Math.PI * frequency * bend / SampleRate;
            var sum = 0f;
            var top = SampleRate / 2f / frequency;
            for (var n = 1; n <= harmonics && n < top; n += oddOnly ? 2 : 1) sum += MathF.Sin((float)(n * phase)) / n;
            buffer[first + i] += volume * Envelope(t, duration, decay, attack) * sum;
        }
    }

    /// <summary>A struck bell or glass: inharmonic partials, the higher ones dying first.</summary>
    public static void AddBell(float[] buffer, float start, float duration, float frequency, float volume,
        float decay = 4f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = (float)i / SampleRate;
            var sum = 0f;
            for (var p = 0; p < BellRatios.Length; p++)
            {
                var hz = frequency * BellRatios[p];
                if (hz >= SampleRate / 2f) break;
                sum += BellLevels[p] * MathF.Exp(-decay * (1f + p) * t) * MathF.Sin(2f * MathF.PI * hz * t);
            }
            buffer[first + i] += volume * Envelope(t, duration, 0f, 0.002f) * sum;
        }
    }

    /// <summary>A pitch sweep, for whooshes and the spells.</summary>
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
    /// Noise through a resonant band-pass whose centre glides from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>: rushes, hisses, crackles and splashes. Seeded, so every start makes the same sound.
    /// </summary>
    public static void AddNoise(float[] buffer, float start, float duration, float volume, float decay,
        float fromHz, float toHz, int seed, float attack = 0.005f)
    {
        var random = new Random(seed);
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        float low = 0f, band = 0f;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = (float)i / SampleRate;
            var hz = fromHz * MathF.Pow(toHz / fromHz, (float)i / count);
            // A state-variable filter: band is the band-passed noise, with a fixed resonance.
            var f = 2f * MathF.Sin(MathF.PI * MathF.Min(hz, SampleRate / 6f) / SampleRate);
            var white = (float)random.NextDouble() * 2f - 1f;
            low += f * band;
            var high = white - low - 0.7f * band;
            band += f * high;
            buffer[first + i] += volume * Envelope(t, duration, decay, attack) * band;
        }
    }

    /// <summary>Water bubbles: short sine blips whose pitch rises fast as each one closes.</summary>
    public static void AddBubbles(float[] buffer, float start, float duration, int count, float lowHz, float highHz,
        float volume, int seed)
    {
        var random = new Random(seed);
        for (var b = 0; b < count; b++)
        {
            var at = start + (float)random.NextDouble() * duration;
            var hz = lowHz * MathF.Pow(highHz / lowHz, (float)random.NextDouble());
            var length = 0.03f + 0.05f * (float)random.NextDouble();
            var level = volume * (0.5f + 0.5f * (float)random.NextDouble()) * MathF.Exp(-2.5f * (at - start));
            var first = (int)(at * SampleRate);
            var phase = 0f;
            for (var i = 0; i < length * SampleRate && first + i < buffer.Length; i++)
            {
                var t = (float)i / SampleRate;
                phase += 2f * MathF.PI * hz * (1f + 2.5f * t / length) / SampleRate;
                buffer[first + i] += level * Envelope(t, length, 40f, 0.002f) * MathF.Sin(phase);
            }
        }
    }

    /// <summary>Keeps the mix inside -1..1 without harsh clipping.</summary>
    public static float[] Soften(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i]);
        return buffer;
    }

    /// <summary>A short rise, an exponential decay and a short fall at the end: no note starts or stops with a
    /// click.</summary>
    private static float Envelope(float t, float duration, float decay, float attack = 0.005f)
    {
        var rise = MathF.Min(1f, t / attack);
        var fall = MathF.Min(1f, (duration - t) / 0.02f);
        return rise * MathF.Max(0f, fall) * MathF.Exp(-decay * t);
    }
}
