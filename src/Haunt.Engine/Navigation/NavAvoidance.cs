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

    Vector3[] positions = [], shifts = [];
    float[] radii = [];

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
        }
        for (int i = 0; i < n; i++)
        {
            NavMeshAgent a = agents[i];
            positions[i] = a.Feet;
            radii[i] = a.Avoids ? MathF.Max(0f, a.radius) : -1f; // −1: takes no part
            shifts[i] = Vector3.Zero;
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
            for (int j = 0; j < n; j++)
            {
                if (j == i || radii[j] < 0f) continue;
                Vector3 rel = positions[j] - positions[i];
                if (MathF.Abs(rel.Y) > FloorGap) continue;
                rel.Y = 0f;
                float reach = LookAhead * (speed + 4f);
                if (rel.LengthSquared() > reach * reach) continue;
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
            for (int j = i + 1; j < n; j++)
            {
                if (radii[j] < 0f) continue;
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
}
