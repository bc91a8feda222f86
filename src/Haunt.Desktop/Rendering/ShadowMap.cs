using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// The flashlight's shadow map: the depth of what the light sees, drawn from the light each frame, so furniture and
/// figures inside its cone throw shadows on what lies behind them.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 512;

    readonly RenderTexture2D target;
    readonly Shader depthShader;
    Material depthMaterial;
    bool drawing;

    public ShadowMap()
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsValid = fbo != 0 && depth != 0 && Rlgl.FramebufferComplete(fbo);
        if (!IsValid) Debug.LogWarning("The flashlight's shadow map could not be made; the flashlight throws no shadows.");
        var texture = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        target = new RenderTexture2D { Id = fbo, Texture = texture, Depth = texture };
        depthShader = Raylib.LoadShaderFromMemory(LightingShader.Source("depth.vs"), LightingShader.Source("depth.fs"));
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
    }

    public bool IsValid { get; }

    /// <summary>The depth texture the lighting shader reads.</summary>
    public Texture2D Depth => target.Depth;

    /// <summary>The material the casters are drawn with: depth only.</summary>
    public Material DepthMaterial => depthMaterial;

    /// <summary>World (raylib space) to the light's clip space, valid after <see cref="Begin"/>.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>Starts the depth pass from <paramref name="from"/> looking along <paramref name="direction"/> with a cone of <paramref name="coneDegrees"/>.</summary>
    public void Begin(Vector3 from, Vector3 direction, float coneDegrees)
    {
        drawing = true;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Vector3 up = MathF.Abs(direction.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        var camera = new Camera3D(from, from + direction, up, coneDegrees, CameraProjection.Perspective);
        Raylib.BeginMode3D(camera);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        // Back faces only: a lit surface never shadows itself, and thin walls still block.
        Rlgl.SetCullFace(0);
    }

    public void End()
    {
        if (!drawing) return;
        drawing = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(depthShader);
        if (target.Id != 0) Rlgl.UnloadFramebuffer(target.Id); // frees the attached depth texture too
    }
}
