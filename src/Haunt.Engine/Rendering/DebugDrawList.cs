using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>World-space debug lines and spheres for the overlay; each lives one frame or a set duration.</summary>
public sealed class DebugDrawList
{
    public readonly record struct Line(Vector3 Start, Vector3 End, Color Color, double Until);
    public readonly record struct Sphere(Vector3 Centre, float Radius, Color Color, double Until);

    readonly List<Line> lines = new();
    readonly List<Sphere> spheres = new();
    readonly Func<double> now;

    internal DebugDrawList(Func<double> now) => this.now = now;

    public IReadOnlyList<Line> Lines => lines;
    public IReadOnlyList<Sphere> Spheres => spheres;

    public void AddLine(Vector3 start, Vector3 end, Color color, float duration) =>
        lines.Add(new Line(start, end, color, now() + Math.Max(0f, duration)));

    public void AddWireSphere(Vector3 centre, float radius, Color color, float duration = 0f) =>
        spheres.Add(new Sphere(centre, radius, color, now() + Math.Max(0f, duration)));

    /// <summary>Drops what has expired; called at the start of each frame, after the previous one was drawn.</summary>
    internal void Expire()
    {
        double t = now();
        for (int i = lines.Count - 1; i >= 0; i--)
            if (lines[i].Until < t) lines.RemoveAt(i);
        for (int i = spheres.Count - 1; i >= 0; i--)
            if (spheres[i].Until < t) spheres.RemoveAt(i);
    }
}
