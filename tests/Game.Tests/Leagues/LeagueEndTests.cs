/*
 * Plays leagues to their end under a hand-driven clock and checks the popup that follows. Menu
 * builds a scene with a chest manager, a deck manager and the popup; EndLeague then starts a
 * league, lets two days pass and has the ladder check itself, which opens the popup. The tests
 * read the popup's texts, call OnCollect and compare the money, the opened chests and the marks in
 * Preferences. Preferences and money are reached through statics and outlast a rebuilt menu, which
 * is how a second call to Menu stands in for a restart.
 */
using Pellucor.Content.Screens.Leagues;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>The popup of a league that ended: its texts, and a collect that pays once and marks only what it grants.</summary>
public sealed class LeagueEndTests : GameTest
{
    /// <summary>
    /// League time passes only when a test advances this clock, so nothing here waits or depends on
    /// the real date. EndLeague casts the provider back to ManualClock, so another kind of clock
    /// would make it throw.
    /// </summary>
    public LeagueEndTests() => Clock.Provider = new ManualClock(new DateTimeOffset(2026, 5, 4, 9, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Opens the menu, steps the runtime once and returns the ladder with its popup. The popup
    /// starts out hidden, so the lookup has to include inactive objects.
    /// </summary>
    private static (LeaguesManager Ladder, LeagueEnd Popup) Menu()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu");
        scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        var ladder = LeagueScenes.Ladder;
        scene.Add(Canvas.Create("LeagueEndCanvas")).With(LeagueMenuPanels.EndPopup(ladder));
        Runtime.Step();
        return (ladder, SceneManager.FindFirst<LeagueEnd>(includeInactive: true)!);
    }

    /// <summary>
    /// Takes the player through one whole league. The index counts from zero: 1 is silver, and
    /// place 40 there moves the ladder to 2, gold.
    /// </summary>
    private static void EndLeague(LeaguesManager ladder, int league, int place)
    {
        // A popup left open by an earlier end is collected first, since that end would otherwise
        // still be waiting when the next league begins. With no popup open the lookup gives null
        // and nothing is paid.
        SceneManager.FindFirst<LeagueEnd>()?.OnCollect();
        ladder.currentLeagueIndex = league;
        ladder.currentPlayerRank = place;
        // Started before the clock moves, because the two days have to fall after the start for
        // the league to be over.
        ladder.StartLeague();
        ((ManualClock)Clock.Provider).Advance(TimeSpan.FromDays(2));
        // This check is what notices the end, moves the player between leagues and opens the
        // popup.
        ladder.UpdatePlayerStat();
    }

    [Fact]
    public void A_promotion_shows_the_old_league_the_place_the_coins_and_the_chest_and_collect_pays_them_once()
    {
        var (ladder, popup) = Menu();
        var opened = new List<ChestLoot>();
        // Gathers the loot of each opening in one list, so a chest opened twice would show as more
        // than one entry.
        ChestsManager.OnChestOpened += (loots, _) => opened.AddRange(loots);
        EndLeague(ladder, 1, 40);

        Assert.True(popup.Owner.ActiveSelf);
        Assert.Equal(LeagueEndType.RankUp, popup.EndType);
        Assert.Equal("SILVER LEAGUE IS OVER", popup._textLeagueTitle.Text);
        Assert.Equal("YOUR RANK IS 40", popup._textMyRank.Text);
        Assert.Equal("CONGRATULATIONS! YOU'VE RANKED UP TO THE GOLD LEAGUE!", popup._textDesc.Text);
        // By now the ladder's current league is already gold, so the expected coins are read from
        // index 1, the league that ended.
        var coins = ladder.GetLeagues()[1].GetReward(40);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), popup._textCoin.Text);
        Assert.True(popup._panelUnlockReward.ActiveSelf);
        Assert.Equal("league_silver", popup.ChestID);
        // Showing the chest must not mark it as granted; the mark turns to 1 only after OnCollect
        // below.
        Assert.Equal(0, Preferences.GetInt(LeaguesManager.UnlockKey(1, 0)));

        var before = DataManager.Money.Value;
        popup.OnCollect();
        Assert.False(popup.Owner.ActiveSelf);
        Assert.Single(opened);
        Assert.Equal(1, Preferences.GetInt(LeaguesManager.UnlockKey(1, 0)));
        // Gold inside the chest goes to the same balance as the league's coins, so it is summed
        // from the loot that was really opened and added to the expected total.
        var chestCoins = opened[0].Loots.Where(loot => loot.Config is GoldItemConfig).Sum(loot => loot.Amount);
        Assert.Equal(before + coins + chestCoins, DataManager.Money.Value);

