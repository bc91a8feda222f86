namespace Haunt.Game.Npc;

/// <summary>
/// Level-data hooks: builds NPCs from primitives with everything an NPC needs (agent, collider, animator, voice,
/// weapon, hit points) and the shared "NPC Manager" and waypoint groups. Call from a scene's build step.
/// </summary>
public static class NpcFactory
{
    public const float BodyHeight = 1.8f;
    public const float BodyRadius = 0.35f;

    /// <summary>The NPC's eye above its feet; the object's origin is at its feet.</summary>
    public const float EyeHeight = 1.6f;

    /// <summary>The object named "NPC Manager" with the registry every NPC joins.</summary>
    public static NpcRegistry CreateManager() =>
        new GameObject(NpcRegistry.ManagerName).AddComponent<NpcRegistry>();

    /// <summary>A waypoint group whose children are the points, in order.</summary>
    public static WaypointGroup CreateWaypoints(string name, params Vector3[] points) =>
        CreateWaypoints(name, null, points);

    /// <summary>A waypoint group under <paramref name="parent"/> (a level group); points are world positions.</summary>
    public static WaypointGroup CreateWaypoints(string name, Transform? parent, params Vector3[] points)
    {
        var root = new GameObject(name);
        if (parent is not null) root.transform.SetParent(parent, false);
        for (int i = 0; i < points.Length; i++)
        {
            var point = new GameObject($"{name} {i + 1}");
            point.transform.position = points[i];
            point.transform.SetParent(root.transform, true);
        }
        return root.AddComponent<WaypointGroup>();
    }

    /// <summary>
    /// An NPC standing at <paramref name="position"/> turned <paramref name="yaw"/> degrees, set up as
    /// <paramref name="setup"/>; patrols need <paramref name="waypoints"/>. <paramref name="configure"/> may change any
    /// field before the NPC wakes. Enemies are of faction 2, followers of faction 1. Its figure is of
    /// <paramref name="kind"/>, or the kind its setup suggests (<see cref="FigureShapes.ForSetup"/>). Under an inactive
    /// <paramref name="parent"/> (a level group) the NPC starts when the group is activated; bake the navigation mesh
    /// then, within the 0.1 s before the NPC looks for it.
    /// </summary>
    public static AI Create(NpcSetup setup, Vector3 position, float yaw = 0f, WaypointGroup? waypoints = null,
        string name = "NPC", Action<AI>? configure = null, Transform? parent = null, FigureKind? kind = null)
    {
        FigureShape shape = FigureShapes.Of(kind ?? FigureShapes.ForSetup(setup));
        if (setup is NpcSetup.Patrol or NpcSetup.PatrolOnce && waypoints is null)
            Debug.LogWarning($"NPC '{name}' is set to patrol without waypoints; it will stand watch.");
        var npc = new GameObject(name);
        if (parent is not null) npc.transform.SetParent(parent, false);
        npc.transform.SetPositionAndRotation(position, Quaternion.Euler(0f, yaw, 0f));
        // Tall kinds get a taller capsule, so a shot at the head that shows still hits.
        float height = MathF.Max(BodyHeight, shape.height);
        npc.AddComponent<CapsuleCollider>(c =>
        {
            c.height = height;
            c.radius = BodyRadius;
            c.center = new Vector3(0f, height * 0.5f, 0f);
        });
        npc.AddComponent<NavMeshAgent>(a =>
        {
            a.radius = BodyRadius;
            a.height = BodyHeight;
        });
        npc.AddComponent<NpcWeapon>(w =>
        {
            w.fireSound = NpcSounds.Shot;
            w.reloadSound = NpcSounds.Reload;
        });
        npc.AddComponent<DamageReceiver>(d => d.animatedFall = true);
        Transform model = NpcModel.Build(npc.transform, shape.kind);
        NpcSounds.AddPresence(npc, ally: setup == NpcSetup.Follower);
        return npc.AddComponent<AI>(ai =>
        {
            ai.objectWithAnims = model;
            ai.eyeHeight = EyeHeight;
            ai.shotDuration = 0.4f;
            ai.factionNum = setup == NpcSetup.Follower ? 1 : 2;
            ai.standWatch = setup is NpcSetup.Watch or NpcSetup.Follower;
            ai.waypointGroup = waypoints;
            ai.patrolOnce = setup == NpcSetup.PatrolOnce;
            ai.huntPlayer = setup == NpcSetup.Hunt;
            ai.followOnUse = setup == NpcSetup.Follower;
            ai.followPlayer = setup == NpcSetup.Follower;
            ai.footSteps = NpcSounds.Steps;
            ai.walkStepTime = 0.55f;
            ai.runStepTime = 0.3f;
            ai.alertSnds = NpcSounds.Alerts;
            ai.tauntSnds = NpcSounds.Taunts;
            ai.tauntDelay = 4f;
            ai.tauntChance = 0.3f;
            ai.idleYaw = 0f;
            ai.movingYaw = 0f;
            configure?.Invoke(ai);
        });
    }
}
