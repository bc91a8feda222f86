/*
 * Checks what the render side reports about a scene: the main camera, the listed renderers and
 * lights, particle counts and motion, fog and screen projection. The tests build objects in code,
 * step the host where time matters, and read the results through RenderWorld, Camera,
 * RenderSettings or the particle system itself. One test also casts physics rays to compare
 * colliders with the primitives' meshes.
 */
namespace Haunt.Engine.Tests.Rendering;

using Physics = Haunt.Engine.Physics.Physics;

public sealed class RenderWorldTests : EngineTest
{
    [Fact]
    public void Main_camera_is_the_first_enabled_camera_tagged_main_camera()
    {
        new GameObject("untagged").AddComponent<Camera>();
        var off = new GameObject("off") { tag = "MainCamera" }.AddComponent<Camera>();
        off.enabled = false;
        var main = new GameObject("main") { tag = "MainCamera" }.AddComponent<Camera>();

        Assert.Same(main, Camera.main);
        // With this object inactive and the other tagged camera disabled, no candidate is left;
        // the untagged camera is not used as a fallback.
        main.gameObject.SetActive(false);
        Assert.Null(Camera.main);
        off.enabled = true;
        Assert.Same(off, Camera.main);
    }

    [Fact]
    public void Only_renderers_and_lights_on_active_objects_are_listed()
    {
        GameObject cube = Primitives.Create(PrimitiveMesh.Cube, "crate", Color.red);
        GameObject lamp = new("lamp");
        lamp.AddComponent<Light>(l => l.type = LightType.Spot);
        var world = Host.Service<RenderWorld>();
        Assert.Equal(Color.red, Assert.Single(world.Renderers).material.color);
        Assert.Single(world.Lights);

        // The two ways out of the lists are both covered: deactivating the whole object, and
        // disabling just the component.
        cube.SetActive(false);
        lamp.GetComponent<Light>()!.enabled = false;

        Assert.Empty(world.Renderers);
        Assert.Empty(world.Lights);
    }

    /// <summary>
    /// The cube is 1 wide, so its side lies at 0.5: a ray at 0.4 hits and one at 0.6 misses.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveMesh.Cube, 0.4f, true)]
    [InlineData(PrimitiveMesh.Cube, 0.6f, false)]
    [InlineData(PrimitiveMesh.Sphere, 0.45f, true)]
    [InlineData(PrimitiveMesh.Capsule, 0.9f, true)]   // along its height of 2
    [InlineData(PrimitiveMesh.Plane, 4.9f, true)]     // across its 10 × 10
    public void Solid_primitives_block_where_their_mesh_is(PrimitiveMesh kind, float offset, bool hit)
    {
        GameObject solid = Primitives.CreateSolid(kind);
        Assert.Equal(kind, solid.GetComponent<MeshRenderer>()!.mesh);
        Frames(1);

        // A ray straight down past the side of the mesh at the given offset from its centre.
        Vector3 along = kind == PrimitiveMesh.Capsule ? new Vector3(0f, offset, -5f) : new Vector3(offset, 5f, 0f);
        // The capsule's offset runs up its height, so its ray has to come in from the side along
        // Z; a ray from above would not test the height.
        Vector3 direction = kind == PrimitiveMesh.Capsule ? Vector3.UnitZ : -Vector3.UnitY;

        Assert.Equal(hit, Physics.Raycast(along, direction, 20f));
        Assert.Empty(Primitives.Create(kind).GetComponents<Collider>());
    }

    [Fact]
    public void Emitter_emits_at_its_rate_and_its_particles_die_out_after_stop()
    {
        var ps = new GameObject("steam").AddComponent<ParticleSystem>(p =>
        {
            p.emissionRate = 20f;
            p.lifetime = 5f;
        });

        Host.Run(1f);
        // 20 per second for 1 s makes 20, less one if rounding holds the last back. None has
        // reached its 5 s lifetime yet.
        Assert.InRange(ps.particleCount, 19, 20);
        ps.Stop();
        Host.Run(6.5f);

        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void A_full_emitter_holds_its_cap_and_saves_up_no_burst()
    {
        var ps = new GameObject("flames").AddComponent<ParticleSystem>(p =>
        {
            p.emissionRate = 1000f;
            p.lifetime = 1f;
            p.maxParticles = 50;
        });

        Host.Run(2f);
        Assert.Equal(50, ps.particleCount);
        ps.maxParticles = 500;
        // One frame at 1000 per second adds about 17 particles, so 70 is a loose ceiling. Emission
        // owed from the time spent at the cap would overshoot it at once.
        Frames(1);

        Assert.InRange(ps.particleCount, 50, 70);
    }

    [Fact]
    public void Sparks_fall_and_steam_rises()
    {
        var sparks = new GameObject("sparks").AddComponent<ParticleSystem>(p => p.ApplyPreset(ParticleKind.Sparks));
        var steam = new GameObject("steam").AddComponent<ParticleSystem>(p => p.ApplyPreset(ParticleKind.Steam));
        // The long lifetime keeps particles alive through the 1.6 s of the test, so there is
        // something left to measure.
        sparks.lifetime = steam.lifetime = 5f;

        Host.Run(0.1f);
        sparks.Stop();
        steam.Stop();
        Host.Run(1.5f);

        Assert.All(sparks.Particles.ToArray(), p => Assert.True(p.Velocity.Y < 0f));
        Assert.All(steam.Particles.ToArray(), p => Assert.True(p.Position.Y > 0.5f));
        // Assert.All passes on an empty array, so the steam check needs this to mean anything.
        Assert.True(steam.Particles.Length > 0);
    }

    [Fact]
    public void Fog_settings_and_world_to_screen_follow_the_conventions()
    {
        RenderSettings.fog = true;
        RenderSettings.fogDensity = -1f;
        Assert.True(Host.Service<RenderWorld>().Fog);
        Assert.Equal(0f, RenderSettings.fogDensity);

        var cam = new GameObject("cam").AddComponent<Camera>();
        Vector3 ahead = cam.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        Vector3 upRight = cam.WorldToScreenPoint(new Vector3(1f, 1f, 10f));

        // The point straight ahead lands in the middle of the 1280×720 window, with its depth of
        // 10 in Z. Screen Y grows downwards, so a point further up has a smaller Y.
        Assert.Equal(new Vector3(640f, 360f, 10f), ahead);
        Assert.True(upRight.X > 640f && upRight.Y < 360f);
    }
}
