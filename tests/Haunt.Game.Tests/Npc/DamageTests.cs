
/*
 * Applies hits straight to an NPC's DamageReceiver and checks what reaches its AI: the damaged
 * flag, the choice of target and the clean-up on death. The NPCs run no routines of their own, so
 * a new target can only come from the hit. The amounts rely on an NPC starting with 100 hit
 * points.
 */
namespace Haunt.Game.Tests.Npc;

public class DamageTests : NpcTest
{
    (AI ai, DamageReceiver body) Enemy(Action<AI>? configure = null)
    {
        AI npc = PlaceNpc(new Vector3(0f, 0f, 10f), ai =>
        {
            ai.factionNum = 2;
            configure?.Invoke(ai);
        });
        return (npc, npc.CharacterDamageComponent!);
    }

    [Fact]
    public void Every_hit_is_timed_and_a_badly_hurt_npc_turns_on_the_player()
    {
        var (npc, body) = Enemy();
        Seconds(0.5f);
        // 30 points leave 70 and only record the time; the next 10 leave 60 and make the NPC turn.
        // The threshold lies between the two.
        body.ApplyDamage(30f, PlayerObj.transform.position, PlayerObj.transform);
        Assert.Equal(Time.time, npc.attackedTime);
        Assert.False(npc.damaged);
        Assert.Null(npc.target);

        body.ApplyDamage(10f, PlayerObj.transform.position, PlayerObj.transform);
        Assert.True(npc.damaged);
        Assert.True(npc.playerAttacked);
        Assert.Same(PlayerObj.transform, npc.target);
        // The player has no AI, so the target is held as a transform alone and its eye height
        // comes from the player's capsule.
        Assert.Null(npc.TargetAIComponent);
        Assert.Equal(Walker.capsuleHeight * 0.25f, npc.targetEyeHeight, 4);
    }

    [Fact]
    public void Ignoring_friendly_fire_explosions_and_unknown_attackers_never_turn_the_npc()
    {
        var (npc, body) = Enemy(ai => ai.ignoreFriendlyFire = true);
        // The first hit alone exceeds the 40 points that turn an ordinary NPC. All three still
        // cost health: 100 - 50 - 5 - 5 = 40.
        body.ApplyDamage(50f, Vector3.Zero, PlayerObj.transform);
        body.ApplyDamage(5f, Vector3.Zero, null);
        body.ApplyDamage(5f, Vector3.Zero, PlayerObj.transform, isExplosion: true);
        Assert.False(npc.damaged);
        Assert.Null(npc.target);
        Assert.Equal(40f, body.hitPoints);
    }

    [Fact]
    public void An_npc_of_another_faction_that_hurts_it_becomes_its_target_one_of_its_own_does_not()
    {
        var (npc, body) = Enemy();
        AI friend = PlaceNpc(new Vector3(3f, 0f, 10f), ai => ai.factionNum = 2);
        AI rival = PlaceNpc(new Vector3(-3f, 0f, 10f), ai =>
        {
            ai.factionNum = 3;
            ai.eyeHeight = 1.5f;
        });
        // 40 points would be enough from the player, so it is the shared faction that holds the
        // NPC back. The rival's 5 points then turn it.
        body.ApplyDamage(40f, friend.transform.position, friend.transform);
        Assert.False(npc.damaged);

        body.ApplyDamage(5f, rival.transform.position, rival.transform);
        Assert.True(npc.damaged);
        Assert.Same(rival, npc.TargetAIComponent);
        Assert.Same(rival.transform, npc.target);
        Assert.Equal(1.5f, npc.targetEyeHeight);
    }

    [Fact]
    public void Player_hits_from_behind_an_unaware_npc_do_more_damage()
    {
        var (npc, body) = Enemy();
        // Set by hand because no routine is running to work it out.
        npc.playerIsBehind = true;
        body.ApplyDamage(10f, Vector3.Zero, PlayerObj.transform);
        Assert.Equal(100f - 10f * body.sneakAttackMultiplier, body.hitPoints);
    }

    [Fact]
    public void Death_takes_the_npc_out_stops_it_and_it_falls()
    {
        var (npc, body) = Enemy();
        npc.NPCRegistryComponent = Registry;
        // Added only if absent, since a duplicate entry could outlast a single removal and fail
        // the check below.
        if (!Registry.Npcs.Contains(npc)) Registry.Npcs.Add(npc);
        // Disabled so that it spawns nothing; only its list of active NPCs matters here.
        NpcSpawner spawner = new GameObject("Spawner").AddComponent<NpcSpawner>(s => s.enabled = false);
        spawner.activeNpcs.Add(npc);
        npc.NPCSpawnerComponent = spawner;
        // Any running routine would serve: it is here to show that death stops it.
        Coroutine routine = npc.StartCoroutine(npc.UpdateModelYaw());
        Quaternion standing = npc.transform.rotation;

        body.ApplyDamage(150f, Vector3.Zero, PlayerObj.transform);
        Seconds(1f);

        Assert.True(body.dead);
        Assert.DoesNotContain(npc, Registry.Npcs);
        Assert.DoesNotContain(npc, spawner.activeNpcs);
        Assert.False(npc.enabled);
        Assert.True(routine.IsDone);
        // This NPC has no figure, so its own transform topples.
        Assert.True(Quaternion.Angle(standing, npc.transform.rotation) > 80f);
    }
}
