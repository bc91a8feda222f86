using System.Numerics;

namespace Haunt.Bench.NavigationBenchmarks;

/// <summary>
/// A 100 m × 100 m house on two floors: 10 × 10 rooms of 10 m a floor, every wall with a 2 m doorway in its middle,
/// the upper floor 3 m up, joined to the ground by a flight of fifteen 0.2 m steps in each of four stair rooms.
/// Some ground-floor doorways hold a door on a hinge that <see cref="Swing"/> opens and shuts.
/// </summary>
internal static class HouseLevel
{
    public const float Size = 100f;
    public const int Rooms = 10;
    public const float Room = Size / Rooms;
    public const float Upper = 3f;
    const float Wall = 0.2f, Doorway = 2f, Storey = 2.8f;
    const int Steps = 15;
    const float Run = 0.5f;

    static readonly (int x, int z)[] StairRooms = [(1, 1), (8, 1), (1, 8), (8, 8)];

    /// <summary>Builds the house; returns the hinges of its doors.</summary>
    public static Transform[] Build(int doors)
    {
        Slab("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(Size, 1f, Size));
        for (int x = 0; x < Rooms; x++)
            for (int z = 0; z < Rooms; z++)
                UpperTile(x, z);
        foreach ((int x, int z) in StairRooms) Stairs(x, z);
        for (int floor = 0; floor < 2; floor++)
        {
            float y = floor * Upper;
            for (int line = 0; line <= Rooms; line++)
            {
                float at = -Size / 2f + line * Room;
                for (int room = 0; room < Rooms; room++)
                {
                    float from = -Size / 2f + room * Room;
                    bool outside = line == 0 || line == Rooms;
                    WallAlongX(at, from, y, outside);
                    WallAlongZ(at, from, y, outside);
                }
            }
        }
        var hinges = new Transform[doors];
        var random = new Random(3);
        var taken = new HashSet<(int, int)>();
        for (int i = 0; i < doors; i++)
        {
            // Doorways of walls running along X (between rooms z and z + 1), hinged at their west jamb.
            int x, line;
            do { x = random.Next(Rooms); line = 1 + random.Next(Rooms - 1); } while (!taken.Add((x, line)));
            var hinge = new GameObject("Door " + i);
            hinge.transform.position = new Vector3(RoomCenter(x) - Doorway / 2f, 0f, -Size / 2f + line * Room);
            Box("Leaf", hinge.transform, new Vector3(Doorway / 2f, 1f, 0f), new Vector3(Doorway, 2f, 0.08f), walkable: false);
            hinges[i] = hinge.transform;
        }
        return hinges;
    }

    /// <summary>
    /// Sets every door's angle for time <paramref name="t"/>: each opens over 1 s, stands open 3 s, shuts over 1 s and
    /// stays shut 3 s, out of step with the others (about a quarter of them swing at any moment).
    /// </summary>
    public static void Swing(Transform[] hinges, float t)
    {
        for (int i = 0; i < hinges.Length; i++)
        {
            float phase = (t + i * 8f / hinges.Length) % 8f;
            float open = phase < 1f ? phase : phase < 4f ? 1f : phase < 5f ? 5f - phase : 0f;
            hinges[i].rotation = Quaternion.Euler(0f, -95f * open, 0f);
        }
    }

    public static float RoomCenter(int index) => -Size / 2f + (index + 0.5f) * Room;

    /// <summary>A point in room (x, z) on a floor, away from the stairs.</summary>
    public static Vector3 Point(int x, int z, int floor, Random random) =>
        new(RoomCenter(x) - 2f + (float)random.NextDouble() * 2f, floor * Upper, RoomCenter(z) - 3f + (float)random.NextDouble() * 6f);

    static void UpperTile(int x, int z)
    {
        float cx = RoomCenter(x), cz = RoomCenter(z), y = Upper - 0.1f;
        if (Array.IndexOf(StairRooms, (x, z)) < 0)
        {
            Slab("Upper", new Vector3(cx, y, cz), new Vector3(Room, 0.2f, Room));
            return;
        }
        // An opening over the flight along the room's east side, from the bottom step to the landing.
        float west = Room - 2.4f, landing = Room - 0.5f - Steps * Run;
        Slab("Upper", new Vector3(cx - Room / 2f + west / 2f, y, cz), new Vector3(west, 0.2f, Room));
        Slab("Landing", new Vector3(cx + Room / 2f - 1.2f, y, cz + Room / 2f - landing / 2f), new Vector3(2.4f, 0.2f, landing));
    }

    static void Stairs(int x, int z)
    {
        float sx = RoomCenter(x) + Room / 2f - 1.2f, z0 = RoomCenter(z) - Room / 2f + 0.5f;
        for (int k = 1; k <= Steps; k++)
        {
            float rise = Upper * k / Steps;
            Slab("Step", new Vector3(sx, rise / 2f, z0 + (k - 0.5f) * Run), new Vector3(2f, rise, Run));
        }
    }

    static void WallAlongX(float z, float fromX, float y, bool outside)
    {
        float side = (Room - Doorway) / 2f;
        float cy = y + Storey / 2f;
        if (outside) { Box("Wall", null, new Vector3(fromX + Room / 2f, cy, z), new Vector3(Room + Wall, Storey, Wall), false); return; }
        Box("Wall", null, new Vector3(fromX + side / 2f, cy, z), new Vector3(side, Storey, Wall), false);
        Box("Wall", null, new Vector3(fromX + Room - side / 2f, cy, z), new Vector3(side, Storey, Wall), false);
    }

    static void WallAlongZ(float x, float fromZ, float y, bool outside)
    {
        float side = (Room - Doorway) / 2f;
        float cy = y + Storey / 2f;
        if (outside) { Box("Wall", null, new Vector3(x, cy, fromZ + Room / 2f), new Vector3(Wall, Storey, Room + Wall), false); return; }
        Box("Wall", null, new Vector3(x, cy, fromZ + side / 2f), new Vector3(Wall, Storey, side), false);
        Box("Wall", null, new Vector3(x, cy, fromZ + Room - side / 2f), new Vector3(Wall, Storey, side), false);
    }

    static void Slab(string name, Vector3 center, Vector3 size) => Box(name, null, center, size, walkable: true);

    static void Box(string name, Transform? parent, Vector3 center, Vector3 size, bool walkable)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        if (parent is null) go.transform.position = center;
        else go.transform.localPosition = center;
        go.AddComponent<BoxCollider>(b => b.size = size);
        if (walkable) go.AddComponent<NavMeshWalkable>();
    }
}
