namespace BrainBridge.Engine.UI;

/// <summary>Called when the pointer comes over this object or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
