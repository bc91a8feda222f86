using System.Collections;

namespace Haunt.Engine.Timing;

/// <summary>
/// A routine body written by hand so it can run again and again without allocating: a routine that starts every
/// shot or every turn would otherwise make a new iterator and a new handle each time. Arm it with the run's
/// arguments, start it like any routine, and start it again once it has ended (or was stopped); the frame loop keeps
/// one handle for it. Starting it while it still runs is an error: check <see cref="IsRunning"/> and use a second
/// instance then.
/// </summary>
public abstract class ReusableRoutine : IEnumerator
{
    internal Coroutine? Handle;
    internal object? Scheduler;

    /// <summary>Whether a run of this body has started and not yet ended or been stopped.</summary>
    public bool IsRunning => Handle is { IsDone: false };

    /// <summary>What the run waits on after its last step (null: the next frame).</summary>
    public object? Current { get; protected set; }

    /// <summary>Runs the body to its next wait; false once it has ended.</summary>
    public abstract bool MoveNext();

    /// <summary>Not supported: arm the routine again instead.</summary>
    public void Reset() => throw new NotSupportedException("Arm the routine again instead.");
}
