using System.Numerics;
using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;
using LookColors = BrainBridge.Scenes.Theme.LookColors;

namespace BrainBridge.Scenes;

/// <summary>
/// Builds a character look from primitives: empty pivots at the joints (the parts the clips turn) with meshes
/// hung on them. Sizes are the mesh's real extent in look units, whatever the primitive's own proportions.
/// </summary>
internal sealed class LookBuilder
{
    /// <summary>The crown shown over the leader of the race.</summary>
    public const string LeaderCrownName = "LeaderCrown";

    private readonly Dictionary<Color, Material> materials = new();

    public LookBuilder(GameEngine engine, string name)
    {
        Root = engine.CreateObject(name);
    }

    public SceneObject Root { get; }

    /// <summary>Short vector literal for the many placements of a look.</summary>
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A uniform size.</summary>
    public static Vector3 S(float size) => new(size);

    /// <summary>An empty joint the clips can turn; its children swing about its origin.</summary>
    public Transform Pivot(Transform parent, string name, Vector3 position, Vector3 euler = default)
    {
        var pivot = new SceneObject(Root.Engine, name, parent);
        pivot.Transform.LocalPosition = position;
        if (euler != Vector3.Zero) pivot.Transform.LocalRotation = MathUtil.FromEulerDegrees(euler);
        return pivot.Transform;
    }

    /// <summary>A mesh of the given extent, centred at <paramref name="position"/> in its parent's space.</summary>
    public MeshRenderer Mesh(Transform parent, string name, PrimitiveShape shape, Color color, Vector3 position,
        Vector3 size, Vector3 euler = default)
    {
        var piece = new SceneObject(Root.Engine, name, parent);
        piece.Transform.LocalPosition = position;
        if (euler != Vector3.Zero) piece.Transform.LocalRotation = MathUtil.FromEulerDegrees(euler);
        // A capsule is half as wide as it is tall before scale; the others fill the unit box.
        piece.Transform.LocalScale = shape == PrimitiveShape.Capsule
            ? new Vector3(size.X * 2f, size.Y, size.Z * 2f)
            : size;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.SharedMaterial = MaterialFor(color);
        return renderer;
    }

    public MeshRenderer Sphere(Transform parent, string name, Color color, Vector3 position, Vector3 size,
        Vector3 euler = default) => Mesh(parent, name, PrimitiveShape.Sphere, color, position, size, euler);

    public MeshRenderer Box(Transform parent, string name, Color color, Vector3 position, Vector3 size,
        Vector3 euler = default) => Mesh(parent, name, PrimitiveShape.RoundedCube, color, position, size, euler);

    public MeshRenderer Cube(Transform parent, string name, Color color, Vector3 position, Vector3 size,
        Vector3 euler = default) => Mesh(parent, name, PrimitiveShape.Cube, color, position, size, euler);

    public MeshRenderer Capsule(Transform parent, string name, Color color, Vector3 position, Vector3 size,
        Vector3 euler = default) => Mesh(parent, name, PrimitiveShape.Capsule, color, position, size, euler);

    public MeshRenderer Cylinder(Transform parent, string name, Color color, Vector3 position, Vector3 size,
        Vector3 euler = default) => Mesh(parent, name, PrimitiveShape.Cylinder, color, position, size, euler);

    public MeshRenderer Cone(Transform parent, string name, Color color, Vector3 position, Vector3 size,
        Vector3 euler = default) => Mesh(parent, name, PrimitiveShape.Cone, color, position, size, euler);

    /// <summary>Two dark eyes with a white glint, looking forward out of a head of the given radius.</summary>
    public void Eyes(Transform head, float spacing, float height, float depth, float size, Color? color = null)
    {
        var iris = color ?? LookColors.Ink;
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * spacing;
            var eye = Sphere(head, side < 0 ? "EyeL" : "EyeR", iris, new Vector3(x, height, depth),
                new Vector3(size, size * 1.25f, size * 0.6f));
            Sphere(eye.Transform, "Glint", LookColors.White, new Vector3(0.22f, 0.22f, 0.4f),
                new Vector3(0.35f, 0.3f, 0.3f));
        }
    }

    /// <summary>Adds the leader's crown, the player and the eleven clips; call last, when every part exists.</summary>
    public SceneObject Finish()
    {
        LeaderCrown();
        var player = Root.AddComponent<AnimationPlayer>();
        var bundle = Root.AddComponent<AnimationBundle>();
        LookClips.Fill(bundle);
        foreach (var clip in bundle.AllClips) player.AddClip(clip);
        return Root;
    }

    /// <summary>
    /// A small golden crown floating over the look's highest point, riding on the head; hidden until the
    /// standings show it over the runner in first place.
    /// </summary>
    private void LeaderCrown()
    {
        var top = 0f;
        foreach (var mesh in Root.GetComponentsInChildren<MeshRenderer>())
            top = MathF.Max(top, mesh.Transform.Position.Y + mesh.Transform.LossyScale.Y / 2f);
        var head = Root.Transform.Find(LookParts.Body + "/" + LookParts.Head) ?? Root.Transform;
        var crown = Pivot(head, LeaderCrownName, V(0f, top + 0.22f - head.Position.Y, 0f));
        var gold = LookColors.Gold;
        Cylinder(crown, "CrownRing", gold, V(0f, 0f, 0f), V(0.3f, 0.1f, 0.3f));
        for (var k = 0; k < 5; k++)
        {
            var angle = k * MathF.Tau / 5f;
            Cone(crown, "CrownPoint", gold, V(0.12f * MathF.Sin(angle), 0.1f, 0.12f * MathF.Cos(angle)),
                V(0.08f, 0.12f, 0.08f));
        }
        Sphere(crown, "CrownJewel", LookColors.CrownJewel, V(0f, 0f, 0.15f), V(0.06f, 0.06f, 0.03f));
        crown.SceneObject.SetActive(false);
    }

    private Material MaterialFor(Color color)
    {
        if (materials.TryGetValue(color, out var material)) return material;
        material = new Material("Look " + color.ToHex(), color);
        materials.Add(color, material);
        return material;
    }
}
