/*
 * Checks the use key from both ends: the prompt PlayHud builds for a door in front of the player,
 * and the keys that KeypadKeys types into an open CodePanel. The tests build small scenes in a
 * real engine host and drive them with scripted keys through Frame. KeypadKeys and the prompt
 * share one PlayerReadout, while the key's name comes from the shared settings. Dispose clears the
 * game's static state, which the pause test fills with a GameManager.
 */
using Haunt.Desktop.Input;
using Haunt.Desktop.Interface;
using Haunt.Desktop.Settings;
using Haunt.Game.Scenes;
using Raylib_cs;

namespace Haunt.Desktop.Tests.Input;

/// <summary>
/// The use key as the program shows and feeds it: the prompt under the crosshair names the bound key, and the
/// keyboard types on an open keypad.
/// </summary>
[Collection("window")]
public sealed class UseKeyDesktopTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });
    readonly GameSettings settings = new();
    readonly DesktopInput input;
    readonly GameInputBridge bridge;
    readonly PlayerReadout readout = new();
    readonly KeypadKeys keypadKeys;

    public UseKeyDesktopTests()
    {
        GameLayers.Name(host);
        input = new DesktopInput(settings);
        bridge = new GameInputBridge(input, new GameSession(host));
        keypadKeys = new KeypadKeys(input, readout);
    }

    public void Dispose()
    {
        GameStatics.Reset();
        host.Dispose();
    }

    /// <summary>
    /// Holds the given keys down for this one frame and lets them go afterwards, so the same key
    /// can be pressed again in the next call. KeypadKeys runs before the bridge because its result
    /// tells the bridge whether the pause key has been used up.
    /// </summary>
    void Frame(params KeyboardKey[] keys)
    {
        foreach (KeyboardKey k in keys) input.Script.Set(InputBinding.Key(k), true);
        input.Poll(mouseLook: false, discardMouseDelta: true);
        bool taken = keypadKeys.Apply();
        bridge.Apply(playing: false, pauseKeyTaken: taken);
        host.Step(1f / 60f);
        input.Script.EndFrame();
        foreach (KeyboardKey k in keys) input.Script.Set(InputBinding.Key(k), false);
    }

    [Fact]
    public void The_prompt_names_the_use_key_as_bound()
    {
        host.Build(() =>
        {
            // The box is centred at -0.5 and 1 high, so its top lies at height 0, where the player
            // is placed. The door's trigger stands 1.5 ahead and reaches from the floor to 2.4.
            new GameObject("Floor").AddComponent<BoxCollider>(b =>
            {
                b.center = new Vector3(0f, -0.5f, 0f);
                b.size = new Vector3(20f, 1f, 20f);
            });
            PlayerKit.Create(Vector3.Zero);
            var volume = new GameObject("Door Trigger");
            volume.transform.position = new Vector3(0f, 1.2f, 1.5f);
            volume.AddComponent<BoxCollider>(b =>
            {
                b.size = new Vector3(1f, 2.4f, 0.5f);
                b.isTrigger = true;
            });
            volume.AddComponent<DoorTrigger>();
        });
        host.Run(0.5f);
        // The text drawer may be null because the test only reads Prompt and draws nothing.
        var hud = new PlayHud(settings, readout, text: null!);
        readout.Refresh();
        Assert.Equal("[F] Open door", hud.Prompt);

        var rebinder = new Rebinder(settings.Bindings);
        Assert.True(rebinder.Offer(InputAction.Use, InputBinding.Key(KeyboardKey.G)));
        // The readout is not refreshed after the rebinding, so Prompt has to look up the key's
        // name each time it is read.
        Assert.Equal("[G] Open door", hud.Prompt);
        Assert.True(rebinder.Offer(InputAction.Use, InputBinding.Mouse(MouseButton.Middle)));
        Assert.Equal("[Middle mouse button] Open door", hud.Prompt);
    }

    /// <summary>
    /// Builds a door and a keypad and steps once so that the components start. The door's Animator
    /// begins disabled, which makes its being enabled later the sign that the door was opened.
    /// </summary>
    CodePanel OpenKeypad()
    {
        CodePanel keypad = null!;
        host.Build(() =>
        {
            var door = new GameObject("Door");
            door.AddComponent<Animator>(a => a.enabled = false);
            var panel = new GameObject("Keypad Panel");
            var trigger = new GameObject("Keypad");
            keypad = trigger.AddComponent<CodePanel>(c =>
            {
                c.door = door;
                c.Panel = panel;
                c.trigger = trigger;
            });
        });
        host.Step(1f / 60f);
        return keypad;
    }

    [Fact]
    public void Number_keys_and_the_numeric_pad_type_the_code_and_the_door_opens()
    {
        CodePanel keypad = OpenKeypad();
        Frame(KeyboardKey.Three);
        Frame(KeyboardKey.Kp9);
        Frame(KeyboardKey.Five);
        Assert.Equal("395", keypad.codetextvalue);
        // The last digit and Enter go down in the same frame, and the door must open all the same.
        // The empty frame after it gives the keypad one more step before the checks.
        Frame(KeyboardKey.Seven, KeyboardKey.Enter);
        Frame();
        Assert.True(keypad.door!.GetComponent<Animator>()!.enabled);
        Assert.False(keypad.Panel!.activeSelf);
    }

    [Fact]
    public void Backspace_clears_like_the_pads_clear_button_and_esc_closes_it_without_pausing()
    {
        CodePanel keypad = OpenKeypad();
        GameObject pausedPanel = null!;
        host.Build(() =>
        {
            pausedPanel = new GameObject("PausedPanel");
            pausedPanel.SetActive(false);
            GameManager.instance = new GameObject("GameManager").AddComponent<GameManager>(g => g.PausedPanel = pausedPanel);
        });
        host.Step(1f / 60f);
        Frame(KeyboardKey.One);
        Frame(KeyboardKey.Two);
        // One press empties the whole entry: "12" becomes "" and not "1".
        Frame(KeyboardKey.Backspace);
        Assert.Equal("", keypad.codetextvalue);

        Frame(KeyboardKey.Four);
        // Escape is also the default pause key. The keypad must claim it, so the panel closes
        // while the pause panel stays hidden and time keeps running.
        Frame(KeyboardKey.Escape);
        Assert.False(keypad.Panel!.activeSelf);
        Assert.Equal("4", keypad.codetextvalue); // the entry stays for the next visit
        Assert.False(pausedPanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }
}
