/*
 * Holds one bindable input as a device flag plus that device's raylib code, and converts it to and
 * from settings text. ToString writes the text and TryParse reads it back, ignoring case. Equality
 * covers both fields, so a key and a mouse button with the same number stay distinct, which the
 * rebinding conflict check relies on.
 */
using Raylib_cs;

namespace Haunt.Desktop.Input;

/// <summary>A keyboard key or a mouse button, written in the settings file as "W", "LeftShift" or "MouseLeft".</summary>
internal readonly record struct InputBinding(bool IsMouse, int Code)
{
    const string MousePrefix = "Mouse";

    public static InputBinding Key(KeyboardKey key) => new(false, (int)key);
    public static InputBinding Mouse(MouseButton button) => new(true, (int)button);

    public KeyboardKey KeyboardKey => IsMouse ? KeyboardKey.Null : (KeyboardKey)Code;
    /// <summary>
    /// Casts Code without looking at the device, so check IsMouse first; KeyboardKey, by contrast,
    /// gives Null for a mouse binding.
    /// </summary>
    public MouseButton MouseButton => (MouseButton)Code;

    public override string ToString() =>
        IsMouse ? MousePrefix + ((MouseButton)Code) : ((KeyboardKey)Code).ToString();

    public static bool TryParse(string text, out InputBinding binding)
    {
        binding = default;
        text = text.Trim();
        if (text.Length == 0) return false;
        // The prefix decides the device: "MouseLeft" is parsed from "Left" as a button, while
        // plain "Left" goes on to the arrow key.
        if (text.StartsWith(MousePrefix, StringComparison.OrdinalIgnoreCase) && text.Length > MousePrefix.Length)
        {
            string rest = text[MousePrefix.Length..];
            if (!Enum.TryParse(rest, ignoreCase: true, out MouseButton button) || !Enum.IsDefined(button) || IsNumber(rest))
                return false;
            binding = Mouse(button);
            return true;
        }
        if (!Enum.TryParse(text, ignoreCase: true, out KeyboardKey key) || !Enum.IsDefined(key) || key == KeyboardKey.Null
            || IsNumber(text))
            return false;
        binding = Key(key);
        return true;
    }

    // Enum.TryParse accepts "42"; a number in the settings file is a typo, not a key.
    static bool IsNumber(string text) => text.Length > 0 && (char.IsDigit(text[0]) || text[0] == '-') && text.All(c => char.IsDigit(c) || c == '-');
}
