using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Progression;

/// <summary>A turntable for a new character: a fast spin that slows down, then a turn back to face the player.</summary>
public sealed class PresentNewCharacterEffect : Behaviour
{
    public float startRotSpeed = 30f;
    public float endRotSpeed = 1f;
    public float rotSpeed = 1f;
    public float rotSpeedChangeTime = 3f;

    private Tween? spin;
    private Tween? settle;

    public void StartEffect()
    {
        spin?.Kill();
        settle?.Kill();
        rotSpeed = startRotSpeed;
        spin = Tweens.To(() => rotSpeed, v => rotSpeed = v, endRotSpeed, rotSpeedChangeTime)
            .SetTarget(this)
            .OnUpdate(Turn)
            .OnComplete(() => settle = Transform.TweenLocalRotation(Quaternion.Identity, 1f));
    }

    private void Turn()
    {
        var step = rotSpeed * Engine.Time.DeltaTime * MathF.PI / 180f;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, step);
    }
}
