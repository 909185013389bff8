using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Navigation;

/// <summary>
/// A rectangle on the ground (the XZ plane) that navigation agents never enter: a bridge over the water, a pier.
/// It counts while it is enabled; its centre follows its object.
/// </summary>
public sealed class NavObstacle : Behaviour
{
    /// <summary>Width along X and length along Z, in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Offset of the rectangle's centre from the object, in X and Z.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The rectangle's corners on the ground, grown by <paramref name="margin"/> on every side.</summary>
    public (Vector2 Min, Vector2 Max) Rect(float margin)
    {
        var p = Transform.Position;
        var centre = new Vector2(p.X, p.Z) + Center;
        var half = Size / 2f + new Vector2(margin);
        return (centre - half, centre + half);
    }

    protected override void OnEnable() => NavigationWorld.For(Engine).Add(this);

    protected override void OnDisable() => NavigationWorld.For(Engine).Remove(this);
}
