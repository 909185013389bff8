/*
 * Holds one entry of the scheduler's list: a call by name fills Owner, MethodName and Method, a
 * parked routine fills Routine and perhaps Condition, and Due then Sequence give the order.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Timing;

/// <summary>One pending delayed call or routine resumption.</summary>
internal sealed class ScheduledWork
{
    public Behaviour? Owner;
    public double Due;
    public bool RealTime;
    public long Sequence;
    public int FrameScheduled;
    public string? MethodName;
    public Action<Behaviour>? Method;
    public float RepeatRate = -1f;
    public Coroutine? Routine;
    public Func<bool>? Condition;
    public bool ConditionWhile;
    public bool Cancelled;
}
