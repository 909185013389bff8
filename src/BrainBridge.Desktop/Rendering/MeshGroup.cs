namespace BrainBridge.Desktop.Rendering;

/// <summary>A run of a shape's vertices with the triangles that use only them; <paramref name="Flat"/> when they
/// all lie in one plane facing one way (a box's face, a cylinder's cap).</summary>
internal readonly record struct MeshGroup(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount,
    bool Flat = false);
