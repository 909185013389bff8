/*
 * Tests how UpdateManager passes engine frames on to registered objects that are not components
 * themselves. Recorders write each call into one shared log, and the tests compare that log with
 * the expected order. Some tests drive the manager through Engine.Step, which brings in its timing
 * and the order of the phases; others call Tick directly to look at a single pass. The log is
 * cleared between phases so that each check sees only its own calls.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;

namespace BrainBridge.Game.Tests.Core.Framework.Managers;

public sealed class UpdateManagerTests : IDisposable
{
    private readonly FrameworkTestEngine test = new();
    private readonly List<string> log = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The zero-length frame takes the manager through one engine frame without using up any of its
    /// first second.
    /// </summary>
    private UpdateManager CreateManager()
    {
        var manager = new SceneObject(test.Engine, "updates").AddComponent<UpdateManager>();
        test.Engine.Step(0f);
        return manager;
    }

    [Fact]
    public void Each_tick_kind_reaches_its_registered_objects_in_order()
    {
        var manager = CreateManager();
        manager.AddTo(new TickRecorder("a", log));
        manager.AddTo(new FrameOnlyTick(log));
        manager.AddTo(new TickRecorder("b", log));

        test.Engine.Step(0.02f);

        // Kinds run one after another, fixed, frame, then late, and within a kind in order of
        // adding. The frame-only object appears once, and no second call is due yet.
        Assert.Equal(new[] { "a:fixed", "b:fixed", "a:tick", "frame-only:tick", "b:tick", "a:late", "b:late" },
            log);
    }

    [Fact]
    public void The_second_call_comes_on_the_first_frame_that_starts_with_no_time_left()
    {
        var manager = CreateManager();
        manager.AddTo(new TickRecorder("a", log));

        var secFrames = new List<int>();
        for (var frame = 1; frame <= 12; frame++)
        {
            log.Clear();
            // 0.25 is exact in binary, so four subtractions from 1 give exactly 0; a step like 0.1
            // could leave a remainder and shift the expected frames.
            test.Engine.Step(0.25f);
            if (log.Contains("a:sec")) secFrames.Add(frame);
        }

        // 1 - 4 x 0.25 reaches 0 after the fourth frame, so the fifth calls; the sixth starts a new second.
        Assert.Equal(new[] { 5, 10 }, secFrames);
    }

    [Fact]
    public void An_object_added_twice_is_called_twice_and_must_be_removed_twice()
    {
        var manager = CreateManager();
        var a = new TickRecorder("a", log);
        manager.AddTo(a);
        manager.AddTo(a);
        manager.Tick();
        Assert.Equal(new[] { "a:tick", "a:tick" }, log);

        log.Clear();
        manager.RemoveFrom(a);
        manager.Tick();
        Assert.Equal(new[] { "a:tick" }, log);

        log.Clear();
        manager.RemoveFrom(a);
        manager.Tick();
        // Removal has to cover the other tick kinds too, so the second pass is called as well.
        manager.TickSec();
        Assert.Empty(log);
    }

    [Fact]
    public void An_object_added_during_a_pass_is_called_in_that_pass()
    {
        var manager = CreateManager();
        var a = new TickRecorder("a", log);
        // The list of objects grows while the manager is walking it, which a plain foreach over a
        // List would answer with an exception.
        a.OnNextTick = () => manager.AddTo(new TickRecorder("late-comer", log));
        manager.AddTo(a);

        manager.Tick();

        Assert.Equal(new[] { "a:tick", "late-comer:tick" }, log);
    }

    [Fact]
    public void After_the_active_scene_changes_nothing_is_dispatched_any_more()
    {
        var engine = test.Engine;
        engine.Scenes.Register("other", _ => { });
        var manager = CreateManager();
        manager.AddTo(new TickRecorder("a", log));
        engine.Step(0.02f);
        Assert.NotEmpty(log);

        // Loaded additively, the first scene is not replaced, so it is the change of active scene
        // that must stop the calls.
        var other = engine.Scenes.LoadSceneImmediate("other", LoadSceneMode.Additive);
        engine.Scenes.SetActiveScene(other);
        // Cleared after the switch, so that only calls from the next frame could fail the check.
        log.Clear();
        engine.Step(0.02f);

        Assert.True(manager.OnSceneChanged);
        Assert.Empty(log);
    }
}
