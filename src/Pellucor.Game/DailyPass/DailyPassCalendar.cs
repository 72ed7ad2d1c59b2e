using System.Globalization;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// The sums of the daily pass's calendar: when a day ends, how many whole days a start-up catches up, how many rows
/// the calendar holds, how the countdown reads, and the one text form in which its times are stored.
/// </summary>
public static class DailyPassCalendar
{
    /// <summary>Rows are added fifteen at a time.</summary>
    public const int RowStep = 15;

    /// <summary>A stored time of the pass: local wall-clock time in the invariant round-trip form.</summary>
    public static string Format(DateTime time) =>
        DateTime.SpecifyKind(time, DateTimeKind.Unspecified).ToString("O", CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time; false when the text is not a time of that form.</summary>
    public static bool TryParse(string text, out DateTime time)
    {
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var read))
        {
            time = DateTime.SpecifyKind(read, DateTimeKind.Unspecified);
            return true;
        }
        time = DateTime.MinValue;
        return false;
    }

    /// <summary>The midnight that ends the day begun at the claim start (or at now, when there is none).</summary>
    public static DateTime NextClaimTime(DateTime claimStart, DateTime now)
    {
        var from = claimStart == DateTime.MinValue ? now : claimStart;
        return from.Date >= DateTime.MaxValue.Date ? DateTime.MaxValue : from.Date.AddDays(1);
    }

    /// <summary>The whole 24-hour periods from the claim start to now; 0 for none, for a clock behind it.</summary>
    public static int WholeDaysSince(DateTime claimStart, DateTime now)
    {
        if (claimStart == DateTime.MinValue || now <= claimStart)
            return 0;
        return (int)Math.Min((now - claimStart).TotalDays, int.MaxValue / 2);
    }

    /// <summary>The rows that a start builds for the current day: 30, or the next whole fifteen past it.</summary>
    public static int RowsFor(int currentDay) => Math.Max(30, currentDay / RowStep * RowStep + RowStep);

    /// <summary>The countdown's clock: hours (0 to 23), minutes and seconds of what is left.</summary>
    public static string Clock(TimeSpan remaining) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            remaining.Hours,
            remaining.Minutes,
            remaining.Seconds
        );

    /// <summary>The pool entry of a day: the pools cycle, each with its own length.</summary>
    public static T FromPool<T>(IReadOnlyList<T> pool, int day)
    {
        ArgumentNullException.ThrowIfNull(pool);
        return pool[((day - 1) % pool.Count + pool.Count) % pool.Count];
    }

    /// <summary>
    /// The scroll offset (downward from the top) that puts a row's middle in the middle of the viewport, kept within
    /// what the content can scroll.
    /// </summary>
    public static float CentreOffset(float rowTop, float rowHeight, float viewportHeight, float contentHeight) =>
        Math.Clamp(rowTop + rowHeight / 2 - viewportHeight / 2, 0, Math.Max(0, contentHeight - viewportHeight));
}
