/*
 * Checks that RaylibCaptureFolder.Enter moves the process into a capture folder and that disposing
 * the result moves it back. The working folder is shared by the whole process, so each test
 * compares it with the value held in launch, and Dispose puts that value back even when an
 * assertion fails midway.
 */
using Haunt.Desktop.Window;

namespace Haunt.Desktop.Tests.Window;

/// <summary>Where raylib's own F12 capture writes while the window is open: a folder of its own in the data directory.</summary>
public sealed class RaylibCaptureFolderTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "haunt-capture-folder-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read while the test object is being built, before Enter can change it.
    /// </summary>
    readonly string launch = Environment.CurrentDirectory;

    public RaylibCaptureFolderTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // Has to come before the delete: Windows refuses to remove a folder that is some process's
        // working folder, and later tests would inherit a missing one.
        Environment.CurrentDirectory = launch;
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void The_working_folder_is_raylibs_folder_in_the_data_directory_until_the_window_closes()
    {
        using (RaylibCaptureFolder folder = RaylibCaptureFolder.Enter(dir))
        {
            string raylibs = Path.Combine(dir, CapturePhase.FolderName, RaylibCaptureFolder.FolderName);
            Assert.Equal(raylibs, Environment.CurrentDirectory);
            Assert.Equal(launch, folder.LaunchFolder);
            // A file raylib names without a folder lands there, not among the game's screenshots.
            File.WriteAllText("screenshot000.png", "");
            Assert.True(File.Exists(Path.Combine(raylibs, "screenshot000.png")));
            // GetFiles looks only at the top level, so the file in raylib's subfolder is not
            // counted.
            Assert.Empty(Directory.GetFiles(Path.Combine(dir, CapturePhase.FolderName), "*.png"));
        }
        Assert.Equal(launch, Environment.CurrentDirectory);
    }

    [Fact]
    public void A_data_directory_that_cannot_hold_the_folder_leaves_the_working_folder_as_it_was()
    {
        string notAFolder = Path.Combine(dir, "file");
        File.WriteAllText(notAFolder, "");
        using (RaylibCaptureFolder folder = RaylibCaptureFolder.Enter(notAFolder))
        {
            Assert.Equal(launch, Environment.CurrentDirectory);
            Assert.Equal(launch, folder.LaunchFolder);
        }
        Assert.Equal(launch, Environment.CurrentDirectory);
    }
}
