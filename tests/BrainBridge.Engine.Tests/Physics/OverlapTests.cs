/*
 * Checks the exact overlap test between pairs of box, sphere and capsule colliders. A test places
 * two colliders, turns or scales them, and passes them to Touching, which refreshes their world
 * shapes and asks Overlap3D. No engine step runs, so the results depend on the transforms alone.
 * The distances lie just inside or just outside contact, so a test that used only loose bounds or
 * ignored a turn or scale would give the wrong answer.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using BrainBridge.Engine.Physics.Geometry;
using static BrainBridge.Engine.Tests.Physics.PhysicsScene;

namespace BrainBridge.Engine.Tests.Physics;

public class OverlapTests
{
    private static bool Touching(Collider a, Collider b)
    {
        // The world shapes are refreshed by hand because no step does it here; a collider moved
        // between two calls would otherwise be tested at its old place.
        a.UpdateWorldShape();
        b.UpdateWorldShape();
        // True needs contact reported in both argument orders, so a shape pair handled in one
        // order only does not count as touching.
        return Overlap3D.Test(a, b) && Overlap3D.Test(b, a);
    }

    [Theory]
    [InlineData(0f, false)] // faces 0.15 apart
    [InlineData(45f, true)] // the turned box's edge reaches 0.707 from its centre
    [InlineData(90f, false)]
    public void TurnedBoxesOverlapByTheirTrueShape(float yaw, bool expected)
    {
        var engine = TestEngine.Create();
        var a = Box(engine, "a", Vector3.Zero);
        // The unturned face of b is at 1.15 - 0.5 = 0.65, clear of a's face at 0.5. Turned by 45
        // degrees, its edge reaches 1.15 - 0.707 = 0.443, inside a.
        var b = Box(engine, "b", new Vector3(1.15f, 0f, 0f));
        b.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);

        Assert.Equal(expected, Touching(a, b));
    }

    [Theory]
    [InlineData(1.364f, true)]
    [InlineData(1.464f, false)]
    public void CrossedEdgesAreSeparatedOnlyByTheirCrossAxis(float height, bool expected)
    {
        // A ridge along X below a ridge along Z: no face normal of either box separates them, only X cross Z.
        var engine = TestEngine.Create();
        // Each ridge reaches 0.707 from its box's centre, so contact ends at a height of 1.414;
        // the two cases lie 0.05 either side. At 1.464 the centres are only 1.035 apart along a's
        // tilted face normal, where the half-extents add up to 1.354, so that axis finds no gap.
        var a = Box(engine, "a", Vector3.Zero);
        a.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        var b = Box(engine, "b", new Vector3(0f, height, 0f));
        b.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);

        Assert.Equal(expected, Touching(a, b));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(45f, true)]
    public void ASphereMeetsATurnedBoxAtItsCorner(float yaw, bool expected)
    {
        var engine = TestEngine.Create();
        var box = Box(engine, "box", Vector3.Zero);
        box.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        // The sphere reaches in to x 0.65. The unturned face at 0.5 misses it, while the edge
        // turned by 45 degrees extends to 0.707.
        var sphere = Sphere(engine, "s", new Vector3(0.75f, 0f, 0f), radius: 0.1f);

        Assert.Equal(expected, Touching(box, sphere));
    }

    [Theory]
    [InlineData(10f, -2.95f, true)] // near the far end of the stretched axis
    [InlineData(10.7f, -2f, false)] // beside the narrow side
    [InlineData(10f, -0.85f, false)] // just past the near end
    public void ABoxFollowsItsParentsTurnAndScale(float x, float z, bool expected)
    {
        // The parent's local X (stretched twice) ends up along world -Z after a 90 degree yaw, so the child box
        // covers x 9.5..10.5 and z -3..-1.
        var engine = TestEngine.Create();
        var parent = new SceneObject(engine, "parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        // The child's local x of 1 is doubled by the parent, which puts its centre at z -2 and
        // makes it 2 long in Z. With an unscaled size it would end at z -2.5 and miss the first
        // sphere.
        var box = Box(engine, "box", new Vector3(1f, 0f, 0f), parent: parent.Transform);
        var sphere = Sphere(engine, "s", new Vector3(x, 0f, z), radius: 0.1f);

        Assert.Equal(expected, Touching(box, sphere));
        var bounds = box.Bounds;
        Assert.Equal(new Vector3(9.5f, -0.5f, -3f), Round(bounds.Min));
        Assert.Equal(new Vector3(10.5f, 0.5f, -1f), Round(bounds.Max));
    }

    [Fact]
    public void ASphereScalesWithTheLargestAxis()
    {
        var engine = TestEngine.Create();
        var sphere = Sphere(engine, "s", Vector3.Zero, radius: 0.5f);
        sphere.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        // The largest scale, 3, makes the radius 1.5, so the bounds are 3 wide on all axes, not
        // just on Y.
        Assert.Equal(new Vector3(3f), sphere.Bounds.Size);
    }

    [Theory]
    [InlineData(0f, 1.05f, 0f, true)] // over the rounded top (top at y 1)
    [InlineData(0f, 1.2f, 0f, false)]
    [InlineData(0.3f, 0f, 0f, true)] // beside the side
    [InlineData(0.4f, 0f, 0f, false)]
    public void ACapsuleMeetsASmallBox(float x, float y, float z, bool expected)
    {
        var engine = TestEngine.Create();
        var capsule = new SceneObject(engine, "capsule").AddComponent<CapsuleCollider>();
        capsule.Radius = 0.25f;
        // Height includes the rounded ends, so the top is at y 1, not 1.25. The box is 0.1 from
        // centre to face: at y 1.05 its underside is at 0.95 and touches, at 1.2 it is at 1.1 and
        // does not.
        capsule.Height = 2f;
        var box = Box(engine, "box", new Vector3(x, y, z), new Vector3(0.2f));

        Assert.Equal(expected, Touching(capsule, box));
    }

    [Fact]
    public void CapsulesMeetSpheresAndCapsulesAlongTheirSegment()
    {
        var engine = TestEngine.Create();
        var lying = new SceneObject(engine, "lying").AddComponent<CapsuleCollider>();
        lying.Direction = CapsuleDirection.X;
        lying.Radius = 0.2f;
        // With the caps taken off, the inner segment runs from x -1.8 to 1.8. The near sphere is
        // 0.316 from its end, within the summed radii of 0.35; the past one is 0.5 away against
        // 0.25.
        lying.Height = 4f;
        var standing = new SceneObject(engine, "standing").AddComponent<CapsuleCollider>();
        standing.Transform.LocalPosition = new Vector3(1.5f, 0f, 0.35f);
        standing.Radius = 0.2f;

        Assert.True(Touching(lying, standing));
        Assert.True(Touching(lying, Sphere(engine, "near", new Vector3(-1.9f, 0.3f, 0f), radius: 0.15f)));
        Assert.False(Touching(lying, Sphere(engine, "past", new Vector3(-2.3f, 0f, 0f), radius: 0.05f)));
        // The two radii add up to 0.4, so moving the standing capsule from z 0.35 to 0.45 parts
        // them.
        standing.Transform.LocalPosition = new Vector3(1.5f, 0f, 0.45f);
        Assert.False(Touching(lying, standing));
    }

    /// <summary>
    /// Rounds to three decimals, so that float error from the rotation does not break an exact
    /// comparison.
    /// </summary>
    private static Vector3 Round(Vector3 v) =>
        new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
