using System.Numerics;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// A unit box with rounded edges and corners: the chunky look of the bridge cells. Built from its flat faces
/// (one quad each), its twelve rounded edges (strips) and its eight corners (sphere patches), each a group of its
/// own so the ones that turn away from the camera are left out whole.
/// </summary>
internal static class RoundedBoxMesh
{
    public static MeshData Generate(float radius, int arcSteps)
    {
        var mesh = new MeshData();
        var inner = 0.5f - radius;
        Vector3[] axes = { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        foreach (var axis in axes)
        foreach (var sign in new[] { 1f, -1f })
            Face(mesh, axis * sign, inner);
        for (var a = 0; a < 3; a++)
        foreach (var s1 in new[] { 1f, -1f })
        foreach (var s2 in new[] { 1f, -1f })
            Edge(mesh, axes[a], axes[(a + 1) % 3] * s1, axes[(a + 2) % 3] * s2, inner, radius, arcSteps);
        foreach (var sx in new[] { 1f, -1f })
        foreach (var sy in new[] { 1f, -1f })
        foreach (var sz in new[] { 1f, -1f })
            Corner(mesh, new Vector3(sx, 0f, 0f), new Vector3(0f, sy, 0f), new Vector3(0f, 0f, sz), inner, radius,
                arcSteps);
        return mesh.Build();
    }

    private static void Face(MeshData mesh, Vector3 normal, float inner)
    {
        var u = MathF.Abs(normal.X) > 0.5f ? Vector3.UnitY : Vector3.UnitX;
        var v = Vector3.Cross(normal, u);
        var centre = normal * 0.5f;
        var a = mesh.AddVertex(centre + (-u - v) * inner, normal);
        var b = mesh.AddVertex(centre + (u - v) * inner, normal);
        var c = mesh.AddVertex(centre + (u + v) * inner, normal);
        var d = mesh.AddVertex(centre + (-u + v) * inner, normal);
        mesh.AddQuad(a, b, c, d);
        mesh.EndGroup();
    }

    /// <summary>The quarter-round along <paramref name="along"/> between the faces facing n1 and n2.</summary>
    private static void Edge(MeshData mesh, Vector3 along, Vector3 n1, Vector3 n2, float inner, float radius,
        int steps)
    {
        var core = (n1 + n2) * inner;
        var first = mesh.VertexCount;
        for (var k = 0; k <= steps; k++)
        {
            var normal = Arc(n1, n2, k, steps);
            mesh.AddVertex(core + normal * radius - along * inner, normal);
            mesh.AddVertex(core + normal * radius + along * inner, normal);
        }
        for (var k = 0; k < steps; k++)
        {
            var a = first + 2 * k;
            mesh.AddQuad(a, a + 1, a + 3, a + 2);
        }
        mesh.EndGroup();
    }

    /// <summary>An eighth of a sphere, in rows from the x direction towards the y and z ones.</summary>
    private static void Corner(MeshData mesh, Vector3 x, Vector3 y, Vector3 z, float inner, float radius, int steps)
    {
        var core = (x + y + z) * inner;
        var first = mesh.VertexCount;
        // Row i holds steps - i + 1 points; the point (i, j) leans i steps to y and j to z, the rest to x.
        var rowStart = new int[steps + 2];
        for (var i = 0; i <= steps; i++)
        {
            rowStart[i] = mesh.VertexCount - first;
            for (var j = 0; j <= steps - i; j++)
            {
                var normal = Vector3.Normalize(x * (steps - i - j) + y * i + z * j);
                mesh.AddVertex(core + normal * radius, normal);
            }
        }
        for (var i = 0; i < steps; i++)
        for (var j = 0; j < steps - i; j++)
        {
            var here = first + rowStart[i] + j;
            var above = first + rowStart[i + 1] + j;
            mesh.AddTriangle(here, here + 1, above);
            if (j < steps - i - 1) mesh.AddTriangle(here + 1, above + 1, above);
        }
        mesh.EndGroup();
    }

    /// <summary>
    /// The k-th of <paramref name="steps"/> directions from n1 to n2, spaced as the corners space theirs so that
    /// edges and corners meet without gaps.
    /// </summary>
    private static Vector3 Arc(Vector3 n1, Vector3 n2, int k, int steps) =>
        Vector3.Normalize(n1 * (steps - k) + n2 * k);
}
