using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Navigation;
using BrainBridge.Engine.Rendering;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// What makes the race scene alive: the moving sea, sharks circling the runners, flags along the bridges, foam
/// and gulls. The bridges are obstacles to the sharks, so no shark ever swims across one.
/// </summary>
internal static class SceneryBuilder
{
    public static void Build(GameEngine engine, MeshRenderer sea, GameFieldLineController[] lanes)
    {
        Water(sea);
        foreach (var lane in lanes) BridgeObstacle(lane.Transform);

        var scenery = new SceneObject(engine, "[SCENERY]");
        Sharks(scenery.Transform);
        new SceneObject(engine, "SharksContoller", scenery.Transform).AddComponent<SharksContoller>();
        Flags(scenery.Transform, lanes);
        Foam(scenery.Transform);
        Gulls(scenery.Transform);
    }

    private static void Water(MeshRenderer sea)
    {
        var material = sea.Material;
        material.Texture = "water_sheet";
        material.Color = Color.White;
        var size = sea.Transform.LocalScale;
        material.TextureRepeat = new Vector2(size.X / ScenerySettings.WaterTileSize, size.Z / ScenerySettings.WaterTileSize);
        var flipBook = sea.SceneObject.AddComponent<UVAnimation>();
        flipBook.fps = ScenerySettings.WaterFps;
        var properties = sea.SceneObject.AddComponent<WaterProperties>();
        sea.SceneObject.AddComponent<WaterArea>().waterProperties = properties;
    }

    /// <summary>
    /// A lane's obstacle, a little wider than its cells; until the lane is first built it reaches far ahead, and
    /// from then on it follows the bridge's length.
    /// </summary>
    private static void BridgeObstacle(Transform lane)
    {
        var obstacle = lane.SceneObject.AddComponent<NavObstacle>();
        var back = RaceLayout.StartCellLength / 2f + ScenerySettings.BridgeMargin;
        var width = RaceLayout.LaneWidth + 2f * ScenerySettings.BridgeMargin;
        obstacle.Size = new Vector2(width, ScenerySettings.BridgeLength);
        obstacle.Center = new Vector2(0f, ScenerySettings.BridgeLength / 2f - back);
        var footprint = lane.SceneObject.AddComponent<BridgeFootprint>();
        footprint.lane = lane.SceneObject.GetComponent<GameFieldLineController>();
        footprint.obstacle = obstacle;
        footprint.width = width;
        footprint.behindStart = back;
        footprint.pastFinish = RaceLayout.FinishCellLength / 2f + ScenerySettings.BridgeMargin;
    }

    /// <summary>
    /// Sides the sharks start on, in the order they are shared out: the hero's pair flanks the whole field, then
    /// each bot's pair waits beside that bot's lane (the roster lists the left lane's bot first).
    /// </summary>
    private static readonly int[] SharkSides = { -1, 1, -1, -1, 1, 1 };

    private static void Sharks(Transform parent)
    {
        var side = RaceLayout.LaneSpacing + RaceLayout.LaneWidth / 2f + 1.5f;
        for (var i = 0; i < ScenerySettings.SharkCount; i++)
        {
            var sign = SharkSides[i % SharkSides.Length];
            var position = new Vector3(sign * (side + i % 3 * 0.6f), ScenerySettings.SeaLevel, 2f + i * 2.5f);
            SharkTemplates.Build(parent, $"Shark{i}", position, i * 1.7f);
        }
    }

    /// <summary>Flags on poles along both outer edges of the field and in the gaps between the lanes.</summary>
    private static void Flags(Transform parent, GameFieldLineController[] lanes)
    {
        var engine = parent.SceneObject.Engine;
        var outer = RaceLayout.LaneSpacing + RaceLayout.LaneWidth / 2f + 0.2f;
        var gap = RaceLayout.LaneSpacing / 2f;
        var columns = new[] { -outer, -gap, gap, outer };
        var poleMaterial = new Material("FlagPole", Theme.FlagPole);
        var n = 0;
        for (var row = 0; row < ScenerySettings.FlagRows; row++)
        foreach (var x in columns)
        {
            // Only the start line has flags between the lanes: further on they would hide the runners.
            if (row > 0 && MathF.Abs(x) < outer) continue;
            // The start line's flags stand just behind the start cells, clear of the runners.
            var z = row == 0 ? -RaceLayout.StartCellLength / 2f - 0.3f : row * ScenerySettings.FlagSpacing;
            Flag(engine, parent, poleMaterial, new Vector3(x, 0f, z), x < 0f, n++);
        }
    }

