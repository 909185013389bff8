using System.Runtime.ExceptionServices;

namespace BrainBridge.Engine.Core;

/// <summary>
/// The ways out of the subscriptions a component made, ended together when the component is destroyed, newest
/// first. The list exists from a component's first subscription on; ending them allocates nothing.
/// </summary>
internal sealed class Subscriptions
{
    private readonly List<Action> unsubscribes = new(4);

    public void Add(Action unsubscribe) => unsubscribes.Add(unsubscribe);

    /// <summary>Runs every unsubscribe even when one throws, so no source keeps calling a destroyed component.</summary>
    public void EndAll()
    {
        Exception? first = null;
        for (var i = unsubscribes.Count - 1; i >= 0; i--)
        {
            try
            {
                unsubscribes[i]();
            }
            catch (Exception e)
            {
                first ??= e;
            }
        }
        unsubscribes.Clear();
        if (first is not null) ExceptionDispatchInfo.Throw(first);
    }
}
