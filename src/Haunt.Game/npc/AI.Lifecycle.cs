/*
 * Takes the NPC from waking to its first behaviour. OnEnable resets state, caches the components
 * and player objects that the attack, movement and command code reads, and starts SpawnNPC unless
 * spawned is set. Start adds the NPC to the registry and may destroy it by chance. SpawnNPC needs
 * an agent on the navigation mesh; it then starts the footsteps and hands over to one of attack,
 * patrol or watch. The attack and turn steps use myTransform without a null check, so OnEnable has
 * to come before them.
 */
namespace Haunt.Game.Npc;

public partial class AI
{
    /// <summary>
    /// Runs at each activation, so the lookups are redone and startPosition becomes wherever the
    /// NPC stands at that moment.
    /// </summary>
    protected override void OnEnable()
    {
        myTransform = transform;
        upVec = Vector3.UnitY;
        startPosition = myTransform.position;
        timeout = 0f;
        attackedTime = -16f;
        // CommandNPC takes the voice as free once jokePlaying plus the clip length is below the
        // current time. With a 4 s clip this starts at -8, and -8 + 4 is already below time 0, so
        // the first order can be answered at once.
        if (jokeFx is not null) jokePlaying = -2f * jokeFx.length;
        collisionState = false;
        // Re-enabling keeps the two sources made the first time rather than piling up new ones.
        footstepsFx = PrepareSource(footstepsFx, footStepVol);
        vocalFx = PrepareSource(vocalFx, vocalVol);
        searchMask = SightLayers;
        if (hits.Length < SightHitCapacity) hits = new RaycastHit[SightHitCapacity];
        if (objectWithAnims is null) objectWithAnims = myTransform;
        AnimatorComponent = objectWithAnims.GetComponent<Animator>();

        CameraControl? rig = FindCameraRig();
        if (rig?.playerObj is null)
            Debug.LogWarning($"NPC '{name}' finds no player through a camera rig on the main camera; it will not notice the player.");
        // Without a rig this is null, and the player lookups that follow pass the null on instead
        // of throwing.
        playerObj = rig?.playerObj;
        playerTransform = playerObj?.transform;
        // The rig learns the weapon object from the player state when it starts, which may be after this NPC wakes.
        weaponObj = rig?.weaponObj ?? playerObj?.GetComponent<PlayerState>()?.weaponObj;
        PlayerWeaponsComponent = weaponObj?.GetComponentInChildren<PlayerWeapons>(true);

        FPSWalker = playerObj?.GetComponent<PlayerMovement>();
        playerCapsule = FindPlayerCapsule(playerObj);
        NPCAttackComponent = GetComponent<NpcWeapon>();
        CharacterDamageComponent = GetComponent<DamageReceiver>();
        colliders = GetComponentsInChildren<Collider>(true);

        attackRangeAmt = attackRange;
        PrepareFightRoutines();
        SetAnimState(0);
        if (!spawned)
        {
            // Ends routines left from an earlier activation, so two spawn sequences cannot each
            // start a behaviour.
            StopAllCoroutines();
            StartCoroutine(SpawnNPC());
        }
    }

    /// <summary>
    /// The chance roll keeps the NPC when the random value is at or below randomSpawnChance: 0.3
    /// keeps roughly three in ten, and 1 keeps them all.
    /// </summary>
    protected override void Start()
    {
        NPCMgrObj = GameObject.Find(NpcRegistry.ManagerName);
        NPCRegistryComponent = NPCMgrObj?.GetComponent<NpcRegistry>();
        if (NPCRegistryComponent is null)
            Debug.LogWarning($"NPC '{name}' finds no \"{NpcRegistry.ManagerName}\" with an NPC registry; it will not look for targets.");
        NPCRegistryComponent?.Npcs.Add(this);
        playerObj = FindCameraRig()?.playerObj;
        agent = GetComponent<NavMeshAgent>();
        // Removed entries stay in the registry list; the registry passes over destroyed and disabled NPCs.
        if (Rng.value > randomSpawnChance) Destroy(gameObject);
    }