    private static void Flag(GameEngine engine, Transform parent, Material poleMaterial, Vector3 foot, bool left,
        int n)
    {
        var root = new SceneObject(engine, $"Flag{n}", parent);
        root.SetActive(false);
        root.Transform.Position = foot;
        var pole = new SceneObject(engine, "Pole", root.Transform);
        var poleRenderer = pole.AddComponent<MeshRenderer>();
        poleRenderer.Shape = PrimitiveShape.Cylinder;
        poleRenderer.SharedMaterial = poleMaterial;
        pole.Transform.LocalPosition = new Vector3(0f, ScenerySettings.FlagPoleHeight / 2f - 0.6f, 0f);
        pole.Transform.LocalScale = new Vector3(0.09f, ScenerySettings.FlagPoleHeight, 0.09f);

        // The cloth hangs from the top of the pole towards the outside, facing the camera behind the start.
        var hinge = new SceneObject(engine, "Hinge", root.Transform);
        hinge.Transform.LocalPosition = new Vector3(0f, ScenerySettings.FlagPoleHeight - 0.95f, 0f);
        var cloth = new SceneObject(engine, "Cloth", hinge.Transform);
        cloth.Transform.LocalPosition = new Vector3(left ? -0.48f : 0.48f, 0f, 0f);
        var sprite = cloth.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(0.9f, 0.6f);
        hinge.AddComponent<FlagSway>().phase = n * 0.9f;
        var setter = root.AddComponent<FlagRandomSetter>();
        setter.flagSlot = sprite;
        setter.flagList = ScenerySettings.Flags.ToList();
        root.SetActive(true);
    }

    private static void Foam(Transform parent)
    {
        var engine = parent.SceneObject.Engine;
        for (var i = 0; i < ScenerySettings.FoamPatches; i++)
        {
            var patch = new SceneObject(engine, $"Foam{i}", parent);
            patch.SetActive(false);
            var renderer = patch.AddComponent<MeshRenderer>();
            renderer.Shape = PrimitiveShape.Plane;
            renderer.SharedMaterial = new Material("Foam", Color.White);
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * engine.Random.Range(5.8f, 9f);
            patch.Transform.Position = new Vector3(x, ScenerySettings.SeaLevel + 0.02f, -4f + i * 5.5f);
            patch.Transform.LocalScale = new Vector3(engine.Random.Range(1.4f, 2.4f), 1f, engine.Random.Range(1.2f, 2f));
            patch.AddComponent<RandomTextureChooser>().textures = ScenerySettings.Foam;
            patch.AddComponent<FoamSpin>().phase = i * 1.3f;
            patch.SetActive(true);
        }
    }

    private static void Gulls(Transform parent)
    {
        var engine = parent.SceneObject.Engine;
        for (var i = 0; i < ScenerySettings.Gulls; i++)
        {
            var gull = new SceneObject(engine, $"Gull{i}", parent);
            gull.SetActive(false);
            var sprite = gull.AddComponent<SpriteRenderer>();
            sprite.Billboard = true;
            sprite.Size = new Vector2(0.9f, 0.45f);
            gull.AddComponent<RandomSpriteChooser>().sprites = ScenerySettings.GullSprites.ToList();
            var glide = gull.AddComponent<GullGlide>();
            glide.phase = i * MathF.Tau / ScenerySettings.Gulls;
            glide.radius = 3.5f + i;
            glide.aheadOfCamera = new Vector3(0f, -3.5f + i * 0.6f, 15f + i * 3f);
            gull.SetActive(true);
        }
    }
}
