using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// A 3D volume for trigger events and rays. It takes part while it is enabled on an active object: it joins the
/// engine's physics in OnEnable and leaves in OnDisable. Leaving ends its overlaps without exit calls, so
/// a counter of touched volumes must not rely on an exit from a volume that was switched off or destroyed.
/// </summary>
public abstract class Collider : Behaviour, ITriggerVolume<Collider>
{
    private int physicsId;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps to both objects; two solid volumes report nothing to each other.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>World axis-aligned box around the shape, computed from the current placement.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateWorldShape();
            return WorldBounds;
        }
    }

    /// <summary>
    /// The nearest enabled <see cref="Rigidbody"/> on this object or an ancestor. Overlaps only raise trigger
    /// events when at least one of the two volumes has a body: scenery touching scenery stays quiet.
    /// </summary>
    public Rigidbody? AttachedBody => BodyLookup.Find<Rigidbody>(SceneObject);

    int ITriggerVolume.PhysicsId
    {
        get => physicsId;
        set => physicsId = value;
    }

    internal int PhysicsId
    {
        get => physicsId;
        set => physicsId = value;
    }

    /// <summary>The body found at the last physics step.</summary>
    internal Rigidbody? StepBody { get; set; }

    internal Bounds WorldBounds { get; private protected set; }

    /// <summary>Recomputes the world shape from the transform: once per collider per step and per query.</summary>
    internal abstract void UpdateWorldShape();

    /// <summary>First hit on the world shape of the last <see cref="UpdateWorldShape"/>.</summary>
    internal abstract bool IntersectRay(in Ray ray, out float distance, out Vector3 normal);

    Behaviour? ITriggerVolume<Collider>.StepBody => StepBody;

    bool ITriggerVolume<Collider>.BeginStep()
    {
        UpdateWorldShape();
        StepBody = BodyLookup.Find<Rigidbody>(SceneObject);
        return StepBody is not null;
    }

    void ITriggerVolume<Collider>.ForgetStepBody() => StepBody = null;

    bool ITriggerVolume<Collider>.Overlaps(Collider other) =>
        WorldBounds.Intersects(other.WorldBounds) && Overlap3D.Test(this, other);

    void ITriggerVolume<Collider>.SendTrigger(Behaviour receiver, Collider other, bool enter)
    {
        if (enter) receiver.OnTriggerEnter(other);
        else receiver.OnTriggerExit(other);
    }

    string ITriggerVolume<Collider>.TriggerCallbackName(bool enter) => enter ? "OnTriggerEnter" : "OnTriggerExit";

    protected override void OnEnable() => Engine.Physics.Register(this);

    protected override void OnDisable() => Engine.Physics.Unregister(this);

    protected override void OnDestroy() => Engine.Physics.Unregister(this);

    private protected static float MaxAbs(Vector3 v) =>
        MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
