using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using LookColors = BrainBridge.Scenes.Theme.LookColors;

namespace BrainBridge.Scenes;

/// <summary>
/// The joints of an upright character about 1.6 units tall: hips at <see cref="HipY"/>, legs below them, torso,
/// shoulders and neck above. Looks dress it with meshes; the standard limbs below suit most of them.
/// </summary>
internal sealed class HumanoidRig
{
    public const float HipY = 0.5f;
    public const float NeckY = 0.56f;
    public const float ShoulderY = 0.47f;
    public const float LegLength = 0.42f;

    private HumanoidRig(LookBuilder look, float shoulderX, float hipX, float hipY, float neckY)
    {
        Look = look;
        var root = look.Root.Transform;
        Body = look.Pivot(root, LookParts.Body, new Vector3(0f, hipY, 0f));
        Head = look.Pivot(Body, LookParts.Head, new Vector3(0f, neckY, 0f));
        // A slight outward rest angle keeps the arms off the body when they hang.
        ArmL = look.Pivot(Body, LookParts.ArmL, new Vector3(-shoulderX, ShoulderY * neckY / NeckY, 0f),
            new Vector3(0f, 0f, -9f));
        ArmR = look.Pivot(Body, LookParts.ArmR, new Vector3(shoulderX, ShoulderY * neckY / NeckY, 0f),
            new Vector3(0f, 0f, 9f));
        LegL = look.Pivot(Body, LookParts.LegL, new Vector3(-hipX, -0.02f, 0f));
        LegR = look.Pivot(Body, LookParts.LegR, new Vector3(hipX, -0.02f, 0f));
    }

    public LookBuilder Look { get; }

    public Transform Body { get; }

    public Transform Head { get; }

    public Transform ArmL { get; }

    public Transform ArmR { get; }

    public Transform LegL { get; }

    public Transform LegR { get; }

    public static HumanoidRig Create(LookBuilder look, float shoulderX = 0.3f, float hipX = 0.13f,
        float hipY = HipY, float neckY = NeckY) => new(look, shoulderX, hipX, hipY, neckY);

    /// <summary>Sleeves hanging from the shoulders with round hands.</summary>
    public void Arms(Color sleeve, Color hand, float width = 0.15f, float length = 0.4f, float handSize = 0.17f)
    {
        foreach (var arm in new[] { ArmL, ArmR })
        {
            Look.Capsule(arm, "Sleeve", sleeve, new Vector3(0f, -length / 2f + 0.03f, 0f),
                new Vector3(width, length, width));
            Look.Sphere(arm, "Hand", hand, new Vector3(0f, -length + 0.04f, 0f), new Vector3(handSize));
        }
    }

    /// <summary>Legs reaching the ground with a shoe each, toes forward.</summary>
    public void Legs(Color leg, Color shoe, float width = 0.18f, float length = LegLength)
    {
        foreach (var pivot in new[] { LegL, LegR })
        {
            Look.Capsule(pivot, "Leg", leg, new Vector3(0f, -length / 2f + 0.02f, 0f),
                new Vector3(width, length, width));
            Look.Box(pivot, "Shoe", shoe, new Vector3(0f, -length + 0.02f, 0.04f), new Vector3(0.21f, 0.12f, 0.3f));
        }
    }

    /// <summary>A rounded torso from the hips to the neck; it casts the runner's blob shadow.</summary>
    public MeshRenderer Torso(Color color, float width = 0.52f, float depth = 0.42f, float height = NeckY + 0.04f)
    {
        var torso = Look.Capsule(Body, "Torso", color, new Vector3(0f, height / 2f - 0.02f, 0f),
            new Vector3(width, height, depth));
        torso.CastShadow = true;
        return torso;
    }

    /// <summary>A round head on the neck, with eyes and rosy cheeks facing forward.</summary>
    public MeshRenderer RoundHead(Color color, float size = 0.58f, bool cheeks = true, bool eyes = true)
    {
        var head = Look.Sphere(Head, "Skull", color, new Vector3(0f, size / 2f - 0.02f, 0f), new Vector3(size));
        var r = size / 2f;
        if (eyes) Look.Eyes(Head, r * 0.36f, r * 1.0f, r * 0.86f, size * 0.15f);
        if (!cheeks) return head;
        for (var side = -1; side <= 1; side += 2)
            Look.Sphere(Head, "Cheek", LookColors.Cheek, new Vector3(side * r * 0.58f, r * 0.72f, r * 0.76f),
                new Vector3(size * 0.13f, size * 0.08f, size * 0.05f));
        return head;
    }
}
