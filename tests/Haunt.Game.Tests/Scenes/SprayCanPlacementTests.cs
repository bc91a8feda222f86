namespace Haunt.Game.Tests.Scenes;

/// <summary>The insect spray where the player finds it: standing on what it stands on, not hovering over it.</summary>
public class SprayCanPlacementTests : GameTest
{
    public SprayCanPlacementTests() => HauntGame.Configure(Host, new MenuLinks("https://a.example/", "https://b.example/", "https://c.example/"));

    [Fact]
    public void The_spray_can_stands_on_the_surface_under_it()
    {
        Host.LoadSceneNow(GameScenes.GameIndex);
        Frames(1);
        Spray spray = EngineObject.FindObjectsOfType<Spray>(includeInactive: true).Single();
        for (Transform? t = spray.transform; t is not null; t = t.parent) t.gameObject.SetActive(true);
        Frames(1);
        Transform can = spray.transform.Find("Can")!;
        // The can's mesh stands on its base 0.125 m under its origin.
        Vector3 foot = can.position - new Vector3(0f, 0.125f, 0f);
        Assert.True(Physics.Raycast(foot + new Vector3(0f, 0.05f, 0f), -Vector3.UnitY, out RaycastHit hit, 2f), "nothing under the spray can");
        Assert.InRange(foot.Y - hit.point.Y, -0.02f, 0.02f);
    }
}
