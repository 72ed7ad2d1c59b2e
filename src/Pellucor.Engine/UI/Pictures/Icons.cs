using SkiaSharp;
using Svg.Skia;

namespace Pellucor.Engine.UI;

/// <summary>The named vector icons, registered once by the content and parsed on first use.</summary>
public static class Icons
{
    private static readonly Dictionary<string, string> Sources = [];
    private static readonly Dictionary<string, SKSvg?> Parsed = [];

    public static void Register(string name, string svg)
    {
        Sources[name] = svg;
        if (Parsed.Remove(name, out var old))
            old?.Dispose();
    }

    public static bool Contains(string name) => Sources.ContainsKey(name);

    /// <summary>Why an SVG text does not make a picture, or null when it does.</summary>
    public static string? Problem(string svg)
    {
        using var parsed = TryParse(svg, out var problem);
        return parsed?.Picture is null ? problem ?? "it draws nothing" : null;
    }

    private static SKSvg? TryParse(string svg, out string? problem)
    {
        problem = null;
        try
        {
            return SKSvg.CreateFromSvg(svg);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// The parsed picture of an icon, or null when no such icon was registered or it would not parse.
    /// </summary>
    internal static SKPicture? Find(string name)
    {
        if (!Parsed.TryGetValue(name, out var svg))
        {
            svg = Sources.TryGetValue(name, out var source) ? TryParse(source, out _) : null;
            if (svg?.Picture is null && source is not null)
                Log.Error($"The icon {name} does not parse as SVG.");
            Parsed[name] = svg;
        }
        return svg?.Picture;
    }

    /// <summary>Draws an icon fitted into the area, centred, keeping its proportions.</summary>
    internal static void Draw(SKCanvas canvas, string name, SKRect area)
    {
        if (Find(name) is not { } picture)
            return;
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var fit = MathF.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        canvas.Save();
        canvas.Translate(area.MidX - (bounds.MidX * fit), area.MidY - (bounds.MidY * fit));
        canvas.Scale(fit);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
