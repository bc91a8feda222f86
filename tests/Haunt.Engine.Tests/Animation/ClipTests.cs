/*
 * Tests animation curves on their own, then clips that play them on game objects through the
 * legacy Animation component and the Animator. Host.Run advances game time, and the expected
 * values are the curves worked out at that time. Clips address their target by child path, where
 * an empty path means the object holding the component.
 */
namespace Haunt.Engine.Tests.Animation;

public sealed class ClipTests : EngineTest
{
    /// <summary>
    /// The curve runs from 0 to 10 over one second: halfway gives 5, and times outside the range
    /// give the nearest end value instead of extending the line.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(2f, 10f)]
    public void Linear_curve_interpolates_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(time), 4);

    [Fact]
    public void Ease_in_out_is_symmetric_and_slow_at_the_ends()
    {
        AnimationCurve c = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, c.Evaluate(0.5f), 4);
        // A straight line would give exactly 0.1 here, so a smaller value shows the slow start.
        Assert.True(c.Evaluate(0.1f) < 0.1f);
        Assert.Equal(1f - c.Evaluate(0.2f), c.Evaluate(0.8f), 4);
    }

    [Fact]
    public void Clip_drives_a_child_by_path_and_leaves_unanimated_channels_at_their_rest_value()
    {
        var arm = new GameObject("arm");
        var hand = new GameObject("hand");
        hand.transform.SetParent(arm.transform, false);
        hand.transform.localPosition = new Vector3(1f, 2f, 3f);
        // Only z has a curve, going from 3 to 5 in one second, so it is 4 at 0.5 s while x and y
        // must keep 1 and 2.
        var clip = new AnimationClip("reach").SetCurve("hand", "localPosition.z", AnimationCurve.Linear(0f, 3f, 1f, 5f));
        var legacy = arm.AddComponent<Haunt.Engine.Animation.Animation>(a => a.clip = clip);

        Assert.True(legacy.isPlaying);
        Host.Run(0.5f);
        Assert.Equal(new Vector3(1f, 2f, 4f), Round(hand.transform.localPosition));
        // The total is now 1.1 s, past the clip's end, so playback stops and z holds its last
        // value, 5.
        Host.Run(0.6f);

        Assert.False(legacy.isPlaying);
        Assert.Equal(new Vector3(1f, 2f, 5f), Round(hand.transform.localPosition));
    }

    [Fact]
    public void Legacy_play_by_name_loops_a_looping_clip_and_unknown_names_are_refused()
    {
        var monster = new GameObject("monster");
        var cry = new AnimationClip("cry") { loop = true }
            .SetCurve("", AnimatedProperty.LocalScaleY, AnimationCurve.Procedural(t => 1f + 0.2f * MathF.Sin(t * MathF.Tau), 1f));
        // Automatic play is off so that only the Play calls below can start the clip.
        var legacy = monster.AddComponent<Haunt.Engine.Animation.Animation>(a => a.playAutomatically = false);
        legacy.AddClip(cry, "cry");

        Assert.False(legacy.Play("roar"));
        Assert.True(legacy.Play("cry"));
        // Two full loops and a quarter: the sine peaks at 0.25 of its period, giving 1 + 0.2 =
        // 1.2. Without looping the clip would have ended at 1.
        Host.Run(2.25f);

        Assert.True(legacy.IsPlaying("cry"));
        Assert.Equal(1.2f, monster.transform.localScale.Y, 2);
    }

    [Fact]
    public void A_clip_can_drive_a_value_of_a_component()
    {
        var rig = new GameObject("rig");
        var lamp = rig.AddComponent<Light>();
        // This overload takes a setter instead of a property name, so a clip can reach a component
        // value that has no built-in name.
        var flicker = new AnimationClip("flicker")
            .SetCurve("", AnimationCurve.Linear(0f, 1f, 1f, 3f), static (t, v) => t.GetComponent<Light>()!.intensity = v);
        var controller = new AnimatorController();
        controller.AddState("flicker", flicker);
        // No play call follows: the controller's only state starts by itself.
        rig.AddComponent<Animator>().runtimeAnimatorController = controller;

        Host.Run(0.5f);

        // Halfway from 1 to 3 is 2, with some room for the size of the frame steps.
        Assert.InRange(lamp.intensity, 1.9f, 2.1f);
    }

    [Fact]
    public void Unknown_property_names_are_refused()
    {
        Assert.Throws<ArgumentException>(() => new AnimationClip().SetCurve("", "color.r", AnimationCurve.Constant(0f, 1f, 1f)));
    }

    /// <summary>
    /// Vectors are compared exactly, so rounding to three decimals absorbs the small error of
    /// summed frame times.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
