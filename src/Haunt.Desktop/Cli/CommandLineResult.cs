namespace Haunt.Desktop.Cli;

/// <summary>The parsed options, or the message that says what was wrong with the arguments.</summary>
internal sealed record CommandLineResult(LaunchOptions? Options, string? Error)
{
    public bool Ok => Options is not null;

    public static CommandLineResult Success(LaunchOptions options) => new(options, null);
    public static CommandLineResult Failure(string error) => new(null, error);
}
