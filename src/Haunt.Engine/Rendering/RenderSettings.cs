namespace Haunt.Engine.Rendering;

/// <summary>Scene-wide look: fog and ambient light, kept by the running engine.</summary>
public static class RenderSettings
{
    static RenderWorld W => EngineHost.Require().Service<RenderWorld>();

    /// <summary>Whether the scene is drawn with fog.</summary>
    public static bool fog { get => W.Fog; set => W.Fog = value; }

    /// <summary>The fog's colour.</summary>
    public static Color fogColor { get => W.FogColor; set => W.FogColor = value; }

    /// <summary>Exponential fog density per metre.</summary>
    public static float fogDensity { get => W.FogDensity; set => W.FogDensity = Math.Max(0f, value); }

    /// <summary>The light every surface gets without a lamp.</summary>
    public static Color ambientLight { get => W.AmbientLight; set => W.AmbientLight = value; }
}
