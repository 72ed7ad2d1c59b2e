using Pellucor.Content.Models;
using SkiaSharp;

namespace Pellucor.Content.Theme;

/// <summary>
/// A picture of a model for the interface: the model rendered once a run as its framing asks, then fitted whole and
/// centred into its box like any other picture. Weapon cards, kill rows, aircraft cards and the chest screen all show
/// their models through it.
/// </summary>
public sealed record ModelPicture(string Model, RgbaImage Shot) : UiPicture
{
    private static readonly Dictionary<(string Model, ModelFraming Framing), ModelPicture> Shots = [];

    static ModelPicture() => Runtime.OnReset(Shots.Clear);

    /// <summary>The model's picture, or null without a renderer or without a model of that name.</summary>
    public static ModelPicture? For(string model, ModelFraming framing)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(framing);
        if (Shots.TryGetValue((model, framing), out var picture))
            return picture;
        if (Rendering.Backend is null || ModelCatalogue.Find(model) is not { } entry)
            return null;
        var built = entry.Build();
        var hidden = new List<SceneObject>();
        if (framing.WithoutHidden)
            DropHidden(built, hidden);
        picture = new ModelPicture(model, ModelSnapshot.Render(built, framing.Width, framing.Height, framing.View));
        built.DestroyImmediate();
        foreach (var piece in hidden)
            piece.DestroyImmediate();
        Shots[(model, framing)] = picture;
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

    // The pieces and the wreck wait hidden inside a target; they are taken out so the picture frames the whole unit.
    private static void DropHidden(SceneObject item, List<SceneObject> hidden)
    {
        foreach (var child in item.Children.ToList())
        {
            if (!child.ActiveSelf)
            {
                child.Transform.SetParent(null);
                hidden.Add(child);
            }
            else
                DropHidden(child, hidden);
        }
    }
}
