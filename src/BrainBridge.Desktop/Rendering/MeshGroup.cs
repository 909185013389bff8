namespace BrainBridge.Desktop.Rendering;

/// <summary>A run of a shape's vertices with the triangles that use only them.</summary>
internal readonly record struct MeshGroup(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
