/*
 * Holds the state through which the NPC's routines talk to each other, since they pass few
 * arguments and return little. Perception writes the target and the sight and hearing flags, the
 * idle routines read them to choose between attacking and moving, and both compare the stored
 * times with Time.time. Settings such as attackRange sit beside values worked out from them in
 * play, such as attackRangeAmt, so check which kind a field is before changing it.
 */
namespace Haunt.Game.Npc;

/// <summary>
/// The behaviour of one NPC: start-up on the navigation mesh, movement and orders, sight and hearing, and the watch,
/// patrol, attack, shot and turn routines. Split by concern over the AI.*.cs files; this file holds the data.
/// </summary>
public partial class AI : Behaviour
{
    /// <summary>
    /// When set, reaching a waypoint that does not end the patrol turns walkOnPatrol on, so the NPC
    /// may run to its first waypoint and walk from there.
    /// </summary>
    public bool spawned;
    public GameObject? playerObj;
    public Transform? playerTransform;
    public GameObject? NPCMgrObj;
    public GameObject? weaponObj;
    public PlayerMovement? FPSWalker;
    public NpcWeapon? NPCAttackComponent;
    public PlayerWeapons? PlayerWeaponsComponent;
    public Weapon? WeaponBehaviorComponent;
    public DamageReceiver? TargetCharacterDamageComponent;
    public DamageReceiver? CharacterDamageComponent;
    public NpcSpawner? NPCSpawnerComponent;
    public NpcRegistry? NPCRegistryComponent;
    /// <summary>
    /// Must be present and enabled for a target that is neither the player nor the lean point;
    /// otherwise that target is not visible.
    /// </summary>
    public AI? TargetAIComponent;
    public NavMeshAgent? agent;
    public Collider[] colliders = [];
    /// <summary>
    /// True once this NPC's colliders ignore the player's capsule, so the work is not repeated.
    /// </summary>
    public bool collisionState;
    public Animation? AnimationComponent;
    public Animator? AnimatorComponent;
    public float animSpeed;
    public bool recycleNpcObjOnDeath;
    public Transform? objectWithAnims;
    public float randomSpawnChance = 1f;
    public float runSpeed = 6f;
    public float walkSpeed = 1f;
    public float walkAnimSpeed = 1f;
    public float runAnimSpeed = 1f;
    public float speedAmt = 1f;
    public float lastRunTime;
    public float idleYaw;
    public float movingYaw;
    public float yawAmt;
    public int factionNum = 1;
    public bool ignoreFriendlyFire;
    public bool playerAttacked;
    /// <summary>
    /// For 6 seconds after this time the idle range is six times as long and the player cannot go
    /// unnoticed behind the NPC.
    /// </summary>
    public float attackedTime;
    public Transform? myTransform;
    public Vector3 upVec;
    public bool huntPlayer;
    public bool patrolOnce;
    public bool walkOnPatrol = true;
    public Transform? curWayPoint;
    public WaypointGroup? waypointGroup;
    public int firstWaypoint = 1;
    public bool standWatch;
    public bool followPlayer;
    public bool followOnUse;
    public bool leadPlayer;
    public bool orderedMove;
    public bool playerFollow;
    public bool animInit;
    public bool animInitialized;
    public float commandedTime;
    public float talkedTime;
    public bool countBackwards;
    /// <summary>
    /// Serves as the arrival distance for waypoints, home and ordered places, and as the gap kept
    /// when following the player.
    /// </summary>
    public float pickNextDestDist = 2.5f;
    /// <summary>
    /// The place StandWatch returns to; an ordered move heads for it too, and a finished patrol
    /// overwrites it with its last waypoint.
    /// </summary>
    public Vector3 startPosition;
    public float spawnTime;
    public float vocalVol = 0.7f;
    public AudioClip? stayFx1;
    public AudioClip? stayFx2;
    public AudioClip? followFx1;
    public AudioClip? followFx2;
    public AudioClip? moveToFx1;
    public AudioClip? moveToFx2;
    public AudioClip? jokeFx;
    public AudioClip? jokeFx2;
    public int jokeActivate = 33;
    public float jokePlaying;
    public int jokeCount;
    public AudioClip?[] tauntSnds = [];
    public bool cancelAttackTaunt;
    public float lastTauntTime;
    public float tauntDelay = 2f;
    public float tauntChance = 0.5f;
    public float tauntVol = 0.7f;
    public AudioClip?[] alertSnds = [];
    public float alertVol = 0.7f;
    public bool alertTaunt;
    public AudioSource? vocalFx;
    public AudioSource? footstepsFx;
    public AudioClip?[] footSteps = [];
    public float footStepVol = 0.5f;
    public float walkStepTime = 1f;
    public float runStepTime = 1f;
    public float stepInterval;
    public float stepTime;
    public float shootRange = 15f;
    public float attackRange = 30f;
    public float listenRange = 30f;
    public float shotDuration;
    public float shootAnimSpeed = 1f;
    /// <summary>
    /// Worked out again from attackRange on each idle pass, so a lasting change belongs in
    /// attackRange.
    /// </summary>
    public float attackRangeAmt = 30f;
    public float sneakRangeMod = 0.4f;
    public float shootAngle = 3f;
    public float delayShootTime = 0.35f;
    public float randShotDelay = 0.75f;
    public float eyeHeight = 0.4f;
    public bool drawDebugGizmos;
    public Transform? target;
    public bool targetVisible;
    public float lastVisibleTime;
    public Vector3 targetPos;
    public float targetRadius;
    /// <summary>
    /// Idle movement waits until this time has passed, and other NPCs may hear this one while it
    /// lies ahead. The negative start lets a new NPC move at once.
    /// </summary>
    public float attackTime = -16f;
    public bool attackFinished = true;
    public bool turning;
    public bool cancelRotate;
    public bool followed;
    public float targetDistance;
    public Vector3 targetDirection;
    /// <summary>Hits of the last sight ray: the first <see cref="hitCount"/> entries (a reused buffer).</summary>
    [NonCloned] public RaycastHit[] hits = [];
    public int hitCount;
    /// <summary>
    /// Also true when the target is out of range or unnoticed behind, not only when something
    /// stands in the way.
    /// </summary>
    public bool sightBlocked;
    public bool playerIsBehind;
    /// <summary>
    /// Height added to the target's position to get the aim point: a quarter of the capsule's
    /// height for the player, 0 for the lean point.
    /// </summary>
    public float targetEyeHeight;
    public bool pursueTarget;
    public Vector3 lastVisibleTargetPosition;
    /// <summary>
    /// End time of the alert, set 6 seconds ahead when something is heard; until then the player
    /// cannot go unnoticed behind the NPC.
    /// </summary>
    public float timeout;
    /// <summary>
    /// While set, further shots are not listened for and the idle routines go on to attack even
    /// without sight.
    /// </summary>
    public bool heardPlayer;
    public bool heardTarget;
    public bool damaged;
    public bool damagedState;
    public float lastDamageTime;
    public int searchMask;
    /// <summary>
    /// Set only when the sight ray meets the target itself; a clear view with no hits leaves the
    /// earlier value.
    /// </summary>
    public RaycastHit attackHit;

    /// <summary>Layers 0, 10, 11, 13 and 20: what the sight ray tests.</summary>
    public const int SightLayers = 1059841;

    public const string NoNavMeshMessage =
        "<color=red>NPC can't find Navmesh:</color> Please bake Navmesh for this scene or reposition NPC closer to navmesh.";

    const int SightHitCapacity = 16;
    static readonly WaitForSeconds SpawnDelay = new(0.1f);
    const float PassSeconds = 0.3f;
    /// <summary>
    /// Its length is fixed, so one instance serves all NPCs and a pass allocates no new wait.
    /// </summary>
    static readonly WaitForSeconds PassDelay = new(PassSeconds);
    static readonly WaitForSeconds LevelLoadDelay = new(1f);

    // Reused game-time waits whose length changes: footsteps, the shot's steps and the first pass's offset.
    readonly GameTimeWait stepWait = new();
    readonly GameTimeWait shotWait = new();
    readonly GameTimeWait phaseWait = new(); // the first pass's place in the spread of NPCs woken together
}
