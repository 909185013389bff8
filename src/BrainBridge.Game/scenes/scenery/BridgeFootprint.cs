using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Keeps a lane's obstacle as long as the lane's bridge: when the lane is built it reaches from behind the start
/// cell to past the finish, so the sharks may circle in front of the finish but never across the bridge. A shark
/// that a longer bridge now covers (it waited off the old finish, out of sight) moves to the open water beside it.
/// </summary>
public sealed class BridgeFootprint : Behaviour
{
    public GameFieldLineController? lane;
    public NavObstacle? obstacle;
    public float width = 3f;
    public float behindStart = 1.6f;
    public float pastFinish = 1.8f;

    protected override void Start()
    {
        if (lane is not null) Subscribe(() => lane.LineBuildEndAction += Fit, () => lane.LineBuildEndAction -= Fit);
    }

    public void Fit()
    {
        if (lane is null || obstacle is null) return;
        var origin = Transform.Position.Z;
        var end = origin;
        foreach (var cell in lane.allGameCellList)
            if (cell is { IsDestroyed: false }) end = MathF.Max(end, cell.Transform.Position.Z);
        var from = origin - behindStart;
        var to = end + pastFinish;
        obstacle.Size = new Vector2(width, to - from);
        obstacle.Center = new Vector2(0f, (from + to) / 2f - origin);

        var world = NavigationWorld.For(Engine);
        foreach (var agent in Engine.FindAll<NavAgent>())
        {
            var p = agent.Transform.Position;
            if (world.IsOpen(new Vector2(p.X, p.Z), agent.Radius)) continue;
            var open = world.ClosestOpen(new Vector2(p.X, p.Z), agent.Radius);
            agent.Warp(new Vector3(open.X, p.Y, open.Y));
        }
    }
}
