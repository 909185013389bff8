/*
 * Plays a one-shot through a device that lags by a set latency and checks that the source stops it
 * after the device has finished, at any of the tried time scales.
 */
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Audio;

public class OneShotEndTests
{
    [Theory]
    [InlineData(0.2f, 0.075f, 0f)]
    [InlineData(0.08f, 0.075f, 1f)]
    [InlineData(0.6f, 0.2f, 0f)]
    public void AOneShotIsStoppedOnlyOnceTheDeviceHasPlayedItToTheEnd(float length, float latency, float timeScale)
    {
        var backend = new LaggingBackend(latency);
        var engine = TestEngine.Create(audio: backend);
        // Unscaled time keeps the device playing while a time scale of 0 freezes game time.
        backend.Clock = () => engine.Time.UnscaledTime;
        engine.Time.TimeScale = timeScale;
        var source = new SceneObject(engine, "speaker").AddComponent<AudioSource>();
        engine.Step(0.01f);

        source.PlayOneShot(AudioTestRig.Clip("right", length));
        // With 0.2 and 0.075 this reaches 0.2375 s, short of the device's end at 0.275 s.
        engine.StepSeconds(length + latency * 0.5f, 0.005f);
        Assert.Empty(backend.Stopped);
        Assert.True(source.IsPlaying);

        engine.StepSeconds(latency, 0.005f);
        Assert.Equal(new[] { "right" }, backend.Stopped);
        Assert.Empty(backend.Cut);
        Assert.False(source.IsPlaying);
    }
}
