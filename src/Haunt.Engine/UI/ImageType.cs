namespace Haunt.Engine.UI;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,
    /// <summary>Stretched with its border kept.</summary>
    Sliced,
    /// <summary>Repeated over the rectangle.</summary>
    Tiled,
    /// <summary>Only <see cref="Image.fillAmount"/> of the rectangle is shown (bars, timers).</summary>
    Filled,
}
