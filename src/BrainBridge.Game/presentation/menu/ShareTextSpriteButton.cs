using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// Shares the game from the settings window: a picture of the current screen and a line of text go to the
/// platform's share sheet.
/// </summary>
public sealed class ShareTextSpriteButton : Behaviour
{
    public string androidText = "";
    public string iOSText = "";

    public void ShareTextBtn()
    {
        // The desktop has no picture asset to encode: the picture is this very screen, written by the host.
        // A fresh name for every capture: a fixed one could be a link planted to make us write elsewhere.
        var path = Path.Combine(Engine.Platform.TemporaryCachePath, $"capture-{Guid.NewGuid():N}.png");
        Engine.Platform.CaptureScreenshot(path);
        Engine.Platform.Share(path, androidText);
    }
}
