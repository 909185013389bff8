/*
 * Checks the race pause from end to end: what triggers it (Esc, the pause button, the window
 * losing the keyboard), what it holds (countdown, verdict, race start, sound, the continue offer)
 * and how it is left. Most tests bring a race to its first question, pause it, step a long stretch
 * of time and check that nothing moved. The rest follow Esc through whatever window is on top,
 * since one press should act on one layer only, and cover time held by an ad as well as by the
 * pause.
 */
using BrainBridge.Engine.Input;
using BrainBridge.Flow;
using BrainBridge.Game.Tests.Flow;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Game.Tests.Services.Ads;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Game.Tests.Presentation.Pause;

public sealed class GamePauseTests
{
    private static RaceRun RaceAtFirstQuestion() =>
        RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();

    /// <summary>The window had the keyboard and another window took it, as the desktop host reports it.</summary>
    private static void LoseFocus(GameHarness game)
    {
        // Focus has to be reported as gained first, because a loss counts only after the window
        // has had the keyboard.
        game.Engine.Focus.Report(true);
        game.Engine.Focus.Report(false);
    }

    [Fact]
    public void Esc_holds_the_question_countdown_and_the_sound_and_Esc_again_resumes_from_the_same_place()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        var timer = run.Quiz.quizTimer;
        game.StepSeconds(1f);

        game.PressKey(Key.Escape);
        Assert.True(pause.IsPaused);
        // currentTime counts up, so despite its name this is the time already used. The check
        // after resuming relies on that: it must have grown by about one second.
        var left = timer.currentTime;
        var heroAt = run.Hero.Transform.Position;
        game.StepSeconds(30f);
        Assert.Equal(left, timer.currentTime);
        Assert.Equal(heroAt, run.Hero.Transform.Position);
        // A held timer is still a running one: it stands still because game time does, and has not
        // been stopped.
        Assert.True(timer.TimerIsWorks());
        Assert.True(game.Engine.Audio.ListenerPaused);
        // The answer keys reach nothing under the panel.
        game.PressKey(Key.Alpha2);
        // The cell can still be pressed, so the key under the panel did not answer the question.
        Assert.True(run.Quiz.questionView.answerListView.answerCellViews[0].cellBtn.IsInteractable());

