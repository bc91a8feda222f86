namespace Haunt.Game.Scenes.Levels;

/// <summary>What stands on the edge between two cells of a <see cref="FloorPlan"/>.</summary>
public enum EdgeKind
{
    /// <summary>Neither side is a room.</summary>
    None,

    /// <summary>No wall: one room, or an archway between two.</summary>
    Open,

    Wall,

    /// <summary>A wall with a door-sized opening in its middle.</summary>
    Doorway,
}
