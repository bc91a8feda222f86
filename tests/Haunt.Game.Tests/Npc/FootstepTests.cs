namespace Haunt.Game.Tests.Npc;

/// <summary>A factory NPC's steps sound as its figure's feet land: none standing, more a second running than walking.</summary>
public sealed class FootstepTests : NpcTest
{
    int StepsHeard(AI npc) => Sounds.Played.Count(p => p.Source == npc.footstepsFx);

    [Fact]
    public void Steps_sound_at_the_figures_footfalls_quicker_on_the_run_and_never_while_it_stands()
    {
        BuildFloor();
        // Its fixed step intervals are far off its figure's pace: only the figure's feet can give the cadence.
        AI npc = Spawn(NpcSetup.Watch, new Vector3(10f, 0f, 10f), configure: ai => ai.walkStepTime = ai.runStepTime = 1.7f);
        Seconds(2f);
        Gait gait = npc.GetComponentInChildren<FigureAnimator>()!.Gait!;
        Assert.Equal(0, gait.Footfalls);
        Assert.Equal(0, StepsHeard(npc));

        (float Cadence, float Speed) Move(Vector3 to, bool run)
        {
            npc.GoToPosition(to, run);
            Assert.True(Host.RunUntil(() => gait.Moving, 3f, 1f / 60f), "it never set off");
            Seconds(0.5f, 1f / 60f); // up to its pace
            int falls = gait.Footfalls, heard = StepsHeard(npc);
            Seconds(2f, 1f / 60f);
            Assert.True(gait.Moving, "it stopped before the measure ended");
            int fell = gait.Footfalls - falls, sounded = StepsHeard(npc) - heard;
            Assert.InRange(sounded, fell - 1, fell + 1); // a step lands in one frame and sounds in the next
            return (sounded / 2f, gait.Speed);
        }
        (float walked, float walkSpeed) = Move(new Vector3(10f, 0f, 30f), run: false);
        Assert.True(Host.RunUntil(() => !gait.Moving, 20f, 1f / 60f), "it never arrived");
        Seconds(1f);
        int standing = StepsHeard(npc);
        Seconds(2f);
        Assert.Equal(standing, StepsHeard(npc));

        (float ran, float runSpeed) = Move(new Vector3(10f, 0f, -25f), run: true);
        Assert.True(runSpeed > 1.5f * walkSpeed, $"ran at {runSpeed} m/s, walked at {walkSpeed}");
        Assert.True(walked >= 1f, $"{walked} steps a second walking");
        Assert.True(ran > 1.2f * walked, $"{ran} steps a second running, {walked} walking");
    }
}
