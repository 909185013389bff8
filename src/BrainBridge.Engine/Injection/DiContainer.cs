using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;

namespace BrainBridge.Engine.Injection;

/// <summary>
/// The service container of one scene. Its root fills it while the scene wakes; the engine then has it fill each
/// component's marked fields (before Awake, or before the first Start of a component woken earlier). Every
/// binding is one shared instance. An unbound concrete plain class is built on request (constructor parameters
/// resolved, marked fields filled) but not kept. Disposed with its scene, it disposes the bound objects it holds,
/// newest binding first.
/// </summary>
public sealed class DiContainer : IDisposable
{
    private readonly Dictionary<BindingKey, Binding> bindings = new();
    private readonly List<Binding> bindingOrder = new();
    private readonly List<IOpenBinding> openBindings = new();
    private readonly List<Type> constructing = new();
    private bool disposed;

    /// <param name="scene">Where new-scene-object services are created; null for a container of plain classes.</param>
    public DiContainer(Scene? scene = null) => Scene = scene;

    public Scene? Scene { get; }

    public bool IsDisposed => disposed;

    /// <summary>
    /// Whether the scene's root has run all its bindings. Components woken from then on are injected before their
    /// Awake; the ones its bindings create while it binds wait for their first Start.
    /// </summary>
    public bool IsBound { get; internal set; }

