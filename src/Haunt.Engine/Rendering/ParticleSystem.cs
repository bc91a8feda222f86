using System.Numerics;

namespace Haunt.Engine.Rendering;

/// <summary>
/// An emitter of steam, flames, sparks or insects at its object's position: so many particles a second, each living
/// <see cref="lifetime"/> seconds, leaving at <see cref="startSpeed"/> along the object's up axis (spread by
/// <see cref="spread"/>), fading from <see cref="startColor"/> to <see cref="endColor"/>. Runs on game time.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    [NonCloned] Particle[] particles = [];
    [NonCloned] int count;
    [NonCloned] float emitDebt;
    [NonCloned] bool playing;
    [NonCloned] System.Random random = new(1);

    /// <summary>The look and motion of the particles (steam, flames, sparks, insects).</summary>
    public ParticleKind kind = ParticleKind.Steam;

    /// <summary>Starts emitting when enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>Particles per second.</summary>
    public float emissionRate = 10f;

    /// <summary>Seconds each particle lives for.</summary>
    public float lifetime = 2f;

    /// <summary>Speed at birth, in metres per second.</summary>
    public float startSpeed = 1f;

    /// <summary>Diameter in metres at birth; it changes over life by kind.</summary>
    public float startSize = 0.3f;

    /// <summary>Colour at birth.</summary>
    public Color startColor = Color.white;

    /// <summary>Colour at the end of life.</summary>
    public Color endColor = Color.white.WithAlpha(0f);

    /// <summary>0 emits straight along up; 1 anywhere in the upper half-space.</summary>
    public float spread = 0.3f;

    /// <summary>Radius of the sphere that particles are born in.</summary>
    public float shapeRadius = 0.1f;

    /// <summary>The most particles alive at once.</summary>
    public int maxParticles = 500;

    /// <summary>Whether the system is emitting.</summary>
    public bool isPlaying => playing;

    /// <summary>Still has particles alive or is emitting.</summary>
    public bool IsAlive() => playing || count > 0;

    /// <summary>How many particles are alive.</summary>
    public int particleCount => count;

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emitting.</summary>
    public void Play() => playing = true;

    /// <summary>Stops emitting; particles in the air live out their lives.</summary>
    public void Stop() => playing = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn();
    }

    /// <summary>Sets rate, life, speed, size and colours to a look that suits <paramref name="preset"/>.</summary>
    public void ApplyPreset(ParticleKind preset)
    {
        kind = preset;
        (emissionRate, lifetime, startSpeed, startSize, spread, startColor, endColor) = preset switch
        {
            ParticleKind.Steam => (25f, 2.5f, 1.5f, 0.4f, 0.25f, new Color(0.9f, 0.9f, 0.9f, 0.6f), new Color(0.9f, 0.9f, 0.9f, 0f)),
            ParticleKind.Flames => (40f, 0.8f, 1.8f, 0.35f, 0.15f, new Color(1f, 0.75f, 0.2f), new Color(0.8f, 0.1f, 0f, 0f)),
            ParticleKind.Sparks => (30f, 0.7f, 4f, 0.05f, 0.8f, new Color(1f, 0.95f, 0.6f), new Color(1f, 0.4f, 0f, 0f)),
            _ => (6f, 6f, 0.6f, 0.04f, 1f, new Color(0.05f, 0.05f, 0.03f), new Color(0.05f, 0.05f, 0.03f, 0.6f)),
        };
        if (preset == ParticleKind.Insects) shapeRadius = 0.5f;
    }

    /// <summary>Joins what the desktop draws and starts emitting when playOnAwake is set.</summary>
    protected internal sealed override void OnEnable()
    {
        RenderWorld world = EngineHost.Require().Service<RenderWorld>();
        random = new System.Random(world.NextSeed());
        world.Add(this);
        if (playOnAwake) playing = true;
    }

    /// <summary>Stops emitting, removes the particles and leaves what the desktop draws.</summary>
    protected internal sealed override void OnDisable()
    {
        playing = false;
        count = 0;
        EngineHost.Current?.Service<RenderWorld>().Remove(this);
    }
}
