using Haunt.Desktop.Input;
using Haunt.Desktop.Settings;
using Haunt.Desktop.Window;
using Raylib_cs;

namespace Haunt.Desktop.Tests.Window;

/// <summary>Skipping the opening cut-scene plays on to the moment it gives the player back, as the timed road does.</summary>
[Collection("window")]
public sealed class CutsceneSkipTests : IDisposable
{
    readonly List<EngineHost> hosts = [];

    public void Dispose()
    {
        GameStatics.Reset();
        foreach (EngineHost h in hosts) h.Dispose();
    }

    // The opening on a floor: the player held while the controls are away, then set at the start point, the camera
    // off, the text on for 4 s and the monster gone.
    (EngineHost Host, CutsceneStart Opening, GameObject Player) Opening()
    {
        var host = new EngineHost(new EngineOptions { Seed = 1 });
        hosts.Add(host);
        GameLayers.Name(host);
        GameStatics.Reset();
        MenuManager.checklevel = 0; // the first level, whose opening this is
        CutsceneStart opening = null!;
        GameObject player = null!;
        host.Build(() =>
        {
            new GameObject("Floor").AddComponent<BoxCollider>(b =>
            {
                b.center = new Vector3(0f, -0.5f, 0f);
                b.size = new Vector3(40f, 1f, 40f);
            });
            player = PlayerKit.Create(Vector3.Zero).Player;
            var controls = new GameObject("Controls");
            player.GetComponent<PlayerInput>()!.controls = controls;
            var start = new GameObject("Start");
            start.transform.position = new Vector3(6f, 0.1f, 4f);
            opening = new GameObject("Opening").AddComponent<CutsceneStart>(c =>
            {
                c.fpsplayer = player;
                c.controls = controls;
                c.positions = start;
                c.cam = new GameObject("Cutscene Camera");
                c.fadescreen = new GameObject("Fade");
                c.text = new GameObject("Opening Text");
                c.grumbo = new GameObject("grumbo");
                c.fadescreen.SetActive(false);
                c.text.SetActive(false);
            });
        });
        host.Step(FixedStep.FrameTime);
        return (host, opening, player);
    }

    [Fact]
    public void A_skip_stops_where_the_controls_come_back_in_the_state_the_timed_road_reaches()
    {
        (EngineHost skipped, CutsceneStart opening, GameObject player) = Opening();
        var readout = new PlayerReadout();
        bool playing = true;
        var skip = new CutsceneSkip(readout, () => playing);
        skipped.Run(1f);
        skip.Request();
        Assert.True(skip.Skipping);
        int frames = 0, shown = 0;
        while (skip.Skipping && shown++ < 100) frames += skip.Advance(() => skipped.Step(FixedStep.FrameTime));
        Assert.False(readout.Held);
        Assert.True(shown < 15, $"the skip took {shown} frames");
        // 17 s of the opening hold the player; one second had run before the key.
        Assert.InRange(frames, 16 * FixedStep.FramesPerSecond - 2, 16 * FixedStep.FramesPerSecond + 2);
        Assert.True(opening.controls!.activeSelf);
        Assert.False(opening.cam!.activeSelf);
        Assert.True(opening.text!.activeSelf); // what follows the hold still comes, in play
        Assert.True(opening.grumbo!.activeSelf);

        (EngineHost timed, CutsceneStart timedOpening, GameObject timedPlayer) = Opening();
        for (int i = 0; i < FixedStep.FramesPerSecond + frames; i++) timed.Step(FixedStep.FrameTime);
        Assert.Equal(timedPlayer.transform.position, player.transform.position);
        Assert.Equal(timedOpening.text!.activeSelf, opening.text.activeSelf);

        // The rest of the opening plays on after the skip: the text and the monster go 4 s later.
        skipped.Run(4.1f);
        Assert.False(opening.text.activeSelf);
        Assert.False(opening.grumbo.activeSelf);
    }

    [Fact]
    public void The_key_does_nothing_outside_a_cut_scene_and_a_panel_stops_a_skip()
    {
        (EngineHost host, CutsceneStart opening, _) = Opening();
        var readout = new PlayerReadout();
        bool playing = false;
        var skip = new CutsceneSkip(readout, () => playing);
        skip.Request();
        Assert.False(skip.Skipping); // paused: the key is not the cut-scene's

        playing = true;
        skip.Request();
        int frames = skip.Advance(() =>
        {
            host.Step(FixedStep.FrameTime);
            playing = Time.time < 1.5f; // a panel comes up at 1.5 s
        });
        Assert.False(skip.Skipping);
        Assert.InRange(frames, 85, 92);
        Assert.False(opening.controls!.activeSelf);

        host.Run(20f);
        Assert.True(opening.controls.activeSelf);
        skip.Request();
        Assert.False(skip.Skipping); // the player has the controls: nothing to skip
    }

    [Fact]
    public void The_skip_answers_the_key_it_is_bound_to_in_the_settings_and_no_longer_enter()
    {
        (EngineHost host, _, _) = Opening();
        host.Run(1f);
        var settings = new GameSettings();
        Assert.Equal(InputBinding.Key(KeyboardKey.Enter), settings.Binding(InputAction.SkipCutscene));
        settings.Bindings[InputAction.SkipCutscene] = InputBinding.Key(KeyboardKey.K);
        var input = new DesktopInput(settings);
        var skip = new CutsceneSkip(new PlayerReadout(), () => true);

        void Tap(KeyboardKey key)
        {
            input.Script.Set(InputBinding.Key(key), true);
            input.Poll(mouseLook: true, discardMouseDelta: true);
            skip.Read(input);
            input.Script.Set(InputBinding.Key(key), false);
            input.Script.EndFrame();
            input.Poll(mouseLook: true, discardMouseDelta: true);
        }

        Tap(KeyboardKey.Enter);
        Assert.False(skip.Skipping, "Enter still skips once the skip is bound to K");
        Tap(KeyboardKey.K);
        Assert.True(skip.Skipping);
    }
}
