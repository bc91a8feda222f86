namespace Haunt.Desktop.Scripting;

/// <summary>Reads the input script named on the command line; a file that cannot be read or parsed stops the run.</summary>
internal static class ScriptFile
{
    /// <summary>Far beyond any hand-written script; an endless file (/dev/zero) stops here instead of filling memory.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>The parsed script, or null after saying on standard error what was wrong.</summary>
    public static InputScript? Load(string path)
    {
        string text;
        FileReadStatus status;
        string? problem;
        try { status = BoundedFile.TryReadText(path, MaxBytes, out text, out problem); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"haunt: cannot read the script {path}: {e.Message}");
            return null;
        }
        if (status != FileReadStatus.Read)
        {
            string why = status == FileReadStatus.Missing ? "there is no such file" : problem ?? "it cannot be read";
            Console.Error.WriteLine($"haunt: cannot read the script {path}: {why}");
            return null;
        }
        InputScript parsed = InputScript.Parse(text, out string? error);
        if (error is not null)
        {
            Console.Error.WriteLine($"haunt: script {path}, {error}");
            return null;
        }
        return parsed;
    }
}
