/*
 * Tests the pistol and the weapon switcher by firing at targets in front of a settled player.
 * Range builds the floor, a dummy that records its hits and the player, and lets one second pass;
 * Pull then works the trigger. The results are read from two sides, the hits that arrived at the
 * target and the weapon's own counters, times and ammunition. Configure actions change the weapon
 * or add objects before the player wakes.
 */
namespace Haunt.Game.Tests.Kit;

public class WeaponTests : GameTest
{
    /// <summary>
    /// Keeps a record of the hits and has no hit points, so it never dies and goes on counting for
    /// as long as a test shoots.
    /// </summary>
    sealed class Target : Behaviour, IDamageable
    {
        public readonly List<(float amount, Vector3 from, Transform? attacker)> Hits = new();
        public void ApplyDamage(float amount, Vector3 from, Transform? attacker) => Hits.Add((amount, from, attacker));
    }

    (TestPlayer p, Target target) Range(Action<TestPlayer>? configure = null)
    {
        Target target = null!;
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.transform.position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>(b => b.size = new Vector3(40f, 1f, 40f));
            var dummy = new GameObject("Dummy");
            dummy.transform.position = new Vector3(0f, 1.6f, 6f);
            target = dummy.AddComponent<Target>();
            var body = new GameObject("Dummy Body");
            // The collider is on a child while Target is on the parent, so a shot must find its
            // way from the collider up to the component that takes the damage.
            body.transform.SetParent(dummy.transform, false);
            body.AddComponent<BoxCollider>(b => b.size = new Vector3(1f, 2f, 1f));
        });
        TestPlayer p = TestPlayer.Build(Host, configure: configure);
        Seconds(1f);
        return (p, target);
    }

    /// <summary>
    /// Holds the trigger for the given time, then runs one more frame so that the weapon sees the
    /// release. The default is a single frame, enough for one shot.
    /// </summary>
    void Pull(float seconds = 1f / 60f)
    {
        TouchInput.SetButton(TouchInput.Fire, true);
        Seconds(seconds);
        TouchInput.SetButton(TouchInput.Fire, false);
        Frames(1);
    }

    [Fact]
    public void A_shot_is_a_ray_from_the_view_that_hurts_what_it_hits_and_passes_through_the_player()
    {
        (TestPlayer p, Target target) = Range();
        // The trigger is held for half a second, yet one hit is expected: a weapon that is not
        // automatic fires once per pull.
        Pull(0.5f);
        (float amount, Vector3 from, Transform? attacker) = Assert.Single(target.Hits);
        Assert.Equal(p.Pistol.damage, amount);
        Assert.Equal(p.CameraObject.transform.position.Z, from.Z, 2);
        Assert.Same(p.Player.transform, attacker);
        Assert.Equal(11, p.Pistol.ammo);
        // Range has already used up one second, so a start time above 1 belongs to this pull; it
        // must also lie before the present, as frames have passed since.
        Assert.True(p.Pistol.shootStartTime > 1f && p.Pistol.shootStartTime < Time.time);
        // The last frame of Pull is the one in which the release is seen, so no time has passed
        // since it was recorded.
        Assert.Equal(Time.time, p.Pistol.fireReleaseTime);
        Assert.True(p.Look.recoilY > 0f);
    }

    [Fact]
    public void An_automatic_weapon_fires_at_its_rate_while_held()
    {
        (TestPlayer p, Target target) = Range(r =>
        {
            r.Pistol.automatic = true;
            r.Pistol.fireRate = 0.1f;
        });
        Pull(0.5f);
        // At 0.1 seconds a shot, half a second holds shots at 0, 0.1, 0.2, 0.3 and 0.4, which is
        // 5; one at the very end makes 6, depending on how the frames fall.
        Assert.InRange(target.Hits.Count, 5, 6);
    }

    [Fact]
    public void A_weapon_needs_its_ready_time_after_a_switch()
    {
        (TestPlayer p, Target target) = Range();
        // Selecting a weapon starts its ready time, so the pull that follows at once must not
        // fire, and the same pull after readyTime must.
        p.Weapons.SelectWeapon(0);
        Pull();
        Assert.Empty(target.Hits);
        Seconds(p.Pistol.readyTime);
        Pull();
        Assert.Single(target.Hits);
    }

    [Fact]
    public void An_empty_magazine_reloads_from_the_reserve()
    {
        (TestPlayer p, Target target) = Range(r =>
        {
            // One round is loaded and 5 are in reserve. The shot takes the magazine from 1 to 0,
            // the reload moves over all 5, and the result is 5 loaded and 0 left.
            r.Pistol.ammo = 1;
            r.Pistol.reserveAmmo = 5;
        });
        Pull();
        Assert.Equal(0, p.Pistol.ammo);
        Frames(1);
        Assert.True(p.Pistol.reloading);
        Seconds(p.Pistol.reloadTime / 2f);
        Assert.InRange(p.Pistol.ReloadProgress, 0.4f, 0.6f);
        // Pulling in the middle of a reload must not fire, so the target still has the one hit
        // from before.
        Pull();
        Assert.Single(target.Hits);
        Seconds(p.Pistol.reloadTime + 0.1f);
        Assert.False(p.Pistol.reloading);
        Assert.Equal((5, 0), (p.Pistol.ammo, p.Pistol.reserveAmmo));
        Pull();
        Assert.Equal(2, target.Hits.Count);
    }

    // The hit marker counts hits on a living NPC and, apart, the one that killed it; a body takes no more.
    [Fact]
    public void Hits_and_the_kill_on_an_npc_are_counted_for_the_hit_marker()
    {
        DamageReceiver npc = null!;
        (TestPlayer p, _) = Range(_ =>
        {
            var dummy = new GameObject("Npc Dummy");
            // At a distance of 3 this dummy stands in front of the one at 6 and takes the shots
            // itself.
            dummy.transform.position = new Vector3(0f, 1.6f, 3f);
            dummy.AddComponent<BoxCollider>(b => b.size = new Vector3(1f, 2f, 1f));
            npc = dummy.AddComponent<DamageReceiver>(d => d.hitPoints = 50f);
        });
        var counts = new List<(int hits, int kills)>();
        for (int shot = 0; shot < 3; shot++)
        {
            Pull();
            // Waiting a little longer than fireRate keeps the next pull from being refused for
            // coming too soon.
            Seconds(p.Pistol.fireRate + 0.05f);
            counts.Add((p.Pistol.hitsLanded, p.Pistol.killsLanded));
        }
        // The 50 hit points last for one shot and not for two: the second counts as a hit and a
        // kill, and the third leaves both numbers as they were, though shotsFired shows that it
        // was fired.
        Assert.Equal([(1, 0), (2, 1), (2, 1)], counts);
        Assert.True(npc.dead);
        Assert.Equal(3, p.Pistol.shotsFired);
    }

    [Fact]
    public void Switching_weapons_resets_the_camera_animation_angles_and_shows_only_the_new_weapon()
    {
        Weapon rifle = null!;
        (TestPlayer p, _) = Range(r =>
        {
            var go = new GameObject("Rifle");
            go.transform.SetParent(r.Kit.WeaponObject.transform, false);
            rifle = go.AddComponent<Weapon>(w => w.fpZoomInThirdPerson = true);
            // The list is replaced before anything wakes, so the switcher starts with both weapons
            // and NextWeapon leads from the pistol to the rifle.
            r.Weapons.weapons = [r.Pistol, rifle];
        });
        // Angles other than zero are set by hand, as otherwise the reset could not be told from a
        // value that was zero all along.
        p.Rig.CameraAnglesAnim = new Vector3(1f, 2f, 3f);
        TouchInput.SetButton(TouchInput.NextWeapon, true);
        Frames(1);
        TouchInput.SetButton(TouchInput.NextWeapon, false);
        Assert.Same(rifle, p.Weapons.currentWeapon);
        Assert.Equal(Time.time, p.Weapons.switchTime);
        Assert.Equal(Vector3.Zero, p.Rig.CameraAnglesAnim);
        Assert.False(p.Pistol.gameObject.activeSelf);
        Assert.True(rifle.gameObject.activeSelf);
    }
}
