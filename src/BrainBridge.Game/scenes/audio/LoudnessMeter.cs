namespace BrainBridge.Scenes;

/// <summary>
/// Loudness as people hear it (ITU-R BS.1770): K-weighted mean square in LUFS. The bank levels its effects with it
/// and the tests measure the mix with it, so every figure about the game's sound comes from this one meter.
/// Samples are interleaved when there is more than one channel; each channel counts with weight 1.
/// </summary>
public static class LoudnessMeter
{
    /// <summary>Length of one measuring block: a momentary loudness.</summary>
    public const float BlockSeconds = 0.4f;

    /// <summary>The loudest 400 ms (momentary loudness, blocks every 100 ms); a shorter clip counts as padded
    /// with silence, as a listener hears it.</summary>
    public static double LoudestMomentary(float[] samples, int sampleRate, int channels = 1)
    {
        var blocks = BlockPowers(samples, sampleRate, channels, 0.1f);
        var loudest = 0.0;
        foreach (var power in blocks) loudest = Math.Max(loudest, power);
        return ToLufs(loudest);
    }

    /// <summary>Integrated loudness over the whole signal, with the standard's absolute (-70) and relative (-10 LU)
    /// gates.</summary>
    public static double Integrated(float[] samples, int sampleRate, int channels = 1)
    {
        var blocks = BlockPowers(samples, sampleRate, channels, 0.1f);
        var above = blocks.Where(p => ToLufs(p) > -70.0).ToList();
        if (above.Count == 0) return double.NegativeInfinity;
        var relativeGate = ToLufs(above.Average()) - 10.0;
        var kept = above.Where(p => ToLufs(p) > relativeGate).ToList();
        return ToLufs(kept.Average());
    }

    /// <summary>Scales <paramref name="samples"/> in place so that <paramref name="measure"/> gives
    /// <paramref name="target"/> LUFS.</summary>
    public static float[] Normalize(float[] samples, int sampleRate, double target,
        Func<float[], int, int, double> measure)
    {
        var gain = (float)Math.Pow(10.0, (target - measure(samples, sampleRate, 1)) / 20.0);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>Highest absolute sample in dBFS.</summary>
    public static double PeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return 20.0 * Math.Log10(Math.Max(peak, 1e-9));
    }

    private static double ToLufs(double power) => -0.691 + 10.0 * Math.Log10(Math.Max(power, 1e-12));

    /// <summary>K-weighted mean square of every 400 ms block, summed over channels, one block every
    /// <paramref name="stepSeconds"/>.</summary>
    private static List<double> BlockPowers(float[] samples, int sampleRate, int channels,
        float stepSeconds)
    {
        var frames = samples.Length / channels;
        var weighted = new double[frames];
        for (var c = 0; c < channels; c++)
        {
            var shelf = Biquad.HighShelf(sampleRate, 1681.974450955533, 3.999843853973347, 0.7071752369554196);
            var highPass = Biquad.HighPass(sampleRate, 38.13547087602444, 0.5003270373238773);
            for (var f = 0; f < frames; f++)
            {
                var y = highPass.Next(shelf.Next(samples[f * channels + c]));
                weighted[f] += y * y;
            }
        }
        var block = (int)(BlockSeconds * sampleRate);
        var step = Math.Max(1, (int)(stepSeconds * sampleRate));
        var powers = new List<double>();
        var prefix = new double[frames + 1];
        for (var f = 0; f < frames; f++) prefix[f + 1] = prefix[f] + weighted[f];
        // A clip shorter than one block is one block padded with silence.
        var last = Math.Max(0, frames - block);
        for (var start = 0; start <= last; start += step)
        {
            var end = Math.Min(frames, start + block);
            powers.Add((prefix[end] - prefix[start]) / block);
        }
        return powers;
    }

    /// <summary>One second-order filter section, designed for any sample rate.</summary>
    private sealed class Biquad
    {
        private readonly double b0, b1, b2, a1, a2;
        private double x1, x2, y1, y2;

        private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
        {
            this.b0 = b0 / a0;
            this.b1 = b1 / a0;
            this.b2 = b2 / a0;
            this.a1 = a1 / a0;
            this.a2 = a2 / a0;
        }

        public static Biquad HighShelf(int rate, double frequency, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * frequency / rate);
            var vh = Math.Pow(10.0, gainDb / 20.0);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1.0 + k / q + k * k;
            return new Biquad(vh + vb * k / q + k * k, 2.0 * (k * k - vh), vh - vb * k / q + k * k,
                a0, 2.0 * (k * k - 1.0), 1.0 - k / q + k * k);
        }

        public static Biquad HighPass(int rate, double frequency, double q)
        {
            // The standard's high-pass keeps its numerator unscaled (1, -2, 1); only the poles are normalised.
            var k = Math.Tan(Math.PI * frequency / rate);
            var a0 = 1.0 + k / q + k * k;
            return new Biquad(a0, -2.0 * a0, a0, a0, 2.0 * (k * k - 1.0), 1.0 - k / q + k * k);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return y;
        }
    }
}
