using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Makes taps on its object stop there. Taps bubble from the hit graphic to the nearest handler above it, so an
/// overlay placed inside a button (a blocked, right or wrong mark over an answer) would still click the button;
/// with a shield on the overlay the tap ends on the overlay. The object needs a graphic that takes taps.
/// Wheel and drag still pass on, so a shielded item inside a list does not stop the list from scrolling.
/// </summary>
public sealed class TapShield : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData)
    {
    }

    public void OnPointerClick(PointerEventData eventData)
    {
    }
}
