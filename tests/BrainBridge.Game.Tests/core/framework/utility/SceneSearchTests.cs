/*
 * Checks the search helpers for scene objects and components against a small tree that Build
 * creates afresh in each test. The tree repeats a name at two depths and leaves some objects
 * untagged, so that search order and filtering show in the result. Tests compare object identity,
 * not just names.
 */
using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class SceneSearchTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Has no behaviour of its own; it only gives the component lookups a type that nothing else in
    /// the tree carries.
    /// </summary>
    private sealed class Marker : Behaviour
    {
    }

    // root(tag) -> a(tag) -> a1(tag)
    //           -> b      -> target
    //           -> target(tag)
    private (SceneObject Root, SceneObject A, SceneObject A1, SceneObject DeepTarget, SceneObject Target) Build()
    {
        var e = test.Engine;
        // The root carries the tag too, which lets the tag test prove that the starting object is
        // left out.
        var root = new SceneObject(e, "root") { Tag = "Pin" };
        var a = new SceneObject(e, "a", root.Transform) { Tag = "Pin" };
        var a1 = new SceneObject(e, "a1", a.Transform) { Tag = "Pin" };
        var b = new SceneObject(e, "b", root.Transform);
        var deepTarget = new SceneObject(e, "target", b.Transform);
        // Created after b, so a search in child order meets the deeper target first.
        var target = new SceneObject(e, "target", root.Transform) { Tag = "Pin" };
        return (root, a, a1, deepTarget, target);
    }

    [Fact]
    public void FindObjectsWithTag_lists_descendants_in_pre_order_without_the_parent()
    {
        var s = Build();
        Assert.Equal(new[] { s.A, s.A1, s.Target }, s.Root.Transform.FindObjectsWithTag("Pin"));
    }

    [Fact]
    public void FindDeep_searches_each_child_subtree_before_the_next_child_and_can_return_the_start()
    {
        var s = Build();
        Assert.Same(s.Root.Transform, s.Root.Transform.FindDeep("root"));
        // The subtree of b is exhausted before the next child is looked at, so the deeper object
        // wins over the direct child of the same name.
        Assert.Same(s.DeepTarget.Transform, s.Root.Transform.FindDeep("target"));
        Assert.Null(s.Root.Transform.FindDeep("missing"));
    }

    [Fact]
    public void Path_lookup_and_component_helpers()
    {
        var s = Build();
        var marker = s.A1.AddComponent<Marker>();
        Assert.Same(marker, s.Root.Find<Marker>("a/a1"));
        Assert.Throws<InvalidOperationException>(() => s.Root.Find<Marker>("a/nope"));

        // AddGet returns the marker already present on a1; on the target, which has none, it adds
        // one.
        Assert.Same(marker, s.A1.AddGet<Marker>());
        var added = s.Target.Transform.AddGet<Marker>();
        Assert.Same(added, s.Target.GetComponent<Marker>());

        // Switching off a also hides the marker on its child a1 from GetAll, leaving only the one
        // on the target.
        s.A.SetActive(false);
        Assert.Equal(new[] { added }, s.Root.Transform.GetAll<Marker>());
    }
}
