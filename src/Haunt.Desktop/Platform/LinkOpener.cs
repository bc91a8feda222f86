using System.Diagnostics;
using Debug = Haunt.Engine.Platform.Debug;

namespace Haunt.Desktop.Platform;

/// <summary>Opens web addresses in the user's browser. The address travels as one argument, never through a shell.</summary>
internal static class LinkOpener
{
    public static void Open(Uri uri)
    {
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            Debug.LogWarning($"Refused to open '{uri}': only http and https addresses are opened.");
            return;
        }
        var start = new ProcessStartInfo { FileName = OpenerProgram(), UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            // explorer.exe takes the address itself and hands it to the default browser.
            start.FileName = "explorer.exe";
        }
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using Process? process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }

    static string OpenerProgram() => OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
