using System.Diagnostics;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Preferences;

namespace BrainBridge.Engine.Tests.Preferences;

/// <summary>
/// Kills a process that writes preferences non-stop, at several moments, and checks that the file it leaves is
/// whole every time. The child is the PrefsCrashChild program, built alongside this test project.
/// </summary>
public class PreferencesCrashTests
{
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(60);

    [Fact]
    public void KillingAWriterMidWayNeverLeavesATornFile()
    {
        using var folder = new TempFolder();
        var lastCounter = 0;
        foreach (var pause in new[] { 150, 300, 450, 600 })
        {
            RunAndKill(folder.PrefsFile, pause);

            var log = new MemoryLogSink();
            var gameLog = new GameLog();
            gameLog.AddSink(log);
            var store = new PreferencesStore(folder.PrefsFile, gameLog);

            Assert.Empty(folder.BrokenFiles());
            Assert.Empty(log.Lines);
            var counter = store.GetInt("counter");
            // The child continues from the stored counter and announces itself after its first full write.
            Assert.True(counter > lastCounter, $"counter {counter} did not move past {lastCounter}");
            var payload = store.GetString("payload");
            var head = payload[..Math.Min(12, payload.Length)];
            Assert.True(payload == Payload(counter) || payload == Payload(counter + 1),
                $"payload '{head}…' belongs to neither {counter} nor {counter + 1}");
            lastCounter = counter;
        }
    }

    /// <summary>The same formula as the child's.</summary>
    private static string Payload(int n) => $"{n}:" + new string((char)('а' + n % 32), 1000);

    private static void RunAndKill(string prefsFile, int pauseMs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            // The child quits when its input closes, so it cannot outlive a test run that dies.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ChildDll());
        start.ArgumentList.Add(prefsFile);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The child did not start.");
        var errors = child.StandardError.ReadToEndAsync();
        string? problem = null;
        try
        {
            var ready = child.StandardOutput.ReadLineAsync();
            if (!ready.Wait(ReadyTimeout) || ready.Result != "ready") problem = "never said ready";
            else Thread.Sleep(pauseMs);
            if (problem is null && child.HasExited) problem = "stopped on its own";
        }
        finally
        {
            if (!child.HasExited) child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
        if (problem is not null) Assert.Fail($"The child {problem}: {errors.Result}");
    }

    private static string DotnetHost()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var self = Environment.ProcessPath;
        var name = Path.GetFileNameWithoutExtension(self);
        return self is not null && name == "dotnet" ? self : "dotnet";
    }

    /// <summary>Next to this assembly, else in the child project's own bin folder for the same build.</summary>
    private static string ChildDll()
    {
        const string file = "PrefsCrashChild.dll";
        var here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var beside = Path.Combine(here, file);
        if (File.Exists(beside)) return beside;
        // here = tests/BrainBridge.Engine.Tests/bin/<configuration>/<framework>
        var framework = Path.GetFileName(here);
        var configuration = Path.GetFileName(Path.GetDirectoryName(here))!;
        var testsFolder = Path.GetFullPath(Path.Combine(here, "..", "..", "..", ".."));
        var built = Path.Combine(testsFolder, "PrefsCrashChild", "bin", configuration, framework, file);
        if (File.Exists(built)) return built;
        throw new FileNotFoundException($"{file} is neither beside the tests nor at {built}; build the solution.");
    }
}
