/*
 * Assembles the ninja from simple shapes hung on the pivots of a HumanoidRig. The rig supplies the
 * torso, head, arms and legs, and Build adds the clothing, face and weapon as children of the
 * matching pivot, so they follow that part when it moves. Offsets are local to the pivot, with +Z
 * to the front and negative X on the left.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.NinjaLookColors;

namespace BrainBridge.Scenes;

/// <summary>A ninja in black: red headband with tails flying behind, an eye slit and a katana on the back.</summary>
internal static class NinjaLook
{
    public const string TemplateName = "Look_Ninja";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look);
        rig.Torso(Black);
        look.Cylinder(rig.Body, "Belt", Red, V(0f, 0.1f, 0f), V(0.54f, 0.08f, 0.44f));
        look.Box(rig.Body, "Knot", Red, V(0.12f, 0.06f, 0.21f), V(0.08f, 0.12f, 0.04f), V(0f, 0f, -20f));
        // Blade and hilt share the 40 degree tilt. The hilt's centre lies about 0.37 from the
        // blade's along that slanted line, just past half the 0.7 length, so move or turn them
        // together.
        look.Cube(rig.Body, "Katana", Blade, V(0f, 0.34f, -0.25f), V(0.05f, 0.7f, 0.04f), V(0f, 0f, 40f));
        look.Cube(rig.Body, "Hilt", Red, V(-0.24f, 0.62f, -0.25f), V(0.06f, 0.18f, 0.05f), V(0f, 0f, 40f));

        // The rig's own eyes are turned off because the loop below sets eyes into the slit, whose
        // front face is at 0.21 + 0.08 = 0.29.
        rig.RoundHead(Black, eyes: false, cheeks: false);
        look.Box(rig.Head, "Slit", Slit, V(0f, 0.3f, 0.21f), V(0.44f, 0.13f, 0.16f));
        for (var side = -1; side <= 1; side += 2)
        {
            look.Sphere(rig.Head, side < 0 ? "EyeL" : "EyeR", LookColors.Ink, V(side * 0.09f, 0.3f, 0.29f),
                V(0.08f, 0.07f, 0.03f));
            look.Cube(rig.Head, "Brow", Black, V(side * 0.1f, 0.37f, 0.29f), V(0.12f, 0.025f, 0.02f),
                V(0f, 0f, side * 14f));
        }
        look.Cylinder(rig.Head, "Band", Red, V(0f, 0.43f, 0f), V(0.58f, 0.08f, 0.58f));
        // The tilt points this pivot's up axis backwards and slightly down, so the tails are laid
        // out along local Y.
        var tails = look.Pivot(rig.Head, LookParts.Tail, V(0f, 0.42f, -0.28f), V(-105f, 0f, 0f));
        look.Capsule(tails, "BandTail", Red, V(-0.05f, 0.18f, 0f), V(0.06f, 0.38f, 0.02f), V(0f, 0f, 12f));
        look.Capsule(tails, "BandTail2", Red, V(0.05f, 0.16f, 0f), V(0.06f, 0.32f, 0.02f), V(0f, 0f, -16f));

        rig.Arms(Black, Black);
        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
            look.Cylinder(arm, "Wrap", Slit, V(0f, -0.3f, 0f), V(0.16f, 0.05f, 0.16f));
        rig.Legs(Black, Feet);
        return look.Finish();
    }
}
