/*
 * Sends string messages over one event bus to the building menu, its warning popup and the world
 * panels, then checks the scene nodes that result. The constructor registers the actions, builds a
 * canvas and gives the panels to a UI handler and a world handler. A spy on the BASE and NAV
 * groups writes what the views raise into a list. Tests open a panel first, send pipe-separated
 * SET_DATA messages, call button handlers directly, and read labels, fills and visibility by node
 * name.
 */
using Pellucor.Content.Screens.Base;
using Pellucor.Game.Base;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Base;

/// <summary>The building base's menu, warning and world panels, as the menu builds them, driven through the bus.</summary>
public sealed class BuildingViewTests : GameTest
{
    private readonly KXEvents bus = new();
    /// <summary>
    /// Filled by the spy in the order the messages are raised. xUnit makes a new instance of the
    /// class for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> sent = [];
    private readonly SceneObject menuRoot;
    private readonly BuildingMenuController menu;
    private readonly BuildingPopupController popup;
    private readonly KXUIWorldHandler world;

    /// <summary>
    /// Turns what the views raise into plain text, so a test can compare a whole conversation with
    /// a list of strings.
    /// </summary>
    private sealed class Spy : KXEventHandler
    {
        public required List<string> Sent { get; init; }

        /// <summary>
        /// The handler receives only the event and its parameter, so the group is found by
        /// searching for the one that holds the event. Pressing the mission button for building 1
        /// gives "BASE MISSION 1".
        /// </summary>
        public override void OnEventRaised(KXEvent raised, string parameter) =>
            Sent.Add($"{_events._events.First(g => g.events.Contains(raised)).groupID} {raised.action} {parameter}");
    }

    public BuildingViewTests()
    {
        ShippedAssets.Load();
        // The values read are discarded: the indexer is called only for its effect on the group,
        // and before any handler below is given that group.
        foreach (var action in new[] { "OPEN", "CLOSE", "SET_DATA" })
            _ = bus.Group("UI")[action];
        foreach (var action in new[] { "SHOW", "SET_DATA" })
            _ = bus.Group("WORLD")[action];
        foreach (
            var action in new[]
            {
                "UPGRADE",
                "SKIP",
                "RVREDUCETIMER",
                "COLLECT",
                "CLOSE",
                "AIRPAD",
                "MISSION",
                "BOOSTER",
                "FOCUS",
                "NEXT",
                "PREV",
            }
        )
            _ = bus.Group("BASE")[action];
        // The warning popup raises this one, when its eventButton message says NAV|FOCUS|HQ.
        _ = bus.Group("NAV")["FOCUS"];
        var scene = SceneManager.Open("Base");
        var canvas = scene.Add(Canvas.Create("Canvas"));
        var panels = new SceneObject("Panels", canvas);
        panels.Add(new Rect()).Stretch();
        var back = new SceneObject("Back", panels).Add(new Image());
        var front = new SceneObject("Front", canvas).Add(new Image());
        menuRoot = BuildingMenu.Build(bus);
        var popupRoot = BuildingPopup.Build(bus);
        menuRoot.Transform.SetParent(panels.Transform, false);
        popupRoot.Transform.SetParent(panels.Transform, false);
        var worldNode = new SceneObject("World", canvas);
        worldNode.Add(new Rect()).Stretch();
        // OPEN carries the name of a panel and SET_DATA the text for it, so both panels must be
        // built before this handler lists them.
        canvas.Add(
            new KXUIEventHandler
            {
                _events = bus,
                _eventGroupHandlerObjects = [bus.Group("UI")],
                _panelContainer = panels.Transform,
                _backCover = back,
                _frontCover = front,
                _containers = [menuRoot.Get<KXUIPanel>()!, popupRoot.Get<KXUIPanel>()!],
            }
        );
        // No world panel is asked for yet; a test gets them by passing its objects to
        // InitWorldObjects.
        world = canvas.Add(
            new KXUIWorldHandler
            {
                _events = bus,
                _eventGroupHandlerObjects = [bus.Group("WORLD")],
                _worldPanelTemplate = BuildingWorldPanel.Template(bus),
                _container = worldNode.Transform,
            }
        );
        // Listens to BASE and NAV only, so the UI and WORLD messages a test sends itself do not
        // end up in the list.
        canvas.Add(
            new Spy
            {
                _events = bus,
                Sent = sent,
                _eventGroupHandlerObjects = [bus.Group("BASE"), bus.Group("NAV")],
            }
        );
        menu = menuRoot.Get<BuildingMenuController>()!;
        popup = popupRoot.Get<BuildingPopupController>()!;
        // Runs one frame with everything in place before a test sends its first message.
        Runtime.Step();
    }

