/*
 * Covers how a character's look is put under a container and who has to hear about it.
 * CharacterVisualSetter is tested alone, then with the hero's animation driver and with the bot's
 * delayed dressing, and CreateCharacterVisual is tested as a separate preview figure. Figure wires
 * the setter to its container before any look is set; after that the tests decide when frames run,
 * because several results must hold before the next frame.
 */
using System.Numerics;
using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Game.Tests.Race.Roster;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race.Visuals;

public class CharacterVisualSetterTests
{
    [Fact]
    public void ShowingTwoCharactersInTurnLeavesOnlyTheSecondLookEnlargedUnderTheContainer()
    {
        var scene = new RosterTestScene();
        var (setter, container) = Figure(scene);
        var changes = 0;
        setter.VisualChangeAction += () => changes++;

        setter.SetVisual(2);
        setter.SetVisual(3);

        // No frame has run since the second call, so the first look must leave the container at
        // once rather than at the end of a frame.
        Assert.Equal(1, container.ChildCount);
        var look = container.GetChild(0);
        Assert.Equal("Look_Robot", look.Name);
        Assert.Equal(new Vector3(1.3f), look.LocalScale);
        Assert.Equal(Vector3.Zero, look.LocalPosition);
        Assert.Equal(2, changes);
        var data = setter.GetCurrentVisualData()!;
        Assert.Equal(3, data.visualId);
        Assert.Equal("Look_Robot", data.visualTemplate!.Name);
        Assert.Same(look.SceneObject.GetComponent<AnimationPlayer>(), data.animationPlayer);
        Assert.Same(look.SceneObject.GetComponent<AnimationBundle>(), data.animationBundle);

        // A frame later the count must still be one: nothing left over from the swap may add a
        // look or take the second one away.
        scene.Step(0.1f);
        Assert.Equal(1, container.ChildCount);
        setter.ClearVisualContainer();
        Assert.Equal(0, container.ChildCount);
    }

    [Fact]
    public void TheRunnersAnimationDriverIdlesOnEachNewLook()
    {
        var scene = new RosterTestScene();
        var (setter, _) = Figure(scene);
        var driver = setter.SceneObject.AddComponent<HeroAnimController>();
        driver.characterVisualSetter = setter;
        scene.Step(0.1f);

        setter.SetVisual(6);
        var firstLook = setter.GetCurrentVisualData()!.animationPlayer!;
        // Leaves idle on the first look, so the idle found on the second must come from the change
        // of look.
        driver.Run();
        setter.SetVisual(10);
        var secondLook = setter.GetCurrentVisualData()!.animationPlayer!;
        scene.Step(0.1f);

        Assert.Same(secondLook, driver.animController);
        Assert.True(secondLook.IsPlaying("idle"));
        Assert.True(firstLook.SceneObject.IsDestroyed);
    }

    [Fact]
    public void ABotDressesHalfASecondAfterItAppearsAndTellsItsLogic()
    {
        var scene = new RosterTestScene();
        var (setter, container) = Figure(scene);
        var bot = setter.SceneObject.AddComponent<BotVisualSetter>();
        bot.characterVisual = setter;
        // The expected id is the one entry with a non-zero second value. It stands in the middle,
        // so simply taking the first or the last entry would fail.
        bot.visualList = new List<BotVisualData> { new(4, 0f), new(15, 1f), new(9, 0f) };
        var loaded = new List<int>();
        // Reads the id inside the handler, so it must already be set when the event fires.
        bot.OnVisualLoaded += () => loaded.Add(bot.GetVisualId);

        // At 0.3 s the bot must still be bare; the second step brings it to 0.6 s, past the half
        // second.
        scene.Step(0.3f);
        Assert.Equal(0, container.ChildCount);
        Assert.Empty(loaded);
        scene.Step(0.3f);

        Assert.Equal(new[] { 15 }, loaded);
        Assert.Equal("Look_King", container.GetChild(0).Name);
    }

    [Fact]
    public void APreviewFigureShowsTheAskedCharacterPlayingItsClipEvenBeforeItsFirstFrame()
    {
        var scene = new RosterTestScene();
        CreateCharacterVisual preview;
        // The engine is current only while the object is created, and no frame is stepped in this
        // test, so the look must come from the calls themselves.
        using (scene.Engine.MakeCurrent())
            preview = scene.Engine.CreateObject("Preview").AddComponent<CreateCharacterVisual>();
        // The looks' own clips include none called "wave", so finding it playing proves that the
        // preview handed its default clip to the look.
        var wave = new AnimationClip("wave", 1f, true, (_, pose) => pose.Rotate("ArmR", new Vector3(0f, 0f, 90f)));
        preview.defAnimClip = wave;

        preview.CreateCharVisualById(5);
        preview.CreateCharVisualById(7);

        Assert.Equal(1, preview.Transform.ChildCount);
        var look = preview.Transform.GetChild(0).SceneObject;
        Assert.Equal("Look_Snowman", look.Name);
        Assert.True(look.RequireComponent<AnimationPlayer>().IsPlaying("wave"));
    }

    private static (CharacterVisualSetter Setter, Transform Container) Figure(RosterTestScene scene)
    {
        // Stays current until the method returns, so the objects and the component are all created
        // in this scene's engine.
        using var _ = scene.Engine.MakeCurrent();
        var figure = scene.Engine.CreateObject("Figure");
        var container = scene.Engine.CreateObject("VisualContainer", figure.Transform).Transform;
        var setter = figure.AddComponent<CharacterVisualSetter>();
        setter.visualContainer = container;
        return (setter, container);
    }
}
