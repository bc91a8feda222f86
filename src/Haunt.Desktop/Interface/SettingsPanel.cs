/*
 * Draws the settings screen and handles its input in one pass: each row is painted and tested for
 * a click at once, so Draw is both the view and the controller. Positions are in the units of a
 * fixed canvas; Draw first fits that canvas to the window, and Button, Hovered and Label convert
 * through the resulting scale and origin. Setting rows write straight to the shared settings,
 * while binding rows go through the rebinder, which CaptureBinding feeds with the next key or
 * mouse button. Toggle opens and closes the panel, and closing is what saves.
 */
using System.Globalization;
using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Rendering;
using Haunt.Desktop.Settings;
using Haunt.Desktop.Window;
using Raylib_cs;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The settings panel (F2): sensitivity, invert Y, field of view, volumes, head bob, vsync, fullscreen and the key
/// bindings. Changes apply at once and are saved when the panel closes. A level running underneath is paused while
/// the panel is open.
/// </summary>
internal sealed class SettingsPanel
{
    /// <summary>
    /// Canvas units, not pixels: Left is the edge of the settings column, Top the first row of both
    /// columns.
    /// </summary>
    const float RowHeight = 30f, Left = 190f, Top = 70f;

    /// <summary>The bindings' rows are a little tighter than the settings', so every action fits above the Close button.</summary>
    const float BindingRowHeight = 28f;
    /// <summary>
    /// Rows follow the numeric order of the enum. A new action gets its row by itself and pushes
    /// the warning and refusal lines below the column further down.
    /// </summary>
    static readonly InputAction[] Actions = Enum.GetValues<InputAction>();

    readonly GameSettings settings;
    readonly FontLibrary fonts;
    readonly TextLayoutCache texts;
    readonly Rebinder rebinder;
    /// <summary>
    /// Null until the first Toggle, which is also the only way to make the panel visible.
    /// </summary>
    SettingsStore? store;
    /// <summary>
    /// Set by Draw before any widget is placed; Button, Hovered and Label depend on both values
    /// matching the current window size.
    /// </summary>
    float scale = 1f;
    Vector2 origin;

    readonly Action onClosed;
    readonly GameSession session;
    readonly DesktopInput input;

    public SettingsPanel(GameSettings settings, FontLibrary fonts, GameSession session, Action onClosed, DesktopInput input)
    {
        this.input = input;
        this.onClosed = onClosed;
        this.session = session;
        this.settings = settings;
        this.fonts = fonts;
        texts = new TextLayoutCache(fonts);
        rebinder = new Rebinder(settings.Bindings);
    }

    public bool Visible { get; private set; }

    /// <summary>
    /// Any half-made rebinding is dropped in both directions, so the panel neither opens nor closes
    /// with a wait pending. On closing, the settings are saved before onClosed runs, and the pause
    /// is released last.
    /// </summary>
    public void Toggle(SettingsStore settingsStore)
    {
        store = settingsStore;
        Visible = !Visible;
        rebinder.Cancel();
        if (Visible)
        {
            session.HoldPause();
            return;
        }
        store.Save(settings);
        onClosed();
        session.ReleasePause();
    }

    /// <summary>
    /// The pause key with the panel open: it cancels a wait for a new key (or a choice over a taken key) and only
    /// that; with nothing waiting it closes the panel.
    /// </summary>
    public void PauseKey(SettingsStore settingsStore)
    {
        if (!rebinder.CancelWait()) Toggle(settingsStore);
    }

