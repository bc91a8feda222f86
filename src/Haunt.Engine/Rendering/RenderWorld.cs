namespace Haunt.Engine.Rendering;

/// <summary>
/// What the running scenes ask to be drawn: enabled renderers, lights, cameras and particle emitters on active
/// objects, and the fog and ambient settings. The desktop reads it each frame; particles move after Update.
/// </summary>
public sealed class RenderWorld : EngineService
{
    readonly List<MeshRenderer> renderers = new(256);
    readonly List<Light> lights = new(16);
    readonly List<Camera> cameras = new(4);
    readonly List<ParticleSystem> particleSystems = new(16);
    int seeds;

    /// <summary>Every enabled mesh renderer.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;
    /// <summary>Grows each time a renderer joins or leaves: a cache built from <see cref="Renderers"/> is current while this stays the same.</summary>
    public int RendererChanges { get; private set; }

    /// <summary>Every enabled light.</summary>
    public IReadOnlyList<Light> Lights => lights;
    /// <summary>Every enabled camera.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;
    /// <summary>Every enabled particle system.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    /// <summary>Whether the scene is drawn with fog.</summary>
    public bool Fog { get; set; }
    /// <summary>The fog's colour.</summary>
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    /// <summary>How thick the fog is.</summary>
    public float FogDensity { get; set; } = 0.01f;
    /// <summary>The light every surface gets without a lamp.</summary>
    public Color AmbientLight { get; set; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (Camera c in cameras)
                if (c.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    internal int NextSeed() => ++seeds;

    internal void Add(MeshRenderer r)
    {
        if (AddOnce(renderers, r)) RendererChanges++;
    }

    internal void Remove(MeshRenderer r)
    {
        if (renderers.Remove(r)) RendererChanges++;
    }

    internal void Add(Light l) => AddOnce(lights, l);
    internal void Remove(Light l) => lights.Remove(l);
    internal void Add(Camera c) => AddOnce(cameras, c);
    internal void Remove(Camera c) => cameras.Remove(c);
    internal void Add(ParticleSystem p) => AddOnce(particleSystems, p);
    internal void Remove(ParticleSystem p) => particleSystems.Remove(p);

    static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    /// <summary>Moves every particle system on by this frame's game time.</summary>
    protected internal override void OnAfterUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < particleSystems.Count; i++) particleSystems[i].Simulate(dt);
    }
}
