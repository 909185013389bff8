using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

/// <summary>
/// What one race starts on its way to the start line (the lobby's timers, the shield offer, the countdown)
/// belongs to that race: the components that run it join the scope, and leaving the race stops their routines,
/// delayed calls and tweens in one place, then tells them so they can put their screens away. Nothing started
/// for a race that was left can reach the menu or the next race.
/// </summary>
public sealed class RaceScope : Behaviour
{
    private readonly List<Behaviour> members = new();

    /// <summary>How many members the scope holds, destroyed ones it has not let go yet included.</summary>
    public int HeldCount => members.Count;

    /// <summary>Raised once the members' pending work has been stopped, for them to hide what they show.</summary>
    public event Action? Left;

    /// <summary>
    /// Adds a component whose routines, delayed calls and tweens (those aimed at it or at its transform) end with
    /// a race.
    /// </summary>
    public void Join(Behaviour member)
    {
        ArgumentNullException.ThrowIfNull(member);
        // Runners are built anew for every race: the ones gone since are let go here, or the list would grow.
        members.RemoveAll(static m => m.IsDestroyed);
        if (!members.Contains(member)) members.Add(member);
    }

    /// <summary>The race is left for the menu: stops everything its members started for it.</summary>
    public void Leave()
    {
        members.RemoveAll(static m => m.IsDestroyed);
        foreach (var member in members)
        {
            member.StopAllCoroutines();
            member.CancelInvoke();
            Engine.Tweens.Kill(member);
            // A runner's move is a tween of its own transform.
            Engine.Tweens.Kill(member.Transform);
        }
        Engine.Log.Info("The race was left; what it started has been stopped.");
        Engine.Raise(Left, "RaceScope.Left");
    }
}
