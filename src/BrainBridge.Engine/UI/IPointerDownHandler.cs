namespace BrainBridge.Engine.UI;

/// <summary>Called in the frame the pointer goes down on this object or a child without a handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
