/*
 * Dresses the standard rig as a king, adding regalia to the stock torso, head, arms and legs. Cape
 * and crown get pivots of their own under LookParts names, so LookClips can swing the one and tip
 * the other, while cuffs and sceptre hang on the arm joints and simply follow them. The crown
 * built here is part of the costume; Finish later adds the separate, hidden leader's crown above
 * it.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.KingLookColors;

namespace BrainBridge.Scenes;

/// <summary>A king in royal blue with a red ermine-trimmed cape, golden crown, beard and sceptre.</summary>
internal static class KingLook
{
    public const string TemplateName = "Look_King";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look);
        rig.Torso(Royal);
        foreach (var y in new[] { 0.16f, 0.28f, 0.4f })
            look.Sphere(rig.Body, "Button", LookColors.Gold, V(0f, y, 0.215f), V(0.06f, 0.06f, 0.03f));
        look.Cylinder(rig.Body, "Belt", LookColors.Gold, V(0f, 0.05f, 0f), V(0.54f, 0.06f, 0.44f));
        look.Cylinder(rig.Body, "Collar", Ermine, V(0f, 0.55f, 0f), V(0.54f, 0.1f, 0.46f));
        foreach (var x in new[] { -0.16f, 0f, 0.16f })
            look.Sphere(rig.Body, "Spot", LookColors.Ink, V(x, 0.56f, 0.225f), V(0.035f, 0.05f, 0.02f));
        // The hinge sits at the cloak's upper edge, so a forward run lifts the hem backwards and
        // the shoulders stay covered.
        var cape = look.Pivot(rig.Body, LookParts.Cape, V(0f, 0.54f, -0.2f));
        look.Box(cape, "Cloak", Cape, V(0f, -0.38f, -0.04f), V(0.66f, 0.8f, 0.05f));
        look.Box(cape, "Trim", Ermine, V(0f, -0.77f, -0.04f), V(0.68f, 0.08f, 0.08f));

        rig.RoundHead(LookColors.Skin);
        look.Sphere(rig.Head, "Beard", Beard, V(0f, 0.1f, 0.15f), V(0.42f, 0.26f, 0.26f));
        // Size applies before rotation: the 0.24 is the capsule's length, which the quarter turn
        // about Z lays across the face.
        look.Capsule(rig.Head, "Moustache", Beard, V(0f, 0.17f, 0.27f), V(0.06f, 0.24f, 0.05f), V(0f, 0f, 90f));
        var crown = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.5f, 0f));
        look.Cylinder(crown, "Ring", LookColors.Gold, V(0f, 0.04f, 0f), V(0.46f, 0.14f, 0.46f));
        for (var k = 0; k < 5; k++)
        {
            // Points stand 72 degrees apart, starting at the front: k = 0 gives sin 0 and cos 1,
            // directly above the jewel.
            var angle = k * MathF.PI * 2f / 5f;
            look.Cone(crown, "Point", LookColors.Gold, V(0.19f * MathF.Sin(angle), 0.17f, 0.19f * MathF.Cos(angle)),
                V(0.11f, 0.15f, 0.11f));
        }
        look.Sphere(crown, "Jewel", Ruby, V(0f, 0.04f, 0.235f), V(0.08f, 0.08f, 0.04f));

        rig.Arms(Royal, LookColors.Skin);
        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
            look.Cylinder(arm, "Cuff", Ermine, V(0f, -0.3f, 0f), V(0.17f, 0.06f, 0.17f));
        look.Cylinder(rig.ArmR, "Sceptre", LookColors.Gold, V(0f, -0.3f, 0.06f), V(0.04f, 0.5f, 0.04f));
        // Caps the sceptre's upper end, at -0.3 + 0.25 = -0.05 along the arm.
        look.Sphere(rig.ArmR, "SceptreGem", Ruby, V(0f, -0.04f, 0.06f), S(0.1f));
        rig.Legs(Ermine, LookColors.Ink);
        return look.Finish();
    }
}
