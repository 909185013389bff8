using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Navigation;

/// <summary>
/// Steers its object over the open ground towards a destination, around the obstacles, at its own speed and
/// turn rate, and slows to a stop within <see cref="StoppingDistance"/> of the goal. It keeps its object's
/// height. Paths are planned at once when the destination changes, so <see cref="PathPending"/> is only
/// true between a new destination and the next frame's Update.
/// </summary>
public sealed class NavAgent : Behaviour
{
    /// <summary>A destination closer than this to the current one keeps the current path.</summary>
    private const float ReplanDistance = 0.05f;

    private readonly Vector2[] corners = new Vector2[NavigationWorldLimits.MaxCorners];
    private int cornerCount;
    private int nextCorner;
    private Vector3 destination;
    private Vector3 wanted;
    private bool destinationChanged;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees a second the object turns towards where it goes.</summary>
    public float AngularSpeed { get; set; } = 240f;

    public float StoppingDistance { get; set; }

    /// <summary>Half the body's width: how far from an obstacle's edge the body's centre keeps.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector3 Velocity { get; private set; }

    public bool HasPath => cornerCount > 0;

    public bool PathPending => destinationChanged;

    /// <summary>The goal that was planned for: the wanted point, or the open point beside it.</summary>
    public Vector3 Destination => destination;

    /// <summary>Length of the way still to go along the path; 0 with no path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var p = Ground(Transform.Position);
            var total = 0f;
            for (var i = nextCorner; i < cornerCount; i++)
            {
                total += Vector2.Distance(p, corners[i]);
                p = corners[i];
            }
            return total;
        }
    }

    /// <summary>Sends the agent towards <paramref name="target"/>; false when no way there exists.</summary>
    public bool SetDestination(Vector3 target)
    {
        // The same goal again (asked every frame) keeps the path: the obstacles hold still while a shark swims.
        if (HasPath && Vector2.Distance(Ground(target), Ground(wanted)) < ReplanDistance) return true;
        wanted = target;
        destinationChanged = true;
        var count = NavigationWorld.For(Engine).Plan(Ground(Transform.Position), Ground(target), Radius, corners);
        cornerCount = count;
        nextCorner = 0;
        destination = count > 0 ? new Vector3(corners[count - 1].X, Transform.Position.Y, corners[count - 1].Y) : target;
        return count > 0;
    }

    /// <summary>
    /// Puts the agent somewhere at once, at rest and without a path: for an obstacle that grew where the agent
    /// was, or a fresh start.
    /// </summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        Velocity = Vector3.Zero;
        ResetPath();
    }

    public void ResetPath()
    {
        cornerCount = 0;
        nextCorner = 0;
    }

    protected internal override void Update()
    {
        destinationChanged = false;
        var dt = Engine.Time.DeltaTime;
        if (dt <= 0f) return;
        var position = Transform.Position;
        var here = Ground(position);
        var wantedVelocity = Vector2.Zero;
        if (HasPath)
        {
            while (nextCorner < cornerCount - 1 && Vector2.Distance(here, corners[nextCorner]) < Radius)
                nextCorner++;
            var remaining = RemainingDistance;
            var toCorner = corners[nextCorner] - here;
            var distance = toCorner.Length();
            if (remaining > StoppingDistance && distance > 1e-4f)
            {
                // Ease off over the last stretch so the agent glides to a stop instead of braking hard.
                var brake = Speed * Speed / (2f * Acceleration);
                var speed = Speed * Math.Clamp((remaining - StoppingDistance) / MathF.Max(brake, 1e-3f), 0.15f, 1f);
                wantedVelocity = toCorner / distance * speed;
            }
        }

        var current = Ground(Velocity);
        var change = wantedVelocity - current;
        var maxChange = Acceleration * dt;
        if (change.Length() > maxChange) change = change / change.Length() * maxChange;
        current += change;
        if (current.LengthSquared() < 1e-6f && wantedVelocity == Vector2.Zero) current = Vector2.Zero;

        var step = current * dt;
        var next = here + step;
        // Never into an obstacle: a step that would enter one is not taken.
        if (step != Vector2.Zero && !NavigationWorld.For(Engine).IsOpen(next, Radius * 0.9f) &&
            NavigationWorld.For(Engine).IsOpen(here, Radius * 0.9f))
        {
            current = Vector2.Zero;
            next = here;
        }
        Velocity = new Vector3(current.X, 0f, current.Y);
        Transform.Position = new Vector3(next.X, position.Y, next.Y);
        Turn(current, dt);
    }

    private void Turn(Vector2 velocity, float dt)
    {
        if (velocity.LengthSquared() < 1e-4f) return;
        var facing = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(velocity.X, velocity.Y), 0f, 0f);
        var rotation = Transform.Rotation;
        var angle = AngleBetween(rotation, facing);
        if (angle < 1e-3f) return;
        var t = MathF.Min(1f, AngularSpeed * dt / angle);
        Transform.Rotation = Quaternion.Slerp(rotation, facing, t);
    }

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)));
        return 2f * MathF.Acos(dot) * 180f / MathF.PI;
    }

    private static Vector2 Ground(Vector3 p) => new(p.X, p.Z);
}
