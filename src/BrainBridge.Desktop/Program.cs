using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using BrainBridge.Desktop.Hosting;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        StartupTrace.Mark("main");
        var code = Run(args);
        StartupTrace.Report();
        return code;
    }

    private static int Run(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for progress, logs and analytics." };
        var seed = WholeNumber("--seed", "Seed of the random generator (for repeatable runs).", int.MinValue);
        var frames = WholeNumber("--frames", "Quit after this many frames.", 1);
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame to this PNG file." };
        var headless = new Option<bool>("--headless") { Description = "Run without a window, at full speed." };
        var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network." };
        var lang = new Option<string?>("--lang")
        {
            Description = "Play in this language (ru or en) this time; the settings keep the player's choice.",
            HelpName = "ru|en",
        };
        lang.AcceptOnlyFromAmong(GameLanguage.All);
        var ads = new Option<string>("--ads")
        {
            Description = "local: the local ad network shows ads; offline: rewards without ads.",
            DefaultValueFactory = _ => "local",
            HelpName = "local|offline",
        };
        ads.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<string>();
            if (value is not ("local" or "offline"))
                result.AddError($"The option --ads needs local or offline, not \"{value}\".");
        });
        var autoplay = WholeNumber("--autoplay", "A bot plays this many levels.", 1);
        var rightRate = Decimal("--autoplay-right", "Share of questions the automatic player answers right (0 to 1).",
            0.85f);
        rightRate.Hidden = true;
        var videoRate = Decimal("--autoplay-videos", "Share of offered videos the automatic player takes (0 to 1).",
            0.5f);
        videoRate.Hidden = true;
        var soak = new Option<bool>("--soak")
        {
            Description = "With --autoplay: tap anywhere at random too, and close some videos early.",
            Hidden = true,
        };
        var devTools = new Option<bool>("--dev-tools")
        {
            Description = "Developer tools: F2 opens the level-jump panel, S saves a screenshot to the data folder.",
        };
        var checkContent = new Option<bool>("--check-content") { Description = "Check the shipped tables and exit." };
        var demoQuestion = new Option<bool>("--demo-question")
        {
            Description = "Play on to the level's first question and answer it, for looking at the quiz panel.",
            Hidden = true,
        };
        var demoBank = new Option<bool>("--demo-bank")
        {
            Description = "Play on to the first question, then show every question of the bank in turn and quit.",
            Hidden = true,
        };
        var demoRace = new Option<bool>("--demo-race")
        {
            Description = "Press Play once the menu shows, for looking at a race.",
            Hidden = true,
        };
        var demoScreen = new Option<string?>("--demo-screen")
        {
            Description = "Open a screen once the menu shows: leagues, popup, shop-level, shop-reward, settings, quit " +
                "or pause.",
            Hidden = true,
        };
        var demoAd = new Option<string?>("--demo-ad")
        {
            Description = "Play into the shield offer and take its video, for looking at a rewarded video.",
            Hidden = true,
        };
        demoAd.AcceptOnlyFromAmong("rewarded");
        var showcase = WholeNumber("--showcase",
            "Run one race of this level with bots in every seat; with --headless, report it as JSON.", 1);
        var bench = WholeNumber("--bench",
            "Time this many frames of a race drawn as fast as it goes; print the figures as JSON.", 1);
        var benchCapped = new Option<bool>("--bench-capped")
        {
            Description = "With --bench: keep the 60 FPS cap and also report how many frames kept that pace.",
        };
        var benchWarmup = WholeNumber("--bench-warmup",
            "With --bench: frames run before counting (300: loading, the menu and the lobby).", 0);
        benchWarmup.Hidden = true;
        var uncapped = new Option<bool>("--uncapped")
        {
            Description = "Draw frames as fast as they go, each a 60th of a second of play (for tests in the window).",
            Hidden = true,
        };
        // Developer views of the character looks, hidden from the help.
        var showcaseLooks = new Option<bool>("--showcase-looks") { Hidden = true };
        var showcaseClip = new Option<string>("--showcase-clip") { Hidden = true, DefaultValueFactory = _ => "run" };
        var showcaseYaw = Decimal("--showcase-yaw", "Turn of the showcased looks in degrees.", 0f);
        showcaseYaw.Hidden = true;

        var root = new RootCommand("BrainBridge — a quiz race over the water.")
        {
            dataDir, seed, frames, screenshot, headless, offline, lang, ads, autoplay, checkContent, demoQuestion,
            showcaseLooks, showcaseClip, showcaseYaw, demoRace, showcase, rightRate, videoRate, soak, devTools,
            demoScreen, demoAd, bench, benchCapped, benchWarmup, uncapped, demoBank,
        };
        root.SetAction(result =>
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
                Autoplay = result.GetValue(autoplay),
                DeveloperTools = result.GetValue(devTools),
                Soak = result.GetValue(soak),
                AutoplayRightRate = Math.Clamp(result.GetValue(rightRate), 0f, 1f),
                AutoplayVideoRate = Math.Clamp(result.GetValue(videoRate), 0f, 1f),
                DemoQuestion = result.GetValue(demoQuestion),
                DemoRace = result.GetValue(demoRace),
                DemoBank = result.GetValue(demoBank),
                DemoScreen = result.GetValue(demoScreen),
                DemoAd = result.GetValue(demoAd),
                ShowcaseLooks = result.GetValue(showcaseLooks),
                ShowcaseClip = result.GetValue(showcaseClip) ?? "run",
                ShowcaseYaw = result.GetValue(showcaseYaw),
                Showcase = result.GetValue(showcase),
                Bench = result.GetValue(bench),
                BenchCapped = result.GetValue(benchCapped),
                BenchWarmup = result.GetValue(benchWarmup),
                Uncapped = result.GetValue(uncapped),
            };
            if (options.DataDirectory is { } folder && string.IsNullOrWhiteSpace(folder))
            {
                Console.Error.WriteLine("The option --data-dir needs a folder, not an empty name.");
                return 2;
            }
            if ((options.BenchCapped || options.BenchWarmup is not null) && options.Bench is null)
            {
                Console.Error.WriteLine("--bench-capped and --bench-warmup go with --bench, which says how many frames to time.");
                return 2;
            }
            if (options.Headless && options.ScreenshotPath is not null)
            {
                Console.Error.WriteLine("--screenshot needs a window and cannot be used with --headless.");
                return 2;
            }
            if (result.GetValue(checkContent)) return ContentCheckCommand.Run(options.DataDirectory);
            return GameHost.Run(options);
        });
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // One line that names the option and the value, not the whole help.
            var sentence = string.Join(' ', parsed.Errors[0].Message.Split((char[]?)null,
                StringSplitOptions.RemoveEmptyEntries));
            Console.Error.WriteLine($"{sentence} See --help for the options.");
            return 2;
        }
        return parsed.Invoke();
    }

    /// <summary>A decimal option with its default; a value that is no number is named.</summary>
    private static Option<float> Decimal(string name, string description, float defaultValue) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => defaultValue,
        CustomParser = result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) &&
                float.IsFinite(value))
                return value;
            result.AddError($"The option {name} needs a number such as 0.5, not \"{text}\".");
            return defaultValue;
        },
    };

    /// <summary>An optional whole-number option; a value that is no number or below the minimum is named.</summary>
    private static Option<int?> WholeNumber(string name, string description, int minimum) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) &&
                value >= minimum)
                return value;
            var wanted = minimum == int.MinValue ? "a whole number" : $"a whole number from {minimum}";
            result.AddError($"The option {name} needs {wanted}, not \"{text}\".");
            return null;
        },
    };
}
