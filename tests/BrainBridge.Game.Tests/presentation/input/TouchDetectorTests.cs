/*
 * Checks how a pointer press becomes touches on scene objects, with a ray through a 3D scene and
 * with a tap on flat 2D cards. World3D and Box build the 3D scene, Pointer sets the pointer and
 * steps one frame, and Touchable writes each touch into the shared list, whose order the tests
 * compare.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Rendering;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;
using Framework.Interfaces;

namespace BrainBridge.Game.Tests.Presentation.Input;

public sealed class TouchDetectorTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();
    private readonly List<string> touched = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Logs both kinds of touch: a 3D touch as its name with the depth of the hit point, a 2D click
    /// as its name alone.
    /// </summary>
    private sealed class Touchable : Behaviour, ITouchListiner, IRayCastListiner
    {
        public List<string>? Log;

        public void OnTouch(Vector3 _pos) => Log!.Add($"{Name}@{_pos.Z:0.0}");

        public void RayCastClick() => Log!.Add(Name);
    }

    /// <summary>A camera at the origin looking down +Z and two boxes in a row in front of it.</summary>
    private TouchDetector3D World3D()
    {
        var cameraObject = new SceneObject(test.Engine, "Camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        Box("near", 5f);
        Box("far", 10f);
        return new SceneObject(test.Engine, "Touch").AddComponent<TouchDetector3D>();
    }

    private void Box(string name, float z)
    {
        var box = new SceneObject(test.Engine, name);
        box.Transform.Position = new Vector3(0f, 0f, z);
        box.AddComponent<BoxCollider>();
        box.AddComponent<Touchable>().Log = touched;
    }

    private Vector2 Centre => test.Engine.Pointer.ScreenSize / 2f;

    private void Pointer(Vector2 at, bool down)
    {
        // SetPointer takes the position twice: first divided by the scale factor, then in raw
        // screen pixels. The step makes each call exactly one frame of input.
        test.Engine.Input.SetPointer(at / test.Engine.Pointer.ScaleFactor, down, at);
        test.Engine.Step(0.02f);
    }

    [Fact]
    public void A_held_press_touches_once_and_the_next_needs_a_new_press_on_another_pixel()
    {
        World3D();
        // The ray meets the front face of each box, half a unit before its centre: 4.5 for the box
        // at 5 and 9.5 for the one at 10. The second frame with the pointer still down adds
        // nothing.
        Pointer(Centre, true);
        Pointer(Centre, true);
        Assert.Equal(new[] { "near@4.5", "far@9.5" }, touched);

        // Releasing and pressing again on the same pixel is still ignored. Only a press one pixel
        // away touches both boxes again, which takes the log from 2 to 4.
        Pointer(Centre, false);
        Pointer(Centre, true);
        Assert.Equal(2, touched.Count);

        Pointer(Centre, false);
        Pointer(Centre + Vector2.One, true);
        Assert.Equal(4, touched.Count);
    }

    [Fact]
    public void First_hit_mode_touches_only_the_nearest()
    {
        var detector = World3D();
        // Both flags are set, so that hitting everything is off when hitting the first is on.
        detector.hitAllMode = false;
        detector.hitFirstMode = true;
        Pointer(Centre, true);
        Assert.Equal(new[] { "near@4.5" }, touched);
    }

    [Fact]
    public void A_flat_tap_clicks_the_topmost_object_under_the_finger()
    {
        var cameraObject = new SceneObject(test.Engine, "Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.Projection = CameraProjection.Orthographic;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        // The camera looks along +Z from -10, so the card at 0 lies before the one at 1. The back
        // card is created first, so creation order alone would pick the wrong one.
        foreach (var (name, z) in new[] { ("back", 1f), ("front", 0f) })
        {
            var card = new SceneObject(test.Engine, name);
            card.Transform.Position = new Vector3(0f, 0f, z);
            card.AddComponent<BoxCollider2D>();
            card.AddComponent<Touchable>().Log = touched;
        }
        new SceneObject(test.Engine, "Touch2D").AddComponent<TouchDetector2D>();

        Pointer(Centre, true);
        Pointer(Centre, true);
        Assert.Equal(new[] { "front" }, touched);
    }
}
