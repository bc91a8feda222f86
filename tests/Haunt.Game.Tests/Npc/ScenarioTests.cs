
/*
 * Every encounter starts from what the constructor builds: the floor, then a GameManager with two
 * empty levels and a hidden fail panel. Tests spawn an NPC and mostly let time run; the limits
 * given to Host.RunUntil turn an encounter that gets stuck into a failed check. In the patrol test
 * the order matters, since each wait begins in the state where the last one ended.
 */
namespace Haunt.Game.Tests.Npc;

/// <summary>Whole encounters on a baked floor with factory NPCs, the real weapon and the level controller.</summary>
public class ScenarioTests : NpcTest
{
    GameObject failPanel = null!;

    public ScenarioTests()
    {
        BuildFloor();
        Host.Build(() =>
        {
            failPanel = new GameObject("Fail Panel");
            failPanel.SetActive(false);
            new GameObject("Game Manager").AddComponent<GameManager>(g =>
            {
                g.Levels = [new GameObject("Level 1"), new GameObject("Level 2")];
                g.Failpanel = failPanel;
            });
        });
    }

    [Fact]
    public void A_patrolling_npc_ignores_the_player_behind_it_then_sees_chases_and_shoots_it_dead()
    {
        AI npc = Spawn(NpcSetup.Patrol, new Vector3(0f, 0f, 6f), waypoints: Waypoints(new(0f, 0f, 6f), new(0f, 0f, 26f)),
            configure: ai => ai.walkSpeed = 2f);
        npc.GetComponent<NpcWeapon>()!.damage = 50f;

        Seconds(4f);
        // Four seconds at 2 m/s could take it from 6 to 14, so 8 leaves room for a slow start.
        Assert.True(npc.transform.position.Z > 8f, "walks away along its beat");
        Assert.True(npc.playerIsBehind);
        Assert.False(npc.targetVisible);

        Assert.True(Host.RunUntil(() => npc.targetVisible, 30f), "sees the player once it turns round");
        float seenAt = Vector3.Distance(npc.transform.position, PlayerObj.transform.position);
        // Sighting must happen beyond shooting range, or the next wait would pass without any
        // chase.
        Assert.True(seenAt > npc.shootRange);

        Assert.True(Host.RunUntil(() => Vector3.Distance(npc.transform.position, PlayerObj.transform.position) < npc.shootRange, 15f),
            "chases into shooting range");
        Assert.True(Host.RunUntil(() => PlayerHealth.dead, 30f), "shoots the player dead");
        Assert.True(npc.NPCAttackComponent!.shotsFired >= 2);
        Assert.True(Host.RunUntil(() => failPanel.activeSelf, 5f), "the fail panel shows");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_loud_shot_in_hearing_range_brings_a_watching_npc(bool silent, bool comes)
    {
        AI npc = Spawn(NpcSetup.Watch, new Vector3(0f, 0f, 20f));
        Seconds(2f);
        // Unprompted, the NPC does not see the player from 20 m, so an approach to below 16 is
        // owed to the shot.
        Assert.False(npc.targetVisible);

        PlayerShoots(silent);
        Seconds(5f);

        Assert.Equal(comes, npc.heardPlayer || npc.targetVisible);
        Assert.Equal(comes, npc.transform.position.Z < 16f);
    }
}
