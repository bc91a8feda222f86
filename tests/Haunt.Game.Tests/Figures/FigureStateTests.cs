/*
 * Drives a figure through its states and reads the pose back from its joints. Each test makes its
 * own FigureStage, runs it until the pose has settled, notes a baseline, then sets the animator's
 * public fields inside Host.Build and runs on. Timed events, such as a shot, a hit or a death, are
 * given by stamping Time.time; aiming, crouching and looking are given as a target from 0 to 1
 * that the pose eases towards. The figure faces +Z unless it is turned, so many checks read
 * movement along Z as forward or back.
 */
namespace Haunt.Game.Tests.Figures;

public class FigureStateTests
{
    const float Frame = 1f / 60f;

    static float Height(Transform t) => t.position.Y;

    [Fact]
    public void At_rest_it_breathes_and_looks_about_but_its_feet_stay_put()
    {
        using var stage = new FigureStage(FigureKind.Watcher);
        stage.Run(1f, Frame);
        Figure f = stage.Figure;
        Vector3 foot = f.Foot[0].position;
        Quaternion torso = f.Torso.localRotation, head = f.Head.localRotation;
        // The pose is compared at two moments only, so the run must not end where the idle
        // movement happens to be back at its first pose.
        stage.Run(1.9f, Frame);
        Assert.True(Quaternion.Angle(torso, f.Torso.localRotation) > 0.5f, "the chest never moved");
        Assert.True(Quaternion.Angle(head, f.Head.localRotation) > 1f, "the head never moved");
        Assert.True(Vector3.Distance(foot, f.Foot[0].position) < 0.005f);
    }

    [Fact]
    public void Aiming_raises_the_gun_to_the_target_and_a_shot_kicks_it_and_flashes()
    {
        using var stage = new FigureStage(FigureKind.Guard);
        Figure f = stage.Figure;
        stage.Run(0.5f, Frame);
        // Taken before aiming starts, as the height the gun hand has to rise from.
        float lowered = Height(f.Hand[Figure.Right]);
        var target = new Vector3(0f, 1.5f, 10f);
        stage.Host.Build(() =>
        {
            stage.Animator.aimTarget = 1f;
            stage.Animator.aimPoint = target;
        });
        stage.Run(1f, Frame);
        Vector3 hand = f.Hand[Figure.Right].position;
        Assert.True(hand.Y > lowered + 0.3f, $"the gun hand stayed low ({lowered:F2} → {hand.Y:F2})");
        Vector3 barrel = f.Gun.forward;
        // Compared with the line from the hand to the target; 0.95 allows about 18 degrees between
        // them.
        Assert.True(Vector3.Dot(barrel, Vector3.Normalize(target - hand)) > 0.95f, $"the gun points {barrel}, not at the target");
        Assert.False(f.MuzzleFlash.activeSelf);

        stage.Host.Build(() => stage.Animator.lastShotTime = Time.time);
        // A single frame, because the flash and the kick are brief; the longer run further down
        // checks that both have passed.
        stage.Run(Frame, Frame);
        Assert.True(f.MuzzleFlash.activeSelf, "no flash on the shot");
        // The target lies towards +Z, so a hand kicked back loses Z.
        Assert.True(f.Hand[Figure.Right].position.Z < hand.Z - 0.02f, "the shot did not kick the hand back");
        stage.Run(0.5f, Frame);
        Assert.False(f.MuzzleFlash.activeSelf);
        Assert.True(Vector3.Distance(f.Hand[Figure.Right].position, hand) < 0.02f, "the gun did not come back on aim");
    }

