using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests;

/// <summary>
/// The real game in a headless, seeded engine with its own temporary data folder: run frames, advance seconds,
/// click buttons and press keys the way a player would.
/// </summary>
internal sealed class GameHarness
{
    public const float FrameTime = 1f / 60f;

    /// <param name="firstStart">
    /// A player who has not yet closed the privacy notice; by default the notice was acknowledged earlier, so
    /// it does not cover the menu.
    /// </param>
    /// <param name="offlineAds">False plays the local ad network through the mediation ad system.</param>
    /// <param name="offline">Plays as without a network.</param>
    /// <param name="language">The language of this start ("ru", "en"); null plays the stored choice, else Russian.</param>
    public GameHarness(string? dataDirectory = null, int seed = 1, bool offlineAds = true, bool offline = false,
        bool firstStart = false, string? language = null)
    {
        DataDirectory = dataDirectory ?? TestFolders.Create("game-");
        Log = new MemoryLogSink();
        Engine = new GameEngine(new EngineOptions
        {
            Seed = seed,
            DataDirectory = DataDirectory,
            LogSinks = new ILogSink[] { Log },
            ThrowOnComponentError = true,
        });
        // Tests call component code between frames, and that code reaches its engine through GameEngine.Current,
        // which is otherwise set only while a frame runs: this engine stays current on the test's thread.
        Engine.MakeCurrent();
        Options = new GameAppOptions
        {
            ContentDirectory = ContentPaths.Find(),
            DataDirectory = DataDirectory,
            OfflineAds = offlineAds,
            Offline = offline,
            Language = language,
        };
        if (!firstStart) Engine.Preferences.SetInt(LicensePopup.PolicyAcceptedKey, 1);
    }

    public GameEngine Engine { get; }

    public MemoryLogSink Log { get; }

    public string DataDirectory { get; }

    public GameAppOptions Options { get; }

    /// <summary>The game scene's container, once the game scene is open.</summary>
    public DiContainer Container => DiContainer.ForScene(Engine.Scenes.ActiveScene!);

    public T Resolve<T>(string? id = null) => Container.Resolve<T>(id);

    /// <summary>Starts from the preloader, as the program does.</summary>
    public GameHarness Start()
    {
        GameApp.Start(Engine, Options);
        return this;
    }

    /// <summary>Opens the game scene directly, skipping the preloader's wait.</summary>
    public GameHarness StartInGameScene()
    {
        using var _ = Engine.MakeCurrent();
        GameApp.Register(Engine, Options);
        Engine.Scenes.LoadSceneImmediate(SceneSettings.GameSceneName);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Step(FrameTime);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Runs frames until the condition holds; fails the test after <paramref name="maxSeconds"/>.</summary>
    public float RunUntil(Func<bool> condition, float maxSeconds, string what = "the condition")
    {
        var start = Engine.Time.UnscaledTime;
        while (!condition())
        {
            if (Engine.Time.UnscaledTime - start > maxSeconds)
                throw new TimeoutException($"{what} did not happen within {maxSeconds} s.");
            Step();
        }
        return (float)(Engine.Time.UnscaledTime - start);
    }

    /// <summary>Clicks the button with a press and release of the pointer over its centre.</summary>
    public void Click(Selectable button)
    {
        var centre = RectTransform.Of(button.SceneObject).GetCanvasRect().Center;
        Engine.Input.SetPointer(centre, true);
        Step();
        Engine.Input.SetPointer(centre, false);
        Step();
    }

    /// <summary>A quick click: press and release both before the next frame, as a fast tap or a touchpad gives.</summary>
    public void QuickClick(Selectable target)
    {
        var centre = RectTransform.Of(target.SceneObject).GetCanvasRect().Center;
        Engine.Input.SetPointer(centre, true);
        Engine.Input.SetPointer(centre, false);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.TapKey(key);
        Step();
    }

    public T Find<T>() where T : class =>
        Engine.FindFirst<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
}
