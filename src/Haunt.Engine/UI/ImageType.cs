namespace Haunt.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
    /// <summary>Only <see cref="Image.fillAmount"/> of the rectangle is shown (bars, timers).</summary>
    Filled,
}
