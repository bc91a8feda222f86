namespace Haunt.Game.Tests.Npc;

/// <summary>
/// An NPC that has patrolled a while and then meets the player for the first time: its first fight (the call-out,
/// the chase, the turn, the shots and their sounds, the attack pose) must allocate nothing in the frame loop, or a
/// crowd that engages one by one allocates all through play.
/// </summary>
public class FightAllocationTests : NpcTest
{
    const float Frame = 1f / 60f;
    static readonly Vector3 NearFirst = new(0f, 0.9f, -48f), NearSecond = new(0f, 0.9f, 48f);

    [Fact]
    public void A_first_fight_after_patrolling_allocates_nothing()
    {
        var counter = new StartCounter();
        Host.Service<AudioSystem>().Backend = counter;
        BuildFloor(170f);
        // Two NPCs 120 m apart, each out of sight and earshot of the other's fight.
        AI first = Spawn(NpcSetup.Patrol, new Vector3(-4f, 0f, -60f), 90f,
            Waypoints(new Vector3(-4f, 0f, -60f), new Vector3(4f, 0f, -60f)));
        AI second = Spawn(NpcSetup.Patrol, new Vector3(-4f, 0f, 60f), 90f,
            Waypoints(new Vector3(-4f, 0f, 60f), new Vector3(4f, 0f, 60f)));

        // The first fights and dies: what the process makes once (shared clips, the engine's own first uses) is made.
        PlayerObj.transform.position = NearFirst;
        PlayerShoots();
        Seconds(6f);
        Assert.True(first.NPCAttackComponent!.shotsFired > 0, "the first NPC never fought");
        first.CharacterDamageComponent!.Die();
        PlayerObj.transform.position = new Vector3(60f, 0.9f, 0f); // away from both
        Seconds(2f);
        Assert.False(second.targetVisible || second.heardPlayer, "the second NPC engaged before the player came");
        Assert.Equal(0, second.NPCAttackComponent!.shotsFired);

        PlayerObj.transform.position = NearSecond;
        PlayerShoots();
        int soundsBefore = counter.Started;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 360; i++) Host.Step(Frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.True(second.NPCAttackComponent.shotsFired >= 2, $"the second NPC fired {second.NPCAttackComponent.shotsFired} rounds");
        Assert.True(counter.Started > soundsBefore, "the fight made no sound");
        Assert.Equal(0, allocated);
    }

    /// <summary>Counts the voices started and keeps nothing, so the backend itself allocates nothing.</summary>
    sealed class StartCounter : IAudioBackend
    {
        public int Started;
        public void VoiceStarted(AudioVoice voice) => Started++;
        public void VoiceUpdated(AudioVoice voice) { }
        public void VoiceStopped(AudioVoice voice) { }
    }
}
