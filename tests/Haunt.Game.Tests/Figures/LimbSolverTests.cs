namespace Haunt.Game.Tests.Figures;

public class LimbSolverTests
{
    // A chain of two bones hanging from the origin, turned as the solver says: where its middle and end land.
    static (Vector3 Middle, Vector3 End) Chain(Quaternion upper, Quaternion lower, float a, float b)
    {
        Vector3 middle = Vector3.Transform(new Vector3(0f, -a, 0f), upper);
        Vector3 end = middle + Vector3.Transform(new Vector3(0f, -b, 0f), upper * lower);
        return (middle, end);
    }

    [Theory]
    [InlineData(0f, -0.7f, 0.1f, 1f)]    // a knee bent forward under the hip
    [InlineData(0.2f, -0.5f, 0.3f, 1f)]  // a foot forward and out
    [InlineData(0.1f, -0.3f, 0.4f, -1f)] // an arm reaching forward, the elbow behind
    public void The_end_reaches_the_target_and_the_middle_bends_towards_the_pole(float x, float y, float z, float poleZ)
    {
        var target = new Vector3(x, y, z);
        var pole = new Vector3(0f, 0f, poleZ);
        LimbSolver.Solve(Vector3.Zero, target, pole, 0.45f, 0.45f, 1f, out Quaternion upper, out Quaternion lower);
        (Vector3 middle, Vector3 end) = Chain(upper, lower, 0.45f, 0.45f);

        Assert.True(Vector3.Distance(end, target) < 1e-3f, $"end {end} misses {target}");
        // The middle joint lies on the pole's side of the straight line from root to target.
        Vector3 line = Vector3.Normalize(target);
        Vector3 off = middle - line * Vector3.Dot(middle, line);
        Assert.True(Vector3.Dot(off, pole) > 0.05f, $"middle {middle} bends away from the pole");
    }

    [Fact]
    public void Out_of_reach_the_limb_straightens_towards_the_target()
    {
        var target = new Vector3(0f, -3f, 0.5f);
        LimbSolver.Solve(Vector3.Zero, target, Vector3.UnitZ, 0.4f, 0.4f, 1f, out Quaternion upper, out Quaternion lower);
        (_, Vector3 end) = Chain(upper, lower, 0.4f, 0.4f);
        Assert.InRange(end.Length(), 0.79f, 0.8f);
        Assert.True(Vector3.Dot(Vector3.Normalize(end), Vector3.Normalize(target)) > 0.999f);
    }
}
