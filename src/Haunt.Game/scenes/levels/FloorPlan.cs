namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// One storey of a house drawn as text, north at the top. Odd rows and columns hold cells of <see cref="CellSize"/>
/// metres: a letter names the room the cell belongs to, '.' is no room. The characters between them are the edges:
/// '|' or '-' a wall, 'd' a doorway, ' ' open (inside a room, or an archway between two rooms); '+' marks corners.
/// An edge between a room and no room is always a wall, whatever it is drawn as.
/// </summary>
public sealed class FloorPlan
{
    public const float CellSize = 3f;

    /// <summary>Height of a storey above the one below: a room's height and the slab between them.</summary>
    public const float StoreyHeight = LevelShell.WallHeight + Slab;

    public const float Slab = 0.2f;

    public const char NoRoom = '.';

    readonly string[] rows;

    public FloorPlan(float elevation, params string[] rows)
    {
        if (rows.Length < 3 || rows.Length % 2 == 0) throw new ArgumentException("A plan has an odd number of rows, three or more.", nameof(rows));
        int length = rows[0].Length;
        if (length < 3 || length % 2 == 0 || rows.Any(r => r.Length != length))
            throw new ArgumentException("Every row of a plan has the same odd length.", nameof(rows));
        this.rows = rows;
        Elevation = elevation;
        Width = (length - 1) / 2;
        Depth = (rows.Length - 1) / 2;
    }

    /// <summary>Height of this storey's floor in the building's space.</summary>
    public float Elevation { get; }

    /// <summary>Cells along X.</summary>
    public int Width { get; }

    /// <summary>Cells along Z.</summary>
    public int Depth { get; }

    /// <summary>The room letter of cell (x, z), z counted from the south; <see cref="NoRoom"/> outside the plan.</summary>
    public char Cell(int x, int z) =>
        x < 0 || z < 0 || x >= Width || z >= Depth ? NoRoom : Normal(rows[2 * (Depth - 1 - z) + 1][2 * x + 1]);

    public bool IsRoom(int x, int z) => Cell(x, z) != NoRoom;

    /// <summary>The edge on the east side of cell (x, z); x may be −1 for the plan's west border.</summary>
    public EdgeKind EastEdge(int x, int z) => Kind(rows[2 * (Depth - 1 - z) + 1][2 * x + 2], Cell(x, z), Cell(x + 1, z));

    /// <summary>The edge on the north side of cell (x, z); z may be −1 for the plan's south border.</summary>
    public EdgeKind NorthEdge(int x, int z) => Kind(rows[2 * (Depth - 1 - z)][2 * x + 1], Cell(x, z), Cell(x, z + 1));

    /// <summary>Centre of cell (x, z) on this storey's floor.</summary>
    public Vector3 CellCentre(int x, int z) => new((x + 0.5f) * CellSize, Elevation, (z + 0.5f) * CellSize);

    static char Normal(char c) => c == ' ' ? NoRoom : c;

    static EdgeKind Kind(char drawn, char a, char b)
    {
        if (a == NoRoom && b == NoRoom) return EdgeKind.None;
        if (a == NoRoom || b == NoRoom) return EdgeKind.Wall;
        return drawn switch
        {
            'd' => EdgeKind.Doorway,
            ' ' => EdgeKind.Open,
            _ => EdgeKind.Wall,
        };
    }
}
