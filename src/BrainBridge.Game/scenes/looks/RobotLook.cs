/*
 * Assembles the robot from boxes and cylinders on the pivots of a HumanoidRig, using none of the
 * rig's ready-made body shapes. Details such as the panel, eyes and charge light are sunk partly
 * into the surface behind them, so their offsets depend on that surface's size. The antenna has
 * its own pivot on the head, and arms and legs repeat the same local offsets on both sides.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.RobotLookColors;

namespace BrainBridge.Scenes;

/// <summary>A boxy grey robot with glowing blue eyes, chest buttons, bolts for ears and an antenna.</summary>
internal static class RobotLook
{
    public const string TemplateName = "Look_Robot";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        // The shoulders stand 0.04 outside the torso's half width of 0.3; the joint balls, 0.075
        // in radius, bridge that gap.
        var rig = HumanoidRig.Create(look, shoulderX: 0.34f);
        look.Box(rig.Body, "Torso", Steel, V(0f, 0.28f, 0f), V(0.6f, 0.58f, 0.44f)).CastShadow = true;
        look.Box(rig.Body, "Panel", Dark, V(0f, 0.3f, 0.21f), V(0.36f, 0.24f, 0.04f));
        var buttons = new[] { Red, LookColors.Gold, ChargeLight };
        // Subtracting 1 centres exactly three lights, at -0.09, 0 and 0.09. A fourth would sit at
        // 0.18, on the panel's edge, so change the offset with the count.
        for (var i = 0; i < buttons.Length; i++)
            look.Sphere(rig.Body, "Light", buttons[i], V((i - 1) * 0.09f, 0.3f, 0.235f), V(0.07f, 0.07f, 0.04f));
        look.Box(rig.Body, "Battery", Dark, V(0f, 0.3f, -0.25f), V(0.32f, 0.36f, 0.1f));
        // The battery's back face is at -0.3 and the light reaches -0.315, which leaves 0.015
        // showing.
        look.Box(rig.Body, "Charge", ChargeLight, V(0f, 0.36f, -0.305f), V(0.2f, 0.08f, 0.02f));

        look.Cylinder(rig.Head, "Neck", Dark, V(0f, 0.03f, 0f), V(0.16f, 0.1f, 0.16f));
        look.Box(rig.Head, "Skull", Steel, V(0f, 0.26f, 0f), V(0.52f, 0.4f, 0.44f));
        for (var side = -1; side <= 1; side += 2)
        {
            look.Sphere(rig.Head, side < 0 ? "EyeL" : "EyeR", Glow, V(side * 0.12f, 0.28f, 0.215f),
                V(0.13f, 0.13f, 0.06f));
            // Turned on its side so that the bolt's 0.06 height runs along X, from 0.24 to 0.3,
            // through the skull's side at 0.26.
            look.Cylinder(rig.Head, "Bolt", Dark, V(side * 0.27f, 0.26f, 0f), V(0.12f, 0.06f, 0.12f),
                V(0f, 0f, 90f));
        }
        look.Cube(rig.Head, "Grille", Dark, V(0f, 0.14f, 0.22f), V(0.24f, 0.05f, 0.02f));
        // The pivot is exactly at the skull's top, 0.26 + 0.2 = 0.46, so the antenna swings from
        // its foot.
        var antenna = look.Pivot(rig.Head, LookParts.Antenna, V(0f, 0.46f, 0f));
        look.Cylinder(antenna, "Rod", Dark, V(0f, 0.1f, 0f), V(0.035f, 0.2f, 0.035f));
        look.Sphere(antenna, "Tip", Red, V(0f, 0.22f, 0f), S(0.11f));

        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
        {
            look.Sphere(arm, "Joint", Dark, V(0f, 0f, 0f), S(0.15f));
            look.Cylinder(arm, "Sleeve", Steel, V(0f, -0.18f, 0f), V(0.12f, 0.34f, 0.12f));
            look.Box(arm, "Claw", Dark, V(0f, -0.38f, 0f), V(0.15f, 0.1f, 0.15f));
        }
        foreach (var leg in new[] { rig.LegL, rig.LegR })
        {
            // The leg ends at -0.36 and the foot's top is at -0.34, so they overlap without a gap.
            look.Cylinder(leg, "Leg", Dark, V(0f, -0.18f, 0f), V(0.14f, 0.36f, 0.14f));
            look.Box(leg, "Foot", Steel, V(0f, -0.4f, 0.04f), V(0.22f, 0.12f, 0.3f));
        }
        return look.Finish();
    }
}
