namespace Pellucor.Engine.Tests.Timing;

public sealed class ApplicationTests : EngineFixture
{
    [Theory]
    [InlineData(-1, 1 / 144.0, 1 / 144.0)] // no target: the display's pace
    [InlineData(0, 1 / 60.0, 1 / 60.0)]
    [InlineData(60, 1 / 144.0, 1 / 60.0)] // a fast display waits for the target
    [InlineData(60, 1 / 30.0, 1 / 30.0)] // a slow display is not hurried
    [InlineData(60, 0.0, 1 / 60.0)]
    [InlineData(30, double.NaN, 1 / 30.0)]
    [InlineData(-1, -1.0, 0.0)]
    public void A_picture_takes_the_longer_of_the_display_pace_and_the_target_frame_rate(
        int target,
        double display,
        double expected
    )
    {
        Application.TargetFrameRate = target;
        Assert.Equal(expected, Application.PictureSeconds(display), 9);
    }

    [Fact]
    public void A_reset_draws_as_fast_as_the_display_again()
    {
        Application.TargetFrameRate = 60;
        Runtime.Reset();
        Assert.Equal(-1, Application.TargetFrameRate);
    }
}
