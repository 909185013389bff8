using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Core.Security;

/// <summary>
/// A seeded engine over a temporary data folder, with storage settings of its own so the expected ciphertexts
/// do not depend on the shipped keys. <see cref="Restart"/> reopens the same folder, as a new game session.
/// </summary>
internal sealed class StorageTestEngine : IDisposable
{
    public const string Settings =
        """{ "SaltKey": "TestSalt-16bytes", "VIKey": "TestIV-16-bytes!", "secretKey": "Tst8pass" }""";

    public StorageTestEngine()
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "bb-storage-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Engine = Create();
    }

    public string DataDirectory { get; }

    public GameEngine Engine { get; private set; }

    public GameEngine Restart()
    {
        Engine = Create();
        return Engine;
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

    private GameEngine Create()
    {
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            DataDirectory = DataDirectory,
            LogSinks = new ILogSink[] { new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        // Tests call component code between frames, and that code reaches its engine through GameEngine.Current,
        // which is otherwise set only while a frame runs: the newest engine stays current on the test's thread.
        engine.MakeCurrent();
        GameSettingsRegistry.Install(engine, GameSettings.Parse(Settings, "test settings"));
        return engine;
    }
}
