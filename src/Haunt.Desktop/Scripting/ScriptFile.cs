using Haunt.Desktop.Input;

namespace Haunt.Desktop.Scripting;

/// <summary>Reads the input script named on the command line; a file that cannot be read or parsed stops the run.</summary>
internal static class ScriptFile
{
    /// <summary>The script ready to play, or null after saying on standard error what was wrong.</summary>
    public static ScriptRunner? Load(string path, ScriptedInput input)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"haunt: cannot read the script {path}: {e.Message}");
            return null;
        }
        InputScript parsed = InputScript.Parse(text, out string? error);
        if (error is not null)
        {
            Console.Error.WriteLine($"haunt: script {path}, {error}");
            return null;
        }
        return new ScriptRunner(parsed, input);
    }
}
