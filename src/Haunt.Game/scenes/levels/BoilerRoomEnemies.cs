namespace Haunt.Game.Scenes.Levels;

/// <summary>A survivor at the foot of the stairs who follows when asked, and one patrol among the boilers.</summary>
public static class BoilerRoomEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Tucked beside the stairs, out of sight of the boiler room, and too frightened to take on anyone farther
        // than a few steps: it fights beside a player who brings it along, but does not come out to save one who
        // dawdles in the patrol's sight.
        AI survivor = LevelEnemies.Ally(levelRoot, "Survivor", x: -2f, z: 3f, yaw: 90f);
        survivor.attackRange = 8f;
        LevelEnemies.Patrol(levelRoot, "Boiler Patrol", NpcSetup.Patrol, damage: 8f,
            new Vector2(-4.5f, 11f), new Vector2(-4.5f, 21f));

        // Once the player reaches the pump room, the survivor makes a run for the exit, followed or not.
        GameObject goal = PropParts.Child(levelRoot, "Survivor Exit", new Vector3(1.5f, 0f, 29.5f));
        PropParts.Volume(levelRoot, "Survivor Trigger", new Vector3(0f, 1f, 25.5f), new Vector3(3f, 2f, 1.5f))
            .AddComponent<MoveTrigger>(t =>
            {
                t.npcToMove = survivor;
                t.goal = goal.transform;
            });
    }
}
