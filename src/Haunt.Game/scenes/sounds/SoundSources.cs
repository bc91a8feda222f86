namespace Haunt.Game.Scenes.Sounds;

/// <summary>The two ways the builders put a sound on an object: heard from where it is, or straight in the player's ears.</summary>
public static class SoundSources
{
    /// <summary>
    /// A source heard from its object's place, fading out linearly to silence at <paramref name="maxDistance"/>.
    /// Given a <paramref name="loop"/> clip, it plays that for as long as its object is active.
    /// </summary>
    public static AudioSource Positional(GameObject host, float volume, float maxDistance, AudioClip? loop = null) =>
        host.AddComponent<AudioSource>(s =>
        {
            Configure(s, volume, loop);
            s.spatialBlend = 1f;
            s.rolloffMode = AudioRolloffMode.Linear;
            s.minDistance = 1f;
            s.maxDistance = maxDistance;
            s.dopplerLevel = 0f;
        });

    /// <summary>A source with no position (the player's own steps and gun, the level's drone).</summary>
    public static AudioSource Flat(GameObject host, float volume, AudioClip? loop = null) =>
        host.AddComponent<AudioSource>(s =>
        {
            Configure(s, volume, loop);
            s.spatialBlend = 0f;
        });

    static void Configure(AudioSource s, float volume, AudioClip? loop)
    {
        s.volume = volume;
        s.clip = loop;
        s.loop = loop is not null;
        s.playOnAwake = loop is not null;
    }
}
