using System.Globalization;
using System.Text;
using Haunt.Desktop.Cli;

namespace Haunt.Desktop.Platform;

/// <summary>
/// Writes what a crash left behind: the build, the thread, the exception with its stack, and the last log lines.
/// It goes into the data folder, or the temporary folder when the data folder cannot be written.
/// </summary>
internal static class CrashReport
{
    public const string FilePrefix = "crash-";

    /// <summary>Writes the report and returns its path; null when no folder could take it.</summary>
    public static string? Write(string dataDir, Exception exception, string thread, IReadOnlyList<string> lastLines, DateTimeOffset at)
    {
        string text = Format(exception, thread, lastLines, at);
        string name = FilePrefix + at.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt";
        foreach (string dir in new[] { dataDir, Path.GetTempPath() })
        {
            try
            {
                Directory.CreateDirectory(dir);
                string path = Path.GetFullPath(Path.Combine(dir, name));
                File.WriteAllText(path, text);
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                // try the next folder
            }
        }
        return null;
    }

    public static string Format(Exception exception, string thread, IReadOnlyList<string> lastLines, DateTimeOffset at)
    {
        var text = new StringBuilder();
        text.AppendLine("Haunt crashed.");
        text.AppendLine(BuildInfo.Line);
        text.AppendLine("Time (UTC): " + at.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        text.AppendLine("System: " + System.Runtime.InteropServices.RuntimeInformation.OSDescription);
        text.AppendLine("Thread: " + thread);
        text.AppendLine();
        text.AppendLine(exception.ToString());
        text.AppendLine();
        text.AppendLine($"Last {lastLines.Count} log lines:");
        foreach (string line in lastLines) text.AppendLine(line);
        return text.ToString();
    }
}
