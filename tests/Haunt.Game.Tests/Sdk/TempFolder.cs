/*
 * Gives a test its own randomly named directory: the constructor creates it, File writes a text
 * into it and returns the full path, and Dispose deletes it with its contents.
 */
namespace Haunt.Game.Tests.Sdk;

/// <summary>A fresh folder under the temp directory, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "haunt-ads-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name, string text)
    {
        string path = System.IO.Path.Combine(Path, name);
        System.IO.File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        // An IOException, such as a file still held open, leaves the folder behind instead of
        // failing the test; other exceptions still surface.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
