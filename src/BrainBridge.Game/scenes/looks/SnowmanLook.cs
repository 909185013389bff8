/*
 * Assembles the snowman on a HumanoidRig with narrow joints, using the rig for its pivots alone.
 * Two balls belong to the body and the third to the head, so the head can move by itself. Small
 * coal pieces are placed by hand on the curve of the balls, which ties their offsets to the ball
 * sizes. The arms are turned outward at the pivot, and the sticks then hang along each arm's own Y
 * axis.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using static BrainBridge.Scenes.Theme.SnowmanLookColors;

namespace BrainBridge.Scenes;

/// <summary>Three stacked snowballs: carrot nose, coal eyes and buttons, top hat, red scarf, stick arms.</summary>
internal static class SnowmanLook
{
    public const string TemplateName = "Look_Snowman";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.24f, hipX: 0.12f, hipY: 0.34f, neckY: 0.76f);
        // Its radius, half of 0.68, equals the hipY given to the rig.
        look.Sphere(rig.Body, "Base", Snow, V(0f, 0f, 0f), S(0.68f)).CastShadow = true;
        look.Sphere(rig.Body, "Middle", Snow, V(0f, 0.52f, 0f), S(0.52f));
        // Each button has its own depth because the balls curve: at y 0.46 the middle ball's
        // surface is at about z 0.25, and at y 0.14 the base's is at about 0.31.
        foreach (var (y, z) in new[] { (0.6f, 0.24f), (0.46f, 0.25f), (0.14f, 0.32f) })
            look.Sphere(rig.Body, "Button", Coal, V(0f, y, z), V(0.07f, 0.07f, 0.04f));
        look.Cylinder(rig.Body, "Scarf", Scarf, V(0f, 0.76f, 0f), V(0.36f, 0.09f, 0.36f));
        look.Box(rig.Body, "ScarfEnd", Scarf, V(0.1f, 0.64f, -0.2f), V(0.1f, 0.24f, 0.05f), V(0f, 0f, 12f));

        look.Sphere(rig.Head, "Skull", Snow, V(0f, 0.19f, 0f), S(0.42f));
        look.Eyes(rig.Head, 0.075f, 0.24f, 0.17f, 0.07f, Coal);
        look.Cone(rig.Head, "Carrot", Carrot, V(0f, 0.18f, 0.27f), V(0.08f, 0.22f, 0.08f), V(90f, 0f, 0f));
        // The squared term lifts the ends into a smile: y is 0.09 in the middle and 0.138 at i =
        // -2 and 2.
        for (var i = -2; i <= 2; i++)
            look.Sphere(rig.Head, "Smile", Coal, V(i * 0.04f, 0.09f + 0.012f * i * i, 0.185f), S(0.03f));
        // Set 0.03 below the top of the head ball, 0.19 + 0.21 = 0.4, so the brim cuts into the
        // snow and leaves no gap.
        var hat = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.37f, 0f));
        look.Cylinder(hat, "Brim", Coal, V(0f, 0f, 0f), V(0.44f, 0.03f, 0.44f));
        look.Cylinder(hat, "Crown", Coal, V(0f, 0.14f, 0f), V(0.28f, 0.28f, 0.28f));
        look.Cylinder(hat, "HatBand", Scarf, V(0f, 0.04f, 0f), V(0.29f, 0.05f, 0.29f));

        // Stick arms reach out and up from the middle ball.
        rig.ArmL.LocalRotation = MathUtil.FromEulerDegrees(V(0f, 0f, -55f));
        // Opposite signs mirror the arms; equal ones would swing both to the same side.
        rig.ArmR.LocalRotation = MathUtil.FromEulerDegrees(V(0f, 0f, 55f));
        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
        {
            look.Cylinder(arm, "Stick", Stick, V(0f, -0.22f, 0f), V(0.04f, 0.44f, 0.04f));
            // The two twigs sit near the stick's end at -0.44 and lean opposite ways to form a
            // fork.
            look.Cylinder(arm, "Twig", Stick, V(0.04f, -0.38f, 0f), V(0.03f, 0.12f, 0.03f), V(0f, 0f, -35f));
            look.Cylinder(arm, "Twig2", Stick, V(-0.04f, -0.4f, 0f), V(0.03f, 0.1f, 0.03f), V(0f, 0f, 35f));
        }
        foreach (var leg in new[] { rig.LegL, rig.LegR })
            look.Sphere(leg, "Foot", Snow, V(0f, -0.24f, 0.1f), V(0.2f, 0.16f, 0.26f));
        return look.Finish();
    }
}
