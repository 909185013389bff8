/*
 * Builds the astronaut on a HumanoidRig: suit and pack parts hang on the body, the helmet on the
 * head, and the trim on the limbs. The order runs from torso to limbs, and Finish closes the build
 * and yields the object that the library's template returns. The rig's RoundHead is not used,
 * because the helmet sphere serves as the head.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.AstronautLookColors;

namespace BrainBridge.Scenes;

/// <summary>An astronaut in a white suit with a round helmet and dark visor, life-support pack and badges.</summary>
internal static class AstronautLook
{
    public const string TemplateName = "Look_Astronaut";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.31f);
        rig.Torso(Suit, width: 0.56f, depth: 0.46f);
        look.Cylinder(rig.Body, "Belt", Grey, V(0f, 0.06f, 0f), V(0.56f, 0.08f, 0.46f));
        look.Box(rig.Body, "Control", Grey, V(0f, 0.26f, 0.22f), V(0.22f, 0.14f, 0.05f));
        look.Sphere(rig.Body, "ControlLight", ControlLight, V(0.05f, 0.27f, 0.25f), S(0.05f));
        look.Cube(rig.Body, "Badge", Red, V(-0.14f, 0.42f, 0.2f), V(0.1f, 0.08f, 0.03f));
        look.Cube(rig.Body, "Flag", Flag, V(0.14f, 0.42f, 0.2f), V(0.1f, 0.07f, 0.03f));
        look.Box(rig.Body, "Backpack", Grey, V(0f, 0.32f, -0.3f), V(0.46f, 0.5f, 0.2f));
        // Centred on the pack's rear face at z = -0.4, so each tank is half sunk into it.
        look.Cylinder(rig.Body, "Tank", Suit, V(-0.1f, 0.3f, -0.4f), V(0.12f, 0.4f, 0.12f));
        look.Cylinder(rig.Body, "Tank2", Suit, V(0.1f, 0.3f, -0.4f), V(0.12f, 0.4f, 0.12f));
        // The pivot hangs on the body, not the head, so the antenna stays with the pack when the
        // head turns. It starts just inside the pack's top at 0.57.
        var antenna = look.Pivot(rig.Body, LookParts.Antenna, V(0.16f, 0.56f, -0.32f));
        look.Cylinder(antenna, "Rod", Grey, V(0f, 0.1f, 0f), V(0.03f, 0.2f, 0.03f));
        look.Sphere(antenna, "Tip", Red, V(0f, 0.21f, 0f), S(0.06f));

        // Covers the helmet's lowest point, which lies at 0.3 - 0.33 = -0.03.
        look.Cylinder(rig.Head, "Collar", Grey, V(0f, 0.01f, 0f), V(0.42f, 0.08f, 0.42f));
        look.Sphere(rig.Head, "Helmet", Suit, V(0f, 0.3f, 0f), S(0.66f));
        // Pushed forward so that its front, at 0.13 + 0.22 = 0.35, stands 0.02 proud of the
        // helmet.
        look.Sphere(rig.Head, "Visor", Visor, V(0f, 0.3f, 0.13f), V(0.5f, 0.38f, 0.44f));
        look.Sphere(rig.Head, "VisorGlint", LookColors.White, V(0.13f, 0.38f, 0.33f), V(0.09f, 0.06f, 0.03f));
        look.Sphere(rig.Head, "VisorGlint2", LookColors.White, V(0.18f, 0.3f, 0.32f), V(0.04f, 0.04f, 0.03f));

        rig.Arms(Suit, Grey, handSize: 0.18f);
        rig.Legs(Suit, Grey);
        // Attached to each limb's own transform, so the bands follow its swing and the same
        // offsets fit left and right.
        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
            look.Cylinder(arm, "Cuff", Orange, V(0f, -0.29f, 0f), V(0.17f, 0.05f, 0.17f));
        foreach (var leg in new[] { rig.LegL, rig.LegR })
            look.Cylinder(leg, "Knee", Orange, V(0f, -0.2f, 0f), V(0.2f, 0.05f, 0.2f));
        return look.Finish();
    }
}
