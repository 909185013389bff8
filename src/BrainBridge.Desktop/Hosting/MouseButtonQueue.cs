using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Every press and release of the left mouse button, in order, as the window system reported them. Raylib keeps
/// only the button's state at each poll, so a touchpad's tap (press and release a few milliseconds apart, handed
/// over in one poll) leaves no trace there. Raylib carries its own copy of GLFW, whose functions it does not
/// export; on Linux the library's symbol table still names them, so the queue finds GLFW's mouse-button hook
/// there and puts its own callback in front of raylib's, which it goes on calling. Where the hook cannot be
/// found (other systems, a stripped library) nothing is changed and the buttons are read by polling alone.
/// </summary>
internal static unsafe class MouseButtonQueue
{
    private const string ExportedFunction = "InitWindow";
    private const string CurrentWindow = "glfwGetCurrentContext";
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string RaylibCallback = "MouseButtonCallback";
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;

    private static readonly Queue<MouseButtonChange> Changes = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibCallback;

    public static bool Attached { get; private set; }

    /// <summary>
    /// Finds GLFW's functions in the loaded window library; null where they cannot be found. It reads files only,
    /// so it can be done on a worker while the window opens.
    /// </summary>
    public static GlfwHooks? Locate()
    {
        if (!OperatingSystem.IsLinux() ||
            !NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library) ||
            !NativeLibrary.TryGetExport(library, ExportedFunction, out var exported) ||
            FileHolding(exported) is not { } path ||
            ElfSymbolTable.FindFunctions(path, new[] { ExportedFunction, CurrentWindow, SetCallback, RaylibCallback })
                is not { } functions)
            return null;
        // Where the library was loaded: the exported function's address less its place in the file.
        var loadedAt = exported - (nint)functions[ExportedFunction];
        return new GlfwHooks(loadedAt + (nint)functions[CurrentWindow], loadedAt + (nint)functions[SetCallback],
            loadedAt + (nint)functions[RaylibCallback]);
    }

    /// <summary>Puts the queue's callback in place once the window is open; false where it cannot be.</summary>
    public static bool Attach(GlfwHooks? hooks)
    {
        if (Attached) return true;
        if (hooks is not { } found) return false;
        var currentWindow = (delegate* unmanaged[Cdecl]<nint>)found.CurrentWindow;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)found.SetCallback;
        var window = currentWindow();
        if (window == 0) return false;
        var ours = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
        var previous = setCallback(window, ours);
        // Anything but raylib's own callback means the addresses were not what they seemed: put it back.
        if (previous != found.RaylibCallback)
        {
            setCallback(window, previous);
            return false;
        }
        raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        Attached = true;
        return true;
    }

    /// <summary>The oldest press or release not yet taken, with where the pointer was (window pixels).</summary>
    public static bool TryTake(out MouseButtonChange change) => Changes.TryDequeue(out change);

    /// <summary>Called by GLFW while raylib polls, on the game's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        raylibCallback(window, button, action, mods);
        if (button == LeftButton && action is Press or Release)
            Changes.Enqueue(new MouseButtonChange(action == Press, Raylib.GetMousePosition()));
    }

    /// <summary>The file mapped at <paramref name="address"/> in this process, from the kernel's list.</summary>
    private static string? FileHolding(nint address)
    {
        const string maps = "/proc/self/maps";
        if (!File.Exists(maps)) return null;
        foreach (var line in File.ReadLines(maps))
        {
            // "start-end perms offset device inode /path"
            var dash = line.IndexOf('-');
            var space = line.IndexOf(' ');
            var slash = line.IndexOf('/');
            if (dash <= 0 || space <= dash || slash < 0 ||
                !ulong.TryParse(line.AsSpan(0, dash), NumberStyles.HexNumber, null, out var start) ||
                !ulong.TryParse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber, null, out var end))
                continue;
            if ((ulong)address >= start && (ulong)address < end) return line[slash..];
        }
        return null;
    }
}

/// <summary>The addresses of GLFW's functions the mouse-button queue uses, in the loaded window library.</summary>
internal readonly record struct GlfwHooks(nint CurrentWindow, nint SetCallback, nint RaylibCallback);
