using System.Numerics;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The sea as a floor nothing under it shows through: a level, opaque textured plane. Parts of shapes wholly
/// below it (the bottom edges of the cells, the sharks' bellies) are hidden by it and need not be drawn.
/// </summary>
internal readonly struct OpaqueFloor
{
    private readonly float height;
    private readonly float minX;
    private readonly float maxX;
    private readonly float minZ;
    private readonly float maxZ;

    private OpaqueFloor(float height, float minX, float maxX, float minZ, float maxZ)
    {
        this.height = height;
        this.minX = minX;
        this.maxX = maxX;
        this.minZ = minZ;
        this.maxZ = maxZ;
    }

    /// <summary>No floor: nothing is hidden.</summary>
    public static OpaqueFloor None => new(float.NegativeInfinity, 0f, 0f, 0f, 0f);

    /// <summary>The highest level opaque plane among the scene's items, or none.</summary>
    public static OpaqueFloor Find(IReadOnlyList<MeshDrawItem> items)
    {
        var floor = None;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Shape != PrimitiveShape.Plane || !TexturedDrawing.IsOpaque(item)) continue;
            var w = item.World;
            // Level and facing up: the plane's own x and z axes lie flat and its y axis points up.
            if (MathF.Abs(w.M12) > 1e-4f || MathF.Abs(w.M32) > 1e-4f || w.M22 <= 0f) continue;
            var centre = w.Translation;
            if (centre.Y <= floor.height) continue;
            var halfX = 0.5f * (MathF.Abs(w.M11) + MathF.Abs(w.M31));
            var halfZ = 0.5f * (MathF.Abs(w.M13) + MathF.Abs(w.M33));
            // A turned plane covers less than its bounding rectangle: only an unturned one is taken.
            if (MathF.Abs(w.M13) > 1e-4f || MathF.Abs(w.M31) > 1e-4f) continue;
            floor = new OpaqueFloor(centre.Y, centre.X - halfX, centre.X + halfX, centre.Z - halfZ, centre.Z + halfZ);
        }
        return floor;
    }

    /// <summary>
    /// The height below which the floor hides what lies within <paramref name="radius"/> of
    /// <paramref name="centre"/>; minus infinity where the floor does not reach over all of it.
    /// </summary>
    public float HiddenBelow(Vector3 centre, float radius) =>
        centre.X - radius >= minX && centre.X + radius <= maxX && centre.Z - radius >= minZ &&
        centre.Z + radius <= maxZ
            ? height
            : float.NegativeInfinity;
}
