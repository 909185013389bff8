namespace BrainBridge.Engine.Injection;

/// <summary>
/// Marks a field (any visibility, on the class or a base) or a constructor parameter that the scene's container
/// fills when the object is injected. Components are injected on request, usually first thing in their Start,
/// because that is the first moment every service of their scene is guaranteed to be bound.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>
    /// Only a binding made with the same identifier serves this field; without one, only an untagged binding does.
    /// </summary>
    public string? Id { get; set; }

    /// <summary>When set, a missing binding leaves the field as it is instead of failing the injection.</summary>
    public bool Optional { get; set; }
}
