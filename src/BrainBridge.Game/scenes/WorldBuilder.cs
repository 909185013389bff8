using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge;

/// <summary>The world over the water: camera, sun, the sea and the three lanes' start platforms.</summary>
public static class WorldBuilder
{
    /// <summary>Distance between neighbouring lanes along X.</summary>
    public const float LaneSpacing = 3.2f;

    public sealed record World(Camera Camera, GameFieldLineController[] Lanes);

    public static World Build(GameEngine engine)
    {
        var cameraObject = new SceneObject(engine, "LevelCamera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.ClearColor = Theme.Sky;
        cameraObject.Transform.Position = new Vector3(0f, 9.5f, -8.5f);
        cameraObject.Transform.LookAt(new Vector3(0f, 0f, 5f));

        var sun = new SceneObject(engine, "Sun");
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.72f;
        light.Color = Color.FromHex("#FFF6E0");
        sun.Transform.LookAt(new Vector3(0.4f, -1f, 0.6f));
        RenderSettings.For(engine).AmbientColor = Color.FromHex("#6B7A8C");

        var sea = new SceneObject(engine, "Sea");
        var water = sea.AddComponent<MeshRenderer>();
        water.Shape = PrimitiveShape.Plane;
        water.SharedMaterial = new Material("Water", Theme.Water);
        sea.Transform.Position = new Vector3(0f, -0.6f, 30f);
        sea.Transform.LocalScale = new Vector3(120f, 1f, 160f);
        new SceneObject(engine, "Swell").AddComponent<SeaSwell>();

        var field = new SceneObject(engine, "[FIELD]");
        var startMaterial = new Material("StartCell", Color.FromHex("#FFD45C"));
        var lanes = new GameFieldLineController[3];
        for (var i = 0; i < lanes.Length; i++)
        {
            var lane = new SceneObject(engine, $"Lane{i + 1}", field.Transform);
            lane.Transform.Position = new Vector3((i - 1) * LaneSpacing, 0f, 0f);
            lanes[i] = lane.AddComponent<GameFieldLineController>();
            var platform = new SceneObject(engine, "StartBlock", lane.Transform);
            var block = platform.AddComponent<MeshRenderer>();
            block.Shape = PrimitiveShape.RoundedCube;
            block.SharedMaterial = startMaterial;
            platform.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
            platform.Transform.LocalScale = new Vector3(2.4f, 0.6f, 2.4f);
        }
        return new World(camera, lanes);
    }
}
