using Haunt.Desktop.Rendering;
using Rect = Haunt.Engine.UI.Rect;

namespace Haunt.Desktop.Interface;

/// <summary>
/// Where the heads-up display stands in a window of this size, in window pixels (y down): the minimap, the pause
/// button and the objective line along the top, the crosshair with its prompt, the view model's hands, health, rounds
/// and the HAND button along the bottom, and the strips the banners take. The level's messages are laid out clear of all of it.
/// </summary>
internal readonly record struct HudLayout(float Width, float Height, float TopInset, float BottomInset)
{
    // The game's own buttons, in its 1280 x 720 layout (centre origin, y up).
    static readonly Rect PauseButton = new(540f, 150f, 80f, 80f);
    static readonly Rect HandButton = new(470f, -330f, 140f, 140f);

    /// <summary>How the display's own lines and bars scale with the window, as <see cref="PlayHud"/> draws them.</summary>
    public float Scale => MathF.Max(0.75f, Height / 720f);

    /// <summary>Window pixels per unit of the game's 1280 x 720 layout.</summary>
    public float LayoutScale => MathF.Min(Width / 1280f, Height / 720f);

    /// <summary>The minimap's square in the top-left corner, below the top banner's strip (or a taller banner shown there).</summary>
    public Rect Minimap
    {
        get
        {
            float s = Scale, size = MinimapOverlay.RadiusPixels * 2f * s, margin = MinimapOverlay.Margin * s;
            return new Rect(margin, MathF.Max(TopInset, MinimapOverlay.BannerStrip) + margin, size, size);
        }
    }

    /// <summary>The pause button with its key hint under it.</summary>
    public Rect Pause
    {
        get
        {
            Rect r = FromLayout(PauseButton);
            return r with { height = r.height + 24f * Scale };
        }
    }

    /// <summary>The current objective's two lines in the top-right corner, as wide as a long objective.</summary>
    public Rect Objective
    {
        get
        {
            float s = Scale, right = MathF.Min(Width, Width / 2f + PauseButton.x * LayoutScale) - 24f * s;
            float top = MathF.Max(TopInset + 6f * s, Height / 2f - ObjectivesHud.MessageBandBottom * LayoutScale);
            return Rect.MinMax(right - 340f * s, top, right, top + 34f * s);
        }
    }

    /// <summary>The crosshair and the use prompt under it, as wide as a long prompt.</summary>
    public Rect Crosshair
    {
        get
        {
            float s = Scale;
            return Rect.MinMax(Width / 2f - 200f * s, Height / 2f - 12f * s, Width / 2f + 200f * s, Height / 2f + 46f * s);
        }
    }

    /// <summary>
    /// The hands and gun of the view model, with room for their bob, sway and recoil. The view's height fixes the
    /// field of view, so they sit at the same fractions of the height either side of the middle at any window shape.
    /// </summary>
    public Rect Hands => Rect.MinMax(Width / 2f - 0.02f * Height, 0.58f * Height, Width / 2f + 0.42f * Height, Height);

    /// <summary>The health bar and its label in the bottom-left corner.</summary>
    public Rect Health
    {
        get
        {
            float s = Scale, bottom = Height - BottomInset;
            return Rect.MinMax(0f, bottom - 80f * s, 320f * s, bottom);
        }
    }

    /// <summary>The rounds, reload line and the HAND button in the bottom-right corner.</summary>
    public Rect AmmoAndHand
    {
        get
        {
            float s = Scale;
            Rect hand = FromLayout(HandButton);
            return Rect.MinMax(hand.x - 220f * s, MathF.Min(hand.y, Height - BottomInset - 90f * s), MathF.Max(hand.xMax, Width), Height);
        }
    }

    /// <summary>Everything a level message must keep clear of.</summary>
    public void Obstacles(Span<Rect> into)
    {
        into[0] = Minimap;
        into[1] = Pause;
        into[2] = Objective;
        into[3] = Crosshair;
        into[4] = Hands;
        into[5] = Health;
        into[6] = AmmoAndHand;
    }

    public const int ObstacleCount = 7;

    Rect FromLayout(Rect r)
    {
        float k = LayoutScale;
        return new Rect(Width / 2f + r.x * k, Height / 2f - (r.y + r.height) * k, r.width * k, r.height * k);
    }
}
