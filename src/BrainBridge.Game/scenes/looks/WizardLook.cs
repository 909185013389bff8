/*
 * Assembles the wizard from tinted primitives hung on the pivots of a humanoid rig. Build creates
 * the rig first, because robe, face, hat and staff are parented to its Body, Head and arm pivots,
 * and returns what Finish yields. Positions are local to the pivot, with +Z towards the face.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.WizardLookColors;

namespace BrainBridge.Scenes;

/// <summary>A wizard in a purple cone robe with a tall starry hat, a long white beard and a glowing staff.</summary>
internal static class WizardLook
{
    public const string TemplateName = "Look_Wizard";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.22f);
        look.Cone(rig.Body, "Robe", Robe, V(0f, 0.12f, 0f), V(0.78f, 0.98f, 0.72f)).CastShadow = true;
        look.Cylinder(rig.Body, "Sash", Star, V(0f, 0.06f, 0f), V(0.46f, 0.05f, 0.42f));
        // The first three stars lie on the front of the robe (positive z), the last two on its
        // back.
        foreach (var (x, y, z) in new[] { (-0.14f, -0.16f, 0.26f), (0.16f, -0.26f, 0.28f), (0.05f, 0.2f, 0.16f),
                     (-0.08f, -0.12f, -0.28f), (0.13f, -0.3f, -0.28f) })
            look.Sphere(rig.Body, "RobeStar", Star, V(x, y, z), V(0.06f, 0.06f, 0.03f));

        rig.RoundHead(LookColors.Skin, size: 0.52f);
        look.Cone(rig.Head, "Beard", Beard, V(0f, 0.02f, 0.14f), V(0.36f, 0.44f, 0.2f), V(180f, 0f, 0f));
        look.Capsule(rig.Head, "Moustache", Beard, V(0f, 0.15f, 0.24f), V(0.06f, 0.28f, 0.06f), V(0f, 0f, 90f));
        look.Sphere(rig.Head, "Nose", Nose, V(0f, 0.2f, 0.26f), S(0.08f));
        var hat = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.44f, 0f));
        look.Cylinder(hat, "Brim", Robe, V(0f, 0f, 0f), V(0.74f, 0.04f, 0.74f));
        // The peak leans back 10 degrees, which puts its point near y 0.45, z -0.06; move "Tip"
        // along when changing its height or tilt.
        look.Cone(hat, "Peak", Robe, V(0f, 0.22f, -0.02f), V(0.46f, 0.46f, 0.46f), V(-10f, 0f, 0f));
        look.Sphere(hat, "Star", Star, V(0f, 0.14f, 0.2f), V(0.11f, 0.11f, 0.05f));
        look.Sphere(hat, "Tip", Star, V(0f, 0.45f, -0.07f), S(0.08f));

        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
        {
            look.Capsule(arm, "Sleeve", Sleeve, V(0f, -0.17f, 0f), V(0.17f, 0.38f, 0.17f));
            look.Sphere(arm, "Hand", LookColors.Skin, V(0f, -0.36f, 0f), S(0.15f));
        }
        // Staff and orb hang on the right arm, so they follow its swing. The staff's top is at
        // -0.3 + 0.95 / 2 = 0.175, inside the orb centred at 0.2.
        look.Cylinder(rig.ArmR, "Staff", Wood, V(0f, -0.3f, 0.06f), V(0.05f, 0.95f, 0.05f));
        look.Sphere(rig.ArmR, "Orb", Orb, V(0f, 0.2f, 0.06f), S(0.15f));
        rig.Legs(Trousers, Wood);
        return look.Finish();
    }
}
