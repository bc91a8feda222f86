using System.Numerics;

namespace Haunt.Engine.Platform;

/// <summary>The debug log (information, warning, error) with pluggable sinks, and world-space debug drawing.</summary>
public static class Debug
{
    static readonly object Gate = new();
    static ILogSink[] sinks = [new ConsoleLogSink()];

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");
    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        ILogSink[] current = sinks;
        foreach (ILogSink sink in current)
        {
            try { sink.Write(level, message); }
            catch (Exception) { /* a broken sink must not take the game down */ }
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) sinks = [.. sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) sinks = sinks.Where(s => !ReferenceEquals(s, sink)).ToArray();
    }

    /// <summary>Removes the console sink (tests and the desktop choose their own).</summary>
    public static void RemoveConsoleSink()
    {
        lock (Gate) sinks = sinks.Where(s => s is not ConsoleLogSink).ToArray();
    }

    /// <summary>Starts capturing log lines until the returned capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        AddSink(capture);
        return capture;
    }

    /// <summary>Draws a world-space line for one frame (or <paramref name="duration"/> seconds) in the debug overlay.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f) =>
        EngineHost.Current?.DebugDraw.AddLine(start, end, color, duration);

    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0f) =>
        DrawLine(start, start + direction, color, duration);
}
