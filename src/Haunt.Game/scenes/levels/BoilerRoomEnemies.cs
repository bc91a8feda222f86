namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// A survivor in the entrance who follows when asked, a patrol along the boiler hall (the short way to the pump
/// room), a watcher in the records room upstairs, one with its back to the condenser hall's way through, and one
/// looking down the gauge gallery, so the way on upstairs is round through the meter room.
/// </summary>
public static class BoilerRoomEnemies
{
    public static void Add(LevelContext context, Transform levelRoot)
    {
        LevelNavigation.Add(context, levelRoot);
        // Tucked in the entrance, out of sight of the boiler hall, and too frightened to take on anyone farther
        // than a few steps: it fights beside a player who brings it along, but does not come out to save one who
        // dawdles in the patrol's sight.
        AI survivor = LevelEnemies.Ally(levelRoot, "Survivor", x: 0.9f, z: 1.2f, yaw: 45f);
        survivor.attackRange = 8f;
        // Up and down the hall's south side, turning just short of the entrance door: the way round by the coal
        // store and the workshop stays out of its sight behind the walls.
        LevelEnemies.Patrol(levelRoot, "Boiler Patrol", NpcSetup.Patrol, damage: 8f, ai => ai.attackRange = 12f,
            new Vector2(4f, 10.5f), new Vector2(13.5f, 10.5f));
        // Facing the records shelves, its back to the landing: the office door is passed behind it.
        LevelEnemies.Watcher(levelRoot, "Records Watcher", x: 1.5f, z: 12.5f, yaw: -60f, damage: 8f,
            configure: ai => ai.attackRange = 10f, floor: FloorPlan.StoreyHeight);
        // Between the condenser drums, facing them: the way from the spare parts to the generator room passes at its
        // back, a few steps off.
        LevelEnemies.Watcher(levelRoot, "Condenser Watcher", x: 48.5f, z: 17.4f, yaw: 0f, damage: 8f,
            configure: ai => ai.attackRange = 10f);
        // At the gallery's west end, looking along it: the meter room below is the way past.
        LevelEnemies.Watcher(levelRoot, "Gallery Watcher", x: 36f, z: 12f, yaw: 90f, damage: 8f,
            configure: ai => ai.attackRange = 12f, floor: FloorPlan.StoreyHeight);

        // Once the player reaches the pump room, the survivor makes a run for the exit, followed or not.
        GameObject goal = PropParts.Child(levelRoot, "Survivor Exit", new Vector3(2.5f, 0f, 16.5f));
        PropParts.Volume(levelRoot, "Survivor Trigger", new Vector3(7f, 1f, 19.5f), new Vector3(2f, 2f, 2.6f))
            .AddComponent<MoveTrigger>(t =>
            {
                t.npcToMove = survivor;
                t.goal = goal.transform;
            });
    }
}
