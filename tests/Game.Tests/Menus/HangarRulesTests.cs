/*
 * Pins down the prices, locks and row states of the hangar menu, mostly through static functions
 * that take plain values. Tests that need live objects call OpenRoster, which builds a scene with
 * ranks, carousel and roster and returns the DroneManager instance. Settings are written to the
 * shared RemoteConfigLoader objects before the code under test reads them. The last tests cover
 * the fill bar, the scoreboard, the reward cooldown and the name label.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Menus;

/// <summary>The hangar's rules: the offer for the aircraft on display, the carousel's steps and the row groups.</summary>
public sealed class HangarRulesTests : GameTest
{
    /// <summary>
    /// Runs before each test, since xUnit builds a new instance for every case; the DataAssets
    /// lookups below depend on the loaded assets.
    /// </summary>
    public HangarRulesTests() => ShippedAssets.Load();

    /// <summary>
    /// The components are added inside the Open callback, and the instance is read only after Open
    /// has returned. The roster is sorted by DroneType, so the position of an aircraft in the list
    /// follows the enum and not the order in which assets load.
    /// </summary>
    private static DroneManager OpenRoster()
    {
        SceneManager.Open("Menu", scene =>
        {
            scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
            scene.Add(new SceneObject("Carousel")).Add(new UIDronesHandler());
            scene
                .Add(new SceneObject("Roster"))
                .Add(
                    new DroneManager
                    {
                        DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(drone => drone.DroneType)],
                    }
                );
        });
        return DroneManager.Instance!;
    }

    /// <summary>
    /// Relies on each asset being named exactly like its enum member.
    /// </summary>
    private static DroneConfig Drone(DroneTypeName type) => DataAssets.Get<DroneConfig>(type.ToString());

    /// <summary>
    /// The price is 4000 and the video price 2800. Exactly 4000 coins can pay; from 3999 down to
    /// 2800 the video is offered instead; at 2799 even the reduced price is out of reach, so
    /// neither is.
    /// </summary>
    [Theory]
    [InlineData(4000, true, false)]
    [InlineData(3999, false, true)]
    [InlineData(2800, false, true)]
    [InlineData(2799, false, false)]
    public void A_priced_aircraft_is_for_sale_and_the_video_halves_the_gap_when_coins_are_short(
        int coins,
        bool canPay,
        bool video
    )
    {
        RemoteConfigLoader.DronesConfig.UnlockWithMoney = true;
        RemoteConfigLoader.DronesConfig.MoneyUnlock_SmallDrone = 4000;
        var roster = OpenRoster();
        // The first aircraft: nothing before it can block the sale.
        var offer = DroneOffer.For(roster.GetDroneList()[0], roster.GetDroneList(), coins);

        Assert.Equal((DroneOffer.BuyText, 4000, 2800), (offer.LockText, offer.Price, offer.VideoPrice));
        Assert.Equal((canPay, video), (offer.CanPay, offer.OfferVideo));
    }

    /// <summary>
    /// 999 * 0.7 is 699.3, which gives 699. The 1000 case must give exactly 700; a product landing
    /// just under it would be cut to 699.
    /// </summary>
    [Theory]
    [InlineData(1000, 700)]
    [InlineData(999, 699)]
    public void The_video_price_is_seven_tenths_rounded_down(int price, int video) =>
        Assert.Equal(video, DroneOffer.VideoPriceOf(price));

    [Fact]
    public void An_aircraft_without_a_price_is_not_sold_and_a_purchase_of_it_moves_no_coin()
    {
        RemoteConfigLoader.DronesConfig.UnlockWithMoney = true;
        var roster = OpenRoster();
        var f16 = Drone(DroneTypeName.F16);
        DataManager.Money.Value = 100;

        // Selling for money is switched on and the list holds just this aircraft, so neither the
        // switch nor a locked predecessor explains the refusal; the missing price does.
        var offer = DroneOffer.For(f16, [f16], DataManager.Money.Value);

        Assert.False(offer.ForSale);
        Assert.False(offer.OfferVideo);
        Assert.StartsWith(DroneOffer.RankLabel, offer.LockText, StringComparison.Ordinal);
        Assert.False(DroneManager.TryBuyWithMoney(f16));
        // An explicit price of 0 does not make the aircraft free: the purchase is refused and the
        // balance stays at 100.
        Assert.False(DroneManager.TryBuyWithMoney(f16, 0));
        Assert.Equal(100, DataManager.Money.Value);
        Assert.False(f16.IsUnlocked());
        Assert.NotNull(roster);
    }

    [Fact]
    public void With_the_second_base_the_lock_keeps_the_hangar_level_wording()
    {
        RemoteConfigLoader.Base2Config.IsEnabled = true;
        RemoteConfigLoader.DronesConfig.BaseUnlock_MQ9 = 3;
        var mq9 = Drone(DroneTypeName.MQ9);

        // The configured base level is shown with one added, so 3 reads as Level 4. The rank
        // wording below prints its setting unchanged.
        Assert.Equal("Unlocked at Hangar Level 4", DroneOffer.UnlockText(mq9));
        RemoteConfigLoader.Base2Config.IsEnabled = false;
        Assert.Equal($"Unlocked at rank {RemoteConfigLoader.DronesConfig.RankUnlock_MQ9}", DroneOffer.UnlockText(mq9));
    }

    [Fact]
    public void Behind_a_locked_aircraft_that_rank_opens_nothing_is_sold_yet()
    {
        RemoteConfigLoader.DronesConfig.UnlockWithMoney = true;
        RemoteConfigLoader.DronesConfig.MoneyUnlock_MQ9 = 4000;
        var roster = OpenRoster();
        var mq9 = roster.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.MQ9);

        // 10,000 coins would cover the price of 4000, so the refusal comes from the locked
        // aircraft earlier in the list and not from the balance.
        var offer = DroneOffer.For(mq9, roster.GetDroneList(), 10_000);

        Assert.Equal(DroneOffer.UnlockPreviousText, offer.LockText);
        Assert.False(offer.ForSale);
    }

    /// <summary>
    /// There are three aircraft, and hidden lists the skipped indexes as digits. From 0 going
    /// forward with "1" hidden, the step passes 1 and lands on 2. With "12" hidden it passes both
    /// and comes back to 0, so the search ends on the starting aircraft when nothing else can be
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "", 1)]
    [InlineData(0, -1, "", 2)]
    [InlineData(2, 1, "", 0)]
    [InlineData(0, 1, "1", 2)]
    [InlineData(0, 1, "12", 0)]
    public void A_step_wraps_round_and_skips_aircraft_hidden_until_unlocked(
        int current,
        int direction,
        string hidden,
        int landed
    ) =>
        Assert.Equal(
            landed,
            UIDronesHandler.StepIndex(current, direction, 3, i =>
                hidden.Contains((char)('0' + i), StringComparison.Ordinal)
            )
        );

    [Fact]
    public void Showing_a_locked_aircraft_changes_the_display_but_not_the_aircraft_flown()
    {
        var roster = OpenRoster();
        var carousel = UIDronesHandler.Instance!;
        var flown = roster.CurrentSelectedDrone;
        var changes = 0;
        // Subscribed after the roster is open, so changes raised while opening are not counted.
        UIEvents.OnMenuDroneTypeChanged += () => changes++;
        var locked = carousel.Drones.First(drone => !drone.IsUnlocked());

        carousel.ShowAndTrySelectDrone(locked);

        Assert.Same(locked, UIDronesHandler.CurrentMenuVisibleDrone);
        Assert.Same(flown, roster.CurrentSelectedDrone);
        Assert.Equal(1, changes);
        // Null is ignored, and the aircraft on display stays as it was.
        carousel.ShowAndTrySelectDrone(null);
        Assert.Same(locked, UIDronesHandler.CurrentMenuVisibleDrone);
    }

    /// <summary>
    /// The price group needs more coins than the cost: 501 against 500 shows the price, while an
    /// equal 500 falls to the video, or to locked if no video is offered. The groups are separate
    /// flags, so a track at its maximum can show maximum and locked together.
    /// </summary>
    [Theory]
    [InlineData(true, false, 500, 500, true, false, false, true, false)]
    [InlineData(true, false, 500, 501, true, false, true, false, false)]
    [InlineData(true, false, 500, 500, false, false, false, false, true)]
    [InlineData(true, true, 500, 100, false, true, false, false, true)]
    [InlineData(false, false, 500, 9999, true, false, false, false, true)]
    public void A_track_row_shows_price_video_locked_or_maximum(
        bool unlocked,
        bool atMax,
        int cost,
        int coins,
        bool offerVideo,
        bool maximum,
        bool price,
        bool video,
        bool locked
    ) =>
        Assert.Equal(
            (maximum, price, video, locked),
            IncrementalBuy.GroupsOf(unlocked, atMax, cost, coins, offerVideo)
        );

    /// <summary>
    /// Here coins equal to the price are enough, unlike in the track rows above. Being at the
    /// maximum level wins over the balance, as the row with 0 coins shows.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 400, 400, true, IncrementalButton.RowState.Price)]
    [InlineData(5, 100, 400, 399, true, IncrementalButton.RowState.Video)]
    [InlineData(5, 100, 400, 399, false, IncrementalButton.RowState.Masked)]
    [InlineData(100, 100, 400, 0, true, IncrementalButton.RowState.Maximum)]
    public void A_global_row_shows_its_state(
        int level,
        int max,
        int price,
        int coins,
        bool videos,
        IncrementalButton.RowState state
    ) => Assert.Equal(state, IncrementalButton.StateOf(level, max, price, coins, videos));

    /// <summary>
    /// Both values are divided by the third argument: 5 / 20 is 0.25 and 10 / 20 is 0.5.
    /// </summary>
    [Fact]
    public void The_fill_bar_puts_the_level_and_the_cap_on_the_fleet_s_scale() =>
        Assert.Equal((0.25f, 0.5f), IncrementalFillBar.Fills(5, 10, 20));

    [Fact]
    public void The_scoreboard_lists_kinds_with_kills_in_the_reverse_of_their_order()
    {
        LeaderboardElement[] elements =
        [
            new() { Name = "A", KillAmount = 0 },
            new() { Name = "B", KillAmount = 5 },
            new() { Name = "C", KillAmount = 0 },
            new() { Name = "D", KillAmount = 12 },
        ];
        Assert.Equal(["D", "B"], LeaderboardView.RowsOf(elements).Select(element => element.Name));
    }

    /// <summary>
    /// The cooldown is in minutes. At 10:59:59 a reward stored at 10:00 is one second short of 60
    /// minutes, while one stored at 09:00 is long past it. Text that is empty or cannot be parsed
    /// counts as available. A stored time one second ahead is refused even with a cooldown of 0,
    /// because the elapsed time is negative.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("not a time", 60, true)]
    [InlineData("2024-05-01T10:00:00.0000000+02:00", 60, false)]
    [InlineData("2024-05-01T09:00:00.0000000+02:00", 60, true)]
    [InlineData("2024-05-01T11:00:00.0000000+02:00", 0, false)]
    public void The_big_reward_waits_out_its_cooldown_from_the_stored_time(string stored, int cooldown, bool available)
    {
        var now = new DateTimeOffset(2024, 5, 1, 10, 59, 59, TimeSpan.FromHours(2));
        Assert.Equal(available, MenuBigMoneyController.IsRewardAvailable(stored, now, cooldown));
    }

    /// <summary>
    /// A space goes in where a capital follows a small letter, so the run of capitals in MG stays
    /// together.
    /// </summary>
    [Theory]
    [InlineData("SmallDroneMG", "Small Drone MG")]
    [InlineData("MQ9", "MQ9")]
    [InlineData("LittleBird", "Little Bird")]
    public void The_name_label_spaces_the_words_of_a_name(string name, string shown) =>
        Assert.Equal(shown, DroneNamePanel.DisplayName(name));
}
