namespace Haunt.Game.Flow;

/// <summary>The player's warning sounds, made once per process: an enemy has seen them, has lost them, their heart.</summary>
public static class FeedbackCues
{
    /// <summary>A sharp rising sting: someone is coming.</summary>
    public static readonly AudioClip Engaged = AudioSynth.Sweep("cue engaged", 520f, 880f, 0.35f, 0.45f);

    /// <summary>A soft falling tone: they gave up the chase.</summary>
    public static readonly AudioClip Lost = AudioSynth.Sweep("cue lost", 440f, 260f, 0.6f, 0.3f);

    /// <summary>A low thud, felt more than heard.</summary>
    public static readonly AudioClip Heartbeat = AudioSynth.Sweep("cue heartbeat", 70f, 40f, 0.18f, 0.8f);
}
