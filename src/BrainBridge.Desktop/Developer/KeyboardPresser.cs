using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// Presses a button the way a keyboard player does: Tab moves the focus on, one key a frame, until it rests on
/// the button, then Enter presses it. A button a tap could not reach never gets the focus, so the press fails
/// visibly (it does not happen) rather than reaching through a window on top.
/// </summary>
internal sealed class KeyboardPresser
{
    /// <summary>Tabs tried before giving up: more than any screen has buttons.</summary>
    private const int MaxTabs = 64;

    private readonly GameEngine engine;
    private Button? target;
    private int tabs;

    public KeyboardPresser(GameEngine engine)
    {
        this.engine = engine;
        engine.FrameEnded += Step;
    }

    /// <summary>Whether a press is under way.</summary>
    public bool Busy => target is not null;

    public void Press(Button button)
    {
        target = button;
        tabs = 0;
    }

    private void Step()
    {
        if (target is null) return;
        if (GameScreens.KeyboardFocused(engine) == target)
        {
            engine.Input.TapKey(Key.Enter);
            target = null;
        }
        else if (++tabs > MaxTabs)
        {
            engine.Log.Warning($"The demo could not reach the button {target.SceneObject.Name} with the keyboard.");
            target = null;
        }
        else
        {
            engine.Input.TapKey(Key.Tab);
        }
    }
}
