/*
 * Turns a dictionary of preferences into UTF-8 JSON bytes and back, leaving file access to the
 * caller. Serialize wraps each value in a one-property object whose name records its kind, so an
 * int and a float stay distinct when read again. TryParse walks the same shape and hands each
 * entry to TryValue, which rebuilds the value from that name. One bad entry rejects the whole
 * document, with the reason given in problem.
 */
using System.Text;
using System.Text.Json;

namespace Haunt.Engine.Platform;

/// <summary>The preferences file format: <c>{"key": {"int": 3}, "name": {"string": "x"}, "v": {"float": 0.5}}</c>.</summary>
internal static class PreferenceJson
{
    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static byte[] Serialize(Dictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Ordinal key order makes the output depend on the contents alone, not on the
            // dictionary's enumeration order.
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                writer.WriteStartObject();
                switch (value.Kind)
                {
                    case PreferenceKind.Int: writer.WriteNumber("int", value.Int); break;
                    case PreferenceKind.Float: writer.WriteNumber("float", value.Float); break;
                    default: writer.WriteString("string", value.Text ?? ""); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        // The writer's using block has ended by now, which flushes its buffered output; reading
        // the stream inside that block could miss bytes.
        return buffer.ToArray();
    }

    /// <summary>
    /// Entries go into the caller's dictionary as they are read, so a failure partway clears it,
    /// along with anything it held before the call. A repeated key keeps its last value.
    /// </summary>
    public static bool TryParse(byte[] bytes, Dictionary<string, PreferenceValue> into, out string? problem)
    {
        problem = null;
        if (bytes.Length == 0)
        {
            problem = "empty file";
            return false;
        }
        // A text editor on Windows may save the file with a UTF-8 byte order mark; the content is still valid.
        ReadOnlyMemory<byte> json = bytes.AsSpan().StartsWith(Utf8Bom) ? bytes.AsMemory(Utf8Bom.Length) : bytes;
        try
        {
            using JsonDocument doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "not a JSON object";
                return false;
            }
            foreach (JsonProperty entry in doc.RootElement.EnumerateObject())
            {
                if (!TryValue(entry.Value, out PreferenceValue value))
                {
                    problem = $"entry '{entry.Name}' has no valid int, float or string value";
                    into.Clear();
                    return false;
                }
                into[entry.Name] = value;
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Invalid UTF-8 or a lone surrogate escape surfaces as InvalidOperationException when a name or string is read.
            problem = $"not valid JSON: {e.Message}";
            into.Clear();
            return false;
        }
    }

    /// <summary>
    /// Accepts an object with exactly one property of a fitting type: {"int": 3} passes, while {},
    /// {"int": 3.5} and {"int": 3, "float": 1} fail. Use value only on true, as it may already be
    /// set when a second property is met.
    /// </summary>
    static bool TryValue(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object) return false;
        int count = 0;
        foreach (JsonProperty p in element.EnumerateObject())
        {
            if (++count > 1) return false;
            switch (p.Name)
            {
                case "int" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i):
                    value = PreferenceValue.Of(i);
                    break;
                // A number too large for a float can parse as infinity, so the finite check turns
                // it away.
                case "float" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetSingle(out float f) && float.IsFinite(f):
                    value = PreferenceValue.Of(f);
                    break;
                case "string" when p.Value.ValueKind == JsonValueKind.String:
                    value = PreferenceValue.Of(p.Value.GetString()!);
                    break;
                default:
                    return false;
            }
        }
        return count == 1;
    }
}
