
/*
 * Checks whom NpcRegistry picks as a target and which NPCs obey a group move order. Search hands
 * FindClosestTarget an NPC's own position, range and faction, and the result is written onto that
 * NPC, so tests read target, TargetAIComponent and targetEyeHeight afterwards. NPCs that a test
 * places without keeping them in a variable still matter, because they compete for the choice.
 * MoveFollowers works on the same registry and is judged by the fields it changes on each NPC and
 * by the sound that follows.
 */
namespace Haunt.Game.Tests.Npc;

public class RegistryTests : NpcTest
{
    /// <summary>
    /// Factions 1 to 3 are each hostile to the other two and not to their own. The rows with
    /// seekers 4 and 0 show that a seeker outside those three is not hostile to the faction it is
    /// paired with.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 1, true)]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(4, 1, false)]
    [InlineData(0, 2, false)]
    public void Factions_take_the_factions_they_are_hostile_to(int seeker, int other, bool hostile) =>
        Assert.Equal(hostile, NpcRegistry.IsHostile(seeker, other));

    void Search(AI npc) =>
        Registry.FindClosestTarget(npc.gameObject, npc, npc.transform.position, npc.attackRangeAmt, npc.factionNum);

    [Fact]
    public void The_closest_hostile_npc_in_range_is_chosen_and_removed_ones_are_passed_over()
    {
        // Seen from the seeker, the others stand at 1, 5, 3 and 10 m. The one at 1 m is destroyed
        // and the one at 3 m shares its faction, which leaves the one at 5 m as the closest
        // hostile.
        AI seeker = PlaceNpc(new Vector3(100f, 0f, 0f), ai => ai.factionNum = 1);
        AI removed = PlaceNpc(new Vector3(101f, 0f, 0f), ai => ai.factionNum = 2);
        AI near = PlaceNpc(new Vector3(105f, 0f, 0f), ai => ai.factionNum = 3);
        PlaceNpc(new Vector3(103f, 0f, 0f), ai => ai.factionNum = 1);
        PlaceNpc(new Vector3(110f, 0f, 0f), ai => ai.factionNum = 2);
        EngineObject.Destroy(removed.gameObject);
        // A frame runs between the removal and the search, so the search meets an NPC that is
        // already gone.
        Frames(1);

        Search(seeker);

        Assert.Same(near, seeker.TargetAIComponent);
        Assert.Same(near.transform, seeker.target);
        Assert.Equal(near.eyeHeight, seeker.targetEyeHeight);
        Assert.Equal(near.transform.position + Vector3.UnitY * near.eyeHeight, seeker.lastVisibleTargetPosition);
    }

    [Fact]
    public void Nothing_in_range_changes_nothing()
    {
        AI seeker = PlaceNpc(new Vector3(100f, 0f, 0f), ai => ai.factionNum = 2);
        // This NPC is of a hostile faction, so only its distance of 40 m can keep it from being
        // chosen.
        PlaceNpc(new Vector3(140f, 0f, 0f), ai => ai.factionNum = 1);
        Search(seeker);
        Assert.Null(seeker.target);
        Assert.Null(seeker.TargetAIComponent);
    }

    /// <summary>
    /// With a range of 30 and a sneakRangeMod of 0.4 the crouched rows fit a limit of 30 * 0.4 = 12
    /// m: chosen at 11, passed over at 13. Prone, the limit lies between 8.5 and 10 m. In the last
    /// row the player has been heard, and crouching at 13 m no longer hides it.
    /// </summary>
    [Theory]
    // player distance, crouched, prone, heard the player, chosen
    [InlineData(10f, false, false, false, true)]
    [InlineData(11f, true, false, false, true)]
    [InlineData(13f, true, false, false, false)]
    [InlineData(8.5f, false, true, false, true)]
    [InlineData(10f, false, true, false, false)]
    [InlineData(13f, true, false, true, true)]
    public void A_sneaking_player_is_noticed_only_closer(float distance, bool crouched, bool prone, bool heard, bool chosen)
    {
        AI enemy = PlaceNpc(new Vector3(0f, 0f, distance), ai =>
        {
            ai.factionNum = 2;
            ai.attackRange = 30f;
            ai.sneakRangeMod = 0.4f;
        });
        // Puts the enemy level with the player, so that they are exactly the given distance apart;
        // a difference in height would add to it.
        enemy.transform.position = PlayerObj.transform.position + new Vector3(0f, 0f, distance);
        Walker.crouched = crouched;
        Walker.prone = prone;
        enemy.heardPlayer = heard;

        Search(enemy);

        Assert.Equal(chosen, enemy.target == PlayerObj.transform);
        if (chosen) Assert.Equal(Walker.capsuleHeight * 0.25f, enemy.targetEyeHeight, 4);
    }

