namespace Haunt.Engine.Navigation;

/// <summary>
/// Makes every collider of this object and its children an obstacle of the nav mesh, triggers included (non-trigger
/// colliders are obstacles anyway). Switching it on or off makes the mesh re-bake before its next use.
/// </summary>
public sealed class NavMeshObstacleMarker : Behaviour
{
    /// <summary>Marks the mesh for a bake with these colliders as obstacles.</summary>
    protected internal override void OnEnable() => EngineHost.Current?.Service<NavigationService>().MarkDirty();

    /// <summary>Marks the mesh for a bake without these obstacles.</summary>
    protected internal override void OnDisable() => EngineHost.Current?.TryGetService<NavigationService>()?.MarkDirty();
}
