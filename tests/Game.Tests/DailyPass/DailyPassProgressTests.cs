/*
 * Moves the manual clock, steps frames or restarts on the same saves, and then compares the day,
 * the claimed flags and the balances. Two paths move the day and differ: a running pass goes
 * forward one day at a time, while a start catches up several whole days or begins again at day 1.
 * At only changes the clock, so the pass notices the new time at the next frame, restart or timer
 * start. Saved keys must be written before the Open or Restart that is to read them.
 */
using System.Globalization;
using System.Text.Json;
using Pellucor.Game.DailyPass;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.DailyPass;

/// <summary>
/// The pass through its days on the injected clock: claims, midnights, absences, catch-ups, clocks moved either way,
/// a kill in the middle of a claim, and a record that does not read. In each, every reward is given at most once and
/// none is lost.
/// </summary>
public sealed class DailyPassProgressTests : DailyPassFixture
{
    [Fact]
    public void A_fresh_pass_starts_at_day_1_grants_each_reward_once_and_refuses_tomorrow()
    {
        Open();
        Assert.Equal(1, Manager.CurrentDay);
        Assert.Equal(Local(Morning), Manager.LastClaimStartTime);
        Assert.Equal(new DateTime(2026, 3, 3), Manager.NextClaimTime);

        Tap(1, bonus: false);
        // The repeated tap and the direct call for day 2 must both be refused: 500 coins is
        // exactly one grant of day 1's free reward.
        Tap(1, bonus: false);
        Manager.ClaimReward(2, isBonusReward: false);
        Assert.Equal(500, Coins);
        Assert.True(FreeFlag(1));
        Assert.False(FreeFlag(2));

        Tap(1, bonus: true);
        Assert.Equal(10, Gems);
        Assert.True(Packer.AreBothRewardsClaimed(1));
        // The clock has not moved, so the restart must bring back the same day, flags and balances
        // from the saves alone.
        Restart();
        Assert.Equal(1, Manager.CurrentDay);
        Assert.Equal((true, true), Packer.ClaimedOn(1));
        Assert.Equal((500, 10), (Coins, Gems));
    }

    [Fact]
    public void The_first_claim_sets_the_claim_start_and_a_later_claim_does_not_move_it()
    {
        // The pass opens at 23:50 on 2 March. The next time works out to 22:50 on 3 March, and no
        // frame runs in between, so day 1 is still the day on show when it is tapped.
        At(Morning.AddHours(14).AddMinutes(50));
        Open();
        At(Morning.AddDays(1).AddHours(-9).AddMinutes(-10).AddHours(23));
        Tap(1, bonus: false);
        var start = Manager.LastClaimStartTime;
        At(Clock.UtcNow.AddMinutes(5));
        Tap(1, bonus: true);
        Assert.Equal(start, Manager.LastClaimStartTime);
        // The day's end is still the first midnight after the 23:50 opening, although both claims
        // came later than that.
        Assert.Equal(new DateTime(2026, 3, 3), Manager.NextClaimTime);
    }

    [Fact]
    public void A_midnight_while_the_panel_is_open_moves_the_day_on_once_and_the_countdown_stands_on_tomorrow()
    {
        Open();
        Tap(1, bonus: false);
        Assert.True(Packer.GetDayHolder(2)!.Timer!.Owner.ActiveSelf);
        At(new DateTimeOffset(2026, 3, 2, 23, 59, 59, TimeSpan.Zero));
        Runtime.Step(3);
        Assert.Equal(1, Manager.CurrentDay);

        At(new DateTimeOffset(2026, 3, 3, 0, 0, 1, TimeSpan.Zero));
        // Thirty frames past midnight, not one, to show that the day moves on a single time and
        // does not climb with every frame.
        Runtime.Step(30);
        Assert.Equal(2, Manager.CurrentDay);
        Assert.False(Packer.GetDayHolder(2)!.Timer!.Owner.ActiveSelf);
        Assert.True(Packer.GetDayHolder(3)!.Timer!.Owner.ActiveSelf);

        // Day 1's bonus was left unclaimed at midnight and can no longer be taken: the tap sets no
        // flag.
        Tap(1, bonus: true);
        Assert.False(BonusFlag(1));
        Tap(2, bonus: false);
        Tap(2, bonus: true);
        Assert.True(FreeFlag(2) && BonusFlag(2));
        // Claiming both rewards does not bring the next day early; only the clock does.
        Assert.Equal(2, Manager.CurrentDay);
    }

