/*
 * Checks that Clock takes its time from a replaceable TimeProvider and that Runtime.Reset, which
 * also runs after each test, puts the system one back.
 */
namespace Pellucor.Engine.Tests.Timing;

public sealed class ClockTests : IDisposable
{
    public void Dispose() => Runtime.Reset();

    [Fact]
    public void The_wall_clock_is_injected_and_a_reset_gives_back_the_system_clock()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(3), "Test", "Test");
        var clock = new ManualClock(new DateTimeOffset(2026, 5, 1, 22, 30, 0, TimeSpan.Zero), zone);
        Clock.Provider = clock;

        // 22:30 UTC is already 01:30 on 2 May in the zone three hours ahead.
        Assert.Equal(new DateTime(2026, 5, 2), Clock.Today);
        clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(new DateTimeOffset(2026, 5, 2, 0, 30, 0, TimeSpan.Zero), Clock.UtcNow);
        Assert.Equal(3, Clock.Now.Offset.Hours);

        Runtime.Reset();
        Assert.Same(TimeProvider.System, Clock.Provider);
    }
}
