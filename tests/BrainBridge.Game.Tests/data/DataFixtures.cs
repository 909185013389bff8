using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Game.Tests.Data;

/// <summary>The table fixtures (content folders with a tables/ folder) and an engine that reads one of them.</summary>
internal static class DataFixtures
{
    public const string Small = "small";
    public const string Broken = "broken";

    /// <summary>A fixture folder: copied next to the test assembly, or found in the source tree above it.</summary>
    public static string Directory(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "data", "fixtures", name);
            if (System.IO.Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException(
            $"The table fixture {name} was not found above {AppContext.BaseDirectory}.");
    }

    /// <summary>A seeded engine, current on this thread, whose database is the fixture's.</summary>
    public static GameEngine EngineWith(string fixture, MemoryLogSink? log = null)
    {
        var engine = new GameEngine(new EngineOptions
        {
            Seed = 1,
            LogSinks = new ILogSink[] { log ?? new MemoryLogSink() },
            ThrowOnComponentError = true,
        });
        // Tests call component code between frames, and that code reaches its engine through GameEngine.Current,
        // which is otherwise set only while a frame runs: the engine stays current on the test's thread.
        engine.MakeCurrent();
        GameDatabase.Load(engine, Directory(fixture));
        return engine;
    }

    /// <summary>A copy of a fixture in a fresh temporary folder, for tests that break a file.</summary>
    public static string CopyToTemp(string fixture)
    {
        var target = Path.Combine(Path.GetTempPath(), "bb-tables-" + Guid.NewGuid().ToString("N"));
        var source = Directory(fixture);
        foreach (var file in System.IO.Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            System.IO.Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return target;
    }
}
