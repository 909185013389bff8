using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// A settings drawer: its button opens the sliding panel when closed and closes it when open. The game's menu
/// uses the settings window instead; this is the drawer form a screen may place.
/// </summary>
public sealed class SettingPanelView : Behaviour
{
    public Button settingsBtn = null!;
    public SlideToPointUIPanelComponent slidePanel = null!;

    protected override void Start() => settingsBtn.OnClick += slidePanel.SwitchState;

    protected override void OnDestroy() => settingsBtn.OnClick -= slidePanel.SwitchState;
}
