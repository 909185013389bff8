/*
 * Words the container's and builder's exceptions: Describe adds the identifier to Of, which
 * recurses through generic arguments.
 */
namespace BrainBridge.Engine.Injection;

/// <summary>Readable type names for error messages (List&lt;Int32&gt; rather than List`1).</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        if (!type.IsGenericType) return type.Name;
        var name = type.Name;
        var tick = name.IndexOf('`');
        // A non-generic class nested in a generic one counts as generic but has no backtick.
        if (tick >= 0) name = name[..tick];
        return $"{name}<{string.Join(", ", type.GetGenericArguments().Select(Of))}>";
    }

    public static string Describe(Type type, string? id) =>
        id is null ? $"{Of(type)} (no id)" : $"{Of(type)} with id \"{id}\"";
}
