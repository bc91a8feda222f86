/*
 * Samples a recipe once per pixel; rows write separate bytes of the image, so they need no lock,
 * and Generate returns only when all are filled.
 */
namespace Haunt.Desktop.Rendering.Materials;

/// <summary>Renders recipes into square images, the rows shared out over the processor's cores.</summary>
internal static class SurfaceGenerator
{
    public const int DefaultSize = 256;
    public const int DefaultSeed = 1406;

    public static SurfaceImage Generate(SurfaceRecipe recipe, int seed = DefaultSeed, int size = DefaultSize)
    {
        var image = new SurfaceImage(recipe.Name, size);
        Parallel.For(0, size, y =>
        {
            // Samples at pixel centres: with size 256, t runs from about 0.002 to 0.998.
            float t = (y + 0.5f) / size;
            for (int x = 0; x < size; x++)
            {
                SurfacePoint p = recipe.Sample((x + 0.5f) / size, t, seed);
                image.Set(x, y, p.Colour.X, p.Colour.Y, p.Colour.Z, p.Height);
            }
        });
        return image;
    }
}
