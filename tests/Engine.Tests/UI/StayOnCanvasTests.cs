/*
 * Checks how far StayOnCanvas.Shift moves a 100 by 100 box so that it keeps 24 units from each
 * edge of a 1080 by 1920 canvas.
 */
namespace Pellucor.Engine.Tests.UI;

public sealed class StayOnCanvasTests
{
    /// <summary>
    /// At x = 1000 the box ends at 1,100, while the limit is 1080 - 24 = 1,056, so it moves by -44.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 0)]
    [InlineData(-50, 100, 74, 0)]
    [InlineData(1000, 100, -44, 0)]
    [InlineData(100, 1900, 0, -104)]
    public void A_box_past_an_edge_moves_back_inside_the_margin(float x, float y, float dx, float dy) =>
        Assert.Equal(
            new Vector2(dx, dy),
            StayOnCanvas.Shift(new Box(x, y, 100, 100), new Vector2(1080, 1920), margin: 24)
        );
}
