using System.Diagnostics;
using System.Text.Json;

namespace BrainBridge.Benchmarks;

/// <summary>
/// The built desktop program run headless by the automatic player: simulated seconds per wall second for one race
/// in a fresh process (cold: start-up and compilation included) and over many levels in one process (warm), and
/// the time from process start to the first frame that shows the menu.
/// </summary>
internal static class HeadlessSpeedBenchmark
{
    private const int ColdRuns = 5;
    private const int WarmLevels = 30;

    /// <summary>Levels of the warm run left out of its figure while the compiler settles.</summary>
    private const int WarmUpLevels = 5;

    /// <param name="program">The program to time; null times the one built beside this benchmark.</param>
    public static void Run(string? program = null)
    {
        program ??= FindProgram();
        if (!File.Exists(program)) throw new FileNotFoundException($"There is no program at {program}.");
        Console.WriteLine($"program: {program}");
        var cold = new List<(double Speed, double Wall, double Menu)>();
        for (var i = 0; i < ColdRuns; i++)
        {
            var wall = Stopwatch.StartNew();
            var lines = Play(program, levels: 1, seed: 20 + i);
            wall.Stop();
            var summary = lines[^1];
            var simulated = summary.GetProperty("simulatedSeconds").GetDouble();
            cold.Add((simulated / wall.Elapsed.TotalSeconds, wall.Elapsed.TotalSeconds,
                summary.GetProperty("firstMenuSeconds").GetDouble()));
        }
        cold.Sort();
        var middle = cold[cold.Count / 2];
        Console.WriteLine($"cold, one race per process: {middle.Speed:F0} x real time (median of {ColdRuns}; " +
                          $"process {middle.Wall:F2} s)");
        var menus = cold.Select(c => c.Menu).Order().ToList();
        Console.WriteLine($"start-up to the first menu frame (headless): {menus[menus.Count / 2]:F2} s");

        var levels = Play(program, WarmLevels, seed: 7).Where(l => l.TryGetProperty("count", out _)).Skip(WarmUpLevels)
            .ToList();
        var seconds = levels.Sum(l => l.GetProperty("seconds").GetDouble());
        var wallSeconds = levels.Sum(l => l.GetProperty("wall").GetDouble());
        Console.WriteLine($"warm, levels {WarmUpLevels + 1}-{WarmLevels} of one process: {seconds / wallSeconds:F0} x " +
                          "real time");
    }

    private static List<JsonElement> Play(string program, int levels, int seed)
    {
        var data = Directory.CreateTempSubdirectory("brainbridge-bench-").FullName;
        try
        {
            // A .dll runs under the dotnet host; a published program's own executable runs as it is.
            var viaHost = program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
            var start = new ProcessStartInfo(viaHost ? "dotnet" : program)
            {
                RedirectStandardOutput = true, RedirectStandardError = true,
            };
            if (viaHost) start.ArgumentList.Add(program);
            foreach (var a in new[]
                     {
                         "--data-dir", data, "--headless", "--ads", "offline", "--autoplay",
                         levels.ToString(), "--seed", seed.ToString(),
                     })
                start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            _ = errors.Result;
            if (process.ExitCode != 0) throw new InvalidOperationException($"The program failed: {output}");
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The desktop program of the same configuration as this benchmark, built beside it.</summary>
    private static string FindProgram()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "BrainBridge.Desktop", "bin", configuration, "net10.0",
                "BrainBridge.Desktop.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("The built desktop program was not found; build it in this configuration.");
    }
}
