using System.Numerics;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// A half-line for picking: touch detectors cast one from the camera through the finger. The direction is
/// normalised on construction so hit distances are in world units; a zero direction stays zero and hits nothing.
/// </summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        var lengthSquared = direction.LengthSquared();
        Direction = lengthSquared > 1e-20f && float.IsFinite(lengthSquared)
            ? direction / MathF.Sqrt(lengthSquared)
            : Vector3.Zero;
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public override string ToString() => $"Ray(origin {Origin}, direction {Direction})";
}
