/*
 * Leaves races at different moments and watches the menu afterwards for anything that still runs.
 * RunTo brings a race to the wanted phase and LeaveToMenu goes through the pause to the menu
 * button. The tests then step on, and some start another race, because leftovers may only show
 * there. The last test lets an autoplay seat play several levels and watches how much the race
 * scope holds on to.
 */
using BrainBridge.Engine.Input;
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Quiz;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Flow;

/// <summary>
/// «В меню» from the pause during the lobby, the shield offer or the 3-2-1 countdown leaves nothing of that race
/// running: no number over the menu, no lobby end, no early start of the next race.
/// </summary>
public sealed class RaceLeftDuringStartTests
{
    [Theory]
    [InlineData("lobby")]
    [InlineData("shield offer")]
    [InlineData("countdown")]
    public void Leaving_during_the_start_stops_what_the_race_started(string phase)
    {
        // The shield offer is left unanswered, because the phases below have to stop at it or
        // close it themselves.
        var run = RaceRun.Open(seed: 3).UseQuestions(RaceRun.SampleQuestions()).Play(declineShield: false);
        var game = run.Game;
        var analytics = new AnalyticsRecorder();
        game.Resolve<StatisticSystemController>().AddStatisticSystem(analytics);
        var countdown = game.Find<StartCountDown>();
        var lobby = game.Find<MatchmakingView>();
        var lobbyEnds = 0;
        game.Find<MatchmakingController>().MatchmakingEndAction += () => lobbyEnds++;
        RunTo(run, phase);

        // By the shield offer or the countdown the lobby may already have ended, so later checks
        // compare with this count and not with 0.
        var ended = lobbyEnds;
        LeaveToMenu(game);
        var menu = game.Find<MenuView>();
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        // Checks after each single step, 480 in all, so something that flashes up for one frame is
        // caught too.
        for (var i = 0; i < 8 * 60; i++)
        {
            game.Step();
            Assert.False(countdown.countdownTxt.SceneObject.ActiveInHierarchy, "a countdown number over the menu");
            Assert.False(run.ShieldOffer.visual.ActiveSelf, "the shield offer over the menu");
            Assert.False(lobby.visual.ActiveSelf, "the lobby over the menu");
        }
        Assert.Equal(ended, lobbyEnds);
        Assert.Equal(0, run.LevelStartedCount);

        // Starts may have been reported before this point, so the next race is checked for adding
        // exactly one.
        var starts = analytics.Named("Level_Start").Count();
        run.Play();
        game.RunUntil(() => run.LevelStartedCount > 0, 15f, "the next race start");
        Assert.Equal(starts + 1, analytics.Named("Level_Start").Count());
        // Leaves time for a countdown of the abandoned race to start the level a second time,
        // which would raise the count to 2.
        game.StepSeconds(3f);
        Assert.Equal(1, run.LevelStartedCount);
        Assert.Empty(game.Engine.Errors);
    }

    [Fact]
    public void A_shield_video_that_ends_after_the_race_was_left_shields_the_next_race()
    {
        var run = RaceRun.Open(seed: 3).UseQuestions(RaceRun.SampleQuestions()).Play(declineShield: false);
        var game = run.Game;
        run.RunToShieldOffer();
        var offer = game.Find<FallSaferGiverController>();
        LeaveToMenu(game);
        game.RunUntil(() => game.Find<MenuView>().visual.ActiveSelf, 5f, "the menu");

        // The video's reward comes late, as a slow ad network's does.
        offer.OnRewardedVideoFinished(1, "");
        offer.OnRewardedVideoClosed(true);
        // The loading curtain takes taps until it has faded.
        game.StepSeconds(1.5f);
        run.Play(declineShield: false);
        game.RunUntil(() => run.LevelStartedCount > 0, 15f, "the next race start");

        // The reward was reported between the races, so the shield has to be kept until this race
        // and not be lost with the one left.
        Assert.True(run.HeroLogic.fallProtection);
        Assert.Empty(game.Engine.Errors);
    }

    [Fact]
    public void Leaving_while_the_shield_carries_the_hero_back_stops_the_walk_and_asks_no_question_over_the_menu()
    {
        var run = RaceRun.Open(seed: 3).UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var game = run.Game;
        run.HeroLogic.ActivateFallProtection();
        // With the shield up, a wrong answer spends it instead of ending in a loss, and the hero
        // is moved back.
        game.Click(run.Quiz.questionView.answerListView.answerCellViews[run.WrongAnswer()].cellBtn);
        game.RunUntil(() => !run.HeroLogic.fallProtection, 10f, "the shield spent");
        // Makes sure the hero really is walking when the race is left; otherwise the check after
        // leaving would prove nothing.
        Assert.True(run.HeroMove.moveTween.IsActive);

        LeaveToMenu(game);
        var menu = game.Find<MenuView>();
        Assert.False(run.HeroMove.moveTween.IsActive, "the hero still walks the race that was left");
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        // If the walk went on unseen, its end could bring up a question, so the menu is watched
        // for 300 steps.
        for (var i = 0; i < 5 * 60; i++)
        {
            game.Step();
            Assert.False(run.QuestionShown, "a question over the menu");
        }
        Assert.Empty(game.Engine.Errors);
    }

    [Fact]
    public void The_race_scope_lets_go_of_the_runners_of_races_gone_by()
    {
        var seat = new Autoplay.AutoplaySeat(4, null, player => player.rightAnswerRate = 0.9f);
        seat.Game.Start();
        seat.Game.RunUntil(() => seat.Records.Count >= 2, 2 * 240f, "two levels");
        var scope = seat.Game.Resolve<BrainBridge.Core.RaceScope>();
        // Taken after two levels, so that what the scope holds in normal play is already in the
        // number.
        var held = scope.HeldCount;

        seat.Game.RunUntil(() => seat.Records.Count >= 6, 4 * 240f, "four more levels");

        // The count depends on the moment it is read, hence the allowance of 8 over four more
        // levels. The lower bound shows that the scope is in use at all.
        Assert.InRange(scope.HeldCount, 1, held + 8);
    }

    /// <summary>
    /// Expects a race just started by Play with the shield offer left open. Any phase other than
    /// the two named ones goes to the countdown.
    /// </summary>
    private static void RunTo(RaceRun run, string phase)
    {
        var game = run.Game;
        var countdown = game.Find<StartCountDown>();
        switch (phase)
        {
            case "lobby":
                game.RunUntil(() => game.Find<MatchmakingView>().visual.ActiveSelf, 5f, "the lobby");
                break;
            case "shield offer":
                run.RunToShieldOffer();
                break;
            default:
                run.RunToShieldOffer();
                game.Click(run.ShieldOffer.closeBtn);
                // At "2" the countdown is halfway: it has begun, and "1" and the start are still
                // to come.
                game.RunUntil(() => countdown.countdownTxt.Value == "2", 5f, "«2»");
                break;
        }
    }

    /// <summary>
    /// Returns right after the tap on the pause's menu button, so callers wait for the menu
    /// themselves and can check what has to stop at once.
    /// </summary>
    private static void LeaveToMenu(GameHarness game)
    {
        var pause = game.Find<GamePause>();
        pause.Pause();
        Assert.True(pause.IsPaused);
        game.Click(pause.menuBtn);
    }
}
