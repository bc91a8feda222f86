namespace Haunt.Game.Scenes.Levels;

/// <summary>Every level in play order: entry i is level index i in the menu, the game scene and <c>--level i+1</c>.</summary>
public static class LevelRegistry
{
    public static IReadOnlyList<LevelDefinition> All { get; } =
    [
        BasementLevel.Definition,
        BoilerRoomLevel.Definition,
        WiringLevel.Definition,
        CellarLevel.Definition,
        AtticLevel.Definition,
    ];

    public static int Count => All.Count;
}
