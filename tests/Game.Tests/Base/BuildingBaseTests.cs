/*
 * Tests the building base on the shipped data tables, with a clock that moves when a test moves
 * it. Opening wires a manager, its handler, six buildings and a recorder into one scene. Tests
 * then call the manager or raise button events, and check progress, wallet, stored records and the
 * messages recorded. Buildings are addressed by number in those calls: 0 is the HQ, 1 the hangar,
 * 2 the airpad, 3 the oil silo and 4 the oil rig. Several tests also read the preferences file
 * from disk, to show that a payment and its result are saved together.
 */
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Game.Tests.Base;

/// <summary>The building base on the shipped tables: records, timers, payments, the oil rig and the airpad.</summary>
public sealed class BuildingBaseTests : GameTest
{
    private static readonly DateTimeOffset Start = new(2026, 12, 18, 10, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Timers and production are measured against this clock, while Seconds steps frames. A test
    /// that needs a timer to be noticed by the running scene has to move both.
    /// </summary>
    private readonly ManualClock clock = new(Start, TimeZoneInfo.Utc);
    /// <summary>
    /// Filled by the Recorder in the order the messages are raised. Tests clear it before an action
    /// when they want to see that action's messages alone.
    /// </summary>
    private readonly List<(string Type, string Parameter)> sent = [];

    private BaseV2Manager manager = null!;

    /// <summary>
    /// The providers are static, so they are replaced before any building or record reads the time
    /// or a video is asked for.
    /// </summary>
    public BuildingBaseTests()
    {
        Clock.Provider = clock;
        Pellucor.Publisher.Ads.VideoCard = new WatchedOut();
    }

    private BaseV2Manager Open()
    {
        var scene = ShippedAssets.MenuWithChests();
        var events = new KXEvents();
        // The events looked up here are discarded, so the lookup matters for its effect on the
        // group. It comes before any component is added that raises or hears them.
        foreach (var type in new[] { "UI", "WORLD" })
        foreach (var action in new[] { "SET_DATA", "OPEN", "CLOSE", "SHOW", "BLOCKER", "COVER" })
            _ = events.Group(type)[action];
        foreach (var action in new[] { "SET_DATA", "BOOSTER", "MISSION", "FOCUS", "CLOSE", "UPGRADE" })
            _ = events.Group("BASE")[action];
        _ = events.Group("NAV")["MOVE"];
        var hq = DataAssets.All<BaseHQDataSO>()[0];
        var root = scene.Add(new SceneObject("BuildingBase"));
        var buildings = new[] { "hq", "hangar", "airpad", "oilsilo", "oilrig", "research" }
            .Select(id => Building(root, DataAssets.Get<BaseDataSO>(id), hq))
            .ToList();
        var host = scene.Add(new SceneObject("BaseV2Manager"));
        // The recorder joins before the manager so that it also hears what the manager sends while
        // starting. It is not given the BASE group, so button events raised by a test do not show
        // up among the recorded messages.
        host.Add(
            new Recorder(sent)
            {
                _events = events,
                _eventGroupHandlerObjects = [events.Group("UI"), events.Group("WORLD"), events.Group("NAV")],
            }
        );
        manager = host.Add(
            new BaseV2Manager
            {
                _events = events,
                _baseContainers = buildings,
                _HQData = hq,
                _resourceAdopter = host.Add(new BaseResourceAdopter()),
                _baseObject = root,
            }
        );
        // Translates BASE events into calls on the manager, so it needs the finished manager.
        host.Add(
            new BaseHandler
            {
                _events = events,
                _baseManager = manager,
                _eventGroupHandlerObjects = [events.Group("BASE")],
            }
        );
        // Lets the added components start, which loads or creates the building records.
        Runtime.Step();
        return manager;
    }

    /// <summary>
    /// Gives a building empty scene objects for its visual parts. The airpad alone gets a delivery
    /// container, because its chest is shown after a delivery.
    /// </summary>
    private static BaseBuildingContainer Building(SceneObject root, BaseDataSO data, BaseHQDataSO hq)
    {
        var holder = new SceneObject(data.buildingType.ToString(), root);
        SceneObject Part(string name) => new(name, holder);
        return holder.Add(
            new BaseBuildingContainer
            {
                _building = Part("Building"),
                _constructionSite = Part("Site"),
                _constructionMark = Part("Mark"),
                _constructionEffect = Part("Effect"),
                _constructionDoneEffect = Part("Done"),
                _additionalAnimationContainer = data.buildingType == BaseBuildingType.AIRPAD ? Part("Delivery") : null,
                _data = data,
                _HQData = hq,
            }
        );
    }

    private BaseBuildingContainer Of(BaseBuildingType type) => manager.GetContainerByName(type)!;

    private static void Seconds(float seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
            Runtime.Step();
    }

    /// <summary>
    /// Parses the saved text again, independent of the record the building holds in memory.
    /// </summary>
    private static BuildingProgressData Stored(BaseBuildingType type) =>
        BuildingProgressData.Parse(Preferences.GetString(BuildingProgressData.Key(type)));

    [Fact]
    public void A_record_is_stored_in_its_fixed_form_and_reads_back_to_the_tick()
    {
        // A tick is 100 nanoseconds, so 1,234,500 ticks are 0.12345 seconds. The stored text drops
        // the trailing zeros but loses no tick.
        clock.UtcNow = new DateTimeOffset(2026, 12, 18, 10, 0, 0, TimeSpan.Zero).AddTicks(1_234_500);
        var record = new BuildingProgressData { buildingType = BaseBuildingType.OILRIG };
        // Setting a property is enough to write the record to the preferences; there is no
        // separate save call. The two times come from the clock at creation.
        record.level = 2;
        Assert.Equal(
            "{\"buildingType\":4,\"progress\":0,\"constructionStarted\":\"2026-12-18T10:00:00.12345Z\","
                + "\"lastCollectTime\":\"2026-12-18T10:00:00.12345Z\",\"produced\":0,\"storage\":0,\"level\":2}",
            Preferences.GetString("BD_OILRIG")
        );
        var back = Stored(BaseBuildingType.OILRIG);
        Assert.Equal(record.constructionStarted, back.constructionStarted);
        Assert.Equal(DateTimeKind.Utc, back.constructionStarted.Kind);
        // A time on a whole second is written without any fraction.
        record.constructionStarted = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Contains("\"constructionStarted\":\"2026-01-02T03:04:05Z\"", Preferences.GetString("BD_OILRIG"));
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_the_building_starts_afresh()
    {
        // The text is cut off and cannot be parsed. The building must still open, so the old text
        // is copied under a key ending in .bad and a fresh record takes its place.
        Preferences.SetString("BD_AIRPAD", "{\"progress\":9");
        Log.Expect("BD_AIRPAD");
        Open();
        Assert.Equal(Progress.AVAILABLE, Of(BaseBuildingType.AIRPAD).GetProgress());
        Assert.Equal("{\"progress\":9", Preferences.GetString("BD_AIRPAD.bad"));
        Assert.Equal(Progress.AVAILABLE, Stored(BaseBuildingType.AIRPAD).progress);
    }

    /// <summary>
    /// Half of ten minutes leaves 300 seconds, a fraction of 0.5 and half the price, 10 gems. With
    /// 0.6 seconds left the share is 0.001 and the price 0.02, which is rounded up to 1, so
    /// unfinished work is not free.
    /// </summary>
    [Theory]
    // started minutes ago, duration, whole skip price: remaining seconds, fraction, gems
    [InlineData(0, 10, 20f, 600, 0f, 20)]
    [InlineData(5, 10, 20f, 300, 0.5f, 10)]
    [InlineData(9.99, 10, 20f, 0.6, 0.999f, 1)]
    [InlineData(15, 10, 20f, 0, 1f, 0)] // expired: nothing is owed, and no gems come back
    [InlineData(-600, 10, 20f, 600, 0f, 20)] // a clock set back days: never longer or dearer than the whole
    public void The_timer_keeps_its_remaining_time_and_price_within_the_whole_work(
        double minutesAgo,
        int minutes,
        float wholePrice,
        double remainingSeconds,
        float fraction,
        int gems
    )
    {
        var now = Start.UtcDateTime;
        // A negative number of minutes puts the start in the future. The remaining time is then
        // held at the full duration instead of growing to 610 minutes.
        var remaining = Remaining(now.AddMinutes(-minutesAgo), minutes, now);
        Assert.Equal(remainingSeconds, remaining.TotalSeconds, 0.01);
        Assert.Equal(fraction, CompleteFraction(remaining, minutes), 3);
        Assert.Equal(gems, SkipPrice(remaining, minutes, wholePrice));
    }

    [Fact]
    public void A_fresh_base_has_the_HQ_and_hangar_built_the_airpad_free_and_the_rest_locked()
    {
        Open();
        // A built building begins at level 0, while -1 stands for one that is not built. Code that
        // compares levels must keep the two apart.
        Assert.Equal((Progress.PLACED, 0), (Of(BaseBuildingType.HQ).GetProgress(), Of(BaseBuildingType.HQ).level));
        Assert.Equal(Progress.PLACED, Of(BaseBuildingType.HANGAR).GetProgress());
        Assert.Equal(Progress.AVAILABLE, Of(BaseBuildingType.AIRPAD).GetProgress());
        foreach (var locked in new[] { BaseBuildingType.OILSILO, BaseBuildingType.OILRIG, BaseBuildingType.RESEARCH })
        {
            Assert.Equal((Progress.NOT_AVAILABLE, -1), (Of(locked).GetProgress(), Of(locked).level));
            Assert.False(Of(locked).IsIntractable());
        }
        // This was sent while the base opened, which is why the recorder has to be in place first.
        Assert.Contains(("WORLD", "2|progress|AVAILABLE"), sent);
        Assert.Equal(0, DataAssets.All<BaseHQDataSO>()[0].GetHangarBuildingLevel());
        Assert.Equal(-1, DataAssets.All<BaseHQDataSO>()[0].GetResearchBuildingLevel());
    }

    [Fact]
    public void Building_a_plot_charges_once_saves_at_once_and_a_running_or_locked_building_is_never_charged()
    {
        Open();
        DataManager.Hammer.Value = 1000;
        var airpad = Of(BaseBuildingType.AIRPAD);
        // The airpad costs 300 hammers here, taken when the work starts and not when it ends.
        manager.OnUpgrade("2");
        Assert.Equal(Progress.CONSTRUCTION, airpad.GetProgress());
        Assert.Equal(700, DataManager.Hammer.Value);
        // The payment and the running work reach the file together, before any delay.
        Assert.Equal(700, OnDisk().Ints["Hammer"]);
        Assert.Contains("\"progress\":2", OnDisk().Strings["BD_AIRPAD"]);

        // The airpad is already under construction and the rig is still locked, so neither request
        // may start work or touch the wallet.
        manager.OnUpgrade("2");
        manager.OnUpgradeRequest(Of(BaseBuildingType.OILRIG), false);
        Assert.Equal(700, DataManager.Hammer.Value);
        Assert.Equal(Progress.NOT_AVAILABLE, Of(BaseBuildingType.OILRIG).GetProgress());

        // Moving the clock makes the work due, and the frames after it let the building notice.
        // First construction ends at level 0, not 1.
        clock.Advance(TimeSpan.FromMinutes(3));
        Seconds(0.6f);
        Assert.Equal((Progress.PLACED, 0), (airpad.GetProgress(), airpad.level));
    }

    [Fact]
    public void Too_few_hammers_offer_the_video_which_starts_the_work_without_spending()
    {
        Open();
        DataManager.Hammer.Value = 10;
        manager.OnUpgrade("2");
        Assert.Contains(("UI", "desc|You do not have enough hammers!"), sent);
        // The button's text carries the event it will raise: group BASE, action RVSKIP, building
        // 2. The direct call below stands for pressing it.
        Assert.Contains(("UI", "rvButton|BASE|RVSKIP|2"), sent);
        // The video stand reports a finished view at once, so the work has begun when this call
        // returns.
        manager.OnRVSKIP("2");
        Assert.Equal(Progress.CONSTRUCTION, Of(BaseBuildingType.AIRPAD).GetProgress());
        Assert.Equal(10, DataManager.Hammer.Value);
    }

    [Fact]
    public void A_gem_skip_pays_the_time_left_and_an_expired_timer_costs_nothing_and_gives_nothing()
    {
        Open();
        DataManager.Hammer.Value = 10_000;
        DataManager.Gems.Value = 100;
        manager.OnUpgrade("2");
        // Halfway measures are priced by the time left: after a minute and a half the skip costs 3
        // gems, and 100 becomes 97.
        clock.Advance(TimeSpan.FromMinutes(1.5));
        Assert.Equal(3, Of(BaseBuildingType.AIRPAD).GetSkipPrice());
        manager.OnSkip("2");
        Assert.Equal(97, DataManager.Gems.Value);
        Assert.Equal(Progress.PLACED, Of(BaseBuildingType.AIRPAD).GetProgress());
        Assert.Equal(97, OnDisk().Ints["GemsAll"]);
        Assert.Contains("\"level\":0", OnDisk().Strings["BD_AIRPAD"]);

        // The HQ's upgrade runs out while nobody looks; a skip in that moment is free.
        manager.OnUpgrade("0");
        clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(0, Of(BaseBuildingType.HQ).GetSkipPrice());
        // Time has run out but no frame has closed the work yet. The skip still finishes it, for 0
        // gems, and the level rises once.
        manager.OnSkip("0");
        Assert.Equal(97, DataManager.Gems.Value);
        Assert.Equal(1, Of(BaseBuildingType.HQ).level);

        DataManager.Gems.Value = 0;
        // The silo is open to building since the HQ reached level 1. With no gems the skip is
        // refused and the construction goes on.
        manager.OnUpgrade("3");
        manager.OnSkip("3");
        Assert.Equal(Progress.CONSTRUCTION, Of(BaseBuildingType.OILSILO).GetProgress());
    }

    [Fact]
    public void The_HQ_waits_for_every_free_plot_and_caps_the_other_buildings_until_it_grows()
    {
        Open();
        DataManager.Hammer.Value = 100_000;
        // Hammers are plentiful, so the refusal comes from the unbuilt airpad plot alone.
        manager.OnUpgrade("0");
        Assert.Contains(
            ("UI", "desc|You cannot upgrade your HQ until all available buildings have been constructed."),
            sent
        );
        Assert.Equal(0, Of(BaseBuildingType.HQ).level);

        var hangar = Of(BaseBuildingType.HANGAR);
        // The direct skip at price 0 finishes the work without moving the clock or spending gems.
        // Two rounds bring the hangar from level 0 to 2, the most it may have under an HQ at level
        // 0.
        for (var i = 0; i < 2; i++)
        {
            manager.OnUpgrade("1");
            hangar.SkipUpgrade(0);
        }
        Assert.Equal(2, hangar.level);
        manager.OnUpgrade("1");
        // The message shown at the cap offers a button that leads to the HQ, the building that has
        // to grow first.
        Assert.Contains(("UI", "eventButton|NAV|FOCUS|HQ"), sent);
        Assert.Equal(Progress.PLACED, hangar.GetProgress());
        Assert.False(manager.IsUpgradable(hangar));
    }

    [Fact]
    public void The_oil_rig_fills_to_the_silo_capacity_pays_out_on_collect_and_before_an_upgrade()
    {
        Open();
        DataManager.Hammer.Value = 100_000;
        var rig = Of(BaseBuildingType.OILRIG);
        // An empty store must give a fill of 0 even before the rig is built and before there is
        // any silo to hold oil.
        Assert.Equal(0f, Fill(0, rig.GetStorage()));
        // The order follows the unlocking: the airpad must stand before the HQ may grow, and the
        // HQ must reach level 1 before the rig and the silo can be built.
        manager.OnUpgrade("2");
        Of(BaseBuildingType.AIRPAD).SkipUpgrade(0);
        manager.OnUpgrade("0");
        Of(BaseBuildingType.HQ).SkipUpgrade(0);
        manager.OnUpgrade("4");
        rig.SkipUpgrade(0);
        Assert.Equal(0, rig.GetStorage());
        // Capacity comes from the silo, so an hour of work without one produces nothing.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(0, rig.GetProducedResource());

        manager.OnUpgrade("3");
        Of(BaseBuildingType.OILSILO).SkipUpgrade(0);
        Assert.Equal(600, rig.GetStorage());
        // The rig makes one unit in 20 seconds, so 1000 seconds give 50. The hour before the silo
        // would have been worth 180 more and is not made up for.
        clock.Advance(TimeSpan.FromSeconds(1000));
        Assert.Equal(50, rig.GetProducedResource());
        // Three days would give 12,960 units, but production stops at the capacity of 600.
        clock.Advance(TimeSpan.FromDays(3));
        Assert.Equal(600, rig.GetProducedResource());
        // The clock now stands before the last collection. The amount is held at 0 instead of
        // going negative, and the stored time is untouched, so moving the clock forward again
        // restores the full store.
        clock.Advance(TimeSpan.FromDays(-5));
        Assert.Equal(0, rig.GetProducedResource());
        clock.Advance(TimeSpan.FromDays(5));

        var coins = DataManager.Money.Value;
        manager.OnCollect("4");
        Assert.Equal(coins + 600, DataManager.Money.Value);
        Assert.Equal(0, rig.GetProducedResource());

        // 200 seconds give 10 units. The upgrade pays them out before it starts, so the total gain
        // is 610 and nothing produced so far is lost.
        clock.Advance(TimeSpan.FromSeconds(200));
        manager.OnUpgrade("4");
        Assert.Equal(coins + 610, DataManager.Money.Value);
        Assert.Equal(Progress.UPGRADING, rig.GetProgress());
    }

    [Fact]
    public void The_airpad_grants_its_chest_at_payment_and_shows_it_after_the_delivery()
    {
        Open();
        DataManager.Hammer.Value = 1000;
        manager.OnUpgrade("2");
        Of(BaseBuildingType.AIRPAD).SkipUpgrade(0);
        var shown = new List<ChestLoot>();
        // Collects the loot when it is shown, which is a separate moment from when it is granted.
        ChestsManager.OnChestOpened += (loot, _) => shown.AddRange(loot);

        var coins = DataManager.Money.Value;
        manager.OnAirpad("2");
        // The reward and the count are saved before the delivery plays, so closing the game during
        // the animation costs the player nothing.
        Assert.True(DataManager.Money.Value > coins, "the chest's coins are in the wallet at once");
        Assert.Equal(1, BaseV2Manager.GetChestOpenCount());
        Assert.Equal(1, OnDisk().Ints[BaseV2Manager.CountKey]);
        Assert.Equal(DataManager.Money.Value, OnDisk().Ints["PointsAll"]);
        Assert.Empty(shown);
        // Lets the delivery run to its end. The chest appears once, and the input blocker is
        // hidden again.
        Seconds(7.1f);
        Assert.Single(shown);
        Assert.Contains(("UI", "BLOCKER|HIDE"), sent);

        // The first chest was free and later ones cost 30 gems. Two purchases take 65 down to 5
        // and the count to 3; the third attempt changes nothing.
        DataManager.Gems.Value = 65;
        manager.OnAirpad("2");
        manager.OnAirpad("2");
        manager.OnAirpad("2");
        Assert.Equal((5, 3), (DataManager.Gems.Value, BaseV2Manager.GetChestOpenCount()));
        // With 100 gems the price is no obstacle, so this refusal shows the daily limit of three.
        // A day later the count reads 0 again.
        DataManager.Gems.Value = 100;
        manager.OnAirpad("2");
        Assert.Equal(100, DataManager.Gems.Value);
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, BaseV2Manager.GetChestOpenCount());
    }

    [Fact]
    public void The_menu_shows_a_built_building_and_nothing_for_a_plot()
    {
        Open();
        DataManager.Hammer.Value = 1000;
        sent.Clear();
        manager.SetPanelInfo(Of(BaseBuildingType.AIRPAD));
        // A plot has no menu, so asking for its panel sends no message at all.
        Assert.Empty(sent);
        manager.OnUpgrade("2");
        Of(BaseBuildingType.AIRPAD).SkipUpgrade(0);
        // Reading the count can reset it when the day has changed, so it is read once before 1 is
        // written by hand. The panel then reads a count that belongs to today.
        BaseV2Manager.GetChestOpenCount();
        Preferences.SetInt(BaseV2Manager.CountKey, 1);
        sent.Clear();
        manager.SetPanelInfo(Of(BaseBuildingType.AIRPAD));
        // The fields after the button's state are the chests opened, the daily limit and the gem
        // price.
        Assert.Contains(("UI", "2|airpadButton|RV|1|3|30"), sent);
        manager.SetPanelInfo(Of(BaseBuildingType.HQ));
        Assert.Contains(
            ("UI", "0|desc2|" + BaseV2Manager.HQDesc2 + "<BR> - Unlock Oil Silo<BR> - Unlock Oil Rig"),
            sent
        );
        Assert.Equal(15, BaseV2Manager.Percent(0.15f));
        // The arguments are the chests opened, the free ones and the daily limit. None opened with
        // one free gives FREE, and three of three gives NONE.
        Assert.Equal("FREE|0|1", BaseV2Manager.SupplyState(0, 1, 3));
        Assert.Equal("NONE", BaseV2Manager.SupplyState(3, 1, 3));
    }

    [Fact]
    public void The_handler_passes_the_buttons_on_and_locks_the_boosters_below_their_rank()
    {
        var manager = Open();
        var events = manager._events;
        DataManager.Hammer.Value = 1000;
        // The handler takes the building from the part before the first bar and passes over the
        // rest.
        events.TriggerEvent("BASE", "UPGRADE", "2|ignored");
        Assert.Equal(Progress.CONSTRUCTION, Of(BaseBuildingType.AIRPAD).GetProgress());

        sent.Clear();
        events.TriggerEvent("BASE", "BOOSTER", "5");
        Assert.Contains(("UI", "OPEN|BuildingPopup"), sent);
        Assert.Contains(("UI", "desc|Reach Rank 7 to unlock Boosters"), sent);
        // Enough experience to pass rank 7, so the same button now closes the menu and moves to
        // the boosters. The whole list is compared, so an extra message would fail the test too.
        DataManager.ExpAll.Value = 1_000_000;
        sent.Clear();
        events.TriggerEvent("BASE", "BOOSTER", "5");
        Assert.Equal([("UI", "CLOSE|"), ("NAV", "MOVE|boosters")], sent);
        sent.Clear();
        events.TriggerEvent("BASE", "MISSION", "1");
        Assert.Equal([("UI", "CLOSE|"), ("NAV", "MOVE|play")], sent);

        // Focusing a built building by its name opens its menu; closing lets it go.
        sent.Clear();
        events.TriggerEvent("BASE", "FOCUS", "HQ");
        Assert.Same(Of(BaseBuildingType.HQ), manager.SelectedContainer);
        Assert.Contains(("UI", "OPEN|BuildingMenu"), sent);
        Assert.Contains(("UI", "0|type|HQ"), sent);
        events.TriggerEvent("BASE", "CLOSE", "0");
        Assert.Null(manager.SelectedContainer);
        // Names are matched by exact case, so hq finds nothing although HQ does. A number given as
        // text is accepted as well.
        Assert.Null(manager.GetContainerByName("hq"));
        Assert.Same(Of(BaseBuildingType.OILRIG), manager.GetContainerByName("4"));

        manager.SetActive(false);
        Assert.False(manager._baseObject.ActiveSelf);
        Assert.Contains(("WORLD", "SHOW|false"), sent);
    }

    /// <summary>
    /// Goes past the preferences in memory and parses the saved file afresh on each call, so
    /// successive checks see successive saves.
    /// </summary>
    private static DiskFile OnDisk() => JsonRecords.ReadFile<DiskFile>(DataFolder.File(Preferences.FileName));

    /// <summary>The preferences file as it lies on disk.</summary>
    private sealed class DiskFile
    {
        /// <summary>
        /// The property names match the sections of the file, and a section missing from it is left
        /// as an empty dictionary.
        /// </summary>
        public Dictionary<string, int> Ints { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string> Strings { get; set; } = [];
    }

    /// <summary>Writes down every message of the groups it hears.</summary>
    private sealed class Recorder(List<(string, string)> into) : KXEventHandler
    {
        public override void OnEventRaised(KXEvent raised, string parameter)
        {
            // SET_DATA messages are recorded by their parameter alone, for example desc|text,
            // while others carry their action in front, for example OPEN|BuildingMenu. Expected
            // values in the tests must follow this form.
            var type = raised.action == "SET_DATA" ? "" : raised.action + "|";
            into.Add((Group(raised), type + parameter));
        }

        /// <summary>
        /// Finds the group by looking for the event in the groups listened to. An event from
        /// elsewhere would throw here rather than be recorded under a wrong name.
        /// </summary>
        private string Group(KXEvent raised) =>
            _eventGroupHandlerObjects.First(group => group.events.Contains(raised)).groupID;
    }

    private sealed class WatchedOut : Pellucor.Publisher.IVideoCard
    {
        /// <summary>
        /// Answers within the call that the video was watched to the end, so no frames have to pass
        /// before the reward.
        /// </summary>
        public void Show(string placement, float seconds, Action<bool> finished) => finished(true);
    }
}
