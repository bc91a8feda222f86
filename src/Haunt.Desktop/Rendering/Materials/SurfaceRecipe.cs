using System.Numerics;

namespace Haunt.Desktop.Rendering.Materials;

/// <summary>
/// How one surface material looks: a colour and a height for every point (s, t) of its tile, repeating with period 1
/// in both, how many metres one tile covers on a wall, and how deep its relief reads under light.
/// </summary>
internal sealed record SurfaceRecipe(string Name, float TileMetres, float BumpDepth, Func<float, float, int, SurfacePoint> Sample);

/// <summary>Colour (0…1 each) and height (0 low … 1 high) of one point of a tile.</summary>
internal readonly record struct SurfacePoint(Vector3 Colour, float Height);
