/*
 * Builds the command that reads a level and the shared player options, then hands both to
 * ShowcaseRunner through GameHost.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using BrainBridge.Desktop.Developer;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary><c>showcase LEVEL</c>: three bots race that level; with --headless, one JSON line per race.</summary>
internal static class ShowcaseCommand
{
    public static Command Build(PlayerOptions player)
    {
        // LegacySpellings turns "--showcase 60" into "showcase --showcase 60", so the old option
        // name has to stay known here.
        var level = new CommandValue("LEVEL", "--showcase", "Level of the race.", "showcase 60");
        var command = new Command("showcase", "Run one race of this level with bots in every seat; with --headless, " +
                                              "report it as JSON.");
        level.AddTo(command);
        player.AddTo(command);
        command.SetAction(result =>
        {
            // The order matters: when the player's options are refused, the level is not read, so
            // only the first fault is reported.
            if (player.Read(result) is not { } options ||
                level.Read(result, "showcase needs the level to race") is not { } chosen)
                return PlayerOptions.BadCommandLine;
            return GameHost.Run(options, (opened, data, sinks) => ShowcaseRunner.Run(chosen, opened, data, sinks));
        });
        return command;
    }
}
