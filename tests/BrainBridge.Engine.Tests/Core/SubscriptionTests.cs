/*
 * Checks that subscriptions made through Subscribe end with the component that made them. Source
 * exposes whether its event still has handlers, and Listener journals events heard, handlers
 * removed and its own OnDestroy, so one list shows the whole order. Destroy is followed by a step
 * before results are read.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Core;

public class SubscriptionTests
{
    [Fact]
    public void DestroyingAComponentEndsItsSubscriptionsNewestFirstBeforeItsOnDestroy()
    {
        var engine = TestEngine.Create();
        var source = new Source();
        var listener = new SceneObject(engine, "listener").AddComponent<Listener>();
        listener.Listen(source);
        engine.Step(0.02f);

        source.Fire();
        engine.Destroy(listener.SceneObject);
        engine.Step(0.02f);
        // Fired after the destruction: a handler left behind would add another "first" or "second"
        // to the journal.
        source.Fire();

        Assert.Equal(new[] { "first", "second", "second off", "first off", "OnDestroy" }, listener.Journal);
        Assert.False(source.HasListeners);
    }

    [Fact]
    public void OneFailingUnsubscribeDoesNotKeepTheOthersAlive()
    {
        var engine = TestEngine.Create();
        var source = new Source();
        var listener = new SceneObject(engine, "listener").AddComponent<Listener>();
        listener.Listen(source);
        // Subscribed last and therefore ended first, so its error comes before the two real
        // handlers are removed.
        listener.FailOnEnd();

        engine.Destroy(listener);
        // The error still leaves Step, yet the cleanup and OnDestroy must have been completed by
        // then.
        Assert.Throws<ComponentErrorException>(() => engine.Step(0.02f));
        source.Fire();

        Assert.False(source.HasListeners);
        Assert.True(listener.IsDestroyed);
        Assert.Contains("OnDestroy", listener.Journal);
    }

    [Fact]
    public void ADestroyedComponentCannotSubscribe()
    {
        var engine = TestEngine.Create();
        var listener = new SceneObject(engine, "listener").AddComponent<Listener>();
        engine.Destroy(listener);
        engine.Step(0.02f);

        Assert.Throws<ObjectDestroyedException>(() => listener.Listen(new Source()));
    }

    private sealed class Source
    {
        public event Action? Fired;

        public bool HasListeners => Fired is not null;

        public void Fire() => Fired?.Invoke();
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Journal { get; } = new();

        public void Listen(Source source)
        {
            // Delegates made from the same method and target compare equal, so the removal in Off
            // matches the handler added here although each is created separately.
            Subscribe(() => source.Fired += First, () => Off(source, First, "first off"));
            Subscribe(() => source.Fired += Second, () => Off(source, Second, "second off"));
        }

        /// <summary>
        /// Subscribing does nothing here; the error is thrown when the subscription ends.
        /// </summary>
        public void FailOnEnd() => Subscribe(() => { }, () => throw new InvalidOperationException("broken"));

        protected override void OnDestroy() => Journal.Add("OnDestroy");

        private void Off(Source source, Action handler, string entry)
        {
            source.Fired -= handler;
            Journal.Add(entry);
        }

        private void First() => Journal.Add("first");

        private void Second() => Journal.Add("second");
    }
}
