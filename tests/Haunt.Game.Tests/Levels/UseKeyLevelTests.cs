/*
 * Plays levels 1, 2, 3 and 5 up to an objective, stops short of its trigger volume, looks at it
 * and presses use, then checks the same results that walking in or tapping would give. The
 * approach is borrowed from LevelRoutes where it is long: a test replays the recorded steps up to
 * a chosen one and walks the last stretch itself. AimAt must come before PressUse, because the
 * press acts on whatever State.useTarget holds after the look has settled. The last test presses
 * no use key; it holds the movement axes through the opening cut-scene.
 */
namespace Haunt.Game.Tests.Levels;

/// <summary>
/// The use key on the real levels: standing short of each objective, looking at it and pressing once does what
/// its volume or its on-screen button does, once; and the opening cut-scene holds the player.
/// </summary>
public sealed class UseKeyLevelTests : LevelPlaythroughTest
{
    PlayerState State => Player.GetComponent<PlayerState>()!;

    /// <summary>
    /// Takes a point in the level group's own coordinates, so a target upstairs needs
    /// FloorPlan.StoreyHeight added to y. The direction from the camera becomes a yaw measured from
    /// +Z towards +X and a pitch that is positive upwards: a target straight along +X gives yaw 90
    /// and pitch 0. Position the player first, since the angles hold only from where the camera
    /// stands now.
    /// </summary>
    void AimAt(float x, float y, float z)
    {
        Vector3 target = Group.transform.TransformPoint(new Vector3(x, y, z));
        PlayerLook look = EngineObject.FindObjectOfType<PlayerLook>()!;
        Vector3 to = Vector3.Normalize(target - Camera.main!.transform.position);
        look.yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        look.pitch = MathF.Asin(to.Y) * Mathf.Rad2Deg;
        // The angles are written directly, so frames must run before useTarget is read.
        Frames(2, WalkFrame);
    }

    /// <summary>
    /// One frame down and one frame up, so that a second call is a new press and not the first one
    /// still held.
    /// </summary>
    void PressUse()
    {
        TouchInput.SetButton(TouchInput.Use, true);
        Frames(1, WalkFrame);
        TouchInput.SetButton(TouchInput.Use, false);
        Frames(1, WalkFrame);
    }

