using System.Reflection;

namespace Haunt.Game.Tests.Kit;

/// <summary>
/// The player as a level puts it together: player object (state, movement, input, aim and bob), look pivot (look,
/// view animation) with the main camera and its rig beneath, and the weapon object (sway, weapons, one pistol).
/// </summary>
internal sealed class PlayerRig
{
    public GameObject Player = null!;
    public PlayerState State = null!;
    public PlayerMovement Movement = null!;
    public PlayerInput Input = null!;
    public AimAndBob Aim = null!;
    public PlayerTeleport Teleport = null!;
    public GameObject Pivot = null!;
    public PlayerLook Look = null!;
    public ViewAnimation ViewAnim = null!;
    public GameObject CameraObject = null!;
    public CameraControl Rig = null!;
    public GameObject WeaponObject = null!;
    public WeaponSway Sway = null!;
    public PlayerWeapons Weapons = null!;
    public Weapon Pistol = null!;

    /// <summary>Builds the player standing on the floor at <paramref name="feet"/>; <paramref name="configure"/> runs before anything wakes.</summary>
    public static PlayerRig Build(EngineHost host, Vector3 feet = default, Action<PlayerRig>? configure = null)
    {
        var rig = new PlayerRig();
        host.Build(() =>
        {
            rig.Player = new GameObject("Player") { tag = "Player" };
            rig.Player.transform.position = feet + new Vector3(0f, 0.9f, 0f);
            rig.Input = rig.Player.AddComponent<PlayerInput>();
            rig.Movement = rig.Player.AddComponent<PlayerMovement>();
            rig.Aim = rig.Player.AddComponent<AimAndBob>();
            rig.Teleport = rig.Player.AddComponent<PlayerTeleport>();

            rig.Pivot = new GameObject("Look Pivot");
            rig.Pivot.transform.position = rig.Player.transform.position + new Vector3(0f, 0.7f, 0f);
            rig.Look = rig.Pivot.AddComponent<PlayerLook>();
            rig.ViewAnim = rig.Pivot.AddComponent<ViewAnimation>();
            rig.CameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
            rig.CameraObject.transform.SetParent(rig.Pivot.transform, false);
            rig.CameraObject.AddComponent<Camera>();
            rig.CameraObject.AddComponent<Animator>();

            rig.WeaponObject = new GameObject("Weapons");
            rig.WeaponObject.transform.SetParent(rig.CameraObject.transform, false);
            rig.Sway = rig.WeaponObject.AddComponent<WeaponSway>();
            rig.Weapons = rig.WeaponObject.AddComponent<PlayerWeapons>();
            var pistol = new GameObject("Pistol");
            pistol.transform.SetParent(rig.WeaponObject.transform, false);
            rig.Pistol = pistol.AddComponent<Weapon>();

            rig.State = rig.Player.AddComponent<PlayerState>(s => s.weaponObj = rig.WeaponObject);
            rig.Rig = rig.CameraObject.AddComponent<CameraControl>(c => c.playerObj = rig.Player);
            configure?.Invoke(rig);
        });
        return rig;
    }

    /// <summary>Reads a private working field of the rig.</summary>
    public T Working<T>(string field) => (T)typeof(CameraControl)
        .GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Rig)!;

    public void SetWorking(string field, object value) => typeof(CameraControl)
        .GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Rig, value);

    /// <summary>Leaves the movement flags to the test: the controller stops writing them.</summary>
    public PlayerRig HoldMovement()
    {
        Movement.enabled = false;
        return this;
    }
}
