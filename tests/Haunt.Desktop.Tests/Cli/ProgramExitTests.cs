/*
 * Calls the program's entry point in-process with arguments it has to turn down, and checks for
 * exit code 2 and an error text that starts with the program's name.
 */
namespace Haunt.Desktop.Tests.Cli;

public class ProgramExitTests
{
    [Theory]
    [InlineData("--size", "huge")]
    [InlineData("--frobnicate")]
    [InlineData("--headless", "--frames", "1", "--level", "99")]
    [InlineData("--script", "/nonexistent/haunt-script.txt", "--frames", "1")]
    [InlineData("--script", "/dev/zero")]
    public void Bad_arguments_and_unplayable_scripts_exit_with_code_2_before_any_window_opens(params string[] args)
    {
        var error = new StringWriter();
        // Console.Error is shared by the whole process, so the old writer is kept and put back
        // even when the assertion throws.
        TextWriter previous = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Program.Main(args));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.StartsWith("haunt: ", error.ToString());
    }
}
