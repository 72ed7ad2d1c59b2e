namespace Pellucor.Engine.Timing;

/// <summary>A wall clock that stands still until it is set or advanced, for tests and tools.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly TimeZoneInfo zone = zone ?? TimeZoneInfo.Utc;

    public DateTimeOffset UtcNow { get; set; } = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan by) => UtcNow += by;
}
