using System.Diagnostics;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Desktop.Platform;

/// <summary>
/// Opens web and store addresses in the desktop's browser. Only http, https and store addresses are accepted, and
/// the address goes to the opener as one argument, never through a shell.
/// </summary>
public static class AddressOpener
{
    public static bool Open(string address, Action<string> log)
    {
        var target = AddressPolicy.ToOpenableAddress(address);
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
