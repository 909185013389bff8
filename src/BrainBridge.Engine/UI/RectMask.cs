using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Clips everything below its object to the object's rectangle, for drawing and for taps alike: a list item
/// scrolled out of view can be neither seen nor tapped. The object's own graphics are not clipped by it.
/// </summary>
public sealed class RectMask : Behaviour
{
}
