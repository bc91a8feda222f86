namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// The navigation mesh of a level. Its floors stand in the building from the scene's load, but its doors, props and
/// traps wake only with the level group, so the mesh must be baked again once the group is active, and only from
/// this level's floors: the other buildings lie far off and would only make the bake slow. A walkable-floor marker
/// beside this component, carrying no floor of its own, has the mesh re-baked before its next use, once, after the
/// whole group is awake (a bake during the group's own activation would miss the props woken after it).
/// </summary>
public sealed class LevelNavigation : Behaviour
{
    public const string ObjectName = "Navigation";

    /// <summary>This level's rooms; the floors of every other building leave the mesh while the level is active.</summary>
    public Transform? building;

    protected override void OnEnable()
    {
        if (building is null)
        {
            Debug.LogWarning($"Level navigation '{transform.parent?.name}' has no building; the mesh covers every floor.");
            return;
        }
        foreach (NavMeshWalkable floor in FindObjectsOfType<NavMeshWalkable>())
            if (floor.transform.root == building.root) floor.enabled = floor.transform.IsChildOf(building);
    }

    /// <summary>Adds the level's navigation object under <paramref name="levelRoot"/> for the level of <paramref name="context"/>.</summary>
    public static LevelNavigation Add(LevelContext context, Transform levelRoot)
    {
        GameObject navigation = PropParts.Child(levelRoot, ObjectName, Vector3.Zero);
        LevelNavigation settings = navigation.AddComponent<LevelNavigation>(n => n.building = BuildingOf(context));
        navigation.AddComponent<NavMeshWalkable>();
        return settings;
    }

    // Each level's building stands at the level's origin under the building root.
    static Transform? BuildingOf(LevelContext context)
    {
        Transform root = context.BuildingRoot;
        for (int i = 0; i < root.childCount; i++)
            if (root.GetChild(i).localPosition == context.Origin) return root.GetChild(i);
        return null;
    }
}
