/*
 * Checks which level the controller picks, what it stores and when its load events come. It keeps
 * two numbers: CurrentLevel is the level being played, while FakeCurrentLevel can differ from it
 * once the last level has been won. Tests that look at a later load first step the game past the
 * one that opening the scene begins, so that its events and changes do not mix with theirs.
 */
using System.Globalization;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Race.Level;

public class GameLevelControllerTests
{
    [Fact]
    public void FirstLaunchStartsOnLevelOneAndFinishesTheLoadAboutAFifthOfASecondLater()
    {
        var game = new GameHarness().StartInGameScene();
        var controller = game.Find<GameLevelController>();
        double? started = null, finished = null;
        // Only the first time is kept, so a later load could not shift the measured span.
        controller.OnLoadStarted += () => started ??= game.Engine.Time.Time;
        controller.OnLoadFinished += () => finished ??= game.Engine.Time.Time;

        game.RunUntil(() => finished is not null, 2f, "the level load");

        Assert.Equal((1, 1, 0), (controller.FakeCurrentLevel, controller.CurrentLevel, controller.MaxCompletedLevel));
        Assert.InRange(finished!.Value - started!.Value, 0.19f, 0.24f);
        Assert.Equal(1, controller.LoadedLevelNumber);
    }

    [Fact]
    public void WinningTheLastAuthoredLevelReplaysAPoolLevelButTheStoreKeepsTheLastLevel()
    {
        // Both games below use this folder, which is how the second one finds what the first has
        // stored.
        var data = TestFolders.Create("game-");
        var first = new GameHarness(data);
        var maxLevel = GameContent.Load(first.Engine, first.Options.ContentDirectory, null).LevelCount;
        // The level must be in the store before the scene starts, since the controller takes its
        // first level from there.
        first.Engine.Preferences.SetString(GameLevelController.CurrentLevelKey,
            maxLevel.ToString(CultureInfo.InvariantCulture));
        first.StartInGameScene();
        var controller = first.Find<GameLevelController>();
        first.Step(20);

        controller.LoadNextLevel(false);

        // With no further level to go to, the controller takes one from the range between these
        // two bounds.
        Assert.InRange(controller.CurrentLevel, controller.minAfterMaxLevel, controller.maxAfterMaxLevel);
        Assert.True(controller.maxAfterMaxLevel <= maxLevel);
        // This number still rises from 1 to 2 with the win, apart from the level that is really
        // loaded.
        Assert.Equal(2, controller.FakeCurrentLevel);
        // The store holds the last level and not the replayed one, so the restarted game below
        // opens on the last level again.
        Assert.Equal(maxLevel.ToString(CultureInfo.InvariantCulture),
            first.Engine.Preferences.GetString(GameLevelController.CurrentLevelKey));

        var restarted = new GameHarness(data).StartInGameScene();
        restarted.Step(2);
        Assert.Equal(maxLevel, restarted.Find<GameLevelController>().CurrentLevel);
        Assert.Equal(2, restarted.Find<GameLevelController>().FakeCurrentLevel);
    }

    [Fact]
    public void LoadPrevLevelOnLevelOneStaysOnLevelOne()
    {
        var game = new GameHarness().StartInGameScene();
        var controller = game.Find<GameLevelController>();
        game.Step(20);

        controller.LoadPrevLevel(true);
        game.StepSeconds(0.5f);

        Assert.Equal((1, 1), (controller.CurrentLevel, controller.FakeCurrentLevel));
    }

    [Fact]
    public void RestartRaisesItsEventBeforeTheReloadFinishes()
    {
        var game = new GameHarness().StartInGameScene();
        var controller = game.Find<GameLevelController>();
        // The first load has to be over before the handlers are attached, or its events would
        // enter the list too.
        game.Step(20);
        var order = new List<string>();
        controller.OnLevelRestarted += () => order.Add("restarted");
        controller.OnLoadStarted += () => order.Add("started");
        controller.OnLoadFinished += () => order.Add("finished");

        controller.Restart();
        game.StepSeconds(0.5f);

        Assert.Equal(new[] { "started", "restarted", "finished" }, order);
    }

    /// <summary>
    /// With a delay of 0.6 s the direct path waits a whole second and the other path the 0.6 s
    /// itself. Both need about 0.1 s more to finish, which gives 1.1 and 0.7.
    /// </summary>
    [Theory]
    [InlineData(true, 1.1f)]
    [InlineData(false, 0.7f)]
    public void TheDirectPathWaitsTheLoadingDelayRoundedToWholeSeconds(bool direct, float expectedSeconds)
    {
        var game = new GameHarness().StartInGameScene();
        var controller = game.Find<GameLevelController>();
        controller.loadingDelay = 0.6f;
        // Long enough for the scene's own load to end, even with the new delay, before the finish
        // handler is attached.
        game.StepSeconds(1.5f);
        double? finished = null;
        controller.OnLoadFinished += () => finished ??= game.Engine.Time.Time;
        var start = game.Engine.Time.Time;

        if (direct) controller.LoadLevel(3);
        else controller.LoadCurrentLevel();
        game.RunUntil(() => finished is not null, 3f, "the level load");

        Assert.InRange(finished!.Value - start, expectedSeconds - 0.03f, expectedSeconds + 0.05f);
    }
}
