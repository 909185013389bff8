/*
 * Checks when fields marked Inject are filled, relative to Awake, Start and the moment the scene's
 * root binds. Consumer journals whether its services were there in Awake and in Start, and Service
 * adds "Built" each time one is constructed, so a second injection would show as a second "Built".
 * AddRoot or a registered scene supplies the container through TestRoot. The remaining tests cover
 * a missing container and a type with nothing to inject.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Engine.Tests.Injection;

public class ComponentInjectionTests
{
    [Fact]
    public void AComponentWokenAfterTheRootHasItsServicesInAwake()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        engine.Scenes.Register("Game", _ =>
        {
            // Placed before the root in the scene; the root still wakes first and binds.
            new SceneObject(engine, "consumer").AddComponent<Consumer>();
            new SceneObject(engine, "root").AddComponent<TestRoot>().Install =
                c => c.Bind<List<string>>().FromInstance(journal);
        });

        engine.Scenes.LoadSceneImmediate("Game");
        engine.Step(0.02f);

        // "Built" comes first because filling the service field constructs the Service before
        // Awake runs.
        Assert.Equal(new[] { "Built", "Awake injected", "Start injected" }, journal);
    }

    [Fact]
    public void AComponentWokenBeforeTheRootBoundIsInjectedAsSoonAsItHasBound()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var consumer = new SceneObject(engine, "consumer").AddComponent<Consumer>();
        // Outside a scene load the component wakes as soon as it is added, and there is no
        // container yet to fill its field.
        Assert.Null(consumer.Service);

        AddRoot(engine, journal);

        Assert.False(consumer.InjectedInAwake);
        Assert.NotNull(consumer.Service);
        engine.Step(0.02f);
        // "Awake injected" is absent because Awake had already run; the services still arrive in
        // time for Start.
        Assert.Equal(new[] { "Built", "Start injected" }, journal);
    }

    [Fact]
    public void AServiceCreatedWhileTheRootBindsHasEveryLaterBindingBeforeAnyoneCallsIt()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        var holder = new SceneObject(engine, "root");
        // Kept off so that the root does not wake, and bind, before Install is set.
        holder.SetActive(false);
        holder.AddComponent<TestRoot>().Install = c =>
        {
            // Created, and awake, before the journal it is injected with is bound.
            c.Bind<Consumer>().FromNewComponentOnNewGameObject();
            c.Bind<List<string>>().FromInstance(journal);
        };
        holder.SetActive(true);

        var consumer = DiContainer.ForScene(holder.Scene).Resolve<Consumer>();

        Assert.False(consumer.InjectedInAwake);
        Assert.NotNull(consumer.Service);
        // A single "Built" shows that Resolve handed back the component made during binding,
        // without injecting it again or making another.
        Assert.Equal(new[] { "Built" }, journal);
    }

    [Fact]
    public void AComponentIsInjectedOnceEvenAsleepAndThroughDisableEnableAndLaterFrames()
    {
        var engine = TestEngine.Create();
        var journal = new List<string>();
        AddRoot(engine, journal);
        var parent = new SceneObject(engine, "parent");
        parent.SetActive(false);
        // The inactive parent keeps this component from waking, which separates being injected
        // from being awake.
        var sleeping = new SceneObject(engine, "consumer", parent.Transform).AddComponent<Consumer>();

        // Others may call a component that has not woken yet; its services are already there.
        Assert.NotNull(sleeping.Service);
        Assert.Equal(new[] { "Built" }, journal);
        parent.SetActive(true);
        engine.Step(0.02f);
        // Switching off and on again must repeat neither the injection nor Awake and Start.
        parent.SetActive(false);
        parent.SetActive(true);
        engine.Step(0.02f);

        Assert.Equal(new[] { "Built", "Awake injected", "Start injected" }, journal);
    }

    [Fact]
    public void AMarkedFieldWithoutAContainerFailsAtStartNamingTheScene()
    {
        var engine = TestEngine.Create();
        // No root exists in this scene. Adding the component is tolerated, since a root could
        // still come; the error is due when Start is reached.
        new SceneObject(engine, "consumer").AddComponent<Consumer>();

        var error = Assert.Throws<ComponentErrorException>(() => engine.Step(0.02f));

        Assert.Contains("Consumer.Start", error.Message);
        Assert.Contains("has no service container", error.Message);
    }

    [Fact]
    public void ATypeWithoutMarkedFieldsIsNeverInjectedAndNeedsNoContainer()
    {
        var engine = TestEngine.Create();
        var plain = new SceneObject(engine, "plain").AddComponent<Plain>();

        engine.Step(0.02f);
        engine.Step(0.02f);

        Assert.False(plain.HasInjectedFields);
        // DerivedConsumer declares no fields itself, so the search has to find the private marked
        // fields of its base class.
        Assert.True(new SceneObject(engine, "c").AddComponent<DerivedConsumer>().HasInjectedFields);
        Assert.Equal(2, plain.Updates);
        Assert.Equal(0, engine.ErrorCount);
    }

    /// <summary>A root that binds the journal; its object is switched on once it knows what to bind.</summary>
    private static void AddRoot(GameEngine engine, List<string> journal)
    {
        // Off while Install is assigned; switching the object on wakes the root, which then binds.
        var holder = new SceneObject(engine, "root");
        holder.SetActive(false);
        holder.AddComponent<TestRoot>().Install = c => c.Bind<List<string>>().FromInstance(journal);
        holder.SetActive(true);
    }

    /// <summary>Built fresh on every request, so each injection shows in the journal.</summary>
    private sealed class Service
    {
        public Service(List<string> journal) => journal.Add("Built");
    }

    private class Consumer : Behaviour
    {
        [Inject] private List<string>? journal = null;
        /// <summary>
        /// Bound by none of these tests: the container builds the class on request, passing the
        /// bound journal to its constructor.
        /// </summary>
        [Inject] private Service? service = null;

        public bool InjectedInAwake { get; private set; }

        public object? Service => service;

        protected override void Awake()
        {
            // Kept as a flag because without injection there is no journal to write to either.
            InjectedInAwake = service is not null;
            if (InjectedInAwake) journal!.Add("Awake injected");
        }

        protected override void Start()
        {
            if (service is not null) journal!.Add("Start injected");
        }
    }

    private sealed class DerivedConsumer : Consumer
    {
    }

    private sealed class Plain : Behaviour
    {
        public int Updates { get; private set; }

        protected internal override void Update() => Updates++;
    }
}
