using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// A developer's look at a race: presses Enter, as a player would, while the menu is up, once the curtain has
/// lifted and again a while later if the welcome window took the first press, until the race has begun.
/// </summary>
internal sealed class RaceDemo : IGameDriver
{
    /// <summary>Frames the menu shows before the demo presses Play.</summary>
    public const int PlayAfterMenuFrames = 60;

    public void Started(GameEngine engine)
    {
        var menuFrames = 0;
        var started = false;
        engine.FrameEnded += () =>
        {
            if (started) return;
            if (GameScreens.MenuLeft(engine))
            {
                started = menuFrames > 0;
                return;
            }
            if (GameScreens.MenuShown(engine) && ++menuFrames % PlayAfterMenuFrames == 0)
                engine.Input.TapKey(Key.Enter);
        };
    }
}
