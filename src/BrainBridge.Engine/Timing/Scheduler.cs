/*
 * Runs delayed method calls and coroutines from one list of work items. ScheduleInvoke adds calls
 * by name, while StartRoutine runs a routine through Advance until it yields something to wait
 * for, and Park then adds an item that will resume it. Once a frame RunDue picks the due items,
 * sorts them, and either calls the method or advances the routine. Cancelling only marks an item;
 * Compact takes marked items out at the end of RunDue and recycles them, so lists are not
 * shortened while being walked. A routine waiting on another has no item and is resumed by Advance
 * when the other ends.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Timing;

/// <summary>
/// Delayed calls by method name and routines. Each frame, after Update, the work that is due runs in due-time order,
/// then in the order it was scheduled. Work scheduled in a frame never runs in that same frame.
/// </summary>
public sealed class Scheduler
{
    // Shared by every engine, and read on every delayed call: lock-free reads, so parallel engines never wait on
    // each other here.
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>> MethodCache = new();
    /// <summary>
    /// List.Sort does not keep equal elements in order, so the sequence number is needed to break
    /// ties between items due at the same time.
    /// </summary>
    private static readonly Comparison<ScheduledWork> DueOrder = (a, b) =>
    {
        var c = a.Due.CompareTo(b.Due);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly GameEngine engine;
    private readonly List<ScheduledWork> items = new();
    /// <summary>
    /// The picked items of one RunDue pass, kept apart so that the code they run can add to the
    /// main list during the loop.
    /// </summary>
    private readonly List<ScheduledWork> due = new();

    // Items that ran or were cancelled, set up again for later calls so a delayed call allocates nothing.
    private readonly Stack<ScheduledWork> spare = new();

    // Every routine that has not finished, parked or not: one waiting on another routine has no item of its own,
    // and must still stop with its object.
    private readonly List<Coroutine> running = new();
    private long sequence;

    internal Scheduler(GameEngine engine) => this.engine = engine;

    public int PendingCount => items.Count(i => !i.Cancelled);

    internal void ScheduleInvoke(Behaviour owner, string methodName, float seconds, float repeatRate)
    {
        if (owner.IsDestroyed) throw new ObjectDestroyedException($"Cannot invoke '{methodName}' on a destroyed component.");
        // Resolved before an item is taken, so an unknown method name throws with nothing queued.
        var method = ResolveMethod(owner.GetType(), methodName);
        var item = NewItem();
        item.Owner = owner;
        item.MethodName = methodName;
        item.Method = method;
        item.RepeatRate = repeatRate;
        item.Due = engine.Time.Time + Math.Max(0f, seconds);
        item.Sequence = sequence++;
        item.FrameScheduled = engine.Time.FrameCount;
        items.Add(item);
    }

    /// <summary>
    /// A null method name cancels all of the owner's named calls. Items of routines have no
    /// MethodName and are left alone.
    /// </summary>
    internal void CancelInvoke(Behaviour owner, string? methodName)
    {
        foreach (var item in items)
            if (item.Owner == owner && item.MethodName is not null && (methodName is null || item.MethodName == methodName))
                item.Cancelled = true;
    }

    internal bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var item in items)
            if (!item.Cancelled && item.Owner == owner && item.MethodName is not null &&
                (methodName is null || item.MethodName == methodName))
                return true;
        return false;
    }

    internal Coroutine StartRoutine(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        running.Add(coroutine);
        // The first step runs here, before the caller gets the coroutine back, so a routine that
        // never waits is already finished on return.
        Advance(coroutine);
        return coroutine;
    }

    /// <summary>
    /// Marks the routine and its resume item but leaves it in the running list, which lets
    /// StopRoutines call this while walking that list; DropFinished removes it afterwards.
    /// </summary>
    internal void StopRoutine(Coroutine routine)
    {
        if (routine.IsFinished) return;
        routine.IsStopped = true;
        routine.IsFinished = true;
        if (routine.Pending is not null) routine.Pending.Cancelled = true;
        routine.Pending = null;
        routine.Waiters.Clear();
    }

    internal void StopRoutines(Behaviour owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) StopRoutine(r);
        DropFinished();
    }

    internal void StopRoutines(SceneObject owner)
    {
        foreach (var r in running)
            if (r.Owner.SceneObject == owner) StopRoutine(r);
        DropFinished();
    }

    /// <summary>Drops everything owned by a component that is being destroyed.</summary>
    internal void Forget(Behaviour owner)
    {
        StopRoutines(owner);
        // StopRoutines has dealt with the routines; this pass is what catches the calls by name.
        foreach (var item in items)
            if (item.Owner == owner || item.Routine?.Owner == owner) item.Cancelled = true;
    }

    internal void RunDue()
    {
        var frame = engine.Time.FrameCount;
        var gameNow = engine.Time.Time;
        var realNow = engine.Time.UnscaledTime;
        due.Clear();
        foreach (var item in items)
        {
            // An item scheduled during this frame waits for a later one, even when its delay is 0.
            if (item.Cancelled || item.FrameScheduled >= frame) continue;
            if (item.Condition is not null)
            {
                // Conditions are not tested yet, only when the item's turn comes, so they see the
                // effects of work that ran earlier in the pass.
                due.Add(item);
                continue;
            }
            if (item.Due <= (item.RealTime ? realNow : gameNow)) due.Add(item);
        }
        if (due.Count == 0)
        {
            Compact();
            return;
        }
        due.Sort(DueOrder);
        foreach (var item in due)
        {
            // Checked again because an earlier item in this pass may have cancelled this one or
            // destroyed its owner.
            if (item.Cancelled) continue;
            if (item.Owner is { IsDestroyed: true } || item.Routine?.Owner.IsDestroyed == true)
            {
                item.Cancelled = true;
                continue;
            }
            if (item.Routine is { } routine)
            {
                if (item.Condition is not null)
                {
                    // The routine keeps waiting while the result equals ConditionWhile: false for
                    // WaitUntil, true for WaitWhile. The item then stays in the list and is tested
                    // again next frame.
                    if (engine.Guard(item.Condition, "a routine's wait condition") == item.ConditionWhile) continue;
                }
                // The old item is retired before the routine moves on, since Advance may park it
                // again and set Pending to a new item.
                item.Cancelled = true;
                routine.Pending = null;
                Advance(routine);
                continue;
            }
            if (item.RepeatRate > 0f)
            {
                // Counts from the previous due time, not from now, so late frames cause no drift.
                // With a rate of 0.1, a call due at 1.0 that runs at 1.35 is next due at 1.1 and
                // runs on the following frame: one call a frame until it has caught up. This is
                // done before the call, so the method can still cancel its own repetition.
                item.Due += item.RepeatRate;
                item.FrameScheduled = frame;
                item.Sequence = sequence++;
            }
            else item.Cancelled = true;
            var owner = item.Owner!;
            try
            {
                item.Method!(owner);
            }
            catch (Exception e)
            {
                // An exception is reported and the loop goes on, so one failing call does not hold
                // up the rest; a repeating call stays scheduled.
                engine.ReportComponentError(e, $"{owner.GetType().Name}.{item.MethodName}");
            }
        }
        Compact();
    }

    /// <summary>Drops cancelled and finished work, keeping the order of the rest, and keeps the items for reuse.</summary>
    private void Compact()
    {
        // Must be emptied before items are recycled, so it keeps no reference to an item that gets
        // a new use.
        due.Clear();
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var item = items[read];
            // Live items slide down over the gaps: A, cancelled B, C becomes A, C with write at 2,
            // and the one left-over slot is cut off below.
            if (item.Cancelled) Recycle(item);
            else items[write++] = item;
        }
        if (write < items.Count) items.RemoveRange(write, items.Count - write);
        DropFinished();
    }

    private ScheduledWork NewItem() => spare.Count > 0 ? spare.Pop() : new ScheduledWork();

    private void Recycle(ScheduledWork item)
    {
        // A routine that still points at its old resume item must not cancel that item's next use.
        if (item.Routine is { } routine && routine.Pending == item) routine.Pending = null;
        // Every field goes back to its initial value because NewItem hands spares out as they are;
        // a leftover Condition or RepeatRate would change the next use.
        item.Owner = null;
        item.Due = 0;
        item.RealTime = false;
        item.Sequence = 0;
        item.FrameScheduled = 0;
        item.MethodName = null;
        item.Method = null;
        item.RepeatRate = -1f;
        item.Routine = null;
        item.Condition = null;
        item.ConditionWhile = false;
        item.Cancelled = false;
        spare.Push(item);
    }

    private void DropFinished()
    {
        // Most frames finish no routine; skip the pass then.
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].IsFinished) continue;
            running.RemoveAll(r => r.IsFinished);
            return;
        }
    }

    /// <summary>
    /// Steps the routine until it parks, waits on another routine, ends or throws. One call can
    /// pass through several yields, since nested enumerators and finished coroutines cause no wait.
    /// </summary>
    private void Advance(Coroutine routine)
    {
        while (!routine.IsFinished)
        {
            var top = routine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // A throw in a nested enumerator ends the whole routine, not just that level.
                StopRoutine(routine);
                engine.ReportComponentError(e, $"routine of {routine.Owner.GetType().Name}");
                return;
            }
            if (!moved)
            {
                routine.Stack.Pop();
                // The enumerator that yielded the nested one continues in the same frame.
                if (routine.Stack.Count > 0) continue;
                routine.IsFinished = true;
                // Copied and cleared first, so the list is not walked while the resumed waiters
                // run code of their own.
                var waiters = routine.Waiters.ToArray();
                routine.Waiters.Clear();
                foreach (var waiter in waiters)
                    if (!waiter.IsFinished) Advance(waiter);
                return;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    // The nested enumerator takes its first step at once, on the next turn of the
                    // loop.
                    routine.Stack.Push(nested);
                    continue;
                case Coroutine other:
                    if (other.IsFinished) continue;
                    // No item is parked here: the other routine's end is what resumes this one.
                    other.Waiters.Add(routine);
                    return;
                case WaitForSeconds wait:
                    Park(routine, engine.Time.Time + Math.Max(0f, wait.Seconds), false, null, false);
                    return;
                case WaitForSecondsRealtime wait:
                    Park(routine, engine.Time.UnscaledTime + Math.Max(0f, wait.Seconds), true, null, false);
                    return;
                case WaitUntil wait:
                    Park(routine, 0f, false, wait.Condition, false);
                    return;
                case WaitWhile wait:
                    Park(routine, 0f, false, wait.Condition, true);
                    return;
                default:
                    // Any other value, null included, is due now, but the frame check in RunDue
                    // holds it back until the next frame.
                    Park(routine, engine.Time.Time, false, null, false);
                    return;
            }
        }
    }

    private void Park(Coroutine routine, double dueAt, bool realTime, Func<bool>? condition, bool conditionWhile)
    {
        var item = NewItem();
        item.Routine = routine;
        item.Due = dueAt;
        item.RealTime = realTime;
        item.Condition = condition;
        item.ConditionWhile = conditionWhile;
        item.Sequence = sequence++;
        item.FrameScheduled = engine.Time.FrameCount;
        routine.Pending = item;
        items.Add(item);
    }

    private static Action<Behaviour> ResolveMethod(Type type, string methodName)
    {
        if (MethodCache.TryGetValue((type, methodName), out var cached)) return cached;
        MethodInfo? method = null;
        // Goes up one class at a time because reflection on a derived type does not return private
        // methods of its base classes. The most derived match wins.
        for (var t = type; t is not null && method is null; t = t.BaseType)
            method = t.GetMethod(methodName,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes);
        if (method is null)
            throw new MissingMethodException($"{type.Name} has no parameterless method '{methodName}' to invoke.");
        // A typed delegate of the method itself: as fast as a direct call, and nothing is compiled at run time.
        var bound = (Action<Behaviour>)BindMethod.MakeGenericMethod(method.DeclaringType!)
            .Invoke(null, new object[] { method })!;
        // Two engines resolving the same method at once both bind it; the first one kept is used by all.
        return MethodCache.GetOrAdd((type, methodName), bound);
    }

    private static readonly MethodInfo BindMethod =
        typeof(Scheduler).GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// T is the class that declares the method, as the delegate's first parameter must fit it. The
    /// method must return void, or creating the delegate throws.
    /// </summary>
    private static Action<Behaviour> Bind<T>(MethodInfo method) where T : Behaviour
    {
        var call = method.CreateDelegate<Action<T>>();
        return behaviour => call((T)behaviour);
    }
}
