using Haunt.Game.Tests.Levels;

namespace Haunt.Game.Tests.Enemies;

/// <summary>The navigation mesh under each level once the briefing has started it.</summary>
public sealed class LevelNavigationTests : LevelEnemyTest
{
    [Theory]
    [MemberData(nameof(LevelRoutes.Levels), MemberType = typeof(LevelRoutes))]
    public void Every_npc_of_the_chosen_level_stands_on_the_navigation_mesh(int level)
    {
        Enter(level);
        Assert.NotEmpty(PlacedNpcs);
        Assert.All(PlacedNpcs, npc =>
        {
            Assert.True(npc.agent!.isOnNavMesh, $"{npc.name} is off the mesh");
            Assert.True(npc.spawnTime > 0f, $"{npc.name} never spawned");
        });
        Assert.DoesNotContain(Log.Lines, l => l.message.Contains("Navmesh") || l.message.Contains("no navigation"));
    }

    // Doorways without doors must stay open on the mesh, or chases, follows and hunts stop at every room's edge.
    [Theory]
    [InlineData(0, 9f, 4.5f, 24f, 3f)] // passage, workshop or boiler room, back stairs, coal room
    [InlineData(0, 7.5f, 9f, 13.5f, 19.5f)] // workshop, root cellar, drying room
    [InlineData(0, 9f, 4.5f, 36f, 28.5f)] // passage, coal room, tool store, tank or pump room, generator room
    [InlineData(0, 40.5f, 4.5f, 4.5f, 30f)] // tool store, the far wings or the old rooms, cold store
    [InlineData(1, 3f, 1.5f, 12f, 16.5f)] // entrance, boiler hall or coal store, workshop and furnace room, pipe corridor
    [InlineData(2, 4.5f, 4.5f, 27f, 21f)] // hall, dining room, kitchen, pantry, scullery
    [InlineData(3, 3f, 1.5f, 27f, 22f)] // landing, wine cellar, bottle room, pantry, storeroom, coal room
    [InlineData(4, 13.5f, 1.5f, 19.5f, 15f)] // landing, hall, bedrooms or sewing room, guest room
    public void Npcs_can_walk_through_the_open_doorways(int level, float fromX, float fromZ, float toX, float toZ)
    {
        Enter(level);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(At(fromX, fromZ), At(toX, toZ), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.True(path.corners.Length >= 2);
    }

    [Fact]
    public void A_path_from_the_plant_house_entrance_climbs_the_stairs_to_the_office_upstairs()
    {
        Enter(1);
        float up = Haunt.Game.Scenes.Levels.FloorPlan.StoreyHeight;
        Vector3 office = Group.transform.TransformPoint(new Vector3(12f, up, 12f));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(At(3f, 1.5f), office, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.True(Vector3.Distance(path.corners[^1], office) < 1f, $"ends at {path.corners[^1]}");
        Assert.True(path.corners[0].Y < 0.5f, $"starts at {path.corners[0]}");
        // Up the flight step by step: no leg rises more than a storey's share over its length.
        for (int i = 1; i < path.corners.Length; i++)
        {
            Vector3 a = path.corners[i - 1], b = path.corners[i];
            float run = Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
            Assert.True(MathF.Abs(b.Y - a.Y) <= run + 0.45f, $"leg {a} to {b} jumps {b.Y - a.Y} m over {run} m");
        }
    }

    // The door is shut from the level's start and opens by itself once the player comes near.
    [Fact]
    public void The_laundry_npc_reaches_the_passage_after_the_door_opens_and_not_before()
    {
        Enter(0);
        AI watcher = Npc("Laundry Watcher");
        GameObject door = Group.GetComponentsInChildren<Transform>(includeInactive: true).Single(t => t.name == "Laundry Door").gameObject;
        float doorX = Local(door.transform.position).X;
        Vector3 passage = At(doorX - 3f, Local(door.transform.position).Z);

        watcher.GoToPosition(passage, runToPos: true);
        for (float t = 0f; t < 5f; t += WalkFrame)
        {
            Frames(1, WalkFrame);
            Assert.True(Local(watcher.transform.position).X > doorX, $"through the shut door at {Local(watcher.transform.position)}");
        }

        door.GetComponent<Animator>()!.enabled = true; // what the door's trigger does
        // An NPC sent somewhere stops once it is within its arrival distance; here it must also be through the door.
        float arrived = watcher.pickNextDestDist + 0.5f;
        Assert.True(Host.RunUntil(() => FlatDistance(watcher.transform.position, passage) < arrived
            && Local(watcher.transform.position).X < doorX - 0.5f, 12f, WalkFrame), $"still at {Local(watcher.transform.position)}");
    }

    [Fact]
    public void A_mesh_used_during_the_briefing_is_baked_again_once_the_level_wakes()
    {
        HauntGame.Configure(Host);
        MenuManager.checklevel = 2;
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1, WalkFrame);
        var origin = new Vector3(2 * GameScene.LevelSpacing, 0f, 0f);
        Vector3 hall = origin + new Vector3(4.5f, 0f, 4.5f), kitchen = origin + new Vector3(4.5f, 0f, 21f), wing = origin + new Vector3(36f, 0f, 18f);
        Assert.True(NavMesh.SamplePosition(hall, out _, 1f)); // something uses the mesh before the level is awake

        Assert.True(GameObject.Find("OK")!.GetComponent<Button>()!.Press());
        Seconds(SettleSeconds, WalkFrame);
        Assert.True(EngineObject.FindObjectOfType<GameManager>()!.Levels[2]!.activeInHierarchy);
        // Baked again with the level's own props: the keypad door (shut until its code is typed) is in the way now.
        Assert.True(Status(hall, kitchen) == NavMeshPathStatus.PathComplete, "not baked for the level");
        Assert.True(Status(kitchen, wing) == NavMeshPathStatus.PathPartial, "baked without the keypad door");
        Assert.All(EngineObject.FindObjectsOfType<AI>(), npc => Assert.True(npc.agent!.isOnNavMesh, npc.name));
        // Only this level's floors: the first level's rooms, far off, are left out.
        Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, 5f), out _, 1f));
    }

    static NavMeshPathStatus Status(Vector3 from, Vector3 to)
    {
        var path = new NavMeshPath();
        NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
        return path.status;
    }
}
