/*
 * Checks the version line at two levels: BuildInfo.Describe with given strings, where the commit
 * after the plus sign is cut to twelve characters or becomes "unknown", and Program.Main with
 * --version, which must print such a line and return 0.
 */
using Haunt.Desktop.Cli;

namespace Haunt.Desktop.Tests.Cli;

public class BuildInfoTests
{
    [Theory]
    [InlineData("1.2.3+d553ad00776adf8e23dd477c56862c725e00cd11", "Haunt 1.2.3 (commit d553ad00776a)")]
    [InlineData("1.2.3+abc", "Haunt 1.2.3 (commit abc)")]
    [InlineData("1.2.3", "Haunt 1.2.3 (commit unknown)")]
    [InlineData("1.2.3+", "Haunt 1.2.3 (commit unknown)")]
    [InlineData(null, "Haunt 0.0.0 (commit unknown)")]
    public void The_version_line_names_the_version_and_the_short_commit(string? informational, string expected) =>
        Assert.Equal(expected, BuildInfo.Describe(informational));

    [Fact]
    public void Version_prints_this_build_and_exits_before_any_window_opens()
    {
        var output = new StringWriter();
        TextWriter previous = Console.Out;
        // Console.Out belongs to the whole process, so the finally block restores it even when the
        // assertion throws.
        Console.SetOut(output);
        try
        {
            // --headless without --frames would be refused: --version answers first, like --help.
            Assert.Equal(0, Program.Main(["--headless", "--version"]));
        }
        finally
        {
            Console.SetOut(previous);
        }
        Assert.Matches(@"^Haunt \d+\.\d+\.\d+ \(commit ([0-9a-f]{1,12}|unknown)\)", output.ToString());
    }
}
