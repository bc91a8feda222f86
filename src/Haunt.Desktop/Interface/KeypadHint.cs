using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// Under an open keypad, the keys that work it from the keyboard: the pad itself only shows buttons to click, and
/// the rest of the heads-up display is hidden while it is open.
/// </summary>
internal sealed class KeypadHint
{
    readonly GameSettings settings;
    readonly PlayerReadout readout;
    readonly HudText text;
    GameObject? panel;
    int framesToLook;
    InputBinding pauseKey;
    string line = "";

    public KeypadHint(GameSettings settings, PlayerReadout readout, HudText text)
    {
        this.settings = settings;
        this.readout = readout;
        this.text = text;
    }

    /// <summary>The hint line for the pause key bound now.</summary>
    public static string Line(InputBinding pauseKey)
    {
        string close = pauseKey.Equals(InputBinding.Key(Raylib_cs.KeyboardKey.Escape)) ? "[Esc]" : "[Esc] or [" + KeyNames.Of(pauseKey) + "]";
        return "Type the code with the number keys   [Backspace] clears   " + close + " closes";
    }

    public void Draw(int height, float scale)
    {
        // Finding the pad walks the scene: a few times a second is soon enough.
        if (--framesToLook <= 0 || panel is { IsDestroyed: true })
        {
            framesToLook = 15;
            panel = readout.OpenKeypadPanel();
        }
        if (panel is not { IsDestroyed: false, activeInHierarchy: true }) return;
        // The panel is a backdrop over the whole screen; the pad is the card on it.
        Transform card = panel.transform.Find("Keypad") ?? panel.transform;
        if (card.GetComponent<RectTransform>() is not { } rect) return;
        InputBinding key = settings.Binding(InputAction.Pause);
        if (line.Length == 0 || key != pauseKey)
        {
            pauseKey = key;
            line = Line(key);
        }
        Rect r = rect.screenRect;
        float size = 17f * scale;
        float top = r.yMax + 10f * scale;
        if (top + size > height - 4f) top = r.y - 10f * scale - size; // no room below the pad: above it
        text.DrawCentred(line, r.x + r.width / 2f, top, size, new Color(225, 220, 205, 235));
    }
}