    /// <summary>
    /// Opens the menu before sending data, and keeps the order given. A type message has to come
    /// first, because it decides which building's later messages the menu accepts.
    /// </summary>
    private void Menu(params string[] parameters)
    {
        bus.TriggerEvent("UI", "OPEN", BuildingMenu.Name);
        foreach (var parameter in parameters)
            bus.TriggerEvent("UI", "SET_DATA", parameter);
    }

    /// <summary>
    /// Looks at the whole chain of parents, so a node that is switched on inside a hidden block
    /// counts as not shown.
    /// </summary>
    private bool Shown(string name) => Find(menuRoot, name).ActiveInHierarchy;

    private static string Text(SceneObject root, string name) => Find(root, name).Get<Label>()!.Text;

    /// <summary>Each step of the path is looked for anywhere below the one before.</summary>
    private static SceneObject Find(SceneObject root, string path) =>
        path.Split('/')
            .Aggregate(root, (node, step) => node.FindChild(step) ?? throw new InvalidOperationException(path));

    [Theory]
    [InlineData("HQ", "HeadquartersCap BuildingDescription Upgrade")]
    [InlineData("HANGAR", "AircraftArrows HangarBonus UpgradeWithErrand")]
    [InlineData("OILRIG", "BuildingDescription Storage StorageBar UpgradeRig")]
    [InlineData("OILSILO", "Storage StorageBar Upgrade")]
    [InlineData("AIRPAD", "SupplyContent CallSupplies")]
    [InlineData("RESEARCH", "ResearchBoosters UpgradeWithErrand")]
    public void The_menu_lays_itself_out_by_the_type_of_building(string type, string blocks)
    {
        // Only the type is sent, without price or progress, so the layout seen comes from the type
        // alone.
        Menu($"2|type|{type}");
        // The pool that visibility is checked against. A block left out of it could be shown
        // wrongly without any case failing, so a new menu block belongs here too.
        string[] all =
        [
            "AircraftArrows",
            "HeadquartersCap",
            "BuildingDescription",
            "HangarBonus",
            "Storage",
            "StorageBar",
            "SupplyContent",
            "CallSupplies",
            "ResearchBoosters",
            "Upgrade",
            "UpgradeRig",
            "UpgradeWithErrand",
            "UpgradeProgress",
        ];
        // Both sides are sorted, so the order of names in the case data does not matter. Comparing
        // the full set also fails when an extra block is visible.
        var expected = blocks.Split(' ');
        Assert.Equal(expected.Order(), all.Where(Shown).Order());
        Assert.Equal("2", menu.Id);
    }

    [Fact]
    public void The_menu_follows_only_its_building_and_a_type_message_changes_which()
    {
        // The last message is for building 4 while the menu shows 2, so 999 must be dropped and
        // the price stay 150.
        Menu("2|type|HQ", "2|price|150", "4|price|999");
        Assert.Equal("150", Text(menuRoot, "Upgrade/UpgradeBuilding/Price"));
        // A type message is accepted for another id and moves the menu to it; the price of 4 is
        // then taken, and 0 reads as UNAVAILABLE.
        bus.TriggerEvent("UI", "SET_DATA", "4|type|OILRIG");
        bus.TriggerEvent("UI", "SET_DATA", "4|price|0");
        Assert.Equal(BaseBuildingContainer.BaseBuildingType.OILRIG, menu.BuildingType);
        Assert.True(Shown("UpgradeRig"));
        // All three upgrade blocks get the price although only UpgradeRig is visible here, so
        // whichever block is shown after a change of type is up to date.
        Assert.All(new[] { "Upgrade", "UpgradeRig", "UpgradeWithErrand" }, block =>
            Assert.Equal("UNAVAILABLE", Text(menuRoot, block + "/UpgradeBuilding/Price"))
        );
    }

