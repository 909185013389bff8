/*
 * Measures the samples of the sound bank directly, with no game running, and holds them to rules
 * of level and tone. LoudnessMeter gives loudness and peaks; BandProfile turns a clip into shares
 * of energy per frequency band, from which likeness, average pitch and brightness are judged. A
 * change to a synthesised sound, or to the volume of the music, can therefore fail a test here.
 */
using BrainBridge.Engine.Audio;
using BrainBridge.Scenes;
using Xunit.Abstractions;

namespace BrainBridge.Game.Tests.Services.Audio;

public class SoundBankTests
{
    private const int Rate = SoundSynth.SampleRate;

    private readonly ITestOutputHelper output;

    public SoundBankTests(ITestOutputHelper output) => this.output = output;

    private static SoundBank Bank => SoundBank.Instance;

    /// <summary>
    /// The flag picks the loudness target: true for the full effect level, false for the softer
    /// one, which need not rise above the music. The names are listed by hand, so a new effect is
    /// checked here only once it has a row.
    /// </summary>
    [Theory]
    [InlineData("show_question", true)]
    [InlineData("correct", true)]
    [InlineData("wrong", true)]
    [InlineData("freeze", true)]
    [InlineData("shield", true)]
    [InlineData("win", true)]
    [InlineData("lose", true)]
    [InlineData("new_league", true)]
    [InlineData("countdown_go", true)]
    [InlineData("fall_splash", true)]
    [InlineData("finish", true)]
    [InlineData("speed_up", true)]
    [InlineData("slow_down", true)]
    [InlineData("click", false)]
    [InlineData("countdown_tick", false)]
    public void EveryEffectIsLevelledAboveTheMusicAndStartsAndEndsQuietly(string name, bool fullLevel)
    {
        var samples = Bank.Get(name).Samples.ToArray();
        var loudest = LoudnessMeter.LoudestMomentary(samples, Rate);
        var target = fullLevel ? SoundBank.EffectLoudness : SoundBank.SoftEffectLoudness;

        // Within 2 LU of the target, so the full-level effects lie within 4 LU of each other.
        Assert.InRange(loudest, target - 2.0, target + 2.0);
        if (fullLevel) Assert.True(loudest > PlayedMusicLoudest() + 2.0, $"{name} is not above the music.");
        // A peak of -1 dBFS is about 0.89 of full scale, which leaves a little headroom.
        var peak = LoudnessMeter.PeakDb(samples);
        Assert.True(peak < -1.0, $"{name} peaks at {peak:0.0} dBFS.");
        // A clip that began or ended far from zero would make an audible click; 0.01 is 40 dB
        // below full scale.
        Assert.InRange(MathF.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(MathF.Abs(samples[^1]), 0f, 0.01f);
    }

    [Fact]
    public void EveryPairOfEffectsIsToldApartByWhereTheirEnergyLies()
    {
        // ToDictionary throws on a repeated key, so two effects with the same name fail the test
        // at once.
        var profiles = Bank.Effects.ToDictionary(c => c.Name, c => BandProfile.Of(c.Samples.Span, Rate));
        output.WriteLine("sound            length  peak dBFS  loudest 400 ms LUFS  nearest (overlap)");
        foreach (var clip in Bank.Effects.Append(Bank.MainTheme))
        {
            var samples = clip.Samples.ToArray();
            // A clip's own profile is left out, since it would always win with an overlap of 1. A
            // clip without a profile gets a dash and NaN.
            var nearest = profiles.TryGetValue(clip.Name, out var own)
                ? profiles.Where(p => p.Key != clip.Name)
                    .Select(p => (p.Key, Overlap: BandProfile.Overlap(own, p.Value))).MaxBy(p => p.Overlap)
                : ("-", double.NaN);
            output.WriteLine($"{clip.Name,-16} {clip.Length,5:0.00} s {LoudnessMeter.PeakDb(samples),7:0.0}" +
                $" {LoudnessMeter.LoudestMomentary(samples, Rate),14:0.0}" +
                $"       {nearest.Item1} ({nearest.Item2:0.00})");
        }

        // The ordinal comparison takes each pair once and never a clip with itself: 15 effects
        // would give 105 pairs. Collecting all the pairs that are too alike lets one failure name
        // them together.
        var alike = from a in profiles from b in profiles
            where string.CompareOrdinal(a.Key, b.Key) < 0
            let overlap = BandProfile.Overlap(a.Value, b.Value)
            where overlap >= 0.8
            select $"{a.Key} ~ {b.Key} {overlap:0.00}";
        Assert.Empty(alike);
    }

    [Fact]
    public void QuestionRightAndWrongDifferInRegisterAndContour()
    {
        // Gives the average position of the energy in octaves above 50 Hz, so 2.0 stands for 200
        // Hz. Part 1 is the first half of the clip, 2 the second, and any other value the whole.
        double Centroid(AudioClip clip, int part = 0)
        {
            var samples = clip.Samples.Span;
            var half = samples.Length / 2;
            var piece = part switch { 1 => samples[..half], 2 => samples[half..], _ => samples };
            return BandProfile.Centroid(BandProfile.Of(piece, Rate));
        }

        var question = Centroid(Bank.ShowQuestion);
        var right = Centroid(Bank.CorrectAnswer);
        var wrong = Centroid(Bank.WrongAnswer);
        // A gap of more than 1.0 is more than an octave, so the average frequencies differ by over
        // a factor of two.
        Assert.True(Math.Abs(question - right) > 1.0, $"question {question:0.00} and right {right:0.00} octaves");
        Assert.True(Math.Abs(question - wrong) > 1.0, $"question {question:0.00} and wrong {wrong:0.00} octaves");
        Assert.True(Math.Abs(right - wrong) > 1.0, $"right {right:0.00} and wrong {wrong:0.00} octaves");
        // The question and the right answer climb; the wrong answer falls.
        Assert.True(Centroid(Bank.ShowQuestion, 2) > Centroid(Bank.ShowQuestion, 1));
        Assert.True(Centroid(Bank.CorrectAnswer, 2) > Centroid(Bank.CorrectAnswer, 1));
        Assert.True(Centroid(Bank.WrongAnswer, 2) < Centroid(Bank.WrongAnswer, 1));
    }

    [Theory]
    [InlineData("fall_splash", 600.0, 0.6)]
    [InlineData("freeze", 3000.0, 0.7)]
    public void TheSplashIsWaterAndTheFreezeIsIce(string name, double aboveHz, double share)
    {
        var profile = BandProfile.Of(Bank.Get(name).Samples.Span, Rate);

        // ShareAbove counts a band only if its lower edge reaches the limit. For 600 Hz the first
        // band counted starts near 635 Hz, for 3000 Hz at 3200 Hz, so the share is slightly
        // understated.
        Assert.True(BandProfile.ShareAbove(profile, aboveHz) > share,
            $"{name}: only {BandProfile.ShareAbove(profile, aboveHz):P0} of its energy lies above {aboveHz} Hz.");
        // Spread over many bands, not one bare tone: no band holds most of the energy.
        Assert.True(profile.Max() < 0.3, $"{name}: one band holds {profile.Max():P0} of the energy.");
    }

    [Fact]
    public void AnUnknownNameSaysSo() => Assert.Throws<KeyNotFoundException>(() => Bank.Get("no_such_sound"));

    /// <summary>
    /// Scales the theme by its source volume before measuring, because the effects compete with the
    /// music as played, not as stored. A volume of 0.55, for example, lowers it by about 5.2 dB.
    /// </summary>
    private static double PlayedMusicLoudest()
    {
        var music = Bank.MainTheme.Samples.ToArray().Select(s => s * SceneSettings.MusicSourceVolume).ToArray();
        return LoudnessMeter.LoudestMomentary(music, Rate);
    }
}
