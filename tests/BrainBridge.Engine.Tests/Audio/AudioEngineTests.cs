/*
 * Checks that a sound device which throws on every call does not stop the game: the engine swaps
 * in a silent backend, logs the failure and keeps running. The one test drives a real engine over
 * a nested backend that throws from each of its methods.
 */
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Tests.Audio;

public class AudioEngineTests
{
    [Fact]
    public void ADeviceThatFailsIsReplacedBySilenceAndTheGameCarriesOn()
    {
        var log = new MemoryLogSink();
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { log },
            ThrowOnComponentError = true,
            AudioBackend = new BrokenBackend(),
        });
        var source = new SceneObject(engine, "speaker").AddComponent<AudioSource>();

        source.PlayOneShot(AudioTestRig.Clip("click", 0.1f));
        // The click meets the broken device and is not replayed; this second sound lands on the
        // silent replacement, so Single below finds only "right".
        source.PlayOneShot(AudioTestRig.Clip("right", 0.1f));
        engine.StepSeconds(0.5f);

        var silent = Assert.IsType<SilentAudioBackend>(engine.Audio.Backend);
        Assert.Equal("right", silent.Played.Single().ClipName);
        Assert.Empty(engine.Errors);
        Assert.Single(log.Lines, l => l.Contains("Sound device failed"));
    }

    /// <summary>
    /// Each member throws, so the failure appears whichever call the engine makes first.
    /// </summary>
    private sealed class BrokenBackend : IAudioBackend
    {
        public void Play(AudioVoice voice) => throw new IOException("no audio device");

        public void Stop(AudioVoice voice) => throw new IOException("no audio device");

        public void SetVolume(AudioVoice voice, float volume) => throw new IOException("no audio device");

        public void SetPitch(AudioVoice voice, float pitch) => throw new IOException("no audio device");

        public void SetPaused(AudioVoice voice, bool paused) => throw new IOException("no audio device");

        public bool IsFinished(AudioVoice voice) => throw new IOException("no audio device");
    }
}