    [Fact]
    public void A_full_rig_says_it_produces_nothing_until_coins_are_taken_from_it()
    {
        const string producing =
            "<align=\"center\">PRODUCING:<BR>+1800 <sprite name=\"Item_Icon_Coin\"> per hour</align>";
        // 500 of 500 is full: the bar stands at 1 and the warning replaces the production text,
        // even though that text was sent just before.
        Menu("4|type|OILRIG", "4|desc2|" + producing, "4|collect|500|500");
        var desc = menuRoot.FindChild("BuildingDescriptionText")!.Get<Label>()!;
        Assert.Equal(BuildingMenuController.FullStorage, desc.Text);
        Assert.Equal(1, Find(menuRoot, "StorageBar/Fill").Get<Image>()!.FillAmount);
        Assert.Equal("500/500 <sprite name=\"Item_Icon_Coin\">", Text(menuRoot, "StorageBar/Label"));
        // 480 of 500 is below the limit, so the production text returns. It is not sent again,
        // which means the controller has to remember it while the warning is up.
        bus.TriggerEvent("UI", "SET_DATA", "4|collect|480|500");
        Assert.Equal(producing, desc.Text);
        Assert.Equal("480", Text(menuRoot, "CollectStorage/Price"));
    }

    [Fact]
    public void An_empty_storage_shows_an_empty_bar()
    {
        // With a capacity of 0 the share would be 0/0, which is NaN in floating point; the bar
        // must get 0 instead.
        Menu("3|type|OILSILO", "3|collect|0|0");
        Assert.Equal(0, Find(menuRoot, "StorageBar/Fill").Get<Image>()!.FillAmount);
        Assert.Equal("0/0", Text(menuRoot, "StorageBar/Label"));
    }

    /// <summary>
    /// The first number counts chests already called, and the line shows the rest: RV|1|3|30 gives
    /// 3 - 1 = 2, so "REMAINING 2/3", with 30 added to the title. FREE shows the video icon, the
    /// other two states the gem icon.
    /// </summary>
    [Theory]
    [InlineData("FREE|1|2", "REMAINING 1/2", "CALL SUPPLIES", true)]
    [InlineData("RV|1|3|30", "REMAINING 2/3", "CALL SUPPLIES 30", false)]
    [InlineData("NONE", "NOT AVAILABLE", "CALL SUPPLIES", false)]
    public void The_supply_button_counts_the_chests_still_to_call(string state, string line, string title, bool video)
    {
        Menu("1|type|AIRPAD", "1|airpadButton|" + state);
        Assert.Equal(line, Text(menuRoot, "SupplyLine"));
        Assert.Equal(title, Text(menuRoot, "SupplyTitle"));
        Assert.Equal(video, Shown("CallSupplies/VideoIcon"));
        Assert.Equal(!video, Shown("CallSupplies/GemIcon"));
    }

    [Fact]
    public void The_buttons_raise_base_messages_for_the_building_on_show()
    {
        Menu("1|type|HANGAR", "1|progress|PLACED");
        menu.OnMission();
        menu.OnUpgrade();
        menu.OnNextClicked();
        // The same OnMission handler raises MISSION for the hangar and BOOSTER for the research
        // building, and the id sent follows the new type message, from 1 to 5.
        bus.TriggerEvent("UI", "SET_DATA", "5|type|RESEARCH");
        menu.OnMission();
        menu.OnClose();
        Assert.Equal(["BASE MISSION 1", "BASE UPGRADE 1", "BASE NEXT 1", "BASE BOOSTER 5", "BASE CLOSE 5"], sent);
    }

