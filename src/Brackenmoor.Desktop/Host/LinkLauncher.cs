using System.ComponentModel;
using System.Diagnostics;

namespace Brackenmoor.Desktop.Host;

/// <summary>Hands a link to the desktop's own opener, as one argument and never through a shell.</summary>
internal static class LinkLauncher
{
    public static bool Launch(Uri link)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            return process is not null;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Links cannot be opened here: {exception.Message}");
            return false;
        }
    }
}
