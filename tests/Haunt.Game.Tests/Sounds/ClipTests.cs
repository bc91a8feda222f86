
/*
 * Checks sound clips straight from their sample data, with no game running. Loops are looked up by
 * name and must join end to start smoothly, one-shots are fetched by kind and must begin and end
 * near silence, and the level drones must be separate clips that are kept between calls.
 */
namespace Haunt.Game.Tests.Sounds;

public class ClipTests
{
    public static TheoryData<string> Loops => new(["steam hiss", "fire crackle", "ambience 1", "ambience 2", "ambience 3", "ambience 4", "ambience 5",
        "wind", "lamp buzz", "heartbeat", "menu track", "npc breath"]);

    /// <summary>
    /// The last arm reads the final character as a one-based drone number, so "ambience 3" gives
    /// Drone(2). Only one digit is read, and a new loop name without its own arm that does not end
    /// in a digit throws in int.Parse.
    /// </summary>
    static AudioClip Named(string name) => name switch
    {
        "steam hiss" => PropSounds.SteamHiss,
        "fire crackle" => PropSounds.FireCrackle,
        "wind" => HouseSounds.Wind,
        "lamp buzz" => HouseSounds.LampBuzz,
        "heartbeat" => DreadSounds.Heartbeat,
        "menu track" => MenuMusic.Track,
        "npc breath" => NpcSounds.Breath,
        _ => AmbienceSounds.Drone(int.Parse(name[^1..]) - 1),
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_looping_clip_runs_from_its_end_into_its_start_without_a_jump(string name)
    {
        AudioClip clip = Named(name);
        ReadOnlySpan<float> s = clip.data;
        Assert.Equal(name, clip.name);
        // A heartbeat is one beat; everything else must not be heard to repeat.
        Assert.True(clip.length >= (name == "heartbeat" ? 0.5f : 1f), $"{clip.length} s repeats too often to pass for a steady sound");
        // The seam may step no further than the clip's own largest step between neighbours.
        float largest = 0f, peak = 0f;
        for (int i = 1; i < s.Length; i++)
        {
            largest = Math.Max(largest, MathF.Abs(s[i] - s[i - 1]));
            peak = Math.Max(peak, MathF.Abs(s[i]));
        }
        // With a largest inner step of 0.05, an end at 0.30 and a start at 0.33 pass, as the seam
        // is only 0.03.
        Assert.InRange(MathF.Abs(s[0] - s[^1]), 0f, largest);
        Assert.InRange(peak, 0.1f, 1f);
    }

    [Fact]
    public void Each_level_has_its_own_drone_made_once()
    {
        AudioClip[] drones = Enumerable.Range(0, LevelRegistry.Count).Select(AmbienceSounds.Drone).ToArray();
        Assert.Equal(drones.Length, drones.Distinct().Count());
        // Asking again must return the same instance, so Drone may not build a clip per call.
        Assert.Same(drones[0], AmbienceSounds.Drone(0));
    }

    public static TheoryData<string> OneShots => new(["drips", "knocks", "growls", "alerts", "mutters", "stinger", "steps"]);

    [Theory]
    [MemberData(nameof(OneShots))]
    public void Every_one_shot_is_heard_starts_and_ends_quietly_and_its_variants_differ(string kind)
    {
        AudioClip[] clips = kind switch
        {
            "drips" => HouseSounds.Drips,
            "knocks" => HouseSounds.Knocks,
            "growls" => NpcSounds.Taunts,
            "alerts" => NpcSounds.Alerts,
            "mutters" => NpcSounds.Mutters,
            "stinger" => [DreadSounds.Stinger],
            _ => [.. FloorSteps.Boards, .. FloorSteps.Tiles, .. FloorSteps.Metal, .. FloorSteps.Mould, .. FloorSteps.Cloth],
        };
        foreach (AudioClip clip in clips)
        {
            ReadOnlySpan<float> s = clip.data;
            Assert.InRange(MixMeter.Peak(s), 0.1f, 0.9f);
            Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, $"{clip.name} clicks at an end");
        }
        // RMS serves as a fingerprint: two variants with exactly equal RMS count as one and fail.
        // The lone stinger passes trivially.
        Assert.Equal(clips.Length, clips.Select(c => MixMeter.Rms(c.data)).Distinct().Count());
    }
}
