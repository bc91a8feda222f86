using Haunt.Desktop.Tests.Window;

namespace Haunt.Desktop.Tests.Audio;

/// <summary>--audio-out: the real program records its sound mix, with or without a window or a sound card.</summary>
public sealed class AudioOutTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    readonly TempFolder folder = new("haunt-audio-");

    string dir => folder.Path;

    [Fact]
    public void A_headless_run_writes_16_bit_stereo_at_the_output_rate_one_frame_time_per_frame()
    {
        string wav = Path.Combine(dir, "menu.wav");
        (int code, string output) = GameProcess.Run(dir, Timeout, "--headless", "--seed", "3", "--frames", "90", "--audio-out", wav);
        Assert.True(code == 0, output);

        var file = new WavFile(wav);
        Assert.Equal((1, 2, 44100, 16), (file.Format, file.Channels, file.Rate, file.Bits));
        Assert.Equal(90 * 735, file.Frames); // 1/60 s a frame at 44.1 kHz
        Assert.False(File.Exists(wav + ".part"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_refused_before_the_game_starts()
    {
        string wav = Path.Combine(dir, "no-such-folder", "mix.wav");
        (int code, string output) = GameProcess.Run(dir, Timeout, "--headless", "--frames", "5", "--audio-out", wav);
        Assert.Equal(2, code);
        Assert.Contains("cannot write the sound file", output);
        Assert.DoesNotContain("Ran 5 frames", output);
    }

    [DisplayFact]
    public void A_scripted_walk_writes_the_same_file_twice_with_footsteps_at_the_walking_cadence_over_the_drone()
    {
        string script = Path.Combine(dir, "walk.txt");
        File.WriteAllText(script, """
            skip 12
            click-button OK
            wait 1
            hold W 2
            quit
            """);
        string first = Path.Combine(dir, "first.wav"), second = Path.Combine(dir, "second.wav");
        foreach (string wav in new[] { first, second })
        {
            (int code, string output) = GameProcess.Run(dir, Timeout, "--level", "2", "--seed", "5", "--script", script, "--audio-out", wav);
            Assert.True(code == 0, output);
        }
        Assert.True(File.ReadAllBytes(first).AsSpan().SequenceEqual(File.ReadAllBytes(second)), "the same run wrote two different files");

        var file = new WavFile(first);
        // Two seconds straight ahead from the start point, short of the entrance's far wall.
        int walkFrom = file.Frames - 2 * file.Rate;
        ReadOnlySpan<float> walk = file.Left.AsSpan(walkFrom);
        // Steps are the loudest onsets here; the floor leaves out the quieter sounds of the boiler room.
        List<float> steps = MixMeter.Onsets(walk, file.Rate, floor: 0.025f);
        Assert.True(steps.Count >= 4, $"{steps.Count} steps heard in 2 s of walking");
        for (int i = 1; i < steps.Count; i++)
            Assert.True(Math.Abs(steps[i] - steps[i - 1] - 0.5f) < 0.04f, "steps at " + string.Join(", ", steps.Select(t => t.ToString("F3"))));
        // Between the steps the level's drone goes on, and nothing reaches full scale.
        Assert.True(MixMeter.Rms(file.Left.AsSpan(walkFrom - file.Rate / 2, file.Rate / 2)) > 0.01f, "no drone before setting off");
        Assert.True(file.Peak < 0.99f, $"the mix peaks at {file.Peak}");
    }

    public void Dispose() => folder.Dispose();
}
