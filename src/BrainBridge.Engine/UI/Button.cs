namespace BrainBridge.Engine.UI;

/// <summary>
/// A tappable control: a press and release on it raises <see cref="OnClick"/> while it is interactable.
/// Its listeners run before the frame's Update, like every pointer event.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    /// <summary>For screens that drop every listener of a button when they go.</summary>
    public void RemoveAllListeners() => OnClick = null;

    /// <summary>
    /// Clicks the button as a tap would, for keyboard shortcuts and tests; nothing happens when it is inactive or
    /// not interactable. It does not check what covers the button (see <see cref="Selectable.IsReachable"/>).
    /// </summary>
    /// <returns>Whether the click ran.</returns>
    public bool Press()
    {
        if (IsDestroyed || !IsInteractable()) return false;
        RunListeners(OnClick, static d => ((Action)d)(), "click");
        return true;
    }

    public void OnPointerClick(PointerEventData eventData) => Press();
}
