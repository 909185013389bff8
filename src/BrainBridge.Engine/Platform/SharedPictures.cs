namespace BrainBridge.Engine.Platform;

/// <summary>
/// Where a desktop without a share sheet keeps shared pictures: the screen is captured on the frame after the
/// share was asked for, and only then is the picture kept, under a fresh name in a folder only the player can
/// open; the newest <see cref="Kept"/> pictures stay, older ones are removed.
/// </summary>
public sealed class SharedPictures
{
    public const int Kept = 5;
    public const string Prefix = "sharedimg-";

    private readonly string folder;
    private string? capture;

    public SharedPictures(string folder) => this.folder = folder;

    /// <summary>The text of the share waiting for its capture, if one is.</summary>
    public string? WaitingText { get; private set; }

    /// <summary>A share whose picture is the capture the host writes to <paramref name="capturePath"/> next.</summary>
    public void Ask(string capturePath, string text)
    {
        capture = capturePath;
        WaitingText = text;
    }

    /// <summary>
    /// The host wrote the capture (or could not); for the waiting share, the picture is kept and its path given,
    /// a capture not written gives null. Throws the system's I/O errors when the picture cannot be kept.
    /// </summary>
    public string? CaptureWritten(string path, bool written)
    {
        if (capture is null || !string.Equals(path, capture, StringComparison.Ordinal)) return null;
        capture = null;
        WaitingText = null;
        if (!written) return null;
        try
        {
            var target = Path.Combine(PrivateFiles.EnsureFolder(folder),
                $"{Prefix}{DateTime.Now:yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString("N")[..8]}.png");
            PrivateFiles.MoveIntoFreshName(path, target);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            PrivateFiles.KeepNewest(folder, Prefix + "*.png", Kept);
            return target;
        }
        finally
        {
            // The capture is the picture's draft: it never stays behind.
            if (File.Exists(path)) File.Delete(path);
        }
    }
}
