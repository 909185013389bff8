/*
 * Relays the clicks on the settings window's rate, share and close buttons as events and switches
 * its panel on and off. SettingsWindowController listens to them, and a close click hides nothing
 * until that controller calls Hide.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>The settings window: sound and vibration switches, rate the game, share it, close.</summary>
public sealed class SettingsWindow : Behaviour
{
    public SceneObject visual = null!;
    public Button rateUsBtn = null!;
    public Button shareBtn = null!;
    public Button closeBtn = null!;

    public event Action? RateUsClickAction;

    public event Action? ShareClickAction;

    public event Action? CloseClickAction;

    protected override void Awake()
    {
        Subscribe(() => rateUsBtn.OnClick += RateUsClicked, () => rateUsBtn.OnClick -= RateUsClicked);
        Subscribe(() => shareBtn.OnClick += ShareClicked, () => shareBtn.OnClick -= ShareClicked);
        Subscribe(() => closeBtn.OnClick += CloseClicked, () => closeBtn.OnClick -= CloseClicked);
    }

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    /// <summary>
    /// With no listener the event is null and the click passes without effect.
    /// </summary>
    private void RateUsClicked() => RateUsClickAction?.Invoke();

    private void ShareClicked() => ShareClickAction?.Invoke();

    private void CloseClicked() => CloseClickAction?.Invoke();
}
