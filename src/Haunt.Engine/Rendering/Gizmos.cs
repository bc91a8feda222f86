using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>Debug shapes in world space, shown for one frame in the debug overlay in the current <see cref="color"/>.</summary>
public static class Gizmos
{
    /// <summary>The current host's gizmo colour (white without a host).</summary>
    public static Color color
    {
        get => EngineHost.Current?.DebugDraw.GizmoColor ?? Color.white;
        set
        {
            if (EngineHost.Current is { } host) host.DebugDraw.GizmoColor = value;
        }
    }

    /// <summary>Draws a world-space line for one frame in the gizmo colour.</summary>
    public static void DrawLine(Vector3 from, Vector3 to) => EngineHost.Current?.DebugDraw.AddLine(from, to, color, 0f);

    /// <summary>Draws a world-space ray for one frame in the gizmo colour.</summary>
    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    /// <summary>Draws a wire sphere for one frame in the gizmo colour.</summary>
    public static void DrawWireSphere(Vector3 center, float radius) =>
        EngineHost.Current?.DebugDraw.AddWireSphere(center, radius, color);

    /// <summary>Draws a sphere for one frame in the gizmo colour (as a wire sphere).</summary>
    public static void DrawSphere(Vector3 center, float radius) => DrawWireSphere(center, radius);

    /// <summary>The twelve edges of an axis-aligned box.</summary>
    public static void DrawWireCube(Vector3 center, Vector3 size)
    {
        Vector3 h = size * 0.5f;
        for (int i = 0; i < 4; i++)
        {
            // The two bits of i choose a sign pair: i = 1 gives sx = 1, sy = -1. Each pass draws
            // one edge along Z, Y and X, so four passes give twelve edges.
            float sx = (i & 1) == 0 ? -1f : 1f, sy = (i & 2) == 0 ? -1f : 1f;
            DrawLine(center + new Vector3(sx * h.X, sy * h.Y, -h.Z), center + new Vector3(sx * h.X, sy * h.Y, h.Z));
            DrawLine(center + new Vector3(sx * h.X, -h.Y, sy * h.Z), center + new Vector3(sx * h.X, h.Y, sy * h.Z));
            DrawLine(center + new Vector3(-h.X, sx * h.Y, sy * h.Z), center + new Vector3(h.X, sx * h.Y, sy * h.Z));
        }
    }
}
