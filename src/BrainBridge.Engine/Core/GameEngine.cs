using System.Reflection;
using System.Runtime.ExceptionServices;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Platform;
using BrainBridge.Engine.Preferences;
using BrainBridge.Engine.Scenes;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Timing;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;


namespace BrainBridge.Engine.Core;

/// <summary>
/// One running game: clocks, input, random, preferences, tweens, physics, scenes and platform services.
/// <see cref="Step"/> runs one frame in a fixed order: input snapshot, physics steps (FixedUpdate, then trigger
/// calls), Start of new components, pointer events and Update, due delayed calls and routines, tweens,
/// LateUpdate, scene loads, deferred destruction.
/// </summary>
public sealed class GameEngine
{
    /// <summary>Physics steps are capped per frame so a long hitch does not snowball.</summary>
    public const int MaxPhysicsStepsPerFrame = 8;

    /// <summary>Component errors kept in <see cref="Errors"/> and logged in full; later ones are only counted.</summary>
    public const int MaxKeptErrors = 100;

    [ThreadStatic] private static GameEngine? current;
    private static readonly Dictionary<Type, int> OrderCache = new();

    private readonly List<Behaviour> components = new();

    // The components with code for each frame call, in creation order: most components have none, and a frame
    // walks only these.
    private readonly List<Behaviour> updaters = new();
    private readonly List<Behaviour> lateUpdaters = new();
    private readonly List<Behaviour> fixedUpdaters = new();
    private long transformStamp;
    private List<Behaviour> startQueue = new();
    private List<Behaviour> startRunning = new();
    private readonly List<Behaviour> awakeQueue = new();

    /// <summary>Copies of component lists for activation walks.</summary>
    internal ScratchLists<Behaviour> ComponentScratch { get; } = new();

    /// <summary>Copies of child lists for activation walks.</summary>
    internal ScratchLists<Transform> ChildScratch { get; } = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<Behaviour> componentDestroyQueue = new();
    private readonly List<(double Due, SceneObject Target)> delayedDestroys = new();
    private readonly List<Exception> errors = new();
    private readonly HashSet<string> loggedFaults = new(StringComparer.Ordinal);
    private List<SceneObject>? createdDuringBuild;
    private int deferDepth;
    private int creationCounter;
    private float fixedAccumulator;
    private readonly Action processPointer;
    private readonly Action updateTweens;
    private readonly Action runPhysicsStep;

