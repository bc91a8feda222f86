/*
 * Pins down how CommandLine.Parse turns an argument array into launch options or an error message.
 * Good input is checked value by value, bad input by a fragment of its message, so the wording
 * around that fragment can change freely. The tests only parse: they start no game and create none
 * of the files they name.
 */
using System.Globalization;
using Haunt.Desktop.Cli;

namespace Haunt.Desktop.Tests.Cli;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The seed covers the form with an equals sign and a negative number; the other values
        // follow as separate arguments.
        CommandLineResult r = CommandLine.Parse(["--fullscreen", "--size", "1920x1080", "--offline", "--memory-mb", "2048",
            "--seed=-7", "--data-dir", "/tmp/x", "--level", "3", "--script", "s.txt", "--screenshot", "a.png", "--frames", "90",
            "--audio-out", "mix.wav"]);
        Assert.True(r.Ok, r.Error);
        LaunchOptions o = r.Options!;
        Assert.Equal(true, o.Fullscreen);
        Assert.Equal((1920, 1080, true), (o.Width, o.Height, o.SizeGiven));
        Assert.True(o.Offline);
        Assert.Equal(2048, o.MemoryMb);
        Assert.Equal(-7, o.Seed);
        Assert.Equal("/tmp/x", o.DataDirectory);
        Assert.Equal(3, o.Level);
        Assert.Equal("s.txt", o.ScriptFile);
        Assert.Equal("a.png", o.ScreenshotFile);
        Assert.Equal(90, o.Frames);
        Assert.Equal("mix.wav", o.AudioOutFile);
        // No argument names the fixed step: it follows from the options given here, and an empty
        // command line leaves it off.
        Assert.True(o.FixedStep);
    }

    [Fact]
    public void No_arguments_means_a_window_of_the_default_size_on_the_real_clock()
    {
        LaunchOptions o = CommandLine.Parse([]).Options!;
        Assert.Equal((1280, 720, false), (o.Width, o.Height, o.SizeGiven));
        // Null rather than false, because neither --fullscreen nor --windowed was given.
        Assert.Null(o.Fullscreen);
        Assert.False(o.Headless || o.Offline || o.FixedStep);
    }

    [Theory]
    [InlineData("--bogus", "Unknown argument '--bogus'")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size 800", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 100x100", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size 800x600x2", "--size wants WIDTHxHEIGHT")]
    [InlineData("--size -800x600", "--size wants WIDTHxHEIGHT")]
    [InlineData("--frames 0", "--frames wants a whole number from 1")]
    [InlineData("--frames ten", "--frames wants a whole number")]
    [InlineData("--level 0", "--level wants a whole number from 1")]
    [InlineData("--memory-mb 99999999999", "--memory-mb wants a whole number")]
    [InlineData("--seed 1.5", "--seed wants a whole number")]
    [InlineData("--data-dir --offline", "--data-dir needs a value")]
    [InlineData("--windowed --fullscreen", "cannot be used together")]
    [InlineData("--offline=yes", "--offline takes no value")]
    [InlineData("--headless", "--headless needs --frames")]
    [InlineData("--headless --frames 5 --screenshot a.png", "cannot be used with --headless")]
    [InlineData("--headless --frames 5 --script missing.txt", "--script plays input into a window; it cannot be used with --headless")]
    [InlineData("--data-dir ~bob/haunt", "only '~' and '~/...' are understood")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames")]
    [InlineData("--screenshot a.bmp --frames 3", "must end in .png")]
    [InlineData("--audio-out mix.mp3", "must end in .wav")]
    [InlineData("--audio-out", "--audio-out needs a value")]
    public void Bad_arguments_are_named_in_the_message(string args, string expected)
    {
        // Splitting at spaces makes each row an argument array, so a value in the table cannot
        // contain a space. In "--data-dir --offline" the second option must not be swallowed as
        // the folder's name.
        CommandLineResult r = CommandLine.Parse(args.Split(' '));
        Assert.False(r.Ok);
        Assert.Contains(expected, r.Error);
    }

    [Theory]
    [InlineData("--{0}")]
    [InlineData("--frames {0}")]
    [InlineData("--size {0}")]
    [InlineData("--data-dir ~{0}")]
    public void A_huge_argument_is_quoted_by_a_short_prefix_only(string pattern)
    {
        // Each pattern takes a million z's, as an unknown option, a number, a size or a home
        // folder. The message must show enough of them to recognise the argument, yet stay under
        // 300 characters.
        CommandLineResult r = CommandLine.Parse(string.Format(CultureInfo.InvariantCulture, pattern, new string('z', 1_000_000)).Split(' '));
        Assert.False(r.Ok);
        Assert.Contains("zzz", r.Error);
        Assert.True(r.Error!.Length < 300, $"the message is {r.Error.Length} characters long");
    }

    [Fact]
    public void Help_wins_over_missing_companions()
    {
        // On its own --headless is refused for want of --frames; asking for help must still
        // succeed.
        CommandLineResult r = CommandLine.Parse(["--headless", "--help"]);
        Assert.True(r.Ok);
        Assert.True(r.Options!.ShowHelp);
    }

    [Theory]
    [InlineData("--data-dir=~/haunt-data", "haunt-data")]
    [InlineData("--data-dir=~", "")]
    [InlineData("--data-dir=/tmp/~x", null)]
    public void A_tilde_at_the_start_of_the_data_folder_is_the_home_folder(string arg, string? underHome)
    {
        LaunchOptions o = CommandLine.Parse([arg]).Options!;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // A null underHome means the path must come through as typed: the slice drops the option
        // name and equals sign and leaves /tmp/~x, whose tilde is not at the start. Otherwise the
        // expected path is built on the home folder, as for ~/haunt-data.
        string expected = underHome is null ? arg["--data-dir=".Length..] : Path.Combine(home, underHome);
        // Trailing separators are trimmed on both sides, so the same folder written with or
        // without one counts as equal.
        Assert.Equal(Path.TrimEndingDirectorySeparator(expected), Path.TrimEndingDirectorySeparator(o.DataDirectory!));
    }
}
