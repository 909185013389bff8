using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.GhostLookColors;

namespace BrainBridge.Scenes;

/// <summary>
/// A friendly see-through ghost: a sheet with a wavy hem, big dark eyes and a small "oh" mouth. It floats, so
/// its leg parts are empty joints the clips swing without anything showing.
/// </summary>
internal static class GhostLook
{
    public const string TemplateName = "Look_Ghost";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.3f, hipY: 0.55f, neckY: 0.3f);
        look.Cone(rig.Body, "Sheet", Sheet, V(0f, 0.02f, 0f), V(0.82f, 0.9f, 0.82f)).CastShadow = true;
        for (var k = 0; k < 8; k++)
        {
            var angle = k * MathF.PI / 4f;
            look.Sphere(rig.Body, "Hem", Sheet, V(0.36f * MathF.Sin(angle), -0.38f, 0.36f * MathF.Cos(angle)),
                V(0.2f, 0.16f, 0.2f));
        }

        look.Sphere(rig.Head, "Skull", Sheet, V(0f, 0.3f, 0f), S(0.66f));
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = look.Sphere(rig.Head, side < 0 ? "EyeL" : "EyeR", LookColors.Ink, V(side * 0.12f, 0.36f, 0.29f),
                V(0.12f, 0.17f, 0.05f));
            look.Sphere(eye.Transform, "Glint", LookColors.White, V(0.22f, 0.25f, 0.4f), V(0.35f, 0.28f, 0.3f));
            look.Sphere(rig.Head, "Cheek", LookColors.Cheek, V(side * 0.2f, 0.24f, 0.27f), V(0.09f, 0.05f, 0.03f));
        }
        look.Sphere(rig.Head, "Mouth", LookColors.Ink, V(0f, 0.2f, 0.315f), V(0.08f, 0.1f, 0.03f));

        foreach (var arm in new[] { rig.ArmL, rig.ArmR })
            look.Capsule(arm, "Nub", Sheet, V(0f, -0.1f, 0f), V(0.15f, 0.28f, 0.15f));
        return look.Finish();
    }
}