    public void Draw(GameWindow window)
    {
        if (!Visible) return;
        (scale, origin) = Canvas.Fit(window.Width, window.Height);
        // Opaque: the briefing or the level behind must not show through the rows.
        Raylib.DrawRectangle(0, 0, window.Width, window.Height, new Raylib_cs.Color(6, 5, 8, 255));
        Label("SETTINGS", 569, 20, 34, Raylib_cs.Color.RayWhite);
        Label("F2 or Close to leave; click a binding, then press the new key or button.", 330, 725 - 60, 16, Raylib_cs.Color.Gray);

        float y = Top;
        // Rounding to hundredths after the step stops float error from building up over many
        // clicks: 1.00 goes to 1.10, and the result stays within 0.1 and 10.
        Stepper("Mouse sensitivity", ref y, settings.MouseSensitivity.ToString("0.00", CultureInfo.InvariantCulture),
            d => settings.MouseSensitivity = Math.Clamp(MathF.Round((settings.MouseSensitivity + d * 0.1f) * 100f) / 100f, 0.1f, 10f));
        Toggle("Invert Y", ref y, settings.InvertY, v => settings.InvertY = v);
        Stepper("Field of view", ref y, settings.FieldOfView.ToString("0", CultureInfo.InvariantCulture),
            d => settings.FieldOfView = Math.Clamp(settings.FieldOfView + d * 5f, 40f, 110f));
        Stepper("Brightness", ref y, settings.Brightness.ToString("0.0", CultureInfo.InvariantCulture),
            d => settings.Brightness = Math.Clamp(MathF.Round((settings.Brightness + d * 0.1f) * 10f) / 10f, GameSettings.MinBrightness, GameSettings.MaxBrightness));
        // Steps through the list of scales by index, stopping at either end. A value not in the
        // list has index -1, so a step either way lands on the first entry.
        Stepper("Render scale", ref y, RenderScales.Label(settings.RenderScale), d =>
            settings.RenderScale = RenderScales.All[Math.Clamp(Array.IndexOf(RenderScales.All, settings.RenderScale) + d, 0, RenderScales.All.Length - 1)]);
        Stepper("Master volume", ref y, Percent(settings.MasterVolume), d => settings.MasterVolume = Step01(settings.MasterVolume, d));
        Stepper("Effects volume", ref y, Percent(settings.EffectsVolume), d => settings.EffectsVolume = Step01(settings.EffectsVolume, d));
        Stepper("Ambience volume", ref y, Percent(settings.AmbienceVolume), d => settings.AmbienceVolume = Step01(settings.AmbienceVolume, d));
        Toggle("Head bob", ref y, settings.HeadBob, v => settings.HeadBob = v);
        // The window is told as well as the settings, so the change takes effect without reopening
        // the panel.
        Toggle("VSync", ref y, settings.VSync, v => { settings.VSync = v; window.SetVSync(v); });
        // Reads the window's own state rather than a setting, so the row stays right if fullscreen
        // is changed elsewhere.
        Toggle("Fullscreen", ref y, window.IsFullscreen, window.SetFullscreen);

        float by = Top;
        foreach (InputAction action in Actions)
        {
            // At most one row matches the waiting action, and it shows the prompt in place of its
            // key.
            bool waiting = rebinder.Waiting == action;
            Label(KeyNames.Action(action), 700, by + 4, 18, Raylib_cs.Color.LightGray);
            // Button comes first in the condition so that it is drawn even during a conflict; only
            // the click is then ignored, until the player swaps or cancels.
            if (Button(waiting ? "press a key..." : KeyNames.Of(settings.Bindings[action]), 900, by, 190, BindingRowHeight - 4)
                && rebinder.Conflict is null)
                rebinder.Begin(action);
            by += BindingRowHeight;
        }
        if (rebinder.Warning is { } warning)
        {
            // The key is taken: the player chooses, nothing changes until then.
            Label(warning, 700, by + 6, 16, new Raylib_cs.Color(255, 200, 90, 255));
            // Right of the Close button, which stands just below.
            if (Button("Swap them", 730, by + 28, 160, RowHeight - 4)) rebinder.Swap();
            if (Button("Keep as it was", 900, by + 28, 190, RowHeight - 4)) rebinder.Cancel();
        }
        else if (rebinder.Refusal is { } refusal) Label(refusal, 700, by + 6, 16, new Raylib_cs.Color(255, 140, 120, 255));
        // Runs after the rows, so a wait begun by this frame's click is already seen here. The
        // warning and refusal are drawn earlier, so the outcome of an offer shows on the next
        // draw.
        if (rebinder.Waiting is InputAction pending) CaptureBinding(pending);
        // The store cannot be null here: Draw returns early unless Visible, and Toggle sets the
        // store before it sets Visible.
        if (Button("Close", 560, 620, 160, 36)) Toggle(store!);
    }

