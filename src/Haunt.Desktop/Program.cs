/*
 * Turns the command line into an exit code: bad arguments, help and version end here, and anything
 * else runs the app.
 */
using Haunt.Desktop.Cli;

namespace Haunt.Desktop;

internal static class Program
{
    public static int Main(string[] args)
    {
        CommandLineResult parsed = CommandLine.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine("haunt: " + parsed.Error);
            Console.Error.WriteLine(CommandLine.Usage);
            return CommandLine.BadArgumentsExitCode;
        }
        // Help is tested first, so it wins when version is set too.
        if (parsed.Options!.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (parsed.Options.ShowVersion)
        {
            Console.WriteLine(BuildInfo.Line);
            return 0;
        }
        return DesktopApp.Run(parsed.Options);
    }
}
