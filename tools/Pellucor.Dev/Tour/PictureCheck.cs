using SkiaSharp;

namespace Pellucor.Dev.Tour;

/// <summary>Tells a picture with something on it from a blank one.</summary>
public static class PictureCheck
{
    /// <summary>Below this spread of brightness, out of 255, a picture shows nothing a player could read.</summary>
    private const double BlankSpread = 3;

    /// <summary>Why the picture is unfit to show, or null when it is fine.</summary>
    public static string? Problem(string path)
    {
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap is null)
            return "the picture was not written";
        var spread = BrightnessSpread(bitmap);
        return spread < BlankSpread ? $"the picture is blank (brightness spread {spread:F1})" : null;
    }

    /// <summary>The standard deviation of brightness over a grid of samples.</summary>
    public static double BrightnessSpread(SKBitmap bitmap)
    {
        const int Grid = 64;
        double sum = 0,
            squares = 0;
        var count = 0;
        for (var gy = 0; gy < Grid; gy++)
        for (var gx = 0; gx < Grid; gx++)
        {
            var pixel = bitmap.GetPixel(gx * (bitmap.Width - 1) / (Grid - 1), gy * (bitmap.Height - 1) / (Grid - 1));
            var brightness = 0.2126 * pixel.Red + 0.7152 * pixel.Green + 0.0722 * pixel.Blue;
            sum += brightness;
            squares += brightness * brightness;
            count++;
        }
        var mean = sum / count;
        return Math.Sqrt(Math.Max(0, squares / count - mean * mean));
    }
}
