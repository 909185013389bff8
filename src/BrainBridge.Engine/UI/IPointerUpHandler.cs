namespace BrainBridge.Engine.UI;

/// <summary>
/// Called when the press that went down here ends, wherever the pointer is then, or when a drag elsewhere takes the
/// press over.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
