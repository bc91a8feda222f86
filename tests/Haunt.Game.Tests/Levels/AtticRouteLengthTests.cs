namespace Haunt.Game.Tests.Levels;

/// <summary>
/// The attic house takes a player who knows the way over a minute to either ending, mostly walking: measured in game
/// time (the frames played times their step), from the level's start to the completion panel.
/// </summary>
public sealed class AtticRouteLengthTests : LevelPlaythroughTest
{
    public static TheoryData<string> Endings => new(LevelRoutes.All.Where(r => r.Index == 4).Select(r => r.Name));

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_ending_takes_over_a_minute_of_game_time_and_most_of_it_is_walking(string name)
    {
        LevelRoute route = LevelRoutes.Named(name);
        EnterLevel(route.Index);
        float started = Time.time;

        foreach (RouteStep step in route.Steps) Play(step);
        float walked = Time.time;
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame), "no completion panel");

        float took = Time.time - started;
        float waited = route.Steps.OfType<Wait>().Sum(w => w.Seconds) + (Time.time - walked); // door swings and the ending itself
        Assert.True(took > 60f, $"the route takes only {took:0.0} s");
        Assert.True(waited <= took / 3f, $"{waited:0.0} s of the route's {took:0.0} s are spent waiting");
    }
}
