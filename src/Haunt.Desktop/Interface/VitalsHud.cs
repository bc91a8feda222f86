/*
 * Draws the player's health bar and the weapon's round counts from the state passed in, keeping
 * nothing of its own but cached strings. Draw works out the two bottom corners, clear of the
 * banner and the hand button, and passes them to DrawHealth and DrawAmmo, which build upward from
 * there. Sizes are multiplied by the caller's scale, whereas the hand button's place follows the
 * 1280 x 720 layout.
 */
using System.Globalization;
using System.Numerics;
using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Haunt.Desktop.Interface;

/// <summary>Health in the bottom-left corner, the weapon's rounds and its reload in the bottom-right, above any bottom banner.</summary>
internal sealed class VitalsHud
{
    static readonly Color Ink = new(235, 230, 215, 235);
    static readonly Color Dim = new(170, 165, 150, 200);
    static readonly Color Backing = new(0, 0, 0, 140);
    static readonly Color Blood = new(170, 20, 18, 235);
    static readonly Color Warn = new(230, 170, 60, 240);

    /// <summary>The left edge of the game's hand button, from the centre of its 1280 x 720 layout.</summary>
    const float HandButtonLeft = 470f;

    readonly HudText text;
    readonly GameSettings settings;
    // Numbers as text, made once: the display must not allocate a string a frame.
    readonly string[] numbers = new string[1000];
    /// <summary>
    /// Kept with the key it was built for, so ReloadHint makes a new string only when the binding
    /// changes.
    /// </summary>
    string reloadHint = "";
    InputBinding reloadKey;

    public VitalsHud(HudText text, GameSettings settings)
    {
        this.text = text;
        this.settings = settings;
    }

    /// <summary>
    /// Numbers from 0 to 999 are made on first use and kept; others are formatted anew on each
    /// call.
    /// </summary>
    string Number(int n) => n < 0 || n >= numbers.Length ? n.ToString(CultureInfo.InvariantCulture)
        : numbers[n] ??= n.ToString(CultureInfo.InvariantCulture);

    public void Draw(PlayerFeedback feedback, Weapon? weapon, float width, float height, float bottomInset, float scale, float seconds)
    {
        float margin = 24f * scale, bottom = height - bottomInset - margin;
        DrawHealth(feedback, new Vector2(margin, bottom), scale, seconds);
        // Left of the on-screen hand button, which holds the bottom-right of the game's 1280 x 720 layout.
        float handLeft = width / 2f + HandButtonLeft * MathF.Min(width / 1280f, height / 720f);
        // Takes whichever limit is further left. At 1280 x 720 and scale 1 the button's edge is
        // 1110, so the counts end at 1086 rather than 1256.
        if (weapon is not null) DrawAmmo(weapon, new Vector2(MathF.Min(width - margin, handLeft - margin), bottom), scale);
    }

    void DrawHealth(PlayerFeedback feedback, Vector2 bottomLeft, float scale, float seconds)
    {
        float w = 200f * scale, h = 10f * scale;
        var bar = new Rectangle(bottomLeft.X, bottomLeft.Y - h, w, h);
        Raylib.DrawRectangleRec(Grow(bar, 2f * scale), Backing);
        // A copy, so changing its alpha below leaves the shared colour alone. The beat keeps alpha
        // between 150 and 250, within a byte, and repeats about once a second.
        Color fill = Blood;
        // At low health the bar beats with the heart.
        if (feedback.LowHealth) fill.A = (byte)(150 + 100 * MathF.Abs(MathF.Sin(seconds * 3.2f)));
        // Health is used as a fraction of the full bar: 0.5 fills 100 of the 200 units.
        Raylib.DrawRectangleRec(bar with { Width = w * feedback.Health }, fill);
        float size = 18f * scale;
        // Rounded up, so a sliver of health such as 0.004 reads 1 and not 0 while the player still
        // has some.
        int points = (int)MathF.Ceiling(feedback.Health * 100f);
        text.Draw("HEALTH", new Vector2(bar.X, bar.Y - size - 4f * scale), size * 0.8f, Dim);
        text.Draw(Number(points), new Vector2(bar.X + w + 10f * scale, bar.Y - size * 0.45f), size, feedback.LowHealth ? Warn : Ink);
    }

    /// <summary>
    /// Laid out from right to left: the reserve, the slash, then the large rounds, each placed by
    /// the measured widths of those to its right. All three share a bottom edge because each is
    /// raised by its own size.
    /// </summary>
    void DrawAmmo(Weapon weapon, Vector2 bottomRight, float scale)
    {
        float big = 34f * scale, small = 20f * scale;
        string rounds = Number(weapon.ammo), reserve = Number(weapon.reserveAmmo);
        float reserveWidth = text.Width(reserve, small), slash = text.Width(" / ", small);
        float right = bottomRight.X, baseline = bottomRight.Y;
        text.Draw(reserve, new Vector2(right - reserveWidth, baseline - small), small, Dim);
        text.Draw(" / ", new Vector2(right - reserveWidth - slash, baseline - small), small, Dim);
        text.Draw(rounds, new Vector2(right - reserveWidth - slash - text.Width(rounds, big), baseline - big), big,
            weapon.ammo == 0 ? Warn : Ink);
        // The line above the large digits holds one message at most: reloading comes first, then
        // no ammo, then the reload hint.
        float labelY = baseline - big - 18f * scale;
        if (weapon.reloading)
        {
            float w = 120f * scale;
            var track = new Rectangle(right - w, labelY - 6f * scale, w, 4f * scale);
            Raylib.DrawRectangleRec(track, Backing);
            // Grows from the left edge of the track as the reload goes on.
            Raylib.DrawRectangleRec(track with { Width = w * weapon.ReloadProgress }, Ink);
            text.Draw("RELOADING", new Vector2(right - text.Width("RELOADING", small * 0.8f), labelY - 26f * scale), small * 0.8f, Ink);
        }
        else if (weapon.ammo == 0 && weapon.reserveAmmo == 0)
        {
            text.Draw("NO AMMO", new Vector2(right - text.Width("NO AMMO", small * 0.8f), labelY - 12f * scale), small * 0.8f, Warn);
        }
        else if (weapon.ammo < weapon.magazineSize / 4 + 1 && weapon.reserveAmmo > 0)
        {
            // Shown when under about a quarter of the magazine is left: with 12 rounds the limit
            // is 12 / 4 + 1 = 4, so it appears at 3. The added 1 lets an empty magazine qualify
            // however small it is.
            string hint = ReloadHint();
            text.Draw(hint, new Vector2(right - text.Width(hint, small * 0.8f), labelY - 12f * scale), small * 0.8f, Warn);
        }
    }

    string ReloadHint()
    {
        InputBinding key = settings.Binding(InputAction.Reload);
        // The length test covers the first call, when the bound key could equal the field's
        // default and the hint would stay empty.
        if (key != reloadKey || reloadHint.Length == 0)
        {
            reloadKey = key;
            reloadHint = "[" + KeyNames.Of(key) + "] Reload";
        }
        return reloadHint;
    }

    /// <summary>
    /// Widens by the amount on all four sides, so a 200 x 10 bar grown by 2 gets a 204 x 14
    /// backing.
    /// </summary>
    static Rectangle Grow(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + 2f * by, r.Height + 2f * by);
}
