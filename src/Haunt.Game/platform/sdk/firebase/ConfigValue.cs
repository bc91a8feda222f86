namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>Where an active configuration value came from.</summary>
public enum ValueSource
{
    StaticValue,
    DefaultValue,
    RemoteValue,
}

/// <summary>One configuration value as text, read as a boolean by the service's rules.</summary>
public readonly record struct ConfigValue(string StringValue, ValueSource Source)
{
    /// <summary>True for "1", "true", "t", "yes", "y", "on"; false for "0", "false", "f", "no", "n", "off" and "".</summary>
    public bool BooleanValue => TryParseBoolean(StringValue, out bool value)
        ? value
        : throw new FormatException($"'{StringValue}' is not a boolean.");

    public static bool TryParseBoolean(string text, out bool value)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "1" or "true" or "t" or "yes" or "y" or "on":
                value = true;
                return true;
            case "0" or "false" or "f" or "no" or "n" or "off" or "":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }
}
