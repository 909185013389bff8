namespace BrainBridge.Engine.Injection;

/// <summary>One registered binding; <see cref="Instance"/> stays null until a lazy binding is first resolved.</summary>
internal sealed class Binding
{
    public Binding(BindingKey key, Type concreteType, BindingKind kind, object? instance)
    {
        Key = key;
        ConcreteType = concreteType;
        Kind = kind;
        Instance = instance;
    }

    public BindingKey Key { get; }

    public Type ConcreteType { get; }

    public BindingKind Kind { get; }

    public object? Instance { get; set; }
}
