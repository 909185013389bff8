/*
 * Declares the autoplay command and turns its parsed line into a bot run. Build only registers the
 * level count and the options; their values are read later, in the action, when the command is
 * invoked. The action then either returns the bad-command-line code or passes AutoplayOptions to
 * AutoplayRunner from inside GameHost.Run.
 */
using System.CommandLine;
using BrainBridge.Desktop.Developer;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary><c>autoplay LEVELS</c>: a bot plays that many levels through the real buttons; then the program
/// ends.</summary>
internal static class AutoplayCommand
{
    public static Command Build(PlayerOptions player)
    {
        var levels = new CommandValue("LEVELS", "--autoplay", "Levels the bot plays.", "autoplay 5");
        var rightRate = OptionParsers.Decimal("--autoplay-right",
            "Share of questions the bot answers right (0 to 1).", AutoplayOptions.DefaultRightRate);
        var videoRate = OptionParsers.Decimal("--autoplay-videos",
            "Share of offered videos the bot takes (0 to 1).", AutoplayOptions.DefaultVideoRate);
        var soak = new Option<bool>("--soak")
        {
            Description = "Also tap anywhere at random, and close some videos early.",
        };
        var uncapped = UncappedOption.Create();
        var command = new Command("autoplay", "A bot plays this many levels, then the program ends; " +
                                              "JSON lines on stdout.")
        {
            rightRate, videoRate, soak, uncapped,
        };
        levels.AddTo(command);
        player.AddTo(command);
        command.SetAction(result =>
        {
            // The test stops at the first null, so the level count is read only once the player's
            // options have been.
            if (player.Read(result) is not { } options ||
                levels.Read(result, "autoplay needs the number of levels to play") is not { } count)
                return PlayerOptions.BadCommandLine;
            // A rate outside 0 to 1 is moved to the nearer end instead of being refused: 1.5 plays
            // as 1.
            var autoplay = new AutoplayOptions(count, Math.Clamp(result.GetValue(rightRate), 0f, 1f),
                Math.Clamp(result.GetValue(videoRate), 0f, 1f), result.GetValue(soak));
            return GameHost.Run(options, (opened, data, sinks) => AutoplayRunner.Run(autoplay, opened, data, sinks,
                UncappedOption.LoopOf(result, uncapped)));
        });
        return command;
    }
}
