namespace Haunt.Engine.Platform;

/// <summary>The screen: size in pixels and the sleep timeout.</summary>
public static class Screen
{
    /// <summary>The screen width in pixels.</summary>
    public static int width => EngineHost.Require().Platform.ScreenWidth;
    /// <summary>The screen height in pixels.</summary>
    public static int height => EngineHost.Require().Platform.ScreenHeight;

    /// <summary>Seconds before the screen dims; <see cref="SleepTimeout.NeverSleep"/> keeps it on.</summary>
    public static int sleepTimeout
    {
        get => EngineHost.Require().Platform.SleepTimeout;
        set => EngineHost.Require().Platform.SleepTimeout = value;
    }
}

/// <summary>Special values of the screen sleep timeout.</summary>
public static class SleepTimeout
{
    /// <summary>The screen never dims.</summary>
    public const int NeverSleep = -1;
    /// <summary>The system's own setting.</summary>
    public const int SystemSetting = -2;
}
