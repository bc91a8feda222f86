namespace Haunt.Engine.Platform;

/// <summary>Helpers for putting outside text into log lines without letting it flood the log.</summary>
public static class LogText
{
    /// <summary>Longest quote of outside text in a log line.</summary>
    public const int QuoteLength = 80;

    /// <summary>
    /// <paramref name="text"/> as it stands when short, else its first <see cref="QuoteLength"/> characters followed
    /// by "… (N characters)"; control characters are shown as '?' so a quote never breaks the line.
    /// </summary>
    public static string Quote(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int length = Math.Min(text.Length, QuoteLength);
        // Never cut a surrogate pair in half.
        if (length < text.Length && length > 0 && char.IsHighSurrogate(text[length - 1])) length--;
        bool clean = length == text.Length;
        for (int i = 0; i < length && clean; i++) clean = !char.IsControl(text[i]);
        if (clean) return text;
        return string.Create(length, text, (span, source) =>
        {
            for (int i = 0; i < span.Length; i++) span[i] = char.IsControl(source[i]) ? '?' : source[i];
        }) + (length < text.Length ? $"… ({text.Length} characters)" : "");
    }
}
