namespace Haunt.Game.Npc;

/// <summary>
/// Spreads the look-and-listen passes of NPCs that wake in the same frame (a level group switched on, a spawner's
/// wave) over one pass, so they do not all cast their sight rays and search the registry in the same frames from
/// then on. Each NPC woken in a frame gets the next offset of a golden-ratio sequence over the pass; the first gets
/// none. The offsets are in game time, so the spread does not depend on the frame rate, and each NPC still looks
/// once a pass.
/// </summary>
internal sealed class PerceptionSpread : EngineService
{
    const float GoldenFraction = 0.618034f;

    int frame = -1;
    int woken;

    /// <summary>The delay before the first pass of an NPC waking now, in [0, <paramref name="passSeconds"/>).</summary>
    public float NextOffset(float passSeconds)
    {
        if (Time.frameCount != frame)
        {
            frame = Time.frameCount;
            woken = 0;
        }
        float fraction = woken++ * GoldenFraction % 1f;
        return fraction * passSeconds;
    }
}
