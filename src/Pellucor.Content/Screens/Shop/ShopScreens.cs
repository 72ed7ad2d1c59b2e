/*
 * Builds the whole shop once, when Add is called, on three canvases: both versions of the shop,
 * the two offer popups, and the waiting screen. Screen and Panel follow the same steps: Header
 * makes two alternative top bars, Section and Grid arrange the tiles from OfferTiles, ScrollArea
 * puts the sections into one scrolled column, and Shape adds the wide and tall arrangements.
 * Offers are fetched by id while the tiles are built. Several steps find earlier nodes by name
 * ("Caption", "Jumps", "SectionHead", "Heading", "Note", "Contents", "Actions"), so those names
 * and the order of building have to hold.
 */
using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Shop;

/// <summary>
/// The shop of the main menu. With booster cards it is a scrolling screen of five sections: the special offers, the
/// daily deals with their countdown to midnight and the free coins and gems, chests, gems and gold. Without them an
/// older panel sells the coin offers alone. Both stand over the hangar, under the wallet and the bottom bar; over
/// them the offer popups and the screen that waits for the store.
/// </summary>
public static class ShopScreens
{
    /// <summary>Over the screens, under the bottom bar and the wallet.</summary>
    private const int SortOrder = 16;

    /// <summary>Over the bar and the wallet, under the settings.</summary>
    private const int PopupSortOrder = 36;

    /// <summary>Over everything of the menu, under the store's own dialog.</summary>
    private const int WaitSortOrder = 700;

    /// <summary>
    /// The header's height in the wide arrangement. Shape takes it from the height of the scrolled
    /// area, so the two always meet.
    /// </summary>
    private const float HeaderHeight = 250;

    /// <summary>The tall header of the scrolling shop: the wallet's row, the title under it, then the jumps.</summary>
    private const float TallHeaderUnderWallet = 400;
    /// <summary>
    /// Room for five cells of 330 with gaps of 25, which take 1750; the chests and the daily deals
    /// have five cards each.
    /// </summary>
    private const float WideWidth = 1800;
    /// <summary>
    /// Exactly three cells with their two gaps: 3 × 330 + 2 × 25 = 1040. A wider cell or gap would
    /// drop a column.
    /// </summary>
    private const float TallWidth = 1040;
    /// <summary>
    /// Passed to every offer tile of both shops. In "new Placement(...)" further down C# looks only
    /// for types, so there the same word means the layout type and not this constant.
    /// </summary>
    private const string Placement = "Shop";

