/*
 * Drives LeaguesManager through wins, idle time and league ends against a clock moved by hand.
 * Ladder builds a small set of leagues and Popup puts the end panel into a scene, so that an end
 * can be seen in what the panel shows. UpdatePlayerStat is the central call: it compares the clock
 * with the stored times, then drops the place, ends the league or does nothing. The standing is
 * kept in Preferences, which the tests also read and damage directly.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>The ladder's standing: won levels, the idle-day drop, league ends, the clock and an unreadable record.</summary>
public sealed class LadderTests : GameTest
{
    private static readonly DateTimeOffset Start = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    private readonly ManualClock clock = new(Start);

    /// <summary>
    /// Runs after the base constructor, so the manual clock stays in place whatever that one sets
    /// up.
    /// </summary>
    public LadderTests() => Clock.Provider = clock;

    /// <summary>Five leagues; each pays its chest once for leaving it upwards, the last one every time.</summary>
    private static LeaguesManager Ladder(int leagues = 5)
    {
        var ladder = new LeaguesManager();
        for (var i = 0; i < leagues; i++)
        {
            var league = new LeagueData { leagueName = "L" + (i + 1) };
            league._basicReward._rewards.Add(
                new BasicReward
                {
                    startRankInclusive = 1,
                    endRankInclusive = 100,
                    amount = 500,
                }
            );
            // In all leagues but the last this chest is paid once. With five leagues, "once0" to
            // "once3" are one-time and "once4" can be won again.
            league._unlockReward._rewards.Add(
                new UnlockReward { idString = "once" + i, IsOnetimeReward = i < leagues - 1 }
            );
            league._unlockReward._rewards.Add(new UnlockReward { idString = "again" + i, IsOnetimeReward = false });
            ladder._leagues.Add(league);
        }
        return ladder;
    }

    [Fact]
    public void The_first_eleven_wins_climb_ten_to_twenty_places_and_later_ones_move_by_the_segment()
    {
        var ladder = Ladder();
        for (var win = 1; win <= 11; win++)
        {
            var before = ladder.currentPlayerRank;
            ladder.UpdateRank();
            // Each early win climbs 11 to 20 places and is counted in Preferences, whatever
            // segment the player is in.
            Assert.InRange(before - ladder.currentPlayerRank, 11, 20);
            Assert.Equal(win, Preferences.GetInt(LeaguesManager.InitialPlayedCountKey));
        }
        // The counter stops at eleven and the segment decides from here. At place 50 a win moves
        // between 9 places up and 3 down, hence 41 to 53.
        ladder.currentPlayerRank = 50;
        ladder.UpdateRank();
        Assert.Equal(11, Preferences.GetInt(LeaguesManager.InitialPlayedCountKey));
        Assert.InRange(ladder.currentPlayerRank, 41, 53);

        // Clearing the counter brings the early climb back. From 15 it reaches 4 at worst, and
        // results below 1 are held at 1.
        Preferences.SetInt(LeaguesManager.InitialPlayedCountKey, 0);
        ladder.currentPlayerRank = 15;
        ladder.UpdateRank();
        Assert.InRange(ladder.currentPlayerRank, 1, 4);
        ladder.currentPlayerRank = 3;
        ladder.UpdateRankAfterRV();
        Assert.Equal(1, ladder.currentPlayerRank);
        // The setter clamps as well, so a place past the end becomes 1000.
        ladder.currentPlayerRank = 5000;
        Assert.Equal(1000, ladder.currentPlayerRank);
    }

    [Fact]
    public void A_check_after_idle_days_drops_once_and_counts_the_next_day_from_the_check()
    {
        var ladder = Ladder();
        ladder.StartLeague();
        ladder.currentPlayerRank = 150;
        clock.Advance(TimeSpan.FromHours(20));
        ladder.UpdatePlayerStat();
        Assert.Equal(150, ladder.currentPlayerRank);
        // The clock now stands 36 hours after the start but just 16 after the previous check, so a
        // check that drops nothing does not restart the idle count. The place falls by 300.
        clock.Advance(TimeSpan.FromHours(16));
        ladder.UpdatePlayerStat();
        Assert.Equal(450, ladder.currentPlayerRank);
        Assert.Equal(clock.UtcNow.UtcDateTime, ladder.lastMenuEnterTime);
        // The check that dropped the player also stamped the time, so ten hours later nothing more
        // is lost. At 46 hours the league itself is still running.
        clock.Advance(TimeSpan.FromHours(10));
        ladder.UpdatePlayerStat();
        Assert.Equal(450, ladder.currentPlayerRank);
    }

    [Theory]
    [InlineData(1, 80, 1, 2, "once1")]
    [InlineData(4, 80, 1, 4, "once4")]
    [InlineData(4, 300, 1, 4, null)]
    [InlineData(0, 700, 1, 0, null)]
    [InlineData(3, 700, 1, 2, null)]
    [InlineData(3, 700, 4, 3, null)]
    public void A_league_ends_in_promotion_stay_or_demotion_with_its_chest_marked_only_when_granted(
        int league,
        int place,
        int lockedBelow,
        int expected,
        string? chest
    )
    {
        // Decides whether a demotion is allowed. From league 3 at place 700, a value of 1 lets the
        // player fall to 2, while 4 keeps them in 3. League 0 has nothing below it, so the player
        // stays there.
        RemoteConfigLoader.LeagueConfig.lockedMoveBackBelowLeagueX = lockedBelow;
        var ladder = Ladder();
        ladder.currentLeagueIndex = league;
        ladder.currentPlayerRank = place;
        ladder.StartLeague();
        // The panel has to be in the scene before the check that ends the league, since that check
        // fills and shows it.
        var popup = Popup(ladder);
        clock.Advance(TimeSpan.FromDays(2));

        ladder.UpdatePlayerStat();

        Assert.Equal(expected, ladder.currentLeagueIndex);
        // Promotion, stay and demotion all restart the player near the bottom, at 990 to 999.
        Assert.InRange(ladder.currentPlayerRank, 990, 999);
        Assert.Equal(clock.UtcNow.UtcDateTime, ladder.leagueStartingTime);
        Assert.Equal(clock.UtcNow.UtcDateTime, ladder.lastMenuEnterTime);
        // Without a promotion result there is no chest, and the panel then holds an empty id
        // rather than null.
        Assert.Equal(chest ?? "", popup.ChestID);
        Assert.True(popup.Owner.ActiveSelf);
        // Nothing is marked as given until the chest is handed out.
        Assert.Equal(0, Preferences.GetInt(LeaguesManager.UnlockKey(league, 0)));
        // Both chests are still on offer because the one-time one has not been marked as given.
        Assert.Equal(2, ladder.GetUnlockRewards(league).Count);
    }

    [Fact]
    public void A_clock_that_jumps_weeks_ends_one_league_and_one_turned_back_ends_none()
    {
        var ladder = Ladder();
        ladder.currentPlayerRank = 50;
        ladder.StartLeague();
        var popup = Popup(ladder);
        var ends = 0;
        UIEvents.OpenLeagueEndPanel += _ => ends++;

        // Thirty days span many league lengths, yet the two checks together end one league: missed
        // leagues are not caught up.
        clock.Advance(TimeSpan.FromDays(30));
        ladder.UpdatePlayerStat();
        ladder.UpdatePlayerStat();
        Assert.Equal(1, ends);
        Assert.Equal(1, ladder.currentLeagueIndex);
        // The player collects; until then no further league ends.
        LeaguesManager.ClearPendingEnd();

        var started = ladder.leagueStartingTime;
        // Now lies ten days before the league's start. The check must leave the start time alone,
        // otherwise moving the clock forward again would end a league early.
        clock.Advance(TimeSpan.FromDays(-10));
        ladder.UpdatePlayerStat();
        Assert.Equal(started, ladder.leagueStartingTime);
        clock.Advance(TimeSpan.FromDays(10));
        ladder.UpdatePlayerStat();
        Assert.Equal(1, ends);
        Assert.Equal(1, ladder.currentLeagueIndex);
        clock.Advance(TimeSpan.FromDays(2));
        ladder.UpdatePlayerStat();
        Assert.Equal(2, ends);
        Assert.NotNull(popup);
    }

    [Fact]
    public void A_first_place_ends_the_league_early_only_when_the_switch_asks_and_a_league_lies_above()
    {
        var ladder = Ladder();
        ladder.StartLeague();
        ladder.currentPlayerRank = 1;
        ladder.UpdatePlayerStat();
        Assert.Equal(0, ladder.currentLeagueIndex);
        // No time passes between the two checks, so the promotion comes from the switch and not
        // from the league running out.
        RemoteConfigLoader.LeagueConfig.jumpToNextLeagueOnFirstPlace = true;
        ladder.UpdatePlayerStat();
        Assert.Equal(1, ladder.currentLeagueIndex);
        // Index 4 is the last of five leagues, so first place has nowhere further to go.
        ladder.currentLeagueIndex = 4;
        ladder.currentPlayerRank = 1;
        ladder.UpdatePlayerStat();
        Assert.Equal(4, ladder.currentLeagueIndex);
    }

    /// <summary>
    /// One bad value per case: two times that do not parse, an index beyond the five leagues and a
    /// negative place.
    /// </summary>
    [Theory]
    [InlineData(LeaguesManager.START_TIME, "last tuesday")]
    [InlineData(LeaguesManager.LAST_CHECK_TIME, "12x")]
    [InlineData(LeaguesManager.LEAGUE_INDEX, 9)]
    [InlineData(LeaguesManager.LEAGUE_RANK, -4)]
    public void An_unreadable_standing_is_set_aside_and_the_player_starts_in_the_first_league(string key, object bad)
    {
        var ladder = Ladder();
        ladder.StartLeague();
        ladder.currentLeagueIndex = 2;
        if (bad is string text)
            Preferences.SetString(key, text);
        else
            Preferences.SetInt(key, (int)bad);

        // Reading the standing happens in Init, so the damage has to be stored before this call.
        ladder.Init();

        Assert.True(Log.Heard(LogLevel.Warning, "cannot be read"));
        // The bad value is kept as text under a suffixed key, even when it was stored as a number.
        Assert.Equal(bad.ToString(), Preferences.GetString(key + LeaguesManager.SetAsideSuffix));
        // The index had been 2 and is lost even when a different key was damaged: one bad value
        // restarts the whole standing.
        Assert.Equal(0, ladder.currentLeagueIndex);
        Assert.InRange(ladder.currentPlayerRank, 990, 999);
        Assert.Equal(clock.UtcNow.UtcDateTime, ladder.leagueStartingTime);
    }

    [Fact]
    public void Times_are_stored_as_utc_ticks_with_the_kind_above_them_and_the_first_check_starts_the_league()
    {
        var ladder = Ladder();
        // With nothing stored, the start time reads as the current time, and reading it writes
        // nothing.
        Assert.Equal(Start.UtcDateTime, ladder.leagueStartingTime);
        Assert.Equal("", Preferences.GetString(LeaguesManager.START_TIME));
        ladder.UpdatePlayerStat();
        var stored = long.Parse(
            Preferences.GetString(LeaguesManager.START_TIME),
            System.Globalization.CultureInfo.InvariantCulture
        );
        // This is the layout of DateTime.ToBinary: ticks in the lower 62 bits and the UTC kind as
        // bit 62.
        Assert.Equal(Start.UtcTicks | (1L << 62), stored);
    }

    [Fact]
    public void The_opponents_are_built_on_first_use_even_without_the_leagues_on()
    {
        var ladder = Ladder();
        var bots = ladder.GetBots();
        Assert.Equal(3500, bots.Count);
        // The list is built once and then kept, so later calls return the same instance.
        Assert.Same(bots, ladder.GetBots());
    }

    /// <summary>
    /// Opens a menu scene with the league-end panel on a canvas and steps once before looking it
    /// up. Inactive objects are included because the panel may still be hidden.
    /// </summary>
    private static LeagueEnd Popup(LeaguesManager ladder)
    {
        var scene = SceneManager.Open("Menu");
        var canvas = scene.Add(Canvas.Create("LeagueEndCanvas"));
        canvas.With(Content.Screens.Leagues.LeagueMenuPanels.EndPopup(ladder));
        Runtime.Step();
        return SceneManager.FindFirst<LeagueEnd>(includeInactive: true)!;
    }
}
