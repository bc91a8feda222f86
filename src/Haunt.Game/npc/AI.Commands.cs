namespace Haunt.Game.Npc;

public partial class AI : IUsable
{
    const float QuickUseSeconds = 0.5f;

    public string UsePrompt => followPlayer ? "Tell to stay" : "Tell to follow";

    /// <summary>Only an ally that follows on use takes orders.</summary>
    public bool CanUse => factionNum == 1 && followOnUse;

    public void Use() => CommandNPC();

    /// <summary>The player used this NPC: an ally that follows on use toggles follow/stay, and many quick uses tell a joke.</summary>
    public void CommandNPC()
    {
        float now = Time.time;
        if (factionNum == 1 && followOnUse && now > commandedTime + QuickUseSeconds)
        {
            orderedMove = false;
            cancelRotate = false;
            commandedTime = now;
            if (attackFinished && !turning && playerTransform is not null)
                StartCoroutine(RotateTowards(playerTransform.position, 10f, 2f, false));
            bool voiceFree = jokeFx is null || jokePlaying + jokeFx.length < now;
            if (followPlayer)
            {
                if ((stayFx1 is not null || stayFx2 is not null) && voiceFree)
                    PlayVoice(Rng.value > 0.5f ? stayFx1 : stayFx2);
                startPosition = myTransform is not null ? myTransform.position : transform.position;
                followPlayer = false;
            }
            else
            {
                if ((followFx1 is not null || followFx2 is not null) && voiceFree)
                    PlayVoice(Rng.value > 0.5f ? followFx1 : followFx2);
                followPlayer = true;
            }
        }

        if (jokeFx is null || factionNum != 1 || !followOnUse) return;
        if (jokeCount == 0) talkedTime = now;
        if (now < talkedTime + QuickUseSeconds)
        {
            talkedTime = now;
            jokeCount++;
            if (jokeCount > jokeActivate)
            {
                PlayVoice(jokeFx2 is not null && Rng.value <= 0.5f ? jokeFx2 : jokeFx);
                jokePlaying = now;
                jokeCount = 0;
            }
        }
        else jokeCount = 0;
    }

    /// <summary>Plays a voice clip once over whatever the voice source plays, at its current volume.</summary>
    internal void PlayVoice(AudioClip? clip)
    {
        if (clip is null || vocalFx is null) return;
        vocalFx.clip = clip;
        vocalFx.pitch = Rng.Range(0.94f, 1f);
        vocalFx.spatialBlend = 1f;
        vocalFx.PlayOneShot(clip);
    }

    /// <summary>A random clip of <paramref name="clips"/> on the voice source at <paramref name="volume"/>.</summary>
    void PlayVoiceFrom(AudioClip?[] clips, float volume)
    {
        if (vocalFx is null || clips.Length == 0) return;
        vocalFx.volume = volume;
        PlayVoice(clips[Rng.Range(0, clips.Length)]);
    }
}
