using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Walks its object along paths over the nav mesh, every frame in game time, after the frame's updates. An agent
/// enabled farther than <see cref="NavigationService.PlacementTolerance"/> from the mesh is not on it and cannot move
/// until it is warped or re-enabled near it. A destination the agent cannot reach gives a partial path to the
/// reachable point nearest it; the agent plans again whenever the mesh changes (a door opens) until it gets there.
/// Agents keep out of each other and of characters (see the navigation service's avoidance).
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    // Room for a long path through a two-floor house (one across it has some 35 corners), so replanning on the way
    // does not grow the list; a longer path grows it once.
    readonly List<Vector3> corners = new(64);
    int nextCorner;
    bool hasPathValue;
    bool placed;
    int placedForBake = -1;
    bool replan;
    int planVersion; // the grid version the path was planned or checked on
    int planUpdates, planOpenings; // the local updates (and those that opened nodes) finished when it was
    NavMeshPathStatus status = NavMeshPathStatus.PathInvalid;
    float currentSpeed;
    Vector3 destinationValue;
    Vector3 simulated; // where the agent is when it does not drive its transform

    /// <summary>The top speed in units per second.</summary>
    public float speed = 3.5f;
    /// <summary>How fast the agent reaches its top speed, in units per second squared.</summary>
    public float acceleration = 8f;

    /// <summary>Turn rate in degrees per second.</summary>
    public float angularSpeed = 120f;

    /// <summary>How near the goal the agent stops.</summary>
    public float stoppingDistance;

    /// <summary>Slows down so as to stop at the goal rather than overshoot it.</summary>
    public bool autoBraking = true;

    /// <summary>Whether the agent moves its transform; when false it only advances <see cref="nextPosition"/>.</summary>
    public bool updatePosition = true;
    /// <summary>Whether the agent turns its transform to face where it walks.</summary>
    public bool updateRotation = true;
    /// <summary>The agent's radius, for keeping off walls.</summary>
    public float radius = 0.5f;
    /// <summary>The agent's height.</summary>
    public float height = 2f;

    /// <summary>Height of the object's origin above the mesh surface.</summary>
    public float baseOffset;

    /// <summary>A stopped agent brakes and stays where it is; its path is kept.</summary>
    public bool isStopped { get; set; }

    /// <summary>Whether the agent has a path to follow.</summary>
    public bool hasPath => hasPathValue;

    /// <summary>Whether the last path asked for reaches the destination, stops short of it (partial) or was not found.</summary>
    public NavMeshPathStatus pathStatus => status;

    /// <summary>Paths are computed at once.</summary>
    public bool pathPending => false;

    /// <summary>Whether the agent stands on the mesh.</summary>
    public bool isOnNavMesh
    {
        get
        {
            EnsurePlaced();
            return placed;
        }
    }

    /// <summary>Movement over the last frame, in metres per second.</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>Distance left along the path; infinity after an unreachable destination, 0 with no path asked.</summary>
    public float remainingDistance { get; private set; }

    /// <summary>Where the agent is headed; setting it plans a new path.</summary>
    public Vector3 destination
    {
        get => hasPathValue ? destinationValue : transform.position;
        set => SetDestination(value);
    }

    /// <summary>The agent's own position on its path (the transform's, unless <see cref="updatePosition"/> is off).</summary>
    public Vector3 nextPosition => updatePosition ? transform.position : simulated;

    /// <summary>The corner the agent is heading for.</summary>
    public Vector3 steeringTarget => hasPathValue && nextCorner < corners.Count ? corners[nextCorner] : transform.position;

    /// <summary>
    /// Asks for a path to <paramref name="target"/>; false when the agent is off the mesh. An unreachable target gives
    /// a partial path (see <see cref="pathStatus"/>) to the reachable point nearest it.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isActiveAndEnabled || !isOnNavMesh)
        {
            Debug.LogError($"\"SetDestination\" can only be called on an active agent that has been placed on a NavMesh ('{name}').");
            return false;
        }
        destinationValue = target;
        return Plan();
    }

    bool Plan()
    {
        replan = false;
        NavigationService nav = Service();
        if (!updatePosition) simulated = transform.position;
        status = nav.FindPath(nextPosition, destinationValue, corners);
        planVersion = nav.Grid.Version;
        planUpdates = nav.LocalUpdates;
        planOpenings = nav.LocalOpenings;
        if (status == NavMeshPathStatus.PathInvalid)
        {
            ClearPath();
            remainingDistance = float.PositiveInfinity;
            return false;
        }
        hasPathValue = true;
        nextCorner = corners.Count > 1 ? 1 : 0;
        remainingDistance = Remaining(nextPosition);
        return true;
    }

    /// <summary>Moves the agent to a point on the mesh at once, dropping its path.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ClearPath();
        NavGrid grid = Service().Grid;
        placedForBake = Service().BakeCount;
        placed = grid.Nearest(newPosition, NavigationService.PlacementTolerance, out Vector3 onMesh, out _);
        if (!placed) return false;
        simulated = onMesh + new Vector3(0f, baseOffset, 0f);
        transform.position = simulated;
        return true;
    }

    /// <summary>Forgets the path; the agent stops.</summary>
    public void ResetPath()
    {
        ClearPath();
        remainingDistance = 0f;
    }

    void ClearPath()
    {
        status = NavMeshPathStatus.PathInvalid;
        corners.Clear();
        nextCorner = 0;
        hasPathValue = false;
        replan = false;
        currentSpeed = 0f;
        velocity = Vector3.Zero;
    }

    /// <summary>Joins the navigation service; the agent is placed on the mesh once the scene's floors are in.</summary>
    protected internal override void OnEnable()
    {
        placed = false;
        placedForBake = -1; // placed lazily, once the scene's floors have joined
        Service().Add(this);
    }

    /// <summary>Leaves the navigation service and drops its path.</summary>
    protected internal override void OnDisable()
    {
        EngineHost.Current?.TryGetService<NavigationService>()?.Remove(this);
        ResetPath();
        placed = false;
    }

    static NavigationService Service() => EngineHost.Require().Service<NavigationService>();

    void EnsurePlaced()
    {
        if (!isActiveAndEnabled) return;
        NavigationService nav = Service();
        NavGrid grid = nav.Grid;
        if (placedForBake == nav.BakeCount) return;
        bool first = placedForBake < 0;
        placedForBake = nav.BakeCount;
        Vector3 feet = transform.position - new Vector3(0f, baseOffset, 0f);
        placed = grid.Nearest(feet, NavigationService.PlacementTolerance, out Vector3 onMesh, out _);
        simulated = placed ? onMesh + new Vector3(0f, baseOffset, 0f) : transform.position;
        if (placed && first && updatePosition) transform.position = simulated;
        if (!placed) ClearPath();
        else if (hasPathValue) replan = true; // the mesh changed under the path
    }

    internal void Step(float dt)
    {
        EnsurePlaced();
        if (!placed || dt <= 0f) return;
        if (replan && !Plan()) return;
        NavGrid grid = Service().Grid;
        if (planVersion != grid.Version) MeshChanged(grid);
        if (!hasPathValue)
        {
            velocity = Vector3.Zero;
            return;
        }

        Vector3 pos = nextPosition - new Vector3(0f, baseOffset, 0f);
        float remaining = Remaining(pos);
        if (!isStopped && remaining <= MathF.Max(stoppingDistance, 1e-3f))
        {
            Arrive(remaining);
            return;
        }
        float wanted = isStopped ? 0f : MathF.Max(0f, speed);
        if (autoBraking && !isStopped)
            wanted = MathF.Min(wanted, MathF.Sqrt(2f * MathF.Max(acceleration, 0.01f) * MathF.Max(0f, remaining - stoppingDistance)) + 1e-3f);
        currentSpeed = Mathf.MoveTowards(currentSpeed, wanted, MathF.Max(acceleration, 0f) * dt);

        Vector3 before = pos;
        float travel = currentSpeed * dt;
        while (travel > 0f && nextCorner < corners.Count)
        {
            Vector3 corner = corners[nextCorner];
            float d = Vector3.Distance(pos, corner);
            if (d <= travel)
            {
                pos = corner;
                travel -= d;
                nextCorner++;
            }
            else
            {
                pos += (corner - pos) * (travel / d);
                travel = 0f;
            }
        }
        float floor = grid.HeightAt(pos);
        if (!float.IsNaN(floor)) pos.Y = floor;
        velocity = (pos - before) / dt;
        simulated = pos + new Vector3(0f, baseOffset, 0f);
        bool turns = Turned(dt, out Quaternion turned);
        if (updatePosition && turns) transform.SetPositionAndRotation(simulated, turned);
        else if (updatePosition) transform.position = simulated;
        else if (turns) transform.rotation = turned;
        remainingDistance = Remaining(pos);
        if (nextCorner >= corners.Count) Arrive(0f);
    }

    /// <summary>
    /// The mesh changed where something moved: a partial path may now reach its goal (when something opened), and a
    /// path may now be blocked where it changed.
    /// </summary>
    void MeshChanged(NavGrid grid)
    {
        planVersion = grid.Version;
        NavigationService nav = Service();
        int since = planUpdates;
        bool opened = planOpenings != nav.LocalOpenings;
        planUpdates = nav.LocalUpdates;
        planOpenings = nav.LocalOpenings;
        if (status == NavMeshPathStatus.PathPartial && opened)
        {
            Plan(); // something opened: the goal may be in reach now
            return;
        }
        if (!hasPathValue) return;
        Vector3 from = nextPosition - new Vector3(0f, baseOffset, 0f);
        for (int i = nextCorner; i < corners.Count; i++)
        {
            Vector3 to = corners[i];
            if (nav.ChangedWithin(Vector3.Min(from, to), Vector3.Max(from, to), since) && !NavLine.Clear(grid, from, to))
            {
                Plan();
                return;
            }
            from = to;
        }
    }

    /// <summary>Where the agent stands on the mesh.</summary>
    internal Vector3 Feet => nextPosition - new Vector3(0f, baseOffset, 0f);

    /// <summary>Whether the agent takes part in avoidance: enabled and on the mesh.</summary>
    internal bool Avoids => placed && isActiveAndEnabled;

    /// <summary>Moves the agent aside by <paramref name="delta"/> (avoidance) if the way there stays on the mesh.</summary>
    internal void Shift(Vector3 delta, NavGrid grid)
    {
        Vector3 from = Feet, to = from + new Vector3(delta.X, 0f, delta.Z);
        if (!NavLine.Clear(grid, from, to)) return;
        float floor = grid.HeightAt(to);
        if (float.IsNaN(floor)) return;
        to.Y = floor;
        simulated = to + new Vector3(0f, baseOffset, 0f);
        if (updatePosition) transform.position = simulated;
    }

    void Arrive(float remaining)
    {
        corners.Clear();
        nextCorner = 0;
        hasPathValue = false;
        currentSpeed = 0f;
        velocity = Vector3.Zero;
        remainingDistance = remaining;
    }

    /// <summary>The rotation after this frame's turn towards the way the agent moves; false when it does not turn.</summary>
    bool Turned(float dt, out Quaternion turned)
    {
        turned = default;
        if (!updateRotation) return false;
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        if (flat.LengthSquared() < 1e-6f) return false;
        Quaternion target = Quaternion.LookRotation(Vector3.Normalize(flat));
        turned = Quaternion.RotateTowards(transform.rotation, target, MathF.Max(0f, angularSpeed) * dt);
        return true;
    }

    float Remaining(Vector3 pos)
    {
        if (nextCorner >= corners.Count) return 0f;
        float sum = Vector3.Distance(pos, corners[nextCorner]);
        for (int i = nextCorner + 1; i < corners.Count; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
        return sum;
    }
}
