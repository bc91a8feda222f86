namespace Haunt.Game.Tests.Kit;

/// <summary>The kit's player in a test scene, its parts by name.</summary>
internal sealed class TestPlayer
{
    public PlayerKit Kit = null!;
    public GameObject Player => Kit.Player;
    public PlayerState State => Kit.State;
    public PlayerMovement Movement => Kit.Movement;
    public PlayerInput Input => Kit.Input;
    public AimAndBob Aim => Kit.Aim;
    public PlayerTeleport Teleport => Kit.Teleport;
    public GameObject Pivot => Kit.Pivot;
    public PlayerLook Look => Kit.Look;
    public GameObject CameraObject => Kit.CameraObject;
    public CameraControl Rig => Kit.Rig;
    public WeaponSway Sway => Kit.Sway;
    public PlayerWeapons Weapons => Kit.Weapons;
    public Weapon Pistol => Kit.Pistol;

    /// <summary>Builds the player with its feet at <paramref name="feet"/>; <paramref name="configure"/> runs before anything wakes.</summary>
    public static TestPlayer Build(EngineHost host, Vector3 feet = default, Action<TestPlayer>? configure = null)
    {
        var rig = new TestPlayer();
        host.Build(() =>
        {
            rig.Kit = PlayerKit.Create(feet);
            configure?.Invoke(rig);
        });
        return rig;
    }

    /// <summary>Leaves the movement flags to the test: the controller stops writing them.</summary>
    public TestPlayer HoldMovement()
    {
        Movement.enabled = false;
        return this;
    }
}
