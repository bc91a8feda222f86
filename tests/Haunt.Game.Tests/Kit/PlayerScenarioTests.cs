/*
 * Plays one life of the player as a single run, where every stage starts from the state the last
 * one left: standing, walking, jumping, landing, dying. TouchInput supplies the controls, Seconds
 * and Frames advance the game, and the asserts in between read the player's components. The scene
 * is built before the player, so there is a floor to settle on and a GameManager holding the fail
 * panel.
 */
namespace Haunt.Game.Tests.Kit;

/// <summary>A player walks across a floor, jumps, lands, is shot dead and the level fails.</summary>
public class PlayerScenarioTests : GameTest
{
    [Fact]
    public void Walk_jump_land_die_and_the_fail_panel_shows_with_time_stopped()
    {
        GameObject failPanel = null!;
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            // A box one unit thick centred at -0.5 has its top at height 0, where the player's
            // feet start.
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(60f, 1f, 60f));
            failPanel = new GameObject("Fail Panel");
            failPanel.SetActive(false);
            new GameObject("Game Manager").AddComponent<GameManager>(g => g.Failpanel = failPanel);
        });
        TestPlayer p = TestPlayer.Build(Host);
        Seconds(1f);
        Assert.True(p.Movement.grounded);
        Vector3 start = p.Player.transform.position;
        Assert.Equal(0.9f, start.Y, 1);

        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(1f);
        Assert.True(p.Movement.moving);
        float walked = p.Player.transform.position.Z - start.Z;
        // At a walking speed of 4, one second covers about 4 units; the lower bound leaves room
        // for getting up to speed.
        Assert.InRange(walked, 3f, 4.1f);
        Assert.True(p.CameraObject.transform.position.Z > start.Z + 3f);

        TouchInput.SetButton(TouchInput.Jump, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.Jump, false);
        Seconds(0.2f);
        Assert.True(p.Movement.jumping);
        Assert.True(p.Player.transform.position.Y > start.Y + 0.3f);

        Assert.True(Host.RunUntil(() => p.Movement.grounded, 2f));
        Assert.False(p.Movement.jumping);
        Frames(3);
        Assert.True(p.Aim.jumpAmt < 0f, "landing dips the weapon");
        TouchInput.SetAxis(TouchInput.Vertical, 0f);

        float eyeHeight = p.CameraObject.transform.position.Y;
        p.State.ApplyDamage(40f, Vector3.Zero, null);
        // 40 and 80 make 120, more than the 100 hit points the player starts with, so the second
        // hit kills.
        p.State.ApplyDamage(80f, Vector3.Zero, null);
        Assert.True(p.State.dead);
        Seconds(p.State.deathFallTime + 0.1f);

        Assert.True(p.CameraObject.transform.position.Y < eyeHeight - 0.8f, "the view falls");
        Assert.True(failPanel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Vector3 frozen = p.Player.transform.position;
        // Walking is asked for while time stands still, so an unchanged position shows that the
        // stop holds against input too.
        TouchInput.SetAxis(TouchInput.Vertical, 1f);
        Seconds(0.5f);
        Assert.Equal(frozen, p.Player.transform.position);
    }
}
