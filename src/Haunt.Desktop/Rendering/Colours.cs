/*
 * Scales each float channel by 255, rounds it to the nearest integer and clamps it to a byte.
 */
namespace Haunt.Desktop.Rendering;

/// <summary>Engine colours (0…1 floats) as raylib's bytes.</summary>
internal static class Colours
{
    public static Raylib_cs.Color ToRaylib(Haunt.Engine.Rendering.Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static Raylib_cs.Color ToRaylib(Haunt.Engine.Rendering.Color c, float alphaScale) =>
        new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a * alphaScale));

    /// <summary>
    /// Clamping comes before the cast: 1.2 gives 306, held at 255 instead of wrapping to 50.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
