using System.Numerics;

namespace BrainBridge.Engine.Animation;

/// <summary>
/// How far one body part is moved from its rest placement: an offset added to its rest local position, a
/// rotation applied after its rest local rotation, and a factor on its rest local scale.
/// Use <see cref="Identity"/> rather than <c>default</c>, whose zero rotation and scale would collapse the part.
/// </summary>
public readonly record struct PartPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly PartPose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Straight-line blend of offset and scale, spherical blend of rotation; t is clamped to 0..1.</summary>
    public static PartPose Lerp(PartPose from, PartPose to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new PartPose(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t));
    }
}
