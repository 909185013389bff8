using System.Numerics;

namespace BrainBridge.Desktop.Hosting;

/// <summary>One press (or release) of the left mouse button, where the pointer was.</summary>
internal readonly record struct MouseButtonChange(bool Down, Vector2 Position);
