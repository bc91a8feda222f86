namespace Haunt.Engine.Platform;

/// <summary>Severity of a debug log line.</summary>
public enum LogLevel
{
    /// <summary>Progress worth knowing.</summary>
    Info,
    /// <summary>Something unexpected that the game recovered from.</summary>
    Warning,
    /// <summary>Something failed.</summary>
    Error,
}

/// <summary>Receives every line written to the debug log.</summary>
public interface ILogSink
{
    /// <summary>Writes one log line.</summary>
    void Write(LogLevel level, string message);
}
