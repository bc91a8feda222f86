namespace Haunt.Desktop.Tests.Window;

/// <summary>
/// A test that plays past the connectivity guard: it needs the virtual display and a network route, since
/// without one the game covers itself with the "NO INTERNET" panel (that case has its own test).
/// </summary>
public sealed class OnlineDisplayFactAttribute : FactAttribute
{
    public OnlineDisplayFactAttribute()
    {
        if (VirtualDisplay.Instance.Unavailable is string why) Skip = why;
        else if (new NetworkReachabilityProbe().Current() == NetworkReachability.NotReachable)
            Skip = "this machine has no network route, so the game shows its NO INTERNET panel instead";
    }
}
