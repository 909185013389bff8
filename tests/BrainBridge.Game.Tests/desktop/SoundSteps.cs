namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// Finds the places in a recording where the sound falls by 12 dB or more within 5 ms with a burst of high-band
/// energy: a volume changed in one sample, or a sound cut off mid-way. A glide falls as fast but adds no burst.
/// A dropout — a few milliseconds of exact silence and the sound back where it was — is the device missing its
/// turn on a busy machine, not the game's sound, and is counted apart.
/// </summary>
internal static class SoundSteps
{
    /// <summary>Longest silence still taken for a dropout rather than an end.</summary>
    private const float LongestDropout = 0.05f;

    public static (List<double> Steps, List<double> Dropouts) Find(float[] mono, int rate)
    {
        var dropouts = Dropouts(mono, rate);
        var window = rate / 200;
        var steps = new List<double>();
        for (var i = rate / 50; i + window < mono.Length; i += rate / 2000)
        {
            float before = 0f, after = 0f;
            for (var k = i - window; k < i; k++) before = MathF.Max(before, MathF.Abs(mono[k]));
            for (var k = i + rate / 2000; k < i + window; k++) after = MathF.Max(after, MathF.Abs(mono[k]));
            if (before < 0.003f || after > before * 0.25f) continue;
            var burst = HighBand(mono, i - rate / 1000, i + rate / 1000) /
                        Math.Max(1e-12, HighBand(mono, i - rate / 50, i - rate / 500));
            var at = (double)i / rate;
            if (burst > 4.0 && !dropouts.Any(d => Math.Abs(d - at) < 2.0 * window / rate)) steps.Add(at);
            i += rate / 50;
        }
        return (steps, dropouts);
    }

    /// <summary>Starts of short runs of exact silence with sound on both sides.</summary>
    private static List<double> Dropouts(float[] mono, int rate)
    {
        var found = new List<double>();
        for (var i = 1; i < mono.Length; i++)
        {
            if (mono[i] != 0f || mono[i - 1] == 0f) continue;
            var end = i;
            while (end < mono.Length && mono[end] == 0f) end++;
            if (end < mono.Length && end - i >= rate / 2000 && end - i < LongestDropout * rate)
                found.Add((double)i / rate);
            i = end;
        }
        return found;
    }

    private static double HighBand(float[] samples, int from, int to)
    {
        var sum = 0.0;
        for (var i = Math.Max(2, from); i < to; i++)
        {
            var second = samples[i] - 2 * samples[i - 1] + samples[i - 2];
            sum += second * second;
        }
        return sum / Math.Max(1, to - from);
    }
}
