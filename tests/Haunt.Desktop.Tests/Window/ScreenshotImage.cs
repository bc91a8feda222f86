using Raylib_cs;

namespace Haunt.Desktop.Tests.Window;

/// <summary>A saved screenshot's pixels (read with raylib's image loader, which needs no window) and simple measures.</summary>
public sealed unsafe class ScreenshotImage
{
    readonly byte[] rgba;

    public ScreenshotImage(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        Raylib_cs.Image image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable image");
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Width = image.Width;
        Height = image.Height;
        rgba = new byte[Width * Height * 4];
        new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
        Raylib.UnloadImage(image);
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    /// <summary>How many of 4096 colour buckets (4 bits a channel) the picture uses.</summary>
    public int DistinctColours()
    {
        var used = new bool[4096];
        for (int i = 0; i < rgba.Length; i += 4) used[(rgba[i] >> 4) << 8 | (rgba[i + 1] >> 4) << 4 | rgba[i + 2] >> 4] = true;
        return used.Count(u => u);
    }

    public double MeanBrightness()
    {
        long sum = 0;
        for (int i = 0; i < rgba.Length; i += 4) sum += rgba[i] + rgba[i + 1] + rgba[i + 2];
        return sum / (3.0 * Width * Height);
    }

    /// <summary>Mean absolute difference per channel, 0…255, against a picture of the same size.</summary>
    public double DifferenceFrom(ScreenshotImage other)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        long sum = 0;
        for (int i = 0; i < rgba.Length; i += 4)
            sum += Math.Abs(rgba[i] - other.rgba[i]) + Math.Abs(rgba[i + 1] - other.rgba[i + 1]) + Math.Abs(rgba[i + 2] - other.rgba[i + 2]);
        return sum / (3.0 * Width * Height);
    }

    /// <summary>
    /// The share of pixels where some channel differs by more than <paramref name="threshold"/>, over the whole
    /// picture or the band of <paramref name="rows"/> rows from the top.
    /// </summary>
    public double ChangedFraction(ScreenshotImage other, int threshold = 24, int? rows = null)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int changed = 0;
        int end = Math.Min(rows ?? Height, Height) * Width * 4;
        for (int i = 0; i < end; i += 4)
            if (Math.Abs(rgba[i] - other.rgba[i]) > threshold || Math.Abs(rgba[i + 1] - other.rgba[i + 1]) > threshold || Math.Abs(rgba[i + 2] - other.rgba[i + 2]) > threshold)
                changed++;
        return changed / (end / 4.0);
    }

    /// <summary>The share of pixels inside the rectangle at (<paramref name="x"/>, <paramref name="y"/>) where some channel differs by more than <paramref name="threshold"/>.</summary>
    public double ChangedFraction(ScreenshotImage other, int x, int y, int width, int height, int threshold = 24)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int changed = 0;
        for (int row = y; row < y + height; row++)
            for (int column = x; column < x + width; column++)
            {
                int i = (row * Width + column) * 4;
                if (Math.Abs(rgba[i] - other.rgba[i]) > threshold || Math.Abs(rgba[i + 1] - other.rgba[i + 1]) > threshold || Math.Abs(rgba[i + 2] - other.rgba[i + 2]) > threshold)
                    changed++;
            }
        return changed / (double)(width * height);
    }
}
