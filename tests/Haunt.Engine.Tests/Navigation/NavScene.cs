/*
 * Creates walkable floors, plain walls and agents in the current scene for the navigation tests; a
 * floor differs from a wall by its NavMeshWalkable component.
 */
namespace Haunt.Engine.Tests.NavigationTests;

/// <summary>Builders for navigation test scenes.</summary>
internal static class NavScene
{
    public static GameObject Floor(Vector3 center, Vector3 size, Transform? parent = null)
    {
        var go = new GameObject("Floor");
        if (parent is not null) go.transform.SetParent(parent, false);
        // Set after parenting, so center is a world position even under a parent that has been
        // moved.
        go.transform.position = center;
        go.AddComponent<BoxCollider>(b => b.size = size);
        go.AddComponent<NavMeshWalkable>();
        return go;
    }

    public static GameObject Wall(Vector3 center, Vector3 size, Transform? parent = null)
    {
        var go = new GameObject("Wall");
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = center;
        go.AddComponent<BoxCollider>(b => b.size = size);
        return go;
    }

    public static NavMeshAgent Agent(Vector3 position, float speed = 4f)
    {
        var npc = new GameObject("Npc");
        npc.transform.position = position;
        // Raising the capsule by 1 m keeps the object's origin at its feet.
        npc.AddComponent<CapsuleCollider>(c => c.center = new Vector3(0f, 1f, 0f));
        // At 60 m/s² the default speed of 4 is reached in about four frames, so travel times stay
        // close to distance / speed.
        return npc.AddComponent<NavMeshAgent>(a => { a.speed = speed; a.acceleration = 60f; });
    }
}
