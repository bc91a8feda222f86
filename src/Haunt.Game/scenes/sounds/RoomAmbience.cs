namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// A room's own small noises: now and then one of <see cref="clips"/> plays from a fresh spot of the room (a drip
/// from the ceiling, a knock in a pipe high on a wall). The gaps and spots come from a random source seeded per room,
/// so a run sounds the same every time; it counts game time, so a paused game is quiet.
/// </summary>
public class RoomAmbience : Behaviour
{
    public HouseRoom? room;
    public AudioSource? source;
    public AudioClip[] clips = [];
    public float minGap = 1.5f;
    public float maxGap = 5f;

    /// <summary>Height over the floor the sounds come from.</summary>
    public float height = 2.5f;
    public int seed = 1;

    [NonCloned] System.Random? random;
    float untilNext;

    protected override void OnEnable()
    {
        random ??= new System.Random(seed);
        untilNext = Gap();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f || room is null || source is null || clips.Length == 0) return;
        untilNext -= dt;
        if (untilNext > 0f) return;
        untilNext = Gap();
        source.transform.position = room.PointAt(random!.Next(room.Spaces.Count), (float)random.NextDouble(), (float)random.NextDouble(), height);
        source.pitch = 0.9f + (float)random.NextDouble() * 0.2f;
        AudioClip? clip = clips[random.Next(clips.Length)];
        if (clip is not null && source.isActiveAndEnabled) source.PlayOneShot(clip, 0.7f + 0.3f * (float)random.NextDouble());
    }

    float Gap() => minGap + (maxGap - minGap) * (float)random!.NextDouble();
}
