using System.Runtime.InteropServices;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Whether a window can open here, asked before the window system is touched: raylib does not survive a failed
/// window start (it crashes on the next call), so a missing or unreachable display is found out first.
/// </summary>
public static partial class DisplayCheck
{
    public const string NoWindowSentence =
        "No window can be opened here: there is no display. Run the game on a desktop with a display, or add " +
        "--headless to play without a window.";

    public const string WaylandOnlySentence =
        "No window can be opened here: the game's window needs an X11 display (DISPLAY), and only a Wayland one " +
        "is set. Start it where XWayland provides DISPLAY, or add --headless to play without a window.";

    /// <summary>How long the X server may take to answer a connection before it counts as not answering.</summary>
    public static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The sentence to tell the player when this Linux desktop has no display to show a window on.</summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        // The window library is built for X11 here: a Wayland display alone crashes it.
        if (string.IsNullOrEmpty(x11)) return string.IsNullOrEmpty(wayland) ? NoWindowSentence : WaylandOnlySentence;
        return ReachX11() switch
        {
            true => null,
            false => NoWindowSentence,
            null => $"No window can be opened here: the display {x11} took the connection but did not answer " +
                    $"within {AnswerTimeout.TotalSeconds:0} s. Check the display, or add --headless to play " +
                    "without a window.",
        };
    }

    /// <summary>
    /// Opens and closes a connection to the X server named by DISPLAY, as the window would; null when the server
    /// does not answer in time (the attempt is left to itself on a background thread).
    /// </summary>
    private static bool? ReachX11()
    {
        var reached = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var probe = new Thread(() => reached.TrySetResult(CanReachX11())) { IsBackground = true, Name = "X11 probe" };
        probe.Start();
        return reached.Task.Wait(AnswerTimeout) ? reached.Task.Result : null;
    }

    private static bool CanReachX11()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            // Kept open until the window has its own connection: an X server that loses its last client resets
            // itself (a bare or virtual one, such as the tests' Xvfb), and the window would wait for that.
            var earlier = Interlocked.Exchange(ref heldDisplay, display);
            if (earlier != IntPtr.Zero) _ = XCloseDisplay(earlier);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window system cannot start either.
            return false;
        }
    }

    private static IntPtr heldDisplay;

    /// <summary>Closes the connection the check kept open; call it once the window is open (or will not be).</summary>
    public static void ReleaseConnection()
    {
        var display = Interlocked.Exchange(ref heldDisplay, IntPtr.Zero);
        if (display != IntPtr.Zero) _ = XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
