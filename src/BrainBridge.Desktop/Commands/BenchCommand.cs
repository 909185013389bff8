/*
 * Declares the bench command and turns its parsed line into a timed run in a window. Build
 * registers the frame count, the benchmark's options and the player's options; the action reads
 * them on invocation, lays the benchmark's window size over the player's options, and lets
 * GameHost.Run open the game for BenchRunner.
 */
using System.CommandLine;
using BrainBridge.Desktop.Developer;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary><c>bench FRAMES</c>: times that many frames of a showcase race in the window; one JSON line.</summary>
internal static class BenchCommand
{
    public static Command Build(PlayerOptions player)
    {
        var frames = new CommandValue("FRAMES", "--bench", "Frames to time.", "bench 1200");
        var level = OptionParsers.WholeNumber("--level",
            $"Level of the race that is drawn ({BenchOptions.DefaultLevel} unless named).", 1, "--showcase");
        var capped = new Option<bool>("--bench-capped")
        {
            Description = "Keep the 60 FPS cap and also report how many frames kept that pace.",
        };
        var warmup = OptionParsers.WholeNumber("--bench-warmup",
            $"Frames run once the runners are off and before counting ({BenchOptions.DefaultWarmupFrames}).", 0);
        var size = BenchSizeOption.Create();
        var command = new Command("bench", "Time this many frames of a race drawn as fast as it goes; print the " +
                                           "figures as JSON.")
        {
            level, capped, warmup, size,
        };
        frames.AddTo(command);
        // Timed frames are drawn: there is no benchmark without a window.
        player.AddTo(command, headlessToo: false);
        command.SetAction(result =>
        {
            if (player.Read(result) is not { } options ||
                frames.Read(result, "The benchmark needs the number of frames to time",
                    " (--bench-capped, --bench-warmup and --bench-size go with it)") is not { } count)
                return PlayerOptions.BadCommandLine;
            // A missing size reads as null and leaves the window as the player's options have it.
            // This has to come before GameHost.Run, which is given the options.
            if (result.GetValue(size) is { } window)
                options = options with { WindowWidth = window.Width, WindowHeight = window.Height };
            // Only a missing option is null and takes the default, so a warm-up of 0 given on the
            // command line stays 0.
            var bench = new BenchOptions(count, result.GetValue(level) ?? BenchOptions.DefaultLevel,
                result.GetValue(capped), result.GetValue(warmup) ?? BenchOptions.DefaultWarmupFrames);
            return GameHost.Run(options, (opened, data, sinks) => BenchRunner.Run(bench, opened, data, sinks));
        });
        return command;
    }
}
