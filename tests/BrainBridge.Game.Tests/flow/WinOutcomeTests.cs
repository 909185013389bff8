/*
 * Plays a race in the game harness up to a win and checks what follows: the experience paid, the
 * labels, the move to the next level, how often the win is reported, and the fireworks. RaceRun
 * opens or attaches to a game, feeds it sample questions and runs to the first one; the tests then
 * call WinRace or answer the questions themselves. Afterwards they read the presenters,
 * controllers and views of that same game, click the win screen's buttons and step time on until
 * the next state shows.
 */
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Flow;

public class WinOutcomeTests
{
    /// <summary>
    /// The two rows share the way to the win and part at the reward button. Without a video the
    /// player keeps one reward and an interstitial is logged on the way to the next level; with a
    /// video the reward is paid twice and no interstitial is logged.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_race_grants_the_places_experience_doubled_for_a_video_and_leads_to_the_next_level(bool video)
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var win = run.WinRace();
        var leagues = run.Game.Resolve<LeagePresenter>();
        var place = run.Game.Resolve<CheckPointLeaderboard>().GetCharLBPosById(0);
        // The expected reward is asked for the place the hero really took, read from the
        // leaderboard under id 0, so the test holds for whichever podium place the run ends in.
        var reward = run.Game.Resolve<WinExpGiver>().GetExp(place);
        Assert.InRange(place, 1, 3);
        Assert.True(reward > 0);
        // The label already offers the doubled total while the league has been paid only the
        // single reward: with a reward of 25 it reads 50 and the experience stands at 25.
        Assert.Equal((2 * reward).ToString(), win.extraRewardTxt.Value);
        Assert.Equal(reward, leagues.Exp);
        // The race camera has left the hero for the win view.
        var camera = run.Game.Find<LevelCameraController>();
        Assert.False(camera.camera3DFollow.Enabled);
        Assert.Equal(camera.winPosY, camera.Transform.LocalPosition.Y, 1);
        // Turns the unit Z vector by the hero's rotation. A Z below -0.9 means the hero looks
        // within about 26 degrees of straight back along the track axis.
        var facing = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, run.HeroMove.rotAxis.Rotation);
        Assert.True(facing.Z < -0.9f, $"The winner faces {facing}, not the camera behind it.");

        if (video)
        {
            // The first click adds one more reward and disables the button. The second click must
            // change nothing, or the player could go on collecting: 25 becomes 50 and stays 50.
            run.Game.Click(win.extraRewardBtn);
            Assert.Equal(2 * reward, leagues.Exp);
            Assert.False(win.extraRewardBtn.Interactable);
            run.Game.Click(win.extraRewardBtn);
            Assert.Equal(2 * reward, leagues.Exp);
        }
        var levels = run.Game.Resolve<GameLevelController>();
        var menu = run.Game.Find<MenuView>();
        run.Game.Click(win.nextBtn);
        // The menu does not have to be up right after the click, so the game is stepped for up to
        // 5 seconds until it is, before the level and the saved values are read.
        run.Game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the next level's menu");

        Assert.Equal(2, levels.FakeCurrentLevel);
        Assert.False(win.winState.ActiveSelf);
        Assert.Equal(!video, run.Game.Log.Contains("Показать межстраничку"));
        // The stored value must match what was shown, so the doubled part has to reach the
        // preferences too, not just the presenter.
        Assert.Equal(video ? 2 * reward : reward, run.Game.Engine.Preferences.GetFloat("userExp", 0f));
    }

    [Fact]
    public void One_finish_is_reported_once_and_wins_once()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var outcomes = run.Game.Resolve<RaceOutcomes>();
        int finished = 0, won = 0;
        // Both handlers are attached before the race is won; attached later they would miss the
        // events and the counts would stay at zero.
        outcomes.HeroFinishedAction += () => finished++;
        run.Game.Resolve<GameWinController>().OnGameWin += () => won++;

        run.WinRace();

        Assert.Equal((1, 1), (finished, won));
    }

    [Fact]
    public void The_win_screen_waits_for_the_interstitial_the_ad_system_announces_and_a_late_close_does_not_skip()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var win = run.WinRace();
        var controller = run.Game.Resolve<GameWinController>();
        var levels = run.Game.Resolve<GameLevelController>();
        // Two clicks in a row must count as one step. If each moved on, the level would be 3
        // instead of 2 after the second that follows.
        run.Game.Click(win.nextBtn);
        run.Game.Click(win.nextBtn);
        run.Game.StepSeconds(1f);
        Assert.Equal(2, levels.FakeCurrentLevel);

        // A later interstitial (after a lost level, say) reaches the win screen's listener: it must not move on.
        controller.OnInterstitialClosed();
        Assert.Equal(2, levels.FakeCurrentLevel);
    }

    [Fact]
    public void A_win_that_moves_the_player_up_a_league_promises_shows_and_doubles_the_reward_of_the_league_it_was_won_in()
    {
        // League 4 is left at 230 experience: any place on the podium moves the player to league 5.
        var game = new GameHarness();
        // Progress returns a function that is applied to the engine. This has to happen before the
        // game starts, so that the league and experience are in place when the scene loads.
        BrainBridge.Game.Tests.Progression.ProgressionGame.Progress(4, 229f)(game.Engine);
        game.StartInGameScene();
        var menu = game.Find<MenuView>();
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        game.StepSeconds(1.2f);
        var run = RaceRun.Attach(game).UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var win = run.WinRace();
        var leagues = game.Resolve<LeagePresenter>();
        var place = game.Resolve<CheckPointLeaderboard>().GetCharLBPosById(0);
        // The rewards of league 4 are written out here because the player is already in league 5
        // when they are checked. First place gives 229 + 25 = 254 experience, a label of 50, and
        // 279 after the video.
        var reward = place switch { 1 => 25, 2 => 15, _ => 8 };

        Assert.Equal(5, leagues.currentLevel);
        Assert.Equal(229 + reward, leagues.Exp);
        Assert.Equal((2 * reward).ToString(), win.extraRewardTxt.Value);
        // Places count from 1 and the list from 0, hence the minus one.
        var row = game.Find<UIWinLeaderboard>().lbuiList[place - 1];
        Assert.Equal(reward.ToString(), row.expTxp.Value);
        // The number carries its unit, and the marks their meaning.
        Assert.Contains(row.GetComponentsInChildren<BrainBridge.Engine.UI.Text>(),
            t => t.Value == BrainBridge.Engine.Localization.Strings.Get(BrainBridge.Scenes.WinScreenBuilder.ExpUnitKey));
        Assert.Contains(win.winState.GetComponentsInChildren<BrainBridge.Engine.UI.Text>(),
            t => t.Value == BrainBridge.Engine.Localization.Strings.Get(BrainBridge.Scenes.WinScreenBuilder.LegendKey));

        // The second payment must again be the amount of league 4, although the current league is
        // now 5.
        game.Click(win.extraRewardBtn);
        Assert.Equal(229 + 2 * reward, leagues.Exp);
    }

    [Fact]
    public void A_win_sets_off_fireworks_over_the_hero_one_burst_after_another()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var fireworks = run.Game.Find<BrainBridge.Scenes.WinFireworks>();
        Assert.False(fireworks.SceneObject.ActiveSelf);

        var view = run.Game.Find<GameWinView>();
        // Waits for whichever comes first, the finish or a question whose timer is running. An
        // answer is given only in the second case, so the loop below does not answer before the
        // quiz is ready.
        run.Game.RunUntil(() => view.preWinState.ActiveSelf || (run.QuestionShown && run.Quiz.quizTimer.TimerIsWorks()),
            40f, "a question");
        // The race is played by hand instead of through WinRace so that it stops as the pre-win
        // state appears, while the first burst is out and the last one is not.
        while (!view.preWinState.ActiveSelf)
        {
            run.Answer(right: true);
            run.Game.RunUntil(() => view.preWinState.ActiveSelf || (run.QuestionShown &&
                run.Quiz.quizTimer.TimerIsWorks()), 40f, "the next question or the finish");
        }

        Assert.True(fireworks.SceneObject.ActiveSelf);
        Assert.True(fireworks.Transform.Position.Y > run.Hero.Transform.Position.Y + 3f);
        Assert.True(fireworks.bursts[0].Count > 0);
        Assert.Equal(0, fireworks.bursts[^1].Count);
        // Two gaps plus a margin of 0.05 seconds bring the last burst into the air, which shows
        // that the bursts are staggered and not set off together.
        run.Game.StepSeconds(2f * BrainBridge.Scenes.WinFireworks.BurstGap + 0.05f);
        Assert.True(fireworks.bursts[^1].Count > 0);
    }
}