    /// <summary>The container of the scene, for the components the engine fills; a clear error without one.</summary>
    public static DiContainer ForScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Container as DiContainer ?? throw new InvalidOperationException(
            $"Scene '{scene.Name}' has no service container: its composition root (a {nameof(SceneContextRoot)}) " +
            "must be part of the scene and wake before components inject.");
    }

    public override string ToString() =>
        Scene is null ? "a service container without a scene" : $"the service container of scene '{Scene.Name}'";

    public BindingBuilder<T> Bind<T>()
    {
        ThrowIfDisposed();
        var builder = new BindingBuilder<T>(this);
        openBindings.Add(builder);
        return builder;
    }

    public bool HasBinding<T>(string? id = null) => HasBinding(typeof(T), id);

    public bool HasBinding(Type type, string? id = null)
    {
        ArgumentNullException.ThrowIfNull(type);
        CompleteOpenBindings();
        return bindings.ContainsKey(new BindingKey(type, id));
    }

    public T Resolve<T>(string? id = null) => (T)Resolve(typeof(T), id);

    /// <summary>
    /// The bound object for the type and identifier; an untagged request of an unbound concrete plain class builds
    /// a fresh one. Anything else unbound is an error naming the type and the identifier.
    /// </summary>
    public object Resolve(Type type, string? id = null)
    {
        if (TryResolveCore(type, id, out var value)) return value;
        throw new InvalidOperationException($"No binding for {TypeNames.Describe(type, id)} in {this}.");
    }

    /// <summary>Like <see cref="Resolve{T}"/>, but a missing binding of the requested key answers false.</summary>
    public bool TryResolve<T>([MaybeNullWhen(false)] out T value, string? id = null)
    {
        if (TryResolveCore(typeof(T), id, out var found))
        {
            value = (T)found;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Builds a new plain object, its constructor parameters and marked fields filled; never kept.</summary>
    public T Instantiate<T>() where T : class => (T)Instantiate(typeof(T));

    public object Instantiate(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        ThrowIfDisposed();
        CompleteOpenBindings();
        if (!IsConstructible(type))
            throw new InvalidOperationException(
                $"{TypeNames.Of(type)} cannot be built by {this}: only concrete plain classes can, not components, " +
                "interfaces or abstract classes.");
        return Construct(type, null);
    }

    /// <summary>
    /// Fills every marked field of the target's class and its bases. The engine calls it for components once the
    /// root has bound everything; plain objects built elsewhere may be filled with it too.
    /// </summary>
    public void Inject(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        ThrowIfDisposed();
        CompleteOpenBindings();
        InjectFields(target);
    }

    /// <summary>
    /// Runs when the scene unloads (the root hands the container to its scene). Disposes each bound object that
    /// is disposable, newest binding first and each object once, even when one of them throws.
    /// </summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        var done = new HashSet<object>(ReferenceEqualityComparer.Instance);
        List<Exception>? failures = null;
        for (var i = bindingOrder.Count - 1; i >= 0; i--)
        {
            if (bindingOrder[i].Instance is not IDisposable disposable || !done.Add(disposable)) continue;
            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                (failures ??= new List<Exception>()).Add(e);
            }
        }
        if (failures is not null) throw new AggregateException($"Disposing the services of {this} failed.", failures);
    }

    internal void Register(IOpenBinding builder, BindingKey key, Type concrete, BindingKind kind, object? instance)
    {
        openBindings.Remove(builder);
        ThrowIfDisposed();
        if (bindings.TryGetValue(key, out var existing))
            throw new InvalidOperationException(
                $"{TypeNames.Describe(key.Type, key.Id)} is already bound to {TypeNames.Of(existing.ConcreteType)} " +
                $"in {this}; each type and id can be bound once.");
        CheckProvider(key, concrete, kind);
        var binding = new Binding(key, concrete, kind, instance);
        if (kind == BindingKind.NewSceneObject) binding.Instance = CreateOnNewObject(concrete);
        bindings.Add(key, binding);
        bindingOrder.Add(binding);
    }

    private bool TryResolveCore(Type type, string? id, [NotNullWhen(true)] out object? value)
    {
        ArgumentNullException.ThrowIfNull(type);
        ThrowIfDisposed();
        CompleteOpenBindings();
        if (bindings.TryGetValue(new BindingKey(type, id), out var binding))
        {
            value = binding.Instance ?? CreateShared(binding);
            return true;
        }
        if (id is null && IsConstructible(type))
        {
            value = Construct(type, null);
            return true;
        }
        value = null;
        return false;
    }

    private void InjectFields(object target)
    {
        var type = target.GetType();
        foreach (var field in InjectionPlan.For(type).Fields)
        {
            var info = field.Field;
            if (TryResolveCore(info.FieldType, field.Id, out var value))
                info.SetValue(target, value);
            else if (!field.Optional)
                throw new InvalidOperationException(
                    $"Cannot inject field '{info.Name}' of {TypeNames.Of(type)}" +
                    (info.DeclaringType == type ? "" : $" (declared in {TypeNames.Of(info.DeclaringType!)})") +
                    $": no binding for {TypeNames.Describe(info.FieldType, field.Id)} in {this}.");
        }
    }

    private object CreateShared(Binding binding)
    {
        if (typeof(Behaviour).IsAssignableFrom(binding.ConcreteType))
        {
            // The engine injects the new component as it wakes, like the components placed in the scene.
            binding.Instance = CreateOnNewObject(binding.ConcreteType);
            return binding.Instance;
        }
        return Construct(binding.ConcreteType, binding);
    }

    /// <summary>
    /// Builds a plain object. A shared one is stored in its binding before its fields are filled, so two shared
    /// services may point at each other through fields; a cycle through constructors is an error, not a hang.
    /// </summary>
    private object Construct(Type type, Binding? sharedIn)
    {
        if (constructing.Contains(type))
            throw new InvalidOperationException(
                $"Circular dependency in {this}: " +
                string.Join(" -> ", constructing.Append(type).Select(TypeNames.Of)) + ".");
        constructing.Add(type);
        try
        {
            var plan = InjectionPlan.For(type);
            var ctor = plan.Constructor ?? throw new InvalidOperationException(
                $"{TypeNames.Of(type)} has no public constructor, so {this} cannot build it.");
            var args = new object?[plan.Parameters.Length];
            for (var i = 0; i < args.Length; i++)
                args[i] = ResolveParameter(type, plan.Parameters[i], plan.ParameterIds[i]);
            object instance;
            try
            {
                instance = ctor.Invoke(args);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                throw new InvalidOperationException(
                    $"Building {TypeNames.Of(type)} failed: {e.InnerException.Message}", e.InnerException);
            }
            if (sharedIn is not null)
            {
                sharedIn.Instance = instance;
            }
            InjectFields(instance);
            return instance;
        }
        finally
        {
            constructing.RemoveAt(constructing.Count - 1);
        }
    }

    private object? ResolveParameter(Type owner, ParameterInfo parameter, string? id)
    {
        if (TryResolveCore(parameter.ParameterType, id, out var value)) return value;
        if (parameter.HasDefaultValue) return parameter.DefaultValue;
        throw new InvalidOperationException(
            $"Cannot build {TypeNames.Of(owner)}: its constructor parameter '{parameter.Name}' needs " +
            $"{TypeNames.Describe(parameter.ParameterType, id)}, which has no binding in {this}.");
    }

    private Behaviour CreateOnNewObject(Type componentType)
    {
        var scene = Scene ?? throw new InvalidOperationException(
            $"{TypeNames.Of(componentType)} is a component, and {this} has no scene to create its object in.");
        if (!scene.IsLoaded)
            throw new InvalidOperationException($"Cannot create {TypeNames.Of(componentType)}: {scene} is not loaded.");
        var obj = new SceneObject(scene.Engine, componentType.Name);
        if (obj.Scene != scene) obj.MoveToScene(scene);
        return obj.AddComponent(componentType);
    }

    private void CheckProvider(BindingKey key, Type concrete, BindingKind kind)
    {
        if (kind == BindingKind.Instance) return;
        var what = TypeNames.Describe(key.Type, key.Id);
        if (concrete.IsAbstract || concrete.IsInterface)
            throw new InvalidOperationException(
                $"{what} names no class the container can create ({TypeNames.Of(concrete)} is abstract); " +
                "name one with To<T>() or bind an instance.");
        var isComponent = typeof(Behaviour).IsAssignableFrom(concrete);
        if (kind == BindingKind.NewSceneObject && !isComponent)
            throw new InvalidOperationException(
                $"{what}: {TypeNames.Of(concrete)} is not a component, so it cannot live on a new scene object; " +
                "bind it AsSingle.");
        if (isComponent && Scene is null)
            throw new InvalidOperationException(
                $"{what}: the component {TypeNames.Of(concrete)} needs a scene, and {this} has none.");
        if (!isComponent && !IsConstructible(concrete))
            throw new InvalidOperationException($"{what}: {TypeNames.Of(concrete)} cannot be built by the container.");
    }

    private void CompleteOpenBindings()
    {
        while (openBindings.Count > 0) openBindings[0].CompleteAsSingle();
    }

    private static bool IsConstructible(Type type) =>
        type.IsClass && !type.IsAbstract && !type.IsArray && !type.ContainsGenericParameters &&
        type != typeof(string) && !typeof(Delegate).IsAssignableFrom(type) && !typeof(Behaviour).IsAssignableFrom(type);

    private void ThrowIfDisposed()
    {
        if (disposed)
            throw new ObjectDisposedException(nameof(DiContainer), $"{this} has been torn down with its scene.");
    }
}
