using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Services;

/// <summary>
/// A player's on/off choice kept in the preferences store (absent counts as on) and applied when the component
/// first runs. The switches live in the scene from the start, so a stored choice holds before any settings
/// screen opens; the settings screen hands them its button and on/off marks with <see cref="Attach"/>.
/// </summary>
public abstract class StoredSwitchButton : Behaviour
{
    public Button? button;
    public SceneObject? onState;
    public SceneObject? offState;
    private bool started;

    protected abstract string StatusKey { get; }

    /// <summary>The state of a switch the player never touched.</summary>
    protected virtual bool OnByDefault => true;

    protected override void Start()
    {
        started = true;
        if (IsEnabled()) Enable();
        else Disable();
        if (button is not null) button.OnClick += Click;
    }

    protected override void OnDestroy()
    {
        if (button is not null) button.OnClick -= Click;
    }

    /// <summary>Takes the settings screen's button and marks; the marks show the current state at once.</summary>
    public void Attach(Button switchButton, SceneObject? on, SceneObject? off)
    {
        if (button is not null) button.OnClick -= Click;
        button = switchButton;
        onState = on;
        offState = off;
        if (started) button.OnClick += Click;
        ShowState(IsEnabled());
    }

    public bool IsEnabled() => Engine.Preferences.GetInt(StatusKey, OnByDefault ? 1 : 0) == 1;

    public void Enable()
    {
        Engine.Preferences.SetInt(StatusKey, 1);
        ShowState(true);
        SwitchedOn();
    }

    public void Disable()
    {
        Engine.Preferences.SetInt(StatusKey, 0);
        ShowState(false);
        SwitchedOff();
    }

    /// <summary>What a tap on the switch does.</summary>
    public virtual void Click()
    {
        if (IsEnabled()) Disable();
        else Enable();
    }

    protected abstract void SwitchedOn();

    protected abstract void SwitchedOff();

    private void ShowState(bool enabled)
    {
        onState?.SetActive(enabled);
        offState?.SetActive(!enabled);
    }
}
