using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Glinta.Desktop;

/// <summary>This machine's network, browser and clipboard.</summary>
sealed class Device(bool offline) : IDevice
{
    public bool IsNetworkReachable => !offline;

    public void Copy(string text) => Raylib.SetClipboardText(text);

    public bool Open(Uri address)
    {
        if (OpenerOf(address) is not { } opener) return false;
        try
        {
            Process.Start(opener)?.Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started: {failure.Message}");
            return false;
        }
    }

    /// <summary>The opener, with the address as an argument that no shell sees; null unless it is a web address.</summary>
    internal static ProcessStartInfo? OpenerOf(Uri address) =>
        address is not { IsAbsoluteUri: true, Scheme: "http" or "https" } ? null
        : OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
}