        // Collecting again on the closed popup must open no chest and leave the balance as it was.
        popup.OnCollect();
        Assert.Single(opened);
        Assert.Equal(before + coins + chestCoins, DataManager.Money.Value);
        Assert.Empty(ladder.GetUnlockRewards(1));
    }

    [Fact]
    public void A_demotion_without_coins_shows_neither_panel_and_a_top_finish_in_the_last_league_offers_its_chest()
    {
        var (ladder, popup) = Menu();
        EndLeague(ladder, 2, 900);
        Assert.Equal(LeagueEndType.RankDown, popup.EndType);
        Assert.Equal(1, ladder.currentLeagueIndex);
        Assert.Equal("YOU'VE MOVED TO SILVER LEAGUE!", popup._textDesc.Text);
        Assert.False(popup._panelUnlockReward.ActiveSelf);
        // The expectation follows the reward table: the coin panel shows exactly when place 900
        // pays more than zero.
        Assert.Equal(ladder.GetLeagues()[2].GetReward(900) > 0, popup._panelReward.ActiveSelf);

        var last = ladder.GetLeagues().Count - 1;
        // Collects the demotion first, then ends the top league. There is no league above it, so
        // place 30 gives RankStay where place 40 in silver gave RankUp.
        EndLeague(ladder, last, 30);
        Assert.Equal(LeagueEndType.RankStay, popup.EndType);
        Assert.Equal("YOU WILL STAY IN THE DIAMOND LEAGUE!", popup._textDesc.Text);
        Assert.Equal("league_diamond", popup.ChestID);
        // The diamond chest is collected on the way in, and place 300 is then offered none.
        EndLeague(ladder, last, 300);
        Assert.Equal("", popup.ChestID);
        Assert.False(popup._panelUnlockReward.ActiveSelf);
    }

    [Fact]
    public void An_aircraft_offered_in_place_of_the_chest_is_granted_and_leaves_the_chest_for_later()
    {
        var (ladder, popup) = Menu();
        var item = new DroneItemConfig { Name = "Reward drone", DroneUnlockKey = "DroneUnlock_Test" };
        ladder.GetLeagues()[0]._droneReward._rewards.Add(new DroneReward { droneItemConfig = item });
        RemoteConfigLoader.LeagueConfig.giveSpecialDroneOnLeagueX = 2;
        try
        {
            EndLeague(ladder, 0, 20);
            Assert.True(popup.OffersDrone);
            Assert.Equal("Reward drone", popup._textUnlockReward.Text);
            popup.OnCollect();
            Assert.Equal(1, Preferences.GetInt("DroneUnlock_Test"));
            Assert.Equal(1, Preferences.GetInt(LeagueEnd.DroneRewardKey(item)));
            // The drone took the chest's place, so the chest keeps its mark of 0 and can still be
            // offered.
            Assert.Equal(0, Preferences.GetInt(LeaguesManager.UnlockKey(0, 0)));

            // The same finish again: the drone's own reward key is now 1, so the offer falls back
            // to the bronze chest.
            EndLeague(ladder, 0, 20);
            Assert.False(popup.OffersDrone);
            Assert.Equal("league_bronze", popup.ChestID);
        }
        finally
        {
            // The league data belongs to the ladder and not to this test, so the added drone is
            // removed even when an assertion fails.
            ladder.GetLeagues()[0]._droneReward._rewards.Clear();
        }
    }

    [Fact]
    public void An_end_left_uncollected_shows_again_at_the_next_start_and_pays_once()
    {
        var (ladder, popup) = Menu();
        EndLeague(ladder, 1, 40);
        Assert.True(popup.Owner.ActiveSelf);
        // Noted before the restart, so that the reopened popup can be shown to owe the same
        // amount.
        var coins = popup.PendingCoins;
        var before = DataManager.Money.Value;
        var place = ladder.currentPlayerRank;

        // The next start: the menu is built again and its check finds the end waiting, with the league unchanged.
        (ladder, popup) = Menu();
        // Building the menu alone does not bring the popup back; the ladder's next check does.
        Assert.False(popup.Owner.ActiveSelf);
        ((ManualClock)Clock.Provider).Advance(TimeSpan.FromHours(3));
        ladder.UpdatePlayerStat();
        Assert.True(popup.Owner.ActiveSelf);
        Assert.Equal(
            (LeagueEndType.RankUp, "league_silver", coins),
            (popup.EndType, popup.ChestID, popup.PendingCoins)
        );
        // The index was raised from 1 to 2 when the league ended. Still reading 2 here shows that
        // the second showing does not promote the player again.
        Assert.Equal((2, place), (ladder.currentLeagueIndex, ladder.currentPlayerRank));
        Assert.Equal("YOUR RANK IS 40", popup._textMyRank.Text);

        popup.OnCollect();
        var paid = DataManager.Money.Value;
        // At least the league's coins must arrive; the silver chest may add gold of its own, so
        // the exact sum is left open.
        Assert.True(paid >= before + coins);
        Assert.False(Preferences.HasKey(LeaguesManager.PendingEndKey));
        (ladder, popup) = Menu();
        ladder.UpdatePlayerStat();
        Assert.False(popup.Owner.ActiveSelf);
        Assert.Equal(paid, DataManager.Money.Value);
        Assert.Equal(1, Preferences.GetInt(LeaguesManager.UnlockKey(1, 0)));
    }

    /// <summary>
    /// The rows fail in different ways: too few fields, a field that is not a number, and numbers
    /// that parse but are refused, such as league 9 or place 4000.
    /// </summary>
    [Theory]
    [InlineData("1,2")]
    [InlineData("1,2,40,x,0")]
    [InlineData("9,2,40,-1,-1")]
    [InlineData("1,2,4000,-1,-1")]
    [InlineData("1,2,40,1,7")]
    public void An_unreadable_end_waiting_to_be_collected_is_set_aside(string stored)
    {
        var (ladder, popup) = Menu();
        // The clock is not advanced after this start, so a popup could only come from the stored
        // text and not from a league that has just ended.
        ladder.StartLeague();
        Preferences.SetString(LeaguesManager.PendingEndKey, stored);
        ladder.UpdatePlayerStat();
        Assert.True(Log.Heard(LogLevel.Warning, "cannot be read"));
        // The text is kept under a second key and removed from the first, so it can still be
        // looked at but is not read again at the next check.
        Assert.Equal(stored, Preferences.GetString(LeaguesManager.PendingEndKey + LeaguesManager.SetAsideSuffix));
        Assert.False(Preferences.HasKey(LeaguesManager.PendingEndKey));
        Assert.False(popup.Owner.ActiveSelf);
    }
}
