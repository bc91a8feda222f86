namespace Haunt.Game.Tests.Levels;

/// <summary>
/// The basement's main route is a walk through a house, not a corridor: measured in game time from the route's
/// points and waits, it stays over a minute, and most of it is walking rather than waiting out the opening and doors.
/// </summary>
public sealed class BasementRouteLengthTests
{
    const float WalkSpeed = 4f; // the player's walking speed, metres per second of game time

    [Fact]
    public void The_main_route_takes_over_a_minute_of_game_time_and_is_mostly_walking()
    {
        LevelRoute route = Assert.Single(LevelRoutes.All, r => r.Index == 0);
        Assert.Equal(WalkSpeed, new PlayerMovement().walkSpeed);
        WalkTo[] points = route.Steps.OfType<WalkTo>().ToArray();
        float metres = points.Zip(points.Skip(1), (a, b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z))).Sum();
        float waiting = route.Steps.OfType<Wait>().Sum(w => w.Seconds);
        float walking = metres / WalkSpeed;

        Assert.True(metres >= 200f, $"the route walks only {metres:0} m");
        Assert.True(walking + waiting > 60f, $"the route takes only {walking + waiting:0} s");
        Assert.True(waiting <= (walking + waiting) / 3f, $"{waiting:0} s of the route's {walking + waiting:0} s is waiting");
    }
}
