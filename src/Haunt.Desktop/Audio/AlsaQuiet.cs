using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haunt.Desktop.Audio;

/// <summary>
/// On a machine without a sound card, ALSA prints a screen of "cannot find card" lines while raylib looks for a
/// device. We already say once that the game runs silently, so ALSA's own error printer is switched off.
/// </summary>
internal static unsafe class AlsaQuiet
{
    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = SetErrorHandler(&Ignore); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* no ALSA: nothing to quieten */ }
    }

    // ALSA calls this with printf-style arguments after the format; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
