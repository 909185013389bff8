/*
 * Stores level numbers as text in the preferences of a test game, starts its in-game scene and
 * checks what GameLevelController makes of them. The order matters: preferences, or a torn save
 * file, are put in place before StartInGameScene, because the repair happens during the start. The
 * tests then read the outcome in several places, among them the controller, the preferences, the
 * log and the notice on the menu. Sound progress must produce no notice, and a win at the highest
 * shown level must not overflow it.
 */
using System.Globalization;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Race.Level;

/// <summary>Stored level numbers that no longer fit the shipped levels are repaired at start and told.</summary>
public class StoredProgressRepairTests
{
    /// <summary>
    /// This entry holds no level number; it shows that a repair leaves other stored entries alone.
    /// </summary>
    private const string NicknameKey = "nickName";

    // "max" stands for the number of shipped levels, "max+5" for a level past them.
    [Theory]
    [InlineData("abc", "3", "7", 1, 3, 7)]
    [InlineData("max+5", "max+5", "120", -1, -1, 120)]
    [InlineData("0", "-4", "0", 1, 0, 1)]
    [InlineData("2", "1", "1e9", 2, 1, 2)]
    [InlineData("99999999999", "", "5", -1, 0, 5)]
    [InlineData("1", "0", "2147483647", 1, 0, GameLevelController.MaxShownLevel)]
    public void StoredLevelsAreBroughtIntoTheShippedLevelsKeepingTheRestOfTheProgress(string current,
        string completed, string fake, int expectedCurrent, int expectedCompleted, int expectedFake)
    {
        var game = new GameHarness();
        // The level count comes from the content itself, so the cases hold however many levels
        // ship. With 20 levels, "max+5" is stored as "25" and the expected current level, -1,
        // becomes 20.
        var max = GameContent.Load(game.Engine, game.Options.ContentDirectory, null).LevelCount;
        var store = game.Engine.Preferences;
        store.SetString(GameLevelController.CurrentLevelKey, Levels(current, max));
        store.SetString(GameLevelController.MaxCompletedLevelKey, Levels(completed, max));
        store.SetString(GameLevelController.FakeCurrentLevelKey, Levels(fake, max));
        store.SetString(NicknameKey, "Ёжик");

        game.StartInGameScene();
        var controller = game.Find<GameLevelController>();
        game.Step(30);

        var expected = (Expected(expectedCurrent, max), Expected(expectedCompleted, max), expectedFake);
        Assert.Equal(expected, (controller.CurrentLevel, controller.MaxCompletedLevel, controller.FakeCurrentLevel));
        // The repaired number must also be written back to the store, or the next start would read
        // the bad one again.
        Assert.Equal(Expected(expectedCurrent, max).ToString(CultureInfo.InvariantCulture),
            store.GetString(GameLevelController.CurrentLevelKey));
        Assert.Equal("Ёжик", store.GetString(NicknameKey));
        Assert.True(controller.ProgressRepaired);
        // One line covers the whole repair, even in the "max+5" case where both the current and
        // the completed level are out of range.
        Assert.Single(game.Log.Lines, line => line.Contains("was repaired", StringComparison.Ordinal));
        Assert.Equal(Expected(expectedCurrent, max), controller.LoadedLevelNumber);

        var notice = game.Find<NoticeView>();
        game.RunUntil(() => notice.IsShown, 10f, "the notice on the menu");
        Assert.Equal(ProgressNotice.RepairedText, notice.Message);
        game.StepSeconds(ProgressNotice.ShowSeconds + 0.5f);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void A_win_at_the_highest_shown_level_keeps_it_instead_of_wrapping_round()
    {
        var game = new GameHarness();
        // The shown level starts at its cap, so the win below would push it past the limit if it
        // were simply counted up.
        game.Engine.Preferences.SetString(GameLevelController.FakeCurrentLevelKey,
            GameLevelController.MaxShownLevel.ToString(CultureInfo.InvariantCulture));
        game.StartInGameScene();
        var controller = game.Find<GameLevelController>();
        game.Step(30);

        controller.LoadNextLevel(false);

        Assert.Equal(GameLevelController.MaxShownLevel, controller.FakeCurrentLevel);
    }

    [Fact]
    public void SoundProgressIsLeftAsItIsAndNothingIsTold()
    {
        var game = new GameHarness();
        // Only the current level is stored by this test, so the entries it leaves out must not
        // count as damage.
        game.Engine.Preferences.SetString(GameLevelController.CurrentLevelKey, "4");
        game.StartInGameScene();
        // The wait gives a wrongly raised notice time to appear before its absence is checked.
        game.StepSeconds(5f);

        Assert.Equal(4, game.Find<GameLevelController>().CurrentLevel);
        Assert.False(game.Find<GameLevelController>().ProgressRepaired);
        Assert.False(game.Find<NoticeView>().IsShown);
    }

    [Fact]
    public void AnUnreadableSaveFileIsToldOnTheMenu()
    {
        var data = TestFolders.Create("unreadable-");
        // The text is broken JSON. It is written before the harness is built on this folder, so
        // the game finds it when it reads its preferences.
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{ torn");
        var game = new GameHarness(data).StartInGameScene();

        var notice = game.Find<NoticeView>();
        game.RunUntil(() => notice.IsShown, 10f, "the notice on the menu");

        Assert.Equal(ProgressNotice.ResetText, notice.Message);
    }

    /// <summary>
    /// Only "max+5" is computed; other texts, such as "abc" or the empty one, reach the store
    /// unchanged.
    /// </summary>
    private static string Levels(string text, int max) => text switch
    {
        "max+5" => (max + 5).ToString(CultureInfo.InvariantCulture),
        _ => text,
    };

    /// <summary>-1 stands for the last shipped level.</summary>
    private static int Expected(int level, int max) => level == -1 ? max : level;
}
