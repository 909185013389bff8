using System.Collections;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Timing;

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal readonly List<Coroutine> Waiters = new();

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }

    public bool IsFinished { get; internal set; }

    public bool IsStopped { get; internal set; }

    /// <summary>The item that will resume it when due (null while running or waiting on another routine).</summary>
    internal ScheduledWork? Pending { get; set; }
}
