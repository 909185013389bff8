using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Quiz;
using BrainBridge.Services;
using BrainBridge.Sdk.Ads;
using BrainBridge.Spells;

namespace BrainBridge.Scenes;

/// <summary>
/// Plays the game the way a player does: it looks at what is on screen and taps the buttons a player would tap,
/// a moment after each screen appears. It answers right at a chosen rate and takes the videos it is offered at
/// another. A button is tapped only when a tap would reach it; a screen that something covers is cleared with Esc,
/// as a player closes a window left open. For the soak it also taps anywhere at random and now and then closes a
/// video early or taps an ad.
/// </summary>
public sealed class AutoPlayer : Behaviour
{
    public float rightAnswerRate = 0.85f;
    public float videoRate = 0.5f;

    /// <summary>How long a screen stays before the player reacts to it, in game seconds.</summary>
    public float reactionTime = 0.8f;

    /// <summary>Taps anywhere on the screen, per second, whatever shows (0: none).</summary>
    public float randomTapsPerSecond;

    /// <summary>Share of ads that go another way: a video closed before its reward, an interstitial's ad tapped.</summary>
    public float adMishapRate;

    /// <summary>How long a screen may stay covered before Esc is pressed to clear it, in real seconds.</summary>
    public float coveredPatience = 2f;

    private MenuView? menu;
    private FallSaferGiverView? offer;
    private QuestionView? question;
    private QuizController? quiz;
    private GameWinView? win;
    private GameLooseView? lose;
    private ResumeRewardView? resume;
    private SpellButtonView? spell;
    private LicensePopup? license;
    private NewHeroPopupView? newHero;
    private LocalAdNetwork? ads;
    private GamePause? pause;
    private QuitQuestion? quitQuestion;
    private RewardVideoLoadingPopup? videoLoading;
    private NoConnectionWindow? noConnection;
    private ShopView? shop;
    private bool optionalLookedFor;
    private object? seen;
    private float seenFor;
    private float coveredFor;
    private bool mishap;
    private AnswerCellView? answerPick;
    private Vector2? tapHeld;

    /// <summary>A video just failed to come: the next offer is turned down, as a player gives up waiting.</summary>
    private bool videoNotReady;

    /// <summary>What the player did last, for reports.</summary>
    public string LastAction { get; private set; } = "";

    /// <summary>Taps made anywhere at random so far.</summary>
    public int RandomTaps { get; private set; }

    /// <summary>
    /// Real seconds spent with an ad on screen: the game waits on the ad then (an interstitial may hold its close
    /// button back for minutes), which is no stall.
    /// </summary>
    public double AdSeconds { get; private set; }

    protected override void Update()
    {
        TapAtRandom();
        if (!FindScreens()) return;
        if (ads?.Showing is not null) AdSeconds += Engine.Time.UnscaledDeltaTime;
        var screen = CurrentScreen();
        if (!ReferenceEquals(screen, seen))
        {
            seen = screen;
            seenFor = 0f;
            mishap = Chance(adMishapRate);
            answerPick = null;
            return;
        }
        seenFor += Engine.Time.UnscaledDeltaTime;
        ClearCoveredScreen();
        if (screen is null || seenFor < reactionTime) return;
        if (Act(screen)) seen = null;
    }

    /// <summary>A tap lasts one frame: pressed on one, released at the same place on the next.</summary>
    private void TapAtRandom()
    {
        if (tapHeld is { } held)
        {
            Engine.Input.SetPointer(held, false);
            tapHeld = null;
            return;
        }
        if (randomTapsPerSecond <= 0f || !Chance(randomTapsPerSecond * Engine.Time.UnscaledDeltaTime)) return;
        var size = Canvas.DefaultReferenceResolution;
        var at = new Vector2(Engine.Random.Range(0f, size.X), Engine.Random.Range(0f, size.Y));
        Engine.Input.SetPointer(at, true);
        tapHeld = at;
        RandomTaps++;
    }

