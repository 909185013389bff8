/*
 * Puts the knight together from the standard rig's torso, arms and legs, with a helmet in place of
 * the round head, so no skull or eyes are made. Shield and sword are children of the arm joints
 * and swing with them, and the plume has its own LookParts pivot for the clips to tilt. Finish
 * closes the build, since the leader's crown is set by the tallest mesh, here the plume.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.KnightLookColors;

namespace BrainBridge.Scenes;

/// <summary>A knight in silver armour: bucket helmet with a visor slit and red plume, shield and sword.</summary>
internal static class KnightLook
{
    public const string TemplateName = "Look_Knight";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.32f);
        rig.Torso(Silver, width: 0.56f);
        look.Box(rig.Body, "Tabard", Red, V(0f, 0.24f, 0.2f), V(0.34f, 0.42f, 0.06f));
        // Stands 0.015 proud of the tabard, whose front is at 0.2 + 0.03 = 0.23; flush faces would
        // flicker.
        look.Box(rig.Body, "Cross", LookColors.Gold, V(0f, 0.28f, 0.235f), V(0.06f, 0.2f, 0.02f));
        look.Box(rig.Body, "CrossBar", LookColors.Gold, V(0f, 0.31f, 0.235f), V(0.16f, 0.05f, 0.02f));
        look.Cylinder(rig.Body, "Belt", Leather, V(0f, 0.06f, 0f), V(0.54f, 0.07f, 0.44f));
        // The shoulder plates hang on the body, not the arms, so they stay put while the arms
        // swing beneath them.
        foreach (var side in new[] { -1f, 1f })
            look.Sphere(rig.Body, "Pauldron", Steel, V(side * 0.3f, 0.5f, 0f), V(0.24f, 0.18f, 0.26f));

        look.Cylinder(rig.Head, "Helmet", Silver, V(0f, 0.26f, 0f), V(0.56f, 0.5f, 0.56f));
        look.Sphere(rig.Head, "Dome", Silver, V(0f, 0.5f, 0f), V(0.56f, 0.22f, 0.56f));
        look.Cube(rig.Head, "Visor", LookColors.Ink, V(0f, 0.3f, 0.275f), V(0.38f, 0.06f, 0.03f));
        look.Cube(rig.Head, "Breath", LookColors.Ink, V(0f, 0.17f, 0.275f), V(0.05f, 0.14f, 0.03f));
        var plume = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.58f, 0f));
        look.Cone(plume, "Plume", Red, V(0f, 0.12f, -0.06f), V(0.14f, 0.3f, 0.3f), V(-25f, 0f, 0f));

        rig.Arms(Silver, Steel);
        // The quarter turn points the flat cylinder's axis sideways, so the disc faces away from
        // the body.
        look.Cylinder(rig.ArmL, "Shield", Blue, V(-0.1f, -0.24f, 0.03f), V(0.44f, 0.05f, 0.44f), V(0f, 0f, 90f));
        // Wider but thinner than the shield, so gold shows only as a 0.02 band around the edge.
        look.Cylinder(rig.ArmL, "Rim", LookColors.Gold, V(-0.095f, -0.24f, 0.03f), V(0.48f, 0.03f, 0.48f),
            V(0f, 0f, 90f));
        look.Sphere(rig.ArmL, "Boss", LookColors.Gold, V(-0.13f, -0.24f, 0.03f), S(0.11f));
        // Points forward from the hand, from z 0.07 to 0.53; its near end is buried in the guard.
        look.Cube(rig.ArmR, "Blade", Blade, V(0f, -0.38f, 0.3f), V(0.05f, 0.025f, 0.46f));
        look.Cube(rig.ArmR, "Guard", LookColors.Gold, V(0f, -0.38f, 0.06f), V(0.2f, 0.04f, 0.05f));
        rig.Legs(Steel, Steel);
        return look.Finish();
    }
}
