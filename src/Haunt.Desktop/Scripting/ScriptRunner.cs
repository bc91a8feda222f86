using System.Numerics;
using Haunt.Desktop.Input;

namespace Haunt.Desktop.Scripting;

/// <summary>
/// Plays an <see cref="InputScript"/> one frame at a time at the fixed step's frames per second, so a script replays the
/// same way however fast the machine draws. Failed expectations are counted; the program exits non-zero.
/// </summary>
internal sealed class ScriptRunner
{
    readonly InputScript script;
    readonly ScriptedInput input;
    int next;
    int waitFrames;
    InputBinding? releaseAfterWait;
    InputBinding? tapped;
    Vector2 clickAt;
    int clickFrames;
    ScriptCommand? walk;
    int walkFrames;
    bool walkStartedHeld;
    static readonly InputBinding[] MoveKeys = new[] { "W", "A", "S", "D" }.Select(Binding).ToArray();

    public ScriptRunner(InputScript script, ScriptedInput input)
    {
        this.script = script;
        this.input = input;
    }

    public bool Finished => next >= script.Commands.Count && waitFrames == 0 && clickFrames == 0 && walk is null;
    public bool QuitRequested { get; private set; }
    public int FailedExpectations { get; private set; }

    /// <summary>Frames to advance without drawing before the next drawn frame (a "skip").</summary>
    public int SkipFrames { get; private set; }

    /// <summary>Called once before each drawn frame; sets up the scripted input for it.</summary>
    public void BeforeFrame(IScriptTarget target)
    {
        SkipFrames = 0;
        if (tapped is InputBinding t)
        {
            input.Set(t, false);
            tapped = null;
        }
        if (clickFrames > 0)
        {
            // A click holds the script: pressed on one frame, released two frames later, then one frame to react.
            if (--clickFrames == 1) input.PointerUp = clickAt;
            return;
        }
        if (walk is ScriptCommand walking && Steer(walking, target)) return;
        if (waitFrames > 0)
        {
            if (--waitFrames > 0) return;
            if (releaseAfterWait is InputBinding held)
            {
                input.Set(held, false);
                releaseAfterWait = null;
            }
        }
        while (next < script.Commands.Count && waitFrames == 0 && SkipFrames == 0 && !QuitRequested)
            if (Execute(script.Commands[next++], target)) break;
    }

