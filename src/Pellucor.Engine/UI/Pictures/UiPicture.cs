using SkiaSharp;

namespace Pellucor.Engine.UI;

/// <summary>
/// Something that the interface draws, rasterised with Skia at the exact pixel size at which it appears, so it is
/// crisp at every window size. Pictures are records: two equal pictures share one cached raster.
/// </summary>
public abstract record UiPicture
{
    /// <summary>Draws into a canvas of the given pixel size; <paramref name="scale"/> is pixels per canvas unit.</summary>
    public abstract void Draw(SKCanvas canvas, SKSizeI pixels, float scale);
}
