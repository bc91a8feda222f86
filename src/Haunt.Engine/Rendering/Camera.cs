using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>A viewpoint looking along its object's forward axis. The desktop renders <see cref="main"/>.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view, degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>Nothing nearer than this is drawn, in metres.</summary>
    public float nearClipPlane = 0.3f;

    /// <summary>Nothing farther than this is drawn, in metres.</summary>
    public float farClipPlane = 1000f;

    /// <summary>The colour behind everything drawn.</summary>
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>Cameras draw in increasing depth.</summary>
    public float depth;

    /// <summary>The first enabled camera on an active object tagged "MainCamera", or null.</summary>
    public static Camera? main => EngineHost.Current?.TryGetService<RenderWorld>()?.MainCamera;

    /// <summary>Every enabled camera.</summary>
    public static IReadOnlyList<Camera> allCameras =>
        EngineHost.Current?.TryGetService<RenderWorld>()?.Cameras ?? (IReadOnlyList<Camera>)Array.Empty<Camera>();

    /// <summary>Width ÷ height of the window.</summary>
    public float aspect => Screen.height > 0 ? (float)Screen.width / Screen.height : 1f;

    /// <summary>
    /// A world point in window pixels (top-left origin, y down) and its distance in front of the camera (z);
    /// z is negative for points behind it.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 local = transform.InverseTransformDirection(world - transform.position);
        float w = Screen.width, h = Screen.height;
        float f = 1f / MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        if (MathF.Abs(local.Z) < 1e-6f) return new Vector3(w * 0.5f, h * 0.5f, 0f);
        float x = local.X / local.Z * f / aspect, y = local.Y / local.Z * f;
        return new Vector3((x + 1f) * 0.5f * w, (1f - y) * 0.5f * h, local.Z);
    }

    /// <summary>Joins the cameras the desktop may draw from.</summary>
    protected internal sealed override void OnEnable() => EngineHost.Require().Service<RenderWorld>().Add(this);

    /// <summary>Leaves the cameras the desktop may draw from.</summary>
    protected internal sealed override void OnDisable() => EngineHost.Current?.Service<RenderWorld>().Remove(this);
}
