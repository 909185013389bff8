/*
 * Connects the settings window to the rest of the game: the menu and the pause panel open it
 * through Show, and its close button comes back here to hide it. Rate and share clicks are only
 * counted.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Services;

namespace BrainBridge.Presentation;

/// <summary>Opens and closes the settings window and reports its buttons to analytics.</summary>
public sealed class SettingsWindowController : Behaviour
{
    [Inject] private SettingsWindow settingsWindow = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    protected override void Start()
    {
        Subscribe(() => settingsWindow.RateUsClickAction += RateHandler,
            () => settingsWindow.RateUsClickAction -= RateHandler);
        Subscribe(() => settingsWindow.ShareClickAction += ShareHandler,
            () => settingsWindow.ShareClickAction -= ShareHandler);
        Subscribe(() => settingsWindow.CloseClickAction += CloseHandler,
            () => settingsWindow.CloseClickAction -= CloseHandler);
    }

    public void Show()
    {
        settingsWindow.Show();
    }

    /// <summary>
    /// Sends the analytics click and nothing else: the window stays open and no sharing starts from
    /// here. RateHandler treats rating the same way.
    /// </summary>
    public void ShareHandler() => analytics.ButtonClick(AnalyticsNames.Share, AnalyticsNames.ScreenSettings);

    public void RateHandler() => analytics.ButtonClick(AnalyticsNames.RateUs, AnalyticsNames.ScreenSettings);

    public void CloseHandler() => settingsWindow.Hide();
}
