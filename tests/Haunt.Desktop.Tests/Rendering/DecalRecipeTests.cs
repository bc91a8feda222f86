using Haunt.Desktop.Rendering.Materials;
using Haunt.Game.Scenes.Props;

namespace Haunt.Desktop.Tests.Rendering;

/// <summary>The decal textures: a mark in the middle of the sheet, nothing at its edges, the same for a seed.</summary>
public sealed class DecalRecipeTests
{
    const int Size = 128;

    public static TheoryData<string> Names() => new(Wear.All);

    [Fact]
    public void Every_decal_the_rooms_use_has_a_recipe()
    {
        Assert.Equal(Wear.All.Order(), DecalRecipes.All.Select(r => r.Name).Order());
        Assert.All(Wear.All, n => Assert.True(DecalRecipes.IsDecal(n)));
        Assert.False(DecalRecipes.IsDecal(Haunt.Game.Scenes.Surfaces.Brick));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_decal_shows_a_mark_that_fades_out_before_the_sheets_edges(string name)
    {
        SurfaceRecipe recipe = DecalRecipes.All.Single(r => r.Name == name);
        SurfaceImage image = SurfaceGenerator.Generate(recipe, seed: 4, size: Size);
        Assert.Equal(image.Pixels, SurfaceGenerator.Generate(recipe, seed: 4, size: Size).Pixels);
        int covered = 0, edge = 0;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            byte coverage = image.Get(x, y).H;
            if (coverage > 64) covered++;
            // The sheet's edges are the texture's middle row and column (its middle samples texel 0).
            if ((x == Size / 2 || y == Size / 2) && coverage > 8) edge++;
        }
        Assert.True(covered > Size * Size / 50, $"{name}: only {covered} texels carry the mark");
        Assert.True(covered < Size * Size * 3 / 4, $"{name}: {covered} texels covered, a sheet rather than a mark");
        Assert.Equal(0, edge);
    }
}
