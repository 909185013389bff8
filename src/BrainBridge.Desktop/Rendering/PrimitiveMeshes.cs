using BrainBridge.Engine.Rendering;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Each primitive shape in two levels of detail, fitted to the engine's unit box centred on the origin: the fine
/// one for what is large on screen (near cells, runners' heads), the coarse one for small or far things (pips,
/// wave crests, distant parts), where the extra segments would not show.
/// </summary>
internal sealed class PrimitiveMeshes
{
    private readonly MeshData[] fine;
    private readonly MeshData[] coarse;

    public PrimitiveMeshes()
    {
        var count = Enum.GetValues<PrimitiveShape>().Length;
        fine = new MeshData[count];
        coarse = new MeshData[count];
        Set(PrimitiveShape.Cube, LowPolyShapes.Cube(), LowPolyShapes.Cube());
        Set(PrimitiveShape.Plane, LowPolyShapes.Plane(), LowPolyShapes.Plane());
        Set(PrimitiveShape.Sphere, LowPolyShapes.Sphere(10, 16), LowPolyShapes.Sphere(6, 10));
        Set(PrimitiveShape.Cylinder, LowPolyShapes.Cylinder(18), LowPolyShapes.Cylinder(10));
        Set(PrimitiveShape.Cone, LowPolyShapes.Cone(18), LowPolyShapes.Cone(10));
        // A capsule 0.5 wide and 1 tall: half-spheres of radius 0.25 over a half-unit straight band.
        Set(PrimitiveShape.Capsule, LowPolyShapes.Capsule(0.5f, 0.25f, 8, 14), LowPolyShapes.Capsule(0.5f, 0.25f, 6, 10));
        Set(PrimitiveShape.RoundedCube, RoundedBoxMesh.Generate(0.18f, 2), RoundedBoxMesh.Generate(0.18f, 1));
        Disc = LowPolyShapes.Disc(20);
    }

    /// <summary>A flat round face of diameter 1 facing +Y, for blob shadows.</summary>
    public MeshData Disc { get; }

    public MeshData Get(PrimitiveShape shape, bool detailed) => detailed ? fine[(int)shape] : coarse[(int)shape];

    private void Set(PrimitiveShape shape, MeshData detailed, MeshData simple)
    {
        fine[(int)shape] = detailed;
        coarse[(int)shape] = simple;
    }
}
