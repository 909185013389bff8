namespace BrainBridge.Desktop.Developer;

/// <summary>What the frame benchmark was asked to time.</summary>
/// <param name="Frames">Frames counted after the warm-up.</param>
/// <param name="Level">Level of the showcase race that is drawn.</param>
/// <param name="Capped">Keep the game's 60 FPS cap and report how many frames kept the pace.</param>
/// <param name="WarmupFrames">Frames run before counting: loading, the menu and the lobby.</param>
internal sealed record BenchOptions(int Frames, int Level, bool Capped, int WarmupFrames)
{
    public const int DefaultLevel = 60;

    /// <summary>Frames run before counting starts: loading, the menu and the lobby, until the runners are off.
    /// </summary>
    public const int DefaultWarmupFrames = 300;
}
