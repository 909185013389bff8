using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>A switch view flipped by its own button; <see cref="onStateChanged"/> tells that it was flipped.</summary>
public class ButtonSwitcherView : BaseGoSwitcherView
{
    public Button? changeStateBtn;
    public bool onStateChanged;

    /// <summary>The state the last click left the switch in.</summary>
    public new bool state;

    protected override void Start()
    {
        if (changeStateBtn is not null) changeStateBtn.OnClick += Clicked;
    }

    protected override void OnDestroy() => changeStateBtn?.RemoveAllListeners();

    private void Clicked()
    {
        state = Switch();
        onStateChanged = true;
    }
}
