/*
 * Counts physics steps and updates at several time scales. Ticker records Time.DeltaTime in both
 * hooks, and the test compares its lists and the engine's clocks with what a run of frames should
 * give. The number of physics steps follows scaled game time, while updates go on once a frame
 * even at scale 0.
 */
namespace Pellucor.Engine.Tests.Timing;

public sealed class TimeTests : IDisposable
{
    public TimeTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData(1f, 600, 500)]
    [InlineData(0.5f, 600, 250)]
    [InlineData(0f, 600, 0)]
    public void Physics_steps_of_a_fiftieth_follow_game_time_and_see_the_step_as_frame_time(
        float timeScale,
        int frames,
        int steps
    )
    {
        var clock = SceneManager.Open("Test").Add(new SceneObject("Clock")).Add(new Ticker());
        Time.TimeScale = timeScale;
        Runtime.Step(frames);

        // 600 frames are 10 real seconds; at scale 0.5 that makes 5 game seconds, and at 50 steps
        // each, 250 steps.
        Assert.Equal(steps, clock.Steps);
        Assert.Equal(frames, clock.Updates);
        Assert.All(clock.StepTimes, seconds => Assert.Equal(0.02f * timeScale, seconds));
        Assert.All(clock.FrameTimes, seconds => Assert.Equal(timeScale / 60f, seconds, 6));
        Assert.Equal(frames / 60f * timeScale, Time.Now, 3);
        Assert.Equal(frames / 60f, Time.UnscaledNow, 3);
    }

    private sealed class Ticker : Component
    {
        public int Steps => StepTimes.Count;

        public int Updates => FrameTimes.Count;

        public List<float> StepTimes { get; } = [];

        public List<float> FrameTimes { get; } = [];

        protected override void OnPhysicsStep() => StepTimes.Add(Time.DeltaTime);

        protected override void OnUpdate() => FrameTimes.Add(Time.DeltaTime);
    }
}