    [Fact]
    public void The_player_wins_only_when_closer_than_the_nearest_hostile_npc()
    {
        // The ally is 4 m from the enemy and the player about 10 m, so the ally wins. Moved to -5
        // it is 15 m away, and the player becomes the closer one.
        AI enemy = PlaceNpc(new Vector3(0f, 0.9f, 10f), ai => ai.factionNum = 2);
        AI ally = PlaceNpc(new Vector3(0f, 0.9f, 6f), ai => ai.factionNum = 1);
        Search(enemy);
        Assert.Same(ally, enemy.TargetAIComponent);

        ally.transform.position = new Vector3(0f, 0.9f, -5f);
        Search(enemy);
        Assert.Same(PlayerObj.transform, enemy.target);
        Assert.Null(enemy.TargetAIComponent);
    }

    [Fact]
    public void A_hunter_always_takes_the_player()
    {
        AI hunter = PlaceNpc(new Vector3(0f, 0f, 500f), ai => ai.huntPlayer = true);
        // This NPC is 1 m from the hunter while the player is some 500 m off, so picking by
        // distance would give the other answer.
        PlaceNpc(new Vector3(0f, 0f, 501f), ai => ai.factionNum = 1);
        Search(hunter);
        Assert.Same(PlayerObj.transform, hunter.target);
    }

    [Fact]
    public void Group_move_orders_reach_following_allies_only_and_one_acknowledges()
    {
        AudioClip yes = AudioClip.Create("on my way", 2205, 1, 44100);
        AI follower = PlaceNpc(new Vector3(2f, 0f, 0f), ai =>
        {
            ai.followPlayer = true;
            // Both clips are the same one, so the count at the end holds whichever of them is
            // played.
            ai.moveToFx1 = ai.moveToFx2 = yes;
        });
        AI moving = PlaceNpc(new Vector3(3f, 0f, 0f), ai =>
        {
            // This NPC does not follow the player but is still under an earlier move order, which
            // is enough for a new order to redirect it.
            ai.orderedMove = true;
            ai.moveToFx1 = ai.moveToFx2 = yes;
        });
        AI leader = PlaceNpc(new Vector3(4f, 0f, 0f), ai =>
        {
            ai.followPlayer = true;
            // Leading the player exempts an NPC from the order even though followPlayer is set as
            // well.
            ai.leadPlayer = true;
        });
        AI idle = PlaceNpc(new Vector3(5f, 0f, 0f));
        AI enemy = PlaceNpc(new Vector3(6f, 0f, 0f), ai =>
        {
            ai.factionNum = 2;
            // Following alone is not enough either: an NPC of faction 2 is left out.
            ai.followPlayer = true;
        });
        var goal = new Vector3(20f, 0f, 20f);

        Registry.MoveFollowers(goal);
        Frames(1);

        foreach (AI ordered in new[] { follower, moving })
        {
            Assert.True(ordered.orderedMove);
            Assert.True(ordered.cancelRotate);
            Assert.False(ordered.followPlayer);
            Assert.Equal(goal, ordered.startPosition);
        }
        foreach (AI untouched in new[] { leader, idle, enemy }) Assert.NotEqual(goal, untouched.startPosition);
        // Two NPCs received the order, yet the clip sounds once.
        Assert.Equal(1, Sounds.Count("on my way"));
    }
}
