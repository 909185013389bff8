/*
 * Assembles the student on a HumanoidRig with default joints, which also makes the torso, head,
 * arms and legs in the chosen colours. Build adds the backpack, hair and cap to the body and head
 * pivots, so they follow those parts. The cap has a pivot of its own, which lets a clip move it
 * apart from the head.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.StudentLookColors;

namespace BrainBridge.Scenes;

/// <summary>The first character: a pupil in a blue hoodie, red cap and a big yellow backpack.</summary>
internal static class StudentLook
{
    public const string TemplateName = "Look_Student";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look);
        rig.Torso(Hoodie);
        look.Box(rig.Body, "Pocket", HoodieDark, V(0f, 0.14f, 0.2f), V(0.3f, 0.12f, 0.05f));
        look.Box(rig.Body, "Backpack", Bag, V(0f, 0.3f, -0.26f), V(0.44f, 0.44f, 0.2f));
        // Straddles the backpack's back face at -0.36, reaching from -0.34 to -0.4.
        look.Box(rig.Body, "BagPocket", BagDark, V(0f, 0.2f, -0.37f), V(0.32f, 0.16f, 0.06f));
        foreach (var x in new[] { -0.15f, 0.15f })
            look.Box(rig.Body, "Strap", BagDark, V(x, 0.42f, 0.19f), V(0.06f, 0.24f, 0.04f));

        rig.RoundHead(LookColors.Skin);
        // Shifted back so that the hair ends at z 0.21 and leaves the face clear; the mouth sits
        // at 0.27.
        look.Sphere(rig.Head, "Hair", Hair, V(0f, 0.3f, -0.05f), V(0.6f, 0.5f, 0.52f));
        look.Box(rig.Head, "Mouth", Mouth, V(0f, 0.16f, 0.27f), V(0.1f, 0.03f, 0.03f));
        var cap = look.Pivot(rig.Head, LookParts.Hat, V(0f, 0.47f, 0f));
        look.Sphere(cap, "Dome", Cap, V(0f, 0.05f, 0f), V(0.6f, 0.26f, 0.6f));
        look.Cylinder(cap, "Band", Cap, V(0f, 0f, 0f), V(0.6f, 0.08f, 0.6f));
        look.Box(cap, "Visor", Cap, V(0f, -0.02f, 0.33f), V(0.42f, 0.04f, 0.26f));
        look.Sphere(cap, "Button", LookColors.White, V(0f, 0.18f, 0f), S(0.07f));

        rig.Arms(Hoodie, LookColors.Skin);
        rig.Legs(Jeans, LookColors.White);
        return look.Finish();
    }
}
