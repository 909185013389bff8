/*
 * Checks how a camera maps between world, viewport and screen, for both projections and for
 * straight and turned views. The tests approach the same mapping from different sides: known
 * directions, the view and projection matrices, and the way back from screen to world. MakeCamera
 * supplies a new engine and camera for every case. Screen y grows downwards throughout, while the
 * camera's up direction points the other way.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class CameraProjectionTests
{
    private static readonly Vector2 Screen = new(540f, 960f);

    public static TheoryData<CameraProjection, Vector3> Views => new()
    {
        { CameraProjection.Perspective, Vector3.Zero },
        { CameraProjection.Perspective, new Vector3(25f, 40f, 0f) },
        { CameraProjection.Orthographic, Vector3.Zero },
        { CameraProjection.Orthographic, new Vector3(-15f, 200f, 10f) },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void PointsAheadRightAndUpLandWhereTheViewerSeesThem(CameraProjection projection, Vector3 euler)
    {
        var camera = MakeCamera(projection, euler);
        var t = camera.Transform;
        // Points are built from the camera's own axes, so the same expectations hold for every
        // rotation in Views.
        var ahead = t.Position + t.Forward * 10f;

        var centre = camera.WorldToScreenPoint(ahead, Screen);
        var right = camera.WorldToScreenPoint(ahead + t.Right * 2f, Screen);
        var up = camera.WorldToScreenPoint(ahead + t.Up * 2f, Screen);

        // A point straight ahead falls on the middle of the 540 by 960 screen, at (270, 480), and
        // its z is the distance along the view, here 10.
        Assert.Equal(270f, centre.X, 2f);
        Assert.Equal(480f, centre.Y, 2f);
        Assert.Equal(10f, centre.Z, 3f);
        Assert.True(right.X > centre.X + 1f, $"right of the camera drew at x {right.X}");
        Assert.Equal(centre.Y, right.Y, 2f);
        Assert.True(up.Y < centre.Y - 1f, $"above the camera drew at y {up.Y} (screen y grows downwards)");
    }

    [Fact]
    public void APointBehindTheCameraHasNegativeDepth()
    {
        // The quarter turn about Y moves the view direction off the world Z axis, so depth has to
        // be measured along the camera's forward direction to come out negative.
        var camera = MakeCamera(CameraProjection.Perspective, new Vector3(0f, 90f, 0f));
        var behind = camera.Transform.Position - camera.Transform.Forward * 5f;

        Assert.True(camera.WorldToScreenPoint(behind, Screen).Z < 0f);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void TheMatricesAgreeWithThePointMapping(CameraProjection projection, Vector3 euler)
    {
        var camera = MakeCamera(projection, euler);
        var aspect = Screen.X / Screen.Y;
        var world = camera.Transform.Position + camera.Transform.Forward * 7f + new Vector3(1.5f, -0.75f, 0.25f);

        // System.Numerics multiplies row vectors from the left, so the view matrix comes first and
        // the projection second.
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.ViewMatrix * camera.ProjectionMatrix(aspect));
        var viewport = camera.WorldToViewportPoint(world, aspect);

        // Dividing by W gives coordinates from -1 to 1, which are moved to 0 to 1. Y is subtracted
        // because the viewport counts from the top: 1 in clip space becomes 0.
        Assert.Equal((clip.X / clip.W + 1f) * 0.5f, viewport.X, 4f);
        Assert.Equal((1f - clip.Y / clip.W) * 0.5f, viewport.Y, 4f);
        Assert.InRange(clip.Z / clip.W, 0f, 1f);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void ARayThroughAProjectedPointPassesThroughThatPoint(CameraProjection projection, Vector3 euler)
    {
        var camera = MakeCamera(projection, euler);
        var world = camera.Transform.Position + camera.Transform.Forward * 12f + camera.Transform.Right * 3f;
        var screen = camera.WorldToScreenPoint(world, Screen);

        var (origin, direction) = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y), Screen);
        // With a direction of unit length, the dot product is the distance along the ray to the
        // spot nearest the point. If that spot and the point coincide, the ray passes through it.
        var toPoint = world - origin;
        var along = Vector3.Dot(toPoint, direction);

        Assert.Equal(1f, direction.Length(), 4f);
        Assert.True(along > 0f);
        Assert.True(Vector3.Distance(origin + direction * along, world) < 1e-3f);
        Assert.True(Vector3.Distance(camera.ScreenToWorldPoint(screen, Screen), world) < 1e-3f);
    }

    private static Camera MakeCamera(CameraProjection projection, Vector3 euler)
    {
        var engine = TestEngine.Create();
        var obj = new SceneObject(engine, "camera");
        // A position away from the origin makes a missing or reversed translation show up.
        obj.Transform.Position = new Vector3(3f, 5f, -8f);
        obj.Transform.EulerAngles = euler;
        var camera = obj.AddComponent<Camera>();
        camera.Projection = projection;
        return camera;
    }
}
