using Raylib_cs;

namespace BrainBridge.Desktop.Platform;

/// <summary>Gives the open window the game's icon (macOS takes it from the app bundle instead).</summary>
internal static unsafe class WindowIcon
{
    /// <summary>Window managers scale the icon to their title bars and task lists; 64 pixels serve them all.</summary>
    private const int Size = 64;

    public static void Apply()
    {
        if (OperatingSystem.IsMacOS()) return;
        var pixels = AppIcon.Paint(Size);
        fixed (byte* data = pixels)
        {
            // Raylib copies the pixels, so they need to live only for the call.
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
