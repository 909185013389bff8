using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>
/// Shares the game from the settings window: a picture of the current screen and a line of text go to the
/// platform's share sheet.
/// </summary>
public sealed class ShareTextSpriteButton : Behaviour
{
    public const string SharedImageName = "sharedimg.png";

    public string androidText = "";
    public string iOSText = "";

    public void ShareTextBtn()
    {
        // The desktop has no picture asset to encode: the picture is this very screen, written by the host.
        var path = Path.Combine(Engine.Platform.TemporaryCachePath, SharedImageName);
        Engine.Platform.CaptureScreenshot(path);
        Engine.Platform.Share(path, androidText);
    }
}
