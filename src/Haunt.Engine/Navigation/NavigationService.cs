using System.Numerics;
using Jitter2.LinearMath;

namespace Haunt.Engine.Navigation;

/// <summary>
/// The navigation service: the baked nav mesh, path search over it, and the agents, which it moves after the
/// frame's updates. The mesh bakes on first use and again after a walkable floor or obstacle marker is switched on
/// or off (or on <see cref="Bake"/>). Obstacles that move, appear or go away while it stands (doors, props) are
/// re-baked where they stand, a frame's budget at a time, before the agents move.
/// </summary>
public sealed class NavigationService : EngineService
{
    /// <summary>How far an agent may stand from the mesh and still be placed on it.</summary>
    public const float PlacementTolerance = 1f;

    /// <summary>How far from the mesh a destination is still pulled onto it.</summary>
    public const float DestinationSearch = 3f;

    NavGrid grid = NavGrid.Empty;
    bool dirty = true;
    int bakeCount;
    PhysicsWorld? physics;
    readonly NavPathfinder finder = new();
    readonly NavMeshUpdates updates = new();
    readonly NavAvoidance avoidance = new();
    readonly List<NavMeshAgent> agents = new(64);

    /// <summary>The agent size and step height the mesh is baked for.</summary>
    public NavMeshBuildSettings settings { get; } = new();

    /// <summary>Number of bakes so far; agents use it to notice a new mesh.</summary>
    internal int BakeCount => bakeCount;

    internal NavGrid Grid
    {
        get
        {
            if (dirty) Bake();
            return grid;
        }
    }

    /// <summary>Number of walkable nodes of the current mesh.</summary>
    public int WalkableCellCount => Grid.WalkableCount;

    /// <summary>Columns still waiting for a local re-bake.</summary>
    public int PendingUpdates => updates.Pending;

    /// <summary>Local re-bakes finished since the last full bake.</summary>
    public int LocalUpdates => updates.Finished;

    /// <summary>Local re-bakes so far that opened nodes.</summary>
    internal int LocalOpenings => updates.Openings;

    internal void MarkDirty() => dirty = true;

    /// <summary>Bakes the mesh from the colliders taking part in physics now.</summary>
    public void Bake()
    {
        PhysicsWorld world = Listen();
        grid = NavMeshBaker.Bake(world, settings);
        finder.Use(grid);
        updates.Use(grid);
        dirty = false;
        bakeCount++;
    }

    PhysicsWorld Listen()
    {
        if (physics is not null) return physics;
        physics = Host.Service<PhysicsWorld>();
        physics.ProxyMoved = ObstacleMoved;
        physics.CollidersChanged += ColliderJoinedOrLeft;
        return physics;
    }

    void ObstacleMoved(ColliderProxy proxy, JBoundingBox before)
    {
        if (dirty || proxy.IsMover) return;
        if ((proxy.NavRole & NavMeshBaker.FloorRole) != 0)
        {
            dirty = true; // a moving floor changes heights: only a whole bake knows them
            return;
        }
        float margin = settings.agentRadius + 0.05f;
        updates.Mark(before.Min.ToV(), before.Max.ToV(), margin);
        JBoundingBox after = proxy.Box;
        updates.Mark(after.Min.ToV(), after.Max.ToV(), margin);
    }

    void ColliderJoinedOrLeft(Collider collider)
    {
        if (dirty || collider.Proxy is not { } proxy || proxy.IsMover) return;
        if (collider.World is not null) proxy.NavRole = NavMeshBaker.RoleOf(collider);
        if ((proxy.NavRole & NavMeshBaker.FloorRole) != 0)
        {
            dirty = true;
            return;
        }
        if (proxy.NavRole == 0) return;
        JBoundingBox box = proxy.Box;
        updates.Mark(box.Min.ToV(), box.Max.ToV(), settings.agentRadius + 0.05f);
    }

