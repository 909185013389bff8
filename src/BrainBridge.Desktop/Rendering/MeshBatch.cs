using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using EngineColor = BrainBridge.Engine.Rendering.Color;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Gathers every shape of a view into a few large vertex-coloured meshes placed in world space, so the whole
/// bridge, its runners and their shadows go to the driver in a handful of draw calls instead of one each. Shapes
/// keep the order they were added in, so see-through ones still blend over what was added before them.
/// </summary>
internal sealed unsafe class MeshBatch : IDisposable
{
    private readonly List<Chunk> chunks = new();
    private readonly DrawStats stats;
    private readonly int vertexCapacity;
    private int current;

    /// <param name="stats">Counts the draw calls and vertices sent.</param>
    /// <param name="vertexCapacity">Vertices a draw call holds (at most 65,536); a larger frame takes more calls.
    /// The default holds the busiest race frame measured (11,600 vertices of solid shapes in a 1080x1920 window)
    /// with room to spare, and costs its size twice: here and in the driver.</param>
    public MeshBatch(DrawStats stats, int vertexCapacity = 16384)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertexCapacity, ushort.MaxValue + 1);
        this.stats = stats;
        this.vertexCapacity = vertexCapacity;
    }

    public void Begin()
    {
        current = 0;
        foreach (var chunk in chunks) chunk.Clear();
    }

    /// <summary>
    /// Places a copy of <paramref name="shape"/> by the engine's row-vector world matrix, leaving out what turns
    /// its back to <paramref name="eye"/> (the camera's world position), which the driver would cull anyway, and
    /// the groups that lie wholly below <paramref name="hiddenBelow"/>, the height of an opaque floor over them
    /// such as the sea.
    /// </summary>
    public void Add(MeshData shape, in Matrix4x4 world, EngineColor color, Vector3 eye,
        float hiddenBelow = float.NegativeInfinity)
    {
        if (!Matrix4x4.Invert(world, out var inverse)) return;
        // Which side of a face the eye is on does not change under the placement, so facing is judged in the
        // shape's own space.
        var localEye = Vector3.Transform(eye, inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var rgba = color.ToRaylib();
        // A mirroring matrix turns the triangles inside out; list their corners the other way round.
        var mirrored = world.GetDeterminant() < 0f;
        int second = mirrored ? 2 : 1, third = mirrored ? 1 : 2;
        var indices = shape.Indices;
        var planes = shape.FacePlanes;
        var eyePoint = new Vector4(localEye, -1f);
        foreach (var group in shape.Groups)
        {
            // A flat patch faces the eye whole or not at all.
            if (group.Flat && Vector4.Dot(planes[group.FirstIndex / 3], eyePoint) <= 0f) continue;
            // A patch bigger than a whole draw call cannot be placed; shapes are generated far below that.
            if (group.VertexCount > vertexCapacity) continue;
            var chunk = Room(group.VertexCount, group.IndexCount);
            var baseVertex = chunk.Vertices;
            var into = chunk.Mesh.Indices + chunk.Indices;
            var kept = 0;
            for (var i = group.FirstIndex; i < group.FirstIndex + group.IndexCount; i += 3)
            {
                // Of a curved patch (a whole sphere), only the triangles that face the eye: the driver would
                // cull the others, but only after setting each one up. One seen edge-on is kept.
                if (!group.Flat && Vector4.Dot(planes[i / 3], eyePoint) < -EdgeOnSlack) continue;
                into[0] = (ushort)(baseVertex + indices[i]);
                into[1] = (ushort)(baseVertex + indices[i + second]);
                into[2] = (ushort)(baseVertex + indices[i + third]);
                into += 3;
                kept += 3;
            }
            // Indices and placed vertices that are not counted in are written over by the next group.
            if (kept == 0) continue;
            if (Place(shape, group, chunk, world, normalMatrix, rgba) < hiddenBelow) continue;
            chunk.Vertices += group.VertexCount;
            chunk.Indices += kept;
        }
    }

    /// <summary>How far (in the shape's own units) the eye may lie behind a face's plane for the face to be kept:
    /// a face seen edge-on covers no pixel either way, and rounding must not tip one the driver draws.</summary>
    private const float EdgeOnSlack = 1e-5f;

    /// <summary>Writes the group's vertices into the chunk after its counted ones; returns the highest.</summary>
    private static float Place(MeshData shape, MeshGroup group, Chunk chunk, in Matrix4x4 world,
        in Matrix4x4 normalMatrix, Raylib_cs.Color rgba)
    {
        var top = float.NegativeInfinity;
        var positions = shape.Positions;
        var normals = shape.Normals;
        var vertices = chunk.Mesh.Vertices + chunk.Vertices * 3;
        var vertexNormals = chunk.Mesh.Normals + chunk.Vertices * 3;
        var colors = (Raylib_cs.Color*)chunk.Mesh.Colors + chunk.Vertices;
        for (var i = group.FirstVertex; i < group.FirstVertex + group.VertexCount; i++)
        {
            var p = Vector3.Transform(positions[i], world);
            var n = Vector3.TransformNormal(normals[i], normalMatrix);
            *(Vector3*)vertices = p;
            *(Vector3*)vertexNormals = n;
            *colors = rgba;
            vertices += 3;
            vertexNormals += 3;
            colors++;
            top = MathF.Max(top, p.Y);
        }
        return top;
    }

    /// <summary>Sends what was added since <see cref="Begin"/> to the driver, one draw call a chunk.</summary>
    public void Draw(Raylib_cs.Material material)
    {
        for (var k = 0; k <= current && k < chunks.Count; k++)
        {
            var chunk = chunks[k];
            if (chunk.Indices == 0) continue;
            var mesh = chunk.Mesh;
            Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, chunk.Vertices * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, 2, mesh.Normals, chunk.Vertices * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, 3, mesh.Colors, chunk.Vertices * 4, 0);
            Raylib.UpdateMeshBuffer(mesh, 6, mesh.Indices, chunk.Indices * sizeof(ushort), 0);
            mesh.TriangleCount = chunk.Indices / 3;
            Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            stats.Count(chunk.Indices);
        }
    }

    public void Dispose()
    {
        foreach (var chunk in chunks) Raylib.UnloadMesh(chunk.Mesh);
        chunks.Clear();
    }

    private Chunk Room(int vertices, int indices)
    {
        if (current < chunks.Count && !chunks[current].Fits(vertices, indices)) current++;
        if (current == chunks.Count) chunks.Add(new Chunk(vertexCapacity));
        return chunks[current];
    }

    /// <summary>One GPU mesh with room for many shapes; its buffers are rewritten every frame.</summary>
    private sealed class Chunk
    {
        public Mesh Mesh;
        public int Vertices;
        public int Indices;
        private readonly int vertexCapacity;
        private readonly int indexCapacity;

        public Chunk(int vertexCapacity)
        {
            this.vertexCapacity = vertexCapacity;
            // Closed shapes list each vertex in about six triangle corners.
            indexCapacity = vertexCapacity * 6;
            Mesh = new Mesh { VertexCount = vertexCapacity, TriangleCount = indexCapacity / 3 };
            Mesh.Vertices = (float*)NativeMemory.AllocZeroed((nuint)(vertexCapacity * 3 * sizeof(float)));
            Mesh.Normals = (float*)NativeMemory.AllocZeroed((nuint)(vertexCapacity * 3 * sizeof(float)));
            Mesh.Colors = (byte*)NativeMemory.AllocZeroed((nuint)(vertexCapacity * 4));
            Mesh.Indices = (ushort*)NativeMemory.AllocZeroed((nuint)(indexCapacity * sizeof(ushort)));
            Raylib.UploadMesh(ref Mesh, true);
        }

        public bool Fits(int vertices, int indices) =>
            Vertices + vertices <= vertexCapacity && Indices + indices <= indexCapacity;

        public void Clear()
        {
            Vertices = 0;
            Indices = 0;
        }
    }
}
