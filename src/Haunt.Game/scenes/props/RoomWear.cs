namespace Haunt.Game.Scenes.Props;

/// <summary>The marks of age and violence a room asks for; <see cref="Wear"/> scatters them over its walls and floor.</summary>
[Flags]
public enum RoomWear
{
    None = 0,

    /// <summary>Damp stains running down from the ceiling.</summary>
    Stains = 1,

    /// <summary>Dust and grime gathered along the foot of the walls.</summary>
    Dust = 2,

    /// <summary>Smears of blood on the walls and a drag mark on the floor.</summary>
    Blood = 4,

    /// <summary>Claw scratches gouged into the walls.</summary>
    Scratches = 8,
}
