namespace Haunt.Desktop.Tests.Window;

/// <summary>A test that needs the virtual display; it is skipped with the reason when none can be had.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (VirtualDisplay.Instance.Unavailable is string why) Skip = why;
    }
}
