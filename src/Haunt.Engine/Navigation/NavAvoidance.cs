using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Keeps agents out of each other and out of characters after they have moved: an agent heading for a close pass
/// steps aside, away from where the other will be at the closest approach, and any two left overlapping are pushed
/// apart to the sum of their radii. Every shift stays on the mesh. Agents on different floors leave each other alone.
/// Neighbours are found through a spatial hash of small squares; an agent steps aside for its nearest few only, so a
/// crowd packed round the player costs about as much per agent as a sparse one.
/// </summary>
internal sealed class NavAvoidance
{
    const float LookAhead = 1.5f;     // seconds of motion an agent plans its pass for
    const float Margin = 0.1f;        // room kept beyond touching when passing
    const float SideGain = 1.2f;      // share of its own speed an agent may spend stepping aside
    const float FloorGap = 1f;        // agents this far apart in height stand on different floors
    const int Passes = 2;
    const float Reach = 3f;           // neighbours farther than this are left alone this frame
    const float Cell = 1.5f;          // squares of the spatial hash: a crowd's close pairs look at few of them
    const float Slack = 0.5f;         // how far this frame's shifts may carry two agents towards each other
    const int Buckets = 1024;
    const int MostNeighbours = 10;    // in a crowd an agent steers round the nearest few; touching ones are separated

    readonly int[] nearest = new int[MostNeighbours];
    readonly float[] nearestDistance = new float[MostNeighbours];

    Vector3[] positions = [], shifts = [], velocities = [];
    float[] radii = [];
    int[] chain = [], squareX = [], squareZ = [];
    readonly int[] head = new int[Buckets];
    readonly int[] headStamp = new int[Buckets];
    int stamp;

    public void Run(List<NavMeshAgent> agents, IReadOnlyList<CharacterController> characters, NavGrid grid, float dt)
    {
        int n = agents.Count;
        if (n == 0 || dt <= 0f) return;
        if (positions.Length < n)
        {
            int size = Math.Max(n, 2 * positions.Length);
            positions = new Vector3[size];
            shifts = new Vector3[size];
            velocities = new Vector3[size];
            radii = new float[size];
            chain = new int[size];
            squareX = new int[size];
            squareZ = new int[size];
        }
        if (++stamp == int.MaxValue)
        {
            Array.Clear(headStamp);
            stamp = 1;
        }
        float widest = 0f;
        for (int i = 0; i < n; i++)
        {
            NavMeshAgent a = agents[i];
            positions[i] = a.Feet;
            velocities[i] = Flat(a.velocity);
            radii[i] = a.Avoids ? MathF.Max(0f, a.radius) : -1f; // −1: takes no part
            shifts[i] = Vector3.Zero;
            if (radii[i] < 0f) continue;
            widest = MathF.Max(widest, radii[i]);
            squareX[i] = Square(positions[i].X);
            squareZ[i] = Square(positions[i].Z);
            int b = Bucket(squareX[i], squareZ[i]);
            chain[i] = headStamp[b] == stamp ? head[b] : -1;
            head[b] = i;
            headStamp[b] = stamp;
        }
        StepAside(n, dt);
        int touching = Squares(2f * widest + Slack);
        for (int pass = 0; pass < Passes; pass++) Separate(n, characters, touching);
        for (int i = 0; i < n; i++)
            if (radii[i] >= 0f && shifts[i].LengthSquared() > 1e-12f) agents[i].Shift(shifts[i], grid);
    }

    void StepAside(int n, float dt)
    {
        int reach = Squares(Reach);
        for (int i = 0; i < n; i++)
        {
            if (radii[i] < 0f) continue;
            Vector3 vi = velocities[i];
            float speed = vi.Length();
            if (speed < 0.1f) continue;
            int count = Nearest(i, reach);
            Vector3 side = Vector3.Zero;
            for (int k = 0; k < count; k++)
            {
                int j = nearest[k];
                Vector3 rel = positions[j] - positions[i];
                rel.Y = 0f;
                Vector3 closing = vi - velocities[j];
                float closingSq = closing.LengthSquared();
                if (closingSq < 1e-6f || Vector3.Dot(closing, rel) <= 0f) continue; // not coming together
                float t = Math.Clamp(Vector3.Dot(rel, closing) / closingSq, 0f, LookAhead);
                Vector3 miss = rel - closing * t; // from this agent to the other at the closest approach
                float need = radii[i] + radii[j] + Margin;
                float missLength = miss.Length();
                if (missLength >= need) continue;
                // Away from the other's side of the pass; dead ahead, to the right.
                Vector3 away = missLength > 1e-3f ? -miss / missLength : new Vector3(vi.Z, 0f, -vi.X) / speed;
                away -= vi * (Vector3.Dot(away, vi) / (speed * speed)); // sideways only: the path keeps its pace
                if (away.LengthSquared() < 1e-8f) away = new Vector3(vi.Z, 0f, -vi.X) / speed;
                side += Vector3.Normalize(away) * (1f - missLength / need);
            }
            float amount = side.Length();
            if (amount > 1e-6f) shifts[i] += side / MathF.Max(1f, amount) * (speed * SideGain * dt);
        }
    }

