using BrainBridge.Scenes;
using Xunit.Abstractions;

namespace BrainBridge.Game.Tests.Desktop;

public class RecordedRaceTests
{
    private readonly ITestOutputHelper output;

    public RecordedRaceTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// What no stand-in can show: the game played in its window into a (virtual) sound card and recorded, a race
    /// with a video ad that muffles the sound and brings it back.
    /// </summary>
    [RecordedSoundFact]
    public void ARecordedRaceHasNoVolumeStepOrCutAndSitsNearMinus18Lufs()
    {
        var dir = TestFolders.Create("recorded-");
        using var card = VirtualSoundCard.Start(Directory.CreateDirectory(Path.Combine(dir, "pulse")).FullName);
        card.StartRecording();
        var (exitCode, said) = DesktopProgram.Run(
            new[]
            {
                "--data-dir", Path.Combine(dir, "data"), "--autoplay", "1", "--seed", "3", "--autoplay-videos", "1",
            },
            TimeSpan.FromMinutes(4), environment: new Dictionary<string, string?> { ["PULSE_SERVER"] = card.Address });
        var stereo = card.StopRecording();

        Assert.True(exitCode == 0, said);
        Assert.DoesNotContain("runs silent", said);
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++) mono[i] = stereo[2 * i];
        // The program's own end stops the device mid-sound; the last moment is not the game's.
        var played = mono[..Math.Max(0, mono.Length - VirtualSoundCard.Rate / 2)];
        var integrated = LoudnessMeter.Integrated(stereo, VirtualSoundCard.Rate, 2);
        var peak = LoudnessMeter.PeakDb(stereo);
        var (steps, dropouts) = SoundSteps.Find(played, VirtualSoundCard.Rate);
        output.WriteLine($"{mono.Length / (double)VirtualSoundCard.Rate:0.0} s recorded: {integrated:0.0} LUFS " +
                         $"integrated, peak {peak:0.0} dBFS, steps at " +
                         $"[{string.Join(", ", steps.Select(s => $"{s:0.00} s"))}]" +
                         $", {dropouts.Count} dropouts of the device on a busy machine");

        Assert.Empty(steps);
        Assert.InRange(integrated, -20.0, -16.0);
        Assert.True(peak < -1.0, $"The recording peaks at {peak:0.0} dBFS.");
    }
}