    /// <summary>Runs one command; true when it uses up the current frame.</summary>
    bool Execute(ScriptCommand c, IScriptTarget target)
    {
        switch (c.Verb)
        {
            case ScriptVerb.Wait:
                waitFrames = Math.Max(1, (int)MathF.Round(c.A * FixedStep.FramesPerSecond));
                return true;
            case ScriptVerb.Skip:
                SkipFrames = Math.Max(1, (int)MathF.Round(c.A * FixedStep.FramesPerSecond));
                return true;
            case ScriptVerb.Key:
                tapped = Binding(c.Text);
                input.Set(tapped.Value, true);
                return true;
            case ScriptVerb.Hold:
                releaseAfterWait = Binding(c.Text);
                input.Set(releaseAfterWait.Value, true);
                waitFrames = Math.Max(1, (int)MathF.Round(c.A * FixedStep.FramesPerSecond));
                return true;
            case ScriptVerb.Down or ScriptVerb.Up:
                input.Set(Binding(c.Text), c.Verb == ScriptVerb.Down);
                return false;
            case ScriptVerb.Look:
                input.MouseDelta = new Vector2(c.A, c.B);
                return true;
            case ScriptVerb.WalkTo:
                walk = c;
                // Time for a slow walk there from the far side of a big house, then the walk gives up.
                walkFrames = 90 * FixedStep.FramesPerSecond;
                walkStartedHeld = target.TryPlayerOnFloor(out _, out _, out bool heldAtStart) && heldAtStart;
                return Steer(c, target);
            case ScriptVerb.Wheel:
                input.Wheel = c.A;
                return true;
            case ScriptVerb.Click:
                Press(target.FromReference(new Vector2(c.A, c.B)));
                return true;
            case ScriptVerb.ClickButton:
                if (target.TryFindButton(c.Text, out Vector2 centre))
                {
                    Press(centre);
                    return true;
                }
                Fail(c, $"no visible button '{c.Text}'. Visible: {string.Join(", ", target.VisibleButtons())}");
                return false;
            case ScriptVerb.Screenshot:
                // Taken at the end of this frame, before any later command changes what is shown.
                target.RequestScreenshot(c.Text);
                return true;
            case ScriptVerb.Log:
                Debug.Log("script: " + c.Text);
                return false;
            case ScriptVerb.ExpectText:
                if (!target.VisibleTexts().Any(t => t.Contains(c.Text, StringComparison.Ordinal)))
                    Fail(c, $"no visible text contains '{c.Text}'.");
                return false;
            case ScriptVerb.Dump:
                Console.WriteLine("texts: " + string.Join(" | ", target.VisibleTexts().Select(t => t.Replace('\n', ' '))));
                Console.WriteLine("buttons: " + string.Join(" | ", target.VisibleButtons()));
                return false;
            case ScriptVerb.Quit:
                QuitRequested = true;
                return true;
            case ScriptVerb.Crash:
                throw new InvalidOperationException($"The input script asked for a crash (line {c.Line}).");
            case ScriptVerb.CrashThread:
                new Thread(() => throw new InvalidOperationException($"The input script asked for a crash on a thread (line {c.Line}).")) { Name = "script crash", IsBackground = true }.Start();
                return true;
        }
        return false;
    }

    /// <summary>
    /// One frame of a walk: the move keys that point nearest the target, and the view turned towards it as a player
    /// would; false once there, once the game takes the controls, or given up, with the keys let go.
    /// </summary>
    bool Steer(ScriptCommand c, IScriptTarget target)
    {
        var goal = new Vector2(c.A, c.B);
        bool found = target.TryPlayerOnFloor(out Vector2 at, out Vector2 forward, out bool held);
        Vector2 to = goal - at;
        // What the player walked into took their controls (a keypad, the end of the level): the walk is over.
        bool stopped = held && !walkStartedHeld;
        if (found && !stopped && to.Length() > WalkArrival && --walkFrames > 0)
        {
            Vector2 direction = Vector2.Normalize(to), right = new(forward.Y, -forward.X);
            float ahead = Vector2.Dot(direction, forward), side = Vector2.Dot(direction, right);
            // Within 67.5° of a key's direction: eight headings, corrected every frame.
            const float Press = 0.38f;
            input.Set(MoveKeys[0], ahead > Press);
            input.Set(MoveKeys[1], side < -Press);
            input.Set(MoveKeys[2], ahead < -Press);
            input.Set(MoveKeys[3], side > Press);
            float turn = MathF.Atan2(side, ahead) * 180f / MathF.PI;
            input.MouseDelta = new Vector2(Math.Clamp(turn * 0.5f, -12f, 12f), 0f);
            return true;
        }
        foreach (InputBinding key in MoveKeys) input.Set(key, false);
        walk = null;
        if (!found) Fail(c, "no player in a level to walk.");
        else if (!stopped && to.Length() > WalkArrival) Fail(c, $"the walk to ({c.A}, {c.B}) stopped at ({at.X:F1}, {at.Y:F1}).");
        return false;
    }

    const float WalkArrival = 0.3f;

    void Press(Vector2 at)
    {
        input.PointerDown = at;
        clickAt = at;
        clickFrames = 3;
    }

    void Fail(ScriptCommand c, string why)
    {
        FailedExpectations++;
        Debug.LogError($"script line {c.Line}: {why}");
    }

    static InputBinding Binding(string text) =>
        InputBinding.TryParse(text, out InputBinding b) ? b : throw new InvalidOperationException("checked when parsed");
}
