using Pellucor.Content.Models;
using SkiaSharp;

namespace Pellucor.Content.Screens.Battle;

/// <summary>
/// A kill row's picture of a kind of target: its model rendered once a run from a three-quarter view, then fitted
/// into the row's well like any other picture.
/// </summary>
public sealed record LevelEndUnitPicture(string Kind, RgbaImage Shot) : UiPicture
{
    private const int ShotWidth = 352;
    private const int ShotHeight = 192;

    private static readonly SnapshotView View = new()
    {
        Yaw = -40,
        Pitch = 24,
        Fill = 1.2f,
    };

    private static readonly Dictionary<string, LevelEndUnitPicture> Shots = [];

    static LevelEndUnitPicture() => Runtime.OnReset(Shots.Clear);

    /// <summary>The picture of a kind with a model, or null without a renderer or a model.</summary>
    public static UiPicture? For(string kind)
    {
        if (Shots.TryGetValue(kind, out var picture))
            return picture;
        if (Rendering.Backend is null || ModelCatalogue.Find(kind) is not { } entry)
            return null;
        var model = entry.Build();
        DropHidden(model);
        picture = new LevelEndUnitPicture(kind, ModelSnapshot.Render(model, ShotWidth, ShotHeight, View));
        Shots[kind] = picture;
        return picture;
    }

    // The pieces and the wreck wait hidden inside a target; the picture is of the whole unit.
    private static void DropHidden(SceneObject item)
    {
        foreach (var child in item.Children.ToList())
        {
            if (!child.ActiveSelf)
                child.Transform.SetParent(null);
            else
                DropHidden(child);
        }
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
