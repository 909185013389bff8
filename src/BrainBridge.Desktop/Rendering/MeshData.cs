using System.Numerics;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// A shape's vertices kept on the CPU, in the engine's unit box, so the scene batch can place copies of it in the
/// world. Every triangle faces outwards, counter-clockwise on screen when seen from outside.
/// </summary>
internal sealed class MeshData
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<ushort> indices = new();
    private readonly List<MeshGroup> groups = new();
    private int groupVertex;
    private int groupIndex;

    public Vector3[] Positions { get; private set; } = Array.Empty<Vector3>();

    public Vector3[] Normals { get; private set; } = Array.Empty<Vector3>();

    /// <summary>Indices that count from the first vertex of their own group.</summary>
    public ushort[] Indices { get; private set; } = Array.Empty<ushort>();

    /// <summary>
    /// Each triangle's plane, in the order of <see cref="Indices"/>: the unit normal pointing out of the shape and
    /// its distance from the origin, so a point lies in front of the face where Dot(plane, (point, -1)) is positive.
    /// </summary>
    public Vector4[] FacePlanes { get; private set; } = Array.Empty<Vector4>();

    /// <summary>Patches that turn away from the eye together, such as the faces of a box; one for round shapes.</summary>
    public MeshGroup[] Groups { get; private set; } = Array.Empty<MeshGroup>();

    /// <summary>Vertices added so far (all of them once built).</summary>
    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal)
    {
        positions.Add(position);
        normals.Add(normal);
        return positions.Count - 1;
    }

    /// <summary>
    /// Adds a triangle, turning it to face outwards (the side its vertex normals point to) whatever order the
    /// generator listed its corners in; slivers of no area are dropped.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-14f) return;
        var outward = normals[a] + normals[b] + normals[c];
        // The engine's view keeps its left-handed picture on screen as it is, so a front face lists its corners
        // with their cross product pointing out, as the driver expects counter-clockwise on screen.
        if (Vector3.Dot(face, outward) > 0f) (b, c) = (c, b);
        if (a < groupVertex || b < groupVertex || c < groupVertex)
            throw new InvalidOperationException("A triangle reaches outside its group.");
        indices.Add((ushort)(a - groupVertex));
        indices.Add((ushort)(b - groupVertex));
        indices.Add((ushort)(c - groupVertex));
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Closes the group so far; the vertices and triangles added next form a new one.</summary>
    public void EndGroup()
    {
        if (positions.Count > groupVertex)
            groups.Add(new MeshGroup(groupVertex, positions.Count - groupVertex, groupIndex,
                indices.Count - groupIndex, IsFlat(groupVertex, positions.Count)));
        groupVertex = positions.Count;
        groupIndex = indices.Count;
    }

    /// <summary>Whether the vertices share one normal and lie in the plane it stands on.</summary>
    private bool IsFlat(int from, int to)
    {
        var normal = normals[from];
        var offset = Vector3.Dot(normal, positions[from]);
        for (var i = from + 1; i < to; i++)
        {
            if (Vector3.DistanceSquared(normals[i], normal) > 1e-8f) return false;
            if (MathF.Abs(Vector3.Dot(normal, positions[i]) - offset) > 1e-5f) return false;
        }
        return true;
    }

    /// <summary>Fixes the arrays once the generator is done.</summary>
    public MeshData Build()
    {
        EndGroup();
        if (positions.Count > ushort.MaxValue) throw new InvalidOperationException("A shape has too many vertices.");
        Positions = positions.ToArray();
        Normals = normals.ToArray();
        Indices = indices.ToArray();
        Groups = groups.ToArray();
        FacePlanes = new Vector4[Indices.Length / 3];
        foreach (var group in Groups)
            for (var i = group.FirstIndex; i < group.FirstIndex + group.IndexCount; i += 3)
            {
                var a = Positions[group.FirstVertex + Indices[i]];
                var b = Positions[group.FirstVertex + Indices[i + 1]];
                var c = Positions[group.FirstVertex + Indices[i + 2]];
                // Corners are listed so that their cross product points into the shape (see AddTriangle).
                var outward = Vector3.Normalize(Vector3.Cross(c - a, b - a));
                FacePlanes[i / 3] = new Vector4(outward, Vector3.Dot(outward, a));
            }
        return this;
    }
}
