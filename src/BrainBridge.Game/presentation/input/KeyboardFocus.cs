using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Moves a keyboard focus between the buttons a tap could reach now: Tab, Right and Down go to the next one in
/// reading order, Left and Up to the previous. Enter then presses the focused button instead of the default one;
/// a tap or a change of screen drops the focus. A frame over the focused button shows where it is.
/// </summary>
public sealed class KeyboardFocus : Behaviour
{
    public RectTransform frame = null!;
    private Button? focused;

    /// <summary>The focused button while it can still be tapped.</summary>
    public Button? Focused => focused is not null && Tappable(focused) ? focused : null;

    protected override void Update()
    {
        var input = Engine.Input;
        if (input.PointerPressed) focused = null;
        var forward = input.GetKeyDown(Key.Tab) || input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Down);
        var back = input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Up);
        if (forward || back) Move(forward ? 1 : -1);
    }

    protected override void LateUpdate()
    {
        var target = Focused;
        frame.SceneObject.SetActive(target is not null);
        if (target is null) return;
        var rect = RectTransform.Of(target.SceneObject).GetCanvasRect();
        frame.SetSize(rect.Size + new System.Numerics.Vector2(24f, 24f));
        frame.CanvasPosition = rect.Center;
    }

    private void Move(int step)
    {
        var buttons = Engine.FindAll<Button>().Where(Tappable).OrderBy(b => Centre(b).Y).ThenBy(b => Centre(b).X)
            .ToList();
        if (buttons.Count == 0)
        {
            focused = null;
            return;
        }
        var at = Focused is { } current ? buttons.IndexOf(current) : -1;
        var next = at < 0 ? (step > 0 ? 0 : buttons.Count - 1) : (at + step + buttons.Count) % buttons.Count;
        focused = buttons[next];
    }

    private static System.Numerics.Vector2 Centre(Button button) =>
        RectTransform.Of(button.SceneObject).GetCanvasRect().Center;

    private static bool Tappable(Button button) => button.IsInteractable() && button.IsReachable();
}
