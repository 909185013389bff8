using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Builds one cell: the object sits on the cell's top face (so it sinks and rises by its height), with a chunky
/// rounded block below it, one standing point on top and a trigger volume around the top face.
/// </summary>
internal static class CellBuilder
{
    public static T Cell<T>(Transform parent, string name, Vector3 localPosition, float width, float length,
        Material material)
        where T : GameCell, new()
    {
        var engine = parent.SceneObject.Engine;
        var cellObject = new SceneObject(engine, name, parent);
        cellObject.Transform.LocalPosition = localPosition;
        var cell = cellObject.AddComponent<T>();

        var volume = cellObject.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        var height = RaceLayout.ColliderBelowTop + RaceLayout.ColliderAboveTop;
        volume.Center = new Vector3(0f, RaceLayout.ColliderAboveTop - height / 2f, 0f);
        volume.Size = new Vector3(width + 2f * RaceLayout.ColliderMargin, height,
            length + 2f * RaceLayout.ColliderMargin);

        var block = new SceneObject(engine, "Block", cellObject.Transform);
        block.Transform.LocalPosition = new Vector3(0f, -RaceLayout.CellThickness / 2f, 0f);
        block.Transform.LocalScale = new Vector3(width, RaceLayout.CellThickness, length);
        var mesh = block.AddComponent<MeshRenderer>();
        mesh.Shape = PrimitiveShape.RoundedCube;
        mesh.SharedMaterial = material;

        var point = new SceneObject(engine, "StandPoint", cellObject.Transform);
        var points = cellObject.AddComponent<CellMovePointGetter>();
        points.pointList.Add(point.Transform);
        cell.movePointGetter = points;
        return cell;
    }

    /// <summary>Small flat discs on the cell's top, like a die's pips: how many tells which answer the cell is.</summary>
    public static void Pips(GameCell cell, int count, Material material)
    {
        const float size = 0.2f;
        const float spacing = 0.3f;
        for (var i = 0; i < count; i++)
        {
            var pip = new SceneObject(cell.Engine, "Pip", cell.Transform);
            pip.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * spacing, 0.01f, 0.45f);
            pip.Transform.LocalScale = new Vector3(size, 0.04f, size);
            var mesh = pip.AddComponent<MeshRenderer>();
            mesh.Shape = PrimitiveShape.Cylinder;
            mesh.SharedMaterial = material;
        }
    }
}
