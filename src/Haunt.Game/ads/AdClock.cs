namespace Haunt.Game.Ads;

/// <summary>The wall clock the ad pacing and expiry read: the current host's (a test gives its host a fake one).</summary>
public static class AdClock
{
    public static DateTime UtcNow => (EngineHost.Current?.WallClock ?? TimeProvider.System).GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();
}
