namespace Haunt.Desktop.Rendering.Materials;

/// <summary>A square generated texture: colour in RGB and height (0 low, 255 high) in alpha, row by row.</summary>
internal sealed class SurfaceImage
{
    public SurfaceImage(string name, int size)
    {
        Name = name;
        Size = size;
        Pixels = new byte[size * size * 4];
    }

    public string Name { get; }
    public int Size { get; }
    public byte[] Pixels { get; }

    public void Set(int x, int y, float r, float g, float b, float height)
    {
        int i = (y * Size + x) * 4;
        Pixels[i] = Byte(r);
        Pixels[i + 1] = Byte(g);
        Pixels[i + 2] = Byte(b);
        Pixels[i + 3] = Byte(height);
    }

    /// <summary>Red, green, blue and height of a pixel, 0 to 255.</summary>
    public (byte R, byte G, byte B, byte H) Get(int x, int y)
    {
        int i = (y * Size + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
