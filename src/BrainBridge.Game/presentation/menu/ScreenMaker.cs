using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Presentation;

/// <summary>
/// The developer's screenshot key: S saves the screen as "Screenshot1.png", "Screenshot2.png"… in the data
/// folder, numbered from 1 in every run. Typing in a text field never takes a picture.
/// </summary>
public sealed class ScreenMaker : Behaviour
{
    public int i;
    public KeyboardButtons keyboard = null!;

    protected override void Update()
    {
        if (!Engine.Input.GetKeyDown(Key.S) || keyboard.IsTyping()) return;
        i++;
        var name = "Screenshot" + i.ToString(CultureInfo.InvariantCulture) + ".png";
        Engine.Platform.CaptureScreenshot(Path.Combine(Engine.Platform.PersistentDataPath, name));
        Engine.Log.Info("ScreenShotDone");
    }
}
