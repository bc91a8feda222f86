using Haunt.Desktop.Rendering.Materials;

namespace Haunt.Desktop.Tests.Rendering;

/// <summary>The data folder's copy of the generated surfaces.</summary>
public sealed class SurfaceCacheTests : IDisposable
{
    readonly TempFolder folder = new("haunt-surfaces-");

    string dir => folder.Path;

    [Fact]
    public void Surfaces_come_back_as_saved_and_other_keys_or_damaged_files_are_generated_again()
    {
        SurfaceImage brick = SurfaceGenerator.Generate(SurfaceRecipes.Find("brick")!, seed: 2, size: 32);
        var cache = new SurfaceCache(dir, seed: 2, size: 32);
        Assert.Null(cache.Load("brick", 32));
        cache.Save([brick]);
        Assert.Equal(brick.Pixels, cache.Load("brick", 32)!.Pixels);

        // Another seed is another folder, and writing it clears the old one.
        var reseeded = new SurfaceCache(dir, seed: 3, size: 32);
        Assert.Null(reseeded.Load("brick", 32));
        reseeded.Save([brick]);
        Assert.Single(Directory.GetDirectories(Path.Combine(dir, "cache")));

        string file = Directory.GetFiles(Path.Combine(dir, "cache"), "brick.rgba", SearchOption.AllDirectories).Single();
        File.WriteAllBytes(file, new byte[10]);
        Assert.Null(reseeded.Load("brick", 32));
        Assert.Null(new SurfaceCache(null, 2, 32).Load("brick", 32));
    }

    public void Dispose() => folder.Dispose();
}
