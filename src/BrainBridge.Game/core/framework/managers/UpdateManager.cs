using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;

namespace BrainBridge.Core;

/// <summary>
/// Central dispatcher: registered objects get their tick calls from here instead of being engine components.
/// It serves the scene it was made in; once the active scene changes it stops dispatching for good. Nothing in
/// the game registers with it: it is kept, with its tick contracts, because the game's framework names it.
/// </summary>
public sealed class UpdateManager : Behaviour
{
    private readonly List<ITick> ticks = new();
    private readonly List<ITickFixed> ticksFixes = new();
    private readonly List<ITickLate> ticksLate = new();
    private readonly List<ITickSec> tickSecs = new();
    private float sec = 1f;
    private bool subscribed;

    public bool OnSceneChanged { get; private set; }

    /// <summary>Registers the object for each tick kind it implements; adding twice means two calls a pass.</summary>
    public void AddTo(object updateble)
    {
        if (updateble is ITick tick) ticks.Add(tick);
        if (updateble is ITickFixed tickFixed) ticksFixes.Add(tickFixed);
        if (updateble is ITickLate tickLate) ticksLate.Add(tickLate);
        if (updateble is ITickSec tickSec) tickSecs.Add(tickSec);
    }

    /// <summary>Removes one registration of each tick kind the object implements.</summary>
    public void RemoveFrom(object updateble)
    {
        if (updateble is ITick tick) ticks.Remove(tick);
        if (updateble is ITickFixed tickFixed) ticksFixes.Remove(tickFixed);
        if (updateble is ITickLate tickLate) ticksLate.Remove(tickLate);
        if (updateble is ITickSec tickSec) tickSecs.Remove(tickSec);
    }

    // The passes walk the live lists by index, so an entry added during a pass is called in that pass.
    public void Tick()
    {
        for (var i = 0; i < ticks.Count; i++) ticks[i].Tick();
    }

    public void TickFixed()
    {
        for (var i = 0; i < ticksFixes.Count; i++) ticksFixes[i].TickFixed();
    }

    public void TickLate()
    {
        for (var i = 0; i < ticksLate.Count; i++) ticksLate[i].TickLate();
    }

    public void TickSec()
    {
        for (var i = 0; i < tickSecs.Count; i++) tickSecs[i].TickSec();
    }

    protected override void Start()
    {
        Engine.Scenes.ActiveSceneChanged += ActiveSceneChangedHandler;
        subscribed = true;
    }

    protected override void Update()
    {
        if (OnSceneChanged) return;
        // The overshoot below zero is dropped, so the period is a little over a second.
        if (sec > 0f)
        {
            sec -= Engine.Time.DeltaTime;
        }
        else
        {
            sec = 1f;
            TickSec();
        }
        Tick();
    }

    protected override void FixedUpdate()
    {
        if (!OnSceneChanged) TickFixed();
    }

    protected override void LateUpdate()
    {
        if (!OnSceneChanged) TickLate();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        ticks.Clear();
        ticksFixes.Clear();
        ticksLate.Clear();
        tickSecs.Clear();
    }

    private void ActiveSceneChangedHandler(Scene? previous, Scene next)
    {
        OnSceneChanged = true;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (!subscribed) return;
        Engine.Scenes.ActiveSceneChanged -= ActiveSceneChangedHandler;
        subscribed = false;
    }
}
