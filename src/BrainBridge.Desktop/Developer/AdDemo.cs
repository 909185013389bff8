using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// A developer's look at a rewarded video, reached with the keys a player uses: Enter plays from the menu, and
/// Enter again takes the shield offer's video once the offer is up. An interstitial is seen after a won level
/// (<c>autoplay 1 --autoplay-right 1 --autoplay-videos 0</c>).
/// </summary>
internal sealed class AdDemo : IGameDriver
{
    public void Started(GameEngine engine)
    {
        var menuFrames = 0;
        var offerFrames = 0;
        var taken = false;
        engine.FrameEnded += () =>
        {
            if (taken) return;
            if (GameScreens.ShieldOfferShown(engine))
            {
                if (++offerFrames < RaceDemo.PlayAfterMenuFrames) return;
                engine.Input.TapKey(Key.Enter);
                taken = true;
                return;
            }
            if (GameScreens.MenuShown(engine) && ++menuFrames % RaceDemo.PlayAfterMenuFrames == 0)
                engine.Input.TapKey(Key.Enter);
        };
    }
}
