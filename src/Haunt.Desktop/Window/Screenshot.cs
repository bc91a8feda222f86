using Raylib_cs;

namespace Haunt.Desktop.Window;

/// <summary>Saves what has been drawn this frame as a PNG at the path given (not raylib's working-folder default).</summary>
internal static unsafe class Screenshot
{
    static readonly byte[] PngType = ".png\0"u8.ToArray();

    /// <summary>Call after drawing and before the frame ends. Null when saved, else why it was not.</summary>
    public static string? Save(string path)
    {
        string? problem;
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        try
        {
            int size = 0;
            byte* png;
            fixed (byte* type = PngType) png = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png is null || size <= 0) problem = "the frame could not be encoded as a PNG";
            else
            {
                try { ScreenshotFile.TryWrite(path, new ReadOnlySpan<byte>(png, size), out problem); }
                finally { Raylib.MemFree(png); }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        if (problem is null) Debug.Log($"Screenshot saved to {Path.GetFullPath(path)}");
        else Debug.LogWarning($"Could not save the screenshot to {path}: {problem}");
        return problem;
    }
}
