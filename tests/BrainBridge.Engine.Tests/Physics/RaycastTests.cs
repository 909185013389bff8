/*
 * Checks ray queries against colliders: order, distance, normals, filters and the surface of each
 * shape. Corridor sets up a row of boxes for the ordering and filter tests, while the shape tests
 * build their own scene and read distances through Cast. No engine step runs between a change and
 * the next ray, so moving, turning or switching off a collider must take effect at once.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;
using static BrainBridge.Engine.Tests.Physics.PhysicsScene;

namespace BrainBridge.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// The direction is 2 long on purpose: the expected distances are in world units, so they must
    /// not be halved by its length.
    /// </summary>
    private static readonly Ray Forward = new(Vector3.Zero, new Vector3(0f, 0f, 2f));

    private static GameEngine Corridor()
    {
        // Unit boxes along +Z, made out of distance order; one on layer 5, one a trigger.
        var engine = TestEngine.Create();
        // Unit boxes put the near faces half a unit before the centres: near 2.5, layered 4, mid
        // 5.5, zone 7 and far 8.5.
        Box(engine, "far", new Vector3(0f, 0f, 9f));
        Box(engine, "near", new Vector3(0f, 0f, 3f));
        Box(engine, "mid", new Vector3(0f, 0f, 6f));
        Box(engine, "layered", new Vector3(0f, 0f, 4.5f)).SceneObject.Layer = 5;
        Box(engine, "zone", new Vector3(0f, 0f, 7.5f), trigger: true);
        return engine;
    }

    [Fact]
    public void RaycastAllSortsHitsNearestFirstWithinTheMask()
    {
        var engine = Corridor();

        var hits = engine.Physics.RaycastAll(Forward, layerMask: LayerMask.GetMask(0));

        Assert.Equal(new[] { "near", "mid", "zone", "far" }, hits.Select(h => h.Collider.Name));
        Assert.Equal(new[] { 2.5f, 5.5f, 7f, 8.5f }, hits.Select(h => h.Distance));
        Assert.All(hits, h => Assert.Equal(new Vector3(0f, 0f, -1f), h.Normal));
        Assert.Equal(new Vector3(0f, 0f, 2.5f), hits[0].Point);
        // Without a mask, the box on layer 5 and the trigger are found too.
        Assert.Equal(5, engine.Physics.RaycastAll(Forward).Length);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, ~0, true, "near,layered,mid,zone,far")]
    [InlineData(float.PositiveInfinity, ~0, false, "near,layered,mid,far")]
    [InlineData(5.5f, ~0, true, "near,layered,mid")]
    [InlineData(float.PositiveInfinity, 1 << 5, true, "layered")]
    [InlineData(float.PositiveInfinity, 1 << 6, true, "")]
    [InlineData(-1f, ~0, true, "")]
    public void QueriesHonourDistanceMaskAndTriggers(float maxDistance, int mask, bool triggers, string expected)
    {
        var engine = Corridor();
        var hits = new List<RaycastHit>();

        // The limit is inclusive: 5.5 still finds mid, whose face is at exactly 5.5. A negative
        // limit finds nothing and does not throw.
        var count = engine.Physics.RaycastNonAlloc(Forward, hits, maxDistance, mask, triggers);
        // The single-hit query must agree with the list under the same filters, both on whether
        // there is a hit and on which is nearest.
        var found = engine.Physics.Raycast(Forward, out var nearest, maxDistance, mask, triggers);

        Assert.Equal(expected, string.Join(",", hits.Select(h => h.Collider.Name)));
        Assert.Equal(count, hits.Count);
        Assert.Equal(count > 0, found);
        if (found) Assert.Same(hits[0].Collider, nearest.Collider);
    }

    [Fact]
    public void SwitchedOffCollidersAndTheOneTheRayStartsInAreNotHit()
    {
        var engine = Corridor();
        // Both colliders are fetched while still switched on, because a switched-off one does not
        // stay in Colliders.
        var near = engine.Physics.Colliders.Single(c => c.Name == "near");
        var layered = engine.Physics.Colliders.Single(c => c.Name == "layered");
        near.Enabled = false;
        layered.SceneObject.SetActive(false);
        Assert.True(engine.Physics.Raycast(Forward, out var hit));
        Assert.Equal("mid", hit.Collider.Name);

        near.Enabled = true;
        layered.SceneObject.SetActive(true);
        // The ray starts at the centre of near, which is on again, so the first hit is layered and
        // not the box around the origin.
        Assert.True(engine.Physics.Raycast(new Ray(new Vector3(0f, 0f, 3f), Vector3.UnitZ), out hit));
        Assert.Equal("layered", hit.Collider.Name);
    }

    [Fact]
    public void RaysMeasureTheTrueSurfaceOfEachShape()
    {
        var engine = TestEngine.Create();
        var ray = new Ray(new Vector3(0f, 0f, -5f), Vector3.UnitZ);
        var sphere = Sphere(engine, "sphere", Vector3.Zero, radius: 1f);
        Assert.Equal(4f, Cast(engine, ray), 4);
        // Doubling the scale makes the radius 2, so the distance drops from 4 to 3.
        sphere.Transform.LocalScale = new Vector3(2f);
        Assert.Equal(3f, Cast(engine, ray), 4);
        // Each shape is switched off before the next is added at the same place, or Cast could
        // report the old one.
        sphere.Enabled = false;

        var box = Box(engine, "box", Vector3.Zero);
        box.Transform.LocalEulerAngles = new Vector3(0f, 45f, 0f);
        // Turned by 45 degrees, the box meets the ray with an edge 0.707 from its centre, not with
        // a face at 0.5.
        Assert.Equal(5f - MathF.Sqrt(0.5f), Cast(engine, ray), 4);
        box.Enabled = false;

        var capsule = new SceneObject(engine, "capsule").AddComponent<CapsuleCollider>();
        capsule.Height = 3f;
        Assert.Equal(4.5f, Cast(engine, ray), 4); // side of an upright capsule
        capsule.Direction = CapsuleDirection.Z;
        // Half the height of 3 now points along the ray, so it hits at 5 - 1.5 = 3.5.
        Assert.Equal(3.5f, Cast(engine, ray), 4); // rounded end pointing at the ray
        Assert.False(engine.Physics.Raycast(new Ray(new Vector3(0.6f, 0f, -5f), Vector3.UnitZ), out _));
    }

    [Fact]
    public void ABoxHitReportsTheFaceNormal()
    {
        var engine = TestEngine.Create();
        Box(engine, "box", Vector3.Zero, new Vector3(2f));
        var ray = new Ray(new Vector3(5f, 0.5f, 0.2f), new Vector3(-1f, 0f, 0f));

        Assert.True(engine.Physics.Raycast(ray, out var hit));
        // The box is 2 wide, so its face is at x 1. The normal points back towards the ray's
        // origin.
        Assert.Equal(Vector3.UnitX, hit.Normal);
        Assert.Equal(new Vector3(1f, 0.5f, 0.2f), hit.Point);
    }

    [Fact]
    public void LayerMasksHoldTheLayersTheyNameOnly()
    {
        // Layer 31 is the sign bit of an int, so this mask is negative and a test for a value
        // above zero would miss that layer.
        var mask = LayerMask.GetMask(0, 3, 31);
        Assert.True(LayerMask.Contains(mask, 31));
        Assert.True(((LayerMask)mask).Contains(3));
        Assert.False(LayerMask.Contains(mask, 1));
        // In C# a shift by 32 acts as a shift by 0, so without a range check layer 32 would pass
        // for layer 0.
        Assert.False(LayerMask.Contains(~0, 32));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.GetMask(32));
    }

    private static float Cast(GameEngine engine, Ray ray)
    {
        // A miss fails here, so it cannot come back as a distance of 0.
        Assert.True(engine.Physics.Raycast(ray, out var hit));
        return hit.Distance;
    }
}