    /// <summary>
    /// Offers at most one input per call, a key before a mouse button. With nothing pressed it does
    /// nothing and the wait goes on.
    /// </summary>
    void CaptureBinding(InputAction action)
    {
        KeyboardKey key = input.FirstTap;
        if (key != KeyboardKey.Null)
        {
            rebinder.Offer(action, InputBinding.Key(key));
            return;
        }
        foreach (MouseButton b in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Right, MouseButton.Middle, MouseButton.Side, MouseButton.Extra])
        {
            // The click that began the wait still counts as pressed in the same frame. Presses
            // over the binding column are skipped so that it does not bind itself; to bind a mouse
            // button, the pointer must be outside that column.
            if (!Raylib.IsMouseButtonPressed(b) || Hovered(900, Top, 190, Actions.Length * BindingRowHeight)) continue;
            rebinder.Offer(action, InputBinding.Mouse(b));
            return;
        }
    }

    /// <summary>
    /// The value text is made before the click is tested, so a change shows on the next draw. The
    /// row then moves y down 38 units for its successor.
    /// </summary>
    void Stepper(string name, ref float y, string value, Action<int> change)
    {
        Label(name, Left, y + 4, 18, Raylib_cs.Color.LightGray);
        if (Button("-", Left + 210, y, 36, RowHeight - 4)) change(-1);
        Label(value, Left + 260, y + 4, 18, Raylib_cs.Color.RayWhite);
        if (Button("+", Left + 330, y, 36, RowHeight - 4)) change(1);
        y += RowHeight + 8;
    }

    void Toggle(string name, ref float y, bool value, Action<bool> set)
    {
        Label(name, Left, y + 4, 18, Raylib_cs.Color.LightGray);
        if (Button(value ? "On" : "Off", Left + 210, y, 156, RowHeight - 4)) set(!value);
        y += RowHeight + 8;
    }

    /// <summary>
    /// Returns true only in the frame the left button goes down over the rectangle, so holding it
    /// does not repeat. The single line is centred by its measured width, at a fixed size of 18
    /// units.
    /// </summary>
    bool Button(string text, float x, float y, float w, float h)
    {
        bool hover = Hovered(x, y, w, h);
        var rect = new Rectangle(origin.X + x * scale, origin.Y + y * scale, w * scale, h * scale);
        Raylib.DrawRectangleRec(rect, hover ? new Raylib_cs.Color(90, 30, 30, 255) : new Raylib_cs.Color(50, 50, 56, 255));
        Raylib.DrawRectangleLinesEx(rect, 1f, new Raylib_cs.Color(140, 140, 150, 255));
        TextLayout layout = texts.Get(text, 18f * scale, 0f, false);
        TextLayout.DrawLine(fonts, layout.Lines[0], new Vector2(rect.X + (rect.Width - layout.Widths[0]) / 2f, rect.Y + (rect.Height - 18f * scale) / 2f), 18f * scale, Raylib_cs.Color.RayWhite);
        return hover && Raylib.IsMouseButtonPressed(MouseButton.Left);
    }

    /// <summary>
    /// Takes the mouse from window pixels back to canvas units, the reverse of how Button places
    /// its rectangle. With scale 1.5 and origin 0, pixel 1350 is canvas 900.
    /// </summary>
    bool Hovered(float x, float y, float w, float h)
    {
        Vector2 m = (Raylib.GetMousePosition() - origin) / scale;
        return m.X >= x && m.X <= x + w && m.Y >= y && m.Y <= y + h;
    }

    void Label(string text, float x, float y, float size, Raylib_cs.Color colour)
    {
        TextLayout layout = texts.Get(text, size * scale, 0f, false);
        TextLayout.DrawLine(fonts, layout.Lines[0], origin + new Vector2(x, y) * scale, size * scale, colour);
    }

    /// <summary>
    /// Moves by a tenth and snaps to the nearest tenth, so an odd value falls into line: 0.33
    /// stepped up gives 0.4. Steps past 0 or 1 stay at the end.
    /// </summary>
    static float Step01(float v, int d) => Math.Clamp(MathF.Round((v + d * 0.1f) * 10f) / 10f, 0f, 1f);

    /// <summary>
    /// Rounds before the cast, which would otherwise cut a product just under a whole number down
    /// by one.
    /// </summary>
    static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
