/*
 * Names a room's three surface materials as one immutable value and offers ready-made combinations
 * as shared instances. Records compare by value, so a new look with the same three names equals
 * the preset.
 */
namespace Haunt.Game.Scenes.Levels;

/// <summary>The surface materials of a room's floor, walls and ceiling, named from <see cref="Surfaces"/>.</summary>
public sealed record RoomLook(string Floor, string Walls, string Ceiling)
{
    /// <summary>
    /// Arguments run floor, walls, ceiling; RoomStyle takes its wall before its floor, and since
    /// all are strings the compiler accepts a swap.
    /// </summary>
    public static readonly RoomLook Plastered = new(Surfaces.WoodPlanks, Surfaces.Plaster, Surfaces.Plaster);
    public static readonly RoomLook Papered = new(Surfaces.WoodPlanks, Surfaces.Wallpaper, Surfaces.Plaster);
    public static readonly RoomLook Brick = new(Surfaces.Concrete, Surfaces.Brick, Surfaces.Concrete);
    public static readonly RoomLook Damp = new(Surfaces.Concrete, Surfaces.Mould, Surfaces.Concrete);
    public static readonly RoomLook Tiled = new(Surfaces.FloorTiles, Surfaces.Plaster, Surfaces.Plaster);
    public static readonly RoomLook Plant = new(Surfaces.Concrete, Surfaces.RustedMetal, Surfaces.Concrete);
    public static readonly RoomLook Timber = new(Surfaces.WoodPlanks, Surfaces.WoodPlanks, Surfaces.WoodPlanks);
}
