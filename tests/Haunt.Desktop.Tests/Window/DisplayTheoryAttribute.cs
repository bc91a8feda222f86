namespace Haunt.Desktop.Tests.Window;

/// <summary>A table of cases that needs the virtual display; skipped with the reason when none can be had.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (VirtualDisplay.Instance.Unavailable is string why) Skip = why;
    }
}
