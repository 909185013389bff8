using System.Numerics;
using BrainBridge.Engine.Rendering;
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// One GPU mesh per primitive shape, each fitted to the engine's unit box centred on the origin. Raylib's cylinder
/// and cone start at y = 0, so they are drawn half a unit down.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private readonly Mesh cube;
    private readonly Mesh sphere;
    private readonly Mesh cylinder;
    private readonly Mesh cone;
    private readonly Mesh plane;
    private readonly Mesh roundedCube;
    private readonly DrawStats stats;

    public PrimitiveMeshes(DrawStats stats)
    {
        this.stats = stats;
        cube = Raylib.GenMeshCube(1f, 1f, 1f);
        sphere = Raylib.GenMeshSphere(0.5f, 12, 16);
        cylinder = Raylib.GenMeshCylinder(0.5f, 1f, 20);
        cone = Raylib.GenMeshCone(0.5f, 1f, 20);
        plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        roundedCube = RoundedBoxMesh.Generate(0.18f, 3);
    }

    /// <summary>Draws the shape; <paramref name="world"/> is the engine's row-vector world matrix.</summary>
    public void Draw(PrimitiveShape shape, Raylib_cs.Material material, Matrix4x4 world)
    {
        switch (shape)
        {
            case PrimitiveShape.Cube:
                DrawMesh(cube, material, Matrix4x4.Transpose(world));
                break;
            case PrimitiveShape.RoundedCube:
                DrawMesh(roundedCube, material, Matrix4x4.Transpose(world));
                break;
            case PrimitiveShape.Sphere:
                DrawMesh(sphere, material, Matrix4x4.Transpose(world));
                break;
            case PrimitiveShape.Cylinder:
                DrawMesh(cylinder, material, Matrix4x4.Transpose(HalfDown * world));
                break;
            case PrimitiveShape.Cone:
                DrawMesh(cone, material, Matrix4x4.Transpose(HalfDown * world));
                break;
            case PrimitiveShape.Plane:
                DrawMesh(plane, material, Matrix4x4.Transpose(world));
                break;
            case PrimitiveShape.Capsule:
                // A capsule 0.5 wide and 1 tall: a short cylinder between two half-unit spheres.
                DrawMesh(cylinder, material,
                    Matrix4x4.Transpose(HalfDown * Matrix4x4.CreateScale(0.5f) * world));
                DrawMesh(sphere, material, Matrix4x4.Transpose(CapsuleEnd(0.25f) * world));
                DrawMesh(sphere, material, Matrix4x4.Transpose(CapsuleEnd(-0.25f) * world));
                break;
        }
    }

    private void DrawMesh(Mesh mesh, Raylib_cs.Material material, Matrix4x4 transform)
    {
        stats.Count(mesh.TriangleCount * 3L);
        Raylib.DrawMesh(mesh, material, transform);
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(cube);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(cone);
        Raylib.UnloadMesh(plane);
        Raylib.UnloadMesh(roundedCube);
    }

    private static readonly Matrix4x4 HalfDown = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

    private static Matrix4x4 CapsuleEnd(float y) =>
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0f, y, 0f);
}
