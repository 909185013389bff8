using System.Numerics;
using System.Runtime.CompilerServices;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Navigation;

/// <summary>
/// The open ground of one engine: everything outside the enabled obstacles. Answers where an agent may go and
/// which way it gets there (straight, or around the corners of the obstacles in the way), without garbage.
/// </summary>
public sealed class NavigationWorld
{
    /// <summary>How far outside an obstacle's grown edge a path keeps, so corners never graze it.</summary>
    public const float Clearance = 0.05f;

    /// <summary>What a point behind an obstacle costs more than one in sight, so sight always wins.</summary>
    private const float Detour = 10000f;

    private const int MaxObstacles = NavigationWorldLimits.MaxObstacles;
    private const int MaxNodes = NavigationWorldLimits.MaxCorners;

    private static readonly ConditionalWeakTable<GameEngine, NavigationWorld> PerEngine = new();

    private readonly List<NavObstacle> obstacles = new();
    private readonly Vector2[] mins = new Vector2[MaxObstacles];
    private readonly Vector2[] maxs = new Vector2[MaxObstacles];
    private readonly Vector2[] nodes = new Vector2[MaxNodes];
    private readonly float[] cost = new float[MaxNodes];
    private readonly int[] previous = new int[MaxNodes];
    private readonly bool[] done = new bool[MaxNodes];
    private int rectCount;

    private NavigationWorld()
    {
    }

