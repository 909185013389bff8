/*
 * Sets up the race's surroundings in one pass: a camera that follows along the lanes, the sun and
 * the engine's render settings, the sea, and then the lanes and scenery. The lanes come from
 * LaneBuilder, and SceneryBuilder runs last because it takes both them and the water renderer. The
 * camera and lanes are returned for the code that builds the rest of the race.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The world over the water: camera, sun, the sea, the three lanes and the scenery around them.</summary>
public static class WorldBuilder
{
    /// <summary>Distance between neighbouring lanes along X.</summary>
    public const float LaneSpacing = RaceLayout.LaneSpacing;

    public sealed record World(Camera Camera, GameFieldLineController[] Lanes);

    public static World Build(GameEngine engine)
    {
        var cameraObject = new SceneObject(engine, "LevelCamera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = RaceSettings.CameraFieldOfView;
        // Takes the same angle as the camera's own field of view above, so the two have to be
        // changed together.
        cameraObject.AddComponent<CameraMinWidth>().verticalFoV = RaceSettings.CameraFieldOfView;
        camera.ClearColor = Theme.Sky;
        cameraObject.Transform.Position = FlowSettings.LevelCameraPosition;
        // Aimed after the position is set, because the direction to the target depends on where
        // the camera stands.
        cameraObject.Transform.LookAt(FlowSettings.LevelCameraLookAt);
        var follow = cameraObject.AddComponent<Camera3DFollow>();
        // Along the lanes only: the three lanes stay framed alike while the hero steps aside or falls.
        follow.followAxes = Vector3.UnitZ;
        cameraObject.AddComponent<LevelCameraController>().camera3DFollow = follow;

        var sun = new SceneObject(engine, "Sun");
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.72f;
        light.Color = Theme.Sunlight;
        // The sun is given no position, so this point acts as a direction from the origin: steeply
        // down, leaning towards +X and +Z.
        sun.Transform.LookAt(new Vector3(0.4f, -1f, 0.6f));
        var render = RenderSettings.For(engine);
        render.AmbientColor = Theme.Ambient;
        render.ShadowFloor = ScenerySettings.ShadowFloor;
        render.LabelFloor = ScenerySettings.NameTagFloor;
        render.Pictures = PictureVocabulary.For(engine);

        var sea = new SceneObject(engine, "Sea");
        var water = sea.AddComponent<MeshRenderer>();
        water.Shape = PrimitiveShape.Plane;
        water.SharedMaterial = new Material("Water", Theme.Water);
        // Sits 0.6 below height zero and is centred 30 along Z, the axis the lanes run on.
        sea.Transform.Position = new Vector3(0f, -0.6f, 30f);
        sea.Transform.LocalScale = new Vector3(120f, 1f, 160f);
        new SceneObject(engine, "Swell").AddComponent<SeaSwell>();

        var field = new SceneObject(engine, "[FIELD]");
        var lanes = LaneBuilder.Build(field.Transform);
        SceneryBuilder.Build(engine, water, lanes);
        return new World(camera, lanes);
    }
}
