/*
 * Lets a test check the order of pointer events across objects: recorders that hold the same list
 * append to it as events arrive, so the list order is the delivery order.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

/// <summary>Writes every pointer event its object receives into a shared journal as "name.Event".</summary>
internal sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Starts as a separate list, so a test must assign one list to its recorders before sending
    /// input.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"{Name}.Down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{Name}.Up");

    public void OnPointerClick(PointerEventData eventData) => Journal.Add($"{Name}.Click");

    public void OnPointerEnter(PointerEventData eventData) => Journal.Add($"{Name}.Enter");

    public void OnPointerExit(PointerEventData eventData) => Journal.Add($"{Name}.Exit");
}
