using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;

namespace BrainBridge;

/// <summary>
/// Keyboard access to the screens: Enter or Space presses the default button of the topmost screen, Esc its close
/// button. Of the buttons that listen for a key, the one shown last that a tap could reach is pressed, once per
/// key press.
/// </summary>
public sealed class KeyboardButtons : Behaviour
{
    private readonly List<Button> defaults = new();
    private readonly List<Button> escapes = new();

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) PressTopmost(defaults);
        if (input.GetKeyDown(Key.Escape)) PressTopmost(escapes);
    }

    public void Register(Button button, bool escape)
    {
        var list = escape ? escapes : defaults;
        list.Remove(button);
        list.Add(button);
    }

    public void Unregister(Button button, bool escape) => (escape ? escapes : defaults).Remove(button);

    private static void PressTopmost(List<Button> buttons)
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            if (!button.IsInteractable() || !button.IsReachable()) continue;
            button.Press();
            return;
        }
    }
}
