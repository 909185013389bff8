using System.Web;

namespace BrainBridge.Engine.Platform;

/// <summary>
/// Which addresses the game may open outside itself: web pages and store pages only. A store address that a
/// desktop cannot open becomes the store's web page for the same listing.
/// </summary>
public static class AddressPolicy
{
    public const string StoreWebPage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The address to hand to the system's opener, or null when it must not be opened.</summary>
    public static string? ToOpenableAddress(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)) return null;
        switch (uri.Scheme)
        {
            case "http":
            case "https":
                return string.IsNullOrEmpty(uri.Host) ? null : uri.AbsoluteUri;
            case "market":
                var id = HttpUtility.ParseQueryString(uri.Query)["id"];
                return string.IsNullOrWhiteSpace(id) ? null : StoreWebPage + Uri.EscapeDataString(id);
            default:
                return null;
        }
    }
}
