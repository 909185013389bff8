using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Makes its button the one Enter or Space presses while its screen is on top.</summary>
public class DefaultButtonKey : Behaviour
{
    private KeyboardButtons? keyboard;

    protected virtual bool Escape => false;

    protected override void OnEnable()
    {
        keyboard ??= Engine.FindFirst<KeyboardButtons>();
        if (GetComponent<Button>() is { } button) keyboard?.Register(button, Escape);
    }

    protected override void OnDisable()
    {
        if (GetComponent<Button>() is { } button) keyboard?.Unregister(button, Escape);
    }
}
