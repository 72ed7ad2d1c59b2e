namespace Pellucor.Engine.Tests.Timing;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60.0, 0.05, 60, 60)] // a jittery 60 Hz display: one frame each picture
    [InlineData(59.94, 0.0, 60, 60)]
    [InlineData(144.0, 0.02, 144, 60)] // faster display: a frame every two or three pictures
    [InlineData(30.0, 0.0, 30, 60)] // half rate: two frames each picture
    [InlineData(10.0, 0.0, 10, 40)] // too slow: four frames a picture at most, the game slows down
    public void Frames_follow_real_time_until_the_machine_falls_behind(
        double hertz,
        double jitter,
        int pictures,
        int expectedFrames
    )
    {
        var pacer = new FramePacer();
        var random = new RandomSource(1);
        var frames = new List<int>();
        for (var i = 0; i < pictures; i++)
            frames.Add(pacer.Advance(1 / hertz * (1 + jitter * random.Range(-1f, 1f))));

        // A frame may still be owed at the end of the last picture.
        Assert.InRange(frames.Sum(), expectedFrames - 1, expectedFrames);
        Assert.All(frames, count => Assert.InRange(count, 0, 4));
        if (hertz is > 59 and < 61)
            Assert.All(frames, count => Assert.Equal(1, count));
    }

    [Fact]
    public void After_a_stall_the_game_catches_up_a_few_frames_and_drops_the_rest()
    {
        var pacer = new FramePacer(maxFramesPerPicture: 3);
        Assert.Equal(1, pacer.Advance(1 / 60.0));
        Assert.Equal(3, pacer.Advance(0.5));
        Assert.Equal(1, pacer.Advance(1 / 60.0));
        Assert.InRange(pacer.DroppedSeconds, 0.45, 0.46);
        Assert.Equal(0, pacer.Advance(-1));
        Assert.Equal(0, pacer.Advance(double.NaN));
    }
}
