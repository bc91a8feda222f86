/*
 * Drives a figure on a test stage at a set speed and frame rate and checks how its feet, hands and
 * head move. Each test builds its own FigureStage, advances it with Run(seconds, frame time), then
 * reads joint positions from the stage's Figure and step state from the animator's Gait. The
 * checks compare frame rates or speeds with each other, or hold joints within a few centimetres,
 * so they bound the motion without pinning exact poses.
 */
namespace Haunt.Game.Tests.Figures;

public class GaitTests
{
    public static TheoryData<float, int> SpeedsAndRates()
    {
        // Three speeds times four frame rates give twelve cases.
        var data = new TheoryData<float, int>();
        foreach (float speed in new[] { 0.9f, 2.2f, 5.5f })
        foreach (int fps in new[] { 30, 60, 144, 240 })
            data.Add(speed, fps);
        return data;
    }

    [Theory]
    [MemberData(nameof(SpeedsAndRates))]
    public void A_planted_foot_stays_on_its_ground_point_through_each_step(float speed, int fps)
    {
        using var stage = new FigureStage(FigureKind.Survivor, speed);
        float frame = 1f / fps;
        // These 1.5 s pass before measuring begins, so the first steps from the start are not
        // judged.
        stage.Run(1.5f, frame);
        Gait gait = stage.Animator.Gait!;
        // Null means the foot is in the air or has not yet been seen planted; otherwise it holds
        // the ankle position from the first planted frame.
        var plantedAt = new Vector3?[2];
        var worst = new float[2];
        var plants = new int[2];
        for (float t = 0f; t < 3f; t += frame)
        {
            // One frame per pass, so both feet are sampled after every frame and a short slide is
            // not skipped over.
            stage.Run(frame, frame);
            for (int side = 0; side < 2; side++)
            {
                Vector3 ankle = stage.Figure.Foot[side].position;
                if (!gait.Planted(side))
                {
                    // Forgetting the point on lift-off makes the next landing a new reference;
                    // without this a whole stride would count as sliding.
                    plantedAt[side] = null;
                    continue;
                }
                if (plantedAt[side] is not Vector3 at)
                {
                    plantedAt[side] = ankle;
                    plants[side]++;
                    continue;
                }
                // Distance is taken from the landing point, not from the last frame, so a slow
                // creep adds up and is caught.
                worst[side] = MathF.Max(worst[side], Vector3.Distance(at, ankle));
            }
        }
        Assert.True(gait.Moving, $"at {speed} m/s the figure should walk, not stand");
        for (int side = 0; side < 2; side++)
        {
            Assert.True(plants[side] >= 2, $"foot {side} was planted {plants[side]} times in 3 s at {speed} m/s");
            Assert.True(worst[side] < 0.03f, $"foot {side} slid {worst[side]:F3} m while planted at {speed} m/s, {fps} fps");
        }
        // Its sole sits on the floor while planted (the ankle its own height above it).
        float ankleHeight = stage.Figure.Shape.ankleHeight;
        // Only feet planted on the last frame are checked; a foot in mid-swing is passed over.
        for (int side = 0; side < 2; side++)
            if (gait.Planted(side)) Assert.InRange(stage.Figure.Foot[side].position.Y, ankleHeight - 0.02f, ankleHeight + 0.02f);
    }

    [Fact]
    public void Feet_land_more_often_the_faster_the_figure_goes_alike_at_any_frame_rate_and_never_standing()
    {
        // Counts footfalls over 4 s on a fresh stage, so no run inherits steps from another.
        int Footfalls(float speed, int fps)
        {
            using var stage = new FigureStage(FigureKind.Survivor, speed);
            stage.Run(4f, 1f / fps);
            return stage.Animator.Gait!.Footfalls;
        }
        Assert.Equal(0, Footfalls(0f, 60));
        int walk30 = Footfalls(1.2f, 30), walk240 = Footfalls(1.2f, 240);
        int run30 = Footfalls(4.5f, 30), run240 = Footfalls(4.5f, 240);
        // 3.5 s on the move: a walk takes a few steps a second, a run more.
        Assert.InRange(walk30, 5, 12);
        // One footfall of difference is allowed, because a step close to the end of the run can
        // land just before or just after it.
        Assert.InRange(Math.Abs(walk30 - walk240), 0, 1);
        Assert.InRange(Math.Abs(run30 - run240), 0, 1);
        // With 8 walking footfalls, for example, the run needs more than 10.4, so at least 11.
        Assert.True(run30 > walk30 * 1.3f, $"{run30} footfalls running, {walk30} walking");
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(5f)]
    public void The_pose_at_a_moment_is_the_same_at_any_frame_rate(float speed)
    {
        // Returns feet, hands and head in that order, so "joint 4" in a failure message is the
        // head.
        Vector3[] At(int fps)
        {
            using var stage = new FigureStage(FigureKind.Guard, speed);
            // 2.5 s is 75 frames at 30 fps and 600 at 240 fps, so both poses are taken at the same
            // moment.
            stage.Run(2.5f, 1f / fps);
            Figure f = stage.Figure;
            return [f.Foot[0].position, f.Foot[1].position, f.Hand[0].position, f.Hand[1].position, f.Head.position];
        }
        Vector3[] slow = At(30), fast = At(240);
        for (int i = 0; i < slow.Length; i++)
            Assert.True(Vector3.Distance(slow[i], fast[i]) < 0.03f, $"joint {i}: {slow[i]} at 30 fps, {fast[i]} at 240 fps");
    }

    [Fact]
    public void A_faster_figure_takes_longer_strides_and_a_run_leaves_the_floor()
    {
        using var walker = new FigureStage(FigureKind.Survivor, 1.2f);
        using var runner = new FigureStage(FigureKind.Survivor, 5.5f);
        walker.Run(2f, 1f / 60f);
        runner.Run(2f, 1f / 60f);
        Gait walk = walker.Animator.Gait!, run = runner.Animator.Gait!;
        Assert.True(run.Stride > walk.Stride * 1.5f);
        // Walking one foot is always down; running has moments with both feet off the floor.
        Assert.True(walk.Duty > 0.5f);
        Assert.True(run.Duty < 0.5f);
    }

    [Fact]
    public void Turning_on_the_spot_steps_the_feet_round_under_the_hips()
    {
        // No speed is given here, so the turn below is what makes the feet step.
        using var stage = new FigureStage(FigureKind.Watcher);
        stage.Run(0.5f, 1f / 60f);
        Transform holder = stage.Animator.transform;
        // The quarter turn happens at once, leaving the feet where they stood until the gait
        // brings them round.
        stage.Host.Build(() => holder.rotation = Quaternion.Euler(0f, 90f, 0f));
        stage.Run(1.5f, 1f / 60f);
        Figure f = stage.Figure;
        for (int side = 0; side < 2; side++)
        {
            Vector3 hip = f.Thigh[side].position, ankle = f.Foot[side].position;
            // Height is left out, so only the sideways and forward offset of ankle from hip
            // counts, not the length of the leg.
            Assert.True(new Vector2(hip.X - ankle.X, hip.Z - ankle.Z).Length() < 0.12f, $"foot {side} was left behind: hip {hip}, ankle {ankle}");
            Assert.True(stage.Animator.Gait!.Planted(side));
        }
    }
}
