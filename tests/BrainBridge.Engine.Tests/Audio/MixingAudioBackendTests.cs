/*
 * Tests how the mixer turns playing voices into output samples: exact playback, volume per shot,
 * limiting of loud sums and changes without jumps. Each test builds an engine around a mixer,
 * plays clips through an AudioSource and pulls samples by hand with Render, so the sound advances
 * by the samples asked for and not by engine steps. The clips hold known values, so the expected
 * mix follows from arithmetic.
 */
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Audio;

public class MixingAudioBackendTests
{
    /// <summary>
    /// Mixer and clips share this rate, so at pitch 1 one clip sample gives one output sample, and
    /// 800 samples last 0.1 s.
    /// </summary>
    private const int Rate = 8000;

    // Full scale over the ramp, per output sample, with a little room for rounding.
    private const float MostStep = 1.05f / (MixingAudioBackend.RampSeconds * Rate);

    [Fact]
    public void AOneShotPlaysToItsLastSampleAndOnlyThenFinishes()
    {
        var (engine, mixer) = Create();
        // Rises from 0.0005 to 0.5, so a lost, repeated or shifted sample shows in the comparison.
        // The clip lasts 0.125 s, far less than the 0.5 s stepped below.
        var clip = new AudioClip("ramp", Enumerable.Range(1, 1000).Select(i => i / 2000f).ToArray(), Rate);
        var source = Speaker(engine);
        source.PlayOneShot(clip);
        var voice = engine.Audio.Voices.Single();

        // The game's clock runs well past the clip before the device has pulled it all.
        engine.StepSeconds(0.5f);
        var output = Render(mixer, 600);
        Assert.False(mixer.IsFinished(voice));
        engine.Step(0.02f);
        Assert.True(source.IsPlaying);

        output = output.Concat(Render(mixer, 600)).ToArray();
        Assert.Equal(clip.Samples.ToArray(), output[..1000]);
        Assert.True(mixer.IsFinished(voice));
        engine.Step(0.02f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void EachOneShotKeepsTheVolumeItStartedAt()
    {
        var (engine, mixer) = Create();
        var source = Speaker(engine);
        source.PlayOneShot(Steady("right", 1f), 1f);
        source.PlayOneShot(Steady("tick", 1f), 0.25f);

        var output = Render(mixer, 400);

        // Both clips still sound at the last sample: 0.5 × 1 + 0.5 × 0.25 = 0.625. Had the second
        // volume applied to both shots, it would be 0.25.
        Assert.Equal(0.5f * 1.25f, output[^1], 3);
    }

    [Fact]
    public void LoudVoicesTogetherStayUnderTheCeiling()
    {
        var (engine, mixer) = Create();
        var source = Speaker(engine);
        for (var i = 0; i < 4; i++) source.PlayOneShot(Steady("boom", 0.1f));

        var output = Render(mixer, 400);

        // Four voices at 0.5 sum to 2.0; the lower bound also fails a mixer that simply turns loud
        // mixes far down.
        Assert.InRange(output.Max(), Knee, MixingAudioBackend.Ceiling);
    }

    private const float Knee = 0.7f;

    public static TheoryData<string> Changes => new()
    {
        "source volume", "source mute", "listener volume", "listener pause", "source pause", "stop", "pitch",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeGlidesBetweenSamplesEvenWithGameTimeHeld(string change)
    {
        var (engine, mixer) = Create();
        engine.Time.TimeScale = 0f;
        var source = Speaker(engine);
        source.Clip = Steady("music", 0.5f);
        source.Loop = true;
        source.Play();
        var before = Render(mixer, 300);

        // No engine step follows, so the change must reach the mixer without a frame.
        Apply(change, engine, source);
        var after = Render(mixer, 800);
        Undo(change, engine, source);
        var back = Render(mixer, 800);

        var mix = before.Concat(after).Concat(back).ToArray();
        var steps = mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(b - a)).ToArray();
        Assert.True(steps.Max() <= MostStep, $"{change}: the mix stepped {steps.Max():0.0000} in one sample.");
        // The level starts at 0.5, so a change that takes effect must dip below 0.45. Pitch is
        // exempt because a constant signal sounds the same at any speed.
        Assert.True(after.Min() < 0.45f || change == "pitch", $"{change} did not reach the mix.");
    }

    private static void Apply(string change, GameEngine engine, AudioSource source)
    {
        // There is no default: a name in Changes without a case here leaves the mix at 0.5 and
        // fails the test's last assertion.
        switch (change)
        {
            case "source volume": source.Volume = 0.1f; break;
            case "source mute": source.Mute = true; break;
            case "listener volume": engine.Audio.ListenerVolume = 0f; break;
            case "listener pause": engine.Audio.ListenerPaused = true; break;
            case "source pause": source.Pause(); break;
            case "stop": source.Stop(); break;
            case "pitch": source.Pitch = 2f; break;
        }
    }

    private static void Undo(string change, GameEngine engine, AudioSource source)
    {
        switch (change)
        {
            case "source volume": source.Volume = 1f; break;
            case "source mute": source.Mute = false; break;
            case "listener volume": engine.Audio.ListenerVolume = 1f; break;
            case "listener pause": engine.Audio.ListenerPaused = false; break;
            case "source pause": source.UnPause(); break;
            case "stop": break;
            case "pitch": source.Pitch = 1f; break;
        }
    }

    private static (GameEngine Engine, MixingAudioBackend Mixer) Create()
    {
        var mixer = new MixingAudioBackend(Rate);
        var engine = TestEngine.Create(audio: mixer);
        return (engine, mixer);
    }

    private static AudioSource Speaker(GameEngine engine) =>
        new SceneObject(engine, "speaker").AddComponent<AudioSource>();

    /// <summary>A level signal, so every change in the mix comes from the volume alone.</summary>
    private static AudioClip Steady(string name, float seconds) =>
        new(name, Enumerable.Repeat(0.5f, (int)(seconds * Rate)).ToArray(), Rate);

    private static float[] Render(MixingAudioBackend mixer, int count)
    {
        var output = new float[count];
        mixer.Render(output);
        return output;
    }
}
