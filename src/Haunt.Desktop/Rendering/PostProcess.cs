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

    readonly Shader shader;
    readonly bool valid;
    readonly int screenSize, sourceSize, time, grain, damage, lowHealth, levels, gamma;
    RenderTexture2D target;
    RenderScale scale;
    bool hasTarget;

    public PostProcess()
    {
        shader = Raylib.LoadShaderFromMemory(null, LightingShader.Source("post.fs"));
        valid = Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
        if (!valid) Debug.LogWarning("The post-process shader did not compile; drawing without grain or vignette.");
        screenSize = Raylib.GetShaderLocation(shader, "screenSize");
        sourceSize = Raylib.GetShaderLocation(shader, "sourceSize");
        time = Raylib.GetShaderLocation(shader, "time");
        grain = Raylib.GetShaderLocation(shader, "grain");
        damage = Raylib.GetShaderLocation(shader, "damage");
        lowHealth = Raylib.GetShaderLocation(shader, "lowHealth");
        levels = Raylib.GetShaderLocation(shader, "levels");
        gamma = Raylib.GetShaderLocation(shader, "gammaExponent");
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
        if (valid)
        {
            Raylib.SetShaderValue(shader, screenSize, new Vector2(windowWidth, windowHeight), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, sourceSize, new Vector2(target.Texture.Width, target.Texture.Height), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, time, seconds % 1000f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, grain, scale == RenderScale.Retro ? 0.03f : 0.045f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, damage, effects.Damage, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, lowHealth, effects.LowHealth, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, levels, scale == RenderScale.Retro ? RetroLevels : 0f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, gamma, gammaExponent, ShaderUniformDataType.Float);
            Raylib.BeginShaderMode(shader);
        }
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height); // render textures are upside down
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (valid) Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        if (valid) Raylib.UnloadShader(shader);
    }
}
