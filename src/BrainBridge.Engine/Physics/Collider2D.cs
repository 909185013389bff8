using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// A flat volume in the world XY plane, for taps on 2D objects and for 2D trigger buttons. The object's world Z
/// is ignored for overlaps and only orders point queries. Like <see cref="Collider"/>, it takes part while
/// enabled on an active object, and leaving ends its overlaps without exit calls.
/// </summary>
public abstract class Collider2D : Behaviour, ITriggerVolume<Collider2D>
{
    private int physicsId;

    private protected Collider2D()
    {
    }

    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local XY plane.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>World box around the shape; Z is the object's world Z with no depth.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateWorldShape();
            return new Bounds(new Vector3(WorldMin + WorldMax, 2f * WorldZ) * 0.5f,
                new Vector3(WorldMax - WorldMin, 0f));
        }
    }

    /// <summary>The nearest enabled <see cref="Rigidbody2D"/> on this object or an ancestor (trigger rule).</summary>
    public Rigidbody2D? AttachedBody => BodyLookup.Find<Rigidbody2D>(SceneObject);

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

    internal Rigidbody2D? StepBody { get; set; }

    internal Vector2 WorldMin { get; private protected set; }

    internal Vector2 WorldMax { get; private protected set; }

    /// <summary>World Z of the object: lower is nearer the camera, which looks along +Z.</summary>
    internal float WorldZ { get; private protected set; }

    /// <summary>Whether the shape, placed where its object is now, contains the point (edges included).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        UpdateWorldShape();
        return ContainsPoint(point);
    }

    internal abstract void UpdateWorldShape();

    internal abstract bool ContainsPoint(Vector2 point);

    internal bool BoundsTouch(Collider2D other) =>
        WorldMin.X <= other.WorldMax.X && WorldMax.X >= other.WorldMin.X &&
        WorldMin.Y <= other.WorldMax.Y && WorldMax.Y >= other.WorldMin.Y;

    Behaviour? ITriggerVolume<Collider2D>.StepBody => StepBody;

    bool ITriggerVolume<Collider2D>.BeginStep()
    {
        UpdateWorldShape();
        StepBody = BodyLookup.Find<Rigidbody2D>(SceneObject);
        return StepBody is not null;
    }

    void ITriggerVolume<Collider2D>.ForgetStepBody() => StepBody = null;

    bool ITriggerVolume<Collider2D>.Overlaps(Collider2D other) => BoundsTouch(other) && Overlap2D.Test(this, other);

    void ITriggerVolume<Collider2D>.SendTrigger(Behaviour receiver, Collider2D other, bool enter)
    {
        if (enter) receiver.OnTriggerEnter2D(other);
        else receiver.OnTriggerExit2D(other);
    }

    string ITriggerVolume<Collider2D>.TriggerCallbackName(bool enter) =>
        enter ? "OnTriggerEnter2D" : "OnTriggerExit2D";

    protected override void OnEnable() => Engine.Physics.Register(this);

    protected override void OnDisable() => Engine.Physics.Unregister(this);

    protected override void OnDestroy() => Engine.Physics.Unregister(this);

    /// <summary>The object's world right direction flattened onto XY; a transform turned edge-on keeps +X.</summary>
    private protected static Vector2 PlanarAxis(Transform transform)
    {
        var right = Vector3.Transform(Vector3.UnitX, transform.Rotation);
        var flat = new Vector2(right.X, right.Y);
        var lengthSquared = flat.LengthSquared();
        return lengthSquared > 1e-12f ? flat / MathF.Sqrt(lengthSquared) : Vector2.UnitX;
    }

    private protected static Vector2 PlanarCenter(Transform transform, Vector2 offset, out float z)
    {
        var world = transform.TransformPoint(new Vector3(offset, 0f));
        z = world.Z;
        return new Vector2(world.X, world.Y);
    }
}
