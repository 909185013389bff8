/*
 * Checks that the window placement stored in window.json is applied at the next start and written
 * back at the end. Each test goes through RunWith, which can plant a placement file, runs the
 * program for five frames and returns both the screenshot and the placement saved afterwards. The
 * screenshot's size tells how large the window really was, while the JSON tells what the next
 * session would receive. The tests are skipped where no window can be opened.
 */
using System.Text.Json;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>The window's size, place and full-screen state carried from one session to the next.</summary>
public class WindowPlacementTests
{
    private const string FileName = "window.json";

    /// <summary>
    /// A null placement writes nothing, which in a new folder stands for a first session. The exit
    /// code is checked here, so every caller can rely on a run that succeeded.
    /// </summary>
    private static (PngPicture Picture, JsonElement Saved) RunWith(string dir, string? placement)
    {
        if (placement is not null) File.WriteAllText(Path.Combine(dir, FileName), placement);
        var shot = Path.Combine(dir, "shot.png");
        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--data-dir", dir, "--frames", "5", "--screenshot", shot }, TimeSpan.FromMinutes(3));
        Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, FileName)));
        // The clone outlives the JsonDocument, which is disposed on return and would make its own
        // elements unusable.
        return (PngPicture.Load(shot), saved.RootElement.Clone());
    }

    [WindowFact]
    public void A_first_session_saves_the_default_window_and_the_next_opens_as_it_was_left()
    {
        var dir = TestFolders.Create("placement-");
        var (first, saved) = RunWith(dir, null);
        Assert.Equal((540, 960), (first.Width, first.Height));
        Assert.Equal(540, saved.GetProperty("Width").GetInt32());
        Assert.False(saved.GetProperty("FullScreen").GetBoolean());

        // Overwrites the file the first run saved with a size unlike the default, so the match
        // cannot come from the default window.
        var (next, _) = RunWith(dir, "{\"X\":20,\"Y\":10,\"Width\":600,\"Height\":820,\"FullScreen\":false}");
        Assert.Equal((600, 820), (next.Width, next.Height));
    }

    /// <summary>
    /// Each side is raised by itself: 300×500 grows to 360×640, while 200×900 gains only width and
    /// keeps its height of 900.
    /// </summary>
    [WindowTheory]
    [InlineData(300, 500, 360, 640)]
    [InlineData(200, 900, 360, 900)]
    public void A_window_saved_below_the_minimum_opens_at_the_minimum(int width, int height, int openWidth,
        int openHeight)
    {
        var dir = TestFolders.Create("placement-");
        var (picture, saved) = RunWith(dir,
            $"{{\"X\":0,\"Y\":0,\"Width\":{width},\"Height\":{height},\"FullScreen\":false}}");
        Assert.Equal((openWidth, openHeight), (picture.Width, picture.Height));
        Assert.Equal(openWidth, saved.GetProperty("Width").GetInt32());
    }

    [WindowFact]
    public void A_full_screen_window_comes_back_full_screen_and_keeps_its_windowed_size()
    {
        var dir = TestFolders.Create("placement-");
        var (picture, saved) = RunWith(dir, "{\"X\":0,\"Y\":0,\"Width\":600,\"Height\":820,\"FullScreen\":true}");
        // The full-screen size depends on the display, so the test only asks for more than the
        // windowed size; it needs a screen larger than 600×820.
        Assert.True(picture.Width > 600 && picture.Height > 820, $"{picture.Width}×{picture.Height}");
        Assert.True(saved.GetProperty("FullScreen").GetBoolean());
        // The saved width must stay the windowed 600 and not become the screen's, or leaving full
        // screen later would have no size to return to.
        Assert.Equal(600, saved.GetProperty("Width").GetInt32());
    }

    [WindowFact]
    public void An_unreadable_placement_file_gives_the_default_window_and_says_so()
    {
        var dir = TestFolders.Create("placement-");
        var (picture, _) = RunWith(dir, "{ not json");
        // RunWith has already required exit code 0, so a broken file must cost only the placement,
        // not the session.
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.Contains("window placement", File.ReadAllText(Path.Combine(dir, "brainbridge.log")));
    }
}