    /// <summary>Runs the frame's share of pending local re-bakes; true when one finished and changed the mesh.</summary>
    internal bool RunUpdates()
    {
        if (dirty || physics is null) return false;
        physics.Sync();
        bool changed = updates.Pending > 0 && updates.Process(physics, settings, NavMeshUpdates.NodesPerFrame);
        if (changed) finder.Opened(updates.LastOpened);
        finder.StepLandmarks();
        return changed;
    }

    /// <summary>Whether path search goes without its landmarks while they are measured again after a door opened.</summary>
    internal bool LandmarksStale => finder.LandmarksStale;

    internal void Add(NavMeshAgent agent)
    {
        if (!agents.Contains(agent)) agents.Add(agent);
    }

    internal void Remove(NavMeshAgent agent) => agents.Remove(agent);

    /// <summary>How many agents are enabled.</summary>
    public int AgentCount => agents.Count;

    /// <summary>The nearest point on the mesh within maxDistance of a position; false when there is none.</summary>
    public bool SamplePosition(Vector3 source, out NavMeshHit hit, float maxDistance)
    {
        hit = default;
        if (!JitterMath.IsFinite(source) || float.IsNaN(maxDistance) || maxDistance < 0f)
        {
            Debug.LogWarning($"NavMesh.SamplePosition: ignored position {source} with distance {maxDistance}.");
            return false;
        }
        if (!Grid.Nearest(source, maxDistance, out Vector3 point, out _)) return false;
        hit = new NavMeshHit { position = point, distance = Vector3.Distance(source, point), hit = true };
        return true;
    }

    /// <summary>
    /// A smoothed path from a point near the mesh towards another. When the goal cannot be reached (off the mesh, or
    /// on a part not connected to the start) the path ends at the reachable point nearest it and the status is
    /// partial; invalid when the start is off the mesh.
    /// </summary>
    internal NavMeshPathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        NavGrid g = Grid;
        if (!JitterMath.IsFinite(from) || !JitterMath.IsFinite(to)) return NavMeshPathStatus.PathInvalid;
        if (!g.Nearest(from, PlacementTolerance, out Vector3 start, out int startNode)) return NavMeshPathStatus.PathInvalid;
        int region = g.Region[startNode];
        NavMeshPathStatus status = NavMeshPathStatus.PathComplete;
        if (!g.Nearest(to, DestinationSearch, out Vector3 goal, out int goalNode) || g.Region[goalNode] != region)
        {
            if (!g.Nearest(to, float.PositiveInfinity, out goal, out goalNode, region)) return NavMeshPathStatus.PathInvalid;
            status = NavMeshPathStatus.PathPartial;
        }
        if (finder.FindPath(start, startNode, goal, goalNode, corners)) return status;
        if (!g.RegionsMaySplit) return NavMeshPathStatus.PathInvalid;
        // A door shut since the regions were labelled and split this one: label again and look once more.
        g.LabelRegions();
        return FindPath(from, to, corners);
    }

    /// <summary>
    /// Whether the local updates finished after the first <paramref name="sinceUpdates"/> may have changed the mesh
    /// within a box (X/Z only). Only the last one's areas are kept: with more than one since, any box may have changed.
    /// </summary>
    internal bool ChangedWithin(Vector3 min, Vector3 max, int sinceUpdates)
    {
        int count = updates.Finished - sinceUpdates;
        if (count <= 0) return false;
        if (count > 1) return true;
        return updates.ChangedWithin(min, max);
    }

    /// <summary>After the updates: brings the mesh up to date with moved obstacles, then steps every agent and their avoidance.</summary>
    protected internal override void OnAfterUpdate()
    {
        RunUpdates();
        float dt = Time.deltaTime;
        for (int i = 0; i < agents.Count; i++) agents[i].Step(dt);
        if (agents.Count > 0) avoidance.Run(agents, Listen().Characters, Grid, dt);
    }

    /// <summary>Marks the mesh for a bake after a scene load.</summary>
    protected internal override void OnSceneLoaded(Scene scene) => dirty = true;

    /// <summary>Stops listening to the physics world.</summary>
    protected internal override void OnShutdown()
    {
        if (physics is null) return;
        physics.ProxyMoved = null;
        physics.CollidersChanged -= ColliderJoinedOrLeft;
    }
}
