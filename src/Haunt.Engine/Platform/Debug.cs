using System.Numerics;

namespace Haunt.Engine.Platform;

/// <summary>The debug log (information, warning, error) with pluggable sinks, and world-space debug drawing.</summary>
public static class Debug
{
    // Lines written in a flow of control (the program, one test) before its host exists go to the flow's own
    // sinks; a host made in that flow takes the same sinks, so what was set up before it keeps working.
    static readonly AsyncLocal<LogSinks?> flowSinks = new();

    /// <summary>The sinks this flow's lines go to: the current host's, or the ones a host made here will take.</summary>
    public static LogSinks Sinks => EngineHost.Current?.Log ?? FlowSinks;

    internal static LogSinks FlowSinks => flowSinks.Value ??= new LogSinks();

    /// <summary>Logs a message at the info level.</summary>
    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    /// <summary>Logs a message at the warning level.</summary>
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    /// <summary>Logs a message at the error level.</summary>
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");
    /// <summary>Logs an exception with its stack at the error level.</summary>
    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Logs a message at a level.</summary>
    public static void Write(LogLevel level, string message) => Sinks.Write(level, message);

    /// <summary>Sends the log to one more sink.</summary>
    public static void AddSink(ILogSink sink) => Sinks.Add(sink);

    /// <summary>Stops sending the log to a sink.</summary>
    public static void RemoveSink(ILogSink sink) => Sinks.Remove(sink);

    /// <summary>Removes the console sink (tests and the desktop choose their own).</summary>
    public static void RemoveConsoleSink() => Sinks.RemoveConsole();

    /// <summary>Starts capturing log lines until the returned capture is disposed.</summary>
    public static LogCapture Capture() => Sinks.Capture();

    /// <summary>Draws a world-space line for one frame (or <paramref name="duration"/> seconds) in the debug overlay.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f) =>
        EngineHost.Current?.DebugDraw.AddLine(start, end, color, duration);

    /// <summary>Draws a world-space ray for one frame (or duration seconds) in the debug overlay.</summary>
    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0f) =>
        DrawLine(start, start + direction, color, duration);
}
