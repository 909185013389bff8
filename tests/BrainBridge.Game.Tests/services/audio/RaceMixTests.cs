using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Scenes;
using Xunit.Abstractions;

namespace BrainBridge.Game.Tests.Services.Audio;

public class RaceMixTests
{
    private const int Rate = SoundSynth.SampleRate;
    private const float Frame = 0.02f;

    private readonly ITestOutputHelper output;

    public RaceMixTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void ARaceMixedThroughTheEngineSitsNearMinus18LufsWithPeaksUnderMinus1Dbfs()
    {
        var bank = SoundBank.Instance;
        // A race as the game plays it: the countdown, a question every nine seconds answered right or wrong with a
        // click, a spell or two, a runner in the water, the finish and the win.
        var cues = new List<(float At, AudioClip Clip, float Volume)>
        {
            (1f, bank.CountdownTick, 0.8f), (2f, bank.CountdownTick, 0.8f), (3f, bank.CountdownTick, 0.8f),
            (4f, bank.CountdownGo, 1f), (20f, bank.SpeedUp, 1f), (33f, bank.FreezeTimer, 1f),
            (44f, bank.FallSplash, 1f), (57f, bank.Finish, 1f), (59.3f, bank.Win, 1f),
        };
        for (var (at, n) = (6f, 0); at < 56f; at += 9f, n++)
        {
            cues.Add((at, bank.ShowQuestion, 1f));
            cues.Add((at + 3f, bank.Click, 1f));
            cues.Add((at + 3.05f, n % 3 == 2 ? bank.WrongAnswer : bank.CorrectAnswer, 1f));
        }
        var mix = Render(62f, cues);

        // The desktop plays the mono mix centred, each speaker 3 dB down, which measures as loud as the mono mix.
        var integrated = LoudnessMeter.Integrated(mix, Rate);
        var peak = LoudnessMeter.PeakDb(mix);
        output.WriteLine($"race mix: {integrated:0.0} LUFS integrated, peak {peak:0.0} dBFS, " +
                         $"{mix.Count(s => MathF.Abs(s) > 0.7f)} samples bent by the ceiling");
        Assert.InRange(integrated, -19.5, -16.5);
        Assert.True(peak < -1.0, $"The mix peaks at {peak:0.0} dBFS.");
    }

    private static float[] Render(float seconds, List<(float At, AudioClip Clip, float Volume)> cues)
    {
        var mixer = new MixingAudioBackend(Rate);
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1, LogSinks = new ILogSink[] { new MemoryLogSink() }, ThrowOnComponentError = true,
            AudioBackend = mixer,
        });
        // The mix is rendered far faster than real time, so nothing may wait for synthesis on a worker.
        var theme = SoundBank.Instance.MainTheme;
        foreach (var cue in cues) _ = cue.Clip.Samples;
        _ = theme.Samples;
        var music = new SceneObject(engine, "music").AddComponent<AudioSource>();
        music.Clip = theme;
        music.Loop = true;
        music.Volume = SceneSettings.MusicSourceVolume;
        music.Play();
        var effects = new SceneObject(engine, "effects").AddComponent<AudioSource>();

        var mix = new float[(int)(seconds * Rate)];
        var perFrame = (int)(Frame * Rate);
        var next = 0;
        var ordered = cues.OrderBy(c => c.At).ToList();
        for (var at = 0; at + perFrame <= mix.Length; at += perFrame)
        {
            var now = (float)at / Rate;
            for (; next < ordered.Count && ordered[next].At <= now; next++)
                effects.PlayOneShot(ordered[next].Clip, ordered[next].Volume);
            engine.Step(Frame);
            mixer.Render(mix.AsSpan(at, perFrame));
        }
        return mix;
    }
}
