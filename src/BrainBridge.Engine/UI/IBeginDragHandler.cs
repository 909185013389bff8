namespace BrainBridge.Engine.UI;

/// <summary>Called once when a press that began here has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
