using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// Keeps a target framed as it was when it was set: after every frame the camera closes half the way (the smooth
/// factor, per frame) to the target's position plus the offset. Only the axes of <see cref="followAxes"/> follow,
/// so the race camera can glide along the lanes without swaying to each answer cell or diving after a fall.
/// </summary>
public sealed class Camera3DFollow : Behaviour
{
    public SceneObject? target;
    public float Smooth = 0.5f;
    public Vector3 offset;
    public Vector3 followAxes = Vector3.One;

    protected override void LateUpdate()
    {
        if (target is not null) ForceUpdateCamPos();
    }

    public void SetTarget(SceneObject newTarget)
    {
        target = newTarget;
        offset = Transform.Position - newTarget.Transform.Position;
    }

    public void ForceUpdateCamPos()
    {
        if (target is null || target.IsDestroyed) return;
        var current = Transform.Position;
        var wanted = target.Transform.Position + offset;
        var goal = current + (wanted - current) * followAxes;
        Transform.Position = VectorSlerp(current, goal, Smooth);
    }

    /// <summary>Turns the direction and blends the length, as a spherical blend of two vectors does.</summary>
    public static Vector3 VectorSlerp(Vector3 from, Vector3 to, float t)
    {
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var angle = MathF.Acos(dot);
        Vector3 direction;
        if (angle < 1e-4f)
        {
            direction = Vector3.Normalize(Vector3.Lerp(a, b, t));
        }
        else
        {
            var sin = MathF.Sin(angle);
            direction = a * (MathF.Sin((1f - t) * angle) / sin) + b * (MathF.Sin(t * angle) / sin);
        }
        return direction * (fromLength + (toLength - fromLength) * t);
    }
}
