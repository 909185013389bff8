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
    private const int VertexCapacity = 32768;
    private const int IndexCapacity = VertexCapacity * 6;

    private readonly List<Chunk> chunks = new();
    private readonly DrawStats stats;
    private int current;

    public MeshBatch(DrawStats stats) => this.stats = stats;

    public void Begin()
    {
        current = 0;
        foreach (var chunk in chunks) chunk.Clear();
    }

    /// <summary>Places a copy of <paramref name="shape"/> by the engine's row-vector world matrix.</summary>
    public void Add(MeshData shape, in Matrix4x4 world, EngineColor color)
    {
        if (shape.Positions.Length == 0) return;
        var chunk = Room(shape.Positions.Length, shape.Indices.Length);
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var rgba = color.ToRaylib();
        var baseVertex = chunk.Vertices;
        var positions = shape.Positions;
        var normals = shape.Normals;
        for (var i = 0; i < positions.Length; i++)
        {
            var v = baseVertex + i;
            var p = Vector3.Transform(positions[i], world);
            var n = Vector3.TransformNormal(normals[i], normalMatrix);
            chunk.Mesh.Vertices[v * 3] = p.X;
            chunk.Mesh.Vertices[v * 3 + 1] = p.Y;
            chunk.Mesh.Vertices[v * 3 + 2] = p.Z;
            chunk.Mesh.Normals[v * 3] = n.X;
            chunk.Mesh.Normals[v * 3 + 1] = n.Y;
            chunk.Mesh.Normals[v * 3 + 2] = n.Z;
            chunk.Mesh.Colors[v * 4] = rgba.R;
            chunk.Mesh.Colors[v * 4 + 1] = rgba.G;
            chunk.Mesh.Colors[v * 4 + 2] = rgba.B;
            chunk.Mesh.Colors[v * 4 + 3] = rgba.A;
        }
        // A mirroring matrix turns the triangles inside out; list their corners the other way round.
        var mirrored = world.GetDeterminant() < 0f;
        var indices = shape.Indices;
        var at = chunk.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            chunk.Mesh.Indices[at + i] = (ushort)(baseVertex + indices[i]);
            chunk.Mesh.Indices[at + i + 1] = (ushort)(baseVertex + indices[mirrored ? i + 2 : i + 1]);
            chunk.Mesh.Indices[at + i + 2] = (ushort)(baseVertex + indices[mirrored ? i + 1 : i + 2]);
        }
        chunk.Vertices += positions.Length;
        chunk.Indices += indices.Length;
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
        if (current == chunks.Count) chunks.Add(new Chunk());
        return chunks[current];
    }

    /// <summary>One GPU mesh with room for many shapes; its buffers are rewritten every frame.</summary>
    private sealed class Chunk
    {
        public Mesh Mesh;
        public int Vertices;
        public int Indices;

        public Chunk()
        {
            Mesh = new Mesh { VertexCount = VertexCapacity, TriangleCount = IndexCapacity / 3 };
            Mesh.Vertices = (float*)NativeMemory.AllocZeroed((nuint)(VertexCapacity * 3 * sizeof(float)));
            Mesh.Normals = (float*)NativeMemory.AllocZeroed((nuint)(VertexCapacity * 3 * sizeof(float)));
            Mesh.Colors = (byte*)NativeMemory.AllocZeroed((nuint)(VertexCapacity * 4));
            Mesh.Indices = (ushort*)NativeMemory.AllocZeroed((nuint)(IndexCapacity * sizeof(ushort)));
            Raylib.UploadMesh(ref Mesh, true);
        }

        public bool Fits(int vertices, int indices) =>
            Vertices + vertices <= VertexCapacity && Indices + indices <= IndexCapacity;

        public void Clear()
        {
            Vertices = 0;
            Indices = 0;
        }
    }
}
