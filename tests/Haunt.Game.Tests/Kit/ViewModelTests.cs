/*
 * Checks what is drawn of the player: the hands and gun before the camera, and the full body in
 * third person. Most tests settle a TestPlayer with OnFloor, reach its ViewModel through View,
 * press a button with Tap and compare the transforms or active flags before and after. The two
 * that need the reaching hand or the body's materials build a ScenePlayer instead. Visibility is
 * read after a further frame, since the parts follow the camera state as the game steps.
 */
namespace Haunt.Game.Tests.Kit;

/// <summary>The hands and pistol of the first-person view, and the body the player has in third person.</summary>
public class ViewModelTests : GameTest
{
    TestPlayer OnFloor()
    {
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(80f, 1f, 80f));
        });
        TestPlayer p = TestPlayer.Build(Host);
        Seconds(1f);
        return p;
    }

    /// <summary>
    /// The ViewModel sits on the pistol's own object; the null-forgiving mark means a missing one
    /// shows up as a failure at the first use.
    /// </summary>
    static ViewModel View(TestPlayer p) => p.Pistol.GetComponent<ViewModel>()!;

    /// <summary>
    /// Holds the button for exactly one step, then lets go. The release is not seen by the game
    /// until the caller steps again, so two taps of one button need a frame between them. Being
    /// static, it steps the current host and not the test's own helper.
    /// </summary>
    static void Tap(string button)
    {
        TouchInput.SetButton(button, true);
        EngineHost.Current!.Step(1f / 60f);
        TouchInput.SetButton(button, false);
    }

    [Fact]
    public void The_gun_bobs_while_walking_and_rests_while_standing()
    {
        TestPlayer p = OnFloor();
        Transform root = View(p).root!;
        Vector3 rest = root.localPosition;
        // Standing still comes first, so that movement without any input would be caught before
        // the walk is measured.
        Seconds(0.5f);
        Assert.True(Vector3.Distance(rest, root.localPosition) < 1e-4f);

        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        float low = float.MaxValue, high = float.MinValue;
        // Ninety frames are sampled to take in the sway to both sides; its full width must lie
        // between 0.01 and 0.05.
        for (int i = 0; i < 90; i++)
        {
            Frames(1);
            low = MathF.Min(low, root.localPosition.X);
            high = MathF.Max(high, root.localPosition.X);
        }
        Assert.InRange(high - low, 0.01f, 0.05f);
    }

    [Fact]
    public void A_shot_kicks_the_gun_back_with_a_muzzle_flash_that_dies_at_once()
    {
        TestPlayer p = OnFloor();
        ViewModel view = View(p);
        Assert.False(view.flash!.activeSelf);
        Tap(TouchInput.Fire);
        Assert.Equal(1, p.Pistol.shotsFired);
        // Tap has stepped a single frame, so the flash and the kick are read in the frame of the
        // shot, before they can fade.
        Assert.True(view.flash.activeSelf);
        // Negative Z is towards the player, so a kick moves the gun below its resting depth.
        Assert.True(view.root!.localPosition.Z < -0.02f, "no kick");
        Seconds(0.5f);
        Assert.False(view.flash.activeSelf);
        Assert.True(MathF.Abs(view.root.localPosition.Z) < 0.002f, "the gun did not come back");
    }

    [Fact]
    public void A_reload_tilts_the_gun_and_sends_the_left_hand_for_a_magazine_then_returns()
    {
        TestPlayer p = OnFloor();
        ViewModel view = View(p);
        // A partly used magazine gives the reload something to fill.
        p.Pistol.ammo = 3;
        Vector3 hand = view.leftHand!.localPosition;
        Tap(TouchInput.Reload);
        Assert.True(p.Pistol.reloading);
        // At 0.45 of the reload the left hand is away from the gun and the gun is tilted, so both
        // are read in mid-movement.
        Seconds(p.Pistol.reloadTime * 0.45f);
        Assert.True(view.leftHand.localPosition.Y < hand.Y - 0.15f, "the left hand stayed on the gun");
        Assert.True(Quaternion.Angle(Quaternion.Identity, view.root!.localRotation) > 20f, "the gun did not tilt");
        // A full reloadTime on top of the 0.45 already passed goes well beyond the end, which
        // leaves the hand and gun time to settle back.
        Seconds(p.Pistol.reloadTime);
        Assert.False(p.Pistol.reloading);
        Assert.True(Vector3.Distance(hand, view.leftHand.localPosition) < 0.005f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, view.root.localRotation) < 1f);
    }

    [Fact]
    public void In_third_person_the_body_shows_and_the_first_person_hands_do_not()
    {
        TestPlayer p = OnFloor();
        GameObject body = p.Player.GetComponent<PlayerFigure>()!.body!;
        Assert.False(body.activeSelf);
        Assert.True(View(p).root!.gameObject.activeSelf);

        // One tap goes to third person and the next one comes back, so the body and the hands must
        // swap places twice.
        Tap(TouchInput.ToggleCamera);
        Seconds(0.5f);
        Assert.True(p.Rig.thirdPersonActive);
        Assert.True(body.activeSelf);
        Assert.False(View(p).root!.gameObject.activeSelf);
        // The body stands on the floor under the capsule, in the figure of a person with the gun in hand.
        Figure figure = body.GetComponent<FigureAnimator>()!.Figure!;
        Assert.InRange(figure.Foot[0].position.Y, 0f, 0.15f);
        Assert.True(figure.Gun.gameObject.activeInHierarchy);

        Tap(TouchInput.ToggleCamera);
        // The return takes time, so it is awaited for up to 3 seconds; the extra frame afterwards
        // lets the body and the hands follow the rig's new state.
        Assert.True(Host.RunUntil(() => !p.Rig.thirdPersonActive, 3f));
        Frames(1);
        Assert.False(body.activeSelf);
        Assert.True(View(p).root!.gameObject.activeSelf);
    }

    [Fact]
    public void A_cut_scene_camera_over_the_view_hides_the_hands()
    {
        TestPlayer p = OnFloor();
        GameObject cutscene = null!;
        Host.Build(() =>
        {
            cutscene = new GameObject("Cutscene Camera");
            // A depth of 10 puts this camera's picture over the player's, which is what must hide
            // the hands.
            cutscene.AddComponent<Camera>(c => c.depth = 10f);
        });
        Frames(1);
        Assert.False(View(p).root!.gameObject.activeSelf);
        // Switching the camera off must bring the hands back, so hiding them cannot be a one-way
        // step.
        Host.Build(() => cutscene.SetActive(false));
        Frames(1);
        Assert.True(View(p).root!.gameObject.activeSelf);
    }

    [Fact]
    public void A_cut_scene_camera_over_the_view_hides_the_reaching_hand_too()
    {
        ScenePlayer player = null!;
        Host.Build(() => player = ScenePlayer.Create());
        Frames(1);
        // The hand is found by name under ScenePlayer's Hand object, and its own active flag is
        // what the test follows.
        GameObject hand = player.Hand.transform.Find("Reaching Hand")!.gameObject;
        Assert.True(hand.activeSelf);

        GameObject cutscene = null!;
        Host.Build(() =>
        {
            cutscene = new GameObject("Cutscene Camera");
            cutscene.AddComponent<Camera>(c => c.depth = 10f);
        });
        Frames(1);
        Assert.False(hand.activeSelf);
        Host.Build(() => cutscene.SetActive(false));
        Frames(1);
        Assert.True(hand.activeSelf);
    }

    [Fact]
    public void The_hands_sleeves_and_gun_in_view_wear_the_materials_of_the_body_seen_in_third_person()
    {
        ScenePlayer player = null!;
        Host.Build(() => player = ScenePlayer.Create());
        Frames(1);
        Transform body = player.Body.transform.Find("Body")!, camera = player.CameraObject.transform;
        (string InView, string OnBody)[] pairs =
        [
            ("Right Hand", "Right Hand"), ("Left Hand", "Left Hand"), ("Reaching Hand", "Left Hand"),
            ("Right Sleeve", "Right Forearm"), ("Left Sleeve", "Left Forearm"), ("Reaching Sleeve", "Left Forearm"),
            ("View Pistol", "Gun"),
        ];
        foreach ((string inView, string onBody) in pairs)
        {
            Material seen = Look(camera, inView), worn = Look(body, onBody);
            // An empty texture name is refused first, because two untextured parts of the same
            // colour would otherwise pass the comparison below.
            Assert.True(seen.textureName.Length > 0, $"the {inView} in view is a flat colour");
            Assert.Equal((worn.textureName, worn.color), (seen.textureName, seen.color));
        }
    }

    /// <summary>
    /// Single makes a missing or doubled name fail the test instead of comparing the wrong part.
    /// Inactive renderers are included because the body is hidden in first person.
    /// </summary>
    static Material Look(Transform under, string name) =>
        under.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Single(r => r.gameObject.name == name).material;
}
