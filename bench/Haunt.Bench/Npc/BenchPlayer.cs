using System.Numerics;

namespace Haunt.Bench.Npc;

/// <summary>
/// A standing player for NPCs to look for, found through the camera rig; its own components stay off. A shooting
/// player fires every two seconds, to be heard.
/// </summary>
internal static class BenchPlayer
{
    /// <summary>Fires the player's (silent-less) gun every <see cref="Interval"/> s, so every NPC in earshot joins the fight.</summary>
    internal sealed class Shooting : Behaviour
    {
        public const float Interval = 2f;
        public Weapon? gun;
        float next;

        protected internal override void Update()
        {
            if (gun is null || Time.time < next) return;
            gun.shootStartTime = Time.time;
            next = Time.time + Interval;
        }
    }

    public static GameObject Build(Vector3 position, bool shooting = false)
    {
        var player = new GameObject("Player") { tag = "Player" };
        player.transform.position = position;
        player.AddComponent<PlayerMovement>(m => m.enabled = false);
        player.AddComponent<CharacterController>(c =>
        {
            c.height = 1.8f;
            c.radius = 0.35f;
        });
        var weaponObj = new GameObject("Weapons");
        var weapons = weaponObj.AddComponent<PlayerWeapons>(w => w.enabled = false);
        Weapon gun = new GameObject("Pistol").AddComponent<Weapon>(w => w.enabled = false);
        gun.transform.SetParent(weaponObj.transform, false);
        weapons.currentWeapon = gun;
        if (shooting) player.AddComponent<Shooting>(s => s.gun = gun);

        var cameraObj = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObj.AddComponent<Camera>();
        cameraObj.AddComponent<CameraControl>(rig =>
        {
            rig.enabled = false;
            rig.playerObj = player;
            rig.weaponObj = weaponObj;
        });
        return player;
    }
}
