/*
 * Checks the camera components one at a time on a bare test engine, without the game's scenes. A
 * test puts a camera and one component on a scene object, gives it scroll, fingers, a screen size
 * or a target, then steps the engine in frames of 0.02 seconds and reads the camera's size or
 * position. OrthoCamera prepares the orthographic cameras, Pinch stands in for the touch screen,
 * and Vector3Comparer lets a follower end close to its goal instead of exactly on it.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Game.Tests.Core.Framework;
using BrainBridge.Presentation;

namespace BrainBridge.Game.Tests.Presentation;

public class CameraComponentTests
{
    /// <summary>
    /// Touch source filled by the test. Count follows the array, so the empty default means no
    /// finger is down, which the rows about limits alone rely on.
    /// </summary>
    private sealed class Pinch : ICameraTouches
    {
        public (Vector2, Vector2)[] Fingers = Array.Empty<(Vector2, Vector2)>();

        public int Count => Fingers.Length;

        public (Vector2 Position, Vector2 Delta) Get(int index) => Fingers[index];
    }

    private static Camera OrthoCamera(GameEngine engine, float size)
    {
        // The engine stays current until the method returns, which covers creating the object and
        // setting up the camera.
        using var _ = engine.MakeCurrent();
        var camera = new SceneObject(engine, "Camera").AddComponent<Camera>();
        camera.Projection = CameraProjection.Orthographic;
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>
    /// The first two rows do not scroll and still end at 8 and 1, so the limits apply in a frame
    /// without input. One step of the wheel takes 4 to 3, and -10 would take 4 to 14 but stops at
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 8f)]
    [InlineData(0.1f, 0f, 1f)]
    [InlineData(4f, 1f, 3f)]
    [InlineData(4f, -10f, 8f)]
    public void The_wheel_zoom_stays_within_one_and_eight_even_without_input(float start, float wheel, float end)
    {
        using var fixture = new FrameworkTestEngine();
        var camera = OrthoCamera(fixture.Engine, start);
        using (fixture.Engine.MakeCurrent()) camera.SceneObject.AddComponent<CameraZoom>();
        fixture.Engine.Input.AddScroll(wheel);
        fixture.Engine.Step(0.02f);
        Assert.Equal(end, camera.OrthographicSize, 3);
    }

    [Theory]
    [InlineData(30f, false, 10f)]
    [InlineData(0.5f, false, 2f)]
    [InlineData(5f, true, 5.4f)]
    public void The_pinch_zoom_widens_as_fingers_close_and_stays_within_two_and_ten(float start, bool pinchIn, float end)
    {
        using var fixture = new FrameworkTestEngine();
        var camera = OrthoCamera(fixture.Engine, start);
        ZoomInZoomOut zoom;
        using (fixture.Engine.MakeCurrent()) zoom = camera.SceneObject.AddComponent<ZoomInZoomOut>();
        var fingers = new Pinch();
        // Replaced before the first step, so the component reads the test's fingers from its first
        // frame.
        zoom.touches = fingers;
        // The fingers are 100 apart now and, with their deltas taken back (98 and 202), were 104
        // apart before. Closing by 4 widens the view by 0.4, from 5 to 5.4.
        if (pinchIn) fingers.Fingers = new[] { (new Vector2(100f, 0f), new Vector2(2f, 0f)), (new Vector2(200f, 0f), new Vector2(-2f, 0f)) };
        fixture.Engine.Step(0.02f);
        Assert.Equal(end, camera.OrthographicSize, 3);
    }

    [Fact]
    public void The_follower_keeps_the_framing_it_was_set_with_and_closes_half_the_gap_each_frame()
    {
        using var fixture = new FrameworkTestEngine();
        var engine = fixture.Engine;
        Camera3DFollow follow;
        SceneObject hero;
        using (engine.MakeCurrent())
        {
            hero = new SceneObject(engine, "Hero");
            var cameraObject = new SceneObject(engine, "Camera");
            cameraObject.Transform.Position = new Vector3(0f, 10f, -10f);
            follow = cameraObject.AddComponent<Camera3DFollow>();
        }
        // The framing is the camera's position minus the target's at this moment, so both must be
        // in place before the call.
        follow.SetTarget(hero);
        Assert.Equal(new Vector3(0f, 10f, -10f), follow.offset);
        // With the hero at Z 4 the camera's goal is Z -6. Halving the gap of 4 gives about -8
        // after one frame and -7 after two, and the ranges below leave room around those values.
        hero.Transform.Position = new Vector3(0f, 0f, 4f);
        engine.Step(0.02f);
        var first = follow.Transform.Position.Z;
        engine.Step(0.02f);
        Assert.InRange(first, -9f, -7f);
        Assert.InRange(follow.Transform.Position.Z, first, -6f);
        for (var i = 0; i < 30; i++) engine.Step(0.02f);
        Assert.Equal(new Vector3(0f, 10f, -6f), follow.Transform.Position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void The_width_adapter_keeps_the_scene_width_in_an_orthographic_view()
    {
        using var fixture = new FrameworkTestEngine();
        var camera = OrthoCamera(fixture.Engine, 1f);
        using (fixture.Engine.MakeCurrent()) camera.SceneObject.AddComponent<CameraAdaptWidth>().sceneWidth = 12f;
        fixture.Engine.Pointer.ScreenSize = new Vector2(540f, 960f);
        fixture.Engine.Step(0.02f);
        fixture.Engine.Step(0.02f);
        // Scene units per pixel across the width, times half the height in pixels: 12 / 540 * 480
        // is about 10.67. The orthographic size is half the visible height, hence the 0.5.
        Assert.Equal(12f / 540f * 0.5f * 960f, camera.OrthographicSize, 3);
    }

    [Fact]
    public void The_map_follower_never_shows_past_the_maps_edge()
    {
        using var fixture = new FrameworkTestEngine();
        var engine = fixture.Engine;
        Camera2DFollow follow;
        using (engine.MakeCurrent())
        {
            var map = new SceneObject(engine, "Map").AddComponent<SpriteRenderer>();
            map.Size = new Vector2(40f, 20f);
            // The screen size has to be known before CalculateBounds, because the camera's half
            // width comes from the aspect ratio.
            engine.Pointer.ScreenSize = new Vector2(1000f, 1000f);
            var camera = OrthoCamera(engine, 5f);
            follow = camera.SceneObject.AddComponent<Camera2DFollow>();
            follow.boundsMap = map;
            follow.Smooth = 50f;
            follow.CalculateBounds();
        }
        // Half the map is 20 by 10, and the square view of size 5 reaches 5 units each way, so the
        // centre may move 15 sideways and 5 up or down.
        Assert.Equal((new Vector3(-15f, -5f, 0f), new Vector3(15f, 5f, 0f)), (follow.min, follow.max));
        // A target far outside the map pulls the camera into the corner of the allowed area, X 15
        // and Y -5, and no further.
        follow.SetTargetPos(new Vector3(100f, -100f, 0f));
        for (var i = 0; i < 40; i++) engine.Step(0.02f);
        Assert.Equal(new Vector3(15f, -5f, 0f), follow.Transform.Position, new Vector3Comparer(0.05f));
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        private readonly float tolerance;

        public Vector3Comparer(float tolerance) => this.tolerance = tolerance;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