    public static NavigationWorld For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return PerEngine.GetValue(engine, _ => new NavigationWorld());
    }

    public IReadOnlyList<NavObstacle> Obstacles => obstacles;

    internal void Add(NavObstacle obstacle)
    {
        if (!obstacles.Contains(obstacle)) obstacles.Add(obstacle);
    }

    internal void Remove(NavObstacle obstacle) => obstacles.Remove(obstacle);

    /// <summary>Whether a body of <paramref name="radius"/> may stand at the point.</summary>
    public bool IsOpen(Vector2 point, float radius)
    {
        LoadRects(radius);
        return !InsideAny(point, -1);
    }

    /// <summary>The open point nearest to <paramref name="point"/> for a body of <paramref name="radius"/>.</summary>
    public Vector2 ClosestOpen(Vector2 point, float radius)
    {
        LoadRects(radius);
        return InsideAny(point, -1) ? Reachable(point, point, -1) : point;
    }

    /// <summary>
    /// Plans a way for a body of <paramref name="radius"/> from <paramref name="from"/> towards
    /// <paramref name="wanted"/>. A wanted point inside an obstacle is moved to the open point beside it that the
    /// agent can reach in a straight line, so an agent never aims across an obstacle for a point on its far side.
    /// The corners go into <paramref name="path"/>, the goal last.
    /// </summary>
    /// <returns>The number of corners; 0 when no way exists.</returns>
    public int Plan(Vector2 from, Vector2 wanted, float radius, Vector2[] path)
    {
        LoadRects(radius);
        // An agent caught inside an obstacle (one that grew under it) may leave it: that one is ignored.
        var ignore = -1;
        for (var i = 0; i < rectCount; i++)
            if (Inside(i, from)) ignore = i;
        var goal = InsideAny(wanted, ignore) ? Reachable(from, wanted, ignore) : wanted;

        if (SegmentClear(from, goal, ignore))
        {
            path[0] = goal;
            return 1;
        }

        var count = 0;
        nodes[count++] = from;
        nodes[count++] = goal;
        for (var i = 0; i < rectCount; i++)
        {
            if (i == ignore) continue;
            var lo = mins[i] - new Vector2(Clearance);
            var hi = maxs[i] + new Vector2(Clearance);
            AddNode(ref count, new Vector2(lo.X, lo.Y), ignore);
            AddNode(ref count, new Vector2(hi.X, lo.Y), ignore);
            AddNode(ref count, new Vector2(lo.X, hi.Y), ignore);
            AddNode(ref count, new Vector2(hi.X, hi.Y), ignore);
        }
        return ShortestPath(count, ignore, path);
    }

    private void AddNode(ref int count, Vector2 node, int ignore)
    {
        if (!InsideAny(node, ignore)) nodes[count++] = node;
    }

    /// <summary>Dijkstra over the corners that see each other; node 0 is the start, node 1 the goal.</summary>
    private int ShortestPath(int count, int ignore, Vector2[] path)
    {
        for (var i = 0; i < count; i++)
        {
            cost[i] = float.PositiveInfinity;
            previous[i] = -1;
            done[i] = false;
        }
        cost[0] = 0f;
        while (true)
        {
            var current = -1;
            for (var i = 0; i < count; i++)
                if (!done[i] && (current < 0 || cost[i] < cost[current])) current = i;
            if (current < 0 || float.IsPositiveInfinity(cost[current])) return 0;
            if (current == 1) break;
            done[current] = true;
            for (var next = 0; next < count; next++)
            {
                if (done[next]) continue;
                var through = cost[current] + Vector2.Distance(nodes[current], nodes[next]);
                if (through >= cost[next] || !SegmentClear(nodes[current], nodes[next], ignore)) continue;
                cost[next] = through;
                previous[next] = current;
            }
        }

        var length = 0;
        for (var n = 1; n != 0; n = previous[n]) length++;
        if (length > path.Length) return 0;
        var at = length;
        for (var n = 1; n != 0; n = previous[n]) path[--at] = nodes[n];
        return length;
    }

    /// <summary>
    /// The open point beside the obstacles nearest to the wanted point among those the agent sees in a straight
    /// line; only when it sees none, the one nearest to both.
    /// </summary>
    private Vector2 Reachable(Vector2 from, Vector2 wanted, int ignore)
    {
        var best = wanted;
        var bestScore = float.PositiveInfinity;
        for (var i = 0; i < rectCount; i++)
        {
            if (i == ignore) continue;
            var lo = mins[i] - new Vector2(Clearance);
            var hi = maxs[i] + new Vector2(Clearance);
            var x = Math.Clamp(wanted.X, lo.X, hi.X);
            var y = Math.Clamp(wanted.Y, lo.Y, hi.Y);
            Consider(new Vector2(lo.X, y));
            Consider(new Vector2(hi.X, y));
            Consider(new Vector2(x, lo.Y));
            Consider(new Vector2(x, hi.Y));
        }
        return best;

        void Consider(Vector2 candidate)
        {
            if (InsideAny(candidate, ignore)) return;
            // A point the agent can swim to in a straight line beats any that needs a way round an obstacle.
            var score = Vector2.Distance(candidate, wanted);
            if (!SegmentClear(from, candidate, ignore)) score += Detour + Vector2.Distance(candidate, from);
            if (score >= bestScore) return;
            bestScore = score;
            best = candidate;
        }
    }

    private void LoadRects(float radius)
    {
        rectCount = Math.Min(obstacles.Count, MaxObstacles);
        for (var i = 0; i < rectCount; i++) (mins[i], maxs[i]) = obstacles[i].Rect(radius);
    }

    private bool Inside(int i, Vector2 p) =>
        p.X > mins[i].X && p.X < maxs[i].X && p.Y > mins[i].Y && p.Y < maxs[i].Y;

    private bool InsideAny(Vector2 p, int ignore)
    {
        for (var i = 0; i < rectCount; i++)
            if (i != ignore && Inside(i, p)) return true;
        return false;
    }

    private bool SegmentClear(Vector2 a, Vector2 b, int ignore)
    {
        for (var i = 0; i < rectCount; i++)
            if (i != ignore && SegmentCrosses(a, b, mins[i], maxs[i])) return false;
        return true;
    }

    /// <summary>Whether the segment passes through the inside of the rectangle (slab clipping).</summary>
    private static bool SegmentCrosses(Vector2 a, Vector2 b, Vector2 lo, Vector2 hi)
    {
        var d = b - a;
        float t0 = 0f, t1 = 1f;
        if (!Clip(-d.X, a.X - lo.X, ref t0, ref t1) || !Clip(d.X, hi.X - a.X, ref t0, ref t1) ||
            !Clip(-d.Y, a.Y - lo.Y, ref t0, ref t1) || !Clip(d.Y, hi.Y - a.Y, ref t0, ref t1))
            return false;
        return t1 - t0 > 1e-5f;
    }

    private static bool Clip(float p, float q, ref float t0, ref float t1)
    {
        if (MathF.Abs(p) < 1e-9f) return q > 0f;
        var r = q / p;
        if (p < 0f)
        {
            if (r > t1) return false;
            if (r > t0) t0 = r;
        }
        else
        {
            if (r < t0) return false;
            if (r < t1) t1 = r;
        }
        return true;
    }
}
