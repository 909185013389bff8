/*
 * Checks how the sharks in a running race pick runners, swim around the bridges and let go when a
 * level reloads. A test takes the scene's controller out of a started four-question run, then
 * either calls the controller or a footprint directly or steps the game and reads the sharks'
 * transforms and agents. xUnit builds a new instance for each test, so each one gets its own run,
 * which Dispose cleans up by deleting its data folder. Ground positions are compared as X and Z,
 * so the Y of a lane rectangle means world Z.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;
using BrainBridge.Game.Tests.Race.Standings;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Presentation.Scenery;

public sealed class SharkTests : IDisposable
{
    private readonly StandingsRun run = StandingsRun.Start(StandingsRun.Questions(4));

    public void Dispose()
    {
        try
        {
            Directory.Delete(run.Game.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private SharksContoller Controller => run.Game.Find<SharksContoller>();

    /// <summary>
    /// FindIndex gives -1 when no player's transform is the target, so zero or more means the shark
    /// follows a runner.
    /// </summary>
    private int TargetOf(Shark shark) => run.Players.playerList.FindIndex(p => p.Transform == shark.target);

    /// <summary>
    /// Sharks go out two at a time in list order and the last of the three runners takes the
    /// remainder: 7 split as 2, 2 and 3, while with 2 the first runner gets both and the others
    /// none.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 0, 0, 1, 1, 2, 2, 2 })]
    [InlineData(6, new[] { 0, 0, 1, 1, 2, 2 })]
    [InlineData(2, new[] { 0, 0 })]
    public void Sharks_are_shared_out_in_order_and_the_last_runner_takes_the_rest(int count, int[] runners)
    {
        var sharks = Enumerable.Range(0, count)
            .Select(i => new SceneObject(run.Game.Engine, $"TestShark{i}").AddComponent<Shark>()).ToList();
        Controller.sharks = sharks;
        Controller.PlayerInitAction();
        Assert.Equal(runners, sharks.Select(TargetOf));
    }

    [Fact]
    public void The_scene_sharks_follow_the_runners_until_a_new_level_starts_loading()
    {
        var sharks = Controller.sharks;
        Assert.Equal(6, sharks.Count);
        Assert.All(sharks, s => Assert.True(TargetOf(s) >= 0));

        run.Game.Resolve<GameLevelController>().Restart();
        run.Game.RunUntil(() => sharks.All(s => s.target is null), 5f, "the sharks let go");
        // Taken at the moment the last target is dropped, so the distance checked below is just
        // the glide that follows.
        var resting = sharks.Select(s => s.Transform.Position).ToList();
        run.Game.StepSeconds(6f);
        // Called off, they glide to a stop where they were heading and stay there.
        Assert.All(sharks, s => Assert.Equal(Vector3.Zero, s.navMeshAgent!.Velocity));
        Assert.All(sharks.Zip(resting), p => Assert.True(Vector3.Distance(p.First.Transform.Position, p.Second) < 6f));
    }

    [Fact]
    public void Sharks_circle_near_their_runners_and_never_cross_a_bridge()
    {
        var sharks = Controller.sharks;
        var lanes = run.Run.Lanes.Select(l => l.GetComponent<NavObstacle>()!.Rect(0f)).ToList();
        var travelled = new float[sharks.Count];
        var last = sharks.Select(s => s.Transform.Position).ToArray();
        var nearest = new float[sharks.Count];
        Array.Fill(nearest, float.PositiveInfinity);
        // Each of the 1200 frames is checked, because a shark that cut briefly across a lane would
        // be missed by looking at the end position alone.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            run.Game.Step();
            for (var i = 0; i < sharks.Count; i++)
            {
                var p = sharks[i].Transform.Position;
                var ground = new Vector2(p.X, p.Z);
                Assert.DoesNotContain(lanes, r => ground.X > r.Min.X && ground.X < r.Max.X &&
                                                  ground.Y > r.Min.Y && ground.Y < r.Max.Y);
                // Path length is summed frame by frame, since a circling shark may end close to
                // where it began.
                travelled[i] += Vector3.Distance(p, last[i]);
                last[i] = p;
                var target = sharks[i].target!.Position;
                nearest[i] = MathF.Min(nearest[i], Vector2.Distance(ground, new Vector2(target.X, target.Z)));
            }
        }
        Assert.All(travelled, d => Assert.True(d > 3f, $"a shark only swam {d:0.0}"));
        // The hero's lane lies between two others, so its sharks get no closer than the outer edges of the field.
        Assert.All(nearest, d => Assert.InRange(d, 0f, 6.5f));
    }

    [Fact]
    public void A_bridge_ends_past_its_finish_and_a_shark_it_grew_over_moves_beside_it()
    {
        var lane = run.Run.HeroLane;
        var footprint = lane.GetComponent<BridgeFootprint>()!;
        var rect = lane.GetComponent<NavObstacle>()!.Rect(0f);
        var finish = lane.allGameCellList.Max(c => c.Transform.Position.Z);
        // The obstacle has to reach 1 to 3 units past the last cell, which is what puts the shark
        // placed below inside it.
        Assert.InRange(rect.Max.Y, finish + 1f, finish + 3f);
        Assert.InRange(rect.Min.Y, -2f, -1.5f);

        // A shark that waited off a shorter bridge's finish is now over the new one: it moves to the nearest
        // open water, here just past the finish.
        var shark = Controller.sharks[0];
        var before = new Vector3(0.3f, shark.Transform.Position.Y, finish - 1f);
        shark.Transform.Position = before;
        // Fit moves the shark within the call; no frame is stepped before its position is read.
        footprint.Fit();
        var p = shark.Transform.Position;
        Assert.True(NavigationWorld.For(run.Game.Engine).IsOpen(new Vector2(p.X, p.Z), shark.navMeshAgent!.Radius));
        // The shark stood 1 unit before the finish and the bridge ends at least 1 unit after it,
        // so leaving by that end takes at least 2 units.
        Assert.InRange(Vector3.Distance(p, before), 2f, 4f);
        Assert.Equal(Vector3.Zero, shark.navMeshAgent.Velocity);
    }
}
