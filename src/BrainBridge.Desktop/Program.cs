using System.CommandLine;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for progress, logs and analytics." };
        var seed = new Option<int?>("--seed") { Description = "Seed of the random generator (for repeatable runs)." };
        var frames = new Option<int?>("--frames") { Description = "Quit after this many frames." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame to this PNG file." };
        var headless = new Option<bool>("--headless") { Description = "Run without a window, at full speed." };
        var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network." };
        var ads = new Option<string>("--ads")
        {
            Description = "local: the local ad network shows ads; offline: rewards without ads.",
            DefaultValueFactory = _ => "local",
        };
        ads.AcceptOnlyFromAmong("local", "offline");
        var autoplay = new Option<int?>("--autoplay") { Description = "A bot plays this many levels." };
        var rightRate = new Option<float>("--autoplay-right")
        {
            Description = "Share of questions the automatic player answers right (0 to 1).",
            DefaultValueFactory = _ => 0.85f,
            Hidden = true,
        };
        var videoRate = new Option<float>("--autoplay-videos")
        {
            Description = "Share of offered videos the automatic player takes (0 to 1).",
            DefaultValueFactory = _ => 0.5f,
            Hidden = true,
        };
        var devTools = new Option<bool>("--dev-tools")
        {
            Description = "Developer tools: F2 opens the level-jump panel, S saves a screenshot to the data folder.",
        };
        var checkContent = new Option<bool>("--check-content") { Description = "Check the shipped tables and exit." };
        var demoQuestion = new Option<bool>("--demo-question")
        {
            Description = "Show the level's first question and answer it, for looking at the quiz panel.",
            Hidden = true,
        };
        var demoRace = new Option<bool>("--demo-race")
        {
            Description = "Press Play once the menu shows, for looking at a race.",
            Hidden = true,
        };
        var demoScreen = new Option<string?>("--demo-screen")
        {
            Description = "Open a progression screen once the menu shows: leagues, popup, shop-level or shop-reward.",
            Hidden = true,
        };
        var demoAd = new Option<string?>("--demo-ad")
        {
            Description = "Show an interstitial or a rewarded video once the menu shows, for looking at the ads.",
            Hidden = true,
        };
        demoAd.AcceptOnlyFromAmong("interstitial", "rewarded");
        var showcase = new Option<int?>("--showcase")
        {
            Description = "Run one race of this level with bots in every seat; with --headless, report it as JSON.",
        };
        // Developer views of the character looks, hidden from the help.
        var showcaseLooks = new Option<bool>("--showcase-looks") { Hidden = true };
        var showcaseClip = new Option<string>("--showcase-clip") { Hidden = true, DefaultValueFactory = _ => "run" };
        var showcaseYaw = new Option<float>("--showcase-yaw") { Hidden = true };

        var root = new RootCommand("BrainBridge — a quiz race over the water.")
        {
            dataDir, seed, frames, screenshot, headless, offline, ads, autoplay, checkContent, demoQuestion,
            showcaseLooks, showcaseClip, showcaseYaw, demoRace, showcase, rightRate, videoRate, devTools,
            demoScreen, demoAd,
        };
        root.SetAction(result =>
        {
            var options = new DesktopOptions
            {
                DataDirectory = result.GetValue(dataDir),
                Seed = result.GetValue(seed),
                Frames = result.GetValue(frames),
                ScreenshotPath = result.GetValue(screenshot),
                Headless = result.GetValue(headless),
                Offline = result.GetValue(offline),
                Ads = result.GetValue(ads) ?? "local",
                Autoplay = result.GetValue(autoplay),
                DeveloperTools = result.GetValue(devTools),
                AutoplayRightRate = Math.Clamp(result.GetValue(rightRate), 0f, 1f),
                AutoplayVideoRate = Math.Clamp(result.GetValue(videoRate), 0f, 1f),
                DemoQuestion = result.GetValue(demoQuestion),
                DemoRace = result.GetValue(demoRace),
                DemoScreen = result.GetValue(demoScreen),
                DemoAd = result.GetValue(demoAd),
                ShowcaseLooks = result.GetValue(showcaseLooks),
                ShowcaseClip = result.GetValue(showcaseClip) ?? "run",
                ShowcaseYaw = result.GetValue(showcaseYaw),
                Showcase = result.GetValue(showcase),
            };
            if (options.Frames is <= 0)
            {
                Console.Error.WriteLine("--frames must be a positive number of frames.");
                return 2;
            }
            if (options.Showcase is <= 0)
            {
                Console.Error.WriteLine("--showcase must be a level number from 1.");
                return 2;
            }
            if (result.GetValue(checkContent)) return ContentCheckCommand.Run();
            return GameHost.Run(options);
        });
        return root.Parse(args).Invoke();
    }
}
