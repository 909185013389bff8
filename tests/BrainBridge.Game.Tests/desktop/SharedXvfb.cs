using System.Diagnostics;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// One virtual display for the whole test run, started on first use and stopped when the run ends. Window tests
/// run in parallel; starting an xvfb-run for each let two of them race for one display number and, now and then,
/// lose the run's exit code to xvfb-run's own clean-up.
/// </summary>
internal static class SharedXvfb
{
    private static readonly Lazy<string?> Display = new(Start);

    /// <summary>The display's name (":123"), or null when no Xvfb could be started.</summary>
    public static string? Name => Display.Value;

    private static string? Start()
    {
        var xvfb = DesktopProgram.FindOnPath("Xvfb");
        if (xvfb is null) return null;
        for (var number = 100 + Environment.ProcessId % 400; number < 1000; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
            var start = new ProcessStartInfo(xvfb)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-ac" })
                start.ArgumentList.Add(a);
            var server = Process.Start(start)!;
            server.OutputDataReceived += (_, _) => { };
            server.ErrorDataReceived += (_, _) => { };
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            for (var wait = 0; wait < 200 && !server.HasExited; wait++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}"))
                {
                    AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(server);
                    return $":{number}";
                }
                Thread.Sleep(50);
            }
            Stop(server);
        }
        return null;
    }

    private static void Stop(Process server)
    {
        try
        {
            if (!server.HasExited) server.Kill();
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
    }
}
