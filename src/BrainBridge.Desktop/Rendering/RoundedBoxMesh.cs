using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>A unit box with rounded edges and corners: the chunky look of the bridge cells.</summary>
internal static class RoundedBoxMesh
{
    public static unsafe Mesh Generate(float radius, int arcSteps)
    {
        var axis = AxisStops(radius, arcSteps);
        var n = axis.Length;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<ushort>();
        // Each face: a grid over two axes at a fixed third coordinate, wound so its front faces outwards.
        (Vector3 Normal, Vector3 U, Vector3 V)[] faces =
        {
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        };
        var inner = 0.5f - radius;
        foreach (var (normal, u, v) in faces)
        {
            var first = vertices.Count;
            for (var j = 0; j < n; j++)
            for (var i = 0; i < n; i++)
            {
                var p = normal * 0.5f + u * axis[i] + v * axis[j];
                var core = Vector3.Clamp(p, new Vector3(-inner), new Vector3(inner));
                var offset = p - core;
                var length = offset.Length();
                var direction = length > 1e-6f ? offset / length : normal;
                vertices.Add(core + direction * radius);
                normals.Add(direction);
            }
            for (var j = 0; j < n - 1; j++)
            for (var i = 0; i < n - 1; i++)
            {
                var a = (ushort)(first + j * n + i);
                var b = (ushort)(a + 1);
                var c = (ushort)(a + n);
                var d = (ushort)(c + 1);
                indices.AddRange(new[] { a, b, d, a, d, c });
            }
        }

        var mesh = new Mesh
        {
            VertexCount = vertices.Count,
            TriangleCount = indices.Count / 3,
        };
        mesh.Vertices = (float*)NativeMemory.Alloc((nuint)(vertices.Count * 3 * sizeof(float)));
        mesh.Normals = (float*)NativeMemory.Alloc((nuint)(vertices.Count * 3 * sizeof(float)));
        mesh.Indices = (ushort*)NativeMemory.Alloc((nuint)(indices.Count * sizeof(ushort)));
        for (var k = 0; k < vertices.Count; k++)
        {
            mesh.Vertices[k * 3] = vertices[k].X;
            mesh.Vertices[k * 3 + 1] = vertices[k].Y;
            mesh.Vertices[k * 3 + 2] = vertices[k].Z;
            mesh.Normals[k * 3] = normals[k].X;
            mesh.Normals[k * 3 + 1] = normals[k].Y;
            mesh.Normals[k * 3 + 2] = normals[k].Z;
        }
        for (var k = 0; k < indices.Count; k++) mesh.Indices[k] = indices[k];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>Grid stops along one axis: dense over the rounded bands at both ends, one span in the middle.</summary>
    private static float[] AxisStops(float radius, int arcSteps)
    {
        var stops = new List<float>();
        for (var k = 0; k <= arcSteps; k++)
            stops.Add(-0.5f + radius * (1f - MathF.Cos(k / (float)arcSteps * MathF.PI / 2f)));
        for (var k = arcSteps; k >= 0; k--)
            stops.Add(0.5f - radius * (1f - MathF.Cos(k / (float)arcSteps * MathF.PI / 2f)));
        return stops.ToArray();
    }
}
