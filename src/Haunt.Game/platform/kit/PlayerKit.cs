namespace Haunt.Game.Platform.Kit;

/// <summary>
/// The player put together the way the kit expects it: the player object (state, movement, input, aim and bob,
/// teleport), the look pivot (look, view animation) with the main camera and its rig beneath, and the weapon
/// object under the camera (sway, weapons, one pistol). Call inside a scene build so that fields can still be set
/// before anything wakes.
/// </summary>
public sealed class PlayerKit
{
    public const float StandingHeight = 1.8f;

    /// <summary>
    /// Create fills all of these in its initializer; the null! defaults only quiet the compiler,
    /// and a bare new PlayerKit() would leave them null.
    /// </summary>
    public GameObject Player { get; private init; } = null!;
    public PlayerState State { get; private init; } = null!;
    public PlayerMovement Movement { get; private init; } = null!;
    public PlayerInput Input { get; private init; } = null!;
    public AimAndBob Aim { get; private init; } = null!;
    public PlayerTeleport Teleport { get; private init; } = null!;
    public GameObject Pivot { get; private init; } = null!;
    public PlayerLook Look { get; private init; } = null!;
    public ViewAnimation ViewAnim { get; private init; } = null!;
    public GameObject CameraObject { get; private init; } = null!;
    public Camera Camera { get; private init; } = null!;
    public CameraControl Rig { get; private init; } = null!;
    public GameObject WeaponObject { get; private init; } = null!;
    public WeaponSway Sway { get; private init; } = null!;
    public PlayerWeapons Weapons { get; private init; } = null!;
    public Weapon Pistol { get; private init; } = null!;

    /// <summary>Builds the player standing with its feet at <paramref name="feet"/>.</summary>
    public static PlayerKit Create(Vector3 feet = default)
    {
        // Its own layer, so the third-person camera's line of sight to the world never stops on the player's capsule.
        var player = new GameObject("Player") { tag = "Player", layer = LayerMask.NameToLayer("Player") };
        player.transform.position = feet + new Vector3(0f, StandingHeight * 0.5f, 0f);
        PlayerInput input = player.AddComponent<PlayerInput>();
        PlayerMovement movement = player.AddComponent<PlayerMovement>();

        var pivot = new GameObject("Look Pivot");
        pivot.transform.position = player.transform.position + new Vector3(0f, movement.standingCamHeight, 0f);
        PlayerLook look = pivot.AddComponent<PlayerLook>(l => l.input = input);
        movement.look = look;
        ViewAnimation viewAnim = pivot.AddComponent<ViewAnimation>(v => v.movement = movement);

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.SetParent(pivot.transform, false);
        Camera camera = cameraObject.AddComponent<Camera>(c => c.nearClipPlane = 0.05f);
        cameraObject.AddComponent<Animator>();

        var weaponObject = new GameObject("Weapons");
        weaponObject.transform.SetParent(cameraObject.transform, false);
        WeaponSway sway = weaponObject.AddComponent<WeaponSway>(s => s.input = input);
        PlayerWeapons weapons = weaponObject.AddComponent<PlayerWeapons>(w => w.input = input);
        var gun = new GameObject("Pistol");
        gun.transform.SetParent(weaponObject.transform, false);
        gun.transform.SetLocalPositionAndRotation(new Vector3(0.15f, -0.17f, 0.5f), Quaternion.Euler(0f, -3f, 0f));
        Weapon pistol = gun.AddComponent<Weapon>();
        FigureShape person = FigureShapes.Of(FigureKind.Player);
        ViewModel.Attach(gun, person);
        weapons.weapons = [pistol];

        // The same person seen from outside in third person, feet on the floor under the capsule.
        var body = new GameObject("Body");
        body.transform.SetParent(player.transform, false);
        body.transform.localPosition = new Vector3(0f, -StandingHeight * 0.5f, 0f);
        Figure.Build(body.transform, FigureKind.Player);
        body.AddComponent<FigureAnimator>(f => f.kind = FigureKind.Player);
        player.AddComponent<PlayerFigure>(f => f.body = body);

        return new PlayerKit
        {
            Player = player,
            Input = input,
            Movement = movement,
            Aim = player.AddComponent<AimAndBob>(),
            Teleport = player.AddComponent<PlayerTeleport>(),
            State = player.AddComponent<PlayerState>(s => s.weaponObj = weaponObject),
            Pivot = pivot,
            Look = look,
            ViewAnim = viewAnim,
            CameraObject = cameraObject,
            Camera = camera,
            Rig = cameraObject.AddComponent<CameraControl>(r => r.playerObj = player),
            WeaponObject = weaponObject,
            Sway = sway,
            Weapons = weapons,
            Pistol = pistol,
        };
    }
}
