namespace Pellucor.Engine.Graphics;

/// <summary>A picture of 8-bit RGBA pixels, rows from the top, as the interface and read-backs use it.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture of {width}x{height} has no pixels.");
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes do not make a {width}x{height} RGBA picture.");
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>R, G, B, A bytes, row by row from the top left.</summary>
    public byte[] Pixels { get; }

    /// <summary>A pixel as a colour of 0..1 channels; x from the left, y from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        var at = (y * Width + x) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    /// <summary>Every pixel, row-major from the top left.</summary>
    public Color[] GetPixels()
    {
        var colors = new Color[Width * Height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = GetPixel(i % Width, i / Width);
        return colors;
    }
}
