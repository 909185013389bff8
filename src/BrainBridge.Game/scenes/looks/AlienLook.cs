/*
 * Builds the alien from primitive shapes on a HumanoidRig and returns the finished object;
 * CharacterLookLibrary registers Build under TemplateName. Torso and limbs come from the rig,
 * while the skull, eyes and antennas are shaped by hand. A bare Head is a colour, whereas rig.Head
 * is the transform that carries the head parts.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.AlienLookColors;

namespace BrainBridge.Scenes;

/// <summary>A little green alien: big round head, three eyes in a row and two antennas with yellow tips.</summary>
internal static class AlienLook
{
    public const string TemplateName = "Look_Alien";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.27f, hipX: 0.12f);
        rig.Torso(Lime, width: 0.46f, depth: 0.38f);
        look.Cylinder(rig.Body, "Belt", Silver, V(0f, 0.08f, 0f), V(0.48f, 0.07f, 0.4f));
        // Turned 90 degrees about x, so the flat face of the disc looks forward.
        look.Cylinder(rig.Body, "Emblem", Silver, V(0f, 0.32f, 0.18f), V(0.16f, 0.03f, 0.16f), V(90f, 0f, 0f));
        look.Sphere(rig.Body, "EmblemGem", EmblemGem, V(0f, 0.32f, 0.2f), S(0.07f));

        look.Sphere(rig.Head, "Skull", Head, V(0f, 0.3f, 0f), V(0.72f, 0.62f, 0.62f));
        for (var i = -1; i <= 1; i++)
        {
            // The outer eyes sit 0.03 further back, at 0.245 against 0.275, to follow the skull's
            // curve.
            var eye = look.Sphere(rig.Head, i < 0 ? "EyeL" : i > 0 ? "EyeR" : "EyeMid", LookColors.Ink,
                V(i * 0.17f, 0.34f, 0.275f - MathF.Abs(i) * 0.03f), V(0.13f, 0.16f, 0.06f));
            // Hangs on the eye, so its numbers are relative to the eye's size.
            look.Sphere(eye.Transform, "Glint", LookColors.White, V(0.22f, 0.22f, 0.4f), V(0.35f, 0.3f, 0.3f));
        }
        look.Box(rig.Head, "Mouth", Mouth, V(0f, 0.16f, 0.28f), V(0.12f, 0.03f, 0.03f));
        var antenna = look.Pivot(rig.Head, LookParts.Antenna, V(0f, 0.56f, 0f));
        for (var side = -1; side <= 1; side += 2)
        {
            // Leans outwards: for side 1 the -25 degrees carry the rod's upper end to about
            // (0.125, 0.24), where the tip sits. Both rods share one pivot and move together.
            look.Cylinder(antenna, "Rod", Head, V(side * 0.07f, 0.12f, 0f), V(0.03f, 0.26f, 0.03f),
                V(0f, 0f, -side * 25f));
            look.Sphere(antenna, "Tip", Tip, V(side * 0.13f, 0.25f, 0f), S(0.1f));
        }

        rig.Arms(Lime, Head, width: 0.12f);
        rig.Legs(Lime, Silver, width: 0.15f);
        return look.Finish();
    }
}
