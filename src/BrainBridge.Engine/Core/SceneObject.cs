/*
 * Ties a named node to its transform, its scene and its components, and turns changes of the
 * active state into component callbacks. Activity is held as the object's own flag plus a cached
 * flag that combines it with the parent's; a change, whether from SetActive or from the transform
 * being reparented, first refreshes the cached flags down the subtree and only then runs
 * callbacks. Those walks use copies rented from the engine's scratch lists, while lookups loop
 * over the live lists. Lookups, SetActive and AddComponent throw once the object is marked
 * destroyed.
 */
using BrainBridge.Engine.Scenes;

namespace BrainBridge.Engine.Core;

/// <summary>
/// A node of a scene: a name, tag, layer, active flag, a <see cref="Core.Transform"/> and its components.
/// Created in the scene being built, else in the parent's scene, else in the active scene.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Behaviour> components = new();
    private bool activeSelf = true;
    /// <summary>
    /// Starts true, which is right for a root; when an object is created under an inactive parent,
    /// the SetParent call in the constructor refreshes it to false.
    /// </summary>
    private bool activeInHierarchy = true;

    public SceneObject(string name, Transform? parent = null)
        : this(GameEngine.Current, name, parent)
    {
    }

    public SceneObject(GameEngine engine, string name, Transform? parent = null)
    {
        // Must be set before the transform is made, because the Transform constructor takes its
        // first stamp from this engine.
        Engine = engine;
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.SceneObject.Scene ?? engine.Scenes.SceneForNewObjects();
        // Registers as a root even when a parent is given: SetParent expects a parentless
        // transform to be in the scene's root list and takes it out again. The engine is therefore
        // notified while the object is still a root.
        Scene.AddRoot(this);
        engine.NotifyObjectCreated(this);
        // Keeps the local values, so the new object sits at the parent's origin with no rotation
        // and a scale of one relative to it.
        if (parent is not null) Transform.SetParent(parent, false);
    }

    public GameEngine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    /// <summary>
    /// Name and Transform stay readable after this turns true; the exception message relies on
    /// Name.
    /// </summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the Destroy call until the end of the frame, when the object goes.</summary>
    public bool IsDestroying { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Active itself and under active parents. Kept up to date by <see cref="SetActive"/> and by reparenting, as
    /// every component's frame calls ask it.
    /// </summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>
    /// A live view of the list, not a copy: adding or removing a component while enumerating it
    /// makes the enumerator throw.
    /// </summary>
    public IReadOnlyList<Behaviour> Components => components;

    public override string ToString() => $"SceneObject '{Name}'";

    public void SetActive(bool value)
    {
        ThrowIfDestroyed("set active");
        if (activeSelf == value) return;
        // Read before the flag changes, so the last call can tell whether the effective state
        // moved. Under an inactive parent, SetActive(false) goes from false to false: only
        // activeSelf changes and no callback runs.
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        RefreshActiveInHierarchy();
        OnHierarchyActiveMaybeChanged(wasActive);
    }

    public T AddComponent<T>() where T : Behaviour, new() => (T)AddComponent(typeof(T));

    public Behaviour AddComponent(Type type)
    {
        ThrowIfDestroyed("add component", type, "");
        if (!typeof(Behaviour).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a concrete component type.", nameof(type));
        Behaviour component;
        try
        {
            // The nonPublic argument lets a component keep its parameterless constructor private
            // or protected.
            component = (Behaviour)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception e) when (e is MissingMethodException or System.Reflection.TargetInvocationException)
        {
            // An exception thrown inside the constructor arrives wrapped, so its inner message is
            // the useful one; a missing parameterless constructor has no inner exception and falls
            // back to its own message.
            throw new InvalidOperationException(
                $"Could not create component {type.Name} on '{Name}': {e.InnerException?.Message ?? e.Message}", e);
        }
        component.Attach(this);
        // Listed and registered before waking, so code run by the wake-up can already find the
        // component through GetComponent. On an inactive object the wake-up is left to
        // ActivateTree.
        components.Add(component);
        Engine.RegisterComponent(component);
        if (ActiveInHierarchy) Engine.WakeUp(component);
        return component;
    }

    /// <summary>
    /// Returns the earliest added match. T may be a base class or an interface, and components
    /// already destroyed but still listed are skipped.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed("get component", typeof(T), "");
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/> but a missing component is an error naming the object.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no component {typeof(T).Name}.");

    /// <summary>
    /// When it returns false the out value is null, despite its non-null type. A destroyed object
    /// still throws instead of giving false.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        ThrowIfDestroyed("get components", typeof(T), "");
        var result = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) result.Add(t);
        return result;
    }

    /// <summary>First match in depth-first order, starting with this object.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed("get component", typeof(T), "in children");
        return FindFirst<T>(this, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed("get components", typeof(T), "in children");
        var result = new List<T>();
        CollectInChildren(this, includeInactive, result);
        return result;
    }

    /// <summary>
    /// Like <see cref="GetComponentsInChildren{T}(bool)"/> into a list the caller keeps, cleared first, so code
    /// that looks again and again allocates nothing once the list has grown.
    /// </summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        ThrowIfDestroyed("get components", typeof(T), "in children");
        // Cleared only after both checks, so a call that throws leaves the caller's list as it
        // was.
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    /// <summary>
    /// Begins with this object and then climbs to the root, taking inactive objects into account as
    /// well.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        ThrowIfDestroyed("get component", typeof(T), "in parent");
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    internal static T? FindFirst<T>(SceneObject node, bool includeInactive) where T : class
    {
        // An inactive node ends the search for its whole subtree, which loses nothing because
        // everything below it is inactive in the hierarchy too.
        if (!includeInactive && !node.ActiveInHierarchy) return null;
        foreach (var c in node.components)
            if (c is T t && !c.IsDestroyed) return t;
        foreach (var child in node.Transform.Children)
            if (FindFirst<T>(child.SceneObject, includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it, a node's own components ahead of its children's,
    /// which is what lets the recursion share one list.
    /// </summary>
    internal static void CollectInChildren<T>(SceneObject node, bool includeInactive, List<T> result) where T : class
    {
        if (!includeInactive && !node.ActiveInHierarchy) return;
        foreach (var c in node.components)
            if (c is T t && !c.IsDestroyed) result.Add(t);
        foreach (var child in node.Transform.Children)
            CollectInChildren(child.SceneObject, includeInactive, result);
    }

    internal void ThrowIfDestroyed(string action)
    {
        if (IsDestroyed)
            throw new ObjectDestroyedException($"Cannot {action}: scene object '{Name}' has been destroyed.");
    }

    /// <summary>The message is only built when it is thrown: lookups run every frame.</summary>
    private void ThrowIfDestroyed(string verb, Type type, string where)
    {
        // For example, GetComponentsInChildren on a destroyed 'Door' reports "Cannot get
        // components", the type name, "in children", then the object's name.
        if (IsDestroyed) ThrowIfDestroyed($"{verb} {type.Name}{(where.Length > 0 ? " " + where : "")}");
    }

    /// <summary>Recomputes the flag from the parent's, down the subtree as far as it changes.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var value = activeSelf && (Transform.Parent?.SceneObject.activeInHierarchy ?? true);
        // Stopping here is sound because children depend on this node only through this flag. With
        // a self-inactive child under a parent being activated, the child stays false and its
        // descendants are not visited.
        if (value == activeInHierarchy) return;
        activeInHierarchy = value;
        foreach (var child in Transform.Children) child.SceneObject.RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Call it after RefreshActiveInHierarchy, passing the value read before the change; SetActive
    /// and Transform.SetParent both follow that order, so callbacks see the whole subtree's flags
    /// already updated.
    /// </summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (wasActive == isActive) return;
        if (isActive) ActivateTree(this);
        else DeactivateTree(this);
    }

    internal void RemoveComponent(Behaviour component) => components.Remove(component);

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void MoveToScene(Scene scene)
    {
        // Has to precede the recursive step, which overwrites Scene and with it the way to the old
        // root list. An object with a parent is in no root list, so only its Scene and its
        // descendants' change.
        if (Transform.Parent is null) Scene.RemoveRoot(this);
        SetSceneRecursive(this, scene);
        if (Transform.Parent is null) scene.AddRoot(this);
    }

    private static void SetSceneRecursive(SceneObject node, Scene scene)
    {
        node.Scene = scene;
        foreach (var child in node.Transform.Children) SetSceneRecursive(child.SceneObject, scene);
    }

    private static void ActivateTree(SceneObject node)
    {
        // Copies guard against components and children added or removed by the callbacks themselves.
        var engine = node.Engine;
        var components = CopyComponents(node);
        // The active flag is asked again for each component, since an earlier wake-up may have
        // deactivated this node; the remaining ones are then left asleep.
        foreach (var c in components)
            if (!c.IsDestroyed && node.ActiveInHierarchy) engine.WakeUp(c);
        engine.ComponentScratch.Return(components);
        var children = CopyChildren(node);
        // A child switched off by its own flag stays inactive under an active parent, so its
        // branch is skipped.
        foreach (var child in children)
            if (child.SceneObject.activeSelf && !child.SceneObject.IsDestroyed) ActivateTree(child.SceneObject);
        engine.ChildScratch.Return(children);
    }

    private static void DeactivateTree(SceneObject node)
    {
        var engine = node.Engine;
        var components = CopyComponents(node);
        // Unlike activation, the node's flag is not asked again: each component in the copy that
        // is not destroyed is told.
        foreach (var c in components)
            if (!c.IsDestroyed) c.HandleDeactivated();
        engine.ComponentScratch.Return(components);
        engine.Scheduler.StopRoutines(node);
        var children = CopyChildren(node);
        // A child with its own flag off was already inactive before this change, so it is not told
        // a second time.
        foreach (var child in children)
            if (child.SceneObject.activeSelf && !child.SceneObject.IsDestroyed) DeactivateTree(child.SceneObject);
        engine.ChildScratch.Return(children);
    }

    /// <summary>
    /// The caller holds the rented list until it hands it to Return, which clears it for reuse; it
    /// must not be touched afterwards.
    /// </summary>
    private static List<Behaviour> CopyComponents(SceneObject node)
    {
        var copy = node.Engine.ComponentScratch.Rent();
        copy.AddRange(node.components);
        return copy;
    }

    private static List<Transform> CopyChildren(SceneObject node)
    {
        var copy = node.Engine.ChildScratch.Rent();
        var children = node.Transform.Children;
        // Copied by index because AddRange would box the TransformChildren struct and so allocate
        // on each walk.
        for (var i = 0; i < children.Count; i++) copy.Add(children[i]);
        return copy;
    }
}
