using Haunt.Game.Scenes.Sounds;

namespace Haunt.Game.Npc;

/// <summary>
/// An NPC heard before it is seen: it breathes in a loop where it stands and now and then growls or mutters, on
/// two sources of its own. While it hunts (it sees or hears its target, or hunts the player) the breath grows
/// louder and quicker and the murmurs come sooner; from another storey it comes through the floor, quieter. A dead
/// NPC makes no sound. The murmurs follow a random source seeded from the NPC's name, so they leave the NPC's
/// decisions alone and sound the same on every run.
/// </summary>
public class NpcBreath : Behaviour
{
    public AudioClip? breath;
    public AudioClip[] murmurs = [];
    public float calmVolume = 0.4f;
    public float huntVolume = 0.9f;
    public float huntPitch = 1.3f;

    /// <summary>Mean seconds between murmurs while calm; half that while hunting.</summary>
    public float murmurEvery = 6f;

    /// <summary>How far away it can be heard, in metres.</summary>
    public float hearingDistance = 12f;

    [NonCloned] AudioSource? loop;
    [NonCloned] AudioSource? voice;
    [NonCloned] AI? ai;
    [NonCloned] DamageReceiver? body;
    [NonCloned] System.Random? random;
    // 0 calm … 1 hunting, eased so the breath swells rather than jumps.
    float hunt;
    float untilMurmur;

    public AudioSource? BreathSource => loop;

    protected override void OnEnable()
    {
        ai = GetComponent<AI>();
        body = GetComponent<DamageReceiver>();
        random ??= new System.Random(SoundSeed.Of(name));
        loop ??= Source();
        voice ??= Source();
        untilMurmur = Next(hunting: false);
        if (breath is null) return;
        loop.clip = breath;
        loop.loop = true;
        loop.volume = calmVolume;
        loop.Play();
        // Not every NPC breathes in step with the others.
        loop.time = (float)random.NextDouble() * breath.length;
    }

    protected override void Update()
    {
        if (loop is null || voice is null) return;
        if (body is { dead: true })
        {
            if (loop.isPlaying) loop.Stop();
            return;
        }
        float dt = Time.deltaTime;
        bool hunting = ai is not null
                       && (ai.huntPlayer || ai.target is not null && (ai.targetVisible || ai.heardPlayer || ai.heardTarget));
        hunt = Mathf.MoveTowards(hunt, hunting ? 1f : 0f, dt * 1.5f);
        float muffle = Storeys.Muffle(transform.position);
        loop.volume = (calmVolume + (huntVolume - calmVolume) * hunt) * muffle;
        loop.pitch = 1f + (huntPitch - 1f) * hunt;
        if (dt <= 0f || murmurs.Length == 0) return;
        untilMurmur -= dt;
        if (untilMurmur > 0f) return;
        untilMurmur = Next(hunting);
        // Its own call-outs and taunts come first.
        if (ai?.vocalFx is { isPlaying: true }) return;
        AudioClip? clip = murmurs[random!.Next(murmurs.Length)];
        voice.pitch = 0.92f + (float)random.NextDouble() * 0.1f;
        if (clip is not null) voice.PlayOneShot(clip, (hunting ? 1f : 0.6f) * muffle);
    }

    float Next(bool hunting) => murmurEvery * (hunting ? 0.5f : 1f) * (0.5f + (float)random!.NextDouble());

    AudioSource Source() => gameObject.AddComponent<AudioSource>(s =>
    {
        s.spatialBlend = 1f;
        s.rolloffMode = AudioRolloffMode.Linear;
        s.minDistance = 1f;
        s.maxDistance = hearingDistance;
        s.dopplerLevel = 0f;
        s.playOnAwake = false;
    });
}
