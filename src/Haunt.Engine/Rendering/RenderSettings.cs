namespace Haunt.Engine.Rendering;

/// <summary>Scene-wide look: fog and ambient light, kept by the running engine.</summary>
public static class RenderSettings
{
    static RenderWorld W => EngineHost.Require().Service<RenderWorld>();

    public static bool fog { get => W.Fog; set => W.Fog = value; }

    public static Color fogColor { get => W.FogColor; set => W.FogColor = value; }

    /// <summary>Exponential fog density per metre.</summary>
    public static float fogDensity { get => W.FogDensity; set => W.FogDensity = Math.Max(0f, value); }

    public static Color ambientLight { get => W.AmbientLight; set => W.AmbientLight = value; }
}
