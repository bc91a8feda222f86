using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>The running host's navigation mesh.</summary>
public static class NavMesh
{
    /// <summary>The mask of every area.</summary>
    public const int AllAreas = -1;

    static NavigationService Service => EngineHost.Require().Service<NavigationService>();

    /// <summary>Bake settings: agent radius, height, climb, slope, cell size.</summary>
    public static NavMeshBuildSettings settings => Service.settings;

    /// <summary>Bakes the mesh again from the colliders taking part now (after activating a level group).</summary>
    public static void Bake() => Service.Bake();

    /// <summary>The nearest point of the mesh within <paramref name="maxDistance"/> of <paramref name="sourcePosition"/>.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask = AllAreas) =>
        Service.SamplePosition(sourcePosition, out hit, maxDistance);

    /// <summary>
    /// A path between two points on the mesh. When the target cannot be reached the path ends at the reachable point
    /// nearest it (status partial); false (status invalid) only when the source is off the mesh.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.status = Service.FindPath(sourcePosition, targetPosition, path.Corners);
        return path.status != NavMeshPathStatus.PathInvalid;
    }
}
