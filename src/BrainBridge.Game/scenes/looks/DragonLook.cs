/*
 * Builds the dragon as one object tree: a LookBuilder creates the root, HumanoidRig hangs the
 * joints under it, and the meshes are then placed in the space of their joint. The wing and tail
 * pivots carry LookParts names, which the poses in LookClips use to turn them. Finish has to come
 * last, because it measures the meshes built so far to place the leader's crown.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using static BrainBridge.Scenes.Theme.DragonLookColors;

namespace BrainBridge.Scenes;

/// <summary>A young red dragon: snout and white horns, orange back spikes, flapping wings and a pointed tail.</summary>
internal static class DragonLook
{
    public const string TemplateName = "Look_Dragon";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look);
        rig.Torso(Scales);
        look.Sphere(rig.Body, "Belly", Belly, V(0f, 0.22f, 0.15f), V(0.34f, 0.42f, 0.18f));
        foreach (var y in new[] { 0.14f, 0.32f, 0.5f })
            look.Cone(rig.Body, "Spike", Spike, V(0f, y, -0.23f), V(0.11f, 0.16f, 0.11f), V(-65f, 0f, 0f));
        foreach (var (name, side) in new[] { (LookParts.WingL, -1), (LookParts.WingR, 1) })
        {
            // The yaw, mirrored by side, sweeps both wings backwards from a hinge close to the
            // spine.
            var wing = look.Pivot(rig.Body, name, V(side * 0.1f, 0.42f, -0.2f), V(0f, side * 35f, 0f));
            look.Box(wing, "Membrane", Spike, V(side * 0.22f, -0.02f, 0f), V(0.42f, 0.3f, 0.04f));
            // Turned 90 degrees about Z to lie across the wing, along the membrane's top edge at
            // -0.02 + 0.15 = 0.13.
            look.Cylinder(wing, "Bone", Dark, V(side * 0.22f, 0.13f, 0f), V(0.05f, 0.46f, 0.05f), V(0f, 0f, 90f));
            look.Cone(wing, "Claw", Dark, V(side * 0.46f, 0.13f, 0f), V(0.06f, 0.1f, 0.06f), V(0f, 0f, -side * 90f));
        }
        var tail = look.Pivot(rig.Body, LookParts.Tail, V(0f, 0.06f, -0.18f), V(-120f, 0f, 0f));
        look.Cone(tail, "TailCone", Scales, V(0f, 0.25f, 0f), V(0.22f, 0.52f, 0.22f));
        // Overlaps the tail cone, which ends at 0.25 + 0.26 = 0.51, while this spike starts at
        // 0.53 - 0.06 = 0.47.
        look.Cone(tail, "TailSpike", Spike, V(0f, 0.53f, 0f), V(0.14f, 0.12f, 0.04f));

        // Default cheeks would land at x = 0.28 * 0.58 = 0.16, right on the snout's sides.
        rig.RoundHead(Scales, size: 0.56f, cheeks: false);
        look.Box(rig.Head, "Snout", Scales, V(0f, 0.17f, 0.27f), V(0.32f, 0.18f, 0.22f));
        foreach (var side in new[] { -1f, 1f })
        {
            look.Sphere(rig.Head, "Nostril", Dark, V(side * 0.06f, 0.21f, 0.38f), V(0.05f, 0.04f, 0.02f));
            look.Cone(rig.Head, "Horn", Horn, V(side * 0.14f, 0.54f, -0.04f), V(0.1f, 0.22f, 0.1f),
                V(-20f, 0f, -side * 15f));
        }
        look.Cone(rig.Head, "HeadSpike", Spike, V(0f, 0.44f, -0.22f), V(0.1f, 0.14f, 0.1f), V(-60f, 0f, 0f));

        rig.Arms(Scales, Dark);
        rig.Legs(Scales, Dark);
        return look.Finish();
    }
}
