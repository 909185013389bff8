using System.Diagnostics;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// A virtual display started by the tests: the one the window tests share, or one for a test alone that moves the
/// pointer (on the shared display another test's window may lie over its own and take its clicks). Xvfb picks a
/// free display number itself and names it.
/// </summary>
internal sealed class OwnXvfb : IDisposable
{
    private readonly Process server;

    public OwnXvfb()
    {
        var start = new ProcessStartInfo(DesktopProgram.FindOnPath("Xvfb")!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-ac" })
            start.ArgumentList.Add(a);
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // The number is written once the server takes connections.
        var number = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter()
            .GetResult();
        if (string.IsNullOrWhiteSpace(number))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not name its display.");
        }
        Name = ":" + number.Trim();
    }

    /// <summary>The display's name (":123").</summary>
    public string Name { get; }

    public void Dispose()
    {
        try
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        server.Dispose();
    }
}
