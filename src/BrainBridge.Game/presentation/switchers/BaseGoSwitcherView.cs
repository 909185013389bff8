using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>An on/off view: exactly one of its two objects is shown, the one that matches <see cref="state"/>.</summary>
public class BaseGoSwitcherView : Behaviour
{
    public bool state;
    public SceneObject? objectOn;
    public SceneObject? objectOff;

    public bool Switch()
    {
        state = !state;
        StateChanged();
        return state;
    }

    public bool Switch(bool state)
    {
        this.state = state;
        StateChanged();
        return state;
    }

    public void TurnOn() => Switch(true);

    public void TurnOFff() => Switch(false);

    protected virtual void StateChanged()
    {
        objectOn?.SetActive(false);
        objectOff?.SetActive(false);
        (state ? objectOn : objectOff)?.SetActive(true);
    }
}
