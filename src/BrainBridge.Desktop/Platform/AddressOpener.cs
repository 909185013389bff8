using System.Diagnostics;

namespace BrainBridge.Desktop.Platform;

/// <summary>
/// Opens web and store addresses in the desktop's browser. Only http, https and store addresses are accepted, and
/// the address goes to the opener as one argument, never through a shell.
/// </summary>
public static class AddressOpener
{
    private const string StoreWebPage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The address the desktop can open for <paramref name="address"/>, or null when it is not allowed.</summary>
    public static string? ToOpenableAddress(string address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)) return null;
        switch (uri.Scheme)
        {
            case "http":
            case "https":
                return uri.AbsoluteUri;
            case "market":
                // A desktop has no store app: the store's web page shows the same listing.
                var query = System.Web.HttpUtility.ParseQueryString(uri.Query);
                var id = query["id"];
                return string.IsNullOrWhiteSpace(id) ? null : StoreWebPage + Uri.EscapeDataString(id);
            default:
                return null;
        }
    }

    public static bool Open(string address, Action<string> log)
    {
        var target = ToOpenableAddress(address);
        if (target is null)
        {
            log($"The address \"{address}\" was not opened: only web and store addresses are allowed.");
            return false;
        }
        try
        {
            var start = new ProcessStartInfo { UseShellExecute = false };
            if (OperatingSystem.IsWindows())
            {
                start.FileName = "explorer.exe";
            }
            else if (OperatingSystem.IsMacOS())
            {
                start.FileName = "open";
            }
            else
            {
                start.FileName = "xdg-open";
            }
            start.ArgumentList.Add(target);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log($"Could not open {target}: {e.Message}");
            return false;
        }
    }
}
