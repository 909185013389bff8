using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics.Geometry;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// The colliders of the loaded scenes. At every physics step, right after FixedUpdate, it finds which trigger
/// pairs started or stopped overlapping and calls OnTriggerEnter/OnTriggerExit (and the 2D forms); between
/// steps it answers rays and point queries against where the objects are at that moment.
/// </summary>
/// <remarks>
/// A pair raises events when at least one of its volumes is a trigger and at least one has a body (a
/// <see cref="Rigidbody"/> or <see cref="Rigidbody2D"/> on its object or an ancestor); two volumes of the same
/// body never pair. The calls go to every enabled component of each collider's object, and of the body's
/// object when the body sits higher up. All events of a step are worked out before the first call, so
/// callbacks may move, disable or destroy things; an event whose collider was switched off by an earlier
/// callback of the same step is dropped, like the pair itself.
/// </remarks>
public sealed class PhysicsWorld
{
    private readonly GameEngine engine;
    private readonly List<Collider> colliders = new();
    private readonly List<Collider2D> colliders2D = new();
    private readonly List<Collider> bodies = new();
    private readonly List<Collider> scenery = new();
    private readonly List<Collider2D> bodies2D = new();
    private readonly List<Collider2D> scenery2D = new();
    private readonly TriggerPairTracker<Collider> pairs = new();
    private readonly TriggerPairTracker<Collider2D> pairs2D = new();
    private readonly List<Behaviour> receivers = new();
    private readonly List<RaycastHit> hitScratch = new();
    private readonly List<Collider2D> pointScratch = new();
    private int nextId;

    internal PhysicsWorld(GameEngine engine) => this.engine = engine;

    /// <summary>Enabled 3D colliders on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Enabled 2D colliders on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Collider2D> Colliders2D => colliders2D;

    /// <summary>True when the two colliders were in an entered trigger pair at the last step.</summary>
    public bool AreTouching(Collider a, Collider b) => pairs.Contains(a, b);

    public bool AreTouching(Collider2D a, Collider2D b) => pairs2D.Contains(a, b);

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

    internal void Register(Collider collider)
    {
        if (collider.PhysicsId != 0) return;
        collider.PhysicsId = ++nextId;
        colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.PhysicsId == 0) return;
        collider.PhysicsId = 0;
        collider.StepBody = null;
        colliders.Remove(collider);
    }

    internal void Register(Collider2D collider)
    {
        if (collider.PhysicsId != 0) return;
        collider.PhysicsId = ++nextId;
        colliders2D.Add(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (collider.PhysicsId == 0) return;
        collider.PhysicsId = 0;
        collider.StepBody = null;
        colliders2D.Remove(collider);
    }

    internal void Step()
    {
        Step3D();
        Step2D();
    }

    private void Step3D()
    {
        pairs.Begin();
        bodies.Clear();
        scenery.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.UpdateWorldShape();
            c.StepBody = BodyLookup.Find<Rigidbody>(c.SceneObject);
            (c.StepBody is null ? scenery : bodies).Add(c);
        }
        // Scenery against scenery never raises events, so those pairs are not even looked at.
        for (var i = 0; i < bodies.Count; i++)
        {
            var a = bodies[i];
            for (var j = i + 1; j < bodies.Count; j++) TryPair(a, bodies[j]);
            for (var j = 0; j < scenery.Count; j++) TryPair(a, scenery[j]);
        }
        pairs.Resolve();
        var events = pairs.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!e.Pair.IsLive) continue;
            Deliver(e.Pair.A, e.Pair.B, e.IsEnter);
            if (!e.Pair.IsLive) continue;
            Deliver(e.Pair.B, e.Pair.A, e.IsEnter);
        }
    }

    private void Step2D()
    {
        pairs2D.Begin();
        bodies2D.Clear();
        scenery2D.Clear();
        for (var i = 0; i < colliders2D.Count; i++)
        {
            var c = colliders2D[i];
            c.UpdateWorldShape();
            c.StepBody = BodyLookup.Find<Rigidbody2D>(c.SceneObject);
            (c.StepBody is null ? scenery2D : bodies2D).Add(c);
        }
        for (var i = 0; i < bodies2D.Count; i++)
        {
            var a = bodies2D[i];
            for (var j = i + 1; j < bodies2D.Count; j++) TryPair(a, bodies2D[j]);
            for (var j = 0; j < scenery2D.Count; j++) TryPair(a, scenery2D[j]);
        }
        pairs2D.Resolve();
        var events = pairs2D.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!e.Pair.IsLive) continue;
            Deliver(e.Pair.A, e.Pair.B, e.IsEnter);
            if (!e.Pair.IsLive) continue;
            Deliver(e.Pair.B, e.Pair.A, e.IsEnter);
        }
    }

    private void TryPair(Collider a, Collider b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.StepBody is not null && a.StepBody == b.StepBody) return;
        if (!a.WorldBounds.Intersects(b.WorldBounds) || !Overlap3D.Test(a, b)) return;
        pairs.Add(a, b);
    }

    private void TryPair(Collider2D a, Collider2D b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.StepBody is not null && a.StepBody == b.StepBody) return;
        if (!a.BoundsTouch(b) || !Overlap2D.Test(a, b)) return;
        pairs2D.Add(a, b);
    }

    private void Deliver(Collider self, Collider other, bool enter)
    {
        CollectReceivers(self.SceneObject, self.StepBody?.SceneObject);
        for (var i = 0; i < receivers.Count; i++)
        {
            var r = receivers[i];
            if (!r.IsActiveAndEnabled) continue;
            try
            {
                if (enter) r.OnTriggerEnter(other);
                else r.OnTriggerExit(other);
            }
            catch (Exception e)
            {
                engine.ReportComponentError(e, $"{r.GetType().Name}.{(enter ? "OnTriggerEnter" : "OnTriggerExit")}");
            }
        }
        receivers.Clear();
    }

    private void Deliver(Collider2D self, Collider2D other, bool enter)
    {
        CollectReceivers(self.SceneObject, self.StepBody?.SceneObject);
        for (var i = 0; i < receivers.Count; i++)
        {
            var r = receivers[i];
            if (!r.IsActiveAndEnabled) continue;
            try
            {
                if (enter) r.OnTriggerEnter2D(other);
                else r.OnTriggerExit2D(other);
            }
            catch (Exception e)
            {
                engine.ReportComponentError(e,
                    $"{r.GetType().Name}.{(enter ? "OnTriggerEnter2D" : "OnTriggerExit2D")}");
            }
        }
        receivers.Clear();
    }

    /// <summary>Copies the component lists first: a callback may add or remove components.</summary>
    private void CollectReceivers(SceneObject owner, SceneObject? bodyOwner)
    {
        receivers.Clear();
        AddComponents(owner);
        if (bodyOwner is not null && bodyOwner != owner) AddComponents(bodyOwner);
    }

    private void AddComponents(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++) receivers.Add(components[i]);
    }

    private static bool CanCast(in Ray ray, float maxDistance) =>
        ray.Direction != Vector3.Zero && maxDistance >= 0f && !float.IsNaN(maxDistance);

    private static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        c.IsActiveAndEnabled && (hitTriggers || !c.IsTrigger) && LayerMask.Contains(layerMask, c.SceneObject.Layer);

    private static bool Accepts(Collider2D c, int layerMask) =>
        c.IsActiveAndEnabled && LayerMask.Contains(layerMask, c.SceneObject.Layer);
}
