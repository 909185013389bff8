using System.Numerics;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The primitive shapes as small indexed meshes, each filling the engine's unit box centred on the origin, with
/// as few segments as their size on screen needs: smooth normals on curved sides, hard edges at caps and corners.
/// </summary>
internal static class LowPolyShapes
{
    public static MeshData Cube()
    {
        var mesh = new MeshData();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ,
                     -Vector3.UnitZ })
        {
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            var centre = normal * 0.5f;
            var a = mesh.AddVertex(centre + (-u - v) * 0.5f, normal);
            var b = mesh.AddVertex(centre + (u - v) * 0.5f, normal);
            var c = mesh.AddVertex(centre + (u + v) * 0.5f, normal);
            var d = mesh.AddVertex(centre + (-u + v) * 0.5f, normal);
            mesh.AddQuad(a, b, c, d);
            mesh.EndGroup();
        }
        return mesh.Build();
    }

    /// <summary>
    /// A 1×1 square in XZ facing +Y, divided into a grid so light worked out at its corners still shades a plane as
    /// wide as the sea smoothly from near to far.
    /// </summary>
    public static MeshData Plane(int divisions)
    {
        var mesh = new MeshData();
        var n = divisions + 1;
        for (var j = 0; j < n; j++)
        for (var i = 0; i < n; i++)
            mesh.AddVertex(new Vector3(i / (float)divisions - 0.5f, 0f, j / (float)divisions - 0.5f), Vector3.UnitY);
        for (var j = 0; j < divisions; j++)
        for (var i = 0; i < divisions; i++)
        {
            var a = j * n + i;
            mesh.AddQuad(a, a + 1, a + n + 1, a + n);
        }
        return mesh.Build();
    }

    /// <summary>A sphere of diameter 1 from latitude rings.</summary>
    public static MeshData Sphere(int rings, int segments) => Capsule(0f, 0.5f, rings, segments);

    /// <summary>
    /// Two hemispheres of <paramref name="radius"/> joined by a straight band of <paramref name="straight"/>
    /// height; with no band it is a sphere.
    /// </summary>
    public static MeshData Capsule(float straight, float radius, int rings, int segments)
    {
        var mesh = new MeshData();
        // Rings from the top pole to the bottom one; the equator is doubled when there is a straight band.
        var half = rings / 2;
        var rows = new List<(float Y, float Ring, float NormalY)>();
        for (var r = 0; r <= rings; r++)
        {
            var angle = MathF.PI * r / rings;
            var ny = MathF.Cos(angle);
            var ringRadius = MathF.Sin(angle);
            var offset = r < half || (r == half && straight <= 0f) ? straight / 2f : -straight / 2f;
            if (r == half && straight > 0f) rows.Add((radius * ny + straight / 2f, ringRadius, ny));
            rows.Add((radius * ny + offset, ringRadius, ny));
        }
        // Upper and lower halves in four quarters each, so the patches that turn from the eye are left out.
        var middle = rows.Count / 2;
        foreach (var (fromRow, toRow) in new[] { (0, middle), (middle, rows.Count - 1) })
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var fromSegment = segments * quarter / 4;
            var toSegment = segments * (quarter + 1) / 4;
            var width = toSegment - fromSegment + 1;
            var first = mesh.VertexCount;
            for (var row = fromRow; row <= toRow; row++)
            {
                var (y, ring, ny) = rows[row];
                for (var s = fromSegment; s <= toSegment; s++)
                {
                    var turn = MathF.Tau * s / segments;
                    var normal = new Vector3(MathF.Cos(turn) * ring, ny, MathF.Sin(turn) * ring);
                    mesh.AddVertex(new Vector3(normal.X * radius, y, normal.Z * radius), normal);
                }
            }
            for (var row = 0; row < toRow - fromRow; row++)
            for (var s = 0; s < width - 1; s++)
            {
                var a = first + row * width + s;
                mesh.AddQuad(a, a + 1, a + width + 1, a + width);
            }
            mesh.EndGroup();
        }
        return mesh.Build();
    }

    /// <summary>Diameter 1, height 1 along Y, centred, with flat caps.</summary>
    public static MeshData Cylinder(int segments) => Tapered(segments, topRadius: 0.5f);

    /// <summary>Diameter 1 at the base, apex at +0.5 on Y.</summary>
    public static MeshData Cone(int segments) => Tapered(segments, topRadius: 0f);

    /// <summary>The two flat ends of <see cref="Cylinder"/>, for one so low that its side does not show.</summary>
    public static MeshData CylinderCaps(int segments)
    {
        var mesh = new MeshData();
        Cap(mesh, segments, -0.5f, 0.5f, -Vector3.UnitY);
        Cap(mesh, segments, 0.5f, 0.5f, Vector3.UnitY);
        return mesh.Build();
    }

    /// <summary>A flat round face of diameter 1 at y = 0, facing +Y.</summary>
    public static MeshData Disc(int segments)
    {
        var mesh = new MeshData();
        Cap(mesh, segments, 0f, 0.5f, Vector3.UnitY);
        return mesh.Build();
    }

    private static MeshData Tapered(int segments, float topRadius)
    {
        var mesh = new MeshData();
        const float bottomRadius = 0.5f;
        // The side's normal leans up as the side narrows.
        var slope = bottomRadius - topRadius;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var first = mesh.VertexCount;
            var fromSegment = segments * quarter / 4;
            var toSegment = segments * (quarter + 1) / 4;
            for (var s = fromSegment; s <= toSegment; s++)
            {
                var (x, z) = Around(s, segments);
                var normal = Vector3.Normalize(new Vector3(x, slope, z));
                mesh.AddVertex(new Vector3(x * bottomRadius, -0.5f, z * bottomRadius), normal);
                mesh.AddVertex(new Vector3(x * topRadius, 0.5f, z * topRadius), normal);
            }
            for (var s = 0; s < toSegment - fromSegment; s++)
            {
                var a = first + 2 * s;
                mesh.AddQuad(a, a + 2, a + 3, a + 1);
            }
            mesh.EndGroup();
        }
        Cap(mesh, segments, -0.5f, bottomRadius, -Vector3.UnitY);
        if (topRadius > 0f) Cap(mesh, segments, 0.5f, topRadius, Vector3.UnitY);
        return mesh.Build();
    }

    /// <summary>A flat polygon of <paramref name="segments"/> corners, as a fan from its first corner.</summary>
    private static void Cap(MeshData mesh, int segments, float y, float radius, Vector3 normal)
    {
        var rim = mesh.VertexCount;
        for (var s = 0; s < segments; s++)
        {
            var (x, z) = Around(s, segments);
            mesh.AddVertex(new Vector3(x * radius, y, z * radius), normal);
        }
        for (var s = 1; s < segments - 1; s++) mesh.AddTriangle(rim, rim + s, rim + s + 1);
        mesh.EndGroup();
    }

    private static (float X, float Z) Around(int step, int segments)
    {
        var turn = MathF.Tau * step / segments;
        return (MathF.Cos(turn), MathF.Sin(turn));
    }
}
