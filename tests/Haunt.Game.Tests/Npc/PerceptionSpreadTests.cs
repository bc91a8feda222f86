namespace Haunt.Game.Tests.Npc;

/// <summary>NPCs that wake together look in different frames, and each still looks once a pass.</summary>
public sealed class PerceptionSpreadTests : NpcTest
{
    const int Count = 16;

    /// <summary>
    /// A ring of enemies standing watch round the player, all woken in one frame, and the time from waking at which
    /// each first sees the player.
    /// </summary>
    float[] FirstSight(float frameTime)
    {
        BuildFloor();
        var npcs = new AI[Count];
        float woke = Time.time;
        for (int i = 0; i < Count; i++)
        {
            float angle = i * MathF.Tau / Count;
            var at = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * 6f;
            npcs[i] = Spawn(NpcSetup.Watch, at, angle * Mathf.Rad2Deg + 180f);
        }
        var seen = new float[Count];
        Array.Fill(seen, float.NaN);
        for (int frame = 0; frame < (int)(3f / frameTime); frame++)
        {
            Host.Step(frameTime);
            for (int i = 0; i < Count; i++)
                if (float.IsNaN(seen[i]) && npcs[i].targetVisible) seen[i] = Time.time - woke;
        }
        return seen;
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void Npcs_woken_together_first_see_the_player_in_different_frames_within_one_pass(float frameTime)
    {
        float[] seen = FirstSight(frameTime);

        Assert.All(seen, t => Assert.False(float.IsNaN(t), "an NPC never saw the player"));
        // Waking takes 0.1 s and the first second after it is blind; the first pass after that comes within a pass.
        Assert.All(seen, t => Assert.InRange(t, 1.1f, 1.1f + 0.3f + 2f * frameTime));
        int mostInOneFrame = seen.GroupBy(t => MathF.Round(t / frameTime)).Max(g => g.Count());
        Assert.True(mostInOneFrame <= Count / 4, $"{mostInOneFrame} of {Count} first saw the player in the same frame");
        Assert.True(seen.Max() - seen.Min() >= 0.15f, $"first sights spread over only {seen.Max() - seen.Min():F3} s");
    }
}
