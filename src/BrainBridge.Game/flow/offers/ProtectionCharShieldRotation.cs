using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Flow;

/// <summary>Spins the shield around its runner so it reads as a live effect.</summary>
public sealed class ProtectionCharShieldRotation : Behaviour
{
    public float yRotateSpeed = 15f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            yRotateSpeed * Engine.Time.DeltaTime * MathF.PI / 180f);
}
