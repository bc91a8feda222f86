using Haunt.Desktop.Tests.Window;

namespace Haunt.Desktop.Tests.Audio;

/// <summary>--audio-out: the real program records its sound mix, with or without a window or a sound card.</summary>
public sealed class AudioOutTests : IDisposable
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    readonly string dir = Path.Combine(Path.GetTempPath(), "haunt-audio-" + Guid.NewGuid().ToString("N"));

    public AudioOutTests() => Directory.CreateDirectory(dir);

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

    public void Dispose()
    {
        try { Directory.Delete(dir, recursive: true); }
        catch (IOException) { }
    }
}
