using BrainBridge.Engine.Rendering;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Each primitive shape in three levels of detail, fitted to the engine's unit box centred on the origin: fine for
/// what is large on screen (near runners' heads and bodies), coarse for middling parts and tiny for the few pixels
/// of eyes, buttons, pips and far things, where more segments would not show. Rounded cubes are chosen by how
/// many pixels their rounded edges span.
/// </summary>
internal sealed class PrimitiveMeshes
{
    /// <summary>Radius of the rounded cube's edges, as a fraction of its side.</summary>
    public const float RoundingRadius = 0.18f;

    public const int MaxRoundingSteps = 4;

    private readonly MeshData[][] levels;
    private readonly MeshData[] roundedCubes;
    private readonly MeshData[] flatCylinders;

    public PrimitiveMeshes()
    {
        roundedCubes = new MeshData[MaxRoundingSteps + 1];
        for (var steps = 1; steps <= MaxRoundingSteps; steps++)
            roundedCubes[steps] = RoundedBoxMesh.Generate(RoundingRadius, steps);
        flatCylinders = new[]
        {
            LowPolyShapes.CylinderCaps(18), LowPolyShapes.CylinderCaps(12), LowPolyShapes.CylinderCaps(8),
            LowPolyShapes.CylinderCaps(6),
        };
        levels = new[]
        {
            Level(10, 16, 18, 8, 16, 16), Level(6, 12, 12, 6, 12, 8), Level(4, 8, 8, 4, 8, 1), Level(3, 6, 6, 2, 6, 1),
        };
        Disc = LowPolyShapes.Disc(16);
    }

    /// <summary>A flat round face of diameter 1 facing +Y, for blob shadows.</summary>
    public MeshData Disc { get; }

    /// <summary>The shape at a level of detail: 0 fine, 1 coarse, 2 tiny, 3 a speck of a few pixels.</summary>
    public MeshData Get(PrimitiveShape shape, int level) => levels[Math.Clamp(level, 0, levels.Length - 1)][(int)shape];

    /// <summary>A cylinder's two caps without its side, at a level of detail, for discs seen nearly flat.</summary>
    public MeshData FlatCylinder(int level) => flatCylinders[Math.Clamp(level, 0, flatCylinders.Length - 1)];

    /// <summary>The rounded cube with that many segments to each quarter-round edge (1 to the maximum).</summary>
    public MeshData RoundedCube(int steps) => roundedCubes[Math.Clamp(steps, 1, MaxRoundingSteps)];

    private MeshData[] Level(int sphereRings, int sphereSegments, int roundSegments, int capsuleRings,
        int capsuleSegments, int planeDivisions)
    {
        var shapes = new MeshData[Enum.GetValues<PrimitiveShape>().Length];
        shapes[(int)PrimitiveShape.Cube] = LowPolyShapes.Cube();
        shapes[(int)PrimitiveShape.Plane] = LowPolyShapes.Plane(planeDivisions);
        shapes[(int)PrimitiveShape.Sphere] = LowPolyShapes.Sphere(sphereRings, sphereSegments);
        shapes[(int)PrimitiveShape.Cylinder] = LowPolyShapes.Cylinder(roundSegments);
        shapes[(int)PrimitiveShape.Cone] = LowPolyShapes.Cone(roundSegments);
        // A capsule 0.5 wide and 1 tall: half-spheres of radius 0.25 over a half-unit straight band.
        shapes[(int)PrimitiveShape.Capsule] = LowPolyShapes.Capsule(0.5f, 0.25f, capsuleRings, capsuleSegments);
        shapes[(int)PrimitiveShape.RoundedCube] = roundedCubes[MaxRoundingSteps];
        return shapes;
    }
}
