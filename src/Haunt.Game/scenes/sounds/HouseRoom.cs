namespace Haunt.Game.Scenes.Sounds;

/// <summary>
/// One room of a level's building as its sound knows it: where its floor lies (one box per floor slab, from the
/// slab's top up to the ceiling), what its walls and floor are made of, and how big it is.
/// </summary>
public sealed class HouseRoom
{
    const float Slack = 0.3f;

    public HouseRoom(string name, IReadOnlyList<(Vector3 Min, Vector3 Max)> spaces, string floor, string wall)
    {
        Name = name;
        Spaces = spaces;
        Floor = floor;
        Wall = wall;
        Area = spaces.Sum(b => (b.Max.X - b.Min.X) * (b.Max.Z - b.Min.Z));
        Reverb = RoomAcoustics.ReverbOf(this);
    }

    public string Name { get; }

    /// <summary>World boxes of the air over each floor slab, floor to ceiling.</summary>
    public IReadOnlyList<(Vector3 Min, Vector3 Max)> Spaces { get; }

    /// <summary>Surface names (see <see cref="Surfaces"/>) of the floor and the walls.</summary>
    public string Floor { get; }
    public string Wall { get; }

    /// <summary>Floor area, square metres.</summary>
    public float Area { get; }

    /// <summary>How the room rings, from its size and what it is made of.</summary>
    public AudioReverb Reverb { get; }

    /// <summary>The middle of the room's largest floor box, at floor height.</summary>
    public Vector3 Centre
    {
        get
        {
            (Vector3 min, Vector3 max) = Spaces.MaxBy(b => (b.Max.X - b.Min.X) * (b.Max.Z - b.Min.Z));
            return new Vector3((min.X + max.X) / 2f, min.Y, (min.Z + max.Z) / 2f);
        }
    }

    /// <summary>Half the distance across the room's widest extent: how far its own sounds should carry, give or take.</summary>
    public float Reach
    {
        get
        {
            float minX = Spaces.Min(b => b.Min.X), maxX = Spaces.Max(b => b.Max.X);
            float minZ = Spaces.Min(b => b.Min.Z), maxZ = Spaces.Max(b => b.Max.Z);
            return 0.5f * MathF.Sqrt((maxX - minX) * (maxX - minX) + (maxZ - minZ) * (maxZ - minZ));
        }
    }

    // Asked every frame: walked by index, as a foreach over the list's interface may make an enumerator each time.
    public bool Contains(Vector3 point)
    {
        for (int i = 0; i < Spaces.Count; i++)
        {
            (Vector3 min, Vector3 max) = Spaces[i];
            if (point.X >= min.X - Slack && point.X <= max.X + Slack && point.Z >= min.Z - Slack && point.Z <= max.Z + Slack
                && point.Y >= min.Y - Slack && point.Y <= max.Y + Slack)
                return true;
        }
        return false;
    }

    /// <summary>A point inside the room at <paramref name="height"/> over its floor, from two numbers in 0…1 and a pick of box.</summary>
    public Vector3 PointAt(int box, float u, float v, float height)
    {
        (Vector3 min, Vector3 max) = Spaces[Math.Clamp(box, 0, Spaces.Count - 1)];
        return new Vector3(min.X + (max.X - min.X) * u, min.Y + height, min.Z + (max.Z - min.Z) * v);
    }

    /// <summary>
    /// The rooms of a level's building: every walkable floor slab that is drawn (not a stair's slope), grouped by the
    /// room it belongs to on its storey. A slab named "Kitchen Floor" is the kitchen's; a slab named "Floor" takes its
    /// parent's name. The walls are the room's "… Wall" blocks, or the "Wall …" children of the room.
    /// </summary>
    public static List<HouseRoom> Find(Transform building)
    {
        var rooms = new Dictionary<(string, int), (List<(Vector3, Vector3)> Spaces, string Floor)>();
        var walls = new Dictionary<string, string>();
        foreach (MeshRenderer renderer in building.GetComponentsInChildren<MeshRenderer>(true))
        {
            GameObject go = renderer.gameObject;
            string name = go.name;
            string? parent = go.transform.parent?.gameObject.name;
            if (name.EndsWith(" Wall", StringComparison.Ordinal)) walls.TryAdd(name[..^5], renderer.material.textureName);
            else if (name.StartsWith("Wall", StringComparison.Ordinal) && parent is not null) walls.TryAdd(parent, renderer.material.textureName);
            if (go.GetComponent<NavMeshWalkable>() is null) continue;
            string room = name == "Floor" && parent is not null ? parent
                : name.EndsWith(" Floor", StringComparison.Ordinal) ? name[..^6] : "";
            if (room.Length == 0) continue;
            Vector3 centre = go.transform.position, half = go.transform.lossyScale / 2f;
            float top = centre.Y + half.Y;
            var space = (new Vector3(centre.X - half.X, top, centre.Z - half.Z), new Vector3(centre.X + half.X, top + LevelShell.WallHeight, centre.Z + half.Z));
            var key = (room, (int)MathF.Round(top * 10f));
            if (!rooms.TryGetValue(key, out var entry)) rooms[key] = entry = (new List<(Vector3, Vector3)>(), renderer.material.textureName);
            entry.Spaces.Add(space);
        }
        return rooms.Select(r => new HouseRoom(r.Key.Item1, r.Value.Spaces, r.Value.Floor, walls.GetValueOrDefault(r.Key.Item1, r.Value.Floor))).ToList();
    }
}
