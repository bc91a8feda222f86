namespace Haunt.Engine.Timing;

/// <summary>Base of the objects a routine yields to wait on something.</summary>
public abstract class YieldInstruction
{
}

/// <summary>Waits a duration of game time (stands still at time scale 0). Safe to cache and yield again.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    /// <summary>The game time to wait, in seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Waits a duration of real time (runs on at time scale 0). Safe to cache and yield again.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    /// <summary>The real time to wait, in seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>A wait that asks <see cref="keepWaiting"/> every frame.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    /// <summary>Whether the routine keeps waiting; asked once a frame.</summary>
    public abstract bool keepWaiting { get; }
}

/// <summary>Waits until the predicate holds, checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction
{
    /// <summary>True until the predicate holds.</summary>
    public override bool keepWaiting => !predicate();
}

/// <summary>Waits while the predicate holds, checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    /// <summary>True while the predicate holds.</summary>
    public override bool keepWaiting => predicate();
}

/// <summary>Resumes at the end of the current frame, after late updates.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
