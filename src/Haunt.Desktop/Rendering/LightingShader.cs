using System.Numerics;
using System.Reflection;
using Raylib_cs;

namespace Haunt.Desktop.Rendering;

/// <summary>
/// Our lighting and fog shader (Shaders/lit.*) in the form that adds <see cref="Lights"/> point lights, and the
/// uniforms the scene renderer sets on it.
/// </summary>
internal sealed class LightingShader : IDisposable
{
    public const int MaxLights = 4; // the shader loop runs every slot on a software renderer: keep it short

    readonly int emission, ambient, viewPos, lightPosRange, lightColor, flashPos, flashDir, flashColorCos, fogColorDensity, surfaceScale, bumpDepth, coverage, lightVP, shadowOn;

    public LightingShader(int lights = MaxLights)
    {
        Lights = lights;
        string fragment = Source("lit.fs");
        int afterVersion = fragment.IndexOf('\n', StringComparison.Ordinal) + 1;
        Shader = Raylib.LoadShaderFromMemory(Source("lit.vs"), fragment.Insert(afterVersion, $"#define MAX_LIGHTS {lights}\n"));
        IsValid = Raylib.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsValid) Debug.LogWarning("The lighting shader did not compile; drawing unlit.");
        emission = Loc("emission");
        ambient = Loc("ambient");
        viewPos = Loc("viewPos");
        lightPosRange = Loc("lightPosRange");
        lightColor = Loc("lightColor");
        flashPos = Loc("flashPos");
        flashDir = Loc("flashDir");
        flashColorCos = Loc("flashColorCos");
        fogColorDensity = Loc("fogColorDensity");
        surfaceScale = Loc("surfaceScale");
        bumpDepth = Loc("bumpDepth");
        coverage = Loc("coverage");
        lightVP = Loc("lightVP");
        shadowOn = Loc("shadowOn");
    }

    // What the program last had, so unchanged values are not sent again; the first draw sends them all.
    Vector2 lastScale = new(float.NaN);
    float lastBump = float.NaN;
    bool? lastDecal;
    Vector3 lastGlow = new(float.NaN);

    public Shader Shader { get; }

    /// <summary>How many point lights this form adds.</summary>
    public int Lights { get; }

    /// <summary>Which of the frame's lights the program holds now (bits of the frame's list); -1 after a new frame.</summary>
    public int LightMask = -1;
    public bool IsValid { get; }

    int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>What holds for the whole frame; the point lights follow with each draw's <see cref="SetLights"/>.</summary>
    public void SetFrame(Vector3 ambientLight, Vector3 eye, Vector3 flashFrom, Vector3 flashTowards, Vector4 flash, Vector4 fog)
    {
        LightMask = -1;
        Raylib.SetShaderValue(Shader, ambient, ambientLight, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, flashPos, flashFrom, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, flashDir, flashTowards, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, flashColorCos, flash, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, fogColorDensity, fog, ShaderUniformDataType.Vec4);
    }

    /// <summary>The point lights for the next draws: the first <see cref="Lights"/> of each array.</summary>
    public void SetLights(Vector4[] posRange, Vector4[] colours)
    {
        if (Lights == 0) return;
        Raylib.SetShaderValueV(Shader, lightPosRange, posRange.AsSpan(0, Lights), ShaderUniformDataType.Vec4, Lights);
        Raylib.SetShaderValueV(Shader, lightColor, colours.AsSpan(0, Lights), ShaderUniformDataType.Vec4, Lights);
    }

    /// <summary>
    /// Tiles per metre of the bound surface texture, the depth of its relief (0 for a plain colour), and whether its
    /// alpha is coverage (a decal) rather than height.
    /// </summary>
    public void SetSurface(Vector2 tilesPerMetre, float depth, bool decal = false)
    {
        // Neighbouring draws mostly share a surface: each uniform call costs the software renderer state checks.
        if (tilesPerMetre != lastScale)
        {
            lastScale = tilesPerMetre;
            Raylib.SetShaderValue(Shader, surfaceScale, tilesPerMetre, ShaderUniformDataType.Vec2);
        }
        if (depth != lastBump)
        {
            lastBump = depth;
            Raylib.SetShaderValue(Shader, bumpDepth, depth, ShaderUniformDataType.Float);
        }
        if (decal != lastDecal)
        {
            lastDecal = decal;
            Raylib.SetShaderValue(Shader, coverage, decal ? 1f : 0f, ShaderUniformDataType.Float);
        }
    }

    /// <summary>Raylib binds the occlusion map's texture to the shader's shadow map sampler on every draw.</summary>
    public unsafe void BindShadowMap()
    {
        if (IsValid) Shader.Locs[(int)ShaderLocationIndex.MapOcclusion] = Loc("shadowMap");
    }

    /// <summary>Whether the flashlight's shadow map is current, and the light's view and projection it was drawn with.</summary>
    public void SetShadow(bool on, Matrix4x4 viewProjection)
    {
        Raylib.SetShaderValue(Shader, shadowOn, on ? 1f : 0f, ShaderUniformDataType.Float);
        if (on) Raylib.SetShaderValueMatrix(Shader, lightVP, viewProjection);
    }

    public void SetEmission(Vector3 glow)
    {
        if (glow == lastGlow) return;
        lastGlow = glow;
        Raylib.SetShaderValue(Shader, emission, glow, ShaderUniformDataType.Vec3);
    }

    internal static string Source(string name)
    {
        using Stream stream = typeof(LightingShader).Assembly.GetManifestResourceStream("Haunt.Desktop.Shaders." + name)
            ?? throw new InvalidOperationException($"The shader {name} is not embedded in the program.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        // After a failed load the handle may be raylib's own default shader, which is not this
        // object's to unload.
        if (IsValid) Raylib.UnloadShader(Shader);
    }
}
