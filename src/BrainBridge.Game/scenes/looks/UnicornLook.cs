/*
 * Assembles a four-legged look without HumanoidRig, making its own pivots under the builder's
 * root. The Body pivot carries the legs, tail and head, so moving it moves the whole animal, and
 * the head in turn carries the ears, horn and mane. The pivots take their names from LookParts,
 * which is how clips written for two-legged looks find them. Leg makes all four legs alike,
 * differing only in name and hip position.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.UnicornLookColors;

namespace BrainBridge.Scenes;

/// <summary>
/// A white unicorn on four legs with a golden horn, pink and purple mane and tail. Its front legs are the arm
/// parts and its hind legs the leg parts, so the run's opposite swing gives a trot.
/// </summary>
internal static class UnicornLook
{
    public const string TemplateName = "Look_Unicorn";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var root = look.Root.Transform;
        var body = look.Pivot(root, LookParts.Body, V(0f, 0.62f, 0f));
        // Turned 90 degrees so that the capsule lies down, with its 0.88 length running from front
        // to back.
        look.Capsule(body, "Torso", Coat, V(0f, 0f, -0.02f), V(0.46f, 0.88f, 0.46f), V(90f, 0f, 0f))
            .CastShadow = true;
        Leg(look, body, LookParts.ArmL, V(-0.13f, -0.08f, 0.24f));
        Leg(look, body, LookParts.ArmR, V(0.13f, -0.08f, 0.24f));
        Leg(look, body, LookParts.LegL, V(-0.13f, -0.08f, -0.28f));
        Leg(look, body, LookParts.LegR, V(0.13f, -0.08f, -0.28f));
        var tail = look.Pivot(body, LookParts.Tail, V(0f, 0.08f, -0.44f), V(-130f, 0f, 0f));
        // Turned upside down: the cone's narrow end is at the pivot and the wide end away from it,
        // like a brush.
        look.Cone(tail, "TailPink", Pink, V(0f, 0.2f, 0f), V(0.22f, 0.42f, 0.16f), V(180f, 0f, 0f));
        look.Cone(tail, "TailPurple", Purple, V(0f, 0.34f, 0.02f), V(0.16f, 0.26f, 0.12f), V(180f, 0f, 0f));

        var head = look.Pivot(body, LookParts.Head, V(0f, 0.12f, 0.34f));
        look.Capsule(head, "Neck", Coat, V(0f, 0.18f, 0.04f), V(0.24f, 0.44f, 0.24f), V(20f, 0f, 0f));
        look.Sphere(head, "Skull", Coat, V(0f, 0.42f, 0.12f), V(0.36f, 0.34f, 0.4f));
        look.Sphere(head, "Snout", Coat, V(0f, 0.35f, 0.3f), V(0.24f, 0.2f, 0.22f));
        foreach (var side in new[] { -1f, 1f })
            look.Sphere(head, "Nostril", Pink, V(side * 0.05f, 0.36f, 0.41f), V(0.04f, 0.03f, 0.02f));
        look.Eyes(head, 0.1f, 0.46f, 0.265f, 0.07f);
        // The side sets both the position and the lean: the left ear at x -0.1 turns 15 degrees
        // and the right one -15, so they tip apart.
        foreach (var (name, side) in new[] { (LookParts.EarL, -1), (LookParts.EarR, 1) })
        {
            var ear = look.Pivot(head, name, V(side * 0.1f, 0.57f, 0.04f), V(0f, 0f, -side * 15f));
            look.Cone(ear, "Ear", Coat, V(0f, 0.05f, 0f), V(0.09f, 0.14f, 0.06f));
        }
        look.Cone(head, "Horn", LookColors.Gold, V(0f, 0.68f, 0.2f), V(0.09f, 0.3f, 0.09f), V(20f, 0f, 0f));
        // Shares the horn's 20 degree tilt and lies on its slanted axis, 0.06 lower and 0.02
        // further back; move both together.
        look.Cylinder(head, "HornRing", HornRing, V(0f, 0.62f, 0.18f), V(0.08f, 0.02f, 0.08f),
            V(20f, 0f, 0f));
        // Runs from the top of the head down the back of the neck. Z falls from 0.02 to -0.1
        // because the neck leans forward, and the colours alternate.
        var mane = new[] { (Pink, 0.56f, 0.02f), (Purple, 0.44f, -0.05f), (Pink, 0.3f, -0.08f),
            (Purple, 0.16f, -0.1f) };
        foreach (var (color, y, z) in mane)
            look.Box(head, "Mane", color, V(0f, y, z), V(0.1f, 0.16f, 0.14f), V(20f, 0f, 0f));
        look.Box(head, "Forelock", Purple, V(0f, 0.58f, 0.2f), V(0.12f, 0.08f, 0.08f));
        return look.Finish();
    }

    /// <summary>
    /// Hangs a leg from the hip so that it swings there. The hoof ends 0.54 below the hip; with the
    /// body at 0.62 and hips at -0.08, that is height 0 on the root. Change these three numbers
    /// together.
    /// </summary>
    private static void Leg(LookBuilder look, Transform body, string name, System.Numerics.Vector3 hip)
    {
        var leg = look.Pivot(body, name, hip);
        look.Cylinder(leg, "Leg", Coat, V(0f, -0.24f, 0f), V(0.13f, 0.48f, 0.13f));
        look.Cylinder(leg, "Hoof", Hoof, V(0f, -0.5f, 0f), V(0.15f, 0.08f, 0.15f));
    }
}
