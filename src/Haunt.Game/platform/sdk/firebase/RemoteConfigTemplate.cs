/*
 * Turns a template document into a flat map from parameter name to text value. Parse checks the
 * outer shape and asks ReadValue for each parameter, which returns text, returns null to leave the
 * key out, or throws. One bad parameter rejects the whole document, so RemoteConfigService never
 * stores a partly read one.
 */
using System.Text.Json;

namespace Haunt.Game.Platform.Sdk.Firebase;

/// <summary>
/// Reads the configuration service's template form:
/// <c>{"parameters": {"all_ads": {"defaultValue": {"value": "false"}}, ...}}</c>.
/// </summary>
public static class RemoteConfigTemplate
{
    /// <summary>The parameter values by key; throws <see cref="FormatException"/> on a document it cannot use.</summary>
    public static Dictionary<string, string> Parse(string document)
    {
        if (string.IsNullOrWhiteSpace(document)) throw new FormatException("the configuration document is empty");
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(document);
        }
        catch (JsonException e)
        {
            // Rethrown as FormatException so that bad JSON and a bad template reach the caller as
            // the same type.
            throw new FormatException($"the configuration document is not valid JSON ({e.Message})");
        }
        // The elements read below are views into this document, so reading must finish before it
        // is disposed; the strings taken out outlive it.
        using (json)
        {
            JsonElement root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the configuration document is not an object");
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            // A missing "parameters" is valid and gives an empty map; once that is activated, keys
            // fall back to their in-app defaults.
            if (!root.TryGetProperty("parameters", out JsonElement parameters)) return values;
            if (parameters.ValueKind != JsonValueKind.Object) throw new FormatException("\"parameters\" is not an object");
            // If a name is repeated, its last text value wins.
            foreach (JsonProperty parameter in parameters.EnumerateObject())
                if (ReadValue(parameter) is { } value) values[parameter.Name] = value;
            return values;
        }
    }

    static string? ReadValue(JsonProperty parameter)
    {
        if (parameter.Value.ValueKind != JsonValueKind.Object
            || !parameter.Value.TryGetProperty("defaultValue", out JsonElement defaultValue)
            || defaultValue.ValueKind != JsonValueKind.Object)
            throw new FormatException($"parameter \"{parameter.Name}\" has no defaultValue object");
        // Tested before "value", so {"useInAppDefault": true} needs no value; anything but true
        // falls through to the check below.
        if (defaultValue.TryGetProperty("useInAppDefault", out JsonElement inApp) && inApp.ValueKind == JsonValueKind.True)
            return null;
        // Only JSON strings pass: "value": "false" is accepted, a bare false throws.
        if (!defaultValue.TryGetProperty("value", out JsonElement value) || value.ValueKind != JsonValueKind.String)
            throw new FormatException($"parameter \"{parameter.Name}\" has no text value");
        string text = value.GetString()!;
        // The type is optional; with BOOLEAN, "yes" passes and "maybe" throws.
        if (parameter.Value.TryGetProperty("valueType", out JsonElement type) && type.ValueKind == JsonValueKind.String
            && type.GetString() == "BOOLEAN" && !ConfigValue.TryParseBoolean(text, out _))
            throw new FormatException($"parameter \"{parameter.Name}\" is declared BOOLEAN but holds \"{text}\"");
        return text;
    }
}
