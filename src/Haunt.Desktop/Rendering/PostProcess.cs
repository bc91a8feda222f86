using System.Numerics;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// The world is drawn into an off-screen picture at the render scale's size, then stretched to the window in one
/// pass that also adds the grain, vignette, hurt edges, banding and gamma: the stretch and the effects cost one pass.
/// </summary>
internal sealed class PostProcess : IDisposable
{
    /// <summary>Colour levels per channel in the retro look.</summary>
    public const float RetroLevels = 24f;

    readonly Variant?[] variants = new Variant?[4];
    RenderTexture2D target;
    RenderScale scale;
    bool hasTarget;

    /// <summary>One compiled form of the pass: with or without the hurt edges, with or without the gamma.</summary>
    sealed class Variant
    {
        public readonly Shader Shader;
        public readonly bool Valid;
        public readonly int ScreenSize, SourceSize, Time, Grain, Damage, LowHealth, Levels, Gamma;

        public Variant(bool hurt, bool gamma)
        {
            string source = LightingShader.Source("post.fs");
            string defines = (hurt ? "#define HURT\n" : "") + (gamma ? "#define GAMMA\n" : "");
            int afterVersion = source.IndexOf('\n', StringComparison.Ordinal) + 1;
            Shader = Raylib.LoadShaderFromMemory(null, source.Insert(afterVersion, defines));
            Valid = Raylib.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
            if (!Valid) Debug.LogWarning("The post-process shader did not compile; drawing without grain or vignette.");
            ScreenSize = Raylib.GetShaderLocation(Shader, "screenSize");
            SourceSize = Raylib.GetShaderLocation(Shader, "sourceSize");
            Time = Raylib.GetShaderLocation(Shader, "time");
            Grain = Raylib.GetShaderLocation(Shader, "grain");
            Damage = Raylib.GetShaderLocation(Shader, "damage");
            LowHealth = Raylib.GetShaderLocation(Shader, "lowHealth");
            Levels = Raylib.GetShaderLocation(Shader, "levels");
            Gamma = Raylib.GetShaderLocation(Shader, "gammaExponent");
        }
    }

    // The usual form, compiled at start so the first frame does not wait for it.
    public PostProcess() => For(hurt: false, gamma: false);

    Variant For(bool hurt, bool gamma)
    {
        int i = (hurt ? 1 : 0) + (gamma ? 2 : 0);
        return variants[i] ??= new Variant(hurt, gamma);
    }

    /// <summary>The size the world was last drawn at.</summary>
    public (int Width, int Height) InternalSize { get; private set; }

    /// <summary>Starts drawing the world off-screen at <paramref name="renderScale"/> of the window's size.</summary>
    public void Begin(RenderScale renderScale, int windowWidth, int windowHeight)
    {
        (int w, int h) = RenderScales.InternalSize(renderScale, windowWidth, windowHeight);
        if (!hasTarget || target.Texture.Width != w || target.Texture.Height != h || scale != renderScale)
        {
            if (hasTarget) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            hasTarget = true;
            scale = renderScale;
            bool sharp = renderScale == RenderScale.Retro || (w == windowWidth && h == windowHeight);
            Raylib.SetTextureFilter(target.Texture, sharp ? TextureFilter.Point : TextureFilter.Bilinear);
        }
        InternalSize = (w, h);
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the off-screen drawing and puts the picture on the window with the effects.</summary>
    public void End(int windowWidth, int windowHeight, float gammaExponent, ScreenEffects effects, float seconds)
    {
        Raylib.EndTextureMode();
        bool hurt = effects.Damage > 0f || effects.LowHealth > 0f;
        Variant pass = For(hurt, MathF.Abs(gammaExponent - 1f) > 0.001f);
        if (pass.Valid)
        {
            Shader shader = pass.Shader;
            float pulse = 0.75f + 0.25f * MathF.Sin(seconds * 5f);
            Raylib.SetShaderValue(shader, pass.ScreenSize, new Vector2(windowWidth, windowHeight), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, pass.SourceSize, new Vector2(target.Texture.Width, target.Texture.Height), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, pass.Time, seconds % 1000f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, pass.Grain, scale == RenderScale.Retro ? 0.03f : 0.045f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, pass.Damage, effects.Damage, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, pass.LowHealth, effects.LowHealth * pulse, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, pass.Levels, scale == RenderScale.Retro ? RetroLevels : 0f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, pass.Gamma, gammaExponent, ShaderUniformDataType.Float);
            Raylib.BeginShaderMode(shader);
        }
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height); // render textures are upside down
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (pass.Valid) Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        foreach (Variant? v in variants)
            if (v is { Valid: true }) Raylib.UnloadShader(v.Shader);
    }
}
