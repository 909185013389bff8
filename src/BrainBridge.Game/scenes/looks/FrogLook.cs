/*
 * Assembles the frog on the shared joints but, unlike looks that use the rig's standard limbs and
 * head, shapes its own torso, skull, arms and legs. Build sets the joint spacing first, hangs
 * meshes on the resulting pivots, and hands over to Finish, which needs the complete figure to
 * find its highest point. The joints keep their shared names, so the common clips move this body
 * too.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.FrogLookColors;

namespace BrainBridge.Scenes;

/// <summary>A chubby green frog with big goggle eyes on top, a wide grin, spots and webbed feet.</summary>
internal static class FrogLook
{
    public const string TemplateName = "Look_Frog";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        // Wide hips keep the 0.3 wide feet apart: at 0.17 their inner edges are 0.04 from each
        // other, while the default 0.13 would make them overlap. The low neck also pulls the
        // shoulders down, to 0.47 * 0.48 / 0.56 = 0.40.
        var rig = HumanoidRig.Create(look, shoulderX: 0.34f, hipX: 0.17f, neckY: 0.48f);
        // The shadow flag is set here because rig.Torso, which normally sets it, is not called.
        look.Sphere(rig.Body, "Torso", Green, V(0f, 0.22f, 0f), V(0.74f, 0.6f, 0.62f)).CastShadow = true;
        look.Sphere(rig.Body, "Belly", Light, V(0f, 0.18f, 0.16f), V(0.52f, 0.44f, 0.32f));
        foreach (var (x, y) in new[] { (-0.14f, 0.3f), (0.12f, 0.16f), (0.02f, 0.38f) })
            look.Sphere(rig.Body, "Spot", Spot, V(x, y, -0.28f), V(0.12f, 0.12f, 0.05f));

        look.Sphere(rig.Head, "Skull", Green, V(0f, 0.14f, 0.02f), V(0.7f, 0.42f, 0.6f));
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * 0.18f;
            // Reaches 0.34 + 0.14 = 0.48, well above the skull's top at 0.35. The layers step
            // forward so each shows: ball to z 0.20, white to 0.22, pupil to 0.235.
            look.Sphere(rig.Head, "EyeBall", Green, V(x, 0.34f, 0.06f), S(0.28f));
            look.Sphere(rig.Head, "EyeWhite", LookColors.White, V(x, 0.36f, 0.12f), V(0.22f, 0.22f, 0.2f));
            var pupil = look.Sphere(rig.Head, side < 0 ? "EyeL" : "EyeR", LookColors.Ink, V(x, 0.36f, 0.21f),
                V(0.11f, 0.13f, 0.05f));
            // Parented to the pupil, so position and size are fractions of its scale: 0.35 * 0.11
            // gives a glint about 0.04 wide.
            look.Sphere(pupil.Transform, "Glint", LookColors.White, V(0.22f, 0.22f, 0.4f), V(0.35f, 0.3f, 0.3f));
            look.Sphere(rig.Head, "Cheek", LookColors.Cheek, V(side * 0.24f, 0.08f, 0.23f), V(0.09f, 0.05f, 0.03f));
        }
        look.Box(rig.Head, "Mouth", Mouth, V(0f, 0.07f, 0.28f), V(0.34f, 0.04f, 0.04f), V(0f, 0f, 0f));
        look.Sphere(rig.Head, "Tongue", LookColors.Cheek, V(0.06f, 0.05f, 0.29f), V(0.08f, 0.04f, 0.03f));

        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
        {
            look.Capsule(arm, "Sleeve", Green, V(0f, -0.14f, 0f), V(0.13f, 0.32f, 0.13f));
            look.Sphere(arm, "Hand", Light, V(0f, -0.3f, 0.02f), V(0.17f, 0.1f, 0.17f));
        }
        foreach (var leg in new[] { rig.LegL, rig.LegR })
        {
            look.Capsule(leg, "Leg", Green, V(0f, -0.19f, 0f), V(0.2f, 0.4f, 0.2f));
            look.Box(leg, "Foot", Light, V(0f, -0.42f, 0.06f), V(0.3f, 0.07f, 0.34f));
        }
        return look.Finish();
    }
}
