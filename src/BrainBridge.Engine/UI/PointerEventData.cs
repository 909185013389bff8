using System.Numerics;

namespace BrainBridge.Engine.UI;

/// <summary>
/// One pointer event, in the reference pixels of the canvas that was hit.
/// </summary>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="PressPosition">Where the current press began (the position itself outside a press).</param>
/// <param name="Delta">Movement since the previous frame.</param>
/// <param name="ScrollDelta">Wheel movement this frame; positive when the wheel turns away from the player.</param>
public readonly record struct PointerEventData(
    Vector2 Position, Vector2 PressPosition, Vector2 Delta, float ScrollDelta);
