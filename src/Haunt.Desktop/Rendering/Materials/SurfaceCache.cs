using Debug = Haunt.Engine.Platform.Debug;

namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// Generated surfaces kept in the data folder so later starts skip the generation. The folder is keyed by a version,
/// the seed, the size and the program build, so a changed recipe never shows a stale texture; older folders are
/// removed when a new one is written. A missing, short or unreadable file is simply generated again.
/// </summary>
internal sealed class SurfaceCache
{
    const int Version = 1;
    const string Prefix = "surfaces-";
    readonly string? root;
    readonly string? folder;

    public SurfaceCache(string? dataDirectory, int seed, int size)
    {
        if (string.IsNullOrEmpty(dataDirectory)) return;
        root = Path.Combine(dataDirectory, "cache");
        Guid build = typeof(SurfaceCache).Assembly.ManifestModule.ModuleVersionId;
        folder = Path.Combine(root, $"{Prefix}v{Version}-{seed}-{size}-{build:N}");
    }

    public SurfaceImage? Load(string name, int size)
    {
        if (folder is null) return null;
        string path = Path.Combine(folder, name + ".rgba");
        try
        {
            if (!File.Exists(path)) return null;
            byte[] bytes = File.ReadAllBytes(path);
            var image = new SurfaceImage(name, size);
            if (bytes.Length != image.Pixels.Length) return null;
            bytes.CopyTo(image.Pixels, 0);
            return image;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not read the cached surface {name}: {e.Message}");
            return null;
        }
    }

    public void Save(IReadOnlyList<SurfaceImage> images)
    {
        if (folder is null || root is null) return;
        try
        {
            Directory.CreateDirectory(folder);
            foreach (SurfaceImage image in images)
            {
                string path = Path.Combine(folder, image.Name + ".rgba"), temp = path + ".tmp";
                using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
                {
                    stream.Write(image.Pixels);
                    stream.Flush(true);
                }
                File.Move(temp, path, overwrite: true);
            }
            foreach (string old in Directory.GetDirectories(root, Prefix + "*"))
                if (!string.Equals(old, folder, StringComparison.Ordinal)) Directory.Delete(old, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not keep the generated surfaces in {folder}: {e.Message}");
        }
    }
}
