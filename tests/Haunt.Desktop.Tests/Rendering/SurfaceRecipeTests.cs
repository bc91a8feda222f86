using System.Numerics;
using System.Reflection;
using Haunt.Desktop.Rendering.Materials;
using Haunt.Game.Scenes;

namespace Haunt.Desktop.Tests.Rendering;

/// <summary>The generated surface materials: one per name the levels use, the same for a seed, and tiling cleanly.</summary>
public sealed class SurfaceRecipeTests
{
    const int Size = 64;

    static readonly string[] LevelNames = typeof(Surfaces).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToArray();

    public static TheoryData<string> Names() => new(LevelNames);

    static SurfaceRecipe Recipe(string name) => SurfaceRecipes.Find(name) ?? throw new Xunit.Sdk.XunitException($"no recipe for {name}");

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_surface_is_the_same_for_a_seed_and_differs_between_seeds(string name)
    {
        SurfaceRecipe recipe = Recipe(name);
        byte[] first = SurfaceGenerator.Generate(recipe, seed: 5, size: Size).Pixels;
        Assert.Equal(first, SurfaceGenerator.Generate(recipe, seed: 5, size: Size).Pixels);
        Assert.NotEqual(first, SurfaceGenerator.Generate(recipe, seed: 6, size: Size).Pixels);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_surface_wraps_onto_its_opposite_edge(string name)
    {
        SurfaceRecipe recipe = Recipe(name);
        // The pattern itself repeats exactly with period 1 in both directions...
        for (int i = 0; i <= 40; i++)
        {
            float a = i / 40f;
            Same(recipe.Sample(0f, a, 3), recipe.Sample(1f, a, 3));
            Same(recipe.Sample(a, 0f, 3), recipe.Sample(a, 1f, 3));
            Same(recipe.Sample(a + 0.37f, a * 0.5f, 3), recipe.Sample(a - 0.63f, a * 0.5f + 2f, 3));
        }
        // ...so in the image the step from the last column to the first is no harder than steps inside the tile.
        SurfaceImage image = SurfaceGenerator.Generate(recipe, seed: 3, size: 128);
        double seamX = ColumnStep(image, image.Size - 1, 0), seamY = RowStep(image, image.Size - 1, 0);
        double insideX = 0, insideY = 0;
        for (int i = 0; i < image.Size - 1; i++)
        {
            insideX = Math.Max(insideX, ColumnStep(image, i, i + 1));
            insideY = Math.Max(insideY, RowStep(image, i, i + 1));
        }
        Assert.True(seamX <= insideX + 0.5, $"{name}: seam across x {seamX:F1}, worst step inside {insideX:F1}");
        Assert.True(seamY <= insideY + 0.5, $"{name}: seam across y {seamY:F1}, worst step inside {insideY:F1}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_surface_has_visible_texture_and_relief(string name)
    {
        SurfaceImage image = SurfaceGenerator.Generate(Recipe(name), size: Size);
        var luma = new List<double>();
        var height = new List<double>();
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            (byte r, byte g, byte b, byte h) = image.Get(x, y);
            luma.Add(0.3 * r + 0.59 * g + 0.11 * b);
            height.Add(h);
        }
        Assert.True(StdDev(luma) > 4, $"{name}: colour is nearly flat ({StdDev(luma):F1})");
        Assert.True(StdDev(height) > 4, $"{name}: height is nearly flat ({StdDev(height):F1})");
        Assert.InRange(luma.Average(), 15, 200);
    }

    [Fact]
    public void Every_recipe_has_a_distinct_name_the_levels_can_use()
    {
        Assert.Equal(LevelNames.Order(), SurfaceRecipes.All.Select(r => r.Name).Order());
        Assert.Null(SurfaceRecipes.Find("no-such-surface"));
    }

    static void Same(SurfacePoint p, SurfacePoint q)
    {
        Assert.True(Vector3.Distance(p.Colour, q.Colour) < 1e-3f && MathF.Abs(p.Height - q.Height) < 1e-3f, $"{p} against {q}");
    }

    static double ColumnStep(SurfaceImage img, int a, int b)
    {
        double sum = 0;
        for (int y = 0; y < img.Size; y++) sum += Difference(img.Get(a, y), img.Get(b, y));
        return sum / img.Size;
    }

    static double RowStep(SurfaceImage img, int a, int b)
    {
        double sum = 0;
        for (int x = 0; x < img.Size; x++) sum += Difference(img.Get(x, a), img.Get(x, b));
        return sum / img.Size;
    }

    static double Difference((byte R, byte G, byte B, byte H) p, (byte R, byte G, byte B, byte H) q) =>
        Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) + Math.Abs(p.H - q.H);

    static double StdDev(List<double> v)
    {
        double mean = v.Average();
        return Math.Sqrt(v.Sum(x => (x - mean) * (x - mean)) / v.Count);
    }
}
