/*
 * Builds small chains of objects, reads a value at the bottom, changes something higher up and
 * reads again. The first read matters as much as the last, because it is what fills the kept value
 * that a later change must make stale. One test covers position, rotation, scale and a new parent,
 * the other the active flag. Steps within a test build on each other, so moving one changes the
 * expected numbers after it.
 */
using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Core;

/// <summary>
/// World values and the active-in-hierarchy flag are kept between reads: every change above a transform, made
/// after a read, must show in the next read.
/// </summary>
public class TransformTests
{
    [Fact]
    public void WorldValuesFollowEveryChangeUpTheChainAfterTheyWereRead()
    {
        var engine = TestEngine.Create();
        var root = new SceneObject(engine, "root");
        var middle = new SceneObject(engine, "middle", root.Transform);
        var leaf = new SceneObject(engine, "leaf", middle.Transform);
        leaf.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        Assert.Equal(new Vector3(1f, 0f, 0f), leaf.Transform.Position);

        root.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        AssertNear(new Vector3(1f, 5f, 0f), leaf.Transform.Position);

        middle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        // The middle's yaw of 90° turns the leaf's offset (1, 0, 0) into (0, 0, -1); the root's
        // height of 5 is added on top.
        AssertNear(new Vector3(0f, 5f, -1f), leaf.Transform.Position);

        root.Transform.LocalScale = new Vector3(2f);
        // The root's scale doubles the turned offset to -2 but leaves the root's own position at
        // height 5.
        AssertNear(new Vector3(0f, 5f, -2f), leaf.Transform.Position);
        Assert.Equal(new Vector3(2f), leaf.Transform.LossyScale);

        // A new parent elsewhere: the leaf keeps its local values and takes the new chain's world.
        var other = new SceneObject(engine, "other");
        other.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        // The middle keeps its yaw but loses the root's scale and height, so the leaf lands at
        // (10, 0, 0) plus (0, 0, -1).
        middle.Transform.SetParent(other.Transform, worldPositionStays: false);
        AssertNear(new Vector3(10f, 0f, -1f), leaf.Transform.Position);
        Assert.Equal(Vector3.One, leaf.Transform.LossyScale);

        // Writing a world position has to go back through the new chain: the offset (-7, 3, 3)
        // turned back by the yaw becomes the local position (-3, 3, -7).
        leaf.Transform.Position = new Vector3(3f, 3f, 3f);
        AssertNear(new Vector3(3f, 3f, 3f), leaf.Transform.Position);
    }

    [Fact]
    public void ActiveInHierarchyFollowsSwitchesAndReparenting()
    {
        var engine = TestEngine.Create();
        var root = new SceneObject(engine, "root");
        var child = new SceneObject(engine, "child", root.Transform);
        var grandchild = new SceneObject(engine, "grandchild", child.Transform);

        root.SetActive(false);
        Assert.False(grandchild.ActiveInHierarchy);
        // The child is switched off while its root is already off, so turning the root on again
        // must not bring the grandchild back.
        child.SetActive(false);
        root.SetActive(true);
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.True(root.ActiveInHierarchy);

        child.Transform.SetParent(null);
        Assert.False(grandchild.ActiveInHierarchy);
        child.SetActive(true);
        Assert.True(grandchild.ActiveInHierarchy);

        var hidden = new SceneObject(engine, "hidden");
        hidden.SetActive(false);
        // Moving under an inactive parent changes the hierarchy flag two levels down, while the
        // grandchild's own switch stays on.
        child.Transform.SetParent(hidden.Transform);
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.True(grandchild.ActiveSelf);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