    [Fact]
    public void A_claim_as_the_midnight_passes_claims_the_day_shown_and_tomorrow_comes_at_once()
    {
        Open();
        At(new DateTimeOffset(2026, 3, 2, 23, 59, 59, TimeSpan.Zero));
        Runtime.Step();
        // The clock passes midnight between two frames, and the tap lands before the pass has seen it.
        At(new DateTimeOffset(2026, 3, 3, 0, 0, 0, 200, TimeSpan.Zero));
        Tap(1, bonus: false);
        Assert.Equal(500, Coins);
        Assert.True(FreeFlag(1));

        // The late claim did not push the day's end back, so the very next frame reaches day 2.
        Runtime.Step();
        Assert.Equal(2, Manager.CurrentDay);
        Tap(2, bonus: false);
        Assert.True(FreeFlag(2));
        // Day 1 gives 500 coins and day 2 gives 10 gems, so the sum shows both grants and no third
        // one.
        Assert.Equal(500 + 10, Coins + Gems);
        Assert.Equal(new DateTime(2026, 3, 4), Manager.NextClaimTime);
    }

    [Fact]
    public void A_clock_turned_back_keeps_the_claims_and_the_day_ends_at_its_next_midnight()
    {
        Open();
        Tap(1, bonus: false);
        At(Morning.AddDays(1));
        Restart();
        Assert.Equal(2, Manager.CurrentDay);
        Tap(2, bonus: false);

        // The clock is now at 10 February, before the saved claim start. The day and its claim
        // must survive, and the end of day 2 is reckoned from the new time: midnight of 11
        // February.
        At(Morning.AddDays(-20));
        Restart();
        Assert.Equal(2, Manager.CurrentDay);
        Assert.True(Packer.ClaimedOn(2).Free);
        Tap(2, bonus: false);
        Assert.Equal(500 + 10, Coins + Gems);
        Assert.Equal(Local(Morning.AddDays(-20)).Date.AddDays(1), Manager.NextClaimTime);

        // 09:00 on 11 February is past that midnight, so day 3 comes without waiting for March to
        // return.
        At(Morning.AddDays(-19));
        Runtime.Step(2);
        Assert.Equal(3, Manager.CurrentDay);
        Tap(3, bonus: false);
        Assert.True(FreeFlag(3));
    }

    [Fact]
    public void A_clock_years_ahead_restarts_the_pass_with_every_claim_forgotten_once()
    {
        // Day 20 lies far ahead of day 1, so its flag shows whether a restart clears the whole
        // calendar or just the days already passed.
        Preferences.SetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(20), 1);
        Open();
        Tap(1, bonus: false);
        Assert.Equal(500, Coins);

        At(Morning.AddYears(3));
        // While the game runs, three years count as one day only: the pass goes from 1 to 2. The
        // restart below, on the same clock, is what begins it again.
        Runtime.Step(3);
        Assert.Equal(2, Manager.CurrentDay);

        Restart();
        Assert.Equal(1, Manager.CurrentDay);
        Assert.False(FreeFlag(1));
        Assert.False(FreeFlag(20));
        Tap(1, bonus: false);
        Tap(1, bonus: false);
        // The cleared flag allows one more grant: 500 from the first pass and 500 from the second,
        // with the repeated tap refused.
        Assert.Equal(1000, Coins);

