namespace Haunt.Engine.Platform;

/// <summary>Severity of a debug log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives every line written to the debug log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
