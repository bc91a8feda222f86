using System.Globalization;
using System.Numerics;
using Haunt.Desktop.Settings;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>
/// The first start's brightness screen: a symbol drawn almost as dark as the house's shadows, and the player turns
/// the brightness until it is barely visible. Shown once; the choice is saved with the settings, and the settings
/// panel's brightness changes it later. A running game behind it is paused.
/// </summary>
internal sealed class BrightnessScreen
{
    public const string Instruction = "Adjust until the symbol is barely visible";
    const string Keys = "Left / Right or the mouse wheel to adjust, Enter to confirm";
    public const float Step = 0.05f;

    /// <summary>How dark the symbol is drawn before the brightness lifts it: the shade of a corner the flashlight misses.</summary>
    const float SymbolShade = 0.035f;

    readonly GameSettings settings;
    readonly GameSession session;
    readonly string[] values = new string[64];

    public BrightnessScreen(GameSettings settings, GameSession session)
    {
        this.settings = settings;
        this.session = session;
    }

    public bool Visible { get; private set; }

    /// <summary>Opens the screen when the player has never chosen a brightness.</summary>
    public void OpenIfFirstStart()
    {
        if (Visible || settings.BrightnessChosen) return;
        Visible = true;
        session.HoldPause();
        Debug.Log("First start: the brightness screen is up.");
    }

    /// <summary>Turns the brightness by <paramref name="steps"/> steps, within its range.</summary>
    public void Adjust(int steps)
    {
        if (!Visible || steps == 0) return;
        float value = MathF.Round((settings.Brightness + steps * Step) / Step) * Step;
        settings.Brightness = Math.Clamp(value, GameSettings.MinBrightness, GameSettings.MaxBrightness);
    }

    /// <summary>Keeps the brightness as set, remembers that it was chosen, saves, and closes.</summary>
    public void Confirm(SettingsStore store)
    {
        if (!Visible) return;
        Visible = false;
        settings.BrightnessChosen = true;
        store.Save(settings);
        session.ReleasePause();
        Debug.Log("Brightness set to " + settings.Brightness.ToString("0.00", CultureInfo.InvariantCulture) + ".");
    }

    /// <summary>What the symbol's grey shows as once the brightness gamma is applied, 0 to 255.</summary>
    public static byte SymbolGrey(float gammaExponent) => (byte)Math.Clamp(MathF.Round(255f * MathF.Pow(SymbolShade, gammaExponent)), 0f, 255f);

    public void Draw(int width, int height, HudText text)
    {
        if (!Visible) return;
        float scale = MathF.Max(0.6f, MathF.Min(width / 1280f, height / 720f));
        Raylib.DrawRectangle(0, 0, width, height, Color.Black);
        var centre = new Vector2(width / 2f, height * 0.42f);
        byte grey = SymbolGrey(settings.GammaExponent);
        DrawSymbol(centre, 70f * scale, new Color(grey, grey, grey, (byte)255));
        var ink = new Color(220, 215, 205, 255);
        text.DrawCentred(Instruction, width / 2f, height * 0.66f, 28f * scale, ink);
        int index = Math.Clamp((int)MathF.Round((settings.Brightness - GameSettings.MinBrightness) / Step), 0, values.Length - 1);
        string value = values[index] ??= "Brightness " + settings.Brightness.ToString("0.00", CultureInfo.InvariantCulture);
        text.DrawCentred(value, width / 2f, height * 0.66f + 44f * scale, 22f * scale, new Color(170, 165, 155, 255));
        text.DrawCentred(Keys, width / 2f, height * 0.66f + 80f * scale, 18f * scale, new Color(120, 115, 110, 255));
    }

    // A hooded face: the shape the house hides in its corners.
    static void DrawSymbol(Vector2 at, float size, Color colour)
    {
        Raylib.DrawCircleV(at, size * 0.62f, colour);
        Raylib.DrawRectangleRec(new Rectangle(at.X - size * 0.62f, at.Y, size * 1.24f, size * 0.9f), colour);
        var hollow = Color.Black;
        Raylib.DrawCircleV(at + new Vector2(-size * 0.22f, size * 0.05f), size * 0.11f, hollow);
        Raylib.DrawCircleV(at + new Vector2(size * 0.22f, size * 0.05f), size * 0.11f, hollow);
    }
}
