using System.Runtime.InteropServices;
using BrainBridge.Desktop.Rendering;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// Counts every draw call the graphics driver is sent, raylib's own batch flushes included, with the vertices
/// (or indices) each one sends. Raylib calls OpenGL through function pointers that it loads when the window opens
/// and exports; the counter puts its own function in front of the two draw calls raylib uses. For the benchmark
/// only: it is installed once the window is open and stays for the process.
/// </summary>
internal static unsafe class GlDrawCounter
{
    private static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    private static delegate* unmanaged<uint, int, int, void> drawArrays;

    public static bool Installed { get; private set; }

    public static long Calls { get; private set; }

    public static long Vertices { get; private set; }

    /// <summary>Puts the counter in place; false when this raylib build does not export its pointers.</summary>
    public static bool Install()
    {
        if (Installed) return true;
        // Pointers not loaded yet (no window) would be called as null.
        var elementsSlot = RaylibGl.Slot("glDrawElements");
        var arraysSlot = RaylibGl.Slot("glDrawArrays");
        if (elementsSlot == null || arraysSlot == null) return false;
        drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)*elementsSlot;
        drawArrays = (delegate* unmanaged<uint, int, int, void>)*arraysSlot;
        *elementsSlot = (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&CountElements;
        *arraysSlot = (nint)(delegate* unmanaged<uint, int, int, void>)&CountArrays;
        Installed = true;
        return true;
    }

    [UnmanagedCallersOnly]
    private static void CountElements(uint mode, int count, uint type, void* indices)
    {
        Calls++;
        Vertices += count;
        drawElements(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void CountArrays(uint mode, int first, int count)
    {
        Calls++;
        Vertices += count;
        drawArrays(mode, first, count);
    }
}