    /// <summary>
    /// Fills <see cref="nearest"/> with up to <see cref="MostNeighbours"/> agents on the floor of agent
    /// <paramref name="i"/> within <see cref="Reach"/>, nearest first; returns how many. Looks ring by ring of squares
    /// outward and stops once the rings looked at hold all that are nearer than what it has.
    /// </summary>
    int Nearest(int i, int reach)
    {
        int count = 0, sx = squareX[i], sz = squareZ[i];
        Vector3 at = positions[i];
        for (int ring = 0; ring <= reach; ring++)
        {
            for (int qz = sz - ring; qz <= sz + ring; qz++)
            {
                bool edgeRow = qz == sz - ring || qz == sz + ring;
                for (int qx = sx - ring; qx <= sx + ring; qx += edgeRow || ring == 0 ? 1 : 2 * ring)
                for (int j = First(qx, qz); j >= 0; j = chain[j])
                {
                    if (j == i || !In(j, qx, qz)) continue;
                    Vector3 rel = positions[j] - at;
                    if (MathF.Abs(rel.Y) > FloorGap) continue;
                    float d2 = rel.X * rel.X + rel.Z * rel.Z;
                    if (d2 > Reach * Reach || (count == MostNeighbours && d2 >= nearestDistance[count - 1])) continue;
                    int slot = count < MostNeighbours ? count++ : count - 1;
                    while (slot > 0 && nearestDistance[slot - 1] > d2)
                    {
                        nearest[slot] = nearest[slot - 1];
                        nearestDistance[slot] = nearestDistance[slot - 1];
                        slot--;
                    }
                    nearest[slot] = j;
                    nearestDistance[slot] = d2;
                }
            }
            float covered = ring * Cell; // every point this close is in the rings looked at
            if (count == MostNeighbours && nearestDistance[count - 1] <= covered * covered) break;
        }
        return count;
    }

    void Separate(int n, IReadOnlyList<CharacterController> characters, int range)
    {
        for (int i = 0; i < n; i++)
        {
            if (radii[i] < 0f) continue;
            Vector3 pi = positions[i] + shifts[i];
            for (int qz = squareZ[i] - range; qz <= squareZ[i] + range; qz++)
            for (int qx = squareX[i] - range; qx <= squareX[i] + range; qx++)
            for (int j = First(qx, qz); j >= 0; j = chain[j])
            {
                if (j <= i || !In(j, qx, qz)) continue; // each pair once
                Vector3 rel = positions[j] + shifts[j] - pi;
                if (MathF.Abs(rel.Y) > FloorGap) continue;
                rel.Y = 0f;
                float need = radii[i] + radii[j];
                float d2 = rel.LengthSquared();
                if (d2 >= need * need) continue;
                float d = MathF.Sqrt(d2);
                // Standing on one spot: split them along a fixed axis, each agent its own way.
                Vector3 dir = d > 1e-4f ? rel / d : (i % 2 == 0 ? Vector3.UnitX : -Vector3.UnitX);
                Vector3 push = dir * ((need - d) * 0.5f + 1e-3f);
                shifts[i] -= push;
                shifts[j] += push;
                pi = positions[i] + shifts[i];
            }
            for (int c = 0; c < characters.Count; c++)
            {
                CharacterController character = characters[c];
                Vector3 feet = character.WorldCenter - new Vector3(0f, character.WorldHeight / 2f, 0f);
                Vector3 rel = feet - pi;
                if (MathF.Abs(rel.Y) > FloorGap) continue;
                rel.Y = 0f;
                float need = radii[i] + character.WorldRadius;
                float d2 = rel.LengthSquared();
                if (d2 >= need * need) continue;
                float d = MathF.Sqrt(d2);
                Vector3 dir = d > 1e-4f ? rel / d : Vector3.UnitX;
                shifts[i] -= dir * (need - d + 1e-3f); // a character is not pushed by agents
                pi = positions[i] + shifts[i];
            }
        }
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    static int Square(float v) => (int)MathF.Floor(v / Cell);

    /// <summary>How many squares out a search must look to find everything within <paramref name="distance"/>.</summary>
    static int Squares(float distance) => Math.Max(1, (int)MathF.Ceiling(distance / Cell));

    bool In(int agent, int x, int z) => squareX[agent] == x && squareZ[agent] == z;

    static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);

    /// <summary>The first agent of a square's bucket (squares sharing a bucket share its chain; distance tests sort them out).</summary>
    int First(int x, int z)
    {
        int b = Bucket(x, z);
        return headStamp[b] == stamp ? head[b] : -1;
    }
}
