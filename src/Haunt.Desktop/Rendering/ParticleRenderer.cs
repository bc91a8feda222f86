using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// Particles as camera-facing quads in one batch: steam and insects blended over the scene, flames and sparks
/// added to it. Depth is tested but not written, so the puffs do not cut holes in each other.
/// </summary>
internal sealed class ParticleRenderer : IDisposable
{
    // A soft round puff: white in the middle fading to clear at the rim, tinted per particle.
    readonly Texture2D puff = MakePuff();

    static Texture2D MakePuff()
    {
        Raylib_cs.Image image = Raylib.GenImageGradientRadial(32, 32, 0f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose() => Raylib.UnloadTexture(puff);

    public void Draw(RenderWorld world, Camera3D camera)
    {
        IReadOnlyList<ParticleSystem> systems = world.ParticleSystems;
        if (systems.Count == 0) return;
        Vector3 forward = Vector3.Normalize(camera.Target - camera.Position);
        Vector3 right = Vector3.Normalize(Vector3.Cross(forward, camera.Up));
        Vector3 up = Vector3.Cross(right, forward);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (int pass = 0; pass < 2; pass++)
        {
            bool additive = pass == 1;
            Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
            for (int s = 0; s < systems.Count; s++)
            {
                ParticleSystem system = systems[s];
                bool glows = system.kind is ParticleKind.Flames or ParticleKind.Sparks;
                if (glows != additive) continue;
                DrawSystem(system, camera.Position, right, up, puff.Id);
            }
            Raylib.EndBlendMode();
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Puffs fade out as they reach the eye: one right at the lens would fill the screen many times over.</summary>
    const float FadeNear = 0.35f, FadeFar = 1.5f;

    static void DrawSystem(ParticleSystem system, Vector3 eye, Vector3 right, Vector3 up, uint texture)
    {
        ReadOnlySpan<Particle> list = system.Particles;
        // Insects are hard specks; everything else is a soft puff.
        bool soft = system.kind != ParticleKind.Insects;
        if (soft) Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < list.Length; i++)
        {
            ref readonly Particle p = ref list[i];
            Vector3 centre = CoordinateSpace.ToRaylib(p.Position);
            float near = (Vector3.Distance(centre, eye) - FadeNear) / (FadeFar - FadeNear);
            if (near <= 0f) continue;
            Raylib_cs.Color c = Colours.ToRaylib(p.Color, MathF.Min(1f, near));
            float h = p.Size * 0.5f;
            // Sparks are streaks along their motion; everything else is a square puff.
            Vector3 a = right * h, b = up * h;
            if (system.kind == ParticleKind.Sparks && p.Velocity.LengthSquared() > 0.01f)
                b = CoordinateSpace.ToRaylib(Vector3.Normalize(p.Velocity)) * (h * 4f);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(0f, 1f);
            Vertex(centre - a - b);
            Rlgl.TexCoord2f(1f, 1f);
            Vertex(centre + a - b);
            Rlgl.TexCoord2f(1f, 0f);
            Vertex(centre + a + b);
            Rlgl.TexCoord2f(0f, 0f);
            Vertex(centre - a + b);
        }
        Rlgl.End();
        if (soft) Rlgl.SetTexture(0);
    }

    static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
