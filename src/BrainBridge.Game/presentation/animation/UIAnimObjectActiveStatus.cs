using System.Numerics;

namespace BrainBridge.Presentation;

/// <summary>Shows or hides an object by its scale (full scale for shown, zero for hidden), with no motion.</summary>
public class UIAnimObjectActiveStatus : UIAnimBase
{
    public bool enableActiveStatus;
    public bool endActiveStatus = true;
    public Vector3 defScale;

    protected override void Awake()
    {
        defScale = Transform.LocalScale;
        base.Awake();
    }

    public override void EnableAnim() => Transform.LocalScale = ScaleFor(enableActiveStatus);

    public override void PreAnim() => Transform.LocalScale = ScaleFor(endActiveStatus);

    public override void StartAnim() => Transform.LocalScale = ScaleFor(endActiveStatus);

    private Vector3 ScaleFor(bool active) => active ? defScale : Vector3.Zero;
}
