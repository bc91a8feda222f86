/*
 * Exercises saving a screenshot when the disk or folder fails, and the on-screen notice of such a
 * failure. TryWrite hands a temporary path to a stream factory, which lets FullDisk stand in for
 * the real file and fail partway. The tests then count the entries in a fresh folder, so a
 * leftover temporary file shows up as well as a damaged target.
 */
using Haunt.Desktop.Window;

namespace Haunt.Desktop.Tests.Window;

public sealed class ScreenshotFileTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("haunt-shot-").FullName;
    /// <summary>
    /// Compared byte for byte and never decoded, so it need not be a complete image.
    /// </summary>
    static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3, 4];

    /// <summary>A disk that takes the file and then runs out of room, as a full one does.</summary>
    sealed class FullDisk(string path) : FileStream(path, FileMode.CreateNew, FileAccess.Write)
    {
        /// <summary>
        /// By now the base constructor has created the file on disk, so a failed write leaves
        /// something for TryWrite to clean up.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_full_disk_leaves_neither_the_screenshot_nor_its_temporary_file()
    {
        string target = Path.Combine(dir, "shot.png");
        Assert.False(ScreenshotFile.TryWrite(target, Png, temp => new FullDisk(temp), out string? problem));
        Assert.Equal("No space left on device", problem);
        Assert.Empty(Directory.GetFileSystemEntries(dir));
    }

    [Fact]
    public void A_full_disk_keeps_the_screenshot_that_was_there()
    {
        string target = Path.Combine(dir, "shot.png");
        Assert.True(ScreenshotFile.TryWrite(target, Png, out _));
        // The new content is two bytes against the old eight, so a target that was overwritten or
        // cut short would fail the comparison below.
        Assert.False(ScreenshotFile.TryWrite(target, [9, 9], temp => new FullDisk(temp), out _));
        Assert.Equal(Png, File.ReadAllBytes(target));
        Assert.Single(Directory.GetFileSystemEntries(dir));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported()
    {
        // An ordinary file takes the name the folder would need, so creating the folder fails.
        string blocker = Path.Combine(dir, "not-a-folder");
        File.WriteAllText(blocker, "");
        Assert.False(ScreenshotFile.TryWrite(Path.Combine(blocker, "shot.png"), Png, out string? problem));
        Assert.False(string.IsNullOrEmpty(problem));
        Assert.Equal([blocker], Directory.GetFileSystemEntries(dir));
    }

    [Fact]
    public void A_saved_screenshot_holds_every_byte_in_a_folder_made_for_it()
    {
        string target = Path.Combine(dir, "new", "shot.png");
        Assert.True(ScreenshotFile.TryWrite(target, Png, out string? problem), problem);
        Assert.Equal(Png, File.ReadAllBytes(target));
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!));
    }

    [Fact]
    public void The_failure_notice_is_one_short_line_for_a_few_seconds_of_real_time()
    {
        var notice = new CaptureNotice();
        // The line break and the 500 letters test both rules at once: one line, and no longer than
        // MaxLength.
        notice.Failed("Access denied\nto " + new string('x', 500));
        Assert.NotNull(notice.Text);
        Assert.DoesNotContain('\n', notice.Text);
        Assert.True(notice.Text!.Length <= CaptureNotice.MaxLength);
        // None of these may use up display time. If infinity counted, the notice would already be
        // gone at the next check.
        foreach (float bad in new[] { float.NaN, float.PositiveInfinity, -3f, 0f }) notice.Advance(bad);
        notice.Advance(CaptureNotice.ShowSeconds - 0.1f);
        Assert.NotNull(notice.Text);
        // Only 0.1 s was left, so 0.2 s carries the total past ShowSeconds and clears the text.
        notice.Advance(0.2f);
        Assert.Null(notice.Text);
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
