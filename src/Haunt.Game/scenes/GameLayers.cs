namespace Haunt.Game.Scenes;

/// <summary>
/// The game's own physics layers, named on a host when the game configures it. The NPCs' sight mask
/// (<see cref="AI.SightLayers"/>) is Default with these four and Ragdoll.
/// </summary>
public static class GameLayers
{
    public const int Npcs = 10;
    public const int Player = 11;
    public const int Ragdoll = 13;
    public const int WorldCollision = 20;

    public static void Name(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Layers.SetName(Npcs, "NPCs");
        host.Layers.SetName(Player, "Player");
        host.Layers.SetName(Ragdoll, "Ragdoll");
        host.Layers.SetName(WorldCollision, "World Collision");
    }
}
