/*
 * Builds the cat on a HumanoidRig with the default torso and limb sizes, then adds markings, face,
 * ears and a two-part tail. Build mirrors paired parts with a side of -1 or 1, in a loop for the
 * whiskers and through the Ear helper for the ears. Finish comes last and returns the completed
 * object.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.CatLookColors;

namespace BrainBridge.Scenes;

/// <summary>An orange tabby with pointed ears, green eyes, white muzzle and paws and a tail curling up.</summary>
internal static class CatLook
{
    public const string TemplateName = "Look_Cat";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look);
        rig.Torso(Fur);
        look.Sphere(rig.Body, "Belly", Cream, V(0f, 0.24f, 0.14f), V(0.36f, 0.38f, 0.18f));
        foreach (var y in new[] { 0.2f, 0.32f, 0.44f })
            look.Box(rig.Body, "Stripe", Stripe, V(0f, y, -0.2f), V(0.3f, 0.05f, 0.06f));

        // The head's own eyes are switched off because green ones follow on the next line.
        rig.RoundHead(Fur, eyes: false);
        look.Eyes(rig.Head, 0.11f, 0.31f, 0.245f, 0.1f, Green);
        look.Sphere(rig.Head, "Muzzle", Cream, V(0f, 0.18f, 0.235f), V(0.26f, 0.16f, 0.12f));
        look.Sphere(rig.Head, "Nose", Pink, V(0f, 0.23f, 0.3f), V(0.08f, 0.05f, 0.04f));
        // Two whiskers a side: the upper one, k = 0, tilts its outer end up by 8 degrees and the
        // lower one down by 8, since 8 - 16 = -8. The factor side mirrors the fan.
        for (var side = -1; side <= 1; side += 2)
        for (var k = 0; k < 2; k++)
            look.Cube(rig.Head, "Whisker", LookColors.Ink, V(side * 0.19f, 0.19f - k * 0.04f, 0.26f),
                V(0.14f, 0.012f, 0.012f), V(0f, 0f, side * (8f - k * 16f)));
        foreach (var stripeX in new[] { -0.07f, 0f, 0.07f })
            look.Box(rig.Head, "HeadStripe", Stripe, V(stripeX, 0.5f, -0.08f), V(0.04f, 0.05f, 0.26f));
        Ear(look, rig, LookParts.EarL, -1);
        Ear(look, rig, LookParts.EarR, 1);

        // Leans the tail's base 55 degrees backwards from the body.
        var tail = look.Pivot(rig.Body, LookParts.Tail, V(0f, 0.08f, -0.2f), V(-55f, 0f, 0f));
        look.Capsule(tail, "TailBase", Fur, V(0f, 0.2f, 0f), V(0.1f, 0.46f, 0.1f));
        // A child of the tail pivot, so the angles add up: -55 + 45 = -10, which leaves the end
        // nearly upright. Starting at 0.4, below the base's upper end at 0.43, hides the joint.
        var tip = look.Pivot(tail, "TailTip", V(0f, 0.4f, 0f), V(45f, 0f, 0f));
        look.Capsule(tip, "TailEnd", Fur, V(0f, 0.14f, 0f), V(0.1f, 0.32f, 0.1f));
        look.Sphere(tip, "TailTuft", Cream, V(0f, 0.28f, 0f), S(0.11f));

        rig.Arms(Fur, Cream);
        rig.Legs(Fur, Cream);
        return look.Finish();
    }

    /// <summary>
    /// Both cones hang on one pivot that tilts outwards by 18 degrees; side must be -1 or 1.
    /// </summary>
    private static void Ear(LookBuilder look, HumanoidRig rig, string name, int side)
    {
        var ear = look.Pivot(rig.Head, name, V(side * 0.15f, 0.47f, 0f), V(0f, 0f, -side * 18f));
        look.Cone(ear, "Ear", Fur, V(0f, 0.08f, 0f), V(0.18f, 0.22f, 0.1f));
        look.Cone(ear, "EarInner", Pink, V(0f, 0.06f, 0.03f), V(0.1f, 0.14f, 0.05f));
    }
}
