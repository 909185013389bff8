using System.Runtime.InteropServices;
using Raylib_cs;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// The OpenGL functions raylib loaded when the window opened. Raylib calls OpenGL through function pointers of
/// its own, which the Linux library exports by name (glad_glFlush and so on); other builds may not.
/// </summary>
internal static unsafe class RaylibGl
{
    /// <summary>Where raylib keeps its pointer to the function, or null when the library does not export it or the
    /// window has not loaded it yet.</summary>
    public static nint* Slot(string function) =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library) &&
        NativeLibrary.TryGetExport(library, "glad_" + function, out var slot) && *(nint*)slot != 0
            ? (nint*)slot
            : null;

    /// <summary>The function raylib loaded, or zero where it cannot be found.</summary>
    public static nint Function(string function)
    {
        var slot = Slot(function);
        return slot == null ? 0 : *slot;
    }
}
