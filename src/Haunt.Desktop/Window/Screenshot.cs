using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>Saves what has been drawn this frame as a PNG at the path given (not raylib's working-folder default).</summary>
internal static class Screenshot
{
    /// <summary>Call after drawing and before the frame ends.</summary>
    public static bool Save(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (folder is not null) Directory.CreateDirectory(folder);
            Rlgl.DrawRenderBatchActive();
            Raylib_cs.Image image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok) Debug.Log($"Screenshot saved to {full}");
            else Debug.LogWarning($"Could not save the screenshot to {full}.");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogWarning($"Could not save the screenshot to {path}: {e.Message}");
            return false;
        }
    }
}
