namespace Haunt.Game.Scenes.Levels;

/// <summary>
/// A straight flight of stairs that starts at the near edge of cell (<paramref name="X"/>, <paramref name="Z"/>) on
/// the storey at <paramref name="From"/> and climbs along (<paramref name="Dx"/>, <paramref name="Dz"/>) over
/// <paramref name="Cells"/> cells to the storey at <paramref name="To"/>. The cells it covers have no ceiling below
/// and no floor above.
/// </summary>
public sealed record StairFlight(int X, int Z, int Dx, int Dz, int Cells, float From, float To)
{
    public bool Covers(int x, int z)
    {
        for (int k = 0; k < Cells; k++)
            if (X + k * Dx == x && Z + k * Dz == z) return true;
        return false;
    }
}
