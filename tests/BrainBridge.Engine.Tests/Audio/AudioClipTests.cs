/*
 * Checks that a synthesised clip is played and timed from its promised sample count alone, and
 * that its samples are made on the first read and checked against that count.
 */
using BrainBridge.Engine.Audio;

namespace BrainBridge.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void ASynthesisedClipIsPlayedOnTheSilentBackendWithoutComputingItsSamplesAndComputesThemOnceWhenRead()
    {
        var calls = 0;
        // 500 samples at 1000 a second give the 0.5 s length without running the function.
        var clip = AudioClip.Synthesized("tone", 500, () =>
        {
            calls++;
            return Enumerable.Repeat(0.25f, 500).ToArray();
        }, 1000);
        var rig = new AudioTestRig();

        rig.Source().PlayOneShot(clip);
        rig.Engine.StepSeconds(1f);

        Assert.Equal("tone", rig.Backend.Played.Single().ClipName);
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(0, calls);
        // This read runs the synthesiser; the next one reuses the result, so calls stays at 1.
        Assert.Equal(0.25f, clip.Samples.Span[499]);
        Assert.Equal(500, clip.Samples.Length);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ASynthesiserThatReturnsAnotherLengthThanItPromisedIsNamed()
    {
        var clip = AudioClip.Synthesized("short", 10, () => new float[9]);

        var error = Assert.Throws<InvalidOperationException>(() => clip.Samples);

        Assert.Contains("'short'", error.Message);
    }
}
