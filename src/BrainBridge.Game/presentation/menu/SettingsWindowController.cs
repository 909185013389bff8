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
    private bool injected;

    protected override void Start() => EnsureInjected();

    protected override void OnDestroy()
    {
        if (!injected) return;
        settingsWindow.RateUsClickAction -= RateHandler;
        settingsWindow.ShareClickAction -= ShareHandler;
        settingsWindow.CloseClickAction -= CloseHandler;
    }

    public void Show()
    {
        EnsureInjected();
        settingsWindow.Show();
    }

    public void ShareHandler() => analytics.ButtonClick(AnalyticsNames.Share, AnalyticsNames.ScreenSettings);

    public void RateHandler() => analytics.ButtonClick(AnalyticsNames.RateUs, AnalyticsNames.ScreenSettings);

    public void CloseHandler() => settingsWindow.Hide();

    private void EnsureInjected()
    {
        if (injected) return;
        injected = true;
        MonoInjectionExtension.Inject(this);
        settingsWindow.RateUsClickAction += RateHandler;
        settingsWindow.ShareClickAction += ShareHandler;
        settingsWindow.CloseClickAction += CloseHandler;
    }
}
