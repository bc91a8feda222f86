/*
 * Checks that pressing Use makes an NPC follow the player when it is a follower, in front of the
 * view and near enough. The order of the setup matters: the floor is built, the navigation mesh is
 * baked from it, and then the player and the NPC are placed on it.
 */
namespace Haunt.Game.Tests.Kit;

public class UseControlTests : GameTest
{
    /// <summary>
    /// The cases change one thing at a time: the same follower is in reach at 1.5 and out of it at
    /// 4, and at 1.5 a Watch NPC does not obey.
    /// </summary>
    [Theory]
    [InlineData(NpcSetup.Follower, 1.5f, true)]
    [InlineData(NpcSetup.Follower, 4f, false)]
    [InlineData(NpcSetup.Watch, 1.5f, false)]
    public void Use_commands_an_aimed_ally_that_follows_on_use(NpcSetup setup, float distance, bool commanded)
    {
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.AddComponent<BoxCollider>(b =>
            {
                b.center = new Vector3(0f, -0.5f, 0f);
                b.size = new Vector3(30f, 1f, 30f);
            });
            floor.AddComponent<NavMeshWalkable>();
            NpcFactory.CreateManager();
        });
        NavMesh.Bake();
        TestPlayer p = TestPlayer.Build(Host);
        AI npc = null!;
        // Following is switched off at the start, so a true value at the end can come from the Use
        // press alone.
        Host.Build(() => npc = NpcFactory.Create(setup, new Vector3(0f, 0f, distance), yaw: 180f,
            configure: ai => ai.followPlayer = false));
        Seconds(1.2f);
        p.Look.pitch = -10f;
        Frames(1);

        TouchInput.SetButton(TouchInput.Use, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.Use, false);
        Frames(1);
        Assert.Equal(commanded, npc.followPlayer);
    }
}