    private bool FindScreens()
    {
        menu ??= Engine.FindFirst<MenuView>(includeInactive: true);
        offer ??= Engine.FindFirst<FallSaferGiverView>(includeInactive: true);
        question ??= Engine.FindFirst<QuestionView>(includeInactive: true);
        quiz ??= Engine.FindFirst<QuizController>(includeInactive: true);
        win ??= Engine.FindFirst<GameWinView>(includeInactive: true);
        lose ??= Engine.FindFirst<GameLooseView>(includeInactive: true);
        resume ??= Engine.FindFirst<ResumeRewardView>(includeInactive: true);
        spell ??= Engine.FindFirst<SpellButtonView>(includeInactive: true);
        license ??= Engine.FindFirst<LicensePopup>(includeInactive: true);
        newHero ??= Engine.FindFirst<NewHeroPopupView>(includeInactive: true);
        var found = menu is not null && offer is not null && question is not null && quiz is not null && win is not null
               && lose is not null && resume is not null && license is not null && newHero is not null;
        // Only with the local ad network are there ads to sit through; it is there from the start or not at all,
        // as are the pause panel and the quit question that a stray tap or Esc may bring up.
        if (found && !optionalLookedFor)
        {
            ads = Engine.FindFirst<LocalAdNetwork>(includeInactive: true);
            pause = Engine.FindFirst<GamePause>(includeInactive: true);
            quitQuestion = Engine.FindFirst<QuitQuestion>(includeInactive: true);
            videoLoading = Engine.FindFirst<RewardVideoLoadingPopup>(includeInactive: true);
            noConnection = Engine.FindFirst<NoConnectionWindow>(includeInactive: true);
            shop = Engine.FindFirst<ShopView>(includeInactive: true);
            optionalLookedFor = true;
        }
        return found;
    }

    /// <summary>The screen that waits for the player, if any; the answer buttons count once they are enabled.</summary>
    private object? CurrentScreen()
    {
        if (ads?.Showing is not null) return ads;
        if (quitQuestion?.IsShown == true) return quitQuestion;
        // A video asked for with no fill, or with no network, leaves its notice until the player closes it.
        if (videoLoading?.visual.ActiveSelf == true) return videoLoading;
        if (noConnection?.visual.ActiveSelf == true) return noConnection;
        if (pause?.IsPaused == true) return pause;
        if (license!.visual.ActiveSelf) return license;
        if (newHero!.IsShown) return newHero;
        if (win!.winState.ActiveSelf) return win;
        if (lose!.looseStateVisual.ActiveInHierarchy) return lose;
        if (offer!.visual.ActiveSelf) return offer;
        // A ready spell is cast while a countdown runs, where a freeze acts at once.
        if (quiz!.quizTimer.TimerIsWorks() && spell is { isReady: true } && spell.visual.ActiveSelf &&
            spell.spellButton.IsInteractable())
            return spell;
        // Whether a tap reaches the buttons is asked when one is tapped: the check costs a walk of the interface.
        if (question!.visual.ActiveSelf && AnswersEnabled(question)) return question;
        if (menu!.visual.ActiveSelf && menu.playBtn.IsInteractable()) return menu;
        // A stray tap may leave the shop on a character not yet owned, which hides Play: browse back to one.
        if (menu.visual.ActiveSelf && shop is not null && !shop.readyForPlayState.ActiveSelf &&
            (shop.prevBtn.SceneObject.ActiveSelf || shop.nextBtn.SceneObject.ActiveSelf))
            return shop;
        return null;
    }

    private static bool AnswersEnabled(QuestionView view)
    {
        foreach (var cell in view.answerListView.answerCellViews)
            if (cell.cellBtn.IsInteractable()) return true;
        return false;
    }

    /// <summary>
    /// The menu's Play button (the next button of the win screen, the pause panel's resume) shown but out of reach
    /// means a window lies over it, one a stray tap opened: the player closes it with Esc.
    /// </summary>
    private void ClearCoveredScreen()
    {
        var covered = seen switch
        {
            MenuView m => !m.playBtn.IsReachable(),
            GameWinView w => w.nextBtn.IsInteractable() && !w.nextBtn.IsReachable(),
            GamePause p => !p.resumeBtn.IsReachable(),
            _ => false,
        };
        coveredFor = covered ? coveredFor + Engine.Time.UnscaledDeltaTime : 0f;
        if (coveredFor < coveredPatience) return;
        coveredFor = 0f;
        LastAction = "window closed";
        Engine.Input.TapKey(Key.Escape);
    }

