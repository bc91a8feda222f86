namespace Haunt.Engine.Rendering;

/// <summary>An RGBA colour with components in 0…1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    /// <summary>Opaque white.</summary>
    public static Color white => new(1f, 1f, 1f);
    /// <summary>Opaque black.</summary>
    public static Color black => new(0f, 0f, 0f);
    /// <summary>Opaque red.</summary>
    public static Color red => new(1f, 0f, 0f);
    /// <summary>Opaque green.</summary>
    public static Color green => new(0f, 1f, 0f);
    /// <summary>Opaque blue.</summary>
    public static Color blue => new(0f, 0f, 1f);
    /// <summary>Opaque yellow.</summary>
    public static Color yellow => new(1f, 0.92f, 0.016f);
    /// <summary>Opaque cyan.</summary>
    public static Color cyan => new(0f, 1f, 1f);
    /// <summary>Opaque magenta.</summary>
    public static Color magenta => new(1f, 0f, 1f);
    /// <summary>Opaque mid grey.</summary>
    public static Color gray => new(0.5f, 0.5f, 0.5f);
    /// <summary>Transparent black.</summary>
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>The blend from a to b at t, with t limited to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { a = alpha };
}
