using System.Collections.Concurrent;
using System.Reflection;

namespace BrainBridge.Engine.Core;

/// <summary>Finds, once per component type, which frame calls the type overrides.</summary>
internal static class FrameCallsOf
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Facts about types, the same for every engine: safe to share between parallel tests.
    private static readonly ConcurrentDictionary<Type, FrameCalls> ByType = new();

    public static FrameCalls Type(Type type) => ByType.GetOrAdd(type, Find);

    private static FrameCalls Find(Type type) =>
        (Overrides(type, nameof(Behaviour.Update)) ? FrameCalls.Update : FrameCalls.None) |
        (Overrides(type, nameof(Behaviour.LateUpdate)) ? FrameCalls.LateUpdate : FrameCalls.None) |
        (Overrides(type, nameof(Behaviour.FixedUpdate)) ? FrameCalls.FixedUpdate : FrameCalls.None);

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, Instance, null, System.Type.EmptyTypes, null)?.DeclaringType != typeof(Behaviour);
}
