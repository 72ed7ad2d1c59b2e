/*
 * Calls the static sums of DailyPassCalendar directly, with fixed inputs and no scene, saves or
 * game clock, so a failure here points at the arithmetic and not at the panel. The one shared
 * state touched is the thread's current culture, which its test puts back. DottedCulture also
 * serves the progress tests, and the last theory covers the popup rule of
 * DailyBattlePassPanelCaller.
 */
using System.Globalization;
using Pellucor.Game.DailyPass;

namespace Pellucor.Game.Tests.DailyPass;

/// <summary>The calendar's sums: day ends, catch-up, row counts, pools, the countdown and the stored form.</summary>
public sealed class DailyPassCalendarTests
{
    /// <summary>
    /// A start at 23:50 leaves a day of ten minutes, while one at exactly midnight gets the full 24
    /// hours. The last date has no following midnight, so the result stops at DateTime.MaxValue
    /// instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T23:50:00", "2026-03-03T00:00:00")]
    [InlineData("2026-03-02T00:00:00", "2026-03-03T00:00:00")]
    [InlineData("9999-12-31T23:00:00", "9999-12-31T23:59:59.9999999")]
    public void A_day_ends_at_the_midnight_after_its_claim_start(string start, string end) =>
        Assert.Equal(
            DateTime.Parse(end, CultureInfo.InvariantCulture),
            DailyPassCalendar.NextClaimTime(
                DateTime.Parse(start, CultureInfo.InvariantCulture),
                DateTime.Parse(start, CultureInfo.InvariantCulture)
            )
        );

    /// <summary>
    /// The count must stay above the day: day 29 still fits in 30 rows, but day 30 already needs
    /// 45.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(14, 30)]
    [InlineData(29, 30)]
    [InlineData(30, 45)]
    [InlineData(45, 60)]
    public void A_start_builds_rows_past_the_current_day_in_steps_of_fifteen(int day, int rows) =>
        Assert.Equal(rows, DailyPassCalendar.RowsFor(day));

    /// <summary>
    /// Part days are dropped, so 75 hours give 3 with 3 hours left over, and a negative span gives
    /// 0 rather than a negative count.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(23.9, 0)]
    [InlineData(24, 1)]
    [InlineData(75, 3)]
    [InlineData(24 * 365 * 3, 1095)]
    public void A_catch_up_counts_whole_days_and_none_for_a_clock_behind(double hours, int days)
    {
        var start = new DateTime(2026, 3, 2, 9, 0, 0);
        Assert.Equal(days, DailyPassCalendar.WholeDaysSince(start, start.AddHours(hours)));
    }

    [Fact]
    public void Pools_of_different_lengths_cycle_apart()
    {
        int[] free = [1, 2, 3, 4, 5, 6, 7];
        int[] bonus = [1, 2, 3, 4, 5];
        // Days count from 1, so day 9 reads index 8 % 7 = 1 here and 8 % 5 = 3 in the shorter
        // pool.
        Assert.Equal(2, DailyPassCalendar.FromPool(free, 9));
        Assert.Equal(4, DailyPassCalendar.FromPool(bonus, 9));
        Assert.Equal(1, DailyPassCalendar.FromPool(bonus, 6));
    }

    /// <summary>
    /// Whole days are left out of the text: 2 days and 5 hours show as 05:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, "00:00:10")]
    [InlineData(0, 23, 59, "23:00:59")]
    [InlineData(2, 5, 0, "05:00:00")]
    public void The_countdown_shows_hours_minutes_and_seconds(int days, int hours, int seconds, string shown) =>
        Assert.Equal(shown, DailyPassCalendar.Clock(new TimeSpan(days, hours, 0, seconds)));

    [Fact]
    public void Times_are_stored_in_one_form_whatever_the_culture()
    {
        var time = new DateTime(2026, 12, 31, 23, 5, 6);
        var before = CultureInfo.CurrentCulture;
        string text;
        try
        {
            CultureInfo.CurrentCulture = DottedCulture();
            text = DailyPassCalendar.Format(time);
            Assert.True(DailyPassCalendar.TryParse(text, out var read));
            Assert.Equal(time, read);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
        Assert.Equal("2026-12-31T23:05:06.0000000", text);
        Assert.False(DailyPassCalendar.TryParse("31.12.2026 23.05.06", out _));
    }

    /// <summary>A culture that writes dates day first with dots, as a player's may.</summary>
    internal static CultureInfo DottedCulture()
    {
        // InvariantCulture is read-only, so its patterns can only be changed on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        culture.DateTimeFormat.LongTimePattern = "HH.mm.ss";
        culture.DateTimeFormat.DateSeparator = ".";
        culture.DateTimeFormat.TimeSeparator = ".";
        return culture;
    }

    /// <summary>
    /// The counter opens the panel when it divides evenly by everyX. An everyX of 0 opens it too,
    /// so it must not reach the division.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(1, 4, false)]
    [InlineData(3, 4, false)]
    [InlineData(4, 4, true)]
    [InlineData(5, 0, true)]
    [InlineData(7, 1, true)]
    public void The_pass_opens_by_itself_on_every_nth_first_popup(int counter, int everyX, bool opens) =>
        Assert.Equal(opens, DailyBattlePassPanelCaller.ShouldShowPopupBasedOnFrequency(counter, everyX));
}
