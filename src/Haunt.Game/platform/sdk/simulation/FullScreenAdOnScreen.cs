namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>The full-screen ad the desktop draws over the game, with its close button and any countdown.</summary>
public sealed class FullScreenAdOnScreen
{
    internal FullScreenAdOnScreen(string network, string format, string adUnit, double shownAt, double countdown, Action close, Action click)
    {
        Network = network;
        Format = format;
        AdUnit = adUnit;
        ShownAt = shownAt;
        CountdownSeconds = countdown;
        Close = close;
        Click = click;
    }

    public string Network { get; }
    public string Format { get; }
    public string AdUnit { get; }
    public double ShownAt { get; }
    public double CountdownSeconds { get; }

    /// <summary>Seconds until the reward is earned and the close button appears (0 for other formats).</summary>
    public double SecondsLeft(double now) => Math.Max(0, ShownAt + CountdownSeconds - now);

    public bool CanClose(double now) => SecondsLeft(now) <= 0;

    internal Action Close { get; }
    internal Action Click { get; }

    public static AdRect CloseButton(float screenWidth) => new(screenWidth - 64, 16, 48, 48);
}
