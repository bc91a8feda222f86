/*
 * Chooses between the frame-loop harnesses and BenchmarkDotNet from the first argument, and
 * returns the exit code. Harnesses are found by reflection, so a new one needs no registration
 * here.
 */
using System.Reflection;
using Haunt.Bench.Harness;

namespace Haunt.Bench;

/// <summary>
/// `harness NAME [args]` runs one frame-loop harness (see <see cref="IHarness"/>); `harness list` names them;
/// anything else goes to BenchmarkDotNet's switcher.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "--help" or "-h")
        {
            Console.WriteLine($"""
                Usage: Haunt.Bench harness NAME [args]   one frame-loop harness; harnesses: {string.Join(", ", Harnesses().Select(h => h.Name))}
                       Haunt.Bench harness list          names the harnesses
                       Haunt.Bench [BenchmarkDotNet options, e.g. --filter '*Raycast*' or --list flat]
                """);
            return 0;
        }
        if (args[0] == "harness")
        {
            IHarness[] harnesses = Harnesses();
            // A missing name is treated as "list". An unknown one prints the same names but
            // returns 2, so a mistyped name fails in a script.
            string wanted = args.Length > 1 ? args[1] : "list";
            IHarness? chosen = harnesses.FirstOrDefault(h => h.Name == wanted);
            if (chosen is null)
            {
                Console.WriteLine("harnesses: " + string.Join(", ", harnesses.Select(h => h.Name)));
                return wanted == "list" ? 0 : 2;
            }
            // Harness verdicts can rest on allocation figures, so nothing runs unless the probe
            // first proves itself.
            if (!AllocationProbe.SelfCheck(out string why))
            {
                Console.Error.WriteLine("allocation probe failed its self-check: " + why);
                return 1;
            }
            // The harness sees only its own arguments: "harness npc 500 open" passes "500" and
            // "open".
            return chosen.Run(args.Skip(2).ToArray());
        }
        BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }

    /// <summary>
    /// Each concrete harness needs a public parameterless constructor. Without one, CreateInstance
    /// throws, which would break the help and the list as well.
    /// </summary>
    static IHarness[] Harnesses() => typeof(Program).Assembly.GetTypes()
        .Where(t => typeof(IHarness).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .Select(t => (IHarness)Activator.CreateInstance(t)!)
        .OrderBy(h => h.Name, StringComparer.Ordinal)
        .ToArray();
}
