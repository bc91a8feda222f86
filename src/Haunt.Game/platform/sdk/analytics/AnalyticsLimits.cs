namespace Haunt.Game.Platform.Sdk.Analytics;

/// <summary>
/// The analytics services' published limits: names of 1–40 letters, digits and underscores starting with a letter,
/// no reserved prefix, at most 25 parameters, text values of at most 100 characters.
/// </summary>
public static class AnalyticsLimits
{
    public const int MaxNameLength = 40;
    public const int MaxParameters = 25;
    public const int MaxTextValueLength = 100;
    static readonly string[] ReservedPrefixes = ["firebase_", "google_", "ga_"];

    /// <summary>Why an event breaks the limits, or null when it keeps them.</summary>
    public static string? Violation(string? name, IReadOnlyList<Parameter> parameters)
    {
        if (NameViolation(name) is { } bad) return $"event name {bad}";
        if (parameters.Count > MaxParameters) return $"{parameters.Count} parameters, more than {MaxParameters}";
        foreach (Parameter p in parameters)
        {
            if (NameViolation(p.Name) is { } badParameter) return $"parameter name {badParameter}";
            if (p.Text is null && !double.IsFinite(p.Number ?? 0)) return $"parameter \"{p.Name}\" is not a finite number";
            if (p.Text is { Length: > MaxTextValueLength })
                return $"parameter \"{p.Name}\" has {p.Text.Length} characters, more than {MaxTextValueLength}";
        }
        return null;
    }

    static string? NameViolation(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "is empty";
        if (name.Length > MaxNameLength) return $"\"{name}\" is longer than {MaxNameLength} characters";
        if (!char.IsAsciiLetter(name[0])) return $"\"{name}\" does not start with a letter";
        foreach (char c in name)
            if (!char.IsAsciiLetterOrDigit(c) && c != '_') return $"\"{name}\" holds '{c}'";
        foreach (string prefix in ReservedPrefixes)
            if (name.StartsWith(prefix, StringComparison.Ordinal)) return $"\"{name}\" uses the reserved prefix {prefix}";
        return null;
    }
}
