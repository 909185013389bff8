namespace BrainBridge.Desktop.Developer;

/// <summary>What the frame benchmark was asked to time.</summary>
/// <param name="Frames">Frames counted after the warm-up.</param>
/// <param name="Level">Level of the showcase race that is drawn.</param>
/// <param name="Capped">Keep the game's 60 FPS cap and report how many frames kept the pace.</param>
/// <param name="WarmupFrames">Frames run after the runners are off and before counting.</param>
internal sealed record BenchOptions(int Frames, int Level, bool Capped, int WarmupFrames)
{
    public const int DefaultLevel = 60;

    /// <summary>Loading, the menu, the lobby and the countdown are never counted; no race frame is left out.
    /// </summary>
    public const int DefaultWarmupFrames = 0;

    /// <summary>Loading, the menu, the lobby and the countdown take about 800 frames; far more means the race never
    /// started.</summary>
    public const int MaxFramesBeforeRace = 3600;
}
