namespace Haunt.Desktop.Tests.Window;

/// <summary>A test that needs the virtual display and xdotool; skipped with the reason when either is missing.</summary>
public sealed class XInputFactAttribute : FactAttribute
{
    public XInputFactAttribute()
    {
        if (VirtualDisplay.Instance.Unavailable is string why) Skip = why;
        else if (new NetworkReachabilityProbe().Current() == NetworkReachability.NotReachable)
            Skip = "this machine has no network route, so the game shows its NO INTERNET panel instead";
        else if (VirtualDisplay.FindOnPath("xdotool") is null) Skip = "xdotool is not installed (.ci/run installs it)";
    }
}
