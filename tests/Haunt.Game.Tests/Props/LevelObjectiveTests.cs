
/*
 * Loads the game scene through Play, which chooses the level, dismisses the mission statement and
 * fills the player, group and completePanel fields; each test calls it before anything else. Steps
 * are then taken with Visit, which puts the player straight into a volume, with Tap for buttons,
 * and with WalkNorthFrom where a door has to stop or admit a walking player. Tests follow the
 * order of the level's own chain, because later objects often stay inactive until an earlier step
 * switches them on. Waits run slightly longer than the effect they wait for, since the state is
 * checked right after them.
 */
namespace Haunt.Game.Tests.Props;

/// <summary>Each level's objective chain in the real game scene, played by putting the player where each step is.</summary>
public sealed class LevelObjectiveTests : GameTest
{
    const float Frame = 1f / 30f;
    GameObject player = null!;
    GameObject group = null!;
    GameObject completePanel = null!;

    public LevelObjectiveTests() => HauntGame.Configure(Host);

    void Play(int level)
    {
        // Chosen before the scene loads, because the level controller starts with the scene and
        // switches on the level picked here.
        MenuManager.checklevel = level;
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1, Frame);
        EngineObject.FindObjectOfType<SS_missionsstatement>()!.OK();
        Frames(2, Frame); // the level controller starts, then the level it switched on
        player = GameObject.FindWithTag("Player")!;
        group = GameManager.instance!.Levels[level]!;
        completePanel = EngineObject.FindObjectOfType<CompletePlayerPref>(includeInactive: true)!.gameObject;
        Assert.True(group.activeInHierarchy);
    }

    /// <summary>
    /// Searches inactive objects too, since later steps of a level are still switched off when a
    /// test asks for them. If several match, the first in the hierarchy is returned; if none does,
    /// the result is null despite the "!".
    /// </summary>
    T Find<T>() where T : Component => group.GetComponentInChildren<T>(includeInactive: true)!;

    /// <summary>
    /// Throws if the level has no object of that name, and takes the first if several share it.
    /// Only this level's group is searched.
    /// </summary>
    GameObject Named(string name) =>
        group.GetComponentsInChildren<Transform>(includeInactive: true).First(t => t.name == name).gameObject;

    /// <summary>Stands the player in the volume for a few frames.</summary>
    void Visit(Component volume)
    {
        // The player is set down, not walked, so doors and walls on the way do not hold it back.
        // The frames that follow let the volume notice it.
        player.transform.position = volume.transform.position;
        Frames(3, Frame);
    }

    /// <summary>Walks the player north from a point of the level until the completion panel shows or time runs out.</summary>
    // From a point on the floor of the level, whichever storey the player stood on before.
    bool WalkNorthFrom(Vector3 levelPoint, float seconds)
    {
        Vector3 at = group.transform.position + levelPoint;
        // The player's origin lies above its feet, so OriginHeight is added to stand it on the
        // floor. With no rotation it faces positive Z, and pushing the vertical axis walks it
        // north.
        player.transform.position = new Vector3(at.X, at.Y + ScenePlayer.OriginHeight, at.Z);
        player.transform.rotation = Quaternion.Identity;
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        // Running out of time is not a failure here: callers that only want the player moved
        // ignore the result and check its position.
        bool arrived = Host.RunUntil(() => completePanel.activeSelf, seconds, Frame);
        // The axis keeps its value until it is set again, so without this the player would walk on
        // through the steps that follow.
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        return arrived;
    }

    /// <summary>
    /// Fails at once if the click is not taken, so a covered or missing button does not show up
    /// later as a puzzling state.
    /// </summary>
    void Tap(string name) => Assert.True(UIInput.Click(Named(name).GetComponent<RectTransform>()!), $"'{name}' took no tap.");

    static bool Playing(GameObject animated, string state) =>
        animated.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName(state);

    [Fact]
    public void The_first_level_opens_with_the_cut_scene_and_its_door_button()
    {
        Play(0);
        GameObject controls = GameManager.instance!.controls!, grumbo = Named("grumbo");
        Assert.False(controls.activeSelf);
        Assert.True(Named("Cutscene Camera").activeSelf);

        Tap("Door Button");
        Frames(1, Frame);
        Assert.True(Playing(Named("Storage Door"), PropAnimations.DoorOpen));
        Assert.False(Named("Door Button").activeSelf);

        // Long enough for the cut scene to finish, which hands back the controls and clears away
        // its camera, its figure and its text.
        Seconds(21.1f, Frame);
        Assert.True(controls.activeSelf);
        Assert.False(Named("Cutscene Camera").activeSelf);
        Assert.False(grumbo.activeSelf);
        Assert.False(Named("Opening Text").activeSelf);

        Visit(Find<DoorTrigger>());
        Assert.True(Named("Laundry Door").GetComponent<Animator>()!.enabled);
        Assert.True(Named("Laundry Text").activeSelf);

        // The back door is dead and says so until the key is taken from the laundry.
        LevelComplete end = Find<LevelComplete>();
        Assert.False(end.gameObject.activeSelf);
        Visit(Find<LockedNotice>());
        Assert.True(Named("Back Door Locked Text").activeSelf);
        Assert.False(completePanel.activeSelf);
        Visit(Find<TriggerManager>());
        Assert.False(Named("Back Door Locked Text").activeSelf); // walked away from the door
        Assert.True(end.gameObject.activeSelf);
        Assert.True(Named("Key Text").activeSelf);
        Assert.False(Named("Back Door Key").activeSelf);
        // The same spot as before, not the exit itself: with the key taken the notice stays
        // silent, and the exit volume that is now switched on there completes the level.
        Visit(Find<LockedNotice>());
        Assert.False(Named("Back Door Locked Text").activeSelf);
        Assert.True(completePanel.activeSelf);
    }

    [Fact]
    public void The_boiler_room_puts_out_its_fire_and_the_valve_stops_the_steam()
    {
        Play(1);
        Assert.False(Named("Fire").activeSelf);
        Assert.True(Named("Boiler Text").activeSelf);

        ValveController valve = Find<ValveController>();
        Visit(valve);
        Assert.False(Named("Steam").activeSelf);
        Assert.True(Named("Key").activeSelf);
        // The valve object outlives its turning for a while, so its disappearance is checked after
        // three seconds and not along with the steam.
        Seconds(3f, Frame);
        Assert.False(valve.gameObject.activeSelf);

        Visit(Find<TriggerManager>());
        Counter pressure = Find<Counter>();
        Assert.True(pressure.gameObject.activeSelf);
        // The count takes about ten seconds to reach 100; the extra 0.2 s keeps the check clear of
        // the last step.
        Seconds(10.2f, Frame);
        Assert.Equal("100", pressure.scoreUI!.text);
        Visit(Find<LevelComplete>());
        Assert.True(completePanel.activeSelf);
    }

    [Fact]
    public void The_wiring_exit_opens_only_after_the_cut_and_the_keypad_takes_the_code_from_its_buttons()
    {
        Play(2);
        LevelComplete end = Find<LevelComplete>();
        Assert.False(end.gameObject.activeSelf);

        Visit(Find<WireCut>());
        Assert.True(end.gameObject.activeSelf);
        Assert.True(Named("Power Off Text").activeSelf);
        Assert.False(Named("Current").activeSelf);

        // The locked door holds the player back.
        WalkNorthFrom(new Vector3(34.5f, 0f, 10.5f), 3f);
        // Measured from the level's own origin, wherever the group stands. The walk starts at Z =
        // 10.5: a shut door must keep the player below 12, and the same walk must pass 14 once the
        // door is open.
        Assert.True(player.transform.position.Z - group.transform.position.Z < 12f, $"walked through to {player.transform.position}");

        CodePanel keypad = Find<CodePanel>();
        Visit(keypad);
        Assert.True(keypad.Panel!.activeSelf);
        Assert.False(Named("Keypad Hint").activeSelf);
        foreach (string digit in new[] { "1", "2", "3", "4" }) Tap("Key " + digit);
        Frames(2, Frame);
        // Compared letter for letter with what the panel shows, spelling included.
        Assert.Equal("Acess Denied", keypad.codetext!.text);
        // Lets the refusal pass before the next code is typed.
        Seconds(1.1f, Frame);
        foreach (string digit in new[] { "3", "9", "5", "7" }) Tap("Key " + digit);
        Frames(1, Frame);
        Assert.True(Named("Keypad Door").GetComponent<Animator>()!.enabled);
        Assert.False(keypad.Panel.activeSelf);

        Seconds(1.5f, Frame); // the door swings open
        WalkNorthFrom(new Vector3(34.5f, 0f, 10.5f), 3f);
        Assert.True(player.transform.position.Z - group.transform.position.Z > 14f, $"stopped at {player.transform.position}");
        Visit(end);
        Assert.True(completePanel.activeSelf);
    }

    [Fact]
    public void The_game_panels_cover_the_level_keypad()
    {
        Play(2);
        CodePanel keypad = Find<CodePanel>();
        Visit(keypad);
        GameManager.instance!.Paused();
        // Clicks directly instead of through Tap, which would fail if the click were not taken.
        // What counts is that the keypad's entry stays empty while the game panel lies over it.
        UIInput.Click(Named("Key 5").GetComponent<RectTransform>()!);
        Frames(1, Frame);
        Assert.Equal("", keypad.codetextvalue);

        // With the panel gone the same key works, which shows that it was the cover that had
        // stopped it.
        GameManager.instance.Resume();
        Tap("Key 5");
        Assert.Equal("5", keypad.codetextvalue);
    }

    [Fact]
    public void The_keypad_closes_by_hand_and_opens_again_on_the_next_walk_in_with_its_entry()
    {
        Play(2);
        CodePanel keypad = Find<CodePanel>();
        Visit(keypad);
        Tap("Key 3");
        Tap("Keypad Close");
        Assert.False(keypad.Panel!.activeSelf);

        // The keypad opens on walking in, so the player has to leave the volume, and a frame has
        // to notice that, before a second visit can open it.
        player.transform.position = group.transform.position;
        Frames(2, Frame);
        Visit(keypad);
        Assert.True(keypad.Panel.activeSelf);
        Assert.Equal("3", keypad.codetextvalue);
    }

    [Fact]
    public void The_cellar_spray_reveals_the_key_and_the_nest_burns_to_end_the_level()
    {
        Play(3);
        Visit(Find<Spray>());
        Assert.True(Named("Spray Mist").activeSelf);
        // Insects and key change places by the time the spray has run for three seconds, so
        // neither is checked straight after the visit.
        Seconds(3.1f, Frame);
        Assert.False(Named("Insects").activeSelf);
        Assert.True(Named("Key").activeSelf);
        Assert.True(Named("Key Text").activeSelf);

        Visit(Find<LevelCompleterfor2>());
        Assert.True(Named("Flames").activeSelf);
        Assert.True(Named("Ending Camera").activeSelf);
        Assert.False(Named("Nest").activeSelf);
        Seconds(3.1f, Frame);
        Assert.True(completePanel.activeSelf);
    }

    [Fact]
    public void In_the_attic_the_hand_switch_lets_the_hand_finish_the_level()
    {
        Play(4);
        Boolcheck handSwitch = Find<Boolcheck>();
        Assert.False(handSwitch.gameObject.activeSelf); // dark until the nursery key is taken
        Visit(Find<TriggerManager>());
        Visit(handSwitch);
        Assert.True(GameManager.instance!.handanim);
        // The visit has only raised handanim; this call starts the hand, and the panel is up about
        // two seconds later.
        GameManager.instance.LongHands();
        Seconds(2.1f, Frame);
        Assert.True(completePanel.activeSelf);
    }

    [Fact]
    public void In_the_nursery_the_trap_closes_on_the_monster_and_the_panel_follows()
    {
        Play(4);
        cutscene2 closing = Find<cutscene2>();
        Assert.False(closing.gameObject.activeSelf);
        // The key downstairs arms the nursery door, which opens as the player comes up to it.
        GameObject opener = Named("Nursery Door Trigger");
        Assert.False(opener.activeSelf);
        Visit(Find<TriggerManager>());
        // Find returns the first TriggerManager in the level, so the name confirms that the one
        // just visited was the nursery key.
        Assert.Equal("Nursery Key", Find<TriggerManager>().name);
        Assert.True(opener.activeSelf);
        // Visit needs nothing but a position, so a transform serves where the type of the volume
        // is of no interest.
        Visit(opener.transform);
        Assert.True(Named("Nursery Door").GetComponent<Animator>()!.enabled);
        Visit(Named("Trap Trigger").transform);
        Assert.True(closing.gameObject.activeSelf);
        Seconds(3.1f, Frame);
        Assert.True(Named("Trap").activeSelf);
        Assert.True(Playing(Named("grumbo"), PropAnimations.Cry));
        Assert.False(Named("Bait").activeSelf);
        Assert.False(closing.hand!.activeSelf);
        // The panel comes after the trap: still hidden at 3.1 s, when the trap has closed, and
        // shown by 5.1 s.
        Assert.False(completePanel.activeSelf);
        Seconds(2f, Frame);
        Assert.True(completePanel.activeSelf);
    }
}
