using Pellucor.Content.Models;
using SkiaSharp;

namespace Pellucor.Content.Screens;

/// <summary>
/// The chest screen's picture of a chest: its closed or open model rendered once a run from the front and above, so
/// that the lock plate faces the player and the open lid shows its glowing load. A name that is no model is an icon;
/// without a renderer, a chest model is shown by the chest icons.
/// </summary>
public sealed record ChestPicture(string Model, RgbaImage Shot) : UiPicture
{
    private const int ShotSize = 400;

    private static readonly SnapshotView View = new()
    {
        Yaw = -28,
        Pitch = 26,
        Fill = 1.35f,
    };

    private static readonly Dictionary<string, ChestPicture> Shots = [];

    static ChestPicture() => Runtime.OnReset(Shots.Clear);

    public static UiPicture For(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (Shots.TryGetValue(name, out var picture))
            return picture;
        if (ModelCatalogue.Find(name) is not { } entry)
            return new IconPicture(name);
        if (Rendering.Backend is null)
            return new IconPicture(name.EndsWith(".Open", StringComparison.Ordinal) ? "chest-open" : "chest");
        var model = entry.Build();
        picture = new ChestPicture(name, ModelSnapshot.Render(model, ShotSize, ShotSize, View));
        model.DestroyImmediate();
        Shots[name] = picture;
        return picture;
    }

    public override void Draw(SKCanvas canvas, SKSizeI pixels, float scale)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var bitmap = new SKBitmap(
            new SKImageInfo(Shot.Width, Shot.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        System.Runtime.InteropServices.Marshal.Copy(Shot.Pixels, 0, bitmap.GetPixels(), Shot.Pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);
        var fit = MathF.Min(pixels.Width / (float)Shot.Width, pixels.Height / (float)Shot.Height);
        var width = Shot.Width * fit;
        var height = Shot.Height * fit;
        var left = (pixels.Width - width) / 2;
        var top = (pixels.Height - height) / 2;
        canvas.DrawImage(
            image,
            new SKRect(left, top, left + width, top + height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }
}
