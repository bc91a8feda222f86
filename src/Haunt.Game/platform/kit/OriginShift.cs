namespace Haunt.Game.Platform.Kit;

/// <summary>
/// Keeps coordinates small on large levels: when the player strays past <see cref="threshold"/> from the origin,
/// every root object of the player's scene moves back by the player's offset. Off when the threshold is 0.
/// </summary>
public class OriginShift : Behaviour
{
    public float threshold;

    /// <summary>Game time of the last shift; the camera rig snaps its follow for a moment after it.</summary>
    public float lastShiftTime = -10f;

    readonly List<GameObject> roots = new();

    protected override void Update()
    {
        if (threshold <= 0f) return;
        Vector3 offset = transform.position;
        offset.Y = 0f;
        if (offset.Length() > threshold) Shift(offset);
    }

    /// <summary>Moves every root object of the player's scene by −<paramref name="offset"/>.</summary>
    public void Shift(Vector3 offset)
    {
        roots.Clear();
        foreach (GameObject go in EngineHost.Current!.AllObjects)
            if (go.transform.parent is null && go.scene == gameObject.scene) roots.Add(go);
        foreach (GameObject go in roots) go.transform.position -= offset;
        lastShiftTime = Time.time;
    }
}
