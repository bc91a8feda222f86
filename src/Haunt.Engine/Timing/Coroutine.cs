using System.Collections;

namespace Haunt.Engine.Timing;

/// <summary>Handle of a running routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal static readonly Coroutine Finished = new(null, null) { IsDone = true };

    internal Coroutine(Behaviour? owner, IEnumerator? body)
    {
        Owner = owner;
        Body = body;
    }

    internal Behaviour? Owner;
    internal IEnumerator? Body;
    internal WaitKind Kind;
    internal double ResumeAt;
    internal int YieldFrame;
    internal Coroutine? WaitingFor;
    internal CustomYieldInstruction? Custom;
    internal int Index; // place in the scheduler's list, kept for reused handles

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Routine,
        Custom,
        EndOfFrame,
    }
}
