using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>The fin rides the swell and leans into turns, so a resting shark still looks alive.</summary>
public sealed class SharkFinSway : Behaviour
{
    public float phase;
    public float bobHeight = 0.05f;

    private Vector3 rest;
    private float lastYaw;
    private float lean;

    protected override void Awake() => rest = Transform.LocalPosition;

    protected override void Update()
    {
        var t = (float)Engine.Time.Time + phase;
        Transform.LocalPosition = rest + new Vector3(0f, bobHeight * MathF.Sin(t * 2.1f), 0f);
        var dt = Engine.Time.DeltaTime;
        if (dt <= 0f) return;
        var parent = Transform.Parent;
        if (parent is null) return;
        var forward = parent.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        var turn = MathUtil.DeltaAngle(lastYaw, yaw) / dt;
        lastYaw = yaw;
        // Degrees a second of turning become a lean of up to 18 degrees, eased so it never snaps.
        lean += (Math.Clamp(turn * 0.2f, -18f, 18f) - lean) * MathF.Min(1f, dt * 4f);
        Transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(-12f, 0f, lean + 4f * MathF.Sin(t * 1.3f)));
    }
}
