using System.Reflection;

namespace Haunt.Game.Tests;

/// <summary>
/// A fresh engine per test with the log captured, and every process-wide static of the game put back to its
/// start-up value first (each game type with such state has an internal static ResetStatics method).
/// </summary>
public abstract class GameTest : IDisposable
{
    static readonly MethodInfo[] Resetters = typeof(Haunt.Game.GameAssembly).Assembly.GetTypes()
        .Select(t => t.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public,
            Type.EmptyTypes))
        .Where(m => m is not null)
        .ToArray()!;

    protected readonly EngineHost Host;
    protected readonly LogCapture Log;

    protected GameTest(EngineOptions? options = null)
    {
        foreach (MethodInfo reset in Resetters) reset.Invoke(null, null);
        Debug.RemoveConsoleSink();
        Log = Debug.Capture();
        Host = new EngineHost(options ?? new EngineOptions { Seed = 1 });
        GameLayers.Name(Host);
    }

    protected void Frames(int count, float frameTime = 1f / 60f)
    {
        for (int i = 0; i < count; i++) Host.Step(frameTime);
    }

    /// <summary>Steps whole frames of <paramref name="frameTime"/> covering <paramref name="seconds"/> of real time.</summary>
    protected void Seconds(float seconds, float frameTime = 1f / 60f) => Host.Run(seconds, frameTime);

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        GC.SuppressFinalize(this);
    }
}
