namespace Haunt.Game.Scenes;

/// <summary>
/// The names of the generated surface materials. A level names one in <see cref="Material.textureName"/>; the
/// desktop draws the matching tileable texture at world scale, so a long wall repeats it rather than stretching it.
/// </summary>
public static class Surfaces
{
    public const string Plaster = "plaster";
    public const string Wallpaper = "wallpaper";
    public const string Brick = "brick";
    public const string Concrete = "concrete";
    public const string WoodPlanks = "wood-planks";
    public const string FloorTiles = "floor-tiles";
    public const string RustedMetal = "rusted-metal";
    public const string Mould = "mould";
    public const string Fabric = "fabric";
}
