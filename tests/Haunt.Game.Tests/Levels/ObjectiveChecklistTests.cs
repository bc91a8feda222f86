/*
 * Follows the level's checklist while a route is played, checking that steps complete from the
 * front and that none is left at the end. The first test does this for every walked route; the
 * second pins the first level's labels and the current step at two points of its route. Both read
 * the checklist from the level group, so EnterLevel must have run.
 */
namespace Haunt.Game.Tests.Levels;

/// <summary>Each level's checklist, followed along its walked route: steps tick off in order and all are done at the end.</summary>
public sealed class ObjectiveChecklistTests : LevelPlaythroughTest
{
    ObjectiveChecklist Checklist => Group.GetComponentInChildren<ObjectiveChecklist>()!;

    int DoneCount => Checklist.steps.Count(s => s.Done);

    [Theory]
    [MemberData(nameof(LevelRoutes.Names), MemberType = typeof(LevelRoutes))]
    public void Steps_are_done_in_order_along_the_route_and_all_done_at_the_end(string name)
    {
        LevelRoute route = LevelRoutes.Named(name);
        EnterLevel(route.Index);
        Frames(1, WalkFrame);
        Assert.True(Checklist.steps.Count >= 2, "a checklist of one line tells the player nothing");
        Assert.Same(Checklist.steps[0], Checklist.Current);

        foreach (RouteStep step in route.Steps)
        {
            Play(step);
            // Done steps are always the leading ones: nothing is ticked off before what comes first.
            Assert.All(Checklist.steps.Take(DoneCount), s => Assert.True(s.Done, $"'{s.Label}' done out of order"));
        }
        Assert.True(Host.RunUntil(() => CompletePanel.activeSelf, route.EndsWithin, WaitFrame));
        Frames(1, WaitFrame);
        Assert.All(Checklist.steps, s => Assert.True(s.Done, $"'{s.Label}' not done at the end"));
        Assert.Null(Checklist.Current);
    }

    [Fact]
    public void The_first_level_moves_on_as_each_door_opens_and_points_at_the_exit_last()
    {
        EnterLevel(0);
        Frames(1, WalkFrame);
        Assert.Equal(["Open the storage door", "Get into the laundry", "Take the back door key from the laundry", "Reach the exit"],
            Checklist.steps.Select(s => s.Label));
        RouteStep[] route = LevelRoutes.All[0].Steps;
        // Stops just before the walk to (13.5, 19.5), matched by exact coordinates. Without that
        // point in the route, the whole route would be played here.
        foreach (RouteStep step in route.TakeWhile(s => s is not WalkTo { X: 13.5f, Z: 19.5f })) Play(step);
        Assert.Equal("Get into the laundry", Checklist.Current?.Label);
        // Resumes at that same point and stops before the first walk to X 19, whatever its Z.
        foreach (RouteStep step in route.SkipWhile(s => s is not WalkTo { X: 13.5f, Z: 19.5f }).TakeWhile(s => s is not WalkTo { X: 19f })) Play(step);
        Assert.Equal("Take the back door key from the laundry", Checklist.Current?.Label);
        Assert.Equal("Exit", Checklist.steps[^1].Place?.parent?.name);
    }
}
