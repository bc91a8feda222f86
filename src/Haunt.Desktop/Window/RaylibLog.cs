/*
 * Install sets raylib's threshold to warnings and registers OnLog, which raylib then calls from
 * native code for each line that passes, to be formatted and sent to Debug by level.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>Sends raylib's own log lines (warnings and errors) into the game's debug log.</summary>
internal static unsafe class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLog(int level, sbyte* text, sbyte* args)
    {
        string message;
        // No exception may cross back into the native caller, which would end the process, so a
        // failed format yields a fixed text.
        try { message = "raylib: " + Raylib_cs.Logging.GetLogMessage(new IntPtr(text), new IntPtr(args)); }
        catch (Exception) { message = "raylib: (unreadable log line)"; }
        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Error or TraceLogLevel.Fatal: Debug.LogError(message); break;
            case TraceLogLevel.Warning: Debug.LogWarning(message); break;
            default: Debug.Log(message); break;
        }
    }
}
