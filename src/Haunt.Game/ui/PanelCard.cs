namespace Haunt.Game.Ui;

/// <summary>
/// Keeps a panel's centred card clear of the medium rectangle its panel brings up in the bottom-left corner. Ads
/// keep their pixel size while the layout scales with the window, so on a big window the card stays centred beside
/// the ad, and only on a small one does it slide right, just far enough.
/// </summary>
public class PanelCard : Behaviour
{
    /// <summary>The standard medium rectangle, in window pixels.</summary>
    public static readonly Vector2 MediumRectangle = new(300f, 250f);

    public RectTransform? card;

    /// <summary>The panel shows a medium rectangle: keep clear of it.</summary>
    public bool clearMediumRectangle;

    /// <summary>Window pixels between the ad and the card.</summary>
    public float gap = 16f;

    protected override void OnEnable() => Place();

    // The window can change size while the panel is up.
    protected override void Update() => Place();

    void Place()
    {
        if (card is null) return;
        float x = clearMediumRectangle ? Shift(Screen.width, Screen.height, card.sizeDelta, gap) : 0f;
        if (card.anchoredPosition.X != x) card.anchoredPosition = card.anchoredPosition with { X = x };
    }

    /// <summary>
    /// How far right, in layout units, a card of <paramref name="size"/> centred in a window of this size must move
    /// to keep <paramref name="gap"/> pixels from the medium rectangle; 0 when it is clear where it stands, and never
    /// so far that the card leaves the window.
    /// </summary>
    public static float Shift(float width, float height, Vector2 size, float gap)
    {
        float scale = Canvas.Fit(width, height).Scale;
        float halfWidth = size.X * scale / 2f, bottom = height / 2f + size.Y * scale / 2f;
        if (bottom <= height - MediumRectangle.Y) return 0f; // the card ends above the ad
        float pixels = MediumRectangle.X + gap - (width / 2f - halfWidth);
        pixels = MathF.Min(pixels, width / 2f - halfWidth);
        return pixels > 0f ? pixels / scale : 0f;
    }
}
