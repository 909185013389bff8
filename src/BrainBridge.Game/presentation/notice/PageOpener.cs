using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;

namespace BrainBridge.Presentation;

/// <summary>
/// Opens a web or store page and tells the player what happened, with the address, so a machine without a browser
/// still shows where the page is.
/// </summary>
public sealed class PageOpener : Behaviour
{
    public const float NoticeSeconds = 6f;
    public const string OpenedKey = "notice.pageOpened";
    public const string NotOpenedKey = "notice.pageNotOpened";

    public NoticeView notice = null!;

    public void Open(string address)
    {
        var opened = Engine.Platform.OpenUrl(address);
        if (!opened) Engine.Log.Warning("The page could not be opened: " + address);
        notice.Show(Strings.Format(opened ? OpenedKey : NotOpenedKey, address), NoticeSeconds);
    }
}
