namespace Haunt.Game.Npc.Figures;

/// <summary>
/// Two-bone reach for legs and arms, in the space of the limb's parent. Bones hang along −Y at rest with their
/// front along +Z; the middle joint bends towards a pole (knees forward, elbows back).
/// </summary>
public static class LimbSolver
{
    /// <summary>
    /// Turns for the upper bone (in the parent's space) and the lower bone (in the upper bone's space) that bring the
    /// end of the chain from <paramref name="root"/> as near <paramref name="target"/> as the lengths allow.
    /// <paramref name="front"/> picks which way the bones' +Z faces: +1 towards the pole, −1 away from it.
    /// </summary>
    public static void Solve(Vector3 root, Vector3 target, Vector3 pole, float upper, float lower, float front,
        out Quaternion upperTurn, out Quaternion lowerTurn)
    {
        Vector3 toTarget = target - root;
        float distance = toTarget.Length();
        Vector3 dir = distance > 1e-5f ? toTarget / distance : -Vector3.UnitY;
        float reach = MathF.Max(0.01f, upper + lower - 1e-4f);
        distance = Math.Clamp(distance, MathF.Abs(upper - lower) + 1e-3f, reach);
        Vector3 bend = pole - dir * Vector3.Dot(pole, dir);
        if (bend.LengthSquared() < 1e-8f) bend = Perpendicular(dir);
        bend = Vector3.Normalize(bend);
        // The angle at the root from the law of cosines.
        float cos = Math.Clamp((upper * upper + distance * distance - lower * lower) / (2f * upper * distance), -1f, 1f);
        float sin = MathF.Sqrt(1f - cos * cos);
        Vector3 upperDir = dir * cos + bend * sin;
        Vector3 middle = root + upperDir * upper;
        Vector3 lowerDir = Vector3.Normalize(root + dir * distance - middle);
        upperTurn = Along(upperDir, bend * front);
        Quaternion lowerWorld = Along(lowerDir, bend * front);
        lowerTurn = Quaternion.Normalize(Quaternion.Inverse(upperTurn) * lowerWorld);
    }

    /// <summary>The turn that lays a bone's −Y along <paramref name="down"/> with its +Z as near <paramref name="front"/> as it can be.</summary>
    public static Quaternion Along(Vector3 down, Vector3 front)
    {
        Vector3 y = -Vector3.Normalize(down);
        Vector3 z = front - y * Vector3.Dot(front, y);
        if (z.LengthSquared() < 1e-8f) z = Perpendicular(y);
        z = Vector3.Normalize(z);
        return Basis(Vector3.Cross(y, z), y, z);
    }

    /// <summary>The turn that carries the unit axes onto <paramref name="x"/>, <paramref name="y"/>, <paramref name="z"/> (orthonormal).</summary>
    public static Quaternion Basis(Vector3 x, Vector3 y, Vector3 z)
    {
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>The turn whose +Z is <paramref name="forward"/> and whose +Y is as near <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = Vector3.Normalize(forward);
        Vector3 y = up - z * Vector3.Dot(up, z);
        if (y.LengthSquared() < 1e-8f) y = Perpendicular(z);
        y = Vector3.Normalize(y);
        return Basis(Vector3.Cross(y, z), y, z);
    }

    static Vector3 Perpendicular(Vector3 d) =>
        Vector3.Normalize(Vector3.Cross(d, MathF.Abs(d.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>The share of the way to a goal that a rate of <paramref name="rate"/> per second covers in <paramref name="dt"/>, the same however the time is cut.</summary>
    public static float Approach(float rate, float dt) => 1f - MathF.Exp(-rate * dt);
}
