using System.Runtime.InteropServices;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// Hands the OpenGL driver what has been drawn so far. A software renderer starts rasterising only once its queue
/// is flushed: given the frame in parts, its threads shade the first draws while this thread still sets up the rest,
/// instead of all of them waiting for the end of the frame. raylib does not export glFlush, so it is looked up in the
/// system's OpenGL library; where none is found, flushing is left to the driver.
/// </summary>
internal static unsafe class DriverFlush
{
    static readonly delegate* unmanaged<void> flush = Find();

    public static void Flush()
    {
        if (flush != null) flush();
    }

    static delegate* unmanaged<void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (string name in libraries)
            if (NativeLibrary.TryLoad(name, out IntPtr library) && NativeLibrary.TryGetExport(library, "glFlush", out IntPtr glFlush))
                return (delegate* unmanaged<void>)glFlush;
        return null;
    }
}
