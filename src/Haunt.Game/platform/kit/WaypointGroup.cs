namespace Haunt.Game.Platform.Kit;

/// <summary>An ordered list of waypoints for NPCs to patrol; by default the children of its object, in order.</summary>
public class WaypointGroup : Behaviour
{
    public List<Transform> wayPoints = new();

    protected override void Awake()
    {
        if (wayPoints.Count > 0) return;
        for (int i = 0; i < transform.childCount; i++) wayPoints.Add(transform.GetChild(i));
    }

    /// <summary>The waypoint at zero-based <paramref name="index"/>, or null outside the list.</summary>
    public Transform? WaypointAt(int index) =>
        index >= 0 && index < wayPoints.Count ? wayPoints[index] : null;
}
