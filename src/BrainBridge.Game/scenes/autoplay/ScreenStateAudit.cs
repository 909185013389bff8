using BrainBridge.Engine.Core;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Watches what the screens show together while the automatic player plays: the menu never under a race's
/// screens, no won or lost screen over the next level, at most one offer open. A state counts once it has held
/// for <see cref="HoldSeconds"/> (a change of screens may overlap for a frame or two) while the loading curtain is
/// up; each kind of fault is reported once per level.
/// </summary>
public sealed class ScreenStateAudit
{
    public const float HoldSeconds = 1f;

    private readonly MenuView menu;
    private readonly QuestionView question;
    private readonly StartCountDown countdown;
    private readonly MatchmakingView lobby;
    private readonly FallSaferGiverView shieldOffer;
    private readonly GameWinView win;
    private readonly GameLooseView lose;
    private readonly ResumeRewardView continueOffer;
    private readonly NewHeroPopupView newHero;
    private readonly LevelLoaderView? curtain;
    private readonly Dictionary<string, float> held = new();
    private readonly List<string> found = new();
    private readonly List<string> seenNow = new();

    public ScreenStateAudit(GameEngine engine)
    {
        T Find<T>() where T : class => engine.FindFirst<T>(includeInactive: true) ??
                                       throw new InvalidOperationException($"The game scene has no {typeof(T).Name}.");
        menu = Find<MenuView>();
        question = Find<QuestionView>();
        countdown = Find<StartCountDown>();
        lobby = Find<MatchmakingView>();
        shieldOffer = Find<FallSaferGiverView>();
        win = Find<GameWinView>();
        lose = Find<GameLooseView>();
        continueOffer = Find<ResumeRewardView>();
        newHero = Find<NewHeroPopupView>();
        curtain = engine.FindFirst<LevelLoaderView>(includeInactive: true);
    }

    /// <summary>Looks at the screens of this frame; <paramref name="seconds"/> is the frame's real length.</summary>
    public void Check(float seconds)
    {
        seenNow.Clear();
        if (curtain?.visual.ActiveSelf != true) Look();
        foreach (var key in held.Keys.ToList())
            if (!seenNow.Contains(key)) held.Remove(key);
        foreach (var fault in seenNow)
        {
            var time = held.GetValueOrDefault(fault) + seconds;
            held[fault] = time;
            if (time >= HoldSeconds && !found.Contains(fault)) found.Add(fault);
        }
    }

    /// <summary>The faults seen since the last call, each once.</summary>
    public IReadOnlyList<string> TakeFound()
    {
        var taken = found.ToList();
        found.Clear();
        return taken;
    }

    private void Look()
    {
        var race = RaceScreen();
        var menuShown = menu.visual.ActiveInHierarchy;
        if (menuShown && race is not null) seenNow.Add($"the menu shows under the {race}");
        var outcome = win.winState.ActiveInHierarchy || win.preWinState.ActiveInHierarchy ? "win screen"
            : lose.looseStateVisual.ActiveInHierarchy || lose.preLooseStateVisual.ActiveInHierarchy ? "lose screen"
            : null;
        var next = menuShown ? "menu" : race is "lobby" or "countdown" ? race : null;
        if (outcome is not null && next is not null) seenNow.Add($"the {outcome} stays over the next level's {next}");
        var offers = 0;
        if (shieldOffer.visual.ActiveInHierarchy) offers++;
        if (continueOffer.visual.ActiveInHierarchy && continueOffer.resumeBtn.SceneObject.ActiveInHierarchy) offers++;
        if (newHero.IsShown) offers++;
        if (offers > 1) seenNow.Add($"{offers} offers are open at once");
    }

    private string? RaceScreen() =>
        lobby.visual.ActiveInHierarchy ? "lobby"
        : countdown.countdownTxt.SceneObject.ActiveInHierarchy ? "countdown"
        : shieldOffer.visual.ActiveInHierarchy ? "shield offer"
        : question.visual.ActiveInHierarchy ? "question"
        : null;
}
