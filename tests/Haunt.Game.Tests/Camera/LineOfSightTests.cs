/*
 * Checks how far the third-person rig pulls its camera in when geometry lies between pivot and
 * camera. Some tests call AdjustLineOfSight directly on a hand-built wall and compare the returned
 * offset, which is 0 with a clear view and negative when blocked. Others run frames and read
 * targetDistance, currentDistance and the camera position that follow from it. Scene puts the wall
 * on a layer of its own with a chosen mask, while WorldScene keeps the rig's own mask and adds a
 * trigger volume.
 */
using Haunt.Game.Tests.Kit;

namespace Haunt.Game.Tests.CameraRig;

public class LineOfSightTests : GameTest
{
    const int WallLayer = 9;

    /// <summary>The player at the origin looking along +Z; the third-person camera sits behind, towards −Z.</summary>
    (TestPlayer p, GameObject wall) Scene(string wallTag = "Untagged", int clipMask = 1 << WallLayer)
    {
        // The closure passed to Host.Build assigns the wall, so the null placeholder is gone
        // before the tuple is returned.
        GameObject wall = null!;
        TestPlayer p = TestPlayer.Build(Host, configure: r => r.Rig.clipMask = clipMask).HoldMovement();
        Host.Build(() =>
        {
            wall = new GameObject("Wall") { tag = wallTag, layer = WallLayer };
            wall.transform.position = new Vector3(0f, 1.5f, -3f);
            wall.AddComponent<BoxCollider>(b => b.size = new Vector3(20f, 6f, 0.2f));
        });
        return (p, wall);
    }

    /// <summary>
    /// The factor turns the expected offset on or off: an untagged wall gives (2.6 - 6.5 - 0.5) * 1
    /// = -4.4, while the two ignored tags give 0 for the same geometry.
    /// </summary>
    [Theory]
    [InlineData("Untagged", 1f)]
    [InlineData("Usable", 0f)]
    [InlineData("NoHitMark", 0f)]
    public void A_wall_pulls_the_camera_in_unless_it_is_tagged_to_be_ignored(string tag, float blocks)
    {
        (TestPlayer p, _) = Scene(tag);
        Frames(1);
        p.Rig.zoomDistance = 6.5f;
        Vector3 pivot = new(0f, 1.5f, 0f);
        // The wall's near face is 2.9 away; the sphere of 0.3 touches it at 2.6.
        float expected = (2.6f - 6.5f - 0.5f) * blocks;
        Assert.Equal(expected, p.Rig.AdjustLineOfSight(pivot, new Vector3(0f, 0f, -1f)), 2);
        // A direction of length 7 must give the same answer as the unit vector, so the length of
        // the argument must not stretch the cast or scale its result.
        Assert.Equal(expected, p.Rig.AdjustLineOfSight(pivot, new Vector3(0f, 0f, -7f)), 2);
        Assert.Equal(0f, p.Rig.AdjustLineOfSight(pivot, new Vector3(0f, 0f, 1f)));
    }

    [Fact]
    public void With_an_empty_clip_mask_nothing_blocks_the_camera()
    {
        (TestPlayer p, _) = Scene(clipMask: 0);
        Frames(1);
        p.Rig.zoomDistance = 6.5f;
        Assert.Equal(0f, p.Rig.AdjustLineOfSight(new Vector3(0f, 1.5f, 0f), new Vector3(0f, 0f, -1f)));
    }

    [Fact]
    public void The_camera_comes_in_at_once_when_blocked_and_eases_out_when_the_view_clears()
    {
        (TestPlayer p, GameObject wall) = Scene();
        // The wall starts switched off so that the camera can reach its full distance first;
        // otherwise the entry itself would be blocked and there would be no clear state to compare
        // with.
        wall.SetActive(false);
        Seconds(1.2f);
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        Seconds(3f);
        Assert.Equal(0f, p.Rig.currentDistance);
        float away = Vector3.Distance(p.Player.transform.position, p.CameraObject.transform.position);
        Assert.True(away > 5.5f, $"camera {away} from the player");

        wall.SetActive(true);
        Frames(1);
        float target = p.Rig.targetDistance;
        Assert.True(target < -3f);
        // Both distances are negative offsets, so being at most half a unit above the target after
        // a single frame shows a jump inwards, not a slow blend.
        Assert.True(p.Rig.currentDistance <= target + 0.5f + 1e-4f);
        Seconds(1f);
        Assert.True(p.CameraObject.transform.position.Z > -2.9f, "camera stays in front of the wall");

        wall.SetActive(false);
        Frames(1);
        Assert.Equal(0f, p.Rig.targetDistance);
        float first = p.Rig.currentDistance;
        // The target is already back at 0 here, but the applied offset must lag behind it. The
        // later checks see it rise within five frames and reach 0 after another 1.5 seconds.
        Assert.True(first < -1f, "eases out rather than jumping back");
        Frames(5);
        Assert.True(p.Rig.currentDistance > first);
        Seconds(1.5f);
        Assert.Equal(0f, p.Rig.currentDistance, 2);
    }

