/*
 * Runs showcase races without a window and checks their report, their repeatability and that they
 * leave the player's saved level alone. The tests attach the showcase to a harness engine first
 * and start the game scene second, so the chosen level is set before the scene loads. Most then
 * let the headless run step the engine until the race ends, fails or reaches its time limit, and
 * read the outcome from the returned report.
 */
using System.Text.Json;
using BrainBridge.Core;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Showcase;

public sealed class RaceShowcaseTests
{
    [Fact]
    public void A_headless_race_of_level_one_ends_with_every_runner_fallen_or_finished()
    {
        var game = new GameHarness(seed: 7);
        RaceShowcase.Attach(game.Engine, 1);
        game.StartInGameScene();

        var report = RaceShowcase.RunHeadless(game.Engine, 1, GameHarness.FrameTime,
            RaceShowcaseSettings.MaxRaceSeconds);

        Assert.True(report.RaceOver, report.ToJson());
        Assert.Equal(1, report.Level);
        Assert.Equal(new[] { 0, 1, 2 }, report.Runners.Select(r => r.Id));
        Assert.All(report.Runners, r => Assert.True(r.Fell || r.Finished, report.ToJson()));
        // Places sorted to exactly 1, 2, 3 mean that fallen runners are ranked too, with no ties
        // and no gaps.
        Assert.Equal(new[] { 1, 2, 3 }, report.Runners.Select(r => r.Place).Order());
        // Progress is a fraction of the track, so a finisher must stand at 1 give or take 0.01;
        // fallen runners are left out because they stop anywhere.
        Assert.All(report.Runners.Where(r => r.Finished), r => Assert.InRange(r.Progress, 0.99f, 1.01f));
        Assert.All(report.Runners, r => Assert.True(r.CharacterId > 0));
        // The hero's outcome screen is held back: the race stays in view to its end.
        game.StepSeconds(3f);
        Assert.False(game.Find<GameWinView>().winState.ActiveSelf);
        Assert.False(game.Find<GameLooseView>().looseStateVisual.ActiveInHierarchy);
        // Nothing was stored: the player's level is still the first.
        Assert.Equal(1, game.Resolve<ISaveLoadSystem>().GetInt(GameLevelController.CurrentLevelKey, 1));

        using var json = JsonDocument.Parse(report.ToJson());
        var root = json.RootElement;
        Assert.Equal(1, root.GetProperty("level").GetInt32());
        Assert.True(root.GetProperty("frames").GetInt32() > 0);
        Assert.True(root.GetProperty("simulatedSeconds").GetDouble() > 0);
        var hero = root.GetProperty("runners")[0];
        foreach (var key in new[] { "id", "name", "characterId", "fell", "finished", "place", "progress" })
            Assert.True(hero.TryGetProperty(key, out _), key);
    }

    [Fact]
    public void A_seeded_race_repeats_draw_for_draw()
    {
        // Each call builds a new harness with the same seed, so no state carries over between
        // races. Comparing the JSON text covers the whole report at once, and any draw that
        // escapes the seed and changes the result shows up as a difference.
        static string Race()
        {
            var game = new GameHarness(seed: 42);
            RaceShowcase.Attach(game.Engine, 10);
            game.StartInGameScene();
            return RaceShowcase.RunHeadless(game.Engine, 10, GameHarness.FrameTime,
                RaceShowcaseSettings.MaxRaceSeconds).ToJson();
        }

        var first = Race();
        Assert.Equal(first, Race());
        Assert.Equal(first, Race());
    }

    [Fact]
    public void The_showcase_shows_the_number_of_the_level_it_races_and_stores_none()
    {
        var game = new GameHarness(seed: 7);
        RaceShowcase.Attach(game.Engine, 10);
        game.StartInGameScene();
        var menu = game.Find<MenuView>();

        var levels = game.Find<GameLevelController>();

        // The menu of the showcased level shows its number, and so does the race that follows.
        game.RunUntil(() => levels.LoadedLevelNumber == 10 && !menu.visual.ActiveSelf, 10f, "the showcase race");
        Assert.Equal("Level 10", menu.levelCaption.Value);
        Assert.Equal("10", game.Find<GameProgressView>().lvlTxt.Value);

        // The second argument is the default, so these pass when the key is missing as well as
        // when it holds 1; a stored 10 would fail.
        Assert.Equal(1, game.Resolve<ISaveLoadSystem>().GetInt(GameLevelController.FakeCurrentLevelKey, 1));
        Assert.Equal(1, game.Resolve<ISaveLoadSystem>().GetInt(GameLevelController.CurrentLevelKey, 1));
    }

    [Fact]
    public void A_level_the_game_does_not_have_ends_the_showcase_at_once_with_the_reason()
    {
        var game = new GameHarness(seed: 7);
        RaceShowcase.Attach(game.Engine, 500);
        game.StartInGameScene();

        var report = RaceShowcase.RunHeadless(game.Engine, 500, GameHarness.FrameTime, 10f);

        Assert.False(report.RaceOver);
        Assert.Empty(report.Runners);
        Assert.Contains("500", RaceShowcase.Find(game.Engine)!.Failure);
        // The run was allowed 10 seconds, so an engine clock under 1 second shows that it stopped
        // on the failure and not on the time limit.
        Assert.True(game.Engine.Time.Time < 1f);
    }
}
