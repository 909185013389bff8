/*
 * Finds the types of one assembly that a given type depends on, by joining reflection over its
 * declarations with a small IL reader. UsedBy feeds each declared type, and each type that
 * BodyReferences yields, into one local function that unwraps it and keeps its outermost owner.
 * BodyReferences steps through a method's bytes instruction by instruction and resolves the
 * metadata tokens it meets. The reader has to know the exact length of each operand, because one
 * wrong size would make it take operand bytes for opcodes from there on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace BrainBridge.Game.Tests.Architecture;

/// <summary>
/// Every type a game type really uses: its base and interfaces, its fields, properties and signatures, and each
/// type, method and field its method bodies name (read from their IL, so a call through a local counts too).
/// Nested and compiler-made types (lambdas, iterators) count for the type that declares them.
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps out inherited members, so a use made by a base class is not charged to
    /// the derived type.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
                                            BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Opcodes are keyed by their signed 16-bit value, the same form that BodyReferences builds
    /// from the bytes.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The outermost type that declares <paramref name="type"/>: the one a source file holds.</summary>
    public static Type Owner(Type type)
    {
        while (type.DeclaringType is not null) type = type.DeclaringType;
        return type;
    }

    /// <summary>The types of <paramref name="assembly"/> that <paramref name="type"/> uses, by owner.</summary>
    public static IEnumerable<Type> UsedBy(Type type, Assembly assembly)
    {
        // A set, so a type used many times is returned once. The type itself can be in it, since
        // its bodies name its own members.
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t is null) return;
            // Arrays, by-ref types and pointers count as their element type. List<Foo[]> is taken
            // apart as a generic, then Foo[] gives Foo, and List<> is dropped as it belongs to
            // another assembly.
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                foreach (var argument in t.GetGenericArguments()) Add(argument);
                Add(t.GetGenericTypeDefinition());
                return;
            }
            if (t.IsGenericParameter || t.Assembly != assembly) return;
            found.Add(Owner(t));
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var f in type.GetFields(Everything)) Add(f.FieldType);
        foreach (var p in type.GetProperties(Everything)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(Everything)) Add(e.EventHandlerType);
        foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            if (method is MethodInfo info) Add(info.ReturnType);
            foreach (var parameter in method.GetParameters()) Add(parameter.ParameterType);
            foreach (var used in BodyReferences(method)) Add(used);
        }
        return found;
    }

    private static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        // Abstract and extern methods have no IL body and yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        // Tokens inside generic code may refer to the type parameters around them, so resolving
        // them needs both argument lists.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            // A first byte of 0xFE marks a two-byte opcode: FE 01 becomes 0xFE01, which is -511 as
            // a short and matches OpCode.Value.
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            switch (code.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var token = BitConverter.ToInt32(il, at);
                    var member = Resolve(method.Module, token, typeArgs, methodArgs);
                    if (member is Type t) yield return t;
                    else if (member is not null)
                    {
                        // A member counts through its declaring type, and a field also through the
                        // type it holds.
                        if (member.DeclaringType is { } owner) yield return owner;
                        if (member is FieldInfo f) yield return f.FieldType;
                    }
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch stores a four-byte count and then four bytes per target, so three
                    // targets take 4 + 4 * 3 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            return module.ResolveMember(token, typeArgs, methodArgs);
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved is passed over; the caller still moves on by four
            // bytes and stays in step.
            return null;
        }
    }

    /// <summary>
    /// Gives operand lengths in bytes for the kinds that BodyReferences does not handle itself. The
    /// default of 4 covers long branches, int constants, string and signature tokens, and also
    /// ShortInlineR, which is a four-byte float despite its name.
    /// </summary>
    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
