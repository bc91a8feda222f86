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

    public IReadOnlyList<MeshRenderer> Renderers => renderers;
    public IReadOnlyList<Light> Lights => lights;
    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public float FogDensity { get; set; } = 0.01f;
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

    internal void Add(MeshRenderer r) => AddOnce(renderers, r);
    internal void Remove(MeshRenderer r) => renderers.Remove(r);
    internal void Add(Light l) => AddOnce(lights, l);
    internal void Remove(Light l) => lights.Remove(l);
    internal void Add(Camera c) => AddOnce(cameras, c);
    internal void Remove(Camera c) => cameras.Remove(c);
    internal void Add(ParticleSystem p) => AddOnce(particleSystems, p);
    internal void Remove(ParticleSystem p) => particleSystems.Remove(p);

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    protected internal override void OnAfterUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < particleSystems.Count; i++) particleSystems[i].Simulate(dt);
    }
}
