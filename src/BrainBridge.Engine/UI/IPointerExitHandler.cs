namespace BrainBridge.Engine.UI;

/// <summary>Called when the pointer is no longer over this object or anything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
