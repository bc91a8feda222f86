using static Haunt.Engine.Tests.PhysicsTests.PhysicsScene;

namespace Haunt.Engine.Tests.PhysicsTests;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void Entering_a_trigger_fires_once_on_both_sides_and_leaving_fires_exit()
    {
        BoxCollider zone = Box("Zone", new Vector3(0f, 1f, 5f), new Vector3(2f, 2f, 2f), trigger: true);
        TriggerProbe zoneProbe = zone.gameObject.AddComponent<TriggerProbe>();
        SphereCollider ball = Sphere("Ball", new Vector3(0f, 1f, 0f), 0.3f);
        TriggerProbe ballProbe = ball.gameObject.AddComponent<TriggerProbe>();

        Frames(2);
        ball.transform.position = new Vector3(0f, 1f, 5f);
        Frames(5);

        Assert.Equal(["enter Ball"], zoneProbe.Calls);
        Assert.Equal(["enter Zone"], ballProbe.Calls);

        ball.transform.position = new Vector3(0f, 1f, 20f);
        Frames(2);
        Assert.Equal(["enter Ball", "exit Ball"], zoneProbe.Calls);
    }
}
