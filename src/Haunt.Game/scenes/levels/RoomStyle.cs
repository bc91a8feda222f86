namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// How the room drawn as <paramref name="Letter"/> in a <see cref="FloorPlan"/> looks: its name, the surfaces of its
/// walls and floor, the colour of its lamp (no lamp when <paramref name="Lamp"/> is false: a dark room), and the
/// marks of wear scattered over it.
/// </summary>
public sealed record RoomStyle(char Letter, string Name, string Wall, string Floor, Color Light, bool Lamp = true,
    bool Flickers = false, RoomWear Wear = RoomWear.None);
