using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>A turntable: turns its object about the vertical axis at a steady speed.</summary>
public sealed class CameraRotator : Behaviour
{
    public float speed = 5f;

    protected override void Update() =>
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            Engine.Time.DeltaTime * speed * MathF.PI / 180f) * Transform.Rotation;
}