    /// <summary>The kit as the scenes build it, with the rig's own mask: a wall on the default layer behind the player.</summary>
    (TestPlayer p, GameObject wall) WorldScene(float wallZ)
    {
        GameObject wall = null!;
        TestPlayer p = TestPlayer.Build(Host).HoldMovement();
        Host.Build(() =>
        {
            wall = new GameObject("Wall");
            wall.transform.position = new Vector3(0f, 1.5f, wallZ);
            wall.AddComponent<BoxCollider>(b => b.size = new Vector3(20f, 6f, 0.2f));
            var trigger = new GameObject("End Volume");
            trigger.transform.position = new Vector3(0f, 1.5f, wallZ / 2f);
            // The trigger sits halfway to the wall, so it is met first. With the wall at -1.9 it
            // spans -1.2 to -0.7, and if it blocked, the 0.3 sphere would stop at 0.4 instead of
            // 1.5.
            trigger.AddComponent<BoxCollider>(b => { b.size = new Vector3(4f, 4f, 0.5f); b.isTrigger = true; });
        });
        return (p, wall);
    }

    [Fact]
    public void By_default_the_world_blocks_the_camera_and_the_player_and_triggers_do_not()
    {
        (TestPlayer p, _) = WorldScene(-1.9f);
        Frames(1);
        Assert.Equal(LayerMask.NameToLayer("Player"), p.Player.layer);
        p.Rig.zoomDistance = 6.5f;
        // The near face is 1.8 away; the sphere of 0.3 touches it at 1.5.
        Assert.Equal(1.5f - 6.5f - 0.5f, p.Rig.AdjustLineOfSight(new Vector3(0f, 1.5f, 0f), new Vector3(0f, 0f, -1f)), 2);
        // Straight down passes through the player's own capsule and meets nothing else.
        Assert.Equal(0f, p.Rig.AdjustLineOfSight(new Vector3(0f, 1.5f, 0f), new Vector3(0f, -1f, 0f)));
    }

    /// <summary>
    /// With the wall at -0.3 its near face is 0.2 from the pivot, less than the sphere's 0.3
    /// radius. Both rows expect the whole zoom distance taken off, 0 - 6.5, without the further 0.5
    /// that an ordinary hit subtracts.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, -6.5f)] // the pivot's sphere already touches the wall: no room, the camera stays at the pivot
    [InlineData(0f, -6.5f)] // the pivot inside the wall
    public void A_cast_that_starts_inside_the_wall_keeps_the_camera_on_this_side(float wallZ, float expected)
    {
        (TestPlayer p, _) = WorldScene(wallZ);
        Frames(1);
        p.Rig.zoomDistance = 6.5f;
        Assert.Equal(expected, p.Rig.AdjustLineOfSight(new Vector3(0f, 1.5f, 0f), new Vector3(0f, 0f, -1f)), 2);
    }

    [Fact]
    public void In_third_person_against_a_wall_the_camera_never_ends_behind_it()
    {
        (TestPlayer p, _) = WorldScene(-1.9f);
        Seconds(1.2f);
        TouchInput.SetButton(TouchInput.ToggleCamera, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.ToggleCamera, false);
        Seconds(3f);
        Assert.True(p.Rig.thirdPersonActive);
        // The near face lies at -1.8, half the wall's 0.2 depth in front of its centre at -1.9, so
        // a smaller z would put the camera inside or behind the wall.
        Assert.True(p.CameraObject.transform.position.Z > -1.8f, $"camera at z {p.CameraObject.transform.position.Z}, behind the wall");
    }
}
