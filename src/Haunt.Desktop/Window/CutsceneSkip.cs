using Haunt.Desktop.Input;

namespace Haunt.Desktop.Window;

/// <summary>
/// The skip key of a cut-scene. A skip fast-forwards the game, undrawn and in fixed steps, until the cut-scene hands
/// the player back (its controls return) or a panel comes up (the closing's completion panel): the very frames the
/// timed road would play, so the cut-scene's every step still happens, in order, and the level is left as it would
/// have been. A little of the way runs each shown frame, so the window stays responsive.
/// </summary>
internal sealed class CutsceneSkip
{
    /// <summary>Two seconds of game time per shown frame: the longest cut-scene passes in a few frames.</summary>
    const int FramesPerShown = 2 * FixedStep.FramesPerSecond;

    /// <summary>A minute of game time at most: a cut-scene that never lets go does not hold the window for ever.</summary>
    const int MostFrames = 60 * FixedStep.FramesPerSecond;

    readonly PlayerReadout readout;
    readonly Func<bool> playing;
    int run = -1;

    /// <param name="playing">Whether the level is in play with no panel or ad over it.</param>
    public CutsceneSkip(PlayerReadout readout, Func<bool> playing)
    {
        this.readout = readout;
        this.playing = playing;
    }

    public bool Skipping => run >= 0;

    /// <summary>Starts a skip when the skip key (as bound in the settings) went down this frame.</summary>
    public void Read(DesktopInput input)
    {
        if (input.Pressed(InputAction.SkipCutscene)) Request();
    }

    /// <summary>The key was pressed: starts a skip when a cut-scene holds the player.</summary>
    public void Request()
    {
        readout.Refresh();
        if (Skipping || !readout.Held || !playing()) return;
        run = 0;
        Debug.Log("Cut-scene skipped: playing on to its end.");
    }

    /// <summary>Runs this frame's share of a skip with <paramref name="step"/>, one fixed frame at a time; how many ran.</summary>
    public int Advance(Action step)
    {
        if (!Skipping) return 0;
        int ran = 0;
        while (ran < FramesPerShown && run < MostFrames && readout.Held && playing())
        {
            step();
            ran++;
            run++;
        }
        if (ran < FramesPerShown || run >= MostFrames)
        {
            Debug.Log($"Cut-scene skip ended after {run / (float)FixedStep.FramesPerSecond:0.0} s of game time.");
            run = -1;
        }
        return ran;
    }
}