        // The last date a DateTime can hold has no next midnight, so the start and the frames
        // after it must neither overflow nor move the day.
        At(new DateTimeOffset(9999, 12, 31, 22, 0, 0, TimeSpan.Zero));
        Restart();
        Runtime.Step(3);
        Assert.Equal(1, Manager.CurrentDay);
    }

    [Fact]
    public void An_absence_of_more_than_a_day_past_day_1_restarts_and_clears_the_flags_of_later_days_too()
    {
        // The claim start is only 3 hours old, so a catch-up would add no days. The 25 hours since
        // the last login are the sole reason to restart here.
        Preferences.SetInt(DailyBattlePassManager.CURRENT_DAY_KEY, 16);
        Preferences.SetString(
            LastLoginTracker.LAST_LOGIN_TIME_KEY,
            DailyPassCalendar.Format(Local(Morning).AddHours(-25))
        );
        Preferences.SetString(
            DailyBattlePassManager.LAST_CLAIM_START_TIME_KEY,
            DailyPassCalendar.Format(Local(Morning).AddHours(-3))
        );
        Preferences.SetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(3), 1);
        Preferences.SetInt(DailyBattlePassRewardsPacker.BonusClaimedKey(15), 1);
        Open();
        Assert.Equal(1, Manager.CurrentDay);
        Assert.False(FreeFlag(3));
        Assert.False(BonusFlag(15));
        Assert.Equal(30, Packer.visibleDays);
    }

    [Fact]
    public void A_start_catches_up_whole_days_and_past_the_pass_starts_again()
    {
        // 51 hours hold two whole days, so day 3 becomes 5. The claim start moves by the same two
        // days, from 28 February to 2 March, and drops its time of day to midnight. The login
        // equals the clock, so no absence interferes.
        Preferences.SetInt(DailyBattlePassManager.CURRENT_DAY_KEY, 3);
        Preferences.SetString(LastLoginTracker.LAST_LOGIN_TIME_KEY, DailyPassCalendar.Format(Local(Morning)));
        Preferences.SetString(
            DailyBattlePassManager.LAST_CLAIM_START_TIME_KEY,
            DailyPassCalendar.Format(Local(Morning).AddHours(-51))
        );
        Open();
        Assert.Equal(5, Manager.CurrentDay);
        Assert.Equal(Local(Morning).AddHours(-51).Date.AddDays(2), Manager.LastClaimStartTime);

        // Three whole days would take day 13 to 16, and the pass begins again instead, with its
        // old flags cleared.
        Preferences.SetInt(DailyBattlePassManager.CURRENT_DAY_KEY, 13);
        Preferences.SetString(
            DailyBattlePassManager.LAST_CLAIM_START_TIME_KEY,
            DailyPassCalendar.Format(Local(Morning).AddDays(-3))
        );
        Preferences.SetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(12), 1);
        Restart();
        Assert.Equal(1, Manager.CurrentDay);
        Assert.False(FreeFlag(12));
    }

    [Fact]
    public void Opening_the_panel_keeps_the_saved_claims_and_catches_up_one_day_only()
    {
        Open();
        Tap(1, bonus: false);
        // Rebuilding the rows from 0 changes what is drawn and must not touch the saved claims.
        Packer.GenerateRewards(0);
        At(Morning.AddDays(2));
        // No frame has run since the clock went two days ahead, so this call alone moves the day,
        // and by one. A start would have counted both days.
        Manager.StartTimerOnOpen();
        Assert.Equal(14 + 15, Packer.visibleDays);
        Assert.True(Packer.ClaimedOn(1).Free);
        Assert.Equal(2, Manager.CurrentDay);
    }

    [Fact]
    public void A_game_killed_in_a_claim_has_granted_and_marked_the_reward_or_neither()
    {
        Open();
        // These frames run before the listeners are attached, so the saves they cause are not
        // among the snapshots.
        Runtime.Step(70);
        var file = DataFolder.File(Preferences.FileName);
        var left = new List<string>();
        // Takes the save file as a kill at this instant would leave it. A file not yet written
        // counts as an empty record.
        void Killed() => left.Add(File.Exists(file) ? File.ReadAllText(file) : "{}");
        void Saved(string path)
        {
            if (path == file)
                Killed();
        }
        // The money event fires in the course of a claim and Saved fires after a file is written,
        // so together they sample the disk both between a claim's steps and at its end.
        UIEvents.OnMoneyUpdated += Killed;
        AtomicFile.Saved += Saved;
        try
        {
            Tap(1, bonus: false);
            At(Morning.AddDays(1));
            Runtime.Step(2);
            Tap(2, bonus: true);
        }
        finally
        {
            // Both events are static, so listeners left attached would go on collecting in later
            // tests.
            UIEvents.OnMoneyUpdated -= Killed;
            AtomicFile.Saved -= Saved;
        }
        // Without a snapshot the loop below would pass without checking anything.
        Assert.NotEmpty(left);
        foreach (var text in left)
        {
            // A record without an Ints table yields a default element, whose kind is not Object,
            // so Read returns 0 for its keys.
            var ints = JsonDocument.Parse(text).RootElement.TryGetProperty("Ints", out var table) ? table : default;
            int Read(string key) =>
                ints.ValueKind == JsonValueKind.Object && ints.TryGetProperty(key, out var value)
                    ? value.GetInt32()
                    : 0;
            var coins = Read("PointsAll");
            // The equality works both ways: a flag without coins is a lost reward, and coins
            // without a flag could be claimed again. Day 1 pays 500, so any amount above that must
            // come from day 2's chest.
            Assert.Equal(Read(DailyBattlePassRewardsPacker.FreeClaimedKey(1)) == 1, coins >= 500);
            // The chest of day 2's bonus always holds coins.
            Assert.Equal(Read(DailyBattlePassRewardsPacker.BonusClaimedKey(2)) == 1, coins > 500);
        }
    }

    [Fact]
    public void An_unreadable_record_is_logged_kept_aside_and_the_pass_starts_at_day_1()
    {
        Log.Expect("daily pass record does not read");
        Preferences.SetInt(DailyBattlePassManager.CURRENT_DAY_KEY, 6);
        // Day-first text with dots is not the stored form, so it fails to parse. The day and the
        // flags do read, but they go with it: flags on both sides of day 6 are cleared.
        Preferences.SetString(DailyBattlePassManager.LAST_CLAIM_START_TIME_KEY, "02.03.2026 09:00:00");
        Preferences.SetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(4), 1);
        Preferences.SetInt(DailyBattlePassRewardsPacker.BonusClaimedKey(17), 1);
        Open();
        Assert.True(Log.Heard(LogLevel.Warning, "daily pass record does not read"));
        Assert.Equal(1, Manager.CurrentDay);
        Assert.False(FreeFlag(4));
        Assert.False(BonusFlag(17));
        // The rejected values are kept under a key of their own, the time as it was written and
        // the day as quoted text.
        var kept = Preferences.GetString(DailyBattlePassManager.UnreadableKey);
        Assert.Contains("02.03.2026 09:00:00", kept, StringComparison.Ordinal);
        Assert.Contains("\"6\"", kept, StringComparison.Ordinal);
        Tap(1, bonus: false);
        Assert.Equal(500, Coins);
    }

    [Fact]
    public void A_change_of_culture_between_runs_keeps_the_progress()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Open();
            Tap(1, bonus: false);
            // 05:00 on 3 March is past the first midnight, so the pass stores day 2 and a new
            // claim start under the first culture.
            At(Morning.AddHours(20));
            Runtime.Step(2);
            CultureInfo.CurrentCulture = DailyPassCalendarTests.DottedCulture();
            // The times are now read under the dotted culture. If they failed to parse, the pass
            // would fall back to day 1 and lose the claim.
            Restart();
            Assert.Equal(2, Manager.CurrentDay);
            Assert.True(Packer.ClaimedOn(1).Free);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
