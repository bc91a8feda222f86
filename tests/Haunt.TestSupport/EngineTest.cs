namespace Haunt.TestSupport;

/// <summary>A fresh host per test, with the log captured instead of printed.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly EngineHost Host;
    protected readonly LogCapture Log;

    protected EngineTest(EngineOptions? options = null)
    {
        Debug.RemoveConsoleSink();
        Log = Debug.Capture();
        Host = new EngineHost(options ?? new EngineOptions { Seed = 1 });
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
