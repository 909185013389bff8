namespace BrainBridge.Engine.UI;

/// <summary>
/// Called each frame the pointer moves during a drag that began here; the handler that makes a press a drag.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
