namespace Haunt.Game.Npc;

/// <summary>
/// A game-time wait that can be re-armed and yielded again, for waits whose length changes from one use to the next
/// (a new WaitForSeconds each time would allocate in the frame loop).
/// </summary>
internal sealed class GameTimeWait : CustomYieldInstruction
{
    double until;

    /// <summary>Arms the wait to end <paramref name="seconds"/> of game time from now and returns it for yielding.</summary>
    public GameTimeWait For(float seconds)
    {
        until = Time.timeAsDouble + seconds;
        return this;
    }

    public override bool keepWaiting => Time.timeAsDouble < until;
}
