namespace BrainBridge.Engine.UI;

/// <summary>
/// Called when the mouse wheel turns while the pointer is over this object or a child without a handler.
/// </summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
