/*
 * Plays the game with an automatic player in awkward situations and checks that levels still
 * finish without reported problems. The first two tests get a game from Seat, start it and run
 * until enough level records have come in. Two others check the helpers behind such runs directly:
 * reading stored progress, and auditing which screens show together. The last one runs the desktop
 * program as a separate process and reads the summary it prints.
 */
using System.Text.Json;
using BrainBridge.Engine.Preferences;
using BrainBridge.Game.Tests.Desktop;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Autoplay;

/// <summary>
/// The automatic player is the soak's eyes: it must play on through what the game may show (a video that is not
/// ready, a shop left on a character not yet owned, a long interstitial) and report what it sees wrong.
/// </summary>
public sealed class AutoPlayerGapsTests
{
    [Fact]
    public void With_no_fill_it_closes_the_video_not_ready_notice_and_plays_on()
    {
        var (game, records, problems) = Seat(seed: 5, settings: """{ "adFillRate": 0 }""", videoRate: 1f);
        game.Start();

        // The limit grows with the goal: 240 for each level, 720 for three.
        game.RunUntil(() => records.Count >= 3, 3 * 240f, "three levels");

        Assert.Empty(problems);
        Assert.Equal(0, game.Engine.ErrorCount);
    }

    [Fact]
    public void A_shop_left_on_a_character_not_yet_owned_is_browsed_back_to_one_that_plays()
    {
        var (game, records, problems) = Seat(seed: 2);
        game.Start();
        // The menu must be showing with a usable play button before the shop is browsed, so the
        // player is tested from a settled state.
        game.RunUntil(() => game.Engine.FindFirst<MenuView>() is { } m && m.visual.ActiveSelf &&
                            m.playBtn.IsInteractable(), 10f, "the menu");
        var shop = game.Find<ShopView>();
        while (shop.readyForPlayState.ActiveSelf && shop.nextBtn.SceneObject.ActiveSelf) shop.nextBtn.Press();
        // The loop also ends when the next button disappears; this makes sure that it stopped on a
        // character that cannot be played.
        Assert.False(shop.readyForPlayState.ActiveSelf);

        game.RunUntil(() => records.Count >= 1, 240f, "a level");

        Assert.Empty(problems);
    }

    [Fact]
    public void A_character_record_without_its_list_reads_as_no_characters()
    {
        var store = new PreferencesStore(null, new BrainBridge.Engine.Diagnostics.GameLog());
        // A null list in otherwise valid JSON must count as empty data and not as damage, hence
        // the check that Unreadable is empty as well.
        store.SetString(UserCharsModel.UserCharDataKey, """{"currentCharTypeId":-1,"charList":null}""");

        var snapshot = ProgressSnapshot.Read(store);

        Assert.Empty(snapshot.Characters);
        Assert.Empty(snapshot.Unreadable);
    }

    [Fact]
    public void The_screen_check_reports_the_menu_under_a_race_screen_that_stays()
    {
        var game = new GameHarness().StartInGameScene();
        var menu = game.Find<MenuView>();
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        game.StepSeconds(1.5f);
        var audit = new ScreenStateAudit(game.Engine);
        var countdown = game.Find<BrainBridge.Flow.StartCountDown>().countdownTxt.SceneObject;

        // The game is not stepped from here on, so the countdown stays over the menu and only the
        // audit's own clock advances.
        countdown.SetActive(true);
        for (var i = 0; i < 20; i++) audit.Check(GameHarness.FrameTime);
        // Twenty frames of overlap are still tolerated; after sixty more, eighty in all, the
        // overlap must be reported.
        Assert.Empty(audit.TakeFound());
        for (var i = 0; i < 60; i++) audit.Check(GameHarness.FrameTime);

        Assert.Equal(new[] { "the menu shows under the countdown" }, audit.TakeFound());
        countdown.SetActive(false);
        audit.Check(GameHarness.FrameTime);
        // The earlier message was already taken and the overlap has ended, so nothing may be left
        // or added.
        Assert.Empty(audit.TakeFound());
    }

    [Fact]
    public void The_longest_allowed_interstitial_delay_is_no_stall()
    {
        // Where the desktop program cannot be run, the test ends here and counts as passed.
        if (DesktopProgram.SkipReason() is not null) return;
        var data = TestFolders.Create("long-ad-");
        File.WriteAllText(Path.Combine(data, "settings.json"),
            """{ "adFillRate": 1, "adInterstitialCloseDelay": 600 }""");

        var (exitCode, text) = DesktopProgram.Run(new[]
        {
            "--data-dir", data, "--headless", "--autoplay", "4", "--seed", "3", "--autoplay-videos", "0",
        }, TimeSpan.FromMinutes(3), needsDisplay: false);

        // Checked before the parsing, so a failed run shows the program's output and not a JSON
        // error.
        Assert.True(exitCode == 0, text);
        // The summary is taken from the last line that starts with a brace; other output before it
        // is ignored.
        var summary = JsonDocument.Parse(text.Split('\n').Last(l => l.StartsWith('{'))).RootElement;
        Assert.Equal(4, summary.GetProperty("levels").GetInt32());
        Assert.False(summary.GetProperty("stuck").GetBoolean());
    }

    /// <summary>
    /// Call it before Start, because the player is added when the game scene becomes active. The
    /// returned lists are the seat's own and fill up while the game runs.
    /// </summary>
    private static (GameHarness Game, List<LevelRecord> Records, List<string> Problems) Seat(int seed,
        string? settings = null, float videoRate = 0.5f)
    {
        var seat = new AutoplaySeat(seed, settings, player => player.videoRate = videoRate);
        return (seat.Game, seat.Records, seat.Problems);
    }
}
