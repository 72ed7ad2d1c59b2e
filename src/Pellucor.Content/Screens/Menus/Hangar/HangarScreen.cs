using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// The hangar, the Home tab's screen, around the aircraft on the deck: the rank at the top left, the aircraft's name
/// and weapons at the top, arrows through the roster at the sides, the upgrade rows, the big reward, the lock and its
/// way to unlock, and the amber start button. Its widgets keep to the window's edges in either shape.
/// </summary>
public static class HangarScreen
{
    public static SceneObject Build(KXEvents events, SceneLoader loader, Action openGarage)
    {
        var screen = Node("Hangar");
        screen.RectOf().Stretch();

        var (rank, rankV2, rankV3) = RankBadge.Build();
        var profile = Progression.Profile.ProfileBlock.Build();
        var name = NamePanel();
        var (lockPanel, lockText, buy, buyText, video, videoText) = LockPanel();
        var previous = Arrow("PreviousDrone", "back", Key.A);
        var next = Arrow("NextDrone", "back", Key.D, flipped: true);
        NewDroneBadge(next);
        var arrows = Node("NavigationButtons");
        arrows.RectOf().Stretch();
        arrows.With(previous, next);
        var (rows, grids) = Rows(events);
        var (rewards, coinsButton, gemsHolder) = BigRewards();
        var start = MainButton("Start mission", () => { }, name: "StartMission");
        // Over the button, the mission that it starts.
        var mission = Text("", TypeSize.Small, Palette.Amber, bold: true);
        mission.Name = "MissionNumber";
        mission.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(600, 56), new Vector2(0, 4));
        mission.RectOf().Pivot = new Vector2(0.5f, 0);
        mission.RectOf().IgnoreLayout = true;
        var missionLabel = mission.Get<Label>()!;
        missionLabel.Wrap = false;
        missionLabel.Shadow = Palette.Shadow;
        mission.Add(new MissionNumber { Label = missionLabel });
        start.With(mission);
        // The garage fits weapons to the pylons, which only the replaceable weapons allow.
        var garage = Button("Garage", openGarage, name: "Garage");
        garage.SetActive(RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons);

        var (cards, cardsWidget) = Lootboxes.CardProgressWidget.Build();
        var offer = Shop.OfferButton.Build();
        var (league, leagueIcon, leagueText, leagueIndex) = Leagues.LeagueButton.Build();
        screen.With(rank, profile.Block, name, arrows, rows, lockPanel, cards, rewards, garage, start, offer, league);
        // The daily pass's entry, and the word that the menu's first popup is done, which the pass waits for.
        var pass = DailyPass.DailyPassEntry.Build();
        screen.With(pass);
        screen.Add(new Game.DailyPass.MenuFirstPopup { Watched = start });
        var globalRows = rows.FindChild("Rows")!.FindChild("GlobalUpgrades")!;
        Button? Upgrade(string title) => globalRows.FindChild(title + "Upgrade")?.Get<Button>();
        var panel = screen.Add(
            new UpgradePanelScreen
            {
                UpgradePanels = [rows.FindChild("Rows")],
                objectsToHideForLockedDrones = [rows.FindChild("Rows")],
                lockedDroneTextObject = lockPanel,
                lockedDroneText = lockText,
                buyDroneButton = buy,
                buyDroneButtonText = buyText,
                buyRVParent = video,
                rvCostText = videoText,
                UpgradeButtonsHolder = rows,
                BigMoney = coinsButton,
                BigCoinsAndGemsHolder = gemsHolder,
                StartMissionButton = start,
                NavigationButtonsObject = arrows,
                _events = events,
                Loader = loader,
                UpgradePanel = globalRows,
                UpgradePowerButton = Upgrade("Power"),
                UpgradeSpeedButton = Upgrade("Velocity"),
                UpgradeReloadButton = Upgrade("Reload"),
                UpgradeArmorButton = Upgrade("Armour"),
                rankV2 = rankV2,
                rankV3 = rankV3,
                playerIcon = profile.Icon,
                playerNameText = profile.Name,
                playerIconElement = profile.Avatar,
                iconButton = profile.IconButton,
                nameEditButton = profile.NameButton,
                profileBlock = profile.Block,
                lootboxWidget = cardsWidget,
                _btnLeague = league,
                _imageLeague = leagueIcon,
                _textLeague = leagueText.Get<Label>(),
                _dynamicLeagueText = leagueText.Get<DynamicLangText>(),
                _textLeagueIndex = leagueIndex,
                _leaguesManger = Leagues.LeagueScenes.Ladder,
            }
        );
        league.Get<ThemedButton>()!.Clicked += panel.OnButtonLeague;
        start.Get<ThemedButton>()!.Clicked += panel.OnStartClicked;
        previous.Get<ThemedButton>()!.Clicked += panel.OnPrevClicked;
        next.Get<ThemedButton>()!.Clicked += panel.OnNextClicked;
        buy.Get<ThemedButton>()!.Clicked += panel.OnBuyDroneClicked;
        video.Get<ThemedButton>()!.Clicked += panel.OnBuyDroneRVClicked;

