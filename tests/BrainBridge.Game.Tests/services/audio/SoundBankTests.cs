using BrainBridge.Scenes;
using Xunit.Abstractions;

namespace BrainBridge.Game.Tests.Services.Audio;

public class SoundBankTests
{
    /// <summary>Most an effect's loudest moment may stand above the music's loudest: about +3 dB.</summary>
    private const float MostAboveMusic = 1.4f;

    private readonly ITestOutputHelper output;

    public SoundBankTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData("correct")]
    [InlineData("wrong")]
    [InlineData("countdown_tick")]
    [InlineData("countdown_go")]
    [InlineData("fall_splash")]
    [InlineData("finish")]
    [InlineData("new_league")]
    [InlineData("click")]
    [InlineData("freeze")]
    [InlineData("shield")]
    [InlineData("speed_up")]
    [InlineData("slow_down")]
    [InlineData("win")]
    [InlineData("lose")]
    [InlineData("show_question")]
    public void Every_named_effect_is_audible_and_not_much_louder_than_the_music(string name)
    {
        var bank = SoundBank.Instance;
        var clip = bank.Get(name);
        var music = SoundSynth.PeakLoudness(bank.MainTheme.Samples.Span, SceneSettings.MusicSourceVolume);
        var effect = SoundSynth.PeakLoudness(clip.Samples.Span);
        output.WriteLine($"{name}: peak {effect:0.000}, music peak {music:0.000}, ratio {effect / music:0.00}");

        Assert.True(effect > music * 0.3f, $"{name} is too quiet to hear over the music ({effect:0.000}).");
        Assert.True(effect <= music * MostAboveMusic, $"{name} is {effect / music:0.00} times the music's level.");
        Assert.All(clip.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void The_effects_are_distinct_and_the_music_loops_without_a_click()
    {
        var bank = SoundBank.Instance;
        var shapes = bank.Effects.Select(c => (c.SampleCount, Probe: c.Samples.Span[c.SampleCount / 3])).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
        Assert.Equal(bank.Effects.Count + 1, bank.Names.Distinct().Count());

        // The loop seam: the track ends and starts near silence, so repeating it does not pop.
        var theme = bank.MainTheme.Samples.Span;
        Assert.InRange(MathF.Abs(theme[^1] - theme[0]), 0f, 0.05f);
        Assert.Throws<KeyNotFoundException>(() => bank.Get("no_such_sound"));
    }
}
