using static Haunt.Engine.Tests.NavigationTests.NavScene;

namespace Haunt.Engine.Tests.NavigationTests;

/// <summary>A door that opens a short way through: paths take it, not the way round the mesh was first measured with.</summary>
public sealed class OpenedDoorPathTests : EngineTest
{
    /// <summary>
    /// A wall across z = 0 from the west edge to 3 m short of the east edge (the long way round), with a door leaf
    /// shut in a 2 m doorway at its middle. Rooms 20 m deep each side, so the landmarks stand far from the doorway.
    /// </summary>
    static Transform WallWithShutDoorAndWayRound()
    {
        Floor(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        Wall(new Vector3(-10.5f, 1.5f, 0f), new Vector3(19f, 3f, 0.2f));
        Wall(new Vector3(8f, 1.5f, 0f), new Vector3(14f, 3f, 0.2f)); // ends at x = 15: the gap to the east edge
        var hinge = new GameObject("Door");
        hinge.transform.position = new Vector3(-1f, 0f, 0f);
        Wall(new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 0.1f), hinge.transform);
        return hinge.transform;
    }

    static float Length(List<Vector3> corners)
    {
        float length = 0f;
        for (int i = 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    [Fact]
    public void Once_the_door_opens_paths_go_through_it_while_the_landmarks_are_measured_again_and_after()
    {
        Transform door = WallWithShutDoorAndWayRound();
        var nav = Host.Service<NavigationService>();
        var corners = new List<Vector3>();
        Vector3 from = new(-2f, 0f, -8f), to = new(-2f, 0f, 8f);
        Frames(1);
        Assert.Equal(NavMeshPathStatus.PathComplete, nav.FindPath(from, to, corners));
        Assert.True(Length(corners) > 30f, $"round by the east gap while the door is shut: {Length(corners):F1} m");

        door.rotation = Quaternion.Euler(0f, -100f, 0f);
        Assert.True(Host.RunUntil(() => nav.PendingUpdates == 0 && nav.LocalOpenings > 0, 3f));
        Assert.Equal(NavMeshPathStatus.PathComplete, nav.FindPath(from, to, corners));
        Assert.True(Length(corners) < 20f, $"through the doorway just opened: {Length(corners):F1} m");

        Assert.True(Host.RunUntil(() => !nav.LandmarksStale, 3f), "the landmarks are measured again within a few seconds");
        Assert.Equal(NavMeshPathStatus.PathComplete, nav.FindPath(from, to, corners));
        Assert.True(Length(corners) < 20f, $"through the doorway once measured again: {Length(corners):F1} m");

        // Shut and opened again: every node it frees was walkable before, so the table measured stands.
        door.rotation = Quaternion.identity;
        int updates = nav.LocalUpdates;
        Assert.True(Host.RunUntil(() => nav.PendingUpdates == 0 && nav.LocalUpdates > updates, 3f));
        Assert.True(nav.FindPath(from, to, corners) == NavMeshPathStatus.PathComplete && Length(corners) > 30f, "round again once shut");
        door.rotation = Quaternion.Euler(0f, -100f, 0f);
        updates = nav.LocalUpdates;
        Assert.True(Host.RunUntil(() => nav.PendingUpdates == 0 && nav.LocalUpdates > updates, 3f));
        Assert.False(nav.LandmarksStale);
        Assert.Equal(NavMeshPathStatus.PathComplete, nav.FindPath(from, to, corners));
        Assert.True(Length(corners) < 20f, $"through the doorway opened again: {Length(corners):F1} m");
    }
}