        screen.Add(
            new HangarLayout
            {
                Places =
                [
                    Place(rank, (0, 1), (800, 150), (370, -36), (0, 1), (600, 136), (40, -176)),
                    // In a narrow window the profile keeps to the right, beside the aircraft's name.
                    Place(profile.Block, (0, 1), (560, 112), (370, -200), (1, 1), (400, 112), (-24, -336)),
                    // In a narrow window the name keeps to the left, under the rank, beside the video rewards.
                    Place(name, (0.5f, 1), (1200, 220), (0, -30), (0, 1), (640, 200), (40, -330)),
                    // The name keeps within its panel in either shape, centred over the weapons, and a long one
                    // shrinks rather than run off the window's edge.
                    Place(
                        name.FindChild("DroneNameBox")!,
                        (0.5f, 1),
                        (1000, 100),
                        (0, 0),
                        (0.5f, 1),
                        (640, 100),
                        (0, 0)
                    ),
                    Place(previous, (0, 0.5f), (150, 150), (600, 40), (0, 0.5f), (120, 120), (24, 120)),
                    Place(next, (1, 0.5f), (150, 150), (-600, 40), (1, 0.5f), (120, 120), (-24, 120)),
                    // Stacked, the rows stand clear of the mission's number over the start button.
                    Place(rows, (0, 0), (UpgradeRows.CardSize.X, 758), (40, 40), (0.5f, 0), (1016, 368), (0, 240)),
                    Place(lockPanel, (0.5f, 0), (940, 0), (0, 230), (0.5f, 0), (1000, 0), (0, 270)),
                    Place(cards, (0.5f, 0), (940, 0), (0, 230), (0.5f, 0), (1000, 0), (0, 270)),
                    Place(rewards, (1, 0), (500, 300), (-40, 240), (1, 1), (340, 136), (-40, -176)),
                    Place(garage, (1, 0), (500, 130), (-40, 60), (0, 0), (250, 140), (40, 40)),
                    Place(start, (0.5f, 0), (860, 150), (0, 40), (0.5f, 0), (680, 140), (115, 40)),
                    Place(pass, (1, 1), (340, 124), (-40, -140), (0, 1), (340, 124), (40, -548)),
                    Place(offer, (1, 0), (500, 120), (-40, 556), (1, 1), (340, 100), (-40, -456)),
                    Place(league, (1, 1), (420, 120), (-40, -276), (1, 1), (440, 120), (-40, -562)),
                ],
                Grids = grids,
                // Short of a 16:9 window the rank's panel reaches under a long name: the name stands below the
                // rank and the profile instead.
                Snug =
                [
                    (name.RectOf(), new Placement(new Vector2(0.5f, 1), new Vector2(1200, 220), new Vector2(0, -330))),
                ],
            }
        );
        return screen;
    }

    /// <summary>The aircraft's name in large capitals, and its two weapons as chips beneath.</summary>
    private static SceneObject NamePanel()
    {
        var panel = Node("DroneName");
        panel.Add(
            new Column
            {
                Spacing = 16,
                Align = Align.Center,
                Justify = Align.Start,
            }
        );
        var title = Line("DroneNameText", "", TypeSize.Title, Palette.Text, bold: true, HorizontalAlign.Center);
        title.RectOf().Stretch();
        // The column sizes a bare label by its text; in a box of its own the name shrinks to the box instead.
        var titleBox = Node("DroneNameBox", 1000, 100).With(title);
        var label = title.Get<Label>()!;
        label.Uppercase = true;
        label.Shadow = Palette.Shadow;
        var (first, firstIcon, firstName) = WeaponChip("Weapon1");
        var (second, secondIcon, secondName) = WeaponChip("Weapon2");
        var weapons = Row(first, second);
        weapons.Name = "Weapons";
        weapons.Get<Row>()!.Spacing = 20;
        // The row takes the chips' own width, so that the column centres it under the name.
        weapons.Get<Row>()!.FitWidth = true;
        // The aircraft's fixed weapons: with replaceable ones the garage shows what hangs on the pylons instead.
        weapons.Add(new Game.Loadout.RWCDisableWhenNotEnabledSystem());
        panel.With(titleBox, weapons);
        panel.Add(
            new DroneNamePanel
            {
                DroneNameText = label,
                Weapon1 = first,
                Weapon1Icon = firstIcon,
                Weapon1Name = firstName,
                Weapon2 = second,
                Weapon2Icon = secondIcon,
                Weapon2Name = secondName,
            }
        );
        return panel;
    }

    private static (SceneObject Chip, Image Icon, Label Name) WeaponChip(string name)
    {
        var chip = Node(name, 0, 76);
        chip.Add(new Image { Picture = Plate, HitTarget = false });
        chip.Add(
            new Row
            {
                Padding = new Padding(14, 0, 26, 0),
                Spacing = 12,
                FitWidth = true,
            }
        );
        var icon = Icon("Icon", "weapon-gun", 52);
        var text = Line("Name", "", TypeSize.Small, Palette.Text, bold: true);
        text.Get<Label>()!.ShrinkToFit = false;
        chip.With(icon, text);
        return (chip, icon.Get<Image>()!, text.Get<Label>()!);
    }

    /// <summary>The lock: what opens the aircraft, and the coin and video buttons while it is for sale.</summary>
    private static (
        SceneObject Panel,
        Label Text,
        SceneObject Buy,
        Label BuyPrice,
        SceneObject Video,
        Label VideoPrice
    ) LockPanel()
    {
        var panel = PlateNode(
            "LockedDrone",
            0,
            0,
            new Column
            {
                Padding = new Padding(36, 26, 36, 26),
                Spacing = 20,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var text = Line("LockText", "", TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.Center);
        text.Get<Label>()!.ShrinkToFit = false;
        var heading = Row(Icon("LockIcon", "lock", 60), text);
        heading.Get<Row>()!.Spacing = 16;
        var (buy, buyPrice) = PriceButtonWith("BuyDrone", "coin", null);
        var (video, videoPrice) = PriceButtonWith("BuyDroneRV", "coin", "video");
        var buttons = Row(buy, video);
        buttons.Name = "BuyButtons";
        // Aircraft from lootboxes are never sold for coins or videos.
        buttons.Add(new HideWhenDronesLootboxesEnabled());
        panel.With(heading, buttons);
        return (panel, text.Get<Label>()!, buy, buyPrice, video, videoPrice);
    }

    /// <summary>A plain button with a price: the currency's icon and the number, after a video icon when it has one.</summary>
    private static (SceneObject Button, Label Price) PriceButtonWith(string name, string currency, string? lead)
    {
        var button = Button("", () => { }, name: name);
        var caption = button.GetInChildren<Label>()!;
        caption.Owner.SetActive(false);
        var price = Line("Price", "", TypeSize.Button, Palette.Text, bold: true, HorizontalAlign.Center);
        price.Get<Label>()!.ShrinkToFit = false;
        button.With(lead is null ? null : Icon("Lead", lead, 60), Icon("Currency", currency, 56), price);
        return (button, price.Get<Label>()!);
    }

    private static SceneObject Arrow(string name, string icon, Key key, bool flipped = false)
    {
        var arrow = Button("", () => { }, name: name, key: key);
        arrow.Get<Row>()!.Padding = Padding.Symmetric(0, 0);
        var caption = arrow.GetInChildren<Label>()!;
        caption.Owner.SetActive(false);
        var hint = arrow.FindChild("KeyHint")!;
        hint.RectOf().IgnoreLayout = true;
        hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(60, 56), new Vector2(0, -70));
        var picture = Icon("Icon", icon, 84);
        if (flipped)
            picture.RectOf().Scale = new Vector2(-1, 1);
        return arrow.With(picture);
    }

    /// <summary>
    /// The green "NEW" tag on the next arrow's corner, while an aircraft further along the roster waits to be flown
    /// or opened. It breathes a little, so that the eye finds it.
    /// </summary>
    private static void NewDroneBadge(SceneObject arrow)
    {
        var badge = Node("NewDroneBadge");
        badge.RectOf().IgnoreLayout = true;
        badge.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(128, 60), new Vector2(0, 44));
        badge.Add(
            new Image
            {
                Picture = new PanelPicture(
                    Palette.Green,
                    Color.Lerp(Palette.Green, Palette.PanelDark, 0.25f),
                    Palette.PanelDark,
                    Chamfer: 10
                ),
                HitTarget = false,
            }
        );
        var text = Line("NewDroneText", "NEW", TypeSize.Small, Palette.PanelDark, bold: true, HorizontalAlign.Center)
            .Localized("hangar_new_aircraft");
        text.Get<Label>()!.Uppercase = true;
        text.RectOf().Stretch();
        badge.With(text);
        badge.Add(new UIScaleWave { _speed = 5, _amount = 0.06f });
        arrow.With(badge);
        arrow.Add(new DroneAvailableIndicator { Content = badge });
    }

    /// <summary>The upgrade rows: the aircraft's own tracks, or the global stats, whichever the records switch on.</summary>
    private static (SceneObject Holder, IReadOnlyList<Grid> Grids) Rows(KXEvents events)
    {
        // The holder comes and goes with the weapons list; the rows in it wait for the second mission.
        var holder = Node("UpgradeButtons");
        var rows = Node("Rows");
        rows.RectOf().Stretch();
        var perDrone = RowGrid("DroneUpgrades", UpgradeRows.PerDrone(events));
        var global = RowGrid("GlobalUpgrades", UpgradeRows.Global());
        holder.With(rows.With(perDrone, global));
        holder.Add(new UpgradeRowsSelector { PerDroneRows = perDrone, GlobalRows = global });
        return (holder, [perDrone.Get<Grid>()!, global.Get<Grid>()!]);
    }

    private static SceneObject RowGrid(string name, IReadOnlyList<SceneObject> cards)
    {
        var grid = Node(name);
        grid.RectOf().Stretch();
        grid.Add(
            new Grid
            {
                CellSize = UpgradeRows.CardSize,
                Spacing = new Vector2(16, 18),
                Columns = 1,
            }
        );
        return grid.With(cards);
    }

    /// <summary>The big rewards: coins alone, or coins and gems, each for a video.</summary>
    private static (SceneObject Rewards, SceneObject CoinsButton, SceneObject GemsHolder) BigRewards()
    {
        var rewards = Node("BigRewards");
        var coins = BigMoney("BigMoney");
        var coinsHolder = Node("BigCoins");
        coinsHolder.RectOf().Stretch();
        coinsHolder.With(coins);
        coins.RectOf().Pin(new Vector2(1, 1), new Vector2(340, 136));
        // The video reward shows once a video can be played.
        coinsHolder.Add(new AdLoadWait { RewardButton = coins });
        var gemsHolder = Node("BigCoinsAndGems");
        gemsHolder.RectOf().Stretch();
        gemsHolder.Add(
            new Column
            {
                Spacing = 20,
                Align = Align.End,
                Justify = Align.Start,
            }
        );
        var coinsToo = BigMoney("BigMoneyWithGems");
        coinsToo.RectOf().SizeDelta = new Vector2(340, 136);
        var gems = BigGems();
        gems.RectOf().SizeDelta = new Vector2(340, 136);
        gemsHolder.With(coinsToo, gems);
        rewards.With(coinsHolder, gemsHolder);
        rewards.Add(new MenuBigMoneyController { _coinsHolder = coinsHolder, _coinsAndGemsHolder = gemsHolder });
        return (rewards, coins, gemsHolder);
    }

    private static SceneObject BigMoney(string name)
    {
        var (button, amount) = RewardButton(name, "coin");
        var reward = button.Add(new BigMoneyButton { bigMoneyRewardAmountText = amount });
        button.Get<ThemedButton>()!.Clicked += reward.AddBigMoneyReward;
        return button;
    }

    private static SceneObject BigGems()
    {
        var (button, amount) = RewardButton("BigGems", "gem");
        var reward = button.Add(new BigGemsButton { bigGemsRewardAmountText = amount });
        button.Get<ThemedButton>()!.Clicked += reward.AddBigGemsReward;
        return button;
    }

    /// <summary>A reward button: the video icon, then the currency and the amount in green, for a gain.</summary>
    private static (SceneObject Button, Label Amount) RewardButton(string name, string currency)
    {
        var button = Button("", () => { }, name: name);
        button.RectOf().IgnoreLayout = false;
        button.Get<Row>()!.Padding = new Padding(22, 0, 28, 0);
        button.Get<Row>()!.Spacing = 12;
        button.Get<Row>()!.FitWidth = false;
        button.GetInChildren<Label>()!.Owner.SetActive(false);
        var amount = Line("Amount", "", TypeSize.Button, Palette.Green, bold: true);
        // The amount takes the room that the icons leave and shrinks a little rather than touch the box's edge.
        amount.RectOf().FlexWidth = 1;
        // The video sign pops in once the hangar has settled; the coin springs in and then wobbles now and then.
        var video = Icon("Video", "video", 64);
        video.Add(new ShowWithScaleAnimation());
        var coin = Icon("Currency", currency, 60);
        var wobble = coin.Add(
            new ShakeRotateLoop
            {
                Duration = 0.8f,
                Strength = new Vector3(0, 0, 14),
                Vibrato = 8,
            }
        );
        var wobbling = false;
        coin.Add(
            new UIAnimation
            {
                Delay = 0.6f,
                Duration = 0.5f,
                Animations =
                [
                    new AnimatedProperties
                    {
                        AnimationType = AnimationType.PunchScale,
                        punchScaleStart = Vector3.One,
                        punchScaleEnd = new Vector3(0.35f, 0.35f, 0),
                        punchScaleVibration = 6,
                    },
                ],
            }
        ).OnCompleted += () =>
        {
            // The wobble runs on by itself once started; a later return to the hangar springs the coin only.
            if (wobbling)
                return;
            wobbling = true;
            wobble.Scale();
        };
        button.With(video, coin, Text("+", TypeSize.Button, Palette.Green, bold: true), amount);
        return (button, amount.Get<Label>()!);
    }
}
