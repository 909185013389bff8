namespace BrainBridge.Engine.UI;

/// <summary>Called when the pointer is released after a drag that began here.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