    [Fact]
    public void A_running_upgrade_swaps_the_upgrade_block_for_its_timer()
    {
        Menu("0|type|HQ", "0|progress|PLACED");
        Assert.True(Shown("Upgrade"));
        bus.TriggerEvent("UI", "SET_DATA", "0|progress|UPGRADING");
        // The fields after the id are the text of the timer, the filled share of its bar and the
        // price of skipping.
        bus.TriggerEvent("UI", "SET_DATA", "0|time|01:02:03|0.25|17");
        Assert.False(Shown("Upgrade"));
        Assert.True(Shown("UpgradeTime"));
        Assert.Equal("01:02:03", Text(menuRoot, "UpgradeTime/Label"));
        Assert.Equal(0.25f, Find(menuRoot, "UpgradeTime/Fill").Get<Image>()!.FillAmount, 2);
        Assert.Equal("17", Text(menuRoot, "SkipUpgrade/Price"));
    }

    /// <summary>
    /// Small amounts fly one icon per coin, as 15 does; larger ones grow in steps, so 20000 coins
    /// need only 70 icons.
    /// </summary>
    [Theory]
    [InlineData(15, 15)]
    [InlineData(300, 20)]
    [InlineData(800, 30)]
    [InlineData(5000, 50)]
    [InlineData(20000, 70)]
    public void Collected_coins_fly_as_a_number_of_icons(int coins, int icons) =>
        Assert.Equal(icons, BuildingMenuController.CoinIcons(coins));

    [Fact]
    public void The_research_menu_lists_the_cards_by_the_rank_they_need()
    {
        // The list is made from the deck's cards, so the deck has to be loaded before the reload
        // message asks for the rows.
        DataAssets.Get<DeckGlobalConfig>("deck").Load();
        Menu("5|type|RESEARCH", "5|reload");
        var rows = menuRoot.FindChild("ResearchBoosters")!.Get<BoosterList>()!.Items;
        var cards = DataAssets.Get<DeckGlobalConfig>("deck").ConfigsDic.Values.ToList();
        Assert.Equal(cards.Count, rows.Count);
        // OrderBy is stable: cards that need the same rank keep the order of the dictionary, and
        // the rows must break ties the same way.
        Assert.Equal(cards.OrderBy(c => c.LevelRequired).Select(c => c.ID), rows.Select(r => r.Card!.ID));
        // The last row needs the highest rank of all, so it is the one expected to be locked and
        // to show its rank.
        var locked = rows[^1];
        Assert.True(locked.Owner.FindChild("BoosterLock")!.ActiveSelf);
        Assert.Equal(
            locked.Card!.LevelRequired.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Text(locked.Owner, "BoosterRank")
        );
    }

    [Fact]
    public void A_new_warning_forgets_the_button_message_of_the_one_before()
    {
        bus.TriggerEvent("UI", "OPEN", BuildingPopup.Name);
        // An empty text after "buttonRV|" hides that button. The eventButton message holds the
        // group, action and parameter to raise on a press.
        foreach (
            var p in new[]
            {
                "title|BUILDING CANNOT BE UPGRADED",
                "desc|Upgrade HQ",
                "button|OPEN HQ",
                "buttonRV|",
                "eventButton|NAV|FOCUS|HQ",
            }
        )
            bus.TriggerEvent("UI", "SET_DATA", p);
        Assert.False(popup._buttonRV.ActiveSelf);
        // A press both raises the stored message and closes the popup, which is why it is opened
        // again below.
        popup.OnButton();
        Assert.Equal(["NAV FOCUS HQ"], sent);
        Assert.False(popup.Owner.ActiveSelf);

        bus.TriggerEvent("UI", "OPEN", BuildingPopup.Name);
        // This warning has no eventButton message. If the popup kept the earlier one, the second
        // press would send NAV FOCUS HQ again and the list would hold two entries.
        foreach (
            var p in new[] { "title|MAX", "desc|You reached MAX level of this building!", "button|OK", "buttonRV|" }
        )
            bus.TriggerEvent("UI", "SET_DATA", p);
        Assert.Equal("OK", popup._textButton.Text);
        popup.OnButton();
        Assert.Single(sent);
    }