    /// <summary>Puts the NPC on the navigation mesh and starts its presentation routines and one behaviour.</summary>
    public IEnumerator SpawnNPC()
    {
        yield return SpawnDelay;
        agent = GetComponent<NavMeshAgent>();
        if (agent is null)
        {
            Debug.LogWarning($"NPC '{name}' has no navigation agent and stays where it is.");
            yield break;
        }
        // Switching the agent off and on makes it attach to the navigation mesh again at its
        // present position. If it is not on the mesh yet it gets one more frame; after that the
        // routine ends with neither footsteps nor a behaviour started.
        agent.enabled = false;
        agent.enabled = true;
        agent.speed = runSpeed;
        agent.acceleration = 60f;
        if (!agent.isOnNavMesh)
        {
            yield return null;
            if (!agent.isOnNavMesh)
            {
                Debug.Log(NoNavMeshMessage);
                yield break;
            }
        }

        spawnTime = Time.time;
        StartCoroutine(PlayFootSteps());
        // When the model is the NPC's own transform the yaw routine must not run: it writes
        // localRotation every time the yaw differs and would undo the turns made by TurnStep.
        if (objectWithAnims != myTransform) StartCoroutine(UpdateModelYaw());

        if (huntPlayer)
        {
            factionNum = 2;
            target = playerTransform;
            targetEyeHeight = PlayerAimHeight();
            attackRange = 2048f;
            if (target is not null) lastVisibleTargetPosition = AimPointOf(target, targetEyeHeight);
            // Set before the travel call, because TravelToPoint passes speedAmt to the agent and
            // to SetSpeed.
            speedAmt = runSpeed;
            if (playerTransform is not null) TravelToPoint(playerTransform.position);
            if (PerceptionPhase() is { } huntPhase) yield return huntPhase;
            StartCoroutine(AttackTarget());
            yield break;
        }

        // firstWaypoint counts from 1 and the group from 0, so 1 asks for index 0. A null result
        // falls through to standing watch.
        Transform? first = standWatch ? null : waypointGroup?.WaypointAt(firstWaypoint - 1);
        if (!standWatch && waypointGroup is not null && first is null)
            Debug.LogWarning($"NPC '{name}' has no waypoint {firstWaypoint} in its group of {waypointGroup.wayPoints.Count}; it stands watch.");
        if (first is not null)
        {
            curWayPoint = first;
            speedAmt = runSpeed;
            startPosition = first.position;
            TravelToPoint(first.position);
            if (PerceptionPhase() is { } patrolPhase) yield return patrolPhase;
            StartCoroutine(Patrol());
            yield break;
        }

        // This is the place OnEnable recorded, unless GoToPosition or a stay order replaced it
        // during the waits above.
        TravelToPoint(startPosition);
        if (PerceptionPhase() is { } watchPhase) yield return watchPhase;
        StartCoroutine(StandWatch());
    }

    /// <summary>
    /// The wait before this NPC's first look-and-listen pass, so NPCs that wake together look in different frames
    /// (see <see cref="PerceptionSpread"/>); null for no wait.
    /// </summary>
    GameTimeWait? PerceptionPhase()
    {
        // With no engine host the offset is 0 and the result null; callers then skip the yield
        // altogether and start their behaviour in the same frame.
        float offset = EngineHost.Current?.Service<PerceptionSpread>().NextOffset(PassSeconds) ?? 0f;
        return offset > 0f ? phaseWait.For(offset) : null;
    }

    AudioSource PrepareSource(AudioSource? existing, float volume)
    {
        // A destroyed source can still be a non-null reference, hence the IsAlive test before
        // reuse. The settings below are applied to reused sources too.
        AudioSource source = existing is not null && IsAlive(existing) ? existing : gameObject.AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.volume = volume;
        source.pitch = 1f;
        source.dopplerLevel = 0f;
        source.bypassEffects = true;
        source.bypassListenerEffects = true;
        source.bypassReverbZones = true;
        // With linear rolloff the sound fades evenly and is silent from 10 units away.
        source.maxDistance = 10f;
        source.rolloffMode = AudioRolloffMode.Linear;
        source.playOnAwake = false;
        return source;
    }

    static CameraControl? FindCameraRig() => Camera.main?.GetComponent<CameraControl>();

    /// <summary>Where an NPC aims at a transform: its position raised along its own up by <paramref name="height"/>.</summary>
    static Vector3 AimPointOf(Transform t, float height) => t.position + t.up * height;
}
