/*
 * Checks that RotateGun turns an object about its own up axis at YSpeed degrees per second, and
 * stands still while time is stopped. The gun is tipped over first, so that a turn about the
 * world's vertical would give a different result.
 */
namespace Haunt.Game.Tests.Props;

public sealed class RotateGunTests : PropTest
{
    [Fact]
    public void A_quarter_turn_about_its_own_vertical_axis_per_second_of_game_time()
    {
        GameObject gun = Thing("gun");
        gun.transform.eulerAngles = new Vector3(0f, 0f, 90f); // lying on its side: own up is world left
        gun.AddComponent<RotateGun>(r => r.YSpeed = 90f);
        Vector3 up = gun.transform.up;

        Seconds(1f);
        Vector3 turned = gun.transform.forward;
        Time.timeScale = 0f;
        Seconds(1f);

        Assert.Equal(up, gun.transform.up, new VectorTolerance(1e-4f));
        // The roll about Z left forward at +Z, so after 90 degrees the dot product is near 0.
        Assert.True(MathF.Abs(Vector3.Dot(turned, Vector3.forward)) < 1e-3f, $"forward after a second: {turned}");
        Assert.Equal(turned, gun.transform.forward, new VectorTolerance(1e-5f));
    }

    sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Nearly equal vectors must not get different hash codes, so they share one constant.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
