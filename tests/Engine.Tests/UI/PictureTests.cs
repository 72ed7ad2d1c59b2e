/*
 * Renders pictures into bitmaps and checks single pixels, mostly by alpha: 255 where the picture
 * must be drawn and 0 where it must be empty. The tests share no state; each builds a picture
 * record, passes it to UiRaster.Render with a pixel size and a scale of 1, and disposes the bitmap
 * at the end. Bitmap rows run downwards, so a small y is near the top edge.
 */
using SkiaSharp;

namespace Pellucor.Engine.Tests.UI;

public sealed class PictureTests
{
    /// <summary>
    /// Scaling by the size less one keeps a fraction of 1 on the last pixel: in a 100 pixel bitmap,
    /// 0.9 becomes 89.1 and is cut to column 89.
    /// </summary>
    private static SKColor At(SKBitmap bitmap, float x, float y) =>
        bitmap.GetPixel((int)(x * (bitmap.Width - 1)), (int)(y * (bitmap.Height - 1)));

    [Theory]
    // method, share, reversed, a point that is drawn, a point that is not (fractions, y down)
    [InlineData(FillMethod.Horizontal, 0.3f, false, 0.1f, 0.5f, 0.6f, 0.5f)]
    [InlineData(FillMethod.Horizontal, 0.3f, true, 0.9f, 0.5f, 0.4f, 0.5f)]
    [InlineData(FillMethod.Vertical, 0.3f, false, 0.5f, 0.9f, 0.5f, 0.4f)]
    [InlineData(FillMethod.Radial, 0.25f, false, 0.8f, 0.2f, 0.2f, 0.8f)]
    [InlineData(FillMethod.Radial, 0.25f, true, 0.2f, 0.2f, 0.8f, 0.2f)]
    public void A_filled_picture_shows_only_its_share(
        FillMethod method,
        float share,
        bool reversed,
        float inX,
        float inY,
        float outX,
        float outY
    )
    {
        // The share goes in as a whole number of steps. The cases fix where each fill starts:
        // vertical rises from the bottom, and a radial quarter takes the upper right, or the upper
        // left when reversed.
        var picture = new FilledPicture(
            SolidPicture.Instance,
            method,
            (int)(share * FilledPicture.StepsPerWhole),
            reversed
        );

        using var bitmap = UiRaster.Render(picture, new SKSizeI(100, 100), 1);

        Assert.Equal(255, At(bitmap, inX, inY).Alpha);
        Assert.Equal(0, At(bitmap, outX, outY).Alpha);
    }

    [Fact]
    public void A_nine_sliced_picture_keeps_its_corners_when_stretched()
    {
        var corner = new PanelPicture(Color.White, Color.White, Color.Clear, Chamfer: 20) { CutCorners = 0b1111 };
        // The border of 30 is wider than the chamfer of 20, so each cut lies wholly inside a
        // corner slice, which is not stretched.
        var sliced = new NineSlicePicture(corner, new Vector2(100, 100), Border: 30);

        using var small = UiRaster.Render(corner, new SKSizeI(100, 100), 1);
        using var wide = UiRaster.Render(sliced, new SKSizeI(400, 100), 1);

        // The chamfer cut stays 20 pixels across at the upper left, however wide the picture is.
        Assert.Equal(0, wide.GetPixel(3, 3).Alpha);
        Assert.Equal(small.GetPixel(5, 5).Alpha, wide.GetPixel(5, 5).Alpha);
        // Pixel (19, 2) lies just past the diagonal of the cut (19 + 2 = 21, against 20), where a
        // slight stretch of the corner would show.
        Assert.Equal(small.GetPixel(19, 2).Alpha, wide.GetPixel(19, 2).Alpha);
        Assert.Equal(255, wide.GetPixel(200, 2).Alpha);
    }

    [Fact]
    public void A_chamfered_panel_is_cut_at_the_corners_and_edged_with_a_hairline()
    {
        var panel = new PanelPicture(Color.Hex("#1F2830"), Color.Hex("#141A20"), Color.Hex("#E8EDF0"), Chamfer: 20);

        using var bitmap = UiRaster.Render(panel, new SKSizeI(200, 100), 1);

        // The lower left and upper right corners are cut by default.
        Assert.Equal(0, bitmap.GetPixel(197, 2).Alpha);
        Assert.Equal(0, bitmap.GetPixel(2, 97).Alpha);
        Assert.Equal(255, bitmap.GetPixel(2, 2).Alpha);
        // The top row must show the light edge colour (red 232) and the middle the dark fill (red
        // between 20 and 31), so the limits of 150 and 40 leave room for blending.
        Assert.True(bitmap.GetPixel(100, 0).Red > 150);
        Assert.True(bitmap.GetPixel(100, 50).Red < 40);
        Assert.Equal(255, bitmap.GetPixel(197, 50).Alpha);
    }
}
