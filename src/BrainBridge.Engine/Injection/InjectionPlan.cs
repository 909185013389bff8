using System.Collections.Concurrent;
using System.Reflection;

namespace BrainBridge.Engine.Injection;

/// <summary>
/// The marked fields and the constructor of one type, found by reflection once per type and shared by every
/// container (the plan holds no state of any container, so parallel engines may share it).
/// </summary>
internal sealed class InjectionPlan
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        Fields = FindFields(type);
        Constructor = FindConstructor(type);
        Parameters = Constructor?.GetParameters() ?? Array.Empty<ParameterInfo>();
        ParameterIds = Parameters.Select(p => p.GetCustomAttribute<InjectAttribute>()?.Id).ToArray();
    }

    public IReadOnlyList<InjectedField> Fields { get; }

    /// <summary>The public constructor with the most parameters, else a parameterless non-public one.</summary>
    public ConstructorInfo? Constructor { get; }

    public ParameterInfo[] Parameters { get; }

    public string?[] ParameterIds { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    /// <summary>Whether the type or a base has marked fields; asked once per component, from the cache.</summary>
    public static bool HasFields(Type type) => For(type).Fields.Count > 0;

    private static InjectedField[] FindFields(Type type)
    {
        // Base classes first, so a base's services are in place before the derived class's.
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var result = new List<InjectedField>();
        foreach (var level in chain)
        foreach (var field in level.GetFields(DeclaredFields))
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                result.Add(new InjectedField(field, mark.Id, mark.Optional));
        return result.ToArray();
    }

    private static ConstructorInfo? FindConstructor(Type type)
    {
        var candidates = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public);
        if (candidates.Length > 0) return candidates.OrderByDescending(c => c.GetParameters().Length).First();
        return type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
    }

    internal sealed record InjectedField(FieldInfo Field, string? Id, bool Optional);
}