    [Theory]
    [InlineData(0f, 10f, -1f)]  // hit from the front: thrown back
    [InlineData(0f, -10f, 1f)]  // from behind: thrown forward
    public void A_hit_jolts_the_torso_away_from_where_it_came(float x, float z, float expectedLean)
    {
        using var stage = new FigureStage(FigureKind.Survivor);
        Figure f = stage.Figure;
        stage.Run(0.5f, Frame);
        // The settled head position is the zero for both the jolt and the recovery.
        Vector3 head = f.Head.position;
        stage.Host.Build(() =>
        {
            stage.Animator.lastHitTime = Time.time;
            stage.Animator.lastHitFrom = new Vector3(x, 1.5f, z);
        });
        stage.Run(0.1f, Frame);
        float lean = f.Head.position.Z - head.Z;
        // The sign folds both cases into one check: hit from the front, a head that moves -0.06
        // times -1 gives 0.06, which passes; a lean the wrong way comes out negative.
        Assert.True(lean * expectedLean > 0.04f, $"the head moved {lean:F3} m along z");
        stage.Run(1.5f, Frame);
        Assert.True(MathF.Abs(f.Head.position.Z - head.Z) < 0.03f, "the flinch never wore off");
    }

    [Theory]
    [InlineData(FigureKind.Watcher)]
    [InlineData(FigureKind.Guard)]
    [InlineData(FigureKind.Hunter)]
    public void Dying_it_falls_and_ends_lying_on_the_floor(FigureKind kind)
    {
        using var stage = new FigureStage(kind);
        Figure f = stage.Figure;
        stage.Run(0.5f, Frame);
        float standingHead = Height(f.Head);
        // The flag and the time are set together, since the fall is timed from deathTime.
        stage.Host.Build(() =>
        {
            stage.Animator.dead = true;
            stage.Animator.deathTime = Time.time;
        });
        // Samples the fall at about a third of its length, where a body that dropped at once would
        // already be too low.
        stage.Run(FigureAnimator.FallTime * 0.3f, Frame);
        float falling = Height(f.Head);
        Assert.True(falling < standingHead && falling > 0.5f, "it should be on the way down, not there at once");
        // Brings the total to 1.3 times FallTime, so the fall is over and the final pose can be
        // measured.
        stage.Run(FigureAnimator.FallTime, Frame);
        Assert.InRange(Height(f.Torso), 0f, 0.35f);
        Assert.InRange(Height(f.Head), 0f, 0.45f);
        Assert.True(Height(f.Pelvis) < 0.3f);
    }

    [Fact]
    public void Running_leans_the_body_forward_and_bends_the_arms()
    {
        using var standing = new FigureStage(FigureKind.Survivor);
        using var running = new FigureStage(FigureKind.Survivor, 5.5f);
        // Both stages run for the same time, so the idle movement they share is at a like moment.
        // The mover stands for its first half second, which leaves 1.5 seconds of running.
        standing.Run(2f, Frame);
        running.Run(2f, Frame);
        // The Z part of the torso's up vector is 0 when upright and grows with a forward lean; 0.1
        // is about 6 degrees.
        float Lean(FigureStage s) => Vector3.Transform(Vector3.UnitY, s.Figure.Torso.rotation).Z;
        Assert.True(Lean(running) > Lean(standing) + 0.1f);
        // Shoulder to hand in a straight line: longest with the arm straight, shorter the more the
        // elbow bends.
        float Reach(FigureStage s) => Vector3.Distance(s.Figure.UpperArm[0].position, s.Figure.Hand[0].position);
        Assert.True(Reach(running) < Reach(standing) - 0.1f, "the arms should pump bent in a run");
    }

    [Fact]
    public void Shot_dead_mid_stride_it_gives_way_from_its_stride_without_snapping_upright()
    {
        using var stage = new FigureStage(FigureKind.Guard, 1.4f);
        Figure f = stage.Figure;
        // Half a second standing and 1.2 seconds at 1.4 m/s, so the figure is well into its walk
        // when it is shot.
        stage.Run(1.7f, Frame);
        // Copies the positions as values; the joints themselves move on with the next frame.
        Vector3[] before = Array.ConvertAll(f.Joints, j => j.position);
        stage.Host.Build(() =>
        {
            // The mover would carry the body on by about 2 cm a frame, which would count towards
            // the jump measured below.
            stage.Animator.GetComponent<FigureStage.Mover>()!.enabled = false;
            stage.Animator.dead = true;
            stage.Animator.deathTime = Time.time;
        });
        stage.Run(Frame, Frame);
        // Checks the joints one by one, since a snap in a single limb would be lost in an average.
        for (int i = 0; i < before.Length; i++)
            Assert.True(Vector3.Distance(before[i], f.Joints[i].position) < 0.06f, $"{f.Joints[i].name} jumped on the first frame of the fall");
    }

