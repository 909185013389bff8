namespace BrainBridge.Engine.Injection;

/// <summary>
/// A binding being described: optional identifier and concrete class first, then one provider call
/// (<see cref="FromInstance"/>, <see cref="FromNewComponentOnNewGameObject"/> or <see cref="AsSingle"/>) that
/// registers it. A binding left without a provider is registered as <see cref="AsSingle"/> on the container's
/// next lookup.
/// </summary>
public sealed class BindingBuilder<TKey> : IOpenBinding
{
    private readonly DiContainer container;
    private string? id;
    private Type concreteType = typeof(TKey);
    private bool completed;

    internal BindingBuilder(DiContainer container) => this.container = container;

    /// <summary>Only requests that name this identifier get the binding; untagged requests never do.</summary>
    public BindingBuilder<TKey> WithId(string identifier)
    {
        ArgumentException.ThrowIfNullOrEmpty(identifier);
        ThrowIfCompleted(nameof(WithId));
        id = identifier;
        return this;
    }

    /// <summary>The class the container creates for this key, when the key is an interface or a base class.</summary>
    public BindingBuilder<TKey> To<TConcrete>() where TConcrete : TKey
    {
        ThrowIfCompleted(nameof(To));
        concreteType = typeof(TConcrete);
        return this;
    }

    /// <summary>Hands out this very object, usually a component the scene's builder placed and wired.</summary>
    public BindingBuilder<TKey> FromInstance(TKey instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        Complete(BindingKind.Instance, instance.GetType(), instance);
        return this;
    }

    /// <summary>
    /// Creates a new scene object in the container's scene now, named after the class, with one new component of
    /// the concrete class. Its Awake runs now, or at the end of the scene build when one is running, so the
    /// service exists before any component of the scene has its Start.
    /// </summary>
    public BindingBuilder<TKey> FromNewComponentOnNewGameObject()
    {
        Complete(BindingKind.NewSceneObject, concreteType, null);
        return this;
    }

    /// <summary>
    /// One shared instance, created on first request: a plain class through its constructor, a component on a new
    /// scene object of its own. After a provider call it changes nothing, since every binding is shared.
    /// </summary>
    public BindingBuilder<TKey> AsSingle()
    {
        if (!completed) Complete(BindingKind.Lazy, concreteType, null);
        return this;
    }

    void IOpenBinding.CompleteAsSingle() => AsSingle();

    private void Complete(BindingKind kind, Type concrete, object? instance)
    {
        ThrowIfCompleted(kind.ToString());
        completed = true;
        container.Register(this, new BindingKey(typeof(TKey), id), concrete, kind, instance);
    }

    private void ThrowIfCompleted(string call)
    {
        if (completed)
            throw new InvalidOperationException(
                $"The binding of {TypeNames.Describe(typeof(TKey), id)} is already complete; {call} comes too late.");
    }
}
