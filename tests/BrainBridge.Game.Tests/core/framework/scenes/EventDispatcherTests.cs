/*
 * Checks the event hub that passes named events to registered listeners. Listeners write into one
 * shared list, which shows who heard a post and in which order. Destroyed listeners are skipped
 * when posting, but their entries stay until RemoveRedundancies or a scene load prunes them.
 */
using BrainBridge.Engine.Core;
using Framework.Managers;

namespace BrainBridge.Game.Tests.Core.Framework.Scenes;

public sealed class EventDispatcherTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();
    private readonly List<string> heard = new();

    public void Dispose() => test.Dispose();

    private sealed class Listener : Behaviour, IEventDispatcherListenier
    {
        public List<string>? Log;
        public Action? OnHeard;

        public void OnEvent(string EventCode, Behaviour Sender, object? Param = null)
        {
            // A null parameter leaves the last part empty, as in "a:tick:". Make must have set the
            // log before the first post.
            Log!.Add($"{Name}:{EventCode}:{Param}");
            OnHeard?.Invoke();
        }
    }

    private Listener Make(string name)
    {
        var listener = new SceneObject(test.Engine, name).AddComponent<Listener>();
        listener.Log = heard;
        return listener;
    }

    [Fact]
    public void Listeners_hear_in_order_destroyed_ones_are_skipped_and_pruned_after_a_load()
    {
        var hub = new SceneObject(test.Engine, "Hub").AddComponent<EventDispatcher>();
        var a = Make("a");
        var b = Make("b");
        var gone = Make("gone");
        hub.AddListener("win", a);
        hub.AddListener("win", gone);
        hub.AddListener("win", b);
        // Registering twice is allowed and means hearing each post twice.
        hub.AddListener("win", a);
        hub.AddListener("lose", gone);

        hub.PostNotification("nobody", hub);
        test.Engine.Destroy(gone.SceneObject);
        test.Engine.Step(0.02f);
        hub.PostNotification("win", hub, "x");
        Assert.Equal(new[] { "a:win:x", "b:win:x", "a:win:x" }, heard);

        hub.RemoveRedundancies();
        // The destroyed object was the sole listener of "lose", so the whole key goes, while "win"
        // keeps its living entries in order.
        Assert.False(hub.Listeners.ContainsKey("lose"));
        Assert.Equal(new IEventDispatcherListenier[] { a, b, a }, hub.Listeners["win"]);

        hub.RemoveEvent("win");
        heard.Clear();
        hub.PostNotification("win", hub);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_listener_that_registers_while_hearing_does_not_hear_the_same_post_twice()
    {
        var hub = new SceneObject(test.Engine, "Hub").AddComponent<EventDispatcher>();
        var a = Make("a");
        // The newcomer shares the log, so hearing the post in progress would add "late:tick:". It
        // is registered at once but waits for the next post.
        a.OnHeard = () => hub.AddListener("tick", Make("late"));
        hub.AddListener("tick", a);

        hub.PostNotification("tick", hub);
        Assert.Equal(new[] { "a:tick:" }, heard);
        Assert.Equal(2, hub.Listeners["tick"].Count);
    }

    [Fact]
    public void Every_scene_load_prunes_the_destroyed_listeners()
    {
        var hub = new SceneObject(test.Engine, "Hub").AddComponent<EventDispatcher>();
        var gone = Make("gone");
        hub.AddListener("win", gone);
        test.Engine.Destroy(gone.SceneObject);
        test.Engine.Step(0.02f);
        test.Engine.Scenes.Register("Extra", _ => { });
        // Destroying a listener does not touch the hub's table; the load below does. It is
        // additive so that the hub's own scene stays open.
        Assert.Single(hub.Listeners);

        test.Engine.Scenes.LoadScene("Extra", BrainBridge.Engine.Scenes.LoadSceneMode.Additive);
        test.Engine.Step(0.02f);
        Assert.Empty(hub.Listeners);
    }
}
