/*
 * Runs a NavAgent through engine steps and checks where it ends up, with and without a NavObstacle
 * in its way. Agent and Bridge place the objects in a fresh engine; a test then sets a destination
 * and steps the engine, which plans and moves the agent. The bridge covers x -1.5 to 1.5, and the
 * position checks measure against those edges.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;

namespace BrainBridge.Engine.Tests.Navigation;

public class NavAgentTests
{
    private static NavAgent Agent(GameEngine engine, Vector3 at, float stoppingDistance = 0.5f)
    {
        var obj = new SceneObject(engine, "Shark");
        obj.Transform.Position = at;
        var agent = obj.AddComponent<NavAgent>();
        agent.StoppingDistance = stoppingDistance;
        agent.Radius = 0.4f;
        return agent;
    }

    /// <summary>A bridge 3 wide along Z from z = -2 to z = 40, centred on x = 0.</summary>
    private static void Bridge(GameEngine engine)
    {
        var bridge = new SceneObject(engine, "Bridge");
        bridge.Transform.Position = new Vector3(0f, 0f, 19f);
        bridge.AddComponent<NavObstacle>().Size = new Vector2(3f, 42f);
    }

    [Fact]
    public void It_reaches_the_destination_and_comes_to_rest_within_its_stopping_distance()
    {
        var engine = TestEngine.Create();
        var agent = Agent(engine, new Vector3(0f, -0.5f, 0f));
        Assert.True(agent.SetDestination(new Vector3(6f, 0f, 8f)));
        Assert.True(agent.PathPending);

        // The goal is 10 units away (6 along X, 8 along Z). Planning waits for a step, so
        // PathPending stays true until time passes here.
        engine.StepSeconds(8f);
        Assert.False(agent.PathPending);
        Assert.True(agent.HasPath);
        Assert.InRange(agent.RemainingDistance, 0f, agent.StoppingDistance + 0.01f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // The goal is at y 0 but the agent keeps its own y of -0.5: it travels over the XZ plane
        // only.
        Assert.Equal(-0.5f, agent.Transform.Position.Y);
        // It faces the way it went.
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.Normalize(new Vector3(6f, 0f, 8f))) > 0.95f);
    }

    [Fact]
    public void A_goal_on_the_bridge_is_taken_on_the_agents_own_side_and_the_bridge_is_never_crossed()
    {
        var engine = TestEngine.Create();
        Bridge(engine);
        var agent = Agent(engine, new Vector3(-6f, 0f, 20f));
        var target = new Vector3(1f, 0f, 22f);
        for (var i = 0; i < 400; i++)
        {
            // The same goal is set again before each of the 400 steps (8 seconds), so repeated
            // requests must not stall the agent.
            agent.SetDestination(target);
            engine.Step(0.02f);
            Assert.True(agent.Transform.Position.X < -1.5f, $"crossed at {agent.Transform.Position}");
        }
        Assert.InRange(agent.Transform.Position.Z, 21f, 23f);
        // The near edge at -1.5 less the radius of 0.4 puts the closest standing place at x -1.9.
        // Stopping up to 0.5 short of it gives -2.4, and the range adds a little slack at both
        // ends.
        Assert.InRange(agent.Transform.Position.X, -2.6f, -1.85f);
    }

    [Fact]
    public void A_goal_across_the_water_is_reached_around_the_end_of_the_bridge()
    {
        var engine = TestEngine.Create();
        Bridge(engine);
        var agent = Agent(engine, new Vector3(-4f, 0f, 2f));
        agent.Speed = 5f;
        agent.SetDestination(new Vector3(4f, 0f, 2f));
        var lowestZ = float.PositiveInfinity;
        for (var i = 0; i < 600; i++)
        {
            engine.Step(0.02f);
            var p = agent.Transform.Position;
            lowestZ = MathF.Min(lowestZ, p.Z);
            Assert.False(MathF.Abs(p.X) < 1.5f && p.Z > -2f, $"on the bridge at {p}");
        }
        // The start at z 2 is 4 units from the end at z -2 but 38 from the end at z 40, so the
        // short way round must dip below -2.
        Assert.True(lowestZ < -2f);
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(4f, 0f, 2f)) < 0.6f);
    }

    [Fact]
    public void Steering_and_planning_around_obstacles_make_no_garbage()
    {
        var engine = TestEngine.Create();
        Bridge(engine);
        var agents = Enumerable.Range(0, 6).Select(i => Agent(engine, new Vector3(i % 2 == 0 ? -6f : 6f, 0f, i * 3f)))
            .ToList();
        void Frame(int frame)
        {
            // The goals sweep x from -8 to 8 at z 10 to 15, so they land on both banks and on the
            // bridge itself.
            for (var i = 0; i < agents.Count; i++)
                agents[i].SetDestination(new Vector3(MathF.Sin(frame * 0.1f + i) * 8f, 0f, 10f + i));
            engine.Step(0.02f);
        }
        // Fifty warm-up frames let buffers grow and code compile before the counter is read; the
        // next 200 may allocate nothing on this thread.
        for (var frame = 0; frame < 50; frame++) Frame(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 50; frame < 250; frame++) Frame(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
