/*
 * Checks how experience moves the player through the leagues, how the menu animates the change,
 * and what a win pays. Each test stores a league and a total, opens the game and calls the
 * presenter, then reads the presenter, the preferences or the menu's league view. Experience is a
 * running total that is not reset on a level-up, so the progress bar has to subtract the league's
 * start. The presenter changes its numbers at once, while the view catches up over the following
 * seconds.
 */
using BrainBridge.Progression;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Progression.Leagues;

/// <summary>The shipped leagues end at 20, 55, 125, 230, 435, 730, 1140, 1675, 2350 … 20800 (19), 24400 (20).</summary>
public sealed class LeagePresenterTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One win may pass several leagues: 15 + 50 = 65 passes 20 and 55 and stops below 125, in
    /// league 3. Reaching a threshold exactly counts as passing it, so 0 + 20 gives league 2. In
    /// league 20 there is nowhere to go and the total stops at 24400.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 10L, 1, 10f)]
    [InlineData(1, 15f, 10L, 2, 25f)]
    [InlineData(1, 0f, 20L, 2, 20f)]
    [InlineData(1, 15f, 50L, 3, 65f)]
    [InlineData(2, 30f, 2000L, 9, 2030f)]
    [InlineData(19, 20000f, 500L, 19, 20500f)]
    [InlineData(19, 20700f, 500L, 20, 21200f)]
    [InlineData(19, 20700f, 10000L, 20, 24400f)]
    [InlineData(20, 24000f, 1000L, 20, 24400f)]
    [InlineData(20, 24400f, 105L, 20, 24400f)]
    public void A_win_levels_up_until_the_total_is_below_the_next_threshold(int level, float exp, long add,
        int expectedLevel, float expectedExp)
    {
        game.Open(ProgressionGame.Progress(level, exp));
        var leagues = game.Leagues;
        var levelUps = 0;
        leagues.OnLevelUp += () => levelUps++;

        leagues.AddExp(add);

        Assert.Equal((expectedLevel, expectedExp), (leagues.currentLevel, leagues.Exp));
        // The event is raised once per league gained, so going from 2 to 9 raises it seven times.
        Assert.Equal(expectedLevel - level, levelUps);
        // leageMinXp matches MaxExp of the current league, so it holds the total at which the
        // league ends.
        Assert.Equal(leagues.GetLeageData(expectedLevel)!.leageMinXp, leagues.MaxExp);
        var prefs = game.Game.Engine.Preferences;
        Assert.Equal((expectedLevel, expectedExp),
            (prefs.GetInt(LevelModel.CurrentUserLevelKey), prefs.GetFloat(LevelModel.UserExpKey)));
    }

    [Fact]
    public void A_second_reward_during_the_level_up_display_still_counts()
    {
        game.Open(ProgressionGame.Progress(1, 15f));
        var leagues = game.Leagues;

        // 15 + 10 = 25 enters league 2. The second call comes with no frame between, while the
        // display has yet to play, and must still bring the total to 35.
        leagues.AddExp(10);
        leagues.AddExp(10);

        Assert.Equal((2, 35f), (leagues.currentLevel, leagues.Exp));
        game.Restart();
        Assert.Equal((2, 35f), (game.Leagues.currentLevel, game.Leagues.Exp));
    }

    [Fact]
    public void The_menu_view_animates_into_the_new_league_and_shows_it_with_its_sound()
    {
        game.Open(ProgressionGame.Progress(1, 15f));
        var view = game.Menu.leageView;
        Assert.Equal(("Новичок", "15 / 20", "league_01", "league_02"),
            (view.titleTxt.Value, view.expTxt.Value, view.leageIcon.Sprite, view.nextleageIcon.Sprite));
        Assert.Equal(0.75f, view.mainProgressLine.FillAmount, 3);

        // 15 + 50 = 65 skips straight from league 1 to league 3.
        game.Leagues.AddExp(50);
        game.Game.StepSeconds(0.6f);
        // The first phase fills the old league's bar to its end, with the new total still set
        // against the old limit of 20.
        Assert.Equal(1f, view.mainProgressLine.FillAmount, 3);
        Assert.Equal("65 / 20", view.expTxt.Value);

        var win = view.leageViewWinState;
        // The new league bounces the whole panel: it swells well past its size and settles back.
        var panel = win.Transform.Parent!;
        var largest = 0f;
        // The scale is sampled on each frame because the peak falls somewhere inside the bounce.
        for (var frame = 0; frame < 18; frame++)
        {
            game.Game.Step();
            largest = MathF.Max(largest, panel.LocalScale.X);
        }
        Assert.True(win.SceneObject.ActiveSelf);
        Assert.False(view.leageNormalState.ActiveSelf);
        Assert.Equal(("Почемучка", "league_03"), (win.titleTxt.Value, win.leageIcon.Sprite));
        Assert.Equal("65 / 125", view.expTxt.Value);
        // The bar restarts at the new league's own start: 10 of 70, about 0.14.
        Assert.Equal((65f - 55f) / (125f - 55f), view.mainProgressLine.FillAmount, 3);
        Assert.Equal("league_04", view.nextleageIcon.Sprite);
        var backend = (BrainBridge.Engine.Audio.SilentAudioBackend)game.Game.Engine.Audio.Backend;
        // Two leagues were gained but the sound plays once; the same check after the display has
        // closed rules out a late repeat.
        Assert.Single(backend.Played, p => p.ClipName == SoundBank.Instance.NewLeage.Name);

        game.Game.StepSeconds(3.1f);
        Assert.True(largest > 1.5f, $"the panel swelled to {largest} only");
        Assert.Equal(1f, panel.LocalScale.X, 2);
        Assert.False(win.SceneObject.ActiveSelf);
        Assert.True(view.leageNormalState.ActiveSelf);
        Assert.Equal("Почемучка", view.titleTxt.Value);
        Assert.Single(backend.Played, p => p.ClipName == SoundBank.Instance.NewLeage.Name);
    }

    [Fact]
    public void The_last_league_hides_the_next_emblem()
    {
        game.Open(ProgressionGame.Progress(20, 24000f));
        var view = game.Menu.leageView;

        Assert.False(view.nextleageIcon.SceneObject.ActiveSelf);
        Assert.Equal(("Легенда", "24000 / 24400"), (view.titleTxt.Value, view.expTxt.Value));
        // 3200 of 3600, about 0.89, since league 20 starts where league 19 ends.
        Assert.Equal((24000f - 20800f) / (24400f - 20800f), view.mainProgressLine.FillAmount, 3);
    }

    /// <summary>
    /// Places one to three pay the league's own amounts, 10, 6 and 3 in league 1; a place outside
    /// that range, such as 0 or 4, pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(1, 2, 6)]
    [InlineData(1, 3, 3)]
    [InlineData(1, 4, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(7, 1, 40)]
    public void A_win_gives_the_current_league_reward_for_places_one_to_three(int level, int place, int expected)
    {
        game.Open(ProgressionGame.Progress(level, 0f));

        Assert.Equal(expected, game.Game.Resolve<WinExpGiver>().GetExp(place));
    }
}
