namespace BrainBridge.Engine.Platform;

/// <summary>What the device offers the game beyond drawing and sound; the desktop host implements it.</summary>
public interface IPlatformServices
{
    /// <summary>Folder for files the player keeps (preferences, logs, analytics).</summary>
    string PersistentDataPath { get; }

    /// <summary>Folder for throw-away files such as a picture handed to the share sheet.</summary>
    string TemporaryCachePath { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Opens a web or store address outside the game; returns false when it could not.</summary>
    bool OpenUrl(string address);

    /// <summary>Hands one picture and one text to the share sheet.</summary>
    void Share(string imagePath, string text);

    /// <summary>Writes the next drawn frame to a PNG file.</summary>
    void CaptureScreenshot(string path);

    /// <summary>Keeps the screen from dimming while true.</summary>
    bool KeepAwake { get; set; }
}