    public GameEngine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Log = new GameLog();
        if (Options.LogSinks.Count == 0) Log.AddSink(new ConsoleLogSink());
        foreach (var sink in Options.LogSinks) Log.AddSink(sink);
        Time = new GameTime();
        Input = new InputState();
        Random = new GameRandom(Options.Seed);
        Platform = Options.Platform ?? new HeadlessPlatform(
            Options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "BrainBridge"));
        Preferences = new PreferencesStore(
            Options.DataDirectory is null ? null : Path.Combine(Options.DataDirectory, "preferences.json"), Log,
            Options.ReadOnlyData ? Options.ReadOnlyProblem : SaveProblem.None);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new PhysicsWorld(this);
        Pointer = new PointerEventSystem(this);
        Audio = new AudioEngine(Options.AudioBackend, Log);
        Scenes = new SceneManager(this);
        Focus = new ApplicationFocus(this);
        processPointer = Pointer.Process;
        updateTweens = () => Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        runPhysicsStep = Physics.Step;
    }

    /// <summary>
    /// The engine running on this thread; static game helpers reach their engine through it. It is set only while
    /// <see cref="Step"/> runs a frame and while a <see cref="MakeCurrent"/> handle is held (hosts building the
    /// game, tests calling component code between frames); creating an engine does not set it, so two engines on
    /// one thread never reach each other's state by accident.
    /// </summary>
    public static GameEngine Current =>
        current ?? throw new InvalidOperationException("No game engine is running on this thread.");

    public static GameEngine? CurrentOrNull => current;

    public EngineOptions Options { get; }

    public GameLog Log { get; }

    public GameTime Time { get; }

    public InputState Input { get; }

    public GameRandom Random { get; }

    public IPlatformServices Platform { get; }

    public PreferencesStore Preferences { get; }

    /// <summary>The texts of the language being played; the game sets them before it builds its scenes.</summary>
    public TextTable Texts { get; set; } = TextTable.Empty;

    public Scheduler Scheduler { get; }

    public TweenRunner Tweens { get; }

    public PhysicsWorld Physics { get; }

    public PointerEventSystem Pointer { get; }

    /// <summary>The interface's canvases that are switched on, for drawing and tap testing.</summary>
    internal CanvasRegistry Canvases { get; } = new();

    public AudioEngine Audio { get; }

    public SceneManager Scenes { get; }

    /// <summary>Whether the window has the keyboard; the pause listens for its loss.</summary>
    public ApplicationFocus Focus { get; }

    /// <summary>
    /// Errors thrown by component code and caught by the frame runner, oldest first: the first
    /// <see cref="MaxKeptErrors"/> of them (<see cref="ErrorCount"/> counts them all).
    /// </summary>
    public IReadOnlyList<Exception> Errors => errors;

    public int ErrorCount { get; private set; }

    /// <summary>Raised after each frame's last step, for hosts that draw or record.</summary>
    public event Action? FrameEnded;

    /// <summary>Makes this the engine of the calling thread until the returned handle is disposed.</summary>
    public IDisposable MakeCurrent()
    {
        var previous = current;
        current = this;
        return new Restore(previous);
    }

    public void Step(float unscaledDeltaTime)
    {
        if (unscaledDeltaTime < 0f || float.IsNaN(unscaledDeltaTime))
            throw new ArgumentOutOfRangeException(nameof(unscaledDeltaTime), unscaledDeltaTime, "Frame time must be >= 0.");
        var previous = current;
        current = this;
        try
        {
            Time.Advance(unscaledDeltaTime);
            Input.Snapshot();
            RunPhysics();
            RunStarts();
            Guard(processPointer, "pointer events");
            RunPhase(ComponentCall.Update);
            Scheduler.RunDue();
            Guard(updateTweens, "tweens");
            RunPhase(ComponentCall.LateUpdate);
            Scenes.ProcessPending();
            ProcessDestroys();
            FrameEnded?.Invoke();
        }
        finally
        {
            current = previous;
        }
    }

    public SceneObject CreateObject(string name, Transform? parent = null) => new(this, name, parent);

    /// <summary>Runs a template and places its root under <paramref name="parent"/> with the template's local values.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        var root = BuildDeferred(() => template.Build(this), template.ToString(), parent)!;
        return root;
    }

    public SceneObject Instantiate(Template template, System.Numerics.Vector3 position,
        System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        // Parented and placed before anything wakes, so Awake and OnEnable see where the object really is (and an
        // inactive parent keeps it asleep).
        return BuildDeferred(() =>
        {
            var built = template.Build(this);
            if (parent is not null) built.Transform.SetParent(parent, false);
            built.Transform.Position = position;
            built.Transform.Rotation = rotation;
            return built;
        }, template.ToString(), null)!;
    }

    /// <summary>Instantiates and returns the root's component of type T; a root without one is an error.</summary>
    public T Instantiate<T>(Template template, Transform? parent = null) where T : class
    {
        var root = Instantiate(template, parent);
        return root.GetComponent<T>() ?? throw new InvalidOperationException(
            $"{template} built '{root.Name}' without a {typeof(T).Name} on its root.");
    }

    /// <summary>Destroys the object and its subtree at the end of this frame, or after a delay of game time.</summary>
    public void Destroy(SceneObject target, float delay = 0f)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.IsDestroyed) return;
        if (delay > 0f)
        {
            delayedDestroys.Add((Time.Time + delay, target));
            return;
        }
        if (target.IsDestroying) return;
        target.IsDestroying = true;
        destroyQueue.Add(target);
    }

    public void Destroy(Behaviour component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!component.IsDestroyed && !componentDestroyQueue.Contains(component)) componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys at once; for scene unloads and tear-down outside component code.</summary>
    public void DestroyImmediate(SceneObject target)
    {
        if (target.IsDestroyed) return;
        var subtree = new List<SceneObject>();
        CollectSubtree(target, subtree);
        foreach (var obj in subtree)
        foreach (var c in obj.Components.ToArray())
            DestroyComponentNow(c);
        foreach (var obj in subtree)
        {
            obj.MarkDestroyed();
            obj.IsDestroying = false;
        }
        if (target.Transform.Parent is null) target.Scene.RemoveRoot(target);
        target.Transform.DetachForDestroy();
    }

    /// <summary>Every component of type T in the loaded scenes, depth-first through each scene's roots.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var scene in Scenes.LoadedScenes)
        foreach (var root in scene.RootObjects)
            SceneObject.CollectInChildren(root, includeInactive, result);
        return result;
    }

    /// <summary>The first component of type T, depth-first; index loops, since games call it every frame.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        var scenes = Scenes.LoadedScenes;
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].RootObjects;
            for (var r = 0; r < roots.Count; r++)
                if (SceneObject.FindFirst<T>(roots[r], includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>The first active object with that name, depth-first through the loaded scenes.</summary>
    public SceneObject? FindObject(string name)
    {
        var scenes = Scenes.LoadedScenes;
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].RootObjects;
            for (var r = 0; r < roots.Count; r++)
                if (FindNamed(roots[r], name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Active objects with the tag, depth-first.</summary>
    public List<SceneObject> FindObjectsWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var scene in Scenes.LoadedScenes)
        foreach (var root in scene.RootObjects)
            CollectTagged(root, tag, result);
        return result;
    }

    /// <summary>Runs component code, logging (or, in tests, rethrowing) what it throws.</summary>
    public void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportComponentError(e, where);
        }
    }

    /// <summary>
    /// Calls each handler of an event in turn; one that throws is reported like a component's failure and the
    /// others still run, so a faulty listener cannot stop what the raiser does next.
    /// </summary>
    public void Raise<T>(Action<T>? handlers, T argument, string where)
    {
        if (handlers is null) return;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception e)
            {
                ReportComponentError(e, where);
            }
        }
    }

    /// <inheritdoc cref="Raise{T}"/>
    public void Raise(Action? handlers, string where)
    {
        if (handlers is null) return;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                ReportComponentError(e, where);
            }
        }
    }

    internal bool Guard(Func<bool> condition, string where)
    {
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            ReportComponentError(e, where);
            return false;
        }
    }

    internal void ReportComponentError(Exception e, string where)
    {
        // Already reported further in; passed on with the stack of where it was thrown.
        if (e is ComponentErrorException) ExceptionDispatchInfo.Throw(e);
        ErrorCount++;
        if (errors.Count < MaxKeptErrors) errors.Add(e);
        // The whole exception, stack included, the first time each fault is seen; a component that fails every
        // frame then adds one short line a time, and past the cap nothing more, so the log stays readable.
        if (loggedFaults.Count < MaxKeptErrors && loggedFaults.Add($"{where}|{e.GetType().FullName}|{e.Message}"))
            Log.Error($"{where} failed: {e}");
        else if (ErrorCount <= MaxKeptErrors) Log.Error($"{where} failed again: {e.GetType().Name}: {e.Message}");
        else if (ErrorCount == MaxKeptErrors + 1)
            Log.Error($"More than {MaxKeptErrors} component errors; further ones are counted, not logged.");
        if (Options.ThrowOnComponentError) throw new ComponentErrorException($"{where} failed: {e.Message}", e);
    }

    internal void NotifyObjectCreated(SceneObject obj) => createdDuringBuild?.Add(obj);

    /// <summary>A number larger than any handed out before, for transforms to mark their changes.</summary>
    internal long NextTransformStamp() => ++transformStamp;

    internal void RegisterComponent(Behaviour component)
    {
        component.CreationIndex = creationCounter++;
        components.Add(component);
        if ((component.FrameCalls & FrameCalls.Update) != 0) updaters.Add(component);
        if ((component.FrameCalls & FrameCalls.LateUpdate) != 0) lateUpdaters.Add(component);
        if ((component.FrameCalls & FrameCalls.FixedUpdate) != 0) fixedUpdaters.Add(component);
        InjectIfBound(component);
    }

    /// <summary>Awake then OnEnable, or queued until the builder that is running returns.</summary>
    internal void WakeUp(Behaviour component)
    {
        if (deferDepth > 0 && !component.IsAwake)
        {
            if (!component.AwakeQueued)
            {
                component.AwakeQueued = true;
                awakeQueue.Add(component);
            }
            return;
        }
        if (!component.IsAwake) Call(component, ComponentCall.Awake);
        if (component.Enabled && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
            Call(component, ComponentCall.OnEnable);
    }

    /// <summary>Fills the scene's components made before its root bound, the sleeping ones too.</summary>
    internal void InjectComponentsOf(Scene scene)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsDestroyed && c.SceneObject.Scene == scene) InjectIfBound(c);
        }
    }

    /// <summary>
    /// Fills a component's marked fields once its scene's root has bound, even on a switched-off object: other
    /// components may call one that has not woken yet. A failure is reported under the component's type.
    /// </summary>
    private void InjectIfBound(Behaviour c)
    {
        if (!c.HasInjectedFields || c.SceneObject.Scene.Container is not DiContainer { IsBound: true }) return;
        try
        {
            c.InjectOnce();
        }
        catch (Exception e)
        {
            ReportComponentError(e, $"{c.GetType().Name}.Inject");
        }
    }

    internal void QueueStart(Behaviour component)
    {
        if (component.StartQueued) return;
        component.StartQueued = true;
        startQueue.Add(component);
    }

    /// <summary>
    /// Runs a builder with Awake calls held back, then wakes what it made in execution order. If the builder
    /// throws, what it made is removed and the error names what was being built.
    /// </summary>
    internal SceneObject? BuildDeferred(Func<SceneObject?> build, string what, Transform? parent = null)
    {
        var outer = createdDuringBuild;
        var created = new List<SceneObject>();
        createdDuringBuild = created;
        deferDepth++;
        SceneObject? root;
        try
        {
            root = build();
            if (parent is not null && root is not null) root.Transform.SetParent(parent, false);
        }
        catch (Exception e)
        {
            deferDepth--;
            createdDuringBuild = outer;
            foreach (var obj in created)
                if (!obj.IsDestroyed) DestroyImmediate(obj);
            if (deferDepth == 0) awakeQueue.RemoveAll(c => c.IsDestroyed);
            throw new InvalidOperationException($"{what} failed to build: {e.Message}", e);
        }
        deferDepth--;
        createdDuringBuild = outer;
        outer?.AddRange(created);
        if (deferDepth == 0) FlushAwakes();
        return root;
    }

    private void FlushAwakes()
    {
        while (awakeQueue.Count > 0)
        {
            var batch = awakeQueue.ToArray();
            awakeQueue.Clear();
            Array.Sort(batch, (a, b) =>
            {
                var c = OrderOf(a.GetType()).CompareTo(OrderOf(b.GetType()));
                return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
            });
            foreach (var c in batch)
            {
                c.AwakeQueued = false;
                if (c.IsDestroyed || c.SceneObject.IsDestroyed || !c.SceneObject.ActiveInHierarchy) continue;
                WakeUp(c);
            }
        }
    }

    private static int OrderOf(Type type)
    {
        lock (OrderCache)
        {
            if (!OrderCache.TryGetValue(type, out var order))
            {
                order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
                OrderCache[type] = order;
            }
            return order;
        }
    }

    private void RunPhysics()
    {
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime - 1e-6f && steps < MaxPhysicsStepsPerFrame)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            try
            {
                RunPhase(ComponentCall.FixedUpdate);
                Guard(runPhysicsStep, "physics step");
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
        if (steps == MaxPhysicsStepsPerFrame) fixedAccumulator = 0f;
    }

    private void RunStarts()
    {
        // Components created by a Start get theirs in the same pass.
        while (startQueue.Count > 0)
        {
            (startQueue, startRunning) = (startRunning, startQueue);
            foreach (var c in startRunning)
            {
                c.StartQueued = false;
                if (c.IsStarted || !c.IsActiveAndEnabled) continue;
                Call(c, ComponentCall.Start);
            }
            startRunning.Clear();
        }
    }

    private void RunPhase(ComponentCall phase)
    {
        var list = phase switch
        {
            ComponentCall.Update => updaters,
            ComponentCall.LateUpdate => lateUpdaters,
            _ => fixedUpdaters,
        };
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.IsStarted && c.IsActiveAndEnabled) Call(c, phase);
        }
    }

    /// <summary>
    /// Runs one of a component's calls; a failure is reported as "Type.Call". Unlike <see cref="Guard"/>, nothing is
    /// built for the report unless the call failed, so the calls made all through a race allocate nothing.
    /// </summary>
    private void Call(Behaviour c, ComponentCall call)
    {
        try
        {
            switch (call)
            {
                case ComponentCall.Awake:
                    c.CallAwake();
                    break;
                case ComponentCall.OnEnable:
                    c.CallEnable();
                    break;
                case ComponentCall.Start:
                    c.CallStart();
                    break;
                case ComponentCall.Update:
                    c.Update();
                    break;
                case ComponentCall.LateUpdate:
                    c.LateUpdate();
                    break;
                default:
                    c.FixedUpdate();
                    break;
            }
        }
        catch (Exception e)
        {
            ReportComponentError(e, $"{c.GetType().Name}.{call}");
        }
    }

    private void ProcessDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Due > Time.Time) continue;
            Destroy(delayedDestroys[i].Target);
            delayedDestroys.RemoveAt(i);
        }
        if (destroyQueue.Count == 0 && componentDestroyQueue.Count == 0)
        {
            if (purgeNeeded) PurgeComponents();
            return;
        }
        // OnDestroy code may destroy more; keep going until nothing is left.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var obj in objects) DestroyImmediate(obj);
            var comps = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
        }
        PurgeComponents();
    }

    private bool purgeNeeded;

    private void DestroyComponentNow(Behaviour c)
    {
        if (c.IsDestroyed) return;
        Scheduler.Forget(c);
        try
        {
            c.CallDestroy();
        }
        catch (Exception e)
        {
            ReportComponentError(e, $"{c.GetType().Name}.OnDestroy");
        }
        c.SceneObject.RemoveComponent(c);
        purgeNeeded = true;
    }

    private void PurgeComponents()
    {
        components.RemoveAll(c => c.IsDestroyed);
        updaters.RemoveAll(c => c.IsDestroyed);
        lateUpdaters.RemoveAll(c => c.IsDestroyed);
        fixedUpdaters.RemoveAll(c => c.IsDestroyed);
        purgeNeeded = false;
    }

    private static void CollectSubtree(SceneObject node, List<SceneObject> result)
    {
        result.Add(node);
        foreach (var child in node.Transform.Children) CollectSubtree(child.SceneObject, result);
    }

    private static SceneObject? FindNamed(SceneObject node, string name)
    {
        if (!node.ActiveInHierarchy) return null;
        if (node.Name == name) return node;
        foreach (var child in node.Transform.Children)
            if (FindNamed(child.SceneObject, name) is { } found) return found;
        return null;
    }

    private static void CollectTagged(SceneObject node, string tag, List<SceneObject> result)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.Tag == tag) result.Add(node);
        foreach (var child in node.Transform.Children) CollectTagged(child.SceneObject, tag, result);
    }

    /// <summary>A component's calls, named as failures are reported.</summary>
    private enum ComponentCall
    {
        FixedUpdate,
        Update,
        LateUpdate,
        Awake,
        OnEnable,
        Start,
    }

    private sealed class Restore : IDisposable
    {
        private readonly GameEngine? previous;

        public Restore(GameEngine? previous) => this.previous = previous;

        public void Dispose() => current = previous;
    }
}
