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

    /// <summary>The sentence to tell the player when this Linux desktop has no display to show a window on.</summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11)) return string.IsNullOrEmpty(wayland) ? NoWindowSentence : null;
        return CanReachX11() ? null : NoWindowSentence;
    }

    /// <summary>Opens and closes a connection to the X server named by DISPLAY, as the window would.</summary>
    private static bool CanReachX11()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window system cannot start either.
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
