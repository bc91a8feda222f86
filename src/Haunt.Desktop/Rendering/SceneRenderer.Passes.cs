using Haunt.Desktop.Settings;
using Raylib_cs;
using Camera = Haunt.Engine.Rendering.Camera;
using Material = Raylib_cs.Material;

namespace Haunt.Desktop.Rendering;

/// <summary>The passes around the lit one: the flashlight's shadow map and the bare yardstick.</summary>
internal sealed unsafe partial class SceneRenderer
{
    /// <summary>
    /// For the frame-rate benchmark's yardstick: the same meshes with raylib's default shader and plain colours,
    /// no textures, shadows or post-process, straight to the window.
    /// </summary>
    internal static bool BarePass { get; set; }

    void DrawBare(RenderWorld world, Camera cam)
    {
        Raylib.ClearBackground(Colours.ToRaylib(world.Fog ? world.FogColor with { a = 1f } : cam.backgroundColor with { a = 1f }));
        Raylib.BeginMode3D(Camera);
        for (int i = 0; i < opaqueCount; i++) DrawBareItem(opaque[i]);
        for (int i = clearCount - 1; i >= 0; i--) DrawBareItem(clear[i]);
        particles.Draw(world, Camera);
        Raylib.EndMode3D();
        Counts.FrameDone(batches);
    }

    void DrawBareItem(DrawItem item)
    {
        bareMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = item.Piece is { } r ? Colours.ToRaylib(r.material.color) : Raylib_cs.Color.White;
        DrawShape(item, bareMaterial);
        Counts.Lit++;
        if (item.Batch is not null) Counts.LitMerged++;
        DrawnRenderers++;
    }

    /// <summary>
    /// A renderer's own mesh carries no merged corners and no colours: the shader reads a missing attribute as its
    /// default, which another upload could have left otherwise.
    /// </summary>
    static void NotMergedByDefault()
    {
        Vector4 none = Vector4.Zero, white = Vector4.One;
        Rlgl.SetVertexAttributeDefault(4, &none, (int)ShaderAttributeDataType.Vec4, 4);
        Rlgl.SetVertexAttributeDefault(3, &white, (int)ShaderAttributeDataType.Vec4, 4);
    }

    /// <summary>The depth of what the flashlight reaches, from the flashlight, for its shadows.</summary>
    void DrawFlashlightShadows(GameSettings settings)
    {
        ShadowsDrawn = false;
        if (!settings.Shadows || !shadows.IsValid || flash.W <= 0f)
        {
            foreach (LightingShader form in shaders) form.SetShadow(false, default);
            return;
        }
        Vector3 from = flashFrom, dir = flashDir;
        float cone = MathF.Acos(Math.Clamp(flash.W, -1f, 1f)) * 2f * Mathf.Rad2Deg + 6f;
        shadows.Begin(from, dir, cone);
        float cosReach = MathF.Cos(MathF.Min(cone, 170f) * 0.5f * Mathf.Deg2Rad);
        int casters = 0;
        for (int i = 0; i < opaqueCount; i++)
        {
            DrawItem item = opaque[i];
            Vector3 to;
            float radius;
            if (item.Batch is { } b)
            {
                if (!b.Key.Casts) continue;
                to = b.RaylibCentre - from;
                radius = b.Radius;
            }
            else
            {
                MeshRenderer r = item.Piece!;
                // Furniture, figures and doors cast; the rooms' own slabs would only fill the map at full cost.
                if (!r.castShadows || RendererBounds.LargestSide(r) > MaxCasterSide) continue;
                to = CoordinateSpace.ToRaylib(r.transform.position) - from;
                radius = RendererBounds.Reach(r);
                // What the player holds next to the light (hands, pistol) would shadow everything.
                if (to.Length() < HeldReach) continue;
            }
            float distance = to.Length();
            if (distance - radius > FlashlightReach) continue;
            // Outside the cone by more than the object's size: it cannot cast into the light.
            if (distance > radius && Vector3.Dot(to / distance, dir) < cosReach - radius / distance) continue;
            DrawShape(item, shadows.DepthMaterial);
            Counts.Shadow++;
            // The list runs near to far: the nearest casters throw the shadows that show.
            if (++casters == MaxCasters) break;
        }
        shadows.End();
        foreach (LightingShader form in shaders) form.SetShadow(true, shadows.LightViewProjection);
        material.Maps[(int)MaterialMapIndex.Occlusion].Texture = shadows.Depth;
        ShadowsDrawn = true;
    }
}
