namespace Haunt.Game.Config;

/// <summary>A one-line wrapper around the debug log.</summary>
public static class Logging
{
    public static void Log(object message) => Debug.Log(message);
}
