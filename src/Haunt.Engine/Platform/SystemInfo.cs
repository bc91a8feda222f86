namespace Haunt.Engine.Platform;

/// <summary>Facts about the device.</summary>
public static class SystemInfo
{
    /// <summary>Physical memory in megabytes (real, unless overridden by the host's options).</summary>
    public static int systemMemorySize => EngineHost.Require().Platform.SystemMemoryMb;

    /// <summary>The machine's name.</summary>
    public static string deviceModel => Environment.MachineName;
}
