using System.Diagnostics;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// A touchpad's tap presses and releases the button within a few milliseconds, so both reach the game in one poll
/// of the window system. xdotool's click sends the two back to back, the shortest tap there is.
/// </summary>
public sealed class TapTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Long enough for any poll to see the button down.</summary>
    private static readonly TimeSpan LongPress = TimeSpan.FromMilliseconds(150);

    /// <summary>Middles of the first start's «Понятно» and of the menu's «ИГРАТЬ», in the first start's window
    /// (540×960).</summary>
    private static readonly (int X, int Y) Understood = (270, 626), Play = (270, 735);

    [TapFact]
    public void A_click_as_short_as_a_touchpads_tap_presses_Play_and_the_race_starts()
    {
        var dir = TestFolders.Create("tap-");
        var log = Path.Combine(dir, "brainbridge.log");
        var preferences = Path.Combine(dir, "preferences.json");
        using var display = new OwnXvfb();
        // A frame limit ends a game left behind by a test run that died (about five minutes).
        using var game = DesktopProgram.Start(new[] { "--data-dir", dir, "--seed", "1", "--frames", "18000" },
            display.Name);
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            Assert.True(WaitFor(() => Read(log).Contains("LOAD END"), Patience),
                "the menu did not open: " + Read(log));
            var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--pid", game.Id.ToString())
                .Split('\n')[0];
            // The loading curtain takes the pointer while it fades: a long press on the privacy notice's button,
            // tried until the notice is gone, shows the menu listens.
            var menuListens = WaitFor(() =>
            {
                LongPressAt(display, window, Understood);
                return WaitFor(() => Read(preferences).Contains("policyAccepted"), TimeSpan.FromSeconds(2));
            }, Patience);
            Assert.True(menuListens, "the privacy notice did not close: " + Read(log));

            MoveTo(display, window, Play);
            Xdotool(display, "click", "1");

            Assert.True(WaitFor(() => Read(log).Contains("Level_Start Number=1"), Patience),
                "the tap on Play was not seen: " + Read(log));
            Assert.Contains("Button_Click ButtonName=Play", Read(log));
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
        }
    }

    private static void LongPressAt(OwnXvfb display, string window, (int X, int Y) place)
    {
        MoveTo(display, window, place);
        Xdotool(display, "mousedown", "1");
        Thread.Sleep(LongPress);
        Xdotool(display, "mouseup", "1");
    }

    private static void MoveTo(OwnXvfb display, string window, (int X, int Y) place) =>
        Xdotool(display, "mousemove", "--sync", "--window", window, place.X.ToString(), place.Y.ToString());

    private static bool WaitFor(Func<bool> condition, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > patience) return false;
            Thread.Sleep(100);
        }
        return true;
    }

    /// <summary>A file the game writes, as it stands, read beside the game.</summary>
    private static string Read(string file)
    {
        if (!File.Exists(file)) return "";
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static string Xdotool(OwnXvfb display, params string[] arguments)
    {
        var start = new ProcessStartInfo(DesktopProgram.FindOnPath("xdotool")!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', arguments)} did not finish.");
        }
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)}: {errors.Result}");
        return output.Result;
    }
}
