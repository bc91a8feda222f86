using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The key beside each on-screen button that a touch screen needed and a keyboard does not: "[Esc]" under the pause
/// button, "[F]" beside the door button (the use key on the door does what it does).
/// </summary>
internal sealed class ButtonHints
{
    static readonly (string Button, InputAction Action, bool Below)[] Known =
    [
        ("Pause", InputAction.Pause, true),
        ("Door Button", InputAction.Use, false),
    ];

    readonly GameSettings settings;
    readonly HudText text;
    readonly Button?[] buttons = new Button?[Known.Length];
    readonly string[] hints = new string[Known.Length];
    readonly InputBinding[] keys = new InputBinding[Known.Length];
    int framesToLook;

    public ButtonHints(GameSettings settings, HudText text)
    {
        this.settings = settings;
        this.text = text;
    }

    public void Draw(float scale)
    {
        // Looking buttons up by name walks the scene: do it a few times a second, not every frame.
        bool look = --framesToLook <= 0;
        if (look) framesToLook = 30;
        for (int i = 0; i < Known.Length; i++)
        {
            if (look && buttons[i] is not { IsDestroyed: false, isActiveAndEnabled: true }) buttons[i] = Find(Known[i].Button);
            if (buttons[i] is not { IsDestroyed: false, isActiveAndEnabled: true } button || !button.IsInteractable()) continue;
            if (button.GetComponent<RectTransform>() is not { } rect) continue;
            Rect r = rect.screenRect;
            string hint = Hint(i);
            float size = 16f * scale;
            Vector2 at = Known[i].Below
                ? new Vector2(r.x + r.width / 2f - text.Width(hint, size) / 2f, r.yMax + 4f * scale)
                : new Vector2(r.xMax + 8f * scale, r.y + r.height / 2f - size / 2f);
            text.Draw(hint, at, size, new Color(200, 195, 185, 220));
        }
    }

    string Hint(int i)
    {
        InputBinding key = settings.Binding(Known[i].Action);
        if (hints[i] is null || key != keys[i])
        {
            keys[i] = key;
            hints[i] = "[" + KeyNames.Of(key) + "]";
        }
        return hints[i];
    }

    static Button? Find(string name) => GameObject.Find(name)?.GetComponent<Button>();
}
