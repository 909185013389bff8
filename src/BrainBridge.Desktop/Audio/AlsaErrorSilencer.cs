using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrainBridge.Desktop.Audio;

/// <summary>
/// On a Linux machine without a sound card, the ALSA library prints a dozen lines of its own errors while the sound
/// device is looked for. The game already says in one line that it runs silent, so ALSA's own reports are
/// swallowed; nothing else about the sound changes.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    private const string Library = "libasound.so.2";

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    /// <summary>Call before the sound device is opened; does nothing where there is no ALSA.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: nothing of it can print either.
        }
    }

    // ALSA's handler also takes printf-style arguments after these; a handler that ignores them may leave them out.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
