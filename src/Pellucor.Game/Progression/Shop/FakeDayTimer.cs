using System.Globalization;

namespace Pellucor.Game.Progression;

/// <summary>The time left until the next midnight UTC, when the daily deals change, as hours:minutes:seconds.</summary>
public sealed class FakeDayTimer : Component
{
    public required Label _text { get; init; }

    /// <summary>Written before the countdown, such as "NEW DEALS IN ".</summary>
    public string Prefix { get; init; } = "";

    private string shown = "";

    protected override void OnUpdate()
    {
        var text = Prefix + Left(Clock.UtcNow);
        if (text == shown)
            return;
        shown = text;
        _text.Text = text;
    }

    /// <summary>24 hours less the time of day, 00:00:00 at midnight itself.</summary>
    public static string Left(DateTimeOffset utc)
    {
        var left = TimeSpan.FromDays(1) - utc.UtcDateTime.TimeOfDay;
        if (left >= TimeSpan.FromDays(1))
            left = TimeSpan.Zero;
        return string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
