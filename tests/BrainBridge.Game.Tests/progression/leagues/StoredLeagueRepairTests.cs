/*
 * Checks that damaged league progress is put right when the game opens. Each case writes raw
 * preferences before the scene starts, then compares the presenter, the stored values, the menu
 * title, the notice and the log. A usable league is kept and the experience is fitted into it; an
 * unusable league is worked out from the experience. A last test makes sure that valid progress
 * passes through without a repair or a notice.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Game.Tests.Progression.Leagues;

/// <summary>
/// A stored league or experience that does not fit the league table (20 leagues ending at 20, 55, 125 … 24400)
/// is repaired before the menu shows it, and the player is told once.
/// </summary>
public sealed class StoredLeagueRepairTests : IDisposable
{
    private readonly ProgressionGame game = new();

    public void Dispose() => game.Dispose();

    // League and experience as stored ("s:" a string value, "f:" a float, otherwise an int league / float exp).
    [Theory]
    [InlineData("0", "f:30", 2, 30f)]
    [InlineData("-3", "f:0", 1, 0f)]
    [InlineData("21", "f:24400", 20, 24400f)]
    [InlineData("2147483647", "f:99999", 20, 24400f)]
    [InlineData("1", "f:NaN", 1, 0f)]
    [InlineData("3", "f:Infinity", 3, 55f)]
    [InlineData("2", "f:-10", 2, 20f)]
    [InlineData("1", "f:5000", 1, 19f)]
    [InlineData("s:5", "f:300", 5, 300f)]
    [InlineData("s:abc", "f:60", 3, 60f)]
    [InlineData("4", "s:200", 4, 200f)]
    public void A_league_or_experience_outside_the_table_is_repaired_and_told(string league, string exp,
        int expectedLeague, float expectedExp)
    {
        game.Open(engine =>
        {
            Store(engine, LevelModel.CurrentUserLevelKey, league, asFloat: false);
            Store(engine, LevelModel.UserExpKey, exp, asFloat: true);
        });
        var leagues = game.Leagues;

        // League 0 with 30 becomes 2, because 30 lies between 20 and 55. In a valid league, a
        // total that is negative or not finite goes to the league's start, so Infinity in league 3
        // gives 55, while one that is too high goes just under its end, so 5000 in league 1 gives
        // 19.
        Assert.Equal((expectedLeague, expectedExp), (leagues.CurrentLevel, leagues.Exp));
        var prefs = game.Game.Engine.Preferences;
        // The repaired pair is written back as an int and a float, even where a string was stored.
        Assert.Equal((expectedLeague, expectedExp),
            (prefs.GetInt(LevelModel.CurrentUserLevelKey), prefs.GetFloat(LevelModel.UserExpKey)));
        Assert.Equal(leagues.GetLeageData(expectedLeague)!.leageTitle, game.Menu.leageView.titleTxt.Value);
        var notice = game.Game.Find<NoticeView>();
        game.Game.RunUntil(() => notice.IsShown, 5f, "the repair notice");
        Assert.Equal(ProgressNotice.RepairedText, notice.Message);
        Assert.Single(game.Game.Log.Lines, line => line.Contains("league progress was repaired",
            StringComparison.Ordinal));

        // The next win counts from the repaired total, one league at most.
        leagues.AddExp(5);
        // From 19 in league 1 the 5 points give 24 and league 2; from 30 in league 2 they give 35
        // and no change.
        Assert.InRange(leagues.CurrentLevel, expectedLeague, expectedLeague + 1);
    }

    [Fact]
    public void Sound_league_progress_is_left_alone_and_not_told()
    {
        // 60 lies between 55 and 125, so the total agrees with league 3.
        game.Open(ProgressionGame.Progress(3, 60f));
        // The notice appears some time after the menu, so the test waits before it asserts that
        // none is shown.
        game.Game.StepSeconds(3f);

        Assert.Equal((3, 60f), (game.Leagues.CurrentLevel, game.Leagues.Exp));
        Assert.Empty(game.Game.Engine.Preferences.Repairs);
        Assert.False(game.Game.Find<NoticeView>().IsShown);
    }

    /// <summary>
    /// Writes a value under the type its prefix names, so that a test can store a key with a type
    /// the game does not expect.
    /// </summary>
    private static void Store(GameEngine engine, string key, string value, bool asFloat)
    {
        // The string prefix is tested first and so wins over asFloat, which lets an experience be
        // stored as text.
        if (value.StartsWith("s:", StringComparison.Ordinal)) engine.Preferences.SetString(key, value[2..]);
        else if (value.StartsWith("f:", StringComparison.Ordinal) || asFloat)
            engine.Preferences.SetFloat(key, float.Parse(value.TrimStart('f', ':'),
                System.Globalization.CultureInfo.InvariantCulture));
        else engine.Preferences.SetInt(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
    }
}
