namespace BrainBridge.Desktop.Commands;

/// <summary>
/// The command lines of the time before commands keep working: <c>--autoplay 5 --headless</c> is read as
/// <c>autoplay --autoplay 5 --headless</c>, whose command knows the old spelling. A line that names a command
/// is left as it is. Where options of two drivers meet, the one that ran before wins, in this order.
/// </summary>
internal static class LegacySpellings
{
    private static readonly (string Command, string[] Options)[] Drivers =
    {
        ("check-content", new[] { "--check-content" }),
        ("bench", new[] { "--bench", "--bench-capped", "--bench-warmup", "--bench-size" }),
        ("showcase", new[] { "--showcase" }),
        ("autoplay", new[] { "--autoplay", "--autoplay-right", "--autoplay-videos", "--soak" }),
        ("demo", new[]
        {
            "--demo-question", "--demo-race", "--demo-screen", "--demo-ad", "--showcase-looks", "--showcase-clip",
            "--showcase-yaw",
        }),
    };

    /// <param name="commands">The commands' names.</param>
    /// <param name="takesValue">Whether an option (by any of its spellings) is followed by a value.</param>
    public static string[] Rewrite(string[] args, IReadOnlyCollection<string> commands, Func<string, bool> takesValue)
    {
        if (NamesCommand(args, commands, takesValue)) return args;
        foreach (var (command, options) in Drivers)
            if (args.Any(arg => options.Any(option => Spells(arg, option))))
                return args.Prepend(command).ToArray();
        return args;
    }

    /// <summary>A command is named, after the options before it if any (a folder called "bench" is none).</summary>
    private static bool NamesCommand(string[] args, IReadOnlyCollection<string> commands,
        Func<string, bool> takesValue)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (commands.Contains(args[i])) return true;
            if (takesValue(args[i])) i++;
        }
        return false;
    }

    /// <summary>The option on its own, or with its value joined by = or :.</summary>
    private static bool Spells(string arg, string option) =>
        arg == option || (arg.StartsWith(option, StringComparison.Ordinal) && arg.Length > option.Length &&
                          arg[option.Length] is '=' or ':');
}
