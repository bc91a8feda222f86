namespace Haunt.Game.Scenes;

/// <summary>
/// The navigation mesh of a level. Its floors stand in the building from the scene's load, but its doors, props and
/// traps wake only with the level group, so the mesh must be baked again once the group is active. A walkable-floor
/// marker beside this component, carrying no floor of its own, has the mesh re-baked before its next use, once,
/// after the whole group is awake (a bake during the group's own activation would miss the props woken after it).
/// </summary>
public sealed class LevelNavigation : Behaviour
{
    public const string ObjectName = "Navigation";

    /// <summary>
    /// Cell side of the bake. Doorways are 2 m wide with their jambs on whole metres: half-metre cells would touch
    /// the jambs on both sides and the agents' clearance would erode every doorway shut.
    /// </summary>
    public float cellSize = 0.25f;

    protected override void OnEnable() => NavMesh.settings.cellSize = cellSize;

    /// <summary>Adds the level's navigation object under <paramref name="levelRoot"/>.</summary>
    public static LevelNavigation Add(Transform levelRoot)
    {
        GameObject navigation = PropParts.Child(levelRoot, ObjectName, Vector3.Zero);
        LevelNavigation settings = navigation.AddComponent<LevelNavigation>();
        navigation.AddComponent<NavMeshWalkable>();
        return settings;
    }
}