    [Fact]
    public void Crouching_bends_the_knees_and_lowers_the_head_with_the_feet_on_the_floor()
    {
        using var stage = new FigureStage(FigureKind.Player);
        Figure f = stage.Figure;
        stage.Run(0.5f, Frame);
        float head = Height(f.Head);
        stage.Host.Build(() => stage.Animator.crouchTarget = 1f);
        stage.Run(1f, Frame);
        Assert.True(Height(f.Head) < head - 0.2f);
        // Feet are held to the ankle height of the figure's own shape, so lowering the whole body
        // without bending the knees would fail.
        for (int side = 0; side < 2; side++)
            Assert.InRange(Height(f.Foot[side]), f.Shape.ankleHeight - 0.01f, f.Shape.ankleHeight + 0.01f);
    }

    [Fact]
    public void Once_it_has_noticed_something_its_head_follows_it()
    {
        using var stage = new FigureStage(FigureKind.Hunter);
        Figure f = stage.Figure;
        stage.Run(0.5f, Frame);
        var noise = new Vector3(3f, 1.2f, 3f);
        // Both directions are flattened to the floor, so only the turn of the head counts and not
        // its nod; 1 means it faces the noise squarely.
        float Facing() => Vector3.Dot(Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, f.Head.rotation) with { Y = 0f }),
            Vector3.Normalize((noise - f.Head.position) with { Y = 0f }));
        // The noise lies 45 degrees to the right of a figure facing +Z, so this starts near 0.7,
        // give or take the idle looking about.
        float before = Facing();
        stage.Host.Build(() =>
        {
            stage.Animator.lookTarget = 1f;
            stage.Animator.lookPoint = noise;
        });
        stage.Run(1f, Frame);
        Assert.True(Facing() > 0.9f && Facing() > before + 0.15f, $"the head faces {Facing():F2} towards the noise (was {before:F2})");
        stage.Host.Build(() => stage.Animator.lookTarget = 0f);
        // Allows time for the head to turn back; the margin of 0.1 leaves room for the idle
        // movement.
        stage.Run(1.5f, Frame);
        Assert.True(Facing() < before + 0.1f, "the head stayed on the noise after it was forgotten");
    }

    [Fact]
    public void Running_round_a_bend_it_leans_into_the_turn()
    {
        using var stage = new FigureStage(FigureKind.Hunter);
        stage.Host.Build(() =>
        {
            // Mover and Circler both set the position each frame, so the first has to be off for
            // the circle to hold.
            stage.Animator.GetComponent<FigureStage.Mover>()!.enabled = false;
            stage.Animator.gameObject.AddComponent<FigureStage.Circler>(c => c.speed = 4.5f);
        });
        // At 4.5 m/s on a radius of 3 m it turns 1.5 radians a second, so it ends about 172
        // degrees round from its start.
        stage.Run(2f, Frame);
        Figure f = stage.Figure;
        // Because the figure has turned by then, the torso's up is brought back into the root's
        // own space, where +X is its right and the inside of the bend whichever way it faces.
        Vector3 up = Vector3.Transform(Vector3.Transform(Vector3.UnitY, f.Torso.rotation), Quaternion.Inverse(f.Root.rotation));
        Assert.True(up.X > 0.08f, $"the torso's up {up} does not lean right, into the bend");
        // Makes sure the lean was measured during a gait and not on a figure that slid round
        // without stepping.
        Assert.True(stage.Animator.Gait!.Moving);
    }
}
