using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Game.Tests.Core.Framework;

/// <summary>
/// A seeded engine over a temporary data folder that goes away with the fixture. <see cref="Restart"/> opens a
/// new engine on the same folder, as when the player closes the game and opens it again.
/// </summary>
internal sealed class FrameworkTestEngine : IDisposable
{
    public FrameworkTestEngine()
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "bb-framework-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Engine = Create(DataDirectory);
    }

    public string DataDirectory { get; }

    public GameEngine Engine { get; private set; }

    public GameEngine Restart()
    {
        Engine = Create(DataDirectory);
        return Engine;
    }

    /// <summary>Steps frames of <paramref name="dt"/> until <paramref name="seconds"/> of game time passed.</summary>
    public void StepSeconds(float seconds, float dt = 0.02f)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) Engine.Step(dt);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private static GameEngine Create(string dataDirectory)
    {
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            DataDirectory = dataDirectory,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        // Tests call static helpers between frames, and those reach their engine through GameEngine.Current,
        // which is otherwise set only while a frame runs: the newest engine stays current on the test's thread.
        engine.MakeCurrent();
        return engine;
    }
}
