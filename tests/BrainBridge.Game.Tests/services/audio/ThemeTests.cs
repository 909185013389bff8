using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Services.Audio;

public class ThemeTests
{
    private const int Rate = SoundSynth.SampleRate;

    private static float[] Theme => SoundBank.Instance.MainTheme.Samples.ToArray();

    [Fact]
    public void TheMusicRunsOverAMinuteAndNoPhraseOfItIsACopyOfAnother()
    {
        var theme = Theme;
        Assert.True(theme.Length >= 60 * Rate, $"The track repeats after {theme.Length / (float)Rate:0.0} s.");

        var phrase = (int)(4 * ThemeComposer.Bar * Rate);
        var phrases = Enumerable.Range(0, theme.Length / phrase)
            .Select(p => theme.AsMemory(p * phrase, phrase)).ToList();
        var copies = from a in Enumerable.Range(0, phrases.Count) from b in Enumerable.Range(0, phrases.Count)
            where a < b
            let likeness = Correlation(phrases[a].Span, phrases[b].Span)
            where likeness > 0.9
            select $"phrases {a} and {b}: {likeness:0.000}";
        Assert.Empty(copies);
    }

    [Fact]
    public void TheLoopJoinSoundsLikeTheSameMomentInsideTheTrack()
    {
        var theme = Theme;
        // The join as a listener hears it: the end runs straight into the start.
        var window = Rate / 50;
        var join = theme[^window..].Concat(theme[..window]).ToArray();
        // The same moment inside: the bar lines of the first section, played by the same instruments as the join.
        var loudestInside = Enumerable.Range(1, 7).Select(bar => (int)(bar * ThemeComposer.Bar * Rate))
            .Max(at => HighBandEnergy(theme[(at - window)..(at + window)]));

        var joinEdge = HighBandEnergy(join);
        Assert.True(joinEdge <= 2.0 * loudestInside,
            $"The join has {10 * Math.Log10(joinEdge / loudestInside):0.0} dB more high-band energy than inside.");
        // And no jump between the last sample and the first beyond what the track does anywhere.
        var largestStep = theme.Zip(theme.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.True(MathF.Abs(theme[0] - theme[^1]) <= largestStep);
    }

    /// <summary>Energy of the sample-to-sample change: what a click adds, above a few kHz.</summary>
    private static double HighBandEnergy(float[] samples)
    {
        var sum = 0.0;
        for (var i = 2; i < samples.Length; i++)
        {
            var second = samples[i] - 2 * samples[i - 1] + samples[i - 2];
            sum += second * second;
        }
        return sum;
    }

    private static double Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < a.Length; i++)
        {
            ab += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return ab / Math.Sqrt(aa * bb);
    }
}
