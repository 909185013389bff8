using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Sdk.Ads;

namespace BrainBridge;

/// <summary>
/// Plays the game the way a player does: it looks at what is on screen and taps the buttons a player would tap,
/// a moment after each screen appears. It answers right at a chosen rate and takes the videos it is offered at
/// another. A button is tapped only when a tap would reach it.
/// </summary>
public sealed class AutoPlayer : Behaviour
{
    public float rightAnswerRate = 0.85f;
    public float videoRate = 0.5f;

    /// <summary>How long a screen stays before the player reacts to it, in game seconds.</summary>
    public float reactionTime = 0.8f;

    private MenuView? menu;
    private FallSaferGiverView? offer;
    private QuestionView? question;
    private QuizController? quiz;
    private GameWinView? win;
    private GameLooseView? lose;
    private ResumeRewardView? resume;
    private SpellButtonView? spell;
    private LicensePopup? license;
    private LocalAdNetwork? ads;
    private object? seen;
    private float seenFor;

    /// <summary>What the player did last, for reports.</summary>
    public string LastAction { get; private set; } = "";

    protected override void Update()
    {
        if (!FindScreens()) return;
        var screen = CurrentScreen();
        if (!ReferenceEquals(screen, seen))
        {
            seen = screen;
            seenFor = 0f;
            return;
        }
        seenFor += Engine.Time.UnscaledDeltaTime;
        if (screen is null || seenFor < reactionTime) return;
        if (Act(screen)) seen = null;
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
        // Only with the local ad network are there ads to sit through.
        ads ??= Engine.FindFirst<LocalAdNetwork>(includeInactive: true);
        return menu is not null && offer is not null && question is not null && quiz is not null && win is not null
               && lose is not null && resume is not null && license is not null;
    }

    /// <summary>The screen that waits for the player, if any; the answer buttons count once they take taps.</summary>
    private object? CurrentScreen()
    {
        if (ads?.Showing is not null) return ads;
        if (license!.visual.ActiveSelf) return license;
        if (win!.winState.ActiveSelf) return win;
        if (lose!.looseStateVisual.ActiveInHierarchy) return lose;
        if (offer!.visual.ActiveSelf) return offer;
        // A ready spell is cast while a countdown runs, where a freeze acts at once.
        if (quiz!.quizTimer.TimerIsWorks() && spell is { isReady: true } && spell.visual.ActiveSelf &&
            Tappable(spell.spellButton))
            return spell;
        if (question!.visual.ActiveSelf && question.answerListView.answerCellViews.Any(c => Tappable(c.cellBtn)))
            return question;
        if (menu!.visual.ActiveSelf && Tappable(menu.playBtn)) return menu;
        return null;
    }

    private bool Act(object screen) => screen switch
    {
        LicensePopup p => Tap(p.closeBtn, "privacy notice read"),
        MenuView m => Tap(m.playBtn, "play"),
        FallSaferGiverView o => Chance(videoRate) ? Tap(o.rewardBtn, "shield video") : Tap(o.closeBtn, "no shield"),
        QuestionView q => Answer(q),
        SpellButtonView s => Tap(s.spellButton, "spell"),
        // An ad is sat through: a video to its end, an interstitial until it may be closed.
        LocalAdNetwork n => Tap(n.Showing == AdUnit.RewardedVideo ? n.Screen.ActionButton : n.Screen.CloseButton,
            "ad watched"),
        GameWinView w => w.extraRewardBtn.IsInteractable() && Chance(videoRate)
            ? Tap(w.extraRewardBtn, "double video")
            : Tap(w.nextBtn, "next level"),
        GameLooseView l => resume!.visual.ActiveInHierarchy && resume.resumeBtn.SceneObject.ActiveSelf &&
                           Chance(videoRate)
            ? Tap(resume.resumeBtn, "continue video")
            : Tap(l.restartBtn, "restart"),
        _ => false,
    };

    private bool Answer(QuestionView view)
    {
        var cells = view.answerListView.answerCellViews.Where(c => c.SceneObject.ActiveSelf).ToList();
        var right = quiz!.GetCorrectAnswerNumber();
        var wrong = cells.Where(c => c.answerNumber != right).ToList();
        var pick = Chance(rightAnswerRate) || wrong.Count == 0
            ? cells.First(c => c.answerNumber == right)
            : wrong[Engine.Random.Range(0, wrong.Count)];
        return Tap(pick.cellBtn, pick.answerNumber == right ? "right answer" : "wrong answer");
    }

    private bool Tap(Button button, string what)
    {
        if (!Tappable(button)) return false;
        LastAction = what;
        button.Press();
        return true;
    }

    private static bool Tappable(Button button) => button.IsInteractable() && button.IsReachable();

    private bool Chance(float rate) => Engine.Random.Range(0f, 1f) < rate;
}
