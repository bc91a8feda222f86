
namespace Haunt.Game.Tests.Npc;

/// <summary>
/// A small world for NPC tests: the player (movement controller, capsule, state, one weapon) found through a camera
/// rig on the main camera, an "NPC Manager" with its registry, and helpers to place NPCs. The player's own components
/// are switched off so that only the NPC side acts; tests set the player's flags by hand.
/// </summary>
public abstract class NpcTest : GameTest
{
    protected GameObject PlayerObj = null!;
    protected PlayerMovement Walker = null!;
    protected PlayerState PlayerHealth = null!;
    protected Weapon Gun = null!;
    protected Transform LeanPoint = null!;
    protected NpcRegistry Registry = null!;
    protected readonly AudioRecorder Sounds = new();

    protected NpcTest()
    {
        Host.Service<AudioSystem>().Backend = Sounds;
        Host.Build(() =>
        {
            PlayerObj = new GameObject("Player") { tag = "Player" };
            PlayerObj.transform.position = new Vector3(0f, 0.9f, 0f);
            Walker = PlayerObj.AddComponent<PlayerMovement>(m => m.enabled = false);
            PlayerObj.AddComponent<CharacterController>(c =>
            {
                c.height = 1.8f;
                c.radius = 0.35f;
            });
            PlayerHealth = PlayerObj.AddComponent<PlayerState>(s => s.detachFromRoot = false);
            var lean = new GameObject("Lean Point");
            lean.transform.SetParent(PlayerObj.transform, false);
            LeanPoint = lean.transform;
            Walker.leanPoint = LeanPoint;

            var weaponObj = new GameObject("Weapons");
            var weapons = weaponObj.AddComponent<PlayerWeapons>(w => w.enabled = false);
            Gun = new GameObject("Pistol").AddComponent<Weapon>(w => w.enabled = false);
            Gun.transform.SetParent(weaponObj.transform, false);
            weapons.currentWeapon = Gun;
            weapons.weapons = [Gun];
            PlayerHealth.weaponObj = weaponObj;

            var cameraObj = new GameObject("Main Camera") { tag = "MainCamera" };
            cameraObj.AddComponent<Camera>();
            cameraObj.AddComponent<CameraControl>(rig =>
            {
                rig.enabled = false;
                rig.playerObj = PlayerObj;
                rig.weaponObj = weaponObj;
            });

            Registry = new GameObject(NpcRegistry.ManagerName).AddComponent<NpcRegistry>();
        });
    }

    /// <summary>A walkable floor of <paramref name="size"/> metres square centred on the origin, baked into the navigation mesh.</summary>
    protected void BuildFloor(float size = 80f)
    {
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.AddComponent<BoxCollider>(b =>
            {
                b.center = new Vector3(0f, -0.5f, 0f);
                b.size = new Vector3(size, 1f, size);
            });
            floor.AddComponent<NavMeshWalkable>();
        });
        NavMesh.Bake();
    }

    /// <summary>A wall (an obstacle to sight and to the navigation mesh) centred at <paramref name="centre"/>.</summary>
    protected GameObject BuildWall(Vector3 centre, Vector3 size)
    {
        GameObject wall = null!;
        Host.Build(() =>
        {
            wall = new GameObject("Wall");
            wall.transform.position = centre;
            wall.AddComponent<BoxCollider>(b => b.size = size);
            wall.AddComponent<NavMeshObstacleMarker>();
        });
        return wall;
    }

    protected WaypointGroup Waypoints(params Vector3[] points)
    {
        WaypointGroup group = null!;
        Host.Build(() => group = NpcFactory.CreateWaypoints("Waypoints", points));
        return group;
    }

    /// <summary>A factory NPC (model, agent, weapon, hit points) placed as level data would place it.</summary>
    protected AI Spawn(NpcSetup setup, Vector3 position, float yaw = 0f, WaypointGroup? waypoints = null,
        Action<AI>? configure = null)
    {
        AI npc = null!;
        Host.Build(() => npc = NpcFactory.Create(setup, position, yaw, waypoints, configure: configure));
        return npc;
    }

    protected Vector3 PlayerAim => PlayerObj.transform.position + Vector3.UnitY * (Walker.capsuleHeight * 0.25f);

    /// <summary>
    /// An NPC at <paramref name="position"/> facing +Z, set up by <paramref name="configure"/> before it wakes.
    /// Without <paramref name="routines"/> it is marked spawned so no routine starts, and it sees at once.
    /// </summary>
    protected AI PlaceNpc(Vector3 position, Action<AI>? configure = null, bool routines = false, float yaw = 0f)
    {
        AI npc = null!;
        Host.Build(() =>
        {
            var go = new GameObject("NPC");
            go.transform.SetPositionAndRotation(position, Quaternion.Euler(0f, yaw, 0f));
            go.AddComponent<CapsuleCollider>(c =>
            {
                c.height = 1.8f;
                c.radius = 0.35f;
            });
            if (routines) go.AddComponent<NavMeshAgent>();
            go.AddComponent<NpcWeapon>();
            go.AddComponent<DamageReceiver>();
            npc = go.AddComponent<AI>(ai =>
            {
                ai.spawned = !routines;
                configure?.Invoke(ai);
            });
        });
        Frames(1);
        if (!routines) npc.spawnTime = -10f;
        return npc;
    }

    /// <summary>The player fires its weapon now.</summary>
    protected void PlayerShoots(bool silent = false)
    {
        Gun.silentShots = silent;
        Gun.shootStartTime = Time.time;
    }
}
