/*
 * Checks that CachedBehavior hands out its scene object and sibling components, and that it
 * remembers a failed lookup as well as a successful one.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Game.Tests.Core.Framework.Managers;

public sealed class CachedBehaviorTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();

    public void Dispose() => test.Dispose();

    private sealed class Probe : CachedBehavior
    {
    }

    [Fact]
    public void Siblings_are_looked_up_once_and_a_missing_one_stays_missing()
    {
        var obj = new SceneObject(test.Engine, "probe");
        var body = obj.AddComponent<Rigidbody>();
        var probe = obj.AddComponent<Probe>();

        Assert.Same(obj, probe.CachedSceneObject);
        Assert.Same(obj.Transform, probe.CachedTransform);
        Assert.Same(body, probe.CachedRigidBody);
        Assert.Null(probe.CachedAudioSource);

        // The null was cached by the read above, so a component added later stays unseen by this
        // probe.
        obj.AddComponent<AudioSource>();
        Assert.Null(probe.CachedAudioSource);
    }
}
