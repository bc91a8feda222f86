namespace Haunt.Game.Ads;

/// <summary>The wall clock the ad pacing and expiry read; tests replace <see cref="UtcNowSource"/>.</summary>
public static class AdClock
{
    static readonly Func<DateTime> SystemClock = () => TimeProvider.System.GetUtcNow().UtcDateTime;

    public static Func<DateTime> UtcNowSource { get; set; } = SystemClock;

    public static DateTime UtcNow => UtcNowSource();

    public static DateTime Now => UtcNow.ToLocalTime();

    internal static void ResetStatics() => UtcNowSource = SystemClock;
}
