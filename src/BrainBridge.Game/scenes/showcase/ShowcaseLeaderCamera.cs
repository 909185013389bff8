using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// The showcase's camera: it glides after whichever runner is furthest along and still standing, leaning toward
/// that runner's lane, so the front of the race stays in view with the other lanes beside it.
/// </summary>
public sealed class ShowcaseLeaderCamera : Behaviour
{
    public PlayersControllers playersControllers = null!;
    public Vector3 offset = RaceSettings.CameraOffset;
    public float lookAhead = RaceSettings.CameraLookAhead;
    public float followSharpness = RaceShowcaseSettings.CameraFollowSharpness;
    public float laneLean = RaceShowcaseSettings.CameraLaneLean;

    private Vector2 follow;
    private bool placed;

    /// <summary>The runner the camera follows now; none before the roster is ready.</summary>
    public CharController? Leader { get; private set; }

    protected override void LateUpdate()
    {
        Leader = FindLeader() ?? Leader;
        if (Leader is null || Leader.IsDestroyed) return;
        var position = Leader.Transform.Position;
        var target = new Vector2(position.X * laneLean, position.Z);
        var blend = placed ? 1f - MathF.Exp(-followSharpness * Engine.Time.DeltaTime) : 1f;
        placed = true;
        follow += (target - follow) * blend;
        Transform.Position = new Vector3(follow.X + offset.X, offset.Y, follow.Y + offset.Z);
        Transform.LookAt(new Vector3(follow.X, 0f, follow.Y + lookAhead));
    }

    private CharController? FindLeader()
    {
        CharController? leader = null;
        foreach (var runner in playersControllers.playerList)
        {
            if (runner.IsDestroyed || runner.onFall) continue;
            if (leader is null || runner.GetFinalProgress() > leader.GetFinalProgress()) leader = runner;
        }
        return leader;
    }
}
