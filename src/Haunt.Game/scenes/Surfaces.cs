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

    // The figures' materials: near-neutral detail that each part's own colour tints, so one skin or cloth serves
    // every kind of figure.
    public const string Skin = "skin";
    public const string Cloth = "cloth";
    public const string Leather = "leather";
    public const string Sacking = "sacking";
    public const string Hair = "hair";
    public const string Gunmetal = "gunmetal";
}
