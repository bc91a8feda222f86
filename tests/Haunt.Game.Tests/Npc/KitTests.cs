
/*
 * Lets factory NPCs run their own routines on the navigation mesh, so tests wait for a time or a
 * condition instead of starting coroutines. The constructor bakes the floor first, because agents
 * need it to move, and parks the player far off; tests that need the player close move it before
 * they spawn an NPC. Spawner tests share a helper that builds a switched-off template and a
 * spawner that works from it.
 */
namespace Haunt.Game.Tests.Npc;

/// <summary>The spawner, move triggers and followers on a baked floor.</summary>
public class KitTests : NpcTest
{
    public KitTests()
    {
        BuildFloor();
        // The 80 m floor reaches 40 m each way, so this is still on it, about 71 m from the
        // spawner at (-20, -20).
        PlayerObj.transform.position = new Vector3(30f, 0.9f, 30f);
    }

    NpcSpawner Spawner(WaypointGroup group, bool hunt = false, int maxActive = 2)
    {
        NpcSpawner spawner = null!;
        Host.Build(() =>
        {
            AI template = NpcFactory.Create(NpcSetup.Watch, Vector3.Zero, name: "Grunt");
            // Switched off within the same Build, so the template serves as a pattern and does not
            // act as an NPC itself.
            template.gameObject.SetActive(false);
            var go = new GameObject("Spawner");
            go.transform.position = new Vector3(-20f, 0f, -20f);
            // These fields are set before the spawner wakes, so its first spawn already uses them.
            spawner = go.AddComponent<NpcSpawner>(s =>
            {
                s.npcTemplate = template.gameObject;
                s.waypointGroup = group;
                s.huntPlayer = hunt;
                s.maxActive = maxActive;
                s.spawnInterval = 1f;
            });
        });
        return spawner;
    }

    [Fact]
    public void A_spawner_keeps_its_npcs_topped_up_and_sends_them_running_to_its_waypoint()
    {
        WaypointGroup group = Waypoints(new(-20f, 0f, -5f), new(-20f, 0f, 5f));
        NpcSpawner spawner = Spawner(group);
        Frames(1);
        AI first = Assert.Single(spawner.activeNpcs);
        Assert.True(first.spawned);
        Assert.Same(spawner, first.NPCSpawnerComponent);
        Assert.True(first.orderedMove);
        // The template is a Watch NPC, yet the spawner clears standWatch and makes the first
        // waypoint its post. Patrolling stays off until it has arrived.
        Assert.Equal(group.wayPoints[0].position, first.startPosition);
        Assert.False(first.walkOnPatrol);
        Assert.False(first.standWatch);

        // At one spawn a second, 2.5 s would allow more than two, so a count of 2 shows that
        // maxActive holds.
        Seconds(2.5f);
        Assert.Equal(2, spawner.activeNpcs.Count);
        Assert.True(first.speedAmt == first.runSpeed || first.walkOnPatrol, "runs to its waypoint, then walks its beat");

        // No frame passes between the kill and the next check: death itself takes the NPC off the
        // list. The replacement comes within one interval, making three spawned in all.
        first.CharacterDamageComponent!.ApplyDamage(500f, Vector3.Zero, null);
        Assert.Single(spawner.activeNpcs);
        Seconds(1.1f);
        Assert.Equal(2, spawner.activeNpcs.Count);
        Assert.Equal(3, spawner.spawnedCount);
    }

    [Fact]
    public void A_hunting_spawner_sends_its_npcs_at_the_player()
    {
        NpcSpawner spawner = Spawner(Waypoints(new Vector3(-20f, 0f, -5f)), hunt: true, maxActive: 1);
        Seconds(0.5f);
        AI hunter = Assert.Single(spawner.activeNpcs);
        Assert.True(hunter.huntPlayer);
        Assert.Same(PlayerObj.transform, hunter.target);
        float before = Vector3.Distance(hunter.transform.position, PlayerObj.transform.position);
        // The hunter starts about 71 m away, so three seconds cannot bring it to the player;
        // closing by 5 m shows that it is on its way.
        Seconds(3f);
        Assert.True(Vector3.Distance(hunter.transform.position, PlayerObj.transform.position) < before - 5f);
    }

