using System.Collections.Concurrent;

namespace Haunt.Engine.Timing;

/// <summary>
/// Synchronisation context of the frame loop: work posted from any thread (an <c>await</c> continuation, an SDK
/// callback) runs on the loop thread at a fixed point of the next frame.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();

    /// <summary>The thread that steps the engine; set on every frame.</summary>
    internal int LoopThreadId { get; set; } = Environment.CurrentManagedThreadId;

    /// <summary>Queues a callback to run inside the frame loop.</summary>
    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    /// <summary>Runs a callback inside the frame loop and waits for it (at once on the loop thread).</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == LoopThreadId)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (failure is not null) throw new AggregateException(failure);
    }

    /// <summary>The same context: there is one frame loop.</summary>
    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Posts an action to the loop thread.</summary>
    public void Post(Action action) => queue.Enqueue((static s => ((Action)s!)(), action));

    /// <summary>Whether the caller runs on the thread that steps the engine.</summary>
    public bool IsOnLoopThread => Environment.CurrentManagedThreadId == LoopThreadId;

    /// <summary>Work posted and not yet run.</summary>
    internal int PendingCount => queue.Count;

    /// <summary>Runs what was posted before this call; work posted while draining waits for the next frame.</summary>
    internal void Drain()
    {
        int budget = queue.Count;
        while (budget-- > 0 && queue.TryDequeue(out var item))
        {
            try { item.callback(item.state); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
