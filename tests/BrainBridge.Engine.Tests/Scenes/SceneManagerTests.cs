/*
 * Checks how scenes are registered by name, loaded and made active. A scene is registered with a
 * callback that fills it, and loading then happens at once, on the next step, or over several
 * frames. Single mode replaces what is loaded, while additive mode leaves the active scene in
 * place.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Scenes;

namespace BrainBridge.Engine.Tests.Scenes;

public class SceneManagerTests
{
    [Fact]
    public void SingleLoadReplacesTheSceneAndRaisesTheActiveSceneChange()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Preloader", s => _ = new SceneObject(engine, "loader"));
        engine.Scenes.Register("Game", s => _ = new SceneObject(engine, "field"));
        var changes = new List<string>();
        engine.Scenes.ActiveSceneChanged += (from, to) => changes.Add($"{from?.Name}->{to.Name}");
        var preloader = engine.Scenes.LoadSceneImmediate("Preloader");
        var loader = preloader.RootObjects.Single();

        engine.Scenes.LoadScene("Game");
        // LoadScene only queues the change, so the old scene's objects live until the next step.
        // Code running in the current frame can still use them.
        Assert.False(loader.IsDestroyed);
        engine.Step(0.01f);

        Assert.True(loader.IsDestroyed);
        Assert.Equal("Game", engine.Scenes.ActiveScene!.Name);
        Assert.Equal("field", engine.Scenes.ActiveScene.RootObjects.Single().Name);
        // Only the last entry is compared, since loading the first scene may add an entry of its
        // own.
        Assert.Equal("Preloader->Game", changes[^1]);
    }

    [Fact]
    public void AdditiveLoadOverSeveralFramesReportsProgressAndKeepsTheActiveScene()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Main", _ => { });
        engine.Scenes.Register("Extra", s => _ = new SceneObject(engine, "extra"));
        var main = engine.Scenes.LoadSceneImmediate("Main");

        var op = engine.Scenes.LoadSceneAsync("Extra", LoadSceneMode.Additive, frames: 3);
        var progress = new List<float>();
        // Four steps for three frames: the waiting frames share the first 0.9 of the progress, 0.3
        // each, and the step after them completes the load and reports 1.
        for (var i = 0; i < 4; i++)
        {
            engine.Step(0.01f);
            progress.Add(op.Progress);
        }

        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 1f }, progress.Select(p => MathF.Round(p, 2)));
        Assert.True(op.IsDone);
        // The extra scene is loaded next to the main one and does not become active.
        Assert.Same(main, engine.Scenes.ActiveScene);
        Assert.Equal(2, engine.Scenes.LoadedScenes.Count);
    }

    [Fact]
    public void AnUnknownSceneNameIsAClearError()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Game", _ => { });

        // The error comes from the call itself, not from a later step, so the stack trace points
        // at the wrong name.
        var error = Assert.Throws<ArgumentException>(() => engine.Scenes.LoadScene("Gmae"));
        Assert.Contains("No scene named 'Gmae'", error.Message);
        // The misspelt name does not contain "Game", so this passes only if the message also lists
        // the registered scenes.
        Assert.Contains("Game", error.Message);
    }
}
