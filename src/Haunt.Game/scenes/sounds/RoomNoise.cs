namespace Haunt.Game.Scenes.Sounds;

/// <summary>The small noises a room makes of itself.</summary>
public enum RoomNoise
{
    /// <summary>Water dripping: damp brick, concrete and mould, tiled rooms.</summary>
    Drips,
    /// <summary>Pipes knocking: the plant rooms and rooms of metal.</summary>
    Knocks,
    /// <summary>Wind at the house: papered, boarded and plastered rooms.</summary>
    Wind,
}
