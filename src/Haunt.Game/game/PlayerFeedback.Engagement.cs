namespace Haunt.Game.Flow;

public partial class PlayerFeedback
{
    /// <summary>Optional sounds for the moments an enemy engages and lets go; the level's dread cue may own them instead.</summary>
    public AudioClip? engagedCue;
    public AudioClip? lostCue;

    /// <summary>Enemies on the player this frame: seeing them, hunting them, or searching where they were last seen.</summary>
    public int Engaged { get; private set; }

    /// <summary>Times an enemy took the player as its target, and times a living one let go of them.</summary>
    public int EngagedCues { get; private set; }
    public int LostCues { get; private set; }

    NpcRegistry? registry;
    // Who was on the player last frame; kept between frames so steady play adds nothing.
    readonly Dictionary<AI, bool> onPlayer = new();

    void UpdateEngagement()
    {
        if (registry is not { IsDestroyed: false } || !registry.isActiveAndEnabled)
            registry = EngineObject.FindObjectOfType<NpcRegistry>();
        Engaged = 0;
        if (registry is null) return;
        bool engaged = false, lost = false;
        float time = Time.time;
        List<AI> npcs = registry.Npcs;
        for (int i = 0; i < npcs.Count; i++)
        {
            AI ai = npcs[i];
            if (ai.IsDestroyed) continue;
            bool alive = ai.isActiveAndEnabled && ai.CharacterDamageComponent is not { dead: true };
            bool now = alive && OnPlayer(ai, time);
            onPlayer.TryGetValue(ai, out bool before);
            if (now) Engaged++;
            if (now && !before) engaged = true;
            // A dead enemy has not lost the player; it is simply out of the fight.
            if (!now && before && alive) lost = true;
            if (now != before) onPlayer[ai] = now;
        }
        if (state!.dead) return;
        if (engaged)
        {
            EngagedCues++;
            Play(engagedCue);
        }
        else if (lost && Engaged == 0)
        {
            LostCues++;
            Play(lostCue);
        }
    }

    // An enemy keeps the player as its target long after it stopped looking; it is on the player while it sees
    // them, hunts them, or is still within its alert time of the last sight or sound.
    bool OnPlayer(AI ai, float time) =>
        ai.target is { } target && target.IsChildOf(transform)
        && (ai.targetVisible || ai.huntPlayer || time < ai.timeout);

    void Play(AudioClip? clip)
    {
        if (clip is not null && cueSource is { isActiveAndEnabled: true }) cueSource.PlayOneShot(clip);
    }
}
