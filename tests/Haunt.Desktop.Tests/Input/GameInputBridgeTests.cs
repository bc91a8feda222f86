/*
 * Feeds scripted keys and mouse motion through DesktopInput and GameInputBridge, then reads what
 * arrives in the static TouchInput axes and buttons. Tests set keys on input.Script and call
 * Frame, which polls, applies the bridge, steps the engine and closes the scripted frame. Keys
 * stay held from one Frame to the next until a test lets them go. TouchInput, GameManager.instance
 * and Time are static state, so Dispose resets the game's statics before it disposes the host.
 */
using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Raylib_cs;

namespace Haunt.Desktop.Tests.Input;

/// <summary>Scripted keys and mouse motion go through the bindings into the game's named axes and buttons.</summary>
[Collection("window")]
public sealed class GameInputBridgeTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });
    readonly GameSettings settings = new() { MouseSensitivity = 2f };
    readonly DesktopInput input;
    readonly GameInputBridge bridge;

    public GameInputBridgeTests()
    {
        input = new DesktopInput(settings);
        bridge = new GameInputBridge(input, new GameSession(host));
    }

    /// <summary>
    /// The order matters: the poll reads the script, the bridge passes the result on, and the step
    /// lets the game act on it. EndFrame comes last so that the script's frame is not closed before
    /// it has been used.
    /// </summary>
    void Frame(bool playing)
    {
        input.Poll(mouseLook: playing, discardMouseDelta: true);
        bridge.Apply(playing, pauseKeyTaken: false);
        host.Step(1f / 60f);
        input.Script.EndFrame();
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Held_keys_and_mouse_motion_reach_the_named_axes(bool invertY, float upSign)
    {
        settings.InvertY = invertY;
        input.Script.Set(InputBinding.Key(KeyboardKey.W), true);
        input.Script.Set(InputBinding.Key(KeyboardKey.D), true);
        input.Script.Set(InputBinding.Mouse(MouseButton.Left), true);
        input.Script.MouseDelta = new Vector2(10f, -5f); // right and up, in window pixels
        Frame(playing: true);

        // W and D together would give (1, 1), which is longer than a single key's push. Scaled to
        // length 1, each axis gets the square root of 0.5, about 0.707.
        float diagonal = MathF.Sqrt(0.5f);
        Assert.Equal(diagonal, TouchInput.GetAxis(TouchInput.Vertical), 4);
        Assert.Equal(diagonal, TouchInput.GetAxis(TouchInput.Horizontal), 4);
        // 10 counts at sensitivity 2 turn 20 counts' worth of degrees.
        float degreesRight = TouchInput.GetAxis(TouchInput.LookX) * DesktopInput.LookDegreesPerAxisUnit;
        // The mouse moved by -5, which is upward in window pixels. At sensitivity 2 that makes 10
        // counts up, and InvertY turns the sign round.
        float degreesUp = TouchInput.GetAxis(TouchInput.LookY) * DesktopInput.LookDegreesPerAxisUnit;
        Assert.Equal(20f * GameSettings.DegreesPerCountAtOne, degreesRight, 4);
        Assert.Equal(upSign * 10f * GameSettings.DegreesPerCountAtOne, degreesUp, 4);
        Assert.True(TouchInput.GetButton(TouchInput.Fire));
    }

    [Fact]
    public void Rebound_keys_count_and_nothing_reaches_the_player_while_the_interface_has_the_mouse()
    {
        settings.Bindings[InputAction.Jump] = InputBinding.Key(KeyboardKey.J);
        input.Script.Set(InputBinding.Key(KeyboardKey.J), true);
        input.Script.Set(InputBinding.Key(KeyboardKey.W), true);
        Frame(playing: true);
        Assert.True(TouchInput.GetButtonDown(TouchInput.Jump));

        // J and W are still held in the script, so the zero axis and the released button come from
        // playing being false and not from keys let go.
        Frame(playing: false);
        Assert.Equal(0f, TouchInput.GetAxis(TouchInput.Vertical));
        Assert.False(TouchInput.GetButton(TouchInput.Jump));
    }

    [Fact]
    public void The_pause_key_pauses_and_then_resumes_a_running_level()
    {
        GameObject panel = new("PausedPanel");
        panel.SetActive(false);
        GameManager level = null!;
        host.Build(() => level = new GameObject("GameManager").AddComponent<GameManager>(g => g.PausedPanel = panel));
        using (Debug.Capture()) host.Step(1f / 60f); // starts the level controller (it has no level groups here)
        GameManager.instance = level;

        // The first round presses Escape while playing and expects a pause, the second presses it
        // while paused and expects the level to run again. The key is let go for a whole frame in
        // between, so that the second press counts as a new one.
        foreach (bool expectPaused in new[] { true, false })
        {
            input.Script.Set(InputBinding.Key(KeyboardKey.Escape), true);
            Frame(playing: !expectPaused);
            input.Script.Set(InputBinding.Key(KeyboardKey.Escape), false);
            Frame(playing: !expectPaused);
            Assert.Equal(expectPaused, panel.activeSelf);
            Assert.Equal(expectPaused ? 0f : 1f, Time.timeScale);
        }
    }

    public void Dispose()
    {
        GameStatics.Reset();
        host.Dispose();
    }
}
