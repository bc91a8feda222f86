using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// The navigation service: the baked nav mesh, path search over it, and the agents, which it moves after the
/// frame's updates. The mesh bakes on first use and again after a walkable floor or obstacle marker is switched on
/// or off (or on <see cref="Bake"/>).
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
    readonly NavPathfinder finder = new();
    readonly List<NavMeshAgent> agents = new(64);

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

    /// <summary>Number of walkable cells of the current mesh.</summary>
    public int WalkableCellCount => Grid.WalkableCount;

    internal void MarkDirty() => dirty = true;

    /// <summary>Bakes the mesh from the colliders taking part in physics now.</summary>
    public void Bake()
    {
        grid = NavMeshBaker.Bake(Host.Service<PhysicsWorld>(), settings);
        finder.Use(grid);
        dirty = false;
        bakeCount++;
    }

    internal void Add(NavMeshAgent agent)
    {
        if (!agents.Contains(agent)) agents.Add(agent);
    }

    internal void Remove(NavMeshAgent agent) => agents.Remove(agent);

    public int AgentCount => agents.Count;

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

    /// <summary>A smoothed path between two points near the mesh; false when either is off it or they are not connected.</summary>
    internal bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        NavGrid g = Grid;
        if (!JitterMath.IsFinite(from) || !JitterMath.IsFinite(to)) return false;
        if (!g.Nearest(from, PlacementTolerance, out Vector3 start, out int startCell)) return false;
        if (!g.Nearest(to, DestinationSearch, out Vector3 goal, out int goalCell)) return false;
        return finder.FindPath(start, startCell, goal, goalCell, corners);
    }

    protected internal override void OnAfterUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < agents.Count; i++) agents[i].Step(dt);
    }

    protected internal override void OnSceneLoaded(Scene scene) => dirty = true;
}
