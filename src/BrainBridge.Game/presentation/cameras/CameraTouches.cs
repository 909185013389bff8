using System.Numerics;

namespace BrainBridge.Presentation;

/// <summary>
/// The fingers on the screen for the pinch cameras. A desktop reports none (the mouse is the pointer and the
/// wheel zooms); a touch screen host or a test hands the cameras its own source.
/// </summary>
public interface ICameraTouches
{
    int Count { get; }

    /// <summary>Position and movement since the last frame of touch <paramref name="index"/>, in screen pixels.</summary>
    (Vector2 Position, Vector2 Delta) Get(int index);
}

/// <summary>No fingers: what a desktop has.</summary>
public sealed class NoCameraTouches : ICameraTouches
{
    public static readonly NoCameraTouches Instance = new();

    public int Count => 0;

    public (Vector2 Position, Vector2 Delta) Get(int index) => throw new ArgumentOutOfRangeException(nameof(index));
}