    [Fact]
    public void World_panels_show_each_state_of_their_building()
    {
        var targets = Enumerable.Range(0, 3).Select(i => new SceneObject("Building" + i)).ToList();
        // Each entry gives type, name and level for the object at the same index. Level 0 adds
        // nothing to the name, while level 3 makes "OIL RIG LVL3".
        bus.uiBinder.InitWorldObjects(targets, ["HQ|HEADQUARTERS|0", "OILRIG|OIL RIG|3", "AIRPAD|AIRPAD|0"]);
        var panels = world.WorldPanels.Select(p => p.Owner).ToList();
        Assert.Equal("HEADQUARTERS", Text(panels[0], "BuildingName"));
        Assert.Equal("OIL RIG LVL3", Text(panels[1], "BuildingName"));
        Assert.Equal("BUILD OIL RIG", Text(panels[1], "BuildName"));

        // Names come out in the order of this array, not of the scene, so the expected strings
        // below must keep the same order.
        string Visible(SceneObject panel) =>
            string.Join(
                " ",
                new[]
                {
                    "BuildingInfo",
                    "BuildHere",
                    "BuildingTimer",
                    "Upgrading",
                    "SkipButtons",
                    "SkipWithGems",
                    "CollectCoins",
                }.Where(n => panel.FindChild(n)!.ActiveInHierarchy)
            );
        // The states are applied in turn to one panel, so each must also hide what the state
        // before it had shown.
        var cases = new (string Progress, string Shown)[]
        {
            ("AVAILABLE", "BuildHere"),
            ("CONSTRUCTION", "BuildingInfo BuildingTimer SkipButtons SkipWithGems"),
            ("PLACED", "BuildingInfo CollectCoins"),
            ("UPGRADING", "BuildingTimer Upgrading SkipButtons SkipWithGems"),
        };
        foreach (var (progress, shown) in cases)
        {
            bus.TriggerEvent("WORLD", "SET_DATA", "1|progress|" + progress);
            Assert.Equal(shown, Visible(panels[1]));
        }
        // The headquarters in the same state shows no CollectCoins, since that part depends on the
        // type of building as well as on progress.
        bus.TriggerEvent("WORLD", "SET_DATA", "0|progress|PLACED");
        Assert.Equal("BuildingInfo", Visible(panels[0]));

        bus.TriggerEvent("WORLD", "SET_DATA", "1|time|00:04:10|0.5|12");
        // NaN as the second number must leave the bar at 0 while the 40 still reaches the label.
        bus.TriggerEvent("WORLD", "SET_DATA", "1|collect|40|NaN");
        bus.TriggerEvent("WORLD", "SET_DATA", "0|upgradeCheck|True");
        Assert.Equal("00:04:10", Text(panels[1], "BuildTime/Label"));
        Assert.Equal("12", Text(panels[1], "SkipWithGems/Price"));
        Assert.Equal("COLLECT 40", Text(panels[1], "CollectBar/Label"));
        Assert.Equal(0, Find(panels[1], "CollectBar/Fill").Get<Image>()!.FillAmount);
        Assert.True(panels[0].FindChild("CanUpgrade")!.ActiveSelf);

        // Called directly, without a click on the panel. Both messages carry 1, the index of the
        // panel's object in the list given at the start.
        panels[1].Get<BuildingPanel>()!.OnBtnConstruct();
        panels[1].Get<BuildingPanel>()!.OnBtnSkipRW();
        Assert.Equal(["BASE UPGRADE 1", "BASE RVREDUCETIMER 1"], sent);
    }
}
