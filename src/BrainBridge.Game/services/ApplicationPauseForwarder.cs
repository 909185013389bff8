using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Services;

/// <summary>
/// On the desktop the application goes to the background when its window loses the keyboard: the ad network
/// and the analytics hear it as an application pause, and as a focus change, as they would on a phone.
/// </summary>
public sealed class ApplicationPauseForwarder : Behaviour
{
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private StatisticSystemController statistics = null!;

    protected override void Start() =>
        Subscribe(() => Engine.Focus.Changed += FocusChanged, () => Engine.Focus.Changed -= FocusChanged);

    private void FocusChanged(bool focused)
    {
        baseAdSystem.OnApplicationPause(!focused);
        statistics.OnAppPause(!focused);
        statistics.OnAppFocus(focused);
    }
}
