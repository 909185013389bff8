/*
 * Assembles the penguin on a HumanoidRig whose joints are moved to suit a wide body and short
 * legs. It takes only the pivots from the rig and makes its own torso, head, flippers and feet,
 * each hung on the part it should follow. White shapes are set into larger black ones so that just
 * their fronts show.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.PenguinLookColors;

namespace BrainBridge.Scenes;

/// <summary>A round penguin: black back, white belly and face, orange beak and feet, flippers for arms.</summary>
internal static class PenguinLook
{
    public const string TemplateName = "Look_Penguin";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        // The shoulders at 0.34 lie just inside the torso's half width of 0.35. The feet end 0.195
        // below the leg pivots, so hipY and the foot offset belong together.
        var rig = HumanoidRig.Create(look, shoulderX: 0.34f, hipX: 0.13f, hipY: 0.22f, neckY: 0.88f);
        look.Capsule(rig.Body, "Torso", Black, V(0f, 0.46f, 0f), V(0.7f, 0.95f, 0.58f)).CastShadow = true;
        // Reaches z 0.14 + 0.17 = 0.31, while the torso ends at 0.29; a smaller depth or offset
        // would hide the belly.
        look.Sphere(rig.Body, "Belly", LookColors.White, V(0f, 0.42f, 0.14f), V(0.54f, 0.74f, 0.34f));
        look.Cylinder(rig.Body, "Scarf", Scarf, V(0f, 0.84f, 0f), V(0.5f, 0.08f, 0.44f));
        look.Box(rig.Body, "ScarfEnd", Scarf, V(0.12f, 0.7f, -0.24f), V(0.1f, 0.24f, 0.05f), V(0f, 0f, 10f));

        look.Sphere(rig.Head, "Skull", Black, V(0f, 0.24f, 0f), S(0.52f));
        look.Sphere(rig.Head, "Face", LookColors.White, V(0f, 0.22f, 0.1f), V(0.42f, 0.36f, 0.34f));
        look.Eyes(rig.Head, 0.09f, 0.28f, 0.24f, 0.08f);
        // Turned 90 degrees to point forward, so the 0.18 in the size is the beak's length.
        look.Cone(rig.Head, "Beak", Orange, V(0f, 0.18f, 0.3f), V(0.13f, 0.18f, 0.1f), V(90f, 0f, 0f));
        for (var side = -1; side <= 1; side += 2)
            look.Sphere(rig.Head, "Cheek", LookColors.Cheek, V(side * 0.15f, 0.18f, 0.23f), V(0.07f, 0.05f, 0.03f));
        // The tuft hangs on the Hat part, so clips that move a hat move it.
        var tuft = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.48f, 0f));
        look.Cone(tuft, "Tuft", Black, V(0f, 0.06f, 0f), V(0.08f, 0.14f, 0.08f), V(-20f, 0f, 0f));

        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
            look.Capsule(arm, "Flipper", Black, V(0f, -0.2f, 0f), V(0.12f, 0.46f, 0.22f));
        foreach (var leg in new[] { rig.LegL, rig.LegR })
        {
            look.Capsule(leg, "Leg", Orange, V(0f, -0.06f, 0f), V(0.1f, 0.14f, 0.1f));
            look.Box(leg, "Foot", Orange, V(0f, -0.16f, 0.08f), V(0.22f, 0.07f, 0.32f));
        }
        return look.Finish();
    }
}
