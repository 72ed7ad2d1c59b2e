/*
 * Checks which aircraft the hangar offers, in what order, and by which routes one becomes
 * unlocked: rank, legacy status, coins or an event key. OpenRoster builds a RanksSystem and a
 * DroneManager from the loaded assets, and the tests then question the manager or the DroneConfig
 * itself. Remote settings decide which route counts, and those that shape the list must be set
 * before the roster opens. Unlocks and the selection are kept in Preferences, so opening a second
 * roster in one test works as a later start of the game.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Progression;

public sealed class RosterTests : GameTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the assets are loaded before each one.
    /// </summary>
    public RosterTests() => ShippedAssets.Load();

    private static Pellucor.Game.Foundation.RemoteParameters.DronesConfig Remote => RemoteConfigLoader.DronesConfig;

    /// <summary>
    /// The rank is set after the scene has opened, so work the manager does at its start sees the
    /// experience from before this call. A test that cares about that moment sets ExpAll itself
    /// first.
    /// </summary>
    private static DroneManager OpenRoster(int playerRank = 1)
    {
        var ranks = new RanksSystem();
        SceneManager.Open("Hangar", scene =>
        {
            scene.Add(new SceneObject("Ranks")).Add(ranks);
            scene
                .Add(new SceneObject("Roster"))
                .Add(
                    new DroneManager
                    {
                        DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(drone => drone.DroneType)],
                    }
                );
        });
        ranks.SetRank(playerRank);
        return DroneManager.Instance!;
    }

    private static DroneConfig Drone(DroneTypeName type) => DataAssets.Get<DroneConfig>(type.ToString());

    private static string Order(DroneManager roster) =>
        string.Join(" ", roster.GetDroneList().Select(drone => drone.DroneType));

    [Fact]
    public void The_roster_is_ordered_by_threshold_and_its_first_aircraft_is_always_unlocked()
    {
        var roster = OpenRoster();

        Assert.Equal(
            "SmallDrone SmallDroneMG FPV MQ9 Bayraktar SwitchBlades Vampire LittleBird Huey1 WZ19 AH1 AC130 Apache",
            Order(roster)
        );
        // An aircraft's Identifier is its position in this order, and that number is what the
        // saved selection holds.
        Assert.Equal(Enumerable.Range(0, 13), roster.GetDroneList().Select(drone => drone.Identifier));
        Assert.True(roster.GetDroneList()[0].AlwaysUnlocked);
        Assert.Same(Drone(DroneTypeName.SmallDrone), roster.CurrentSelectedDrone);
        // Repeated calls must hand back the same list object, not an equal copy.
        Assert.Same(roster.GetDroneList(), roster.GetDroneList());
    }

    [Fact]
    public void With_the_second_base_only_the_first_nine_types_are_on_offer_by_hangar_level()
    {
        // Set before opening because it changes both membership and order. SmallDroneMG, FPV,
        // Vampire and Apache drop out, and MQ9 moves from before Bayraktar to after LittleBird.
        RemoteConfigLoader.Base2Config.IsEnabled = true;

        Assert.Equal("SmallDrone Bayraktar SwitchBlades LittleBird MQ9 Huey1 WZ19 AH1 AC130", Order(OpenRoster()));
    }

    [Fact]
    public void The_shipped_default_cohort_offers_every_aircraft_that_has_a_threshold()
    {
        // The cohort's values have to be in place before the roster is built. With them the list
        // grows from 13 aircraft to 21, and Mi24 is still left out.
        TamsicManager.Load(TamsicManager.Resolve("default"), [.. RemoteConfigLoader.RecordTypes]);
        RemoteConfigLoader.GetReleaseConfig();

        var roster = OpenRoster();

        Assert.Equal(21, roster.GetDroneList().Count);
        Assert.DoesNotContain(Drone(DroneTypeName.Mi24), roster.GetDroneList());
        Assert.Equal(DroneTypeName.SmallDrone, roster.GetDroneList()[0].DroneType);
    }

    [Fact]
    public void Rank_unlocks_an_aircraft_once_it_is_reached_and_marks_it_legacy_for_lootbox_mode()
    {
        var roster = OpenRoster(playerRank: 5);
        var mq9 = Drone(DroneTypeName.MQ9);
        var bayraktar = Drone(DroneTypeName.Bayraktar);

        Assert.False(bayraktar.IsUnlocked());
        Assert.False(roster.CanUnlock(bayraktar));
        Assert.True(roster.CanUnlock(mq9));
        // IsUnlocked does more than answer: the first call that succeeds by rank marks the
        // aircraft as legacy and logs it. The second call must not log again.
        Assert.True(mq9.IsUnlocked());
        Assert.True(mq9.IsUnlockedByLegacy);
        Assert.Single(Log.Lines, line => line.Message == "Drone MQ9: Auto-migrated to legacy unlock status");
        Assert.True(mq9.IsUnlocked());
        Assert.Single(Log.Lines, line => line.Message.Contains("Auto-migrated", StringComparison.Ordinal));

        Remote.enableOpenDronesWithLootboxes = true;
        Assert.True(mq9.IsUnlocked());
        // FPV's threshold is within rank 5 too, but nothing here asked for its state before
        // lootbox mode came on. It has no legacy mark, so it stays locked, whereas MQ9 keeps its
        // unlock.
        Assert.False(Drone(DroneTypeName.FPV).IsUnlocked());
    }

    [Fact]
    public void The_first_start_in_lootbox_mode_carries_over_exactly_the_threshold_unlocks_once()
    {
        // The carry-over happens while the roster opens, before OpenRoster sets the rank, so the
        // experience must already be there.
        DataManager.ExpAll.Value = 5100; // rank 5
        Remote.enableOpenDronesWithLootboxes = true;

        var roster = OpenRoster(playerRank: 5);

        var legacy = roster.GetDroneList().Where(drone => drone.IsUnlockedByLegacy).Select(drone => drone.DroneType);
        Assert.Equal(
            [DroneTypeName.SmallDrone, DroneTypeName.SmallDroneMG, DroneTypeName.FPV, DroneTypeName.MQ9],
            legacy
        );
        Assert.Equal(1, Preferences.GetInt("LegacyUnlocksInitialized"));

        // Far beyond Bayraktar's rank of 11, which starts at 17500. The stored flag says the
        // carry-over has been done, so no new legacy mark is given.
        DataManager.ExpAll.Value = 100000;
        OpenRoster(playerRank: 20);
        Assert.False(Drone(DroneTypeName.Bayraktar).IsUnlockedByLegacy);
    }

    [Fact]
    public void A_saved_selection_that_is_locked_or_gone_falls_back_to_the_first_unlocked_aircraft()
    {
        Log.Expect("Cannot select drone with index 7, selecting the first available");
        // Index 7 is LittleBird in the threshold order, locked at rank 1. The fallback is also
        // saved, replacing the 7 with 0.
        Preferences.SetInt("DroneType", 7);

        var roster = OpenRoster();

        Assert.Same(Drone(DroneTypeName.SmallDrone), roster.CurrentSelectedDrone);
        Assert.Equal(0, Preferences.GetInt("DroneType"));
        Assert.False(roster.TrySelectDrone(Drone(DroneTypeName.AC130), true));
        Assert.False(roster.TrySelectDrone(Drone(DroneTypeName.Mi24), true));
        Assert.Same(Drone(DroneTypeName.SmallDrone), roster.CurrentSelectedDrone);
    }

    [Fact]
    public void Selecting_records_the_highest_threshold_seen_and_never_lowers_it()
    {
        // Rank 11 is Bayraktar's threshold, so it can be selected and the mark rises to 11. Going
        // back to FPV changes the saved selection but leaves the mark.
        var roster = OpenRoster(playerRank: 11);

        Assert.True(roster.TrySelectDrone(Drone(DroneTypeName.Bayraktar), false));
        Assert.Equal(11, roster.LastDroneLevelShown.Value);
        Assert.True(roster.TrySelectDrone(Drone(DroneTypeName.FPV), false));
        Assert.Equal(11, roster.LastDroneLevelShown.Value);
        Assert.Equal(Drone(DroneTypeName.FPV).Identifier, DroneManager.GetSavedSelectedDroneIndex());
    }

    /// <summary>
    /// SwitchBlades costs 7500, so 7499 fails and leaves the balance alone, while 7500 succeeds and
    /// leaves 0. The two aircraft without a price are refused however many coins there are.
    /// </summary>
    [Theory]
    [InlineData(DroneTypeName.SwitchBlades, 7499, false, 7499)]
    [InlineData(DroneTypeName.SwitchBlades, 7500, true, 0)]
    [InlineData(DroneTypeName.Bayraktar, 50000, false, 50000)] // no price in the record: not for sale
    [InlineData(DroneTypeName.Apache, 50000, false, 50000)] // no price column at all
    public void Coins_buy_a_locked_aircraft_only_at_its_price(
        DroneTypeName type,
        int coins,
        bool bought,
        int coinsAfter
    )
    {
        Remote.UnlockWithMoney = true;
        var roster = OpenRoster();
        DataManager.Money.Value = coins;
        var drone = Drone(type);

        Assert.Equal(bought, DroneManager.TryBuyWithMoney(drone));

        Assert.Equal(coinsAfter, DataManager.Money.Value);
        Assert.Equal(bought, drone.IsUnlocked());
        Assert.Equal(bought, roster.TrySelectDrone(drone, false));
        Assert.False(DroneManager.TryBuyWithMoney(drone));
    }

    [Fact]
    public void An_aircraft_bought_with_coins_stays_unlocked_only_while_coin_unlocks_are_on()
    {
        Remote.UnlockWithMoney = true;
        OpenRoster();
        DataManager.Money.Value = 100000;
        var huey = Drone(DroneTypeName.Huey1);
        Assert.True(DroneManager.TryBuyWithMoney(huey));

        // The purchase is not undone by the switch. It just stops counting as an unlock while the
        // setting is off.
        Remote.UnlockWithMoney = false;

        Assert.False(huey.IsUnlocked());
    }

    [Fact]
    public void An_unlock_key_from_a_chest_unlocks_an_aircraft_that_lists_it()
    {
        OpenRoster();
        var ac130 = Drone(DroneTypeName.AC130);
        ac130.CanBeUnlockedByEvents = true;
        ac130.EventUnlockIds = ["Event_AC130"];
        Assert.False(ac130.IsUnlocked());

        // The amount of 5 does not matter to the key: it is stored as 1, and the aircraft that
        // lists it opens.
        new DroneItemConfig { DroneUnlockKey = "Event_AC130" }.Collect(5);

        Assert.True(ac130.IsUnlocked());
        Assert.Equal(1, Preferences.GetInt("Event_AC130"));
    }
}
