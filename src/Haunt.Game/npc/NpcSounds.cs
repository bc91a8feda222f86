namespace Haunt.Game.Npc;

/// <summary>Generated sounds for factory NPCs, made once and shared: footsteps, the call-out, growls and the gun.</summary>
internal static class NpcSounds
{
    static AudioClip[]? steps;
    static AudioClip[]? alerts;
    static AudioClip[]? taunts;
    static AudioClip? shot;
    static AudioClip? reload;

    internal static void ResetStatics()
    {
        steps = alerts = taunts = null;
        shot = reload = null;
    }

    public static AudioClip[] Steps => steps ??=
    [
        AudioSynth.NoiseBurst("npc step 1", 0.09f, 45f, 0.35f, seed: 3),
        AudioSynth.NoiseBurst("npc step 2", 0.09f, 45f, 0.35f, seed: 4),
    ];

    public static AudioClip[] Alerts => alerts ??=
    [
        AudioSynth.Sweep("npc alert 1", 260f, 120f, 0.7f, 0.6f),
        AudioSynth.Sweep("npc alert 2", 200f, 330f, 0.5f, 0.6f),
    ];

    public static AudioClip[] Taunts => taunts ??=
    [
        AudioSynth.Sweep("npc growl 1", 110f, 70f, 0.9f, 0.5f),
        AudioSynth.Sweep("npc growl 2", 90f, 140f, 0.6f, 0.5f),
    ];

    public static AudioClip Shot => shot ??= AudioSynth.NoiseBurst("npc shot", 0.3f, 16f, 0.9f, seed: 9);

    public static AudioClip Reload => reload ??= AudioSynth.Tone("npc reload", 820f, 0.06f, 0.3f);
}
