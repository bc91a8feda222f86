namespace Haunt.Game.Platform.Sdk.Simulation;

/// <summary>
/// The network's own callback thread, as a real one has: callbacks run on it in the order they were raised, each
/// after a random short delay, so they land at any moment of the frame loop, mid-frame or between frames.
/// </summary>
internal sealed class CallbackThread
{
    readonly Queue<Action> queue = new();
    readonly object gate = new();
    // Nobody pulses it: waiting on it is the thread's own pause between callbacks, off the frame loop.
    readonly object pause = new();
    readonly Random random;
    readonly int maxDelayMs;
    int pending;

    public CallbackThread(int maxDelayMs, int seed)
    {
        this.maxDelayMs = maxDelayMs;
        random = new Random(seed);
        new Thread(Loop) { IsBackground = true, Name = "Ad network callbacks" }.Start();
    }

    /// <summary>Callbacks raised and not yet run.</summary>
    public int Pending => Volatile.Read(ref pending);

    public void Post(Action callback)
    {
        Interlocked.Increment(ref pending);
        lock (gate)
        {
            queue.Enqueue(callback);
            Monitor.Pulse(gate);
        }
    }

    void Loop()
    {
        while (true)
        {
            Action callback;
            lock (gate)
            {
                while (queue.Count == 0) Monitor.Wait(gate);
                callback = queue.Dequeue();
            }
            int delay = random.Next(maxDelayMs + 1);
            if (delay > 0) lock (pause) Monitor.Wait(pause, delay);
            try { callback(); }
            catch (Exception e) { Debug.LogException(e); }
            finally { Interlocked.Decrement(ref pending); }
        }
    }
}