    [Fact]
    public void Level_1_the_key_opens_the_storage_door_through_its_button_once()
    {
        EnterLevel(0);
        Seconds(21.5f, WaitFrame); // the opening
        Button doorButton = LevelObject("Door Button").GetComponent<Button>()!;
        int clicks = 0;
        // Counting onClick shows that the key goes through the button's own event, not round it.
        doorButton.onClick.AddListener(() => clicks++);
        WalkTo(Group.transform.TransformPoint(new Vector3(4.6f, 0f, 4.5f)));
        AimAt(6f, 1.3f, 4.5f);
        Assert.Equal("Open door", State.useTarget?.UsePrompt);

        PressUse();
        Assert.Equal(1, clicks);
        Assert.False(doorButton.gameObject.activeSelf);
        Assert.True(LevelObject("Storage Door").GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("DoorOpen"));
        // The button is inactive by now, so the count must stay at 1.
        PressUse();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Level_2_the_key_turns_the_valve_once_from_outside_its_volume()
    {
        EnterLevel(1);
        // The comparison with a new Expect works by value, so playing stops just before the steam
        // check. The one step at X 21 is the walk into the valve's volume; playing it would turn
        // the valve without the key.
        foreach (RouteStep step in LevelRoutes.All.Single(r => r.Index == 1).Steps.TakeWhile(s => s != new Expect("Steam", false)))
            if (step is not WalkTo { X: 21f }) Play(step); // up the stairs to the tank room, short of the valve
        // About 2 m from the route's valve point at (21, 13.9).
        WalkTo(Group.transform.TransformPoint(new Vector3(19.6f, 0f, 12.4f)));
        ValveController valve = LevelObject("Valve").GetComponent<ValveController>()!;
        AimAt(21f, FloorPlan.StoreyHeight + 1.3f, 14.55f);
        Assert.False(valve.stop);
        Assert.Equal("Turn valve", State.useTarget?.UsePrompt);

        PressUse();
        Assert.True(valve.stop);
        Assert.False(LevelObject("Steam").activeSelf);
        Assert.True(LevelObject("Key").activeSelf);
        Assert.Null(State.useTarget); // nothing left to use: a second press cannot fire it again
        // The valve object outlasts the press for a while and must be inactive after 3.2 s.
        Seconds(3.2f, WaitFrame);
        Assert.False(valve.gameObject.activeSelf);
    }

    [Fact]
    public void Level_3_the_key_cuts_the_wire_and_opens_the_keypad()
    {
        EnterLevel(2);
        RouteStep[] route = LevelRoutes.All.Single(r => r.Index == 2).Steps;
        // The route passes this point twice, going to the wire and coming back; IndexOf finds the
        // first, and the + 1 in the slice includes it.
        int inFuseRoom = Array.IndexOf(route, new WalkTo(40.5f, 16.5f));
        foreach (RouteStep step in route[..(inFuseRoom + 1)]) Play(step);
        WalkTo(Group.transform.TransformPoint(new Vector3(38.5f, 0f, 21.9f))); // short of the cutter's reach
        AimAt(39f, FloorPlan.StoreyHeight + 1.2f, 23.6f);
        Assert.Equal("Cut wire", State.useTarget?.UsePrompt);
        PressUse();
        Assert.True(LevelObject("LevelEnd").activeSelf);
        Assert.False(LevelObject("Current").activeSelf);

        int wireCut = Array.IndexOf(route, new Expect("Current", false));
        // The search starts at the wire because the route also reaches the sitting room earlier,
        // when fetching the key. Replay resumes after the check on the current, which leaves out
        // the walk into the wire that the key press has replaced.
        int inSittingRoom = Array.IndexOf(route, new WalkTo(31.5f, 4.5f), wireCut);
        foreach (RouteStep step in route[(wireCut + 1)..(inSittingRoom + 1)]) Play(step);
        WalkTo(Group.transform.TransformPoint(new Vector3(34f, 0f, 10f))); // short of the keypad's volume
        AimAt(35.7f, 1.4f, 11.84f);
        Assert.Equal("Use keypad", State.useTarget?.UsePrompt);
        PressUse();
        Assert.True(LevelObject("Keypad Panel").activeSelf);
        Assert.False(LevelObject("Keypad Hint").activeSelf);
    }

    [Fact]
    public void Level_5_the_key_at_the_hand_switch_calls_the_hand_action_which_ends_the_level()
    {
        EnterLevel(4);
        // The index alone may not pick out one route here, so the final Tap selects the one that
        // ends on a button.
        RouteStep[] route = LevelRoutes.All.Single(r => r.Index == 4 && r.Steps[^1] is Tap).Steps;
        foreach (RouteStep step in route.TakeWhile(s => s != new WalkTo(22.5f, 0.7f))) Play(step); // into the junk room
        WalkTo(Group.transform.TransformPoint(new Vector3(22.5f, FloorPlan.StoreyHeight, 1.8f)));
        // Must still be false here, or the check after the press would prove nothing.
        Assert.False(GameManager.instance!.handanim); // not standing in the switch's volume
        AimAt(22.5f, FloorPlan.StoreyHeight + 1.4f, 0.2f);
        Assert.Equal("Use hand switch", State.useTarget?.UsePrompt);

        PressUse();
        Assert.True(GameManager.instance.handanim);
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, 2.5f, WaitFrame));
    }

    [Fact]
    public void The_opening_holds_a_player_who_presses_forward_and_turns_until_the_controls_come_back()
    {
        EnterLevel(0);
        Vector3 start = Player.transform.position;
        PlayerLook look = EngineObject.FindObjectOfType<PlayerLook>()!;
        float yaw = look.yaw;
        // Both axes stay held through the two waits, so the same input is first ignored and then
        // obeyed.
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        TouchInput.SetAxis(TouchInput.LookX, 1f);

        // Stops just short of 17 s, when the controls return; the next wait carries on to 17.8 s.
        Seconds(16.8f, WalkFrame); // the cut-scene camera for 15 s, then the fade
        Assert.True(Vector3.Distance(start, Player.transform.position) < 0.05f, $"The player walked to {Local(Player.transform.position)}.");
        Assert.Equal(yaw, look.yaw, 3);

        Seconds(1f, WalkFrame); // the controls are back
        Assert.True(Vector3.Distance(start, Player.transform.position) > 0.5f);
        Assert.NotEqual(yaw, look.yaw);
        // The axes are set through static calls, so they are released here and not left pressed.
        TouchInput.SetAxis(TouchInput.Vertical, 0f);
        TouchInput.SetAxis(TouchInput.LookX, 0f);
    }
}
