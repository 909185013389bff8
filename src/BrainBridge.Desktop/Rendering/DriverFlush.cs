using System.Runtime.InteropServices;

namespace BrainBridge.Desktop.Rendering;

/// <summary>
/// Hands what has been drawn so far to the graphics driver without waiting for it. A software renderer only starts
/// filling pixels when it is handed a frame, so one hand-over after the solid world lets its worker threads paint
/// the bridge and the sea while this thread still lays out the see-through parts and the interface. On a graphics
/// card it is only the driver's usual submission, a little earlier. Raylib has no call for it, so the OpenGL
/// function is found once the window is open: through the pointer raylib loaded for it, or the system's OpenGL
/// library; without either, nothing is done.
/// </summary>
internal static unsafe class DriverFlush
{
    private static delegate* unmanaged<void> flush;
    private static bool looked;

    public static void Now()
    {
        if (!looked) Find();
        if (flush != null) flush();
    }

    private static void Find()
    {
        looked = true;
        if (RaylibGl.Function("glFlush") is var loaded and not 0)
        {
            flush = (delegate* unmanaged<void>)loaded;
            return;
        }
        var system = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (NativeLibrary.TryLoad(system, out var library) &&
            NativeLibrary.TryGetExport(library, "glFlush", out var function))
            flush = (delegate* unmanaged<void>)function;
    }
}
