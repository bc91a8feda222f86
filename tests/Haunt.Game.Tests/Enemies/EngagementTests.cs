using Haunt.Game.Tests.Levels;

namespace Haunt.Game.Tests.Enemies;

/// <summary>Enemies noticing the player, coming for it and shooting; and the walked routes staying survivable.</summary>
public sealed class EngagementTests : LevelEnemyTest
{
    [Fact]
    public void A_watcher_sees_a_player_who_walks_in_front_of_it_and_shoots()
    {
        Enter(2);
        AI watcher = Npc("Fuse Room Watcher");
        foreach (RouteStep step in LevelRoutes.All.Single(r => r.Index == 2).Steps.TakeWhile(s => s != new WalkTo(39f, 23.1f)))
            Play(step); // into the fuse room by the study door
        Assert.False(watcher.targetVisible, "saw the player behind it");
        WalkTo(At(37f, 17.5f));
        WalkTo(At(34f, 19.5f)); // round into its view, a step and a half in front of it
        Assert.True(Host.RunUntil(() => watcher.NPCAttackComponent!.shotsFired > 0, 4f, WalkFrame), "never fired");
        Assert.Same(Player.transform, watcher.target);
        Assert.True(Host.RunUntil(() => Health.hitPoints < Health.maximumHitPoints, 6f, WalkFrame), "never hit the player");
    }

    // Even the gentlest guard, and the patrol with a survivor nearby, kill a player who stays in their sight.
    [Theory]
    [InlineData(0, "Laundry Watcher", 24.5f, 17.5f)]
    [InlineData(1, "Boiler Patrol", 7f, 10.5f)]
    public void A_player_who_lingers_in_an_enemys_sight_dies(int level, string name, float x, float z)
    {
        Enter(level);
        AI enemy = Npc(name);
        if (level == 0)
        {
            TapButton("Door Button");
            Seconds(21.5f, WaitFrame); // the opening cut-scene holds the player at the start
        }
        Player.GetComponent<PlayerTeleport>()!.Teleport(At(x, z) + Vector3.UnitY * 0.9f, yaw: 0f);
        Assert.True(Host.RunUntil(() => FailPanel.activeSelf, 60f, WaitFrame), $"still alive with {Health.hitPoints} hit points");
        Assert.True(enemy.NPCAttackComponent!.shotsFired >= 10);
    }

    // The level keeps running behind the completion panel, so the patrol goes on shooting; it must not undo the win.
    [Fact]
    public void Shots_after_the_level_is_complete_neither_hurt_nor_fail_the_player()
    {
        Enter(1);
        AI enemy = Npc("Boiler Patrol");
        PlayerTeleport teleport = Player.GetComponent<PlayerTeleport>()!;
        teleport.Teleport(At(1.2f, 18f) + Vector3.UnitY * 0.9f, yaw: 0f); // into the end volume
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, 2f, WalkFrame), "the end volume did not complete the level");

        teleport.Teleport(At(7f, 10.5f) + Vector3.UnitY * 0.9f, yaw: 0f);
        Assert.True(Host.RunUntil(() => enemy.NPCAttackComponent!.shotsFired >= 10, 60f, WaitFrame), "the patrol stopped shooting");
        Seconds(10f, WaitFrame);
        Assert.Equal(Health.maximumHitPoints, Health.hitPoints);
        Assert.False(Health.dead);
        Assert.False(FailPanel.activeSelf);
        Assert.True(CompletePanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Hunters_come_up_the_stairs_after_the_player_one_at_a_time()
    {
        Enter(4);
        float up = FloorPlan.StoreyHeight;
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<AI>(), a => a.huntPlayer);
        foreach (RouteStep step in LevelRoutes.Deaths.Single(r => r.Index == 4).Steps) Play(step); // up the stairs, over the hunter trigger
        AI hunter = Assert.Single(EngineObject.FindObjectsOfType<AI>(), a => a.huntPlayer);
        Assert.Equal(2, hunter.factionNum);
        Assert.True(Local(hunter.transform.position).Y < 1f, "should come from the foot of the stairs, behind the player");
        WalkTo(At(10.5f, 16.5f));
        WalkTo(At(10.5f, 19.5f));
        WalkTo(At(14.5f, 19.5f)); // into the chimney loft
        Assert.True(Host.RunUntil(() => Local(hunter.transform.position).Y > up - 0.5f
                && Vector3.Distance(hunter.transform.position, Player.transform.position) < hunter.shootRange, 8f, WalkFrame),
            $"the hunter hung back at {Local(hunter.transform.position)}, or stayed below");
        Assert.True(Host.RunUntil(() => hunter.NPCAttackComponent!.shotsFired > 0, 6f, WalkFrame), "the hunter never fired");
        WalkTo(At(31.5f, 19.5f));
        WalkTo(At(34.5f, 19.5f));
        WalkTo(At(37.5f, 16.5f)); // on past the chimney and into the apple loft, out of its sight: it keeps coming
        Assert.True(Host.RunUntil(() => Local(hunter.transform.position).X > 26f, 8f, WalkFrame),
            $"the hunter stayed at {Local(hunter.transform.position)}");

        Kill(hunter);
        Assert.True(Host.RunUntil(() => EngineObject.FindObjectsOfType<AI>().Count(a => a.huntPlayer && a != hunter) == 1, 10f, WalkFrame),
            "no second hunter");
        Kill(EngineObject.FindObjectsOfType<AI>().Single(a => a.huntPlayer && a != hunter));
        Seconds(20f, WaitFrame);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<AI>(), a => a.huntPlayer && !a.CharacterDamageComponent!.dead);
    }

    // The routes are walked upright at walking pace with no shot fired: what a careful player does at the least.
    [Theory]
    [MemberData(nameof(LevelRoutes.Names), MemberType = typeof(LevelRoutes))]
    public void Walking_a_route_to_its_end_leaves_the_player_more_than_half_its_health(string name)
    {
        LevelRoute route = LevelRoutes.Named(name);
        EnterLevel(route.Index);
        foreach (RouteStep step in route.Steps) Play(step);
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame));
        Assert.True(Health.hitPoints > Health.maximumHitPoints / 2f, $"{Health.hitPoints} hit points left");
    }
}
