using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Lays the checkpoint lines and the finish zones on the course whenever the lanes are built, so they are in
/// place before the lobby ends and the checkpoints are numbered. The lines cross all lanes; each lane's finish
/// zone sits on its finish cell and goes with it when the lane is cleared.
/// </summary>
public sealed class CheckPointCourse : Behaviour
{
    public GameFieldLineController[] lanes = Array.Empty<GameFieldLineController>();
    public Transform gatesRoot = null!;

    /// <summary>Listens to the lanes' builds; called while the scene is built, before anyone else listens.</summary>
    public void Watch(GameFieldLineController[] watchedLanes)
    {
        lanes = watchedLanes;
        foreach (var lane in lanes) lane.LineBuildEndAction += () => LaneBuilt(lane);
    }

    public void LaneBuilt(GameFieldLineController lane)
    {
        AddFinishZone(lane);
        RebuildGates(lane);
    }

    /// <summary>Replaces the lines with those of this lane's path; every lane of a race has the same path.</summary>
    public void RebuildGates(GameFieldLineController lane)
    {
        ClearGates();
        var cells = lane.normalCellList;
        if (cells.Count == 0) return;
        var entries = cells.Select(EntryZ).ToList();
        var left = lanes.Min(l => l.Transform.Position.X) - RaceLayout.LaneWidth / 2f;
        var right = lanes.Max(l => l.Transform.Position.X) + RaceLayout.LaneWidth / 2f;
        var zones = CheckPointCourseLayout.ZonesPerGate(cells.Count);
        foreach (var gate in CheckPointCourseLayout.Gates(entries, left, right)) AddGate(gate, zones);
    }

    private void AddGate(CheckPointGate gate, int zones)
    {
        var line = new SceneObject(Engine, $"CheckPoint{gate.Rank}", gatesRoot);
        line.Transform.Position = gate.Center;
        var volume = line.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = gate.Size;
        line.AddComponent<CheckPoint>().SetCheckPointNumber(gate.Rank);
        for (var i = 1; i < zones; i++)
            new SceneObject(Engine, "Spacer", line.Transform).AddComponent<CheckPoint>()
                .SetCheckPointNumber(gate.Rank);
    }

    private void ClearGates()
    {
        for (var i = gatesRoot.ChildCount - 1; i >= 0; i--)
        {
            var old = gatesRoot.GetChild(i).SceneObject;
            // Out of the race at once; the engine removes it at the end of the frame.
            old.SetActive(false);
            old.Transform.SetParent(null, false);
            Destroy(old);
        }
    }

    private void AddFinishZone(GameFieldLineController lane)
    {
        if (lane.normalCellList.Count == 0) return;
        var cell = lane.normalCellList[^1];
        var cellVolume = cell.GetComponent<BoxCollider>();
        var zone = new SceneObject(Engine, "FinishZone", cell.Transform);
        zone.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var volume = zone.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        var size = cellVolume?.Size ?? new Vector3(RaceLayout.LaneWidth, 1f, RaceLayout.FinishCellLength);
        volume.Size = new Vector3(size.X - 2f * RaceLayout.ColliderMargin, 1f, size.Z - 2f * RaceLayout.ColliderMargin);
        var finish = zone.AddComponent<Finish>();
        var activator = zone.AddComponent<FinishObjectActivator>();
        activator.finish = finish;
        activator.activateObjects = new[] { Celebration(zone.Transform) };
    }

    private SceneObject Celebration(Transform zone)
    {
        var celebration = new SceneObject(Engine, "Confetti", zone);
        celebration.Transform.LocalPosition = new Vector3(0f, 2f, 0.5f);
        celebration.SetActive(false);
        var burst = celebration.AddComponent<ParticleBurst>();
        burst.Colors.AddRange(Theme.Confetti);
        burst.Spread = 60f;
        burst.MinSpeed = 3f;
        burst.MaxSpeed = 7f;
        burst.Size = 0.14f;
        var confetti = celebration.AddComponent<ConfettiBurst>();
        confetti.burst = burst;
        return celebration;
    }

    /// <summary>Where a cell's block begins along the course: its volume reaches a margin further back.</summary>
    private static float EntryZ(GameCell cell)
    {
        var volume = cell.GetComponent<BoxCollider>();
        if (volume is null) return cell.Transform.Position.Z;
        return volume.Bounds.Min.Z + RaceLayout.ColliderMargin;
    }
}
