/*
 * Checks file reading with a size limit and the shortening of text quoted in logs.
 * BoundedFileTests writes small files to a temporary folder and compares the returned status,
 * content and error; LogTextTests needs no files and works on strings alone.
 */
namespace Haunt.Engine.Tests.Platform;

public sealed class BoundedFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so cases do not share files.
    /// </summary>
    readonly TempFolder folder = new("haunt-bounded-");

    string dir => folder.Path;

    /// <summary>
    /// The limit is inclusive: 10 bytes pass and 11 do not. Past it the result is an empty array
    /// with an error text, never the first 10 bytes.
    /// </summary>
    [Theory]
    [InlineData(0, FileReadStatus.Read)]
    [InlineData(10, FileReadStatus.Read)]
    [InlineData(11, FileReadStatus.TooLarge)]
    [InlineData(300_000, FileReadStatus.TooLarge)]
    public void A_file_is_read_whole_up_to_the_limit_and_not_at_all_past_it(int size, FileReadStatus expected)
    {
        string file = Path.Combine(dir, "f");
        File.WriteAllBytes(file, Enumerable.Repeat((byte)'x', size).ToArray());
        FileReadStatus status = BoundedFile.TryReadBytes(file, 10, out byte[] bytes, out string? error);
        Assert.Equal(expected, status);
        Assert.Equal(expected == FileReadStatus.Read ? size : 0, bytes.Length);
        Assert.Equal(expected == FileReadStatus.TooLarge, error is not null);
    }

    /// <summary>
    /// A device such as this has no end and no useful length, so the reader has to count bytes as
    /// they arrive. Systems without the device skip the check.
    /// </summary>
    [Fact]
    public void An_endless_device_stops_at_the_limit()
    {
        if (!File.Exists("/dev/zero")) return;
        Assert.Equal(FileReadStatus.TooLarge, BoundedFile.TryReadBytes("/dev/zero", 1 << 20, out byte[] bytes, out _));
        Assert.Empty(bytes);
    }

    /// <summary>
    /// A missing file and a missing parent folder both count as Missing. A folder in the file's
    /// place exists but cannot be read as a file, so it is Unreadable, with an error and empty
    /// text.
    /// </summary>
    [Fact]
    public void Missing_and_unreadable_are_told_apart()
    {
        Assert.Equal(FileReadStatus.Missing, BoundedFile.TryReadText(Path.Combine(dir, "none"), 10, out _, out _));
        Assert.Equal(FileReadStatus.Missing, BoundedFile.TryReadText(Path.Combine(dir, "no", "such"), 10, out _, out _));
        Assert.Equal(FileReadStatus.Unreadable, BoundedFile.TryReadText(dir, 10, out string text, out string? error));
        Assert.Equal("", text);
        Assert.NotNull(error);
    }

    [Fact]
    public void Text_drops_the_byte_order_mark()
    {
        string file = Path.Combine(dir, "t");
        File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i']);
        Assert.Equal(FileReadStatus.Read, BoundedFile.TryReadText(file, 10, out string text, out _));
        Assert.Equal("hi", text);
    }

    public void Dispose() => folder.Dispose();
}

public sealed class LogTextTests
{
    [Fact]
    public void A_long_quote_is_cut_to_a_prefix_with_its_length()
    {
        string quoted = LogText.Quote(new string('a', 5_000_000));
        // Only the prefix, an ellipsis and a note of the full length remain.
        Assert.StartsWith(new string('a', LogText.QuoteLength) + "…", quoted);
        Assert.Contains("5000000 characters", quoted);
        Assert.True(quoted.Length < 200);
    }

    /// <summary>
    /// Each control character becomes one question mark, so a quote cannot break a log line in two.
    /// </summary>
    [Theory]
    [InlineData("short line", "short line")]
    [InlineData("a\nb\r\u0007", "a?b??")]
    [InlineData("", "")]
    public void Short_quotes_stand_as_they_are_without_control_characters(string text, string expected) =>
        Assert.Equal(expected, LogText.Quote(text));

    [Fact]
    public void A_cut_never_splits_a_surrogate_pair()
    {
        // The emoji takes two chars, at QuoteLength - 1 and QuoteLength. A plain cut at
        // QuoteLength would keep its first half alone.
        string text = new string('a', LogText.QuoteLength - 1) + "😀" + "tail";
        string quoted = LogText.Quote(text);
        Assert.False(char.IsHighSurrogate(quoted[LogText.QuoteLength - 1]));
    }
}
