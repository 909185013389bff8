using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;
using BrainBridge.Flow;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Presentation;

/// <summary>
/// The pause over a race: game time held, the game's sound held where it was, and a panel to go on, open the
/// settings or leave for the menu. Going on resumes exactly where play stopped, the countdowns included.
/// </summary>
public sealed class GamePause : Behaviour
{
    public SceneObject visual = null!;
    public Button resumeBtn = null!;
    public Button settingsBtn = null!;
    public Button menuBtn = null!;

    /// <summary>The panel's card, shorter by <see cref="menuRowHeight"/> when the way to the menu is not offered.</summary>
    public RectTransform? card;
    public float menuRowHeight;

    /// <summary>The loading curtain: it takes every tap, so a panel under it could never be closed.</summary>
    public LevelLoaderView? curtain;

    [Inject] private MenuView menuView = null!;
    [Inject] private SettingsWindowController settingsWindowController = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private QuizController quizController = null!;
    [Inject] private GameWinView gameWinView = null!;
    [Inject] private GameLooseView gameLooseView = null!;
    [Inject] private RaceScope raceScope = null!;
    [Inject] private MenuController menuController = null!;

    /// <summary>From Play on the menu until the next level load begins: the only time there is a race to pause.</summary>
    private bool raceOn;
    private bool trackingRace;

    public bool IsPaused => visual.ActiveSelf;

    /// <summary>
    /// A won or lost race goes on through its own screen (next level, continue, restart), so the way out to the
    /// menu is offered only while the race itself is on.
    /// </summary>
    public bool OutcomeShown =>
        gameWinView.preWinState.ActiveSelf || gameWinView.winState.ActiveSelf ||
        gameLooseView.preLooseStateVisual.ActiveSelf || gameLooseView.looseStateVisual.ActiveSelf;

    /// <summary>
    /// A race, a lobby, a countdown or an outcome screen is on: from Play to the next level load. The menu, its
    /// windows and popups, and the way from an outcome screen to the next menu never pause.
    /// </summary>
    public bool CanPause
    {
        get
        {
            TrackRace();
            return raceOn && !IsPaused && !menuView.visual.ActiveInHierarchy && curtain?.visual.ActiveSelf != true;
        }
    }

    protected override void Awake()
    {
        Subscribe(() => resumeBtn.OnClick += Resume, () => resumeBtn.OnClick -= Resume);
        Subscribe(() => settingsBtn.OnClick += OpenSettings, () => settingsBtn.OnClick -= OpenSettings);
        Subscribe(() => menuBtn.OnClick += ToMenu, () => menuBtn.OnClick -= ToMenu);
    }

    protected override void OnDestroy()
    {
        if (IsPaused) Lift();
    }

    public void Pause()
    {
        if (!CanPause) return;
        GameTimeHolds.For(Engine).Hold(GameTimeHolds.Pause);
        Engine.Audio.ListenerPaused = true;
        var toMenu = !OutcomeShown;
        if (card is not null && menuBtn.SceneObject.ActiveSelf != toMenu)
            card.SizeDelta += new Vector2(0f, toMenu ? menuRowHeight : -menuRowHeight);
        menuBtn.SceneObject.SetActive(toMenu);
        visual.SetActive(true);
        Engine.Log.Info("Игра на паузе");
    }

    public void Resume()
    {
        if (!IsPaused) return;
        Lift();
    }

    /// <summary>The window lost the keyboard (<see cref="FocusLossPause"/> says so): a race left alone must not run
    /// on behind another window.</summary>
    public void OnApplicationFocus(bool focused)
    {
        if (!focused) Pause();
    }

    /// <summary>Leaves the race: the round on screen is dropped and the level loads again behind the curtain.</summary>
    public void ToMenu()
    {
        if (!IsPaused || OutcomeShown) return;
        Lift();
        raceScope.Leave();
        quizController.AbortRound();
        gameLevelController.LoadCurrentLevel();
    }

    private void OpenSettings() => settingsWindowController.Show();

    /// <summary>
    /// The panel's object stays inactive until the first pause, so its frame calls never run: the race is followed
    /// from the first time anything asks whether it may pause, which the pause button does from the first frame.
    /// </summary>
    private void TrackRace()
    {
        if (trackingRace) return;
        trackingRace = true;
        Subscribe(() => menuController.PlayBtnClickAction += RaceBegins,
            () => menuController.PlayBtnClickAction -= RaceBegins);
        Subscribe(() => gameLevelController.OnLoadStarted += RaceEnds,
            () => gameLevelController.OnLoadStarted -= RaceEnds);
    }

    private void RaceBegins() => raceOn = true;

    private void RaceEnds() => raceOn = false;

    private void Lift()
    {
        visual.SetActive(false);
        Engine.Audio.ListenerPaused = false;
        GameTimeHolds.For(Engine).Release(GameTimeHolds.Pause);
    }
}
