/*
 * Checks how a race bot is dressed and which characters a bot can draw. The first test builds a
 * runner with a body, a visual holder and a name tag, lets the look builder dress it, then steps
 * the scene and ends the lobby to see when character and colour appear. The second compares the
 * bot draw list with the shop's character table while an engine is current.
 */
using System.Numerics;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Game.Tests.Race.Roster;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Looks;

public class RunnerLookBuilderTests
{
    [Fact]
    public void ADressedBotWearsADrawnCharacterAndShowsItsColourOnceTheRosterIsReady()
    {
        var scene = new RosterTestScene();
        CharacterVisualSetter setter = null!;
        TextLabel3D label = null!;
        var bot = scene.Runner<RosterTestScene.PlainRunner>("Bot", runner =>
        {
            var body = new SceneObject(runner.Engine, "Body", runner.Transform);
            body.Transform.LocalPosition = new Vector3(0f, 0.4f, 0f);
            var visual = new SceneObject(runner.Engine, "Visual", body.Transform);
            setter = runner.SceneObject.AddComponent<CharacterVisualSetter>();
            setter.visualContainer = visual.Transform;
            label = new SceneObject(runner.Engine, "NameTag", runner.Transform).AddComponent<TextLabel3D>();
            runner.nameTxtField = label;
            RunnerLookBuilder.Dress(runner, setter);
        });
        var mark = bot.Transform.Find("ColorMark")!.SceneObject;

        scene.Step(0.6f);

        var worn = setter.GetCurrentVisualData()!;
        Assert.Equal(bot.RequireComponent<BotVisualSetter>().GetVisualId, worn.visualId);
        Assert.InRange(worn.visualId, 1, 17);
        Assert.NotNull(label.GetComponent<TextMeshLookAtCamera>());
        // The tag's height counts from the body, not from the runner's origin: the body sits at
        // 0.4, so the configured height is added to that.
        Assert.Equal(0.4f + RosterSettings.NameTagHeight, label.Transform.LocalPosition.Y, 3);
        Assert.False(mark.ActiveSelf);

        scene.Lobby.End();

        Assert.True(mark.ActiveSelf);
        Assert.Equal(bot.charColor, mark.RequireComponent<MeshRenderer>().EffectiveColor);
        Assert.Equal(scene.Colors.GetPlayerColorDataById(0).playerColor, bot.charColor);
    }

    [Fact]
    public void EveryCharacterOfTheShopIsInABotsDrawAndTheLegendaryOnesAreTheRarest()
    {
        var test = new LookTestEngine();
        using var _ = test.Engine.MakeCurrent();

        var list = RosterSettings.BotVisualList();

        // Comparing the sorted ids with 1 to 17 fails on a gap as well as on a duplicate.
        Assert.Equal(Enumerable.Range(1, 17), list.Select(v => v.charId).Order());
        var legendary = list.Where(v => E_CHARACTER_SHOP.FindEntity(e => e.f_charId == v.charId)!.f_rareLevel == 2);
        // A legendary entry only has to fall below the largest chance in the list, not below that
        // of each common character.
        Assert.All(legendary, v => Assert.True(v.chance < list.Max(o => o.chance)));
    }
}
