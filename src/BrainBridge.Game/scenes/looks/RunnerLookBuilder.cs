using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Dresses a runner of the lanes' runner template: a bot draws its character from the weighted list, the hero
/// wears the default character until the player's own choice is applied; a coloured spot under the feet and a
/// level name tag over the tallest hat show whose runner it is.
/// </summary>
public static class RunnerLookBuilder
{
    public const float MarkDiameter = 0.95f;

    /// <summary>Call from the template, after the runner's facade and look switcher exist.</summary>
    public static void Dress(CharController controller, CharacterVisualSetter visualSetter)
    {
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(visualSetter);
        var runner = controller.SceneObject;
        if (controller is HeroController)
        {
            var dress = runner.AddComponent<DefaultCharacterVisual>();
            dress.characterVisual = visualSetter;
            dress.charId = RosterSettings.DefaultCharacterId;
            var switcher = runner.AddComponent<UserHeroVisualSwitcher>();
            switcher.characterVisualSetter = visualSetter;
            switcher.defaultCharacterVisual = dress;
            var nickname = runner.AddComponent<HeroNicknameSetter>();
            nickname.characterController = controller;
            nickname.heroTmp = controller.nameTxtField;
        }
        else
        {
            var botVisual = runner.AddComponent<BotVisualSetter>();
            botVisual.visualList = RosterSettings.BotVisualList();
            botVisual.characterVisual = visualSetter;
        }

        var container = visualSetter.visualContainer ?? runner.Transform;
        var feetY = runner.Transform.InverseTransformPoint(container.Position).Y;
        if (controller.nameTxtField is { } label)
        {
            if (label.Transform.Parent == runner.Transform)
                label.Transform.LocalPosition = new Vector3(0f, feetY + RosterSettings.NameTagHeight, 0f);
            label.SceneObject.AddComponent<TextMeshLookAtCamera>();
        }
        ColorMark(controller, feetY);
    }

    private static void ColorMark(CharController controller, float feetY)
    {
        var runner = controller.SceneObject;
        var spot = new SceneObject(runner.Engine, "ColorMark", runner.Transform);
        // Shown once the roster has given out the colours.
        spot.SetActive(false);
        spot.Transform.LocalPosition = new Vector3(0f, feetY + 0.012f, 0f);
        spot.Transform.LocalScale = new Vector3(MarkDiameter, 0.02f, MarkDiameter);
        var disc = spot.AddComponent<MeshRenderer>();
        disc.Shape = PrimitiveShape.Cylinder;
        disc.SharedMaterial = new Material("ColorMark", Color.White);
        var changer = spot.AddComponent<MaterialColorChanger>();
        changer.render = new Renderer[] { disc };
        var mark = runner.AddComponent<CharColorMark>();
        mark.characterController = controller;
        mark.colorChanger = changer;
        mark.mark = spot;
    }
}
