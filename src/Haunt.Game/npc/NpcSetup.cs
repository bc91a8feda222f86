namespace Haunt.Game.Npc;

/// <summary>How a placed NPC spends its time until it notices a target.</summary>
public enum NpcSetup
{
    /// <summary>Stands at its start position.</summary>
    Watch,

    /// <summary>Walks its waypoints back and forth.</summary>
    Patrol,

    /// <summary>Walks its waypoints once, then stands watch at the last.</summary>
    PatrolOnce,

    /// <summary>Goes straight for the player from the start.</summary>
    Hunt,

    /// <summary>An ally of the player that follows it and can be told to stay or follow by using it.</summary>
    Follower,
}