    /// <summary>
    /// Offers are looked up during this call, so the data assets have to be available before it.
    /// Each of the canvases has its own sort order, and that alone decides which covers which.
    /// </summary>
    public static void Add(Scene scene, KXEvents events)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(events);
        var canvas = scene.Add(Canvas.Create("ShopCanvas", SortOrder));
        canvas.With(Screen(events), Panel(events));
        // The popups build their own selectors instead of sharing those of the banners, because a
        // selector is a component added to one tile. Both methods return a new one at each call.
        var popups = scene.Add(Canvas.Create("OfferPopupCanvas", PopupSortOrder));
        popups.With(
            OfferPopup.Build(Store("all5in1_v3"), Bundle5in1Selector()),
            OfferPopup.Build(Store("ac130_gunship"), GunshipSelector())
        );
        var wait = scene.Add(Canvas.Create("PurchaseWaitCanvas", WaitSortOrder));
        wait.With(OfferPopup.Wait());
    }

    /// <summary>
    /// For offers sold through the store. The type is fixed, so an id of an offer paid in coins,
    /// gems or videos has to go through Offer with its own type.
    /// </summary>
    public static IAPPurchaseConfig Store(string id) => DataAssets.Get<IAPPurchaseConfig>(id);

    /// <summary>
    /// The type argument has to match the kind of offer stored under the id: "chest_small_coins" is
    /// a CoinPurchaseConfig, while "chest_small_gems" is a GemPurchaseConfig.
    /// </summary>
    private static T Offer<T>(string id)
        where T : PurchaseConfig => DataAssets.Get<T>(id);

    /// <summary>The remote price tier of the commander pack.</summary>
    public static PurchaseConfigSelector Bundle5in1Selector() =>
        new()
        {
            CheapConfig = Store("all5in1_v2"),
            ExpensiveConfig = Store("all5in1_v4"),
            remoteVariableName = nameof(Game.Foundation.RemoteParameters.IAPRemoteConfig.bundle5in1InAppPrice),
            normalPriceRemoteName = "all5in1_v3",
            cheapPriceRemoteName = "all5in1_v2",
            expensivePriceRemoteName = "all5in1_v4",
        };

    /// <summary>The remote price tier of the gunship; its dearer tier is the normal one.</summary>
    public static PurchaseConfigSelector GunshipSelector() =>
        new()
        {
            CheapConfig = Store("ac130_gunship_sale"),
            ExpensiveConfig = Store("ac130_gunship"),
            remoteVariableName = nameof(Game.Foundation.RemoteParameters.IAPRemoteConfig.bundleAc130InAppPrice),
            normalPriceRemoteName = "ac130_gunship",
            cheapPriceRemoteName = "ac130_gunship_sale",
            expensivePriceRemoteName = "ac130_gunship_full",
        };

    /// <summary>The scrolling shop of the booster-card mode.</summary>
    private static SceneObject Screen(KXEvents events)
    {
        // The sections are kept in variables because they are used twice: as content of the
        // scrolled column, and as the targets that ShopScreen scrolls to.
        var screen = Root("ShopView");
        var (header, control, booster) = Header(events);
        var special = Special();
        var daily = Daily(gems: true);
        var chests = Section(
            "Chests",
            "CHESTS",
            "Booster cards, coins and gems, at your rank",
            Grid(
                Card(Offer<CoinPurchaseConfig>("chest_small_coins")),
                Card(Offer<GemPurchaseConfig>("chest_small_gems")),
                Card(Offer<GemPurchaseConfig>("chest_large_gems")),
                Card(Offer<GemPurchaseConfig>("chest_large_x3")),
                DroneCards()
            )
        );
        chests.Add(new ChestAvailabilityChecker());
        var gems = Section("Gems", "GEMS", "Gem packs from the store", GemLists());
        // The three gem-priced packs ask to lead back to the shop when the gems do not suffice.
        // The crate is bought through the store, spends no gems, and leaves that off.
        var gold = Section(
            "Gold",
            "GOLD",
            "Coins for upgrades and aircraft",
            Grid(
                Card(Offer<GemPurchaseConfig>("gold_small"), backToShop: true),
                Card(Offer<GemPurchaseConfig>("gold_medium"), backToShop: true),
                Card(Offer<GemPurchaseConfig>("gold_large"), backToShop: true),
                Card(Store("coins_crate"))
            )
        );
        var (area, scroll) = ScrollArea(special, daily, chests, gems, gold);
        screen.With(header, area);
        // Both bars lie in the same place in the header. This handler gets the pair, and ShopPanel
        // has a handler of its own for its own pair.
        screen.Add(new TopBarABHandler { ControlVersion = control, BoosterVersion = booster });
        // These three rectangles are the targets for the categories that the Jumps buttons name. A
        // new jump needs a category, a section and an entry here.
        screen.Add(
            new ShopScreen
            {
                Scroll = scroll,
                ChestsCategory = chests.RectOf(),
                GemCategory = gems.RectOf(),
                GoldCategory = gold.RectOf(),
            }
        );
        // Tall, the three amounts of the wallet fill the top beside the settings button: the title goes under them.
        Shape(screen, header, area, TallHeaderUnderWallet, new Vector2(0, -(ClearOfGear.GearBottom + 2)));
        return screen;
    }

    /// <summary>The crate of aircraft cards, on sale while cards have an aircraft left to open.</summary>
    private static SceneObject DroneCards()
    {
        var card = Card(Offer<GemPurchaseConfig>("drone_cards"));
        // Sits on the card and not on the section, so the other chests stay when this one goes.
        card.Add(new HideWhenDronesLootboxesDisabled());
        return card;
    }

    /// <summary>
    /// The older shop of the single-booster mode, in tabs: the special offer over the coins, the tickets (the deals
    /// paid with a video) and, with limited ammunition, what each mission loads; the tabs jump between them, and a
    /// button leads back to the hangar.
    /// </summary>
    private static SceneObject Panel(KXEvents events)
    {
        var panel = Root("ShopPanel");
        // Without jumps the control bar still gets its empty "Jumps" row, which is filled with the
        // tabs further down.
        var (header, control, booster) = Header(events, controlJumps: false);
        var special = Section(
            "SpecialOffer",
            "SPECIAL OFFER",
            "Once only",
            Banner(Store("ac130_gunship"), GunshipSelector())
        );
        // The older shop's one offer: its heading and note in the singular.
        var specialHead = special.FindChild("SectionHead")!;
        // Section has already set the keys "shop_SpecialOffer_title" and "shop_SpecialOffer_note"
        // from its name, the same ones the scrolling shop uses for its two offers. These calls put
        // the singular keys in their place.
        specialHead.FindChild("Heading")!.Localized("shop_SpecialOffer_one_title");
        specialHead.FindChild("Note")!.Localized("shop_SpecialOffer_one_note");
        // Placed on the section, so that the heading leaves together with its only banner.
        special.Add(new HideWhenPurchased { Configs = [Store("ac130_gunship")] });
        var coins = Section("Coins", "COINS", "Coins for upgrades and aircraft", Grid(Card(Store("coins_crate"))));
        // Reuses the daily deals without the gem cards and then renames the heading. The node
        // itself is still called "DailyDeals", and the countdown stays in its head.
        var tickets = Daily(gems: false);
        var ticketsHead = tickets.FindChild("SectionHead")!;
        ticketsHead.FindChild("Heading")!.Get<Label>()!.Text = "TICKETS";
        ticketsHead.FindChild("Heading")!.Localized("shop_Tickets_title");
        var ammo = Section("Ammo", "AMMO", "What every mission loads; a revive refills it", AmmoTiles());
        // The same component goes on the ammunition tab below, so a section and a tab that belong
        // together follow one condition.
        ammo.Add(new HideWithoutAmmoLimits());
        var (area, scroll) = ScrollArea(special, coins, tickets, ammo);
        panel.With(header, area);
        panel.Add(new TopBarABHandler { ControlVersion = control, BoosterVersion = booster });

        // The order matters: 0 is coins, 1 tickets, 2 ammo, both in the pairs handed to
        // ShopTabMarks and in the tabs of ShopController. Swapping two entries in one place only
        // would send a tab to the wrong section.
        var marks = new[] { TabMark("CoinsTab"), TabMark("TicketsTab"), TabMark("AmmoTab") };
        panel.With(marks);
        panel.Add(
            new ShopTabMarks
            {
                Scroll = scroll,
                Marks =
                [
                    (marks[0].RectOf(), coins.RectOf()),
                    (marks[1].RectOf(), tickets.RectOf()),
                    (marks[2].RectOf(), ammo.RectOf()),
                ],
            }
        );
        // The controller gets the marks instead of the sections themselves. The marks are children
        // of the panel, outside the scrolled column, and ShopTabMarks knows which section each one
        // stands for.
        var tabs = panel.Add(
            new ShopController
            {
                scrollRect = scroll,
                coinsTab = marks[0].RectOf(),
                ticketsTab = marks[1].RectOf(),
                ammoTab = marks[2].RectOf(),
            }
        );
        // The empty row that Header made for this bar. It must be filled before Shape runs only in
        // so far as Shape finds the row itself by name; the tabs need no entry there.
        var row = control.FindChild("Jumps")!;
        row.With(
            Tab("Coins", tabs.OnCoinsTabClicked),
            Tab("Tickets", tabs.OnTicketsTabClicked),
            Tab("Ammo", tabs.OnAmmoTabClicked)
        );
        // Tab builds its node name from the caption, "ShopTab" + "Ammo", so a new caption has to
        // be changed here too.
        row.FindChild("ShopTabAmmo")!.Add(new HideWithoutAmmoLimits());

        // The button is built before the screen it closes, so its handler captures this variable
        // and reads it at the click. Until the assignment below, a click or Escape finds null and
        // does nothing.
        ShopPanelScreen? screen = null;
        var back = Button("Back", () => screen?.Hide(), "ShopBack", Key.Escape);
        back.RectOf().Pin(new Vector2(1, 1), new Vector2(260, 110), new Vector2(-40, -150));
        control.With(back);
        // The first placement is the wide one and repeats the Pin above; change them together. The
        // second is the tall one, where the button moves to the right edge of the narrower header.
        // Shape adds another HangarLayout to the panel for other rectangles.
        panel.Add(
            new HangarLayout
            {
                Places =
                [
                    (
                        back.RectOf(),
                        new Placement(new Vector2(1, 1), new Vector2(260, 110), new Vector2(-40, -150)),
                        new Placement(new Vector2(1, 1), new Vector2(260, 110), new Vector2(0, -140))
                    ),
                ],
            }
        );
        screen = panel.Add(new ShopPanelScreen { _events = events });
        // Tall, the tabs take a line of their own under the settings and the back button.
        Shape(panel, header, area, tallHeader: 380);
        return panel;
    }

    /// <summary>
    /// The caption serves three times: "Coins" is the text, gives the node "ShopTabCoins", and
    /// selects the key "shop_tab_Coins".
    /// </summary>
    private static SceneObject Tab(string caption, Action clicked)
    {
        var tab = Button(caption, clicked, "ShopTab" + caption).Localized("shop_tab_" + caption);
        tab.RectOf().SizeDelta = new Vector2(0, 96);
        return tab;
    }

    /// <summary>A rectangle outside the layout whose anchors the tab marks keep on its section.</summary>
    private static SceneObject TabMark(string name)
    {
        // Starts as a point at the top left. With a size of zero, its extent comes from its
        // anchors alone.
        var mark = Node(name);
        mark.RectOf().Pin(new Vector2(0, 1), Vector2.Zero);
        return mark;
    }

    /// <summary>The rounds a mission loads with limited ammunition: guns, then rockets and bombs, then drones.</summary>
    private static SceneObject AmmoTiles()
    {
        // Takes the first limited weapon with continuous fire as the gun. First throws when there
        // is none, so the shop cannot be built unless the limits include such a weapon.
        var gun = Scenes
            .Missions.MissionBattle.AmmoLimits()
            .First(limit =>
                limit.weapon is Game.Weapons.WeaponConfig { ButtonFireMode: Game.Weapons.FireMode.Continuous }
            )
            .GetAmount();
        // One number serves rockets, bombs and drones alike. Both amounts are read once, while the
        // shop is built, and the tiles do not follow a later change.
        var rounds = Scenes.Missions.MissionBattle.KamikazeLimit().GetAmount();
        // Cells as wide as the offers' but only 350 high, with the same gaps, so the columns line
        // up with the cards above. Four tiles take 4 × 330 + 3 × 25 = 1395 in one row.
        var grid = Node("AmmoTiles");
        grid.Add(
            new Grid
            {
                CellSize = new Vector2(OfferTiles.CellSize.X, 350),
                Spacing = new Vector2(25, 30),
                FitHeight = true,
            }
        );
        return grid.With(
            AmmoTile("Guns", "weapon-gun", gun, "ROUNDS"),
            AmmoTile("Rockets", "weapon-rocket", rounds, "ROUNDS"),
            AmmoTile("Bombs", "weapon-bomb", rounds, "ROUNDS"),
            AmmoTile("Drones", "weapon-drone", rounds, "LAUNCHES")
        );
    }

    /// <summary>
    /// The name is caption, node name and key in one: "Guns" gives "AmmoGuns", "shop_ammo_Guns" and
    /// "shop_ammo_unit_Guns". The unit has a key per weapon, so the three tiles that say ROUNDS can
    /// be translated separately.
    /// </summary>
    private static SceneObject AmmoTile(string name, string icon, int amount, string unit)
    {
        var tile = Node("Ammo" + name);
        tile.Add(new Image { Picture = OfferTiles.InfoFace });
        tile.Add(
            new Column
            {
                Padding = new Padding(20, 24, 20, 24),
                Spacing = 6,
                Align = Align.Stretch,
            }
        );
        var title = HangarParts
            .Line("Title", name, TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.Center)
            .Localized("shop_ammo_" + name);
        // Capitals are left to the label, so the name keeps its spelling for the keys and
        // translations are capitalised too.
        title.Get<Label>()!.Uppercase = true;
        // The column stretches its children across, which would distort the icon; the holder takes
        // the stretching, and the glyph stays a square of 110 in its middle.
        var picture = Node("IconHolder", 0, 110);
        var glyph = Node("Icon");
        glyph.RectOf().Pin(new Vector2(0.5f), new Vector2(110, 110));
        glyph.Add(
            new Image
            {
                Picture = new IconPicture(icon),
                Color = Palette.Text,
                HitTarget = false,
            }
        );
        picture.With(glyph);
        var count = HangarParts.Line(
            "Amount",
            PurchaseElement.Grouped(amount),
            TypeSize.Heading,
            Palette.Amber,
            bold: true,
            HorizontalAlign.Center
        );
        var line = HangarParts
            .Line("Unit", unit, TypeSize.Small, Palette.TextDim, bold: true, HorizontalAlign.Center)
            .Localized("shop_ammo_unit_" + name);
        line.Get<Label>()!.ShrinkToFit = true;
        return tile.With(title, picture, count, line);
    }

    /// <summary>
    /// Stops at the top edge of the bottom bar, which therefore stays uncovered. Shape subtracts
    /// the same height, so both have to change together.
    /// </summary>
    private static SceneObject Root(string name)
    {
        var root = Node(name);
        root.RectOf().Stretch(0, BottomBar.Height, 0, 0);
        root.Add(new Image { Color = Palette.PanelDark.WithAlpha(0.985f) });
        var glow = Node("TopGlow");
        // Raised by 300 above the top edge, so only the lower part of the soft disc falls on the
        // shop, as light from above.
        glow.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(2400, 900), new Vector2(0, 300));
        glow.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Palette.Amber.WithAlpha(0.08f),
                HitTarget = false,
            }
        );
        return root.With(glow);
    }

    /// <summary>
    /// The two top bars: with booster cards the title and the jumps to the chests, gems and gold; without them the
    /// title and the jump to gold.
    /// </summary>
    private static (SceneObject Header, SceneObject Control, SceneObject Booster) Header(
        KXEvents events,
        bool controlJumps = true
    )
    {
        var header = Node("ShopHeader");
        // The wide arrangement's size; Shape repeats it as the first placement and adds the tall
        // one.
        header.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(WideWidth, HeaderHeight));

        var control = Node("ControlTopBar");
        control.RectOf().Stretch();
        // Jumps without any entries still returns the named row, which Panel relies on for its
        // tabs.
        control.With(Title(), controlJumps ? Jumps(events, ("Gold", ShopScreen.Category.Gold)) : Jumps(events));

        var booster = Node("BoosterTopBar");
        booster.RectOf().Stretch();
        booster.With(
            Title(),
            Jumps(
                events,
                ("Chests", ShopScreen.Category.Chests),
                ("Gems", ShopScreen.Category.Gems),
                ("Gold", ShopScreen.Category.Gold)
            )
        );
        return (header.With(control, booster), control, booster);
    }

    private static SceneObject Title()
    {
        // The node is called "Caption", and Shape finds it by that name to move it. Each top bar
        // has a title of its own, so there are two in each header. The Pin below equals the wide
        // placement in Shape.
        var title = HangarParts
            .Line("Caption", "SHOP", TypeSize.Title, Palette.Text, bold: true)
            .Localized("shop_title");
        title.RectOf().Pin(new Vector2(0, 1), new Vector2(300, 110), new Vector2(0, -40));
        var rule = Node("Rule", 140, 6);
        rule.RectOf().Pin(new Vector2(0, 0), new Vector2(140, 6), new Vector2(0, -8));
        // With the pivot at the rule's top left it hangs from its offset: its 6 units lie from 8
        // to 14 below the caption.
        rule.RectOf().Pivot = new Vector2(0, 1);
        rule.Add(new Image { Color = Palette.Amber, HitTarget = false });
        return title.With(rule);
    }

    /// <summary>Buttons that scroll the shop to a section.</summary>
    private static SceneObject Jumps(KXEvents events, params (string Caption, ShopScreen.Category Category)[] jumps)
    {
        var row = Node("Jumps");
        // Starts with no width and grows with its buttons through FitWidth. It stands 8 above the
        // lower edge of the header, at the buttons' height of 96.
        row.RectOf().Pin(new Vector2(0, 0), new Vector2(0, 96), new Vector2(0, 8));
        row.Add(new Row { Spacing = 16, FitWidth = true });
        foreach (var (caption, category) in jumps)
        {
            // The button needs a handler before the opener can be added to it, so the handler
            // reads this variable at the click. It is declared inside the loop to give each button
            // its own; declared outside, every button would use the last category.
            ShopMenuOpener? opener = null;
            var button = Button(caption, () => opener?.OnClicked(), "Jump" + caption).Localized("shop_jump_" + caption);
            button.RectOf().SizeDelta = new Vector2(0, 96);
            opener = button.Add(new ShopMenuOpener { _events = events, Category = category });
            row.With(button);
        }
        return row;
    }

    private static SceneObject Special()
    {
        var pack = Store("all5in1_v3");
        var gunship = Store("ac130_gunship");
        var packBanner = Banner(pack, Bundle5in1Selector());
        var gunshipBanner = Banner(gunship, GunshipSelector());
        var section = Section(
            "SpecialOffer",
            "SPECIAL OFFERS",
            "Once only, while they last",
            packBanner,
            gunshipBanner
        );
        // Adds the details button to a finished banner. OfferTiles.Banner attaches the
        // PurchaseElement as its last step, so Get finds it here. As with the jumps, the variable
        // belongs to one pass of the loop, so each button opens its own offer.
        foreach (var (banner, offer) in new[] { (packBanner, pack), (gunshipBanner, gunship) })
        {
            SpecialPackDeal? deal = null;
            var more = Button("Details", () => deal?.OnClick(), "Details_" + offer.ID);
            banner.FindChild("Contents")!.FindChild("Actions")!.With(more);
            deal = banner.Add(new SpecialPackDeal { Config = offer, Element = banner.Get<PurchaseElement>()! });
        }
        section.Add(new HideWhenPurchased { Configs = [pack, gunship] });
        return section;
    }

    /// <summary>
    /// With gems there are five cards, in the order daily coins, chest, gems, free coins, free
    /// gems. Without them the third and the fifth are left out, which gives the three cards of the
    /// older shop.
    /// </summary>
    private static SceneObject Daily(bool gems)
    {
        var timer = HangarParts.Line("DayTimer", "", TypeSize.Body, Palette.Amber, bold: true, HorizontalAlign.End);
        timer.Add(new FakeDayTimer { _text = timer.Get<Label>()!, Prefix = "NEW DEALS IN " });
        var cards = new List<SceneObject>
        {
            Card(Offer<RVPurchaseConfig>("daily_coins")),
            Card(Offer<RVPurchaseConfig>("daily_chest")),
        };
        if (gems)
            cards.Add(Card(Offer<CoinPurchaseConfig>("daily_gems")));
        cards.Add(OfferTiles.FreeCard("FreeCoins", "Free Coins", "coin", (card, amount, fx, click) =>
            {
                // The component is created here, because it needs the card's label and particles,
                // and only then is its handler tied to the button through click.
                var button = card.Add(new InfiniteMoneyButton { AmountText = amount, FX = fx });
                click(button.OnClicked);
            }));
        if (gems)
            cards.Add(OfferTiles.FreeCard("FreeGems", "Free Gems", "gem", (card, amount, fx, click) =>
                {
                    var button = card.Add(new InfiniteGemsButton { _amountText = amount, _fx = fx });
                    click(button.OnClicked);
                }));
        // The empty note makes Section skip the text key and give the note no flexible width.
        var section = Section("DailyDeals", "DAILY DEALS", "", Grid([.. cards]));
        var head = section.FindChild("SectionHead")!;
        head.With(timer);
        // The countdown takes the room the empty note left free and, being aligned to the end,
        // stands at the right edge of the heading row.
        timer.RectOf().FlexWidth = 1;
        return section;
    }

    /// <summary>The three lists of gem packs; the remote switches show one.</summary>
    private static SceneObject GemLists()
    {
        // Version and size make the id, so List("v2", "huge") fetches "gems_v2_huge", and the
        // version also names the node, "GemsList_v2". Every combination listed below has to exist
        // as a store offer.
        SceneObject List(string version, params string[] sizes) =>
            Named(Grid([.. sizes.Select(size => Card(Store($"gems_{version}_{size}")))]), "GemsList_" + version);
        var v1 = List("v1", "small", "medium", "large");
        var v2 = List("v2", "small", "medium", "large", "huge");
        var v3 = List("v3", "small", "medium", "large");
        var lists = Node("GemLists");
        lists.Add(new Column { Align = Align.Stretch, FitHeight = true });
        lists.With(v1, v2, v3);
        // All three lists are built and placed in the column, ten cards in total; the selector
        // receives each list under its version.
        lists.Add(
            new IAPv2ShopProductsSelector
            {
                ListOfIAPv1 = [v1],
                ListOfIAPv2 = [v2],
                ListOfIAPv3 = [v3],
            }
        );
        return lists;
    }

    private static SceneObject Named(SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Leaves selector, size and button style at their defaults, so a card of the grid always sells
    /// exactly the offer it is given.
    /// </summary>
    private static SceneObject Card(PurchaseConfig offer, bool backToShop = false) =>
        OfferTiles.Card(offer, Placement, backToShop);

    private static SceneObject Banner(PurchaseConfig offer, PurchaseConfigSelector selector) =>
        OfferTiles.Banner(offer, Placement, selector);

    /// <summary>
    /// FitHeight lets the grid grow with its rows, and the section and the scrolled column do the
    /// same around it. Five cards in two rows, for example, take 2 × 760 + 30 = 1550. A fixed
    /// height at any of these levels would cut the scrolling short.
    /// </summary>
    private static SceneObject Grid(params SceneObject[] cards)
    {
        var grid = Node("Offers");
        grid.Add(
            new Grid
            {
                CellSize = OfferTiles.CellSize,
                Spacing = new Vector2(25, 30),
                FitHeight = true,
            }
        );
        return grid.With(cards);
    }

    /// <summary>A section: its heading with an amber rule and a line under it, then its offers.</summary>
    private static SceneObject Section(string name, string title, string note, params SceneObject[] content)
    {
        // The name is also the stem of the text keys: "Gems" gives "shop_Gems_title" and
        // "shop_Gems_note". Two sections of the same name share their texts unless the caller sets
        // other keys afterwards.
        var section = Node(name);
        section.Add(
            new Column
            {
                Spacing = 22,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        // Panel and Daily find this row, and Panel its "Heading" and "Note", by name in order to
        // change or extend them.
        var head = Node("SectionHead", 0, 80);
        head.Add(new Row { Spacing = 24, Align = Align.Center });
        var rule = Node("Rule", 10, 60);
        rule.Add(new Image { Color = Palette.Amber, HitTarget = false });
        var heading = HangarParts
            .Line("Heading", title, TypeSize.Heading, Palette.Text, bold: true)
            .Localized("shop_" + name + "_title");
        heading.RectOf().SizeDelta = new Vector2(620, 80);
        var line = HangarParts.Line("Note", note, TypeSize.Small, Palette.TextDim);
        if (note.Length > 0)
            line.Localized("shop_" + name + "_note");
        // A note takes the rest of the row. An empty one takes none, which leaves that room to a
        // node added later, such as the countdown.
        line.RectOf().FlexWidth = note.Length > 0 ? 1 : 0;
        head.With(rule, heading, line);
        return section.With([head, .. content]);
    }

    private static (SceneObject Area, ScrollView Scroll) ScrollArea(params SceneObject[] sections)
    {
        // One node is viewport, mask and scroll view together. Its size is set by Shape, while the
        // column inside is as tall as its sections; what goes beyond the area is clipped and
        // reached by scrolling.
        var area = Node("ShopScroll");
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var column = Node("Content");
        column.Add(
            new Column
            {
                Spacing = 70,
                Align = Align.Stretch,
                FitHeight = true,
                Padding = new Padding(0, 20, 0, 120),
            }
        );
        column.With(sections);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = column.RectOf() });
        return (area.With(column), scroll);
    }

    /// <summary>The header and the scrolled sections keep a column of the window's width, four cards wide or two.</summary>
    private static void Shape(
        SceneObject root,
        SceneObject header,
        SceneObject area,
        float tallHeader = HeaderHeight,
        Vector2? tallCaption = null
    )
    {
        // The header hangs from the top and the area stands on the bottom, so their heights must
        // add up to the canvas less the bottom bar. A tall header of 400 thus leaves the area 150
        // less than the wide one of 250. The canvas height is read once, at this call.
        var height = UiScreen.CanvasHeight - BottomBar.Height - HeaderHeight;
        var tallHeight = UiScreen.CanvasHeight - BottomBar.Height - tallHeader;
        // Tall, the settings button stands at the top left: the title moves beside it.
        var titles = header.GetAllInChildren<Rect>(includeInactive: true).Where(rect => rect.Owner.Name == "Caption");
        // Yields an entry for the title of each bar, the inactive one included, so both are placed
        // right whichever is shown. Without a tallCaption the tall title goes to (330, -36),
        // beside the settings button.
        var captions = titles.Select(title =>
            (
                title,
                new Placement(new Vector2(0, 1), new Vector2(300, 110), new Vector2(0, -40)),
                new Placement(new Vector2(0, 1), new Vector2(180, 110), tallCaption ?? new Vector2(330, -36))
            )
        );
        // Each entry holds a rectangle, its wide placement and its tall one.
        root.Add(
            new HangarLayout
            {
                Places =
                [
                    .. captions,
                    (
                        header.RectOf(),
                        new Placement(new Vector2(0.5f, 1), new Vector2(WideWidth, HeaderHeight), Vector2.Zero),
                        new Placement(new Vector2(0.5f, 1), new Vector2(TallWidth, tallHeader), Vector2.Zero)
                    ),
                    (
                        area.RectOf(),
                        new Placement(new Vector2(0.5f, 0), new Vector2(WideWidth, height), Vector2.Zero),
                        new Placement(new Vector2(0.5f, 0), new Vector2(TallWidth, tallHeight), Vector2.Zero)
                    ),
                ],
            }
        );
        // Between the two arrangements the column's left edge comes under the settings button.
        var alongTop = header
            .GetAllInChildren<Rect>(includeInactive: true)
            .Where(rect => rect.Owner.Name is "Caption" or "Jumps");
        // Takes four rectangles, a title and a row of buttons from each bar. They are matched by
        // name, so a renamed node would silently no longer be shifted.
        root.Add(new ClearOfGear { Shifted = [.. alongTop] });
    }
}
