namespace BrainBridge.Engine.UI;

/// <summary>
/// Called when a press and its release both land on this object (or a child without a handler of its own).
/// </summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
