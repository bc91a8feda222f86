
namespace Haunt.Game.Tests.Sounds;

public class ClipTests
{
    public static TheoryData<string> Loops => new(["steam hiss", "fire crackle", "ambience 1", "ambience 2", "ambience 3", "ambience 4", "ambience 5"]);

    static AudioClip Named(string name) => name switch
    {
        "steam hiss" => PropSounds.SteamHiss,
        "fire crackle" => PropSounds.FireCrackle,
        _ => AmbienceSounds.Drone(int.Parse(name[^1..]) - 1),
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_looping_clip_runs_from_its_end_into_its_start_without_a_jump(string name)
    {
        AudioClip clip = Named(name);
        ReadOnlySpan<float> s = clip.data;
        Assert.Equal(name, clip.name);
        Assert.True(clip.length >= 1f, $"{clip.length} s repeats too often to pass for a steady sound");
        // The seam may step no further than the clip's own largest step between neighbours.
        float largest = 0f, peak = 0f;
        for (int i = 1; i < s.Length; i++)
        {
            largest = Math.Max(largest, MathF.Abs(s[i] - s[i - 1]));
            peak = Math.Max(peak, MathF.Abs(s[i]));
        }
        Assert.InRange(MathF.Abs(s[0] - s[^1]), 0f, largest);
        Assert.InRange(peak, 0.1f, 1f);
    }

    [Fact]
    public void Each_level_has_its_own_drone_made_once()
    {
        AudioClip[] drones = Enumerable.Range(0, LevelRegistry.Count).Select(AmbienceSounds.Drone).ToArray();
        Assert.Equal(drones.Length, drones.Distinct().Count());
        Assert.Same(drones[0], AmbienceSounds.Drone(0));
    }
}