        game.PressKey(Key.Escape);
        Assert.False(pause.IsPaused);
        Assert.False(game.Engine.Audio.ListenerPaused);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        game.StepSeconds(1f);
        Assert.InRange(timer.currentTime - left, 0.9f, 1.1f);
    }

    [Fact]
    public void The_pause_button_shows_in_the_race_only_and_pauses_like_Esc()
    {
        var run = RaceRun.Open();
        var game = run.Game;
        var button = game.Find<PauseButtonView>().pauseBtn;
        // The button's visibility is refreshed during a step, so a frame must pass before it is
        // checked, here and after the pause.
        game.Step();
        Assert.False(button.SceneObject.ActiveSelf);

        run.UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        Assert.True(button.IsReachable());
        game.Click(button);
        Assert.True(game.Find<GamePause>().IsPaused);
        game.Step();
        Assert.False(button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pause_during_the_verdict_delay_holds_the_verdict_until_play_goes_on()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        var verdicts = 0;
        // Either verdict counts, so a wrong one slipping through the pause would be noticed too.
        run.Quiz.AnswerCorrect += _ => verdicts++;
        run.Quiz.AnswerWrong += _ => verdicts++;
        run.Answer(right: true);
        game.StepSeconds(0.5f);

        pause.Pause();
        game.StepSeconds(10f);
        Assert.Equal(0, verdicts);

        game.Click(pause.resumeBtn);
        var waited = game.RunUntil(() => verdicts > 0, 5f, "the verdict");
        // What was left of the 2 s delay, not the whole delay again.
        Assert.InRange(waited, 1.2f, 1.7f);
    }

    [Fact]
    public void A_pause_in_the_start_countdown_holds_it_and_the_race_starts_only_after_play_goes_on()
    {
        // The shield offer is left open so that the test can close it itself and knows when the
        // start countdown begins.
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play(declineShield: false).RunToShieldOffer();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        game.Click(run.ShieldOffer.closeBtn);
        game.StepSeconds(1f);

        pause.Pause();
        game.StepSeconds(10f);
        Assert.Equal(0, run.LevelStartedCount);

        pause.Resume();
        var waited = game.RunUntil(() => run.LevelStartedCount > 0, 5f, "the race start");
        // The lower bound shows that the ten paused seconds did not use up the countdown, the
        // upper one that it goes on after the resume.
        Assert.InRange(waited, 1f, 3.5f);
    }

    [Fact]
    public void Another_window_taking_the_keyboard_pauses_the_race_and_getting_it_back_does_not_resume_it()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();

        // A window that never had the keyboard (as under a virtual display) has lost nothing.
        game.Engine.Focus.Report(false);
        Assert.False(pause.IsPaused);
        game.Engine.Focus.Report(true);
        Assert.False(pause.IsPaused);

        game.Engine.Focus.Report(false);
        Assert.True(pause.IsPaused);
        // Getting the keyboard back must not restart the clock on a player who may not be looking
        // yet, so only an explicit resume lifts the pause.
        game.Engine.Focus.Report(true);
        game.StepSeconds(2f);
        Assert.True(pause.IsPaused);
    }

    [Fact]
    public void An_ad_closing_under_the_pause_keeps_time_held_until_the_pause_is_lifted()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        var holds = GameTimeHolds.For(game.Engine);

        // Two holds overlap here, the ad's and the pause's. Releasing one must leave the time
        // scale at 0 while the other remains, and only the last release brings it back to 1.
        holds.Hold(GameTimeHolds.InterstitialAd);
        LoseFocus(game);
        Assert.True(pause.IsPaused);
        holds.Release(GameTimeHolds.InterstitialAd);
        Assert.Equal(0f, game.Engine.Time.TimeScale);

        pause.Resume();
        Assert.Equal(1f, game.Engine.Time.TimeScale);
    }

    [Fact]
    public void Settings_open_over_the_pause_and_Esc_closes_them_before_it_resumes()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        var settings = game.Find<SettingsWindow>();
        game.PressKey(Key.Escape);

        game.Click(pause.settingsBtn);
        Assert.True(settings.visual.ActiveSelf);
        Assert.True(settings.closeBtn.IsReachable());

        // Settings lie on top of the pause panel, so the first Esc closes them and leaves the
        // pause, and the second one resumes.
        game.PressKey(Key.Escape);
        Assert.False(settings.visual.ActiveSelf);
        Assert.True(pause.IsPaused);
        game.PressKey(Key.Escape);
        Assert.False(pause.IsPaused);
    }

    [Fact]
    public void To_the_menu_leaves_the_race_mid_question_and_the_next_race_plays()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        var menu = game.Find<MenuView>();
        game.PressKey(Key.Escape);

        game.Click(pause.menuBtn);
        // No pause while the curtain is down: it would take the taps meant for the panel.
        LoseFocus(game);
        Assert.False(pause.IsPaused);
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        Assert.False(run.QuestionShown);
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        // The abandoned race may have left delayed steps behind. Three more seconds on the menu
        // would let them bring the question back.
        game.StepSeconds(3f);
        Assert.False(run.QuestionShown);

        // The abandoned race has already raised the counter, so the next start is seen as a rise
        // above this value.
        var started = run.LevelStartedCount;
        run.Play();
        game.RunUntil(() => run.LevelStartedCount > started, 15f, "the next race start");
        run.Answer(right: true);
        Assert.Empty(game.Engine.Errors);
    }

    [Fact]
    public void Esc_on_the_menu_asks_whether_to_quit_and_the_quit_button_asks_too()
    {
        var run = RaceRun.Open();
        var game = run.Game;
        var question = game.Find<QuitQuestion>();

        game.PressKey(Key.Escape);
        Assert.True(question.IsShown);
        Assert.False(game.Find<GamePause>().IsPaused);
        // Esc also dismisses the question, and dismissing it must not count as agreeing to quit.
        game.PressKey(Key.Escape);
        Assert.False(question.IsShown);
        Assert.False(GameExit.IsRequested(game.Engine));

        // The menu's direct children are searched by name. Those without a Button give null and
        // are passed over, and Single fails unless exactly one match is left.
        var menuQuit = game.Find<MenuView>().visual.Transform.Children
            .Select(c => c.SceneObject.GetComponent<Engine.UI.Button>())
            .Single(b => b?.SceneObject.Name == "QuitBtn")!;
        game.Click(menuQuit);
        Assert.True(question.IsShown);
        // Enter confirms the open question, and only then is the exit requested.
        game.PressKey(Key.Enter);
        Assert.True(GameExit.IsRequested(game.Engine));
    }

    /// <summary>
    /// The window and the menu under it could both react to the same key press. The window must use
    /// it up, or closing settings or leagues would raise the quit question as well.
    /// </summary>
    [Fact]
    public void Esc_that_closes_a_menu_window_does_not_also_ask_to_quit()
    {
        var run = RaceRun.Open();
        var game = run.Game;
        var menu = game.Find<MenuView>();
        game.Click(menu.settingsBtn);
        game.PressKey(Key.Escape);
        Assert.False(game.Find<SettingsWindow>().visual.ActiveSelf);
        Assert.False(game.Find<QuitQuestion>().IsShown);

        game.Click(menu.leagesBtn);
        game.PressKey(Key.Escape);
        Assert.False(game.Find<LeagesWindowView>().visual.ActiveSelf);
        Assert.False(game.Find<QuitQuestion>().IsShown);
    }

    [Fact]
    public void On_the_lose_screen_the_pause_holds_the_continue_offer_and_offers_no_way_to_the_menu()
    {
        var run = RaceAtFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        run.Answer(right: false);
        var lose = run.RunToLoseScreen();
        var offer = game.Find<ResumeRewardView>();

        pause.Pause();
        // The race is already lost and its result is still being settled, so the pause panel here
        // hides its menu button.
        Assert.False(pause.menuBtn.SceneObject.ActiveSelf);
        // Thirty seconds pass under the pause, and both the lose screen and the continue offer
        // must still be there.
        game.StepSeconds(30f);
        Assert.True(lose.looseStateVisual.ActiveSelf);
        Assert.True(offer.visual.ActiveSelf);

        pause.Resume();
        Assert.True(lose.restartBtn.IsReachable());
        Assert.Empty(game.Engine.Errors);
    }

    [Fact]
    public void Esc_between_the_win_screen_and_the_next_menu_closes_the_interstitial_and_pauses_nothing()
    {
        using var ads = new LocalAdsGame();
        // The race runs on the game that the ads fixture built, so that an interstitial can really
        // appear after the win.
        var run = RaceRun.Attach(ads.Game).UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var game = run.Game;
        var pause = game.Find<GamePause>();
        var menu = game.Find<MenuView>();
        var win = run.WinRace();
        game.StepSeconds(1f);

        game.Click(win.nextBtn);
        // Esc on every frame: it closes the interstitial once it may, and never pauses on the way to the menu.
        for (var frame = 0; frame < 900 && !menu.visual.ActiveSelf; frame++)
        {
            game.PressKey(Key.Escape);
            Assert.False(pause.IsPaused);
        }
        Assert.True(menu.visual.ActiveSelf);
    }

    [Fact]
    public void Esc_on_the_new_character_popup_closes_it_and_nothing_else()
    {
        using var progression = new Progression.ProgressionGame().Open(Progression.ProgressionGame.Progress(1, 15f));
        var game = progression.Game;
        // The experience is added before the menu is shown, so the popup for the new character
        // comes up with the menu.
        progression.Leagues.AddExp(10);
        game.Resolve<MenuController>().Show();
        game.Step(2);
        var popup = game.Find<NewHeroPopupView>();
        Assert.True(popup.IsShown);
        // Nothing under the popup is a race: the pause button is not there to be clicked.
        Assert.False(game.Find<PauseButtonView>().pauseBtn.SceneObject.ActiveSelf);

        game.PressKey(Key.Escape);
        game.Step();

        // One Esc closes the popup alone: no pause, no quit question, and the menu stays visible
        // beneath.
        Assert.False(popup.IsShown);
        Assert.False(game.Find<GamePause>().IsPaused);
        Assert.False(game.Find<QuitQuestion>().IsShown);
        Assert.True(progression.Menu.visual.ActiveSelf);
    }
}
