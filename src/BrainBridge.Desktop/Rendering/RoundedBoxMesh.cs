using System.Numerics;

namespace BrainBridge.Desktop.Rendering;

/// <summary>A unit box with rounded edges and corners: the chunky look of the bridge cells.</summary>
internal static class RoundedBoxMesh
{
    public static MeshData Generate(float radius, int arcSteps)
    {
        var axis = AxisStops(radius, arcSteps);
        var n = axis.Length;
        var mesh = new MeshData();
        // Each face: a grid over two axes at a fixed third coordinate.
        (Vector3 Normal, Vector3 U, Vector3 V)[] faces =
        {
            (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        };
        var inner = 0.5f - radius;
        foreach (var (normal, u, v) in faces)
        {
            var first = mesh.VertexCount;
            for (var j = 0; j < n; j++)
            for (var i = 0; i < n; i++)
            {
                var p = normal * 0.5f + u * axis[i] + v * axis[j];
                var core = Vector3.Clamp(p, new Vector3(-inner), new Vector3(inner));
                var offset = p - core;
                var length = offset.Length();
                var direction = length > 1e-6f ? offset / length : normal;
                mesh.AddVertex(core + direction * radius, direction);
            }
            for (var j = 0; j < n - 1; j++)
            for (var i = 0; i < n - 1; i++)
            {
                var a = first + j * n + i;
                mesh.AddQuad(a, a + 1, a + n + 1, a + n);
            }
        }
        return mesh.Build();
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
