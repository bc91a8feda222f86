using System.Runtime.InteropServices;

namespace Haunt.Desktop.Window;

/// <summary>
/// Asks the X server for a connection before raylib tries: its window creation crashes the process when there is no
/// display to open, so the program must find out first and leave with a message instead.
/// </summary>
internal static class DisplayCheck
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate IntPtr OpenDisplay(string? name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int CloseDisplay(IntPtr display);

    /// <summary>Null when a window can be opened, else why not, for the player.</summary>
    public static string? Problem(string? display)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (string.IsNullOrWhiteSpace(display))
            return "no display to open a window on (DISPLAY is not set). Run it in a desktop session, or use --headless --frames N.";
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
            return "the X11 library (libX11.so.6) is not installed, so no window can be opened.";
        // The library stays loaded: the window needs it next anyway.
        var open = Marshal.GetDelegateForFunctionPointer<OpenDisplay>(NativeLibrary.GetExport(x11, "XOpenDisplay"));
        var close = Marshal.GetDelegateForFunctionPointer<CloseDisplay>(NativeLibrary.GetExport(x11, "XCloseDisplay"));
        IntPtr connection = open(display);
        if (connection == IntPtr.Zero)
            return $"cannot open the display '{display}' (is the X server running, and may this user use it?).";
        close(connection);
        return null;
    }
}
