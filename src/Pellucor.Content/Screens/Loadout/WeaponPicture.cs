using Pellucor.Content.Models;
using Pellucor.Game.Weapons;
using SkiaSharp;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// A garage card's picture of a weapon: its smallest clip's model rendered once a run from the side and a little
/// above, so that a missile reads by its fins and a bomb by its tail, then fitted into the card like any picture.
/// </summary>
public sealed record WeaponPicture(string Model, RgbaImage Shot) : UiPicture
{
    private const int ShotWidth = 384;
    private const int ShotHeight = 192;

    private static readonly SnapshotView View = new()
    {
        Yaw = -70,
        Pitch = 18,
        Fill = 0.92f,
    };

    private static readonly Dictionary<string, WeaponPicture> Shots = [];

    static WeaponPicture() => Runtime.OnReset(Shots.Clear);

    /// <summary>The weapon's picture, or null without a renderer or a model.</summary>
    public static UiPicture? For(WeaponConfig weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        if (weapon.cartridgeVariationsTemplatesSolo.Count == 0)
            return null;
        var name = weapon.cartridgeVariationsTemplatesSolo[0];
        if (Shots.TryGetValue(name, out var picture))
            return picture;
        if (Rendering.Backend is null || ModelCatalogue.Find(name) is null)
            return null;
        var model = ModelCatalogue.Build(name);
        picture = new WeaponPicture(name, ModelSnapshot.Render(model, ShotWidth, ShotHeight, View));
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
