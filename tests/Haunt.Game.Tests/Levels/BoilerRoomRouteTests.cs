namespace Haunt.Game.Tests.Levels;

/// <summary>The boiler room's house is big enough to take a player who knows the way over a minute, walking.</summary>
public sealed class BoilerRoomRouteTests : LevelPlaythroughTest
{
    [Fact]
    public void The_main_route_takes_over_a_minute_of_game_time_from_the_start_to_the_completion_panel_mostly_walking()
    {
        LevelRoute route = LevelRoutes.All.Single(r => r.Index == 1);
        EnterLevel(route.Index);
        float started = Time.time; // game time: the frames played times their step, whatever the machine's speed

        foreach (RouteStep step in route.Steps) Play(step);
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame), "no completion panel");

        float took = Time.time - started;
        float waited = route.Steps.OfType<Wait>().Sum(w => w.Seconds);
        Assert.True(took > 60f, $"the route takes only {took:0.0} s");
        Assert.True(waited <= took / 3f, $"{waited:0.0} s of the route's {took:0.0} s are spent waiting");
    }
}
