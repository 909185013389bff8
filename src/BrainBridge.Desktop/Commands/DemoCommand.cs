/*
 * Declares the demo command, which turns each requested view into a game driver and plays the game
 * with those drivers. Build registers the options, many with a second, longer spelling; the action
 * reads them on invocation and collects the drivers in a list. GameHost.Play gets the whole list,
 * so several views can be asked for at once, and an empty list ends in an error message instead of
 * a start.
 */
using System.CommandLine;
using BrainBridge.Desktop.Developer;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary>
/// <c>demo</c>: the game played on its own as far as a screen a developer wants to look at (the quiz panel, a race,
/// a progression screen, a rewarded video) or the character looks lined up.
/// </summary>
internal static class DemoCommand
{
    public static Command Build(PlayerOptions player)
    {
        var question = new Option<bool>("--question", "--demo-question")
        {
            Description = "Play on to the level's first question and answer it, for looking at the quiz panel.",
        };
        var race = new Option<bool>("--race", "--demo-race")
        {
            Description = "Press Play once the menu shows, for looking at a race.",
        };
        var screen = new Option<string?>("--screen", "--demo-screen")
        {
            Description = "Open a screen once the menu shows (share: the settings' share, twice; pause: over a race).",
            HelpName = "leagues|popup|shop-level|shop-reward|share|settings|quit|pause",
        };
        // The names in WindowsDemo.Screens are joined in here, so a name added there is accepted
        // at once; the help text above is a fixed string and has to be changed by hand.
        screen.AcceptOnlyFromAmong(new[] { "leagues", "popup", "shop-level", "shop-reward", "share" }
            .Concat(WindowsDemo.Screens).ToArray());
        var bank = new Option<bool>("--bank")
        {
            Description = "Play on to the first question, then show every question of the bank in turn and quit.",
        };
        var uncapped = UncappedOption.Create();
        var ad = new Option<string?>("--ad", "--demo-ad")
        {
            Description = "Play into the shield offer and take its video, for looking at a rewarded video.",
        };
        // With a single accepted value, the action need only test that the option was given.
        ad.AcceptOnlyFromAmong("rewarded");
        var looks = new Option<bool>("--looks", "--showcase-looks")
        {
            Description = "Line up every character look in the game scene.",
        };
        var clip = new Option<string>("--clip", "--showcase-clip")
        {
            Description = "Clip the lined-up looks play.",
            DefaultValueFactory = _ => "run",
        };
        var yaw = OptionParsers.Decimal("--yaw", "Turn of the lined-up looks in degrees; 180 shows their backs.", 0f,
            "--showcase-yaw");
        var command = new Command("demo", "Play on its own to a screen worth looking at.")
        {
            question, race, screen, ad, looks, clip, yaw, bank, uncapped,
        };
        // Hidden keeps the command out of the help listing; it can still be run by name.
        command.Hidden = true;
        player.AddTo(command);
        command.SetAction(result =>
        {
            if (player.Read(result) is not { } options) return PlayerOptions.BadCommandLine;
            // Drivers join in the order of the tests below, whatever the order on the command
            // line.
            var drivers = new List<IGameDriver>();
            // A name from WindowsDemo.Screens gets that driver and the other accepted names go to
            // ProgressionDemo, so a new name must be known to one of the two.
            if (result.GetValue(screen) is { } shown)
                drivers.Add(WindowsDemo.Screens.Contains(shown) ? new WindowsDemo(shown) : new ProgressionDemo(shown));
            if (result.GetValue(question)) drivers.Add(new QuestionDemo());
            if (result.GetValue(bank)) drivers.Add(new QuestionBankDemo());
            if (result.GetValue(race)) drivers.Add(new RaceDemo());
            if (result.GetValue(ad) is not null) drivers.Add(new AdDemo());
            // The clip and the turn are read only here: given without --looks they add no driver,
            // and alone they end in the message below.
            if (result.GetValue(looks))
                drivers.Add(new LooksDemo(result.GetValue(clip) ?? "run", result.GetValue(yaw)));
            if (drivers.Count > 0) return GameHost.Play(options, drivers, UncappedOption.LoopOf(result, uncapped));
            Console.Error.WriteLine("demo needs what to show: --question, --bank, --race, --screen, --ad or --looks.");
            return PlayerOptions.BadCommandLine;
        });
        return command;
    }
}
