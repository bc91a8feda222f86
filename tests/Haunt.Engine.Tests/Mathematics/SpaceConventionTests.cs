/*
 * Pins down the rotation and interpolation conventions that scene code depends on: axis
 * directions, Euler order, angle ranges, clamping and smoothing. The tests call the maths types
 * directly and need no engine host. Near compares vectors by distance, so rounding in single
 * components does not fail a test. Rotations are compared by the angle between them, because
 * different Euler triples can describe one rotation.
 */
namespace Haunt.Engine.Tests.Mathematics;

public sealed class SpaceConventionTests
{
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_minus_ninety_is_left()
    {
        Near(new Vector3(1, 0, 0), Vector3.Transform(Vector3.forward, Quaternion.Euler(0, 90, 0)));
        Near(new Vector3(-1, 0, 0), Vector3.Transform(Vector3.forward, Quaternion.Euler(0, -90, 0)));
        Near(new Vector3(0, -1, 0), Vector3.Transform(Vector3.forward, Quaternion.Euler(90, 0, 0)));
        // Positive roll lifts +X towards +Y.
        Near(new Vector3(0, 1, 0), Vector3.Transform(Vector3.right, Quaternion.Euler(0, 0, 90)));
    }

    [Fact]
    public void Euler_order_is_roll_then_pitch_then_yaw()
    {
        // The rightmost factor acts first on a vector, so this product rolls by 10, pitches by 20
        // and then yaws by 30.
        Quaternion composed = Quaternion.Euler(0, 30, 0) * Quaternion.Euler(20, 0, 0) * Quaternion.Euler(0, 0, 10);
        Quaternion direct = Quaternion.Euler(20, 30, 10);
        Assert.True(Quaternion.Angle(composed, direct) < 0.01f);
    }

    /// <summary>
    /// The rows reach past 180 degrees and close to the poles: a pitch of 271 is the same as -89,
    /// one degree from straight up.
    /// </summary>
    public static TheoryData<float, float, float> Angles => new()
    {
        { 0, 0, 0 }, { 10, 20, 30 }, { 350, 5, 0 }, { 45, 270, 180 }, { 80, 120, 300 }, { 271, 10, 20 },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void Euler_round_trip_gives_the_same_rotation(float x, float y, float z)
    {
        Quaternion q = Quaternion.Euler(x, y, z);
        Vector3 e = q.eulerAngles;
        Assert.All([e.X, e.Y, e.Z], a => Assert.InRange(a, 0f, 360f));
        // The angles in e may differ from x, y and z, so the rebuilt rotation is compared instead
        // of the numbers.
        Assert.True(Quaternion.Angle(q, Quaternion.Euler(e)) < 0.05f, $"{e}");
    }

    [Fact]
    public void Gimbal_lock_still_round_trips()
    {
        // At a pitch of 90, yaw and roll turn about the same axis and cannot be told apart, so
        // eulerAngles may split them in any way that rebuilds the rotation.
        Quaternion q = Quaternion.Euler(90, 40, 0);
        Assert.True(Quaternion.Angle(q, Quaternion.Euler(q.eulerAngles)) < 0.1f);
    }

    [Fact]
    public void Look_rotation_faces_the_direction()
    {
        Vector3 dir = Vector3.Normalize(new Vector3(1, -0.5f, 2));
        Near(dir, Vector3.Transform(Vector3.forward, Quaternion.LookRotation(dir)));
        // Straight down is parallel to the up axis, which leaves no sideways direction to derive
        // from the two; the facing must still come out right.
        Near(Vector3.down, Vector3.Transform(Vector3.forward, Quaternion.LookRotation(Vector3.down)));
        // A zero vector has no direction, and identity is the agreed answer.
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Theory]
    [InlineData(0.3f, 1f / 60f)]
    [InlineData(0.1f, 1f / 30f)]
    [InlineData(1f, 1f / 3f)]
    public void Smoothing_step_reaches_the_target_without_overshoot(float smoothTime, float step)
    {
        float value = 0f, velocity = 0f;
        // 2000 steps cover at least 33 seconds, over a hundred smoothing times in the slowest row,
        // so the value must have settled.
        for (int i = 0; i < 2000; i++)
        {
            value = Mathf.SmoothDamp(value, 10f, ref velocity, smoothTime, float.PositiveInfinity, step);
            Assert.True(value <= 10f, $"overshot to {value}");
        }
        Assert.Equal(10f, value, 3);

        Vector3 v = Vector3.Zero, vel = Vector3.Zero, target = new(-4, 2, 8);
        for (int i = 0; i < 2000; i++)
        {
            v = Vector3.SmoothDamp(v, target, ref vel, smoothTime, float.PositiveInfinity, step);
            // The dot product turns negative once v passes the plane through the target, which is
            // overshoot in three dimensions; the small margin absorbs rounding.
            Assert.True(Vector3.Dot(target - v, target) >= -1e-4f, $"overshot to {v}");
        }
        Near(target, v, 1e-3f);
    }

    [Fact]
    public void Smoothing_step_respects_max_speed()
    {
        float velocity = 0f;
        float value = Mathf.SmoothDamp(0f, 100f, ref velocity, 0.1f, 5f, 0.1f);
        // At a top speed of 5, a step of 0.1 may cover 0.5 at most, however far the target is.
        Assert.InRange(value, 0f, 5f * 0.1f + 1e-3f);
    }

    /// <summary>
    /// The result stays within 0 to length even for negative input: -10 becomes 350, where the %
    /// operator would keep -10.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(720f, 360f, 0f)]
    [InlineData(5.5f, 2f, 1.5f)]
    public void Repeat_wraps(float t, float length, float expected) => Assert.Equal(expected, Mathf.Repeat(t, length), 4);

    /// <summary>
    /// A turn of 540 degrees reduces to 180, and an exact half turn is reported as positive.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    public void Delta_angle_is_the_shortest_signed_turn(float a, float b, float expected) =>
        Assert.Equal(expected, Mathf.DeltaAngle(a, b), 4);

    [Fact]
    public void Blends_clamp_and_angles_between_vectors()
    {
        Assert.Equal(10f, Mathf.Lerp(0, 10, 3f));
        Assert.Equal(0f, Mathf.Lerp(0, 10, -1f));
        Assert.Equal(90f, Vector3.Angle(Vector3.forward, Vector3.right), 3);
        // A zero vector has no angle to anything; the result is 0, not NaN.
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, Vector3.right));
        Assert.Equal(3f, Mathf.MoveTowards(0, 3, 5));
        Near(new Vector3(0, 0, 1), Vector3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 10), 1));
        Near(Vector3.right, Vector3.Slerp(Vector3.forward, Vector3.right, 2f));
    }
}
