namespace Haunt.Engine.Platform;

/// <summary>The screen: size in pixels and the sleep timeout.</summary>
public static class Screen
{
    public static int width => EngineHost.Require().Platform.ScreenWidth;
    public static int height => EngineHost.Require().Platform.ScreenHeight;

    /// <summary>Seconds before the screen dims; <see cref="SleepTimeout.NeverSleep"/> keeps it on.</summary>
    public static int sleepTimeout
    {
        get => EngineHost.Require().Platform.SleepTimeout;
        set => EngineHost.Require().Platform.SleepTimeout = value;
    }
}

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
