using System.Numerics;

namespace Haunt.Engine.Navigation;

/// <summary>
/// Keeps agents out of each other and out of characters after they have moved: an agent heading for a close pass
/// steps aside, away from where the other will be at the closest approach, and any two left overlapping are pushed
/// apart to the sum of their radii. Every shift stays on the mesh. Agents on different floors leave each other alone.
/// </summary>
internal sealed class NavAvoidance
{
    const float LookAhead = 1.5f;     // seconds of motion an agent plans its pass for
    const float Margin = 0.1f;        // room kept beyond touching when passing
    const float SideGain = 1.2f;      // share of its own speed an agent may spend stepping aside
    const float FloorGap = 1f;        // agents this far apart in height stand on different floors
    const int Passes = 2;
    const float Reach = 3f;           // neighbours farther than this are left alone this frame
    const int Buckets = 1024;         // spatial hash of Reach-sized squares

    Vector3[] positions = [], shifts = [];
    float[] radii = [];
    int[] chain = [];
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
            radii = new float[size];
            chain = new int[size];
        }
        if (++stamp == int.MaxValue)
        {
            Array.Clear(headStamp);
            stamp = 1;
        }
        for (int i = 0; i < n; i++)
        {
            NavMeshAgent a = agents[i];
            positions[i] = a.Feet;
            radii[i] = a.Avoids ? MathF.Max(0f, a.radius) : -1f; // −1: takes no part
            shifts[i] = Vector3.Zero;
            if (radii[i] < 0f) continue;
            int b = Bucket(Square(positions[i].X), Square(positions[i].Z));
            chain[i] = headStamp[b] == stamp ? head[b] : -1;
            head[b] = i;
            headStamp[b] = stamp;
        }
        StepAside(agents, n, dt);
        for (int pass = 0; pass < Passes; pass++) Separate(n, characters);
        for (int i = 0; i < n; i++)
            if (radii[i] >= 0f && shifts[i].LengthSquared() > 1e-12f) agents[i].Shift(shifts[i], grid);
    }

    void StepAside(List<NavMeshAgent> agents, int n, float dt)
    {
        for (int i = 0; i < n; i++)
        {
            if (radii[i] < 0f) continue;
            Vector3 vi = Flat(agents[i].velocity);
            float speed = vi.Length();
            if (speed < 0.1f) continue;
            Vector3 side = Vector3.Zero;
            int sx = Square(positions[i].X), sz = Square(positions[i].Z);
            for (int k = 0; k < 9; k++)
            for (int qx = sx + k % 3 - 1, qz = sz + k / 3 - 1, j = First(qx, qz); j >= 0; j = chain[j])
            {
                if (j == i || !In(j, qx, qz)) continue;
                Vector3 rel = positions[j] - positions[i];
                if (MathF.Abs(rel.Y) > FloorGap) continue;
                rel.Y = 0f;
                if (rel.LengthSquared() > Reach * Reach) continue;
                Vector3 closing = vi - Flat(agents[j].velocity);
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

    void Separate(int n, IReadOnlyList<CharacterController> characters)
    {
        for (int i = 0; i < n; i++)
        {
            if (radii[i] < 0f) continue;
            Vector3 pi = positions[i] + shifts[i];
            int sx = Square(positions[i].X), sz = Square(positions[i].Z);
            for (int k = 0; k < 9; k++)
            for (int qx = sx + k % 3 - 1, qz = sz + k / 3 - 1, j = First(qx, qz); j >= 0; j = chain[j])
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

    static int Square(float v) => (int)MathF.Floor(v / Reach);

    bool In(int agent, int x, int z) => Square(positions[agent].X) == x && Square(positions[agent].Z) == z;

    static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);

    /// <summary>The first agent of a square's bucket (squares sharing a bucket share its chain; distance tests sort them out).</summary>
    int First(int x, int z)
    {
        int b = Bucket(x, z);
        return headStamp[b] == stamp ? head[b] : -1;
    }
}
