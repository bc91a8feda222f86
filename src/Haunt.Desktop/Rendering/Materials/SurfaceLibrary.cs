using System.Diagnostics;
using Raylib_cs;
using Debug = Haunt.Engine.Platform.Debug;

namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// The generated surface textures on the graphics card, one per recipe, looked up by the name a level gives in
/// <c>Material.textureName</c>. They repeat, and are filtered smoothly with mipmaps or, in the retro look, not at all.
/// </summary>
internal sealed unsafe class SurfaceLibrary : IDisposable
{
    readonly Dictionary<string, Entry> entries = new();
    readonly HashSet<string> unknownLogged = new();
    readonly Shader flat;
    readonly bool flatValid;
    bool smooth = true;

    /// <param name="Decal">A mark of wear: its alpha is coverage, blended over what lies under it.</param>
    internal readonly record struct Entry(Texture2D Texture, float TileMetres, float BumpDepth, bool Decal = false);

    static readonly SurfaceRecipe[] Recipes = [.. SurfaceRecipes.All, .. DecalRecipes.All];

    public SurfaceLibrary(string? dataDirectory, int seed = SurfaceGenerator.DefaultSeed)
    {
        var clock = Stopwatch.StartNew();
        int size = SurfaceGenerator.DefaultSize;
        var cache = new SurfaceCache(dataDirectory, seed, size);
        SurfaceImage?[] images = new SurfaceImage?[Recipes.Length];
        for (int i = 0; i < images.Length; i++) images[i] = cache.Load(Recipes[i].Name, size);
        int generated = images.Count(im => im is null);
        Parallel.For(0, images.Length, i => images[i] ??= SurfaceGenerator.Generate(Recipes[i], seed, size));
        if (generated > 0) cache.Save(images!);
        for (int i = 0; i < images.Length; i++)
        {
            SurfaceRecipe recipe = Recipes[i];
            entries[recipe.Name] = new Entry(Upload(images[i]!), recipe.TileMetres, recipe.BumpDepth, i >= SurfaceRecipes.All.Count);
        }
        flat = Raylib.LoadShaderFromMemory(null, LightingShader.Source("surface2d.fs"));
        flatValid = Raylib.IsShaderValid(flat) && flat.Id != Rlgl.GetShaderIdDefault();
        Debug.Log($"Surface materials ready: {entries.Count} ({generated} generated, {entries.Count - generated} from the cache) in {clock.ElapsedMilliseconds} ms.");
    }

    public int Count => entries.Count;

    /// <summary>The surface of that name; an unknown name is logged once and drawn as plain colour.</summary>
    public bool TryGet(string name, out Entry entry)
    {
        if (entries.TryGetValue(name, out entry)) return true;
        if (name.Length > 0 && unknownLogged.Add(name)) Debug.LogWarning($"No surface material named '{name}'; drawing its plain colour.");
        return false;
    }

    /// <summary>
    /// Draws the surface flat on the screen over <paramref name="area"/>, tiled from <paramref name="source"/> (in
    /// texels) and opaque: the texture's alpha is its height, which must not show through.
    /// </summary>
    public void DrawFlat(Entry entry, Rectangle source, Rectangle area, Raylib_cs.Color tint)
    {
        if (flatValid) Raylib.BeginShaderMode(flat);
        Raylib.DrawTexturePro(entry.Texture, source, area, System.Numerics.Vector2.Zero, 0f, tint);
        if (flatValid) Raylib.EndShaderMode();
    }

    /// <summary>Smooth, mipmapped filtering, or nearest texels for the retro look.</summary>
    public void SetSmooth(bool on)
    {
        if (on == smooth) return;
        smooth = on;
        foreach (Entry e in entries.Values) Raylib.SetTextureFilter(e.Texture, on ? TextureFilter.Trilinear : TextureFilter.Point);
    }

    static Texture2D Upload(SurfaceImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var raw = new Raylib_cs.Image
            {
                Data = pixels,
                Width = image.Size,
                Height = image.Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(raw);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        foreach (Entry e in entries.Values) Raylib.UnloadTexture(e.Texture);
        entries.Clear();
        if (flatValid) Raylib.UnloadShader(flat);
    }
}
