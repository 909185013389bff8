namespace BrainBridge.Desktop.Hosting;

/// <summary>How the window paces its frames and what it keeps of the player's desktop.</summary>
/// <param name="Capped">Frames wait for the 60 FPS beat; uncapped they follow each other as fast as they go.</param>
/// <param name="FixedStep">Game seconds a frame steps whatever time it took; null steps by the time it took.</param>
/// <param name="FollowsFocus">Focus changes reach the game, whose pause listens for the loss.</param>
/// <param name="KeepsPlacement">The window opens where the player left it and remembers where it was.</param>
public sealed record FrameLoop(bool Capped, float? FixedStep, bool FollowsFocus, bool KeepsPlacement)
{
    /// <summary>The player's window: 60 frames a second, real time, paused when the player looks elsewhere.</summary>
    public static FrameLoop Player { get; } = new(true, null, true, true);

    /// <summary>
    /// A measured run: a fixed step so every run plays the same race, the default window whose size is reported,
    /// and no pause when another window takes the keyboard.
    /// </summary>
    public static FrameLoop Measured(bool capped) => new(capped, GameHost.HeadlessFrameTime, false, false);

    /// <summary>
    /// A developer run played as fast as the window draws, a fixed step a frame, in the window the data folder
    /// keeps: a test in the window sees every screen a player would, sooner, at the size it asks for.
    /// </summary>
    public static FrameLoop Uncapped { get; } = new(false, GameHost.HeadlessFrameTime, false, true);
}
