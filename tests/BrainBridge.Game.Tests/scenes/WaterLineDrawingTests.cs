/*
 * Checks what a runner below the water line still adds to the draw list. A real race supplies the
 * hero, and one list is built twice, before and after the hero is lowered, so the first build
 * proves that the tag and the shadow were there to lose.
 */
using System.Numerics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Game.Tests.Race;

namespace BrainBridge.Game.Tests.Scenes;

/// <summary>A runner that sinks into the sea takes its name tag under and leaves its blob shadow behind.</summary>
public class WaterLineDrawingTests
{
    [Fact]
    public void ARunnerBelowTheWaterLineDrawsItsBodyButNeitherShadowNorNameTag()
    {
        var run = RaceRun.Open().Play();
        run.Game.RunUntil(() => run.LevelStartedCount > 0, 10f, "the start");
        var hero = run.Hero;
        var tags = hero.GetComponentsInChildren<TextLabel3D>();
        var list = new SceneDrawList();
        SceneDrawList.Build(run.Game.Engine, list);
        Assert.Contains(list.Labels, l => tags.Any(t => t.Text == l.Text && t.Transform.Position == l.Position));
        var shadowsStanding = list.Shadows.Count;

        hero.Transform.Position += new Vector3(0f, -5f, 0f);
        SceneDrawList.Build(run.Game.Engine, list);

        // Tags are matched by position alone, read after the move, so a label drawn at the sunken
        // place fails the test whatever its text.
        Assert.DoesNotContain(list.Labels, l => tags.Any(t => t.Transform.Position == l.Position));
        Assert.True(list.Shadows.Count < shadowsStanding);
        Assert.Contains(list.Meshes, m => m.Source.Transform.IsChildOf(hero.Transform));
    }
}
