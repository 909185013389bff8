/*
 * Runs the main menu: it puts the menu on screen with its banner, camera, caption and league, and
 * answers the buttons that MenuView relays. Start wires the handlers and fills in the stored
 * nickname. Play leads from the menu to matchmaking and swaps the banner, while settings and
 * leagues log the press and open their own window, leaving the menu up.
 */
using System.Globalization;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Flow;
using BrainBridge.Progression;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Presentation;

/// <summary>Shows the menu for each loaded level and hands the play button over to matchmaking.</summary>
public sealed class MenuController : Behaviour
{
    [Inject] private MenuView menuView = null!;
    [Inject] private MatchmakingController matchmakingController = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private LeagePresenter leagePresenter = null!;
    [Inject] private CameraTransitions cameraTransitions = null!;
    [Inject] private SettingsWindowController settingsWindowController = null!;
    [Inject] private UserNicknameModel userNicknameModel = null!;
    [Inject] private LeagesWindowController leagesWindowController = null!;

    /// <summary>
    /// Raised at the end of a play press, after matchmaking is shown; GamePause listens to it to
    /// know that there is a race to pause.
    /// </summary>
    public event Action? PlayBtnClickAction;

    public event Action? MenuShowAction;

    protected override void Start()
    {
        Subscribe(() => menuView.PlayBtnClickAction += PlayClicked, () => menuView.PlayBtnClickAction -= PlayClicked);
        Subscribe(() => menuView.SettingBtnClickAction += SettingsClicked,
            () => menuView.SettingBtnClickAction -= SettingsClicked);
        Subscribe(() => menuView.LeagesBtnClickAction += LeaguesClicked,
            () => menuView.LeagesBtnClickAction -= LeaguesClicked);
        // A name confirmed with Enter is kept even if no race follows.
        Subscribe(() => menuView.nickNameIf.OnEndEdit += userNicknameModel.SetNickname,
            () => menuView.nickNameIf.OnEndEdit -= userNicknameModel.SetNickname);
        menuView.ShowUserNickname(userNicknameModel.Nickname);
    }

    public void Show()
    {
        // The banner showing so far is hidden first, since a play press leaves the race's own
        // placement up.
        baseAdSystem.HideBanner();
        baseAdSystem.ShowBanner(AdPlacements.BannerMenu, AdPlacements.BannerBottom);
        cameraTransitions.ShowCam();
        cameraTransitions.CamMenuDefPos();
        // The caption takes FakeCurrentLevel, which is held apart from CurrentLevel, so the two
        // may differ.
        menuView.levelCaption.Value =
            Strings.Format("level.caption", gameLevelController.FakeCurrentLevel);
        menuView.Show();
        leagePresenter.Show(menuView.GetLeageView());
        MenuShowAction?.Invoke();
    }

    public void Hide() => menuView.Hide();

    private void SettingsClicked()
    {
        analytics.ButtonClick(AnalyticsNames.Settings, AnalyticsNames.ScreenMenu);
        settingsWindowController.Show();
    }

    private void PlayClicked()
    {
        menuView.Hide();
        // Reads the field as it stands, so a name typed without Enter is kept too, and stores it
        // before matchmaking opens.
        userNicknameModel.SetNickname(menuView.GetNicknameInputFieldValue());
        analytics.ButtonClick(AnalyticsNames.Play, AnalyticsNames.ScreenMenu);
        matchmakingController.Show();
        baseAdSystem.HideBanner();
        baseAdSystem.ShowBanner(AdPlacements.BannerGamePlay, AdPlacements.BannerBottom);
        PlayBtnClickAction?.Invoke();
    }

    private void LeaguesClicked()
    {
        analytics.ButtonClick(AnalyticsNames.LeagesWindow, AnalyticsNames.ScreenMenu);
        leagesWindowController.Show();
    }
}
