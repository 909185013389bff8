using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The gold crown a runner wears over its head while it leads the race.</summary>
internal static class LeaderCrown
{
    /// <summary>Height of the crown's band over the runner's feet: above the name tag, clear of every hat.</summary>
    public const float Height = RosterSettings.NameTagHeight + 0.5f;

    /// <summary>Big enough to read at phone size from the camera's distance.</summary>
    private const float Scale = 1.7f;

    private const int Spikes = 5;

    /// <summary>Puts a hidden crown on the runner's body with the badge that shows it for the leader.</summary>
    public static LBPosPropShower Add(Transform body)
    {
        var engine = body.SceneObject.Engine;
        var holder = new SceneObject(engine, "LeaderBadge", body);
        var badge = holder.AddComponent<LBPosPropShower>();
        var crown = new SceneObject(engine, "Crown", holder.Transform);
        crown.Transform.LocalPosition = new Vector3(0f, Height, 0f);
        crown.Transform.LocalScale = new Vector3(Scale);
        var gold = new Material("CrownGold", Theme.CrownGold);
        var jewel = new Material("CrownJewel", Theme.CrownJewel);
        Part(crown.Transform, "Band", PrimitiveShape.Cylinder, gold, Vector3.Zero, new Vector3(0.46f, 0.14f, 0.46f));
        for (var i = 0; i < Spikes; i++)
        {
            var angle = i * MathF.Tau / Spikes;
            var at = new Vector3(MathF.Sin(angle) * 0.19f, 0.15f, MathF.Cos(angle) * 0.19f);
            Part(crown.Transform, "Spike", PrimitiveShape.Cone, gold, at, new Vector3(0.12f, 0.18f, 0.12f));
            Part(crown.Transform, "Tip", PrimitiveShape.Sphere, gold, at + new Vector3(0f, 0.11f, 0f),
                new Vector3(0.06f));
        }
        Part(crown.Transform, "Jewel", PrimitiveShape.Sphere, jewel, new Vector3(0f, 0f, 0.23f),
            new Vector3(0.09f, 0.09f, 0.05f));
        crown.SetActive(false);
        badge.crownProp = crown;
        return badge;
    }

    private static void Part(Transform parent, string name, PrimitiveShape shape, Material material,
        Vector3 position, Vector3 size)
    {
        var part = new SceneObject(parent.SceneObject.Engine, name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.SharedMaterial = material;
    }
}
