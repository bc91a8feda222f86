namespace Haunt.Game.Scenes.Levels;

/// <summary>The building blocks every level is made of: its group, rooms with doorways, lamps, start point and end volume.</summary>
public static class LevelShell
{
    public const float WallHeight = 3f;
    public const float WallThickness = 0.2f;
    public const float DoorWidth = 2f;

    // Tints over the surface textures: the ceiling sits in shadow, the floor a little under the walls.
    static readonly Color FloorColour = new(0.85f, 0.85f, 0.85f, 1f);
    static readonly Color WallColour = new(1f, 1f, 1f, 1f);
    static readonly Color CeilingColour = new(0.55f, 0.55f, 0.55f, 1f);

    /// <summary>The level's group under the level root, at the level's origin: its props, triggers, enemies and texts.</summary>
    public static GameObject Group(LevelContext context, string title) =>
        Root($"Level {context.Index + 1}: {title}", context.LevelRoot, context.Origin);

    /// <summary>The level's rooms and lamps, at the level's origin, outside the group so they stand from the scene's load.</summary>
    public static GameObject Building(LevelContext context, string title) =>
        Root($"Building {context.Index + 1}: {title}", context.BuildingRoot, context.Origin);

    static GameObject Root(string name, Transform parent, Vector3 origin)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        root.transform.localPosition = origin;
        return root;
    }

    /// <summary>A solid box with a collider, positioned in its parent's space.</summary>
    public static GameObject Block(Transform parent, string name, Vector3 centre, Vector3 size, Color colour)
    {
        GameObject block = Primitives.Create(PrimitiveMesh.Cube, name, colour);
        block.transform.SetParent(parent, false);
        block.transform.localPosition = centre;
        block.transform.localScale = size;
        block.AddComponent<BoxCollider>();
        return block;
    }

    /// <summary>A solid box drawn with the surface material <paramref name="surface"/> (one of <see cref="Surfaces"/>).</summary>
    public static GameObject Block(Transform parent, string name, Vector3 centre, Vector3 size, Color tint, string surface)
    {
        GameObject block = Block(parent, name, centre, size, tint);
        block.GetComponent<MeshRenderer>()!.material.textureName = surface;
        return block;
    }

    /// <summary>A walkable floor slab whose top is at the centre's height.</summary>
    public static GameObject Floor(Transform parent, string name, Vector3 centre, Vector2 size, string surface = Surfaces.WoodPlanks)
    {
        GameObject floor = Block(parent, name, centre - new Vector3(0f, 0.1f, 0f), new Vector3(size.X, 0.2f, size.Y), FloorColour, surface);
        floor.AddComponent<NavMeshWalkable>();
        return floor;
    }

    /// <summary>A rectangular room: floor, ceiling and four walls, with a doorway in the south (−Z) and/or north (+Z) wall.</summary>
    /// <param name="look">Its floor, wall and ceiling materials; plastered walls over wooden boards when not given.</param>
    public static GameObject Room(Transform parent, string name, Vector3 centre, Vector2 size, bool doorSouth, bool doorNorth, RoomLook? look = null)
    {
        look ??= RoomLook.Plastered;
        var room = new GameObject(name);
        room.transform.SetParent(parent, false);
        room.transform.localPosition = centre;
        Floor(room.transform, "Floor", Vector3.Zero, size, look.Floor);
        Block(room.transform, "Ceiling", new Vector3(0f, WallHeight + 0.1f, 0f), new Vector3(size.X, 0.2f, size.Y), CeilingColour, look.Ceiling);
        float halfW = size.X / 2f, halfD = size.Y / 2f, y = WallHeight / 2f;
        Block(room.transform, "Wall West", new Vector3(-halfW, y, 0f), new Vector3(WallThickness, WallHeight, size.Y), WallColour, look.Walls);
        Block(room.transform, "Wall East", new Vector3(halfW, y, 0f), new Vector3(WallThickness, WallHeight, size.Y), WallColour, look.Walls);
        EndWall(room.transform, "Wall South", -halfD, size.X, doorSouth, look.Walls);
        EndWall(room.transform, "Wall North", halfD, size.X, doorNorth, look.Walls);
        return room;
    }

    static void EndWall(Transform room, string name, float z, float width, bool doorway, string surface)
    {
        float y = WallHeight / 2f;
        if (!doorway)
        {
            Block(room, name, new Vector3(0f, y, z), new Vector3(width, WallHeight, WallThickness), WallColour, surface);
            return;
        }
        float side = (width - DoorWidth) / 2f;
        float offset = DoorWidth / 2f + side / 2f;
        Block(room, name + " Left", new Vector3(-offset, y, z), new Vector3(side, WallHeight, WallThickness), WallColour, surface);
        Block(room, name + " Right", new Vector3(offset, y, z), new Vector3(side, WallHeight, WallThickness), WallColour, surface);
    }

    /// <summary>A dim point light hanging under the ceiling.</summary>
    public static GameObject Lamp(Transform parent, Vector3 position, Color colour, float range = 9f)
    {
        var lamp = new GameObject("Lamp");
        lamp.transform.SetParent(parent, false);
        lamp.transform.localPosition = position;
        lamp.AddComponent<Light>(l =>
        {
            l.type = LightType.Point;
            l.color = colour;
            l.intensity = 1.2f;
            l.range = range;
        });
        return lamp;
    }

    /// <summary>Where the briefing puts the player, standing with their feet at <paramref name="feet"/>; the player keeps their own rotation.</summary>
    public static GameObject StartPoint(Transform parent, Vector3 feet)
    {
        var start = new GameObject("StartPoint");
        start.transform.SetParent(parent, false);
        start.transform.localPosition = feet + new Vector3(0f, ScenePlayer.OriginHeight, 0f);
        return start;
    }

    /// <summary>
    /// The level's end as a player sees it: a door marked by a green light and a glowing sign, set in the wall at
    /// <paramref name="doorAt"/> and facing <paramref name="yaw"/> degrees (0: into the room to its +Z), with the end
    /// volume filling the two metres in front of it, so walking up to the door is reaching the exit.
    /// </summary>
    public static LevelComplete ExitDoor(LevelContext context, Transform parent, Vector3 doorAt, float yaw)
    {
        GameObject frame = PropParts.Child(parent, "Exit", doorAt);
        frame.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        LevelComplete complete = EndVolume(context, frame.transform, new Vector3(0f, 1.1f, 1.05f), new Vector3(2.4f, 2.2f, 2f));
        // Beside the volume, not in it: the volume switches itself off when reached, and the door stays.
        Transform end = frame.transform;
        PropParts.Box(end, "Exit Door", new Vector3(0f, 1.075f, 0.05f), new Vector3(1.4f, 2.15f, 0.1f), new Color(0.3f, 0.25f, 0.2f))
            .GetComponent<MeshRenderer>()!.material.textureName = Surfaces.RustedMetal;
        PropParts.Box(end, "Exit Sign", new Vector3(0f, 2.45f, 0.1f), new Vector3(0.7f, 0.22f, 0.05f), new Color(0.2f, 0.9f, 0.3f),
            solid: false, glow: new Color(0.2f, 0.9f, 0.3f));
        return complete;
    }

    /// <summary>The level's end: a trigger volume that shows the completion panel when the player enters it.</summary>
    public static LevelComplete EndVolume(LevelContext context, Transform parent, Vector3 centre, Vector3 size)
    {
        GameObject end = PropParts.Volume(parent, "LevelEnd", centre, size);
        LevelComplete complete = end.AddComponent<LevelComplete>(c => c.CompletePanel = context.CompletePanel);
        Lamp(end.transform, new Vector3(0f, 2.5f, 0f), new Color(0.3f, 0.9f, 0.4f, 1f), 5f);
        return complete;
    }
}
