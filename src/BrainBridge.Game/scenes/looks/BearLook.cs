/*
 * Builds the bear on a HumanoidRig with a wider torso and thicker arms than the astronaut's or
 * alien's explicit torso and arm widths, then adds belly, bow, tail, face and ears. No eyes are
 * added here; they are left to RoundHead, whose eyes switch CatLook turns off. The ears and tail
 * hang on pivots, so turning a pivot moves the shapes under it together.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using static BrainBridge.Scenes.LookBuilder;
using LookColors = BrainBridge.Scenes.Theme.LookColors;
using static BrainBridge.Scenes.Theme.BearLookColors;

namespace BrainBridge.Scenes;

/// <summary>A cuddly brown bear: round ears, light muzzle and belly, black button nose, stubby tail.</summary>
internal static class BearLook
{
    public const string TemplateName = "Look_Bear";

    public static SceneObject Build(GameEngine engine)
    {
        var look = new LookBuilder(engine, TemplateName);
        var rig = HumanoidRig.Create(look, shoulderX: 0.32f, hipX: 0.14f);
        rig.Torso(Fur, width: 0.6f, depth: 0.48f);
        // Its front reaches 0.26, just past the torso's 0.24, so only a shallow bulge shows.
        look.Sphere(rig.Body, "Belly", Light, V(0f, 0.22f, 0.16f), V(0.4f, 0.42f, 0.2f));
        look.Sphere(rig.Body, "BowL", Bow, V(-0.07f, 0.56f, 0.2f), V(0.12f, 0.09f, 0.05f));
        look.Sphere(rig.Body, "BowR", Bow, V(0.07f, 0.56f, 0.2f), V(0.12f, 0.09f, 0.05f));
        // Fills the 0.02 gap between the two loops, whose inner edges lie 0.01 from the middle.
        look.Sphere(rig.Body, "BowKnot", Bow, V(0f, 0.56f, 0.22f), S(0.06f));
        var tail = look.Pivot(rig.Body, LookParts.Tail, V(0f, 0.1f, -0.23f));
        look.Sphere(tail, "Tail", Light, V(0f, 0f, -0.03f), S(0.15f));

        rig.RoundHead(Fur, size: 0.6f);
        look.Sphere(rig.Head, "Muzzle", Light, V(0f, 0.17f, 0.25f), V(0.28f, 0.2f, 0.16f));
        look.Sphere(rig.Head, "Nose", LookColors.Ink, V(0f, 0.22f, 0.33f), V(0.1f, 0.07f, 0.06f));
        look.Box(rig.Head, "Mouth", LookColors.Ink, V(0f, 0.13f, 0.325f), V(0.02f, 0.06f, 0.02f));
        foreach (var (name, side) in new[] { (LookParts.EarL, -1), (LookParts.EarR, 1) })
        {
            // The sign of side mirrors both place and tilt: the left ear sits at -0.2 and turns by
            // 15 degrees, the right at 0.2 and by -15, so both lean outwards.
            var ear = look.Pivot(rig.Head, name, V(side * 0.2f, 0.5f, -0.02f), V(0f, 0f, -side * 15f));
            look.Sphere(ear, "Ear", Fur, V(0f, 0f, 0f), V(0.2f, 0.2f, 0.1f));
            // Set forward to reach z = 0.06, 0.01 beyond the outer ear.
            look.Sphere(ear, "EarInner", Light, V(0f, 0f, 0.04f), V(0.11f, 0.11f, 0.04f));
        }

        rig.Arms(Fur, Dark, width: 0.18f, length: 0.34f, handSize: 0.19f);
        rig.Legs(Fur, Dark, width: 0.2f);
        return look.Finish();
    }
}
