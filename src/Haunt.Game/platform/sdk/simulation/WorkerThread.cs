namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>
/// Raises a simulated callback on a thread other than the frame loop, as a real network may, and waits for it so
/// that runs stay deterministic.
/// </summary>
internal static class WorkerThread
{
    public static void Run(Action callback)
    {
        var thread = new Thread(() =>
        {
            try { callback(); }
            catch (Exception e) { Debug.LogException(e); }
        })
        { IsBackground = true, Name = "Ad network callbacks" };
        thread.Start();
        thread.Join();
    }
}
