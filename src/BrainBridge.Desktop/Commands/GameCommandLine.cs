using System.CommandLine;

namespace BrainBridge.Desktop.Commands;

/// <summary>
/// The program's commands: <c>play</c> (also what runs when none is named), <c>check-content</c>, and the
/// developer's <c>autoplay</c>, <c>showcase</c>, <c>bench</c> and <c>demo</c>. A command line that cannot be read
/// is answered with one sentence naming the option and the value, and exit code 2.
/// </summary>
internal static class GameCommandLine
{
    public static int Run(string[] args)
    {
        var player = new PlayerOptions();
        var root = new RootCommand("BrainBridge — a quiz race over the water.");
        PlayCommand.Configure(root, player);
        root.Subcommands.Add(PlayCommand.Build(player));
        root.Subcommands.Add(CheckContentCommand.Build(player));
        root.Subcommands.Add(AutoplayCommand.Build(player));
        root.Subcommands.Add(ShowcaseCommand.Build(player));
        root.Subcommands.Add(BenchCommand.Build(player));
        root.Subcommands.Add(DemoCommand.Build(player));
        root.Subcommands.Add(IconsCommand.Build());
        var valued = root.Subcommands.Prepend(root).SelectMany(c => c.Options)
            .Where(o => o.Arity.MaximumNumberOfValues > 0).SelectMany(o => o.Aliases.Append(o.Name)).ToHashSet();
        var commands = root.Subcommands.Select(c => c.Name).ToArray();
        var parsed = root.Parse(LegacySpellings.Rewrite(args, commands, valued.Contains));
        if (parsed.Errors.Count > 0)
        {
            // One line that names the option and the value, not the whole help.
            var sentence = string.Join(' ', parsed.Errors[0].Message.Split((char[]?)null,
                StringSplitOptions.RemoveEmptyEntries));
            Console.Error.WriteLine($"{sentence} See --help for the options.");
            return PlayerOptions.BadCommandLine;
        }
        return parsed.Invoke();
    }
}
