using System.Collections;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Timing;

namespace BrainBridge.Engine.Core;

/// <summary>
/// Base of every component. The engine calls the lifecycle methods: <see cref="Awake"/> when the component first
/// exists on an active object, <see cref="OnEnable"/>/<see cref="OnDisable"/> as it becomes active or not,
/// <see cref="Start"/> once before its first <see cref="Update"/>, then per frame Update and LateUpdate, per physics
/// step FixedUpdate, trigger calls, and <see cref="OnDestroy"/> when it goes at the end of a frame.
/// Its <see cref="InjectAttribute"/> fields are filled once from its scene's container, as soon as both it and its
/// scene's bound root exist (so before its Awake where the root came first), and at the latest before its first
/// Start.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? sceneObject;
    private bool enabled = true;
    private bool injectionDone;
    private Subscriptions? subscriptions;

    protected Behaviour()
    {
        FrameCalls = FrameCallsOf.Type(GetType());
        HasInjectedFields = InjectionPlan.HasFields(GetType());
    }

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform Transform => SceneObject.Transform;

    public GameEngine Engine => SceneObject.Engine;

    public string Name => SceneObject.Name;

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsEnabledCalled { get; private set; }

    internal bool StartQueued { get; set; }

    internal bool AwakeQueued { get; set; }

    internal int CreationIndex { get; set; }

    /// <summary>The frame calls this type has code for; the others are never made.</summary>
    internal FrameCalls FrameCalls { get; }

    /// <summary>Whether the type has marked fields; one without them is never looked at for injection.</summary>
    internal bool HasInjectedFields { get; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (sceneObject is null || IsDestroyed || !IsAwake || !sceneObject.ActiveInHierarchy) return;
            if (value) CallEnable();
            else CallDisable();
        }
    }

    /// <summary>Enabled, awake and on an object active in the hierarchy: the state in which it gets frame calls.</summary>
    public bool IsActiveAndEnabled => enabled && IsAwake && !IsDestroyed && SceneObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}(bool, List{T})"/>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class =>
        SceneObject.GetComponentsInChildren(includeInactive, results);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Behaviour, new() => SceneObject.AddComponent<T>();

    /// <summary>Calls the named parameterless method of this component after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(string methodName, float seconds) => Engine.Scheduler.ScheduleInvoke(this, methodName, seconds, -1f);

    /// <summary>Like <see cref="Invoke"/>, then again every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float seconds, float repeatRate)
    {
        if (repeatRate <= 0f)
            throw new ArgumentOutOfRangeException(nameof(repeatRate), repeatRate, "Repeat rate must be positive.");
        Engine.Scheduler.ScheduleInvoke(this, methodName, seconds, repeatRate);
    }

    public void CancelInvoke(string methodName) => Engine.Scheduler.CancelInvoke(this, methodName);

    public void CancelInvoke() => Engine.Scheduler.CancelInvoke(this, null);

    public bool IsInvoking(string methodName) => Engine.Scheduler.IsInvoking(this, methodName);

    public bool IsInvoking() => Engine.Scheduler.IsInvoking(this, null);

    /// <summary>Runs the routine up to its first yield at once; it stops when its object is deactivated or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || SceneObject.IsDestroyed)
            throw new ObjectDestroyedException($"Cannot start a routine on destroyed {GetType().Name} of '{Name}'.");
        if (!SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException(
                $"Cannot start a routine on {GetType().Name}: scene object '{Name}' is inactive.");
        return Engine.Scheduler.StartRoutine(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) Engine.Scheduler.StopRoutine(routine);
    }

    public void StopAllCoroutines() => Engine.Scheduler.StopRoutines(this);

    /// <summary>Destroys a scene object at the end of this frame (or after a delay).</summary>
    public void Destroy(SceneObject target, float delay = 0f) => Engine.Destroy(target, delay);

    public void Destroy(Behaviour component) => Engine.Destroy(component);

    /// <summary>
    /// Runs <paramref name="subscribe"/> now and keeps <paramref name="unsubscribe"/> to run when this component is
    /// destroyed, e.g. <c>Subscribe(() => timer.Ended += Hide, () => timer.Ended -= Hide)</c>. A subscription that
    /// ends earlier than its component is written out by hand instead.
    /// </summary>
    protected void Subscribe(Action subscribe, Action unsubscribe)
    {
        ArgumentNullException.ThrowIfNull(subscribe);
        ArgumentNullException.ThrowIfNull(unsubscribe);
        if (IsDestroyed)
            throw new ObjectDestroyedException($"Cannot subscribe destroyed {GetType().Name} of '{Name}'.");
        subscribe();
        (subscriptions ??= new Subscriptions()).Add(unsubscribe);
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called on every component of both objects when two volumes start to overlap and one is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Physics.Collider other)
    {
    }

    protected internal virtual void OnTriggerEnter2D(Physics.Collider2D other)
    {
    }

    protected internal virtual void OnTriggerExit2D(Physics.Collider2D other)
    {
    }

    internal void Attach(SceneObject owner) => sceneObject = owner;

    internal void CallAwake()
    {
        if (IsAwake) return;
        IsAwake = true;
        if (SceneObject.Scene.Container is DiContainer { IsBound: true }) InjectOnce();
        Awake();
    }

    internal void CallEnable()
    {
        if (IsEnabledCalled) return;
        IsEnabledCalled = true;
        if (!IsStarted) Engine.QueueStart(this);
        OnEnable();
    }

    internal void CallDisable()
    {
        if (!IsEnabledCalled) return;
        IsEnabledCalled = false;
        OnDisable();
    }

    internal void CallStart()
    {
        if (IsStarted) return;
        IsStarted = true;
        InjectOnce();
        Start();
    }

    internal void HandleDeactivated()
    {
        if (IsAwake && enabled) CallDisable();
    }

    internal void CallDestroy()
    {
        if (IsDestroyed) return;
        if (IsAwake && enabled && IsEnabledCalled) CallDisable();
        IsDestroyed = true;
        try
        {
            subscriptions?.EndAll();
        }
        finally
        {
            if (IsAwake) OnDestroy();
        }
    }

    /// <summary>Fills the marked fields the first time it is asked; a failure is reported once, not retried.</summary>
    internal void InjectOnce()
    {
        if (!HasInjectedFields || injectionDone) return;
        injectionDone = true;
        DiContainer.ForScene(SceneObject.Scene).Inject(this);
    }
}
