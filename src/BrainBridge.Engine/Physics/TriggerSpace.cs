using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Physics;

/// <summary>
/// The enabled colliders of one form (3D or 2D) and the trigger step over them: at every physics step it finds
/// which pairs started or stopped overlapping and raises the enter and exit callbacks. Brute force over pairs,
/// with every list kept between steps so an unchanged scene allocates nothing.
/// </summary>
/// <remarks>
/// A pair raises events when at least one of its volumes is a trigger and at least one has a body; two volumes of
/// the same body never pair. The calls go to every enabled component of each collider's object, and of the body's
/// object when the body sits higher up. All events of a step are worked out before the first call, so callbacks
/// may move, disable or destroy things; an event whose collider was switched off by an earlier callback of the
/// same step is dropped, like the pair itself.
/// </remarks>
internal sealed class TriggerSpace<T>
    where T : class, ITriggerVolume<T>
{
    private readonly GameEngine engine;
    private readonly List<T> colliders = new();
    private readonly List<T> bodies = new();
    private readonly List<T> scenery = new();
    private readonly TriggerPairTracker<T> pairs = new();
    private readonly List<Behaviour> receivers = new();

    public TriggerSpace(GameEngine engine) => this.engine = engine;

    /// <summary>
    /// Enabled colliders on active objects, in the order they were enabled. The world reads it for its queries
    /// (a plain list, walked by index without garbage); only this space changes it.
    /// </summary>
    public List<T> Colliders => colliders;

    /// <summary>True when the two colliders were in an entered trigger pair at the last step.</summary>
    public bool AreTouching(T a, T b) => pairs.Contains(a, b);

    /// <summary>Takes the next id from <paramref name="lastId"/>, which both spaces share.</summary>
    public void Register(T collider, ref int lastId)
    {
        if (collider.PhysicsId != 0) return;
        collider.PhysicsId = ++lastId;
        colliders.Add(collider);
    }

    public void Unregister(T collider)
    {
        if (collider.PhysicsId == 0) return;
        collider.PhysicsId = 0;
        collider.ForgetStepBody();
        colliders.Remove(collider);
    }

    public void Step()
    {
        pairs.Begin();
        bodies.Clear();
        scenery.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            (c.BeginStep() ? bodies : scenery).Add(c);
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

    private void TryPair(T a, T b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.StepBody is not null && a.StepBody == b.StepBody) return;
        if (!a.Overlaps(b)) return;
        pairs.Add(a, b);
    }

    private void Deliver(T self, T other, bool enter)
    {
        CollectReceivers(self.SceneObject, self.StepBody?.SceneObject);
        for (var i = 0; i < receivers.Count; i++)
        {
            var r = receivers[i];
            if (!r.IsActiveAndEnabled) continue;
            try
            {
                self.SendTrigger(r, other, enter);
            }
            catch (Exception e)
            {
                engine.ReportComponentError(e, $"{r.GetType().Name}.{self.TriggerCallbackName(enter)}");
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
}
