using System.Reflection;

namespace Haunt.Desktop.Cli;

/// <summary>
/// The version and commit the program was built from. The build stamps "VERSION+COMMIT" into the informational
/// version when it runs in a git checkout; a build from a plain source folder has no commit.
/// </summary>
internal static class BuildInfo
{
    public static string Line => Describe(
        typeof(BuildInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);

    /// <summary>"Haunt 1.0.0 (commit 0123abcd4567)", or "(commit unknown)" when the build had none.</summary>
    public static string Describe(string? informationalVersion)
    {
        string text = string.IsNullOrWhiteSpace(informationalVersion) ? "0.0.0" : informationalVersion.Trim();
        int plus = text.IndexOf('+', StringComparison.Ordinal);
        string version = plus < 0 ? text : text[..plus];
        string commit = plus < 0 ? "" : text[(plus + 1)..];
        if (commit.Length > 12) commit = commit[..12];
        return $"Haunt {version} (commit {(commit.Length == 0 ? "unknown" : commit)})";
    }
}
