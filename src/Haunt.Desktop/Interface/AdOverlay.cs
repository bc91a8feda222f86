/*
 * Paints the ads that a SimulatedAdScreen reports and passes clicks back to it; which ads are up,
 * and when they may close, is decided there. Draw reads that state afresh each time, while Click
 * hands over the point, the window size and the current time. Both use the same real-time clock
 * and need the same window size, or the drawn areas and the clickable ones drift apart. Label
 * texts are kept between frames rather than rebuilt.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Interface;

/// <summary>
/// Draws the simulated ads where the ad stand-ins say they are (banners, the medium rectangle, a full-screen ad
/// with its close button or the rewarded countdown) and gives them the clicks that land on them.
/// </summary>
internal sealed class AdOverlay
{
    readonly SimulatedAdScreen screen;
    readonly FontLibrary fonts;
    readonly TextLayoutCache texts;
    /// <summary>
    /// One ready text per whole second from 0 to 60, so the running countdown formats no string
    /// while drawing.
    /// </summary>
    readonly string[] countdown = new string[61];
    /// <summary>
    /// The ad that title was built for, compared by reference; it stays set after that ad closes.
    /// </summary>
    FullScreenAdOnScreen? titled;
    string title = "";

    public AdOverlay(SimulatedAdScreen screen, FontLibrary fonts)
    {
        this.screen = screen;
        this.fonts = fonts;
        texts = new TextLayoutCache(fonts);
        for (int i = 0; i < countdown.Length; i++) countdown[i] = "Reward in " + i.ToString(CultureInfo.InvariantCulture) + " s";
    }

    /// <summary>A full-screen ad covers the game: the cursor must be free to close it.</summary>
    public bool FullScreenUp => screen.FullScreen is not null;

    /// <summary>
    /// Order matters: the smaller ads are painted first, so a full-screen ad covers them.
    /// </summary>
    public void Draw(int width, int height)
    {
        for (int i = 0; i < screen.ViewCount; i++)
        {
            AdViewOnScreen view = screen.ViewAt(i);
            AdRect r = view.RectIn(width, height);
            var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
            Raylib.DrawRectangleRec(rect, new Raylib_cs.Color(238, 238, 228, 255));
            Raylib.DrawRectangleLinesEx(rect, 2f, new Raylib_cs.Color(90, 90, 90, 255));
            Label("AD", new Vector2(r.X + 6, r.Y + 4), 12f, new Raylib_cs.Color(200, 120, 0, 255));
            Centred(view.Label, r.X + r.Width / 2f, r.Y + r.Height / 2f - 8f, 16f, new Raylib_cs.Color(30, 30, 30, 255));
        }

        if (screen.FullScreen is not { } ad) return;
        double now = Time.realtimeSinceStartupAsDouble;
        Raylib.DrawRectangle(0, 0, width, height, new Raylib_cs.Color(24, 28, 48, 255));
        Raylib.DrawRectangleGradientV(0, height / 4, width, height / 2, new Raylib_cs.Color(70, 40, 110, 255), new Raylib_cs.Color(24, 28, 48, 255));
        Centred("ADVERTISEMENT", width / 2f, height * 0.32f, 40f, Raylib_cs.Color.RayWhite);
        // Builds the title once per ad object. A change of Format or Network on the same object
        // would not show.
        if (!ReferenceEquals(titled, ad))
        {
            titled = ad;
            title = ad.Format + " · " + ad.Network;
        }
        Centred(title, width / 2f, height * 0.45f, 22f, Raylib_cs.Color.LightGray);
        if (!ad.CanClose(now))
        {
            // Rounds up, so 4.2 seconds left reads "Reward in 5 s" and 0 is not shown while a
            // fraction remains. The clamp keeps the index inside the table: with 75 seconds left
            // the text stays at 60 until the time drops below that.
            int left = Math.Clamp((int)Math.Ceiling(ad.SecondsLeft(now)), 0, countdown.Length - 1);
            Centred(countdown[left], width / 2f, height * 0.6f, 28f, Raylib_cs.Color.Gold);
            // Leaves before the close button is drawn, so the player sees either the countdown or
            // the button.
            return;
        }
        AdRect close = FullScreenAdOnScreen.CloseButton(width);
        Raylib.DrawRectangleRec(new Rectangle(close.X, close.Y, close.Width, close.Height), new Raylib_cs.Color(0, 0, 0, 200));
        Raylib.DrawRectangleLinesEx(new Rectangle(close.X, close.Y, close.Width, close.Height), 2f, Raylib_cs.Color.RayWhite);
        Centred("X", close.X + close.Width / 2f, close.Y + close.Height / 2f - 14f, 28f, Raylib_cs.Color.RayWhite);
    }

    /// <summary>A click of the free cursor in a window this size; true when an ad took it.</summary>
    public bool Click(Vector2 at, int width, int height) => (screen.FullScreen is not null || screen.ViewCount > 0)
        && screen.Click(at.X, at.Y, width, height, Time.realtimeSinceStartupAsDouble);

    void Label(string text, Vector2 at, float size, Raylib_cs.Color colour)
    {
        TextLayout layout = texts.Get(text, size, 0f, false);
        TextLayout.DrawLine(fonts, layout.Lines[0], at, size, colour);
    }

    /// <summary>
    /// Centres on x alone: y is the top of the text, so callers subtract half the size, as with 14
    /// for the 28-high "X". Rounding puts the text on whole pixels; a 100-wide line centred on 640
    /// starts at 590.
    /// </summary>
    void Centred(string text, float x, float y, float size, Raylib_cs.Color colour)
    {
        TextLayout layout = texts.Get(text, size, 0f, false);
        TextLayout.DrawLine(fonts, layout.Lines[0], new Vector2(MathF.Round(x - layout.Widths[0] / 2f), MathF.Round(y)), size, colour);
    }
}
