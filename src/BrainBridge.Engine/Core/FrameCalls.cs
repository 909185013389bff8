using System.Collections.Concurrent;
using System.Reflection;

namespace BrainBridge.Engine.Core;

/// <summary>
/// Which per-frame calls a component type has its own code for. Most components override none of them; the frame
/// runner skips those without asking whether they are active, which is most of a frame's work otherwise.
/// </summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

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