    [Fact]
    public void A_spawner_without_a_usable_template_says_so_and_stops()
    {
        NpcSpawner spawner = null!;
        // With npcTemplate left unset, the first frame must log the problem and disable the
        // component.
        Host.Build(() => spawner = new GameObject("Spawner").AddComponent<NpcSpawner>());
        Frames(1);
        Assert.True(Log.Contains("has no template"));
        Assert.False(spawner.enabled);
    }

    [Fact]
    public void Walking_into_a_move_trigger_sends_its_npc_to_the_goal_where_it_turns_to_the_player()
    {
        PlayerObj.transform.position = new Vector3(0f, 0.9f, 0f);
        AudioClip coming = AudioClip.Create("coming", 2205, 1, 44100);
        AI ally = Spawn(NpcSetup.Watch, new Vector3(-10f, 0f, 0f), configure: ai =>
        {
            ai.factionNum = 1;
            // Both slots hold the same clip, so the count below does not depend on which one is
            // played.
            ai.followFx1 = ai.followFx2 = coming;
        });
        Transform goal = null!;
        Host.Build(() =>
        {
            goal = new GameObject("Goal").transform;
            goal.position = new Vector3(-10f, 0f, 15f);
            var volume = new GameObject("Move Trigger");
            volume.transform.position = new Vector3(4f, 1f, 0f);
            volume.AddComponent<BoxCollider>(b =>
            {
                b.isTrigger = true;
                b.size = new Vector3(2f, 2f, 2f);
            });
            volume.AddComponent<MoveTrigger>(t =>
            {
                t.npcToMove = ally;
                t.goal = goal;
            });
        });
        Seconds(1f);

        // Thirty steps of 0.2 m carry the player from x 0 to x 6, right through the trigger, which
        // spans x 3 to 5. Passing through must play the call only once.
        for (int i = 0; i < 30; i++)
        {
            PlayerObj.GetComponent<CharacterController>()!.Move(new Vector3(0.2f, 0f, 0f));
            Frames(1);
        }

        Assert.True(ally.followed);
        Assert.True(ally.orderedMove);
        Assert.Equal(goal.position, ally.startPosition);
        Assert.Equal(1, Sounds.Count("coming"));
        // The followed flag is cleared on arrival, so it doubles as the signal that the 15 m walk
        // is over.
        Assert.True(Host.RunUntil(() => !ally.followed, 15f), "arrives at the goal");
        Assert.True(Vector3.Distance(ally.transform.position, goal.position) < ally.pickNextDestDist);
        // Time for the turn that starts on arrival. Height is then dropped from the direction, so
        // that only the heading is compared.
        Seconds(2.5f);
        Vector3 toPlayer = PlayerObj.transform.position - ally.transform.position;
        toPlayer.Y = 0f;
        Assert.True(Vector3.Angle(ally.transform.forward, toPlayer) < 10f, "faces the player");
    }

    [Fact]
    public void A_follower_runs_to_catch_up_and_stops_beside_the_player_until_told_to_stay()
    {
        PlayerObj.transform.position = new Vector3(0f, 0.9f, 0f);
        AI follower = Spawn(NpcSetup.Follower, new Vector3(-15f, 0f, 0f));
        Seconds(1f);
        Assert.Equal(follower.runSpeed, follower.speedAmt);
        // A speed of 0 marks the stop; the distance check allows half a metre beyond
        // pickNextDestDist.
        Assert.True(Host.RunUntil(() => follower.speedAmt == 0f, 15f), "stops once close");
        Assert.True(Vector3.Distance(follower.transform.position, PlayerObj.transform.position) < follower.pickNextDestDist + 0.5f);

        Seconds(1f);
        // The command switches following off. Moving the player 20 m away would otherwise set the
        // NPC running again, so it may drift less than 0.5 m in the next three seconds.
        follower.CommandNPC();
        Assert.False(follower.followPlayer);
        PlayerObj.transform.position = new Vector3(20f, 0.9f, 0f);
        Vector3 stayedAt = follower.transform.position;
        Seconds(3f);
        Assert.True(Vector3.Distance(stayedAt, follower.transform.position) < 0.5f);
    }
}
