/*
 * Plays the survivor's behaviour in the real level, with the player walking and using it as in the
 * game. EnterWithTheSurvivor loads the level, removes the enemy and checks the survivor's starting
 * setup. One test then follows the toggle between following and staying, and the other the ordered
 * run to the exit.
 */
namespace Haunt.Game.Tests.Enemies;

/// <summary>The survivor of the boiler room: waits, follows on a use, stays on the next, and runs for the exit.</summary>
public sealed class AllyTests : LevelEnemyTest
{
    AI EnterWithTheSurvivor()
    {
        Enter(1);
        Kill(Npc("Boiler Patrol")); // nothing to fight: only the following is watched here
        AI survivor = Npc("Survivor");
        Assert.Equal(1, survivor.factionNum);
        Assert.True(survivor.followOnUse);
        return survivor;
    }

    [Fact]
    public void The_survivor_waits_until_used_then_follows_and_stays_when_used_again()
    {
        AI survivor = EnterWithTheSurvivor();
        Vector3 waited = survivor.transform.position;
        WalkTo(At(2.2f, 3f));
        Seconds(2f, WalkFrame);
        // The player has come near and waited without using the survivor, so any real movement
        // here would mean that it follows unasked.
        Assert.True(Vector3.Distance(waited, survivor.transform.position) < 0.2f, "followed before it was asked");
        Assert.False(survivor.followPlayer);

        Use(survivor);
        Assert.True(survivor.followPlayer);
        // Either of two clips may be played, so the test accepts both.
        Assert.Contains(survivor.vocalFx!.clip, new[] { survivor.followFx1, survivor.followFx2 });
        WalkTo(At(1.5f, 8f));
        WalkTo(At(1.5f, 10.5f));
        WalkTo(At(6f, 12f));
        Seconds(4f, WalkFrame);
        // A follower stops short of its goal, so the limit is twice its arrival distance, measured
        // without height.
        Assert.True(FlatDistance(survivor.transform.position, Player.transform.position) < 2f * survivor.pickNextDestDist,
            $"left behind at {Local(survivor.transform.position)}");

        Seconds(1f, WalkFrame); // past the quick-use window
        Use(survivor);
        Assert.False(survivor.followPlayer);
        Assert.Contains(survivor.vocalFx!.clip, new[] { survivor.stayFx1, survivor.stayFx2 });
        Vector3 stayed = survivor.transform.position;
        WalkTo(At(12f, 10.5f));
        Seconds(3f, WalkFrame);
        Assert.True(Vector3.Distance(stayed, survivor.transform.position) < 0.5f, "did not stay");
    }

    [Fact]
    public void Reaching_the_pump_room_sends_the_survivor_running_for_the_exit()
    {
        AI survivor = EnterWithTheSurvivor();
        LevelObject("Steam").SetActive(false); // as if the valve upstairs were turned: the pump room is open
        WalkTo(At(1.5f, 8f));
        WalkTo(At(1.5f, 10.5f));
        WalkTo(At(10.5f, 12f));
        WalkTo(At(10.5f, 16f));
        WalkTo(At(10.5f, 19.5f));
        WalkTo(At(7f, 19.5f));
        // The survivor was not used in this test, so the order must come from the player reaching
        // the room.
        Assert.True(survivor.orderedMove);
        Vector3 exit = At(2.5f, 16.5f);
        Assert.True(Host.RunUntil(() => FlatDistance(survivor.transform.position, exit) < survivor.pickNextDestDist, 10f, WalkFrame),
            $"stopped at {Local(survivor.transform.position)}");
        // Arrival is measured by distance, so the exit trigger gets another half second to notice
        // the survivor and clear followed.
        Seconds(0.5f, WalkFrame);
        Assert.False(survivor.followed, "the trigger never saw it arrive");
    }
}
