namespace BrainBridge.Desktop.Commands;

/// <summary>
/// The command lines of the time before commands keep working: <c>--autoplay 5 --headless</c> is read as
/// <c>autoplay --autoplay 5 --headless</c>, whose command knows the old spelling. A line that names a command
/// first is left as it is. Where options of two drivers meet, the one that ran before wins, in this order.
/// </summary>
internal static class LegacySpellings
{
    private static readonly (string Command, string[] Options)[] Drivers =
    {
        ("check-content", new[] { "--check-content" }),
        ("bench", new[] { "--bench", "--bench-capped", "--bench-warmup" }),
        ("showcase", new[] { "--showcase" }),
        ("autoplay", new[] { "--autoplay", "--autoplay-right", "--autoplay-videos", "--soak" }),
        ("demo", new[]
        {
            "--demo-question", "--demo-race", "--demo-screen", "--demo-ad", "--showcase-looks", "--showcase-clip",
            "--showcase-yaw",
        }),
    };

    public static string[] Rewrite(string[] args, IReadOnlyCollection<string> commands)
    {
        if (args.Length == 0 || commands.Contains(args[0])) return args;
        foreach (var (command, options) in Drivers)
            if (args.Any(arg => options.Any(option => Spells(arg, option))))
                return args.Prepend(command).ToArray();
        return args;
    }

    /// <summary>The option on its own, or with its value joined by = or :.</summary>
    private static bool Spells(string arg, string option) =>
        arg == option || (arg.StartsWith(option, StringComparison.Ordinal) && arg.Length > option.Length &&
                          arg[option.Length] is '=' or ':');
}
