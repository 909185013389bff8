using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// The colliders of the loaded scenes. At every physics step, right after FixedUpdate, it finds which trigger
/// pairs started or stopped overlapping and calls OnTriggerEnter/OnTriggerExit (and the 2D forms); between
/// steps it answers rays and point queries against where the objects are at that moment.
/// </summary>
/// <remarks>The trigger rules are <see cref="TriggerSpace{T}"/>'s, the same for both forms.</remarks>
public sealed class PhysicsWorld
{
    private readonly TriggerSpace<Collider> space;
    private readonly TriggerSpace<Collider2D> space2D;
    private readonly List<Collider> colliders;
    private readonly List<Collider2D> colliders2D;
    private readonly List<RaycastHit> hitScratch = new();
    private readonly List<Collider2D> pointScratch = new();
    private int nextId;

    internal PhysicsWorld(GameEngine engine)
    {
        space = new TriggerSpace<Collider>(engine);
        space2D = new TriggerSpace<Collider2D>(engine);
        colliders = space.Colliders;
        colliders2D = space2D.Colliders;
    }

    /// <summary>Enabled 3D colliders on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Enabled 2D colliders on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider2D> Colliders2D => colliders2D;

    /// <summary>True when the two colliders were in an entered trigger pair at the last step.</summary>
    public bool AreTouching(Collider a, Collider b) => space.AreTouching(a, b);

    public bool AreTouching(Collider2D a, Collider2D b) => space2D.AreTouching(a, b);

    /// <summary>
    /// The nearest hit along the ray within <paramref name="maxDistance"/>. Colliders on layers outside the mask,
    /// triggers when <paramref name="hitTriggers"/> is false, and colliders the ray starts inside are passed over.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0,
        bool hitTriggers = true)
    {
        hit = default;
        if (!CanCast(ray, maxDistance)) return false;
        var found = false;
        var best = maxDistance;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            c.UpdateWorldShape();
            if (!c.IntersectRay(ray, out var distance, out var normal) || distance > best) continue;
            if (found && distance == best) continue;
            best = distance;
            hit = new RaycastHit(c, ray.GetPoint(distance), normal, distance);
            found = true;
        }
        return found;
    }

    /// <summary>Every hit along the ray, nearest first; ties keep the order the colliders were enabled in.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0,
        bool hitTriggers = true)
    {
        RaycastNonAlloc(ray, hitScratch, maxDistance, layerMask, hitTriggers);
        var result = hitScratch.ToArray();
        hitScratch.Clear();
        return result;
    }

    /// <summary>
    /// <see cref="RaycastAll"/> into a list the caller keeps (cleared first), for per-frame picking without garbage.
    /// Returns the number of hits.
    /// </summary>
    public int RaycastNonAlloc(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = ~0, bool hitTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (!CanCast(ray, maxDistance)) return 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            c.UpdateWorldShape();
            if (!c.IntersectRay(ray, out var distance, out var normal) || distance > maxDistance) continue;
            // Insertion keeps equal distances in collider order; hit lists are short.
            var at = results.Count;
            while (at > 0 && results[at - 1].Distance > distance) at--;
            results.Insert(at, new RaycastHit(c, ray.GetPoint(distance), normal, distance));
        }
        return results.Count;
    }

    /// <summary>
    /// The topmost 2D collider containing the point (lowest world Z, the one nearest the camera; then the first
    /// enabled), or null. Triggers count: tap targets are often trigger buttons.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        Collider2D? best = null;
        for (var i = 0; i < colliders2D.Count; i++)
        {
            var c = colliders2D[i];
            if (!Accepts(c, layerMask)) continue;
            c.UpdateWorldShape();
            if (!c.ContainsPoint(point)) continue;
            if (best is null || c.WorldZ < best.WorldZ) best = c;
        }
        return best;
    }

    /// <summary>Every 2D collider containing the point, topmost first (see <see cref="OverlapPoint"/>).</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = ~0)
    {
        OverlapPointNonAlloc(point, pointScratch, layerMask);
        var result = pointScratch.ToArray();
        pointScratch.Clear();
        return result;
    }

    /// <summary>Like <see cref="OverlapPointAll"/>, into a kept list (cleared first); returns the count.</summary>
    public int OverlapPointNonAlloc(Vector2 point, List<Collider2D> results, int layerMask = ~0)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        for (var i = 0; i < colliders2D.Count; i++)
        {
            var c = colliders2D[i];
            if (!Accepts(c, layerMask)) continue;
            c.UpdateWorldShape();
            if (!c.ContainsPoint(point)) continue;
            var at = results.Count;
            while (at > 0 && results[at - 1].WorldZ > c.WorldZ) at--;
            results.Insert(at, c);
        }
        return results.Count;
    }

    internal void Register(Collider collider) => space.Register(collider, ref nextId);

    internal void Unregister(Collider collider) => space.Unregister(collider);

    internal void Register(Collider2D collider) => space2D.Register(collider, ref nextId);

    internal void Unregister(Collider2D collider) => space2D.Unregister(collider);

    internal void Step()
    {
        space.Step();
        space2D.Step();
    }

    private static bool CanCast(in Ray ray, float maxDistance) =>
        ray.Direction != Vector3.Zero && maxDistance >= 0f && !float.IsNaN(maxDistance);

    private static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        c.IsActiveAndEnabled && (hitTriggers || !c.IsTrigger) && LayerMask.Contains(layerMask, c.SceneObject.Layer);

    private static bool Accepts(Collider2D c, int layerMask) =>
        c.IsActiveAndEnabled && LayerMask.Contains(layerMask, c.SceneObject.Layer);
}
