/*
 * Prints one line for each sound of the bank with its length, peak, loudness and the effects
 * nearest to it in spectrum. It asserts nothing; the printed table is the result, to be read by a
 * person tuning the sounds.
 */
using Xunit.Abstractions;

namespace BrainBridge.Game.Tests.Services.Audio;

public class BankTableProbe
{
    private readonly ITestOutputHelper output;
    public BankTableProbe(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void Table()
    {
        var bank = SoundBank.Instance;
        var rate = SoundSynth.SampleRate;
        var profiles = bank.Effects.ToDictionary(c => c.Name, c => BandProfile.Of(c.Samples.Span, rate));
        foreach (var c in bank.Effects.Append(bank.MainTheme))
        {
            var s = c.Samples.Span;
            var near = "";
            // Profiles are built from Effects alone, so a clip that is only appended for the loop
            // prints with an empty last column.
            if (profiles.TryGetValue(c.Name, out var p))
            {
                var best = profiles.Where(o => o.Key != c.Name)
                    .Select(o => (o.Key, Ov: BandProfile.Overlap(p, o.Value), Cos: BandProfile.Cosine(p, o.Value)))
                    .OrderByDescending(o => o.Ov).First();
                var bestCos = profiles.Where(o => o.Key != c.Name)
                    .Select(o => (o.Key, Cos: BandProfile.Cosine(p, o.Value))).OrderByDescending(o => o.Cos).First();
                near = $"{best.Key} {best.Ov:0.00} | cos {bestCos.Key} {bestCos.Cos:0.00}";
            }
            output.WriteLine($"{c.Name,-15} {c.Length,6:0.00}s peak {LoudnessMeter.PeakDb(s),6:0.0} dBFS  " +
                $"M400 {LoudnessMeter.LoudestMomentary(s, rate),6:0.0}  I {LoudnessMeter.Integrated(s, rate),6:0.0}  {near}");
        }
        // One second of a full-scale 1 kHz tone checks the meter itself: on the LUFS scale such a
        // tone in one channel reads about -3.0.
        var sine = Enumerable.Range(0, 48000).Select(i => MathF.Sin(2 * MathF.PI * 1000 * i / 48000f)).ToArray();
        output.WriteLine($"1k sine: {LoudnessMeter.Integrated(sine, 48000):0.00}");
    }
}
