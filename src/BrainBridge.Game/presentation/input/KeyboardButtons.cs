using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Keyboard access to the screens: Enter or Space presses the default button of the topmost screen, Esc its close
/// button. Of the buttons that listen for a key, the one shown last that a tap could reach is pressed, once per
/// key press.
/// </summary>
public sealed class KeyboardButtons : Behaviour
{
    private readonly List<Button> defaults = new();
    private readonly List<Button> escapes = new();
    private List<InputField>? textFields;

    /// <summary>The button moved to with Tab or the arrows, pressed by Enter in place of the default.</summary>
    public KeyboardFocus? focus;

    /// <summary>Esc was pressed and no window's close button took it.</summary>
    public event Action? EscapeUnclaimed;

    protected override void Update()
    {
        var input = Engine.Input;
        var typing = IsTyping();
        // While a name is typed a space is a letter and Enter ends the typing; the next Enter presses a button.
        if (typing && input.TakeKeyDown(Key.Enter))
        {
            EndTyping();
            return;
        }
        if (input.GetKeyDown(Key.Enter) || (input.GetKeyDown(Key.Space) && !typing))
        {
            var done = true;
            if (focus?.Focused is { } chosen) chosen.Press();
            else done = PressTopmost(defaults);
            // A press that did something is spent; one that found nothing is left for an ad over the screens.
            if (done)
            {
                input.TakeKeyDown(Key.Enter);
                if (!typing) input.TakeKeyDown(Key.Space);
            }
        }
        if (!input.GetKeyDown(Key.Escape) || typing) return;
        if (PressTopmost(escapes)) input.TakeKeyDown(Key.Escape);
        else EscapeUnclaimed?.Invoke();
    }

    /// <summary>Whether a text field of the scene has the keyboard.</summary>
    public bool IsTyping()
    {
        textFields ??= Engine.FindAll<InputField>(includeInactive: true);
        foreach (var field in textFields)
            if (field.IsFocused) return true;
        return false;
    }

    private void EndTyping()
    {
        foreach (var field in textFields!)
            if (field.IsFocused) field.EndEdit();
    }

    public void Register(Button button, bool escape)
    {
        var list = escape ? escapes : defaults;
        list.Remove(button);
        list.Add(button);
    }

    public void Unregister(Button button, bool escape) => (escape ? escapes : defaults).Remove(button);

    private static bool PressTopmost(List<Button> buttons)
    {
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            if (!button.IsInteractable() || !button.IsReachable()) continue;
            button.Press();
            return true;
        }
        return false;
    }
}
