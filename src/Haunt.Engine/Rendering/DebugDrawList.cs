using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>
/// World-space debug lines and spheres for the overlay; each lives one frame or a set duration. Both count real
/// frames and real time, so shapes drawn every frame while the game is paused do not pile up.
/// </summary>
public sealed class DebugDrawList
{
    /// <summary>A line to draw from Start to End until a real time, or for the frame it was added in.</summary>
    /// <param name="Start">One end, in world space.</param>
    /// <param name="End">The other end, in world space.</param>
    /// <param name="Color">The line's colour.</param>
    /// <param name="Until">Real time at which it goes; negative infinity for one frame.</param>
    /// <param name="Frame">The frame it was added in.</param>
    public readonly record struct Line(Vector3 Start, Vector3 End, Color Color, double Until, int Frame);
    /// <summary>A wire sphere to draw until a real time, or for the frame it was added in.</summary>
    /// <param name="Centre">The centre, in world space.</param>
    /// <param name="Radius">The radius.</param>
    /// <param name="Color">The sphere's colour.</param>
    /// <param name="Until">Real time at which it goes; negative infinity for one frame.</param>
    /// <param name="Frame">The frame it was added in.</param>
    public readonly record struct Sphere(Vector3 Centre, float Radius, Color Color, double Until, int Frame);

    /// <summary>The colour <see cref="Gizmos"/> draws in until changed.</summary>
    public Color GizmoColor { get; set; } = Color.white;

    readonly List<Line> lines = new();
    readonly List<Sphere> spheres = new();
    readonly Func<double> realNow;
    readonly Func<int> frameNow;

    internal DebugDrawList(Func<double> realNow, Func<int> frameNow)
    {
        this.realNow = realNow;
        this.frameNow = frameNow;
    }

    /// <summary>The lines to draw.</summary>
    public IReadOnlyList<Line> Lines => lines;
    /// <summary>The spheres to draw.</summary>
    public IReadOnlyList<Sphere> Spheres => spheres;

    /// <summary>Adds a line for this many real seconds (0: this frame only).</summary>
    public void AddLine(Vector3 start, Vector3 end, Color color, float duration) =>
        lines.Add(new Line(start, end, color, Until(duration), frameNow()));

    /// <summary>Adds a wire sphere for this many real seconds (0: this frame only).</summary>
    public void AddWireSphere(Vector3 centre, float radius, Color color, float duration = 0f) =>
        spheres.Add(new Sphere(centre, radius, color, Until(duration), frameNow()));

    /// <summary>A one-frame shape has no end time: it goes when its frame is over.</summary>
    double Until(float duration) => duration > 0f ? realNow() + duration : double.NegativeInfinity;

    /// <summary>Drops what has expired; called at the start of each frame, after the previous one was drawn.</summary>
    internal void Expire()
    {
        double t = realNow();
        int frame = frameNow();
        for (int i = lines.Count - 1; i >= 0; i--)
            if (Expired(lines[i].Until, lines[i].Frame, t, frame)) lines.RemoveAt(i);
        for (int i = spheres.Count - 1; i >= 0; i--)
            if (Expired(spheres[i].Until, spheres[i].Frame, t, frame)) spheres.RemoveAt(i);
    }

    static bool Expired(double until, int addedFrame, double now, int frame) =>
        double.IsNegativeInfinity(until) ? addedFrame < frame : until < now;
}
