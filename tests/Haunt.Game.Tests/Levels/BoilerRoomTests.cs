using Haunt.Game.Tests.Enemies;

namespace Haunt.Game.Tests.Levels;

/// <summary>
/// The boiler room's house: big enough to take a player who knows the way over a minute, walking, and its tank
/// room shut off from the offices over the front stair until the player has come round to it.
/// </summary>
public sealed class BoilerRoomTests : LevelEnemyTest
{
    static float Up => FloorPlan.StoreyHeight;

    [Fact]
    public void The_main_route_takes_over_a_minute_of_game_time_from_the_start_to_the_completion_panel_mostly_walking()
    {
        LevelRoute route = LevelRoutes.All.Single(r => r.Index == 1);
        EnterLevel(route.Index);
        float started = Time.time; // game time: the frames played times their step, whatever the machine's speed

        foreach (RouteStep step in route.Steps) Play(step);
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame), "no completion panel");

        float took = Time.time - started;
        float waited = route.Steps.OfType<Wait>().Sum(w => w.Seconds);
        Assert.True(took > 60f, $"the route takes only {took:0.0} s");
        Assert.True(waited <= took / 3f, $"{waited:0.0} s of the route's {took:0.0} s are spent waiting");
    }

    [Fact]
    public void The_tank_room_door_stays_shut_from_the_office_and_opens_once_the_player_is_in_the_tank_room()
    {
        Enter(1);
        Vector3 office = Group.transform.TransformPoint(new Vector3(12f, Up, 12f));
        Vector3 tankRoom = Group.transform.TransformPoint(new Vector3(19.5f, Up, 12f));
        Vector3 doorway = Group.transform.TransformPoint(new Vector3(15f, Up, 10.5f));
        Assert.False(NavMesh.SamplePosition(doorway, out _, 0.2f), "the shut doorway is on the mesh");
        Assert.Contains(PathBetween(office, tankRoom).corners, c => Local(c).X > 24f); // round by the east wing and the back stair

        // Up the front stair and into the office: the door holds, and nothing of the tank room wakes.
        foreach ((float x, float z) in new[] { (6f, 1.5f), (7.5f, 1.5f), (7.5f, 4f), (7.5f, 10.5f), (9.5f, 10.5f), (13.3f, 10.5f) })
            WalkTo(At(x, z));
        WalkTo(At(21f, 13.9f), mustArrive: false);
        Assert.True(Local(Player.transform.position).X < 15f, $"through the shut door to {Local(Player.transform.position)}");
        Assert.True(LevelObject("Steam").activeSelf);
        Assert.False(LevelObject("Tank Room Text").activeSelf);

        // In from the bunk room's side, the door swings open: the quick way back opens to the player and the mesh.
        Player.GetComponent<PlayerTeleport>()!.Teleport(Group.transform.TransformPoint(new Vector3(19.5f, Up + 0.9f, 6f)), yaw: 0f);
        WalkTo(At(19.5f, 10.5f));
        Assert.True(LevelObject("Tank Room Text").activeSelf);
        Seconds(2f, WalkFrame);
        Assert.True(NavMesh.SamplePosition(doorway, out _, 0.2f), "the open doorway stayed off the mesh");
        WalkTo(At(13.3f, 10.5f));
    }

    // The east wing's watchers make the way round: in front of one a player is shot at, behind it or past a wall not.
    [Theory]
    [InlineData("Gallery Watcher", 44f, 12f, true, true)] // along the gallery, in its view
    [InlineData("Gallery Watcher", 40f, 5f, true, false)] // in the meter room, the way round, behind the wall
    [InlineData("Condenser Watcher", 48.5f, 20.3f, false, true)] // among the drums it faces
    [InlineData("Condenser Watcher", 48.5f, 12f, false, false)] // on the way through, at its back
    public void An_east_wing_watcher_shoots_at_a_player_in_its_view_and_not_at_one_it_cannot_see(string name, float x, float z,
        bool upstairs, bool seen)
    {
        Enter(1);
        AI watcher = Npc(name);
        Player.GetComponent<PlayerTeleport>()!.Teleport(Group.transform.TransformPoint(new Vector3(x, (upstairs ? Up : 0f) + 0.9f, z)), yaw: 0f);
        bool fired = Host.RunUntil(() => watcher.NPCAttackComponent!.shotsFired > 0, 5f, WalkFrame);
        Assert.True(fired == seen, $"{name} {(fired ? "fired" : "never fired")} at a player at ({x}, {z})");
    }

    static NavMeshPath PathBetween(Vector3 from, Vector3 to)
    {
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        return path;
    }
}