    private bool Act(object screen) => screen switch
    {
        LicensePopup p => Tap(p.closeBtn, "privacy notice read"),
        // The bot plays on: it stays in the game and goes back to the race.
        QuitQuestion q => Tap(q.stayBtn, "stayed"),
        GamePause p => Tap(p.resumeBtn, "resumed"),
        NewHeroPopupView h => Chance(0.5f) ? Tap(h.continueBtn, "new hero taken") : Tap(h.closeBtn, "new hero later"),
        MenuView m => Tap(m.playBtn, "play"),
        ShopView s => s.prevBtn.SceneObject.ActiveSelf
            ? Tap(s.prevBtn, "back to a playable character")
            : Tap(s.nextBtn, "on to a playable character"),
        RewardVideoLoadingPopup p => videoNotReady = Tap(p.closeBtn, "video not ready closed"),
        NoConnectionWindow w => Tap(w.closeBtn, "no connection closed"),
        FallSaferGiverView o => WantsVideo() ? Tap(o.rewardBtn, "shield video") : Tap(o.closeBtn, "no shield"),
        QuestionView q => Answer(q),
        SpellButtonView s => Tap(s.spellButton, "spell"),
        LocalAdNetwork n => SitThroughAd(n),
        GameWinView w => w.extraRewardBtn.IsInteractable() && WantsVideo()
            ? Tap(w.extraRewardBtn, "double video")
            : Tap(w.nextBtn, "next level"),
        GameLooseView l => resume!.visual.ActiveInHierarchy && resume.resumeBtn.SceneObject.ActiveSelf &&
                           WantsVideo()
            ? Tap(resume.resumeBtn, "continue video")
            : Tap(l.restartBtn, "restart"),
        _ => false,
    };

    /// <summary>
    /// A video is watched to its end and an interstitial sat through until it may be closed; a mishap closes the
    /// video before its reward, or taps the interstitial's ad first.
    /// </summary>
    private bool SitThroughAd(LocalAdNetwork network)
    {
        var screen = network.Screen;
        if (network.Showing == AdUnit.RewardedVideo)
            return mishap ? Tap(screen.CloseButton, "video closed early") : Tap(screen.ActionButton, "video watched");
        if (mishap && Tap(screen.ActionButton, "ad tapped"))
        {
            mishap = false;
            return false;
        }
        return Tap(screen.CloseButton, "interstitial closed");
    }

    /// <summary>The answer is chosen once per question, then tapped as soon as a tap reaches it.</summary>
    private bool Answer(QuestionView view)
    {
        if (answerPick is null)
        {
            // Counted in place rather than listed: the bot answers on every question of a race.
            var cells = view.answerListView.answerCellViews;
            var right = quiz!.GetCorrectAnswerNumber();
            var wrongCount = 0;
            foreach (var cell in cells)
                if (cell.SceneObject.ActiveSelf && cell.answerNumber != right) wrongCount++;
            answerPick = Chance(rightAnswerRate) || wrongCount == 0
                ? ShownCell(cells, right, -1)
                : ShownCell(cells, right, Engine.Random.Range(0, wrongCount));
        }
        var isRight = answerPick.answerNumber == quiz!.GetCorrectAnswerNumber();
        return Tap(answerPick.cellBtn, isRight ? "right answer" : "wrong answer");
    }

    /// <summary>
    /// The shown button of the right answer (<paramref name="wrongIndex"/> below 0), or the shown wrong one at that
    /// place among the shown wrong ones.
    /// </summary>
    private static AnswerCellView ShownCell(AnswerCellView[] cells, int right, int wrongIndex)
    {
        foreach (var cell in cells)
        {
            if (!cell.SceneObject.ActiveSelf) continue;
            if (wrongIndex < 0 ? cell.answerNumber == right : cell.answerNumber != right && wrongIndex-- == 0)
                return cell;
        }
        throw new InvalidOperationException("The question shows no button for the answer the bot chose.");
    }

    private bool Tap(Button button, string what)
    {
        if (!Tappable(button)) return false;
        LastAction = what;
        button.Press();
        return true;
    }

    private static bool Tappable(Button button) => button.IsInteractable() && button.IsReachable();

    private bool WantsVideo()
    {
        if (!videoNotReady) return Chance(videoRate);
        videoNotReady = false;
        return false;
    }

    private bool Chance(float rate) => rate > 0f && Engine.Random.Range(0f, 1f) < rate;
}
