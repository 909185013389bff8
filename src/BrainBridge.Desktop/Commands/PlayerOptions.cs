/*
 * Declares the command-line options that every game-playing command shares and turns a parsed line
 * into a DesktopOptions. One instance serves the root and its subcommands: AddTo hangs the same
 * option objects on each command, and Read later looks the values up by those objects. Faults in a
 * single value are caught while parsing, through the parsers and validators set up here; Read adds
 * the checks that need the finished values. A refused line gives null, which the caller turns into
 * BadCommandLine.
 */
using System.CommandLine;
using BrainBridge.Desktop.Hosting;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Commands;

/// <summary>The options of the game itself, shared by every command that plays it.</summary>
internal sealed class PlayerOptions
{
    private readonly Option<string?> dataDir = new("--data-dir")
    {
        Description = "Folder for progress, logs and analytics.",
    };

    /// <summary>
    /// The minimum of int.MinValue lets negative seeds through and keeps "from ..." out of the
    /// error sentence. Without the option the value stays null.
    /// </summary>
    private readonly Option<int?> seed =
        OptionParsers.WholeNumber("--seed", "Seed of the random generator (for repeatable runs).", int.MinValue);

    /// <summary>
    /// With a minimum of 1, "--frames 0" is a parse error, so a limit that reaches the run is at
    /// least one frame.
    /// </summary>
    private readonly Option<int?> frames = OptionParsers.WholeNumber("--frames", "Quit after this many frames.", 1);

    private readonly Option<string?> screenshot = new("--screenshot")
    {
        Description = "Write the last frame to this PNG file.",
    };

    private readonly Option<bool> headless = new("--headless")
    {
        Description = "Run without a window, at full speed.",
    };

    private readonly Option<bool> offline = new("--offline") { Description = "Behave as if there were no network." };

    private readonly Option<string?> lang = new("--lang")
    {
        Description = "Play in this language (ru or en) this time; the settings keep the player's choice.",
        HelpName = "ru|en",
    };

    private readonly Option<string> ads = new("--ads")
    {
        Description = "local: the local ad network shows ads; offline: rewards without ads.",
        DefaultValueFactory = _ => "local",
        HelpName = "local|offline",
    };

    private readonly Option<bool> devTools = new("--dev-tools")
    {
        Description = "Developer tools: F2 opens the level-jump panel, S saves a screenshot to the data folder.",
    };

    /// <summary>Where progress and logs live; the content check reads the player's settings there too.</summary>
    public Option<string?> DataDir => dataDir;

    public PlayerOptions()
    {
        lang.AcceptOnlyFromAmong(GameLanguage.All);
        // Checked by hand so that the error names the option and the value in one sentence. The
        // match is case-sensitive: "Local" is refused, while the default "local" passes.
        ads.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<string>();
            if (value is not ("local" or "offline"))
                result.AddError($"The option --ads needs local or offline, not \"{value}\".");
        });
    }

    /// <summary>Adds the options to a command; a command that always needs a window leaves out --headless.</summary>
    public void AddTo(Command command, bool headlessToo = true)
    {
        command.Options.Add(dataDir);
        command.Options.Add(seed);
        command.Options.Add(frames);
        command.Options.Add(screenshot);
        // Where this is left out, the command does not know --headless after its name.
        if (headlessToo) command.Options.Add(headless);
        command.Options.Add(offline);
        command.Options.Add(lang);
        command.Options.Add(ads);
        command.Options.Add(devTools);
    }

    /// <summary>The options given, or null after saying in one sentence which of them do not go together.</summary>
    public DesktopOptions? Read(ParseResult result)
    {
        StartupTrace.Mark("options parsed");
        var options = new DesktopOptions
        {
            DataDirectory = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
            Frames = result.GetValue(frames),
            ScreenshotPath = result.GetValue(screenshot),
            Headless = result.GetValue(headless),
            Offline = result.GetValue(offline),
            Language = result.GetValue(lang),
            Ads = result.GetValue(ads) ?? "local",
            DeveloperTools = result.GetValue(devTools),
        };
        // A missing --data-dir is null and passes; only a given name that is empty or blank, such
        // as "  ", is refused.
        if (options.DataDirectory is { } folder && string.IsNullOrWhiteSpace(folder))
            return Refuse("The option --data-dir needs a folder, not an empty name.");
        // Each option is valid alone, so no single option's parser can catch this pair.
        if (options.Headless && options.ScreenshotPath is not null)
            return Refuse("--screenshot needs a window and cannot be used with --headless.");
        return options;
    }

    /// <summary>Says what is wrong with the command line; the command then exits with 2.</summary>
    public static DesktopOptions? Refuse(string sentence)
    {
        // Goes to the error stream, since stdout may carry a run's JSON lines.
        Console.Error.WriteLine(sentence);
        return null;
    }

    /// <summary>
    /// Also the exit code GameCommandLine returns for parse errors, so both kinds of refusal look
    /// alike to a script.
    /// </summary>
    public const int BadCommandLine = 2;
}
