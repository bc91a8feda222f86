namespace Haunt.Engine.Navigation;

/// <summary>
/// Marks the colliders of this object and its children as walkable floor for the nav mesh. Switching a marked floor
/// on or off (a level group activated) makes the mesh re-bake before its next use.
/// </summary>
public sealed class NavMeshWalkable : Behaviour
{
    /// <summary>Marks the mesh for a bake with this floor.</summary>
    protected internal override void OnEnable() => EngineHost.Current?.Service<NavigationService>().MarkDirty();

    /// <summary>Marks the mesh for a bake without this floor.</summary>
    protected internal override void OnDisable() => EngineHost.Current?.TryGetService<NavigationService>()?.MarkDirty();
}
