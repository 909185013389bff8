/*
 * Checks how StateManager changes, adds and reloads scenes through three different loaders, and
 * what the loading view and the time scale do meanwhile. Hub registers a hub and a level scene,
 * opens the hub and hands back the switcher, the loader and the view. The tests then request a
 * switch and step the engine frame by frame, since loading and unloading are spread over frames.
 * Named finds the loaded copies of a scene, which tells a reload from a scene that merely stayed
 * open.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;
using BrainBridge.Presentation;
using Framework.Managers;

namespace BrainBridge.Game.Tests.Core.Framework.Scenes;

public sealed class SceneSwitchingTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();
    private GameEngine Engine => test.Engine;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A hub scene holding the switcher, its loader and a loading view, and a level scene with one object.
    /// </summary>
    private (StateManager States, T Loader, LoaderView View) Hub<T>() where T : Behaviour, ISceneLoader, new()
    {
        StateManager states = null!;
        T loader = null!;
        LoaderView view = null!;
        Engine.Scenes.Register("Hub", _ =>
        {
            var services = new SceneObject(Engine, "Services");
            // The services stay inactive while they are assembled, so that they wake only after
            // the root has bound the loader and the view.
            services.SetActive(false);
            loader = services.AddComponent<T>();
            states = services.AddComponent<StateManager>();
            view = new SceneObject(Engine, "LoadingView").AddComponent<LoaderView>();
            view.SceneObject.SetActive(false);
            var rootObject = new SceneObject(Engine, "Root");
            rootObject.SetActive(false);
            var root = rootObject.AddComponent<TestRootForHub>();
            root.loader = loader;
            root.view = view;
            // The order matters: the root wakes first, with both fields set, and installs its
            // bindings; the services are switched on after it and can then be given them.
            rootObject.SetActive(true);
            services.SetActive(true);
        });
        Engine.Scenes.Register("Level", _ => new SceneObject(Engine, "LevelContent"));
        // Loading the hub runs the factory above, which fills the three captured locals; before
        // this they are still null.
        Engine.Scenes.LoadSceneImmediate("Hub");
        Engine.Step(0.02f);
        return (states, loader, view);
    }

    private Scene[] Named(string name) => Engine.Scenes.LoadedScenes.Where(s => s.Name == name).ToArray();

    [Fact]
    public void Unloading_happens_on_a_later_frame_and_takes_the_copy_that_was_open()
    {
        var (states, _, _) = Hub<DummyLoader>();
        states.AddScene("Level", false);
        Engine.Step(0.02f);
        var first = Named("Level").Single();

        states.ReloadCurrentScene();
        // The old copy is still loaded right after the request; it goes during the frames stepped
        // below.
        Assert.True(first.IsLoaded);
        Engine.Step(0.02f);
        Engine.Step(0.02f);

        Assert.False(first.IsLoaded);
        var second = Named("Level").Single();
        // Both copies have the same name, so only comparing references shows that the level was
        // really loaded anew.
        Assert.NotSame(first, second);
        Assert.Equal("Level", states.currentSceneName);
    }

    [Fact]
    public void Reloading_before_any_switch_reloads_the_scene_the_player_is_in()
    {
        var (states, _, _) = Hub<DummyLoader>();
        // No switch has been requested yet, so the scene to reload can only be the one that is
        // active now.
        var hub = Engine.Scenes.ActiveScene!;

        states.ReloadCurrentScene();
        for (var i = 0; i < 3; i++) Engine.Step(0.02f);

        Assert.False(hub.IsLoaded);
        Assert.Single(Named("Hub"));
    }

    [Fact]
    public void A_waiting_loader_keeps_the_view_up_and_time_stopped_until_told_to_load()
    {
        var (states, loader, view) = Hub<ControllerLoader>();
        // Set before the switch is requested, so the loader holds at the loading view until
        // LoadNextLevel is called.
        loader.waitingToStartLoading = true;

        states.ChangeScene("Level");
        Engine.Step(0.02f);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(0f, Engine.Time.TimeScale);
        Assert.Empty(Named("Level"));

        loader.LoadNextLevel();
        Engine.Step(0.02f);
        Assert.Equal(1f, Engine.Time.TimeScale);
        Assert.Single(Named("Level"));
        // ChangeScene replaces the hub, so the level is the only scene left.
        Assert.Single(Engine.Scenes.LoadedScenes);
    }

    [Fact]
    public void The_background_loader_reports_progress_to_its_view_and_hides_it_at_the_end()
    {
        var (states, _, view) = Hub<ControllerAsyncLoader>();
        var bar = new SceneObject(Engine, "Bar").AddComponent<RecordingValueView>();
        // The indicator is attached before loading starts, so that it records the progress from
        // the beginning.
        view.loadingIndicators = new BaseFloatValueView[] { bar };

        states.AddScene("Level", false);
        Assert.True(view.SceneObject.ActiveSelf);
        for (var i = 0; i < 6; i++) Engine.Step(0.02f);

        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Single(Named("Level"));
        // Comparing the values with their sorted copy proves that progress never falls, while
        // repeated values are allowed.
        Assert.Equal(bar.Values.OrderBy(v => v), bar.Values);
        // The last reported value need not be 1; anything from 0.6 up is accepted.
        Assert.InRange(bar.Values[^1], 0.6f, 1f);
    }

    private sealed class RecordingValueView : BaseFloatValueView
    {
        public List<float> Values { get; } = new();

        public override void SetNormalizedValue(float value) => Values.Add(value);
    }
}
