/*
 * Checks the life of a scene's container: it is created when the root wakes, can make components
 * on new scene objects, and is disposed with the scene. TestRoot runs the bindings given by the
 * test, while the components note their Awake and Start in a journal bound in that same container.
 * The order of entries therefore shows what woke or started first.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Engine.Tests.Injection;

public class SceneContextRootTests
{
    [Fact]
    public void NewSceneObjectServicesAreAwakeBeforeAnyComponentOfTheSceneStarts()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        engine.Scenes.Register("Game", scene =>
        {
            // The consumer comes first in the scene; the root still wakes before it.
            new SceneObject(engine, "consumer").AddComponent<Consumer>();
            var root = new SceneObject(engine, "root").AddComponent<TestRoot>();
            root.Install = c =>
            {
                journal.Add("bind");
                // Has to come before the WinService binding, because that component's Awake
                // resolves this journal.
                c.Bind<List<string>>().FromInstance(journal);
                // The component is created and wakes within this call, which is why its entry lies
                // between "bind" and "bound".
                c.Bind<IWinService>().To<WinService>().FromNewComponentOnNewGameObject();
                journal.Add("bound");
            };
        });

        var game = engine.Scenes.LoadSceneImmediate("Game");
        engine.Step(0.02f);

        // Start entries come later and are left out here; the next check covers their order.
        Assert.Equal(new[] { "bind", "WinService.Awake", "bound", "Consumer.Awake" }, journal.Take(4));
        Assert.True(journal.IndexOf("WinService.Awake") < journal.IndexOf("Consumer.Start"));
        var service = Assert.IsType<WinService>(DiContainer.ForScene(game).Resolve<IWinService>());
        // The new scene object is named after the component class, not after the interface it is
        // bound to.
        Assert.Equal("WinService", service.Name);
        Assert.Same(game, service.SceneObject.Scene);
        // The injected field and the direct Resolve must give the same instance, not a component
        // each.
        Assert.Same(service, game.RootObjects.Single(o => o.Name == "consumer").RequireComponent<Consumer>().Win);
    }

    [Fact]
    public void ASharedComponentGetsItsOwnSceneObjectWhenFirstAskedFor()
    {
        var engine = TestEngine.Create();
        // With no Install set the root binds nothing, but waking it still gives the scene a
        // container.
        var root = new SceneObject(engine, "root").AddComponent<TestRoot>();
        var scene = root.SceneObject.Scene;
        var container = DiContainer.ForScene(scene);
        container.Bind<Tracker>().AsSingle();

        // A binding with AsSingle alone creates nothing; the scene object appears with the first
        // Resolve, and the second Resolve reuses it.
        Assert.DoesNotContain(scene.RootObjects, o => o.Name == nameof(Tracker));
        var first = container.Resolve<Tracker>();
        var again = container.Resolve<Tracker>();

        Assert.Same(first, again);
        Assert.Single(scene.RootObjects, o => o.Name == nameof(Tracker));
        Assert.True(first.Woken);
    }

    [Fact]
    public void TheContainerGoesWithItsSceneAndDisposesWhatItHolds()
    {
        var engine = TestEngine.Create();
        var log = new List<string>();
        engine.Scenes.Register("Preloader", _ =>
        {
            var root = new SceneObject(engine, "root").AddComponent<TestRoot>();
            root.Install = c =>
            {
                c.Bind<List<string>>().FromInstance(log);
                c.Bind<Presenter>().AsSingle();
                // Resolved at once so that the container holds an instance to dispose; the binding
                // alone would not have built one.
                c.Resolve<Presenter>();
            };
        });
        // Has no root, so asking for its container must fail with the scene's name.
        engine.Scenes.Register("Game", _ => { });
        var preloader = engine.Scenes.LoadSceneImmediate("Preloader");
        var container = DiContainer.ForScene(preloader);
        engine.Step(0.02f);

        Assert.Empty(log);
        engine.Scenes.LoadScene("Game");
        engine.Step(0.02f);

        Assert.True(container.IsDisposed);
        // The list belongs to the test and outlives the container. One entry means Dispose ran
        // exactly once.
        Assert.Equal(new[] { "disposed" }, log);
        var error = Assert.Throws<InvalidOperationException>(() => DiContainer.ForScene(engine.Scenes.ActiveScene!));
        Assert.Contains("Scene 'Game' has no service container", error.Message);
    }

    /// <summary>Writes to the journal bound in the scene's container, which exists as soon as the root woke.</summary>
    private static void Note(Behaviour component, string entry) =>
        DiContainer.ForScene(component.SceneObject.Scene).Resolve<List<string>>().Add(entry);

    private interface IWinService
    {
    }

    private sealed class WinService : Behaviour, IWinService
    {
        /// <summary>
        /// Has no injected fields, so it reaches the journal through the scene's container.
        /// </summary>
        protected override void Awake() => Note(this, "WinService.Awake");
    }

    private sealed class Consumer : Behaviour
    {
        [Inject] private List<string> journal = null!;
        [Inject] private IWinService win = null!;

        public IWinService Win => win;

        protected override void Awake() => Note(this, "Consumer.Awake");

        /// <summary>
        /// Uses the injected field directly, so it also relies on injection being done before
        /// Start.
        /// </summary>
        protected override void Start() => journal.Add("Consumer.Start");
    }

    private sealed class Tracker : Behaviour
    {
        public bool Woken { get; private set; }

        protected override void Awake() => Woken = true;
    }

    private sealed class Presenter : IDisposable
    {
        private readonly List<string> log;

        /// <summary>
        /// Takes the bound list by constructor, which lets Dispose write to it while the container
        /// is being torn down.
        /// </summary>
        public Presenter(List<string> log) => this.log = log;

        public void Dispose() => log.Add("disposed");
    }
}
