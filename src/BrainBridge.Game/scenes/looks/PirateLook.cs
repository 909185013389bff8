/*
 * Assembles the pirate on a HumanoidRig with its default joints. The rig makes the torso, head and
 * arms, while the two legs are built here because they differ. Hat and parrot each get a pivot of
 * their own, so their pieces keep together when the pivot moves, and the parrot rides on the body,
 * not on an arm.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.PirateLookColors;

namespace BrainBridge.Scenes;

/// <summary>A pirate in a striped shirt with a skull hat, eye patch, peg leg and a parrot on the shoulder.</summary>
internal static class PirateLook
{
    public const string TemplateName = "Look_Pirate";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look);
        rig.Torso(Shirt);
        // The stripes are rings around the torso, 0.12 apart and slightly narrower than the belt,
        // 0.535 against 0.54.
        foreach (var y in new[] { 0.16f, 0.28f, 0.4f })
            look.Cylinder(rig.Body, "Stripe", LookColors.White, V(0f, y, 0f), V(0.535f, 0.05f, 0.435f));
        look.Cylinder(rig.Body, "Belt", Black, V(0f, 0.04f, 0f), V(0.54f, 0.07f, 0.44f));
        look.Box(rig.Body, "Buckle", LookColors.Gold, V(0f, 0.04f, 0.22f), V(0.1f, 0.08f, 0.03f));

        rig.RoundHead(LookColors.Skin);
        look.Sphere(rig.Head, "Beard", Beard, V(0f, 0.1f, 0.14f), V(0.42f, 0.24f, 0.28f));
        // Negative X puts the patch on the left side of the face; the strap is a thin tilted ring
        // around the whole head.
        look.Sphere(rig.Head, "Patch", Black, V(-0.105f, 0.3f, 0.262f), V(0.14f, 0.14f, 0.05f));
        look.Cylinder(rig.Head, "PatchStrap", Black, V(0f, 0.34f, 0f), V(0.6f, 0.03f, 0.6f), V(0f, 0f, -20f));
        // Brim, crown and skull are placed from this pivot, so a clip that turns the Hat part
        // turns them as one.
        var hat = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.5f, 0f));
        look.Cylinder(hat, "Brim", Black, V(0f, 0f, 0f), V(0.78f, 0.05f, 0.52f));
        look.Sphere(hat, "Crown", Black, V(0f, 0.08f, 0f), V(0.52f, 0.3f, 0.46f));
        look.Box(hat, "Skull", LookColors.White, V(0f, 0.1f, 0.22f), V(0.12f, 0.11f, 0.03f));

        // This name is not among the LookParts constants; the parrot gets its movement from the
        // body above it.
        var parrot = look.Pivot(rig.Body, "Parrot", V(0.27f, 0.62f, -0.04f));
        look.Capsule(parrot, "ParrotBody", Parrot, V(0f, 0.08f, 0f), V(0.12f, 0.22f, 0.14f));
        look.Sphere(parrot, "ParrotHead", ParrotHead, V(0f, 0.22f, 0.02f), S(0.12f));
        look.Cone(parrot, "ParrotBeak", LookColors.Gold, V(0f, 0.21f, 0.09f), V(0.05f, 0.07f, 0.05f), V(100f, 0f, 0f));
        look.Box(parrot, "ParrotTail", ParrotTail, V(0f, -0.04f, -0.08f), V(0.07f, 0.16f, 0.03f),
            V(-30f, 0f, 0f));

        rig.Arms(Shirt, LookColors.Skin);
        // Boot and peg must reach about the same depth or the pirate stands crooked: the boot ends
        // at -0.47 and the peg tip at -0.45.
        look.Capsule(rig.LegL, "Leg", Pants, V(0f, -0.19f, 0f), V(0.18f, 0.42f, 0.18f));
        look.Box(rig.LegL, "Boot", Black, V(0f, -0.4f, 0.04f), V(0.21f, 0.14f, 0.3f));
        // The thigh ends at -0.22 and the peg begins at -0.16, so the overlap hides the joint.
        look.Capsule(rig.LegR, "Thigh", Pants, V(0f, -0.1f, 0f), V(0.18f, 0.24f, 0.18f));
        look.Cylinder(rig.LegR, "Peg", Wood, V(0f, -0.3f, 0f), V(0.08f, 0.28f, 0.08f));
        look.Cylinder(rig.LegR, "PegTip", Black, V(0f, -0.43f, 0f), V(0.06f, 0.04f, 0.06f));
        return look.Finish();
    }
}
