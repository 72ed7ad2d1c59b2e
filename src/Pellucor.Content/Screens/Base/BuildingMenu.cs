using Pellucor.Content.Theme;
using Pellucor.Game.Base;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Base.BuildingParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Base;

/// <summary>
/// The building base's menu, the "BuildingMenu" panel of the stack: a gunmetal sheet over the foot of the screen with
/// the building's name and level and a close button, then the blocks of its type: the headquarters' unlocks, the
/// hangar's aircraft with arrows and bonuses, the rig's production and storage, the silo's capacity, the airpad's
/// supply chest, the lab's boosters; at its foot the amber upgrade with its hammer price, or the running timer with
/// its gem skip and video speed-up.
/// </summary>
public static class BuildingMenu
{
    public const string Name = "BuildingMenu";

    /// <summary>Where the sheet stands over the bottom bar; the hangar's stands lower, under its aircraft.</summary>
    public static readonly Vector2 Position = new(0, 24);

    public static readonly Vector2 HangarPosition = new(0, 0);

    public static SceneObject Build(KXEvents events)
    {
        BuildingMenuController? logic = null;
        var root = Node(Name);
        root.RectOf().Stretch();

        var sheet = Panel("BuildingSheet");
        sheet.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(PanelWidth, 0), Position);
        var column = sheet.Get<Column>()!;
        column.Padding = new Padding(48, 40, 48, 48);
        column.Spacing = 26;

        // The head: name and level on the left, close on the right.
        var (titleNode, title) = Line(
            "BuildingTitle",
            "",
            TypeSize.Heading,
            Palette.Text,
            align: HorizontalAlign.Start
        );
        title.Uppercase = true;
        title.ShrinkToFit = true;
        var (levelNode, level) = Line("BuildingLevel", "", TypeSize.Body, Palette.Amber, align: HorizontalAlign.Start);
        var names = Column(titleNode, levelNode);
        names.Get<Column>()!.Spacing = 4;
        names.RectOf().FlexWidth = 1;
        var close = Button("", () => logic?.OnClose(), name: "CloseBuildingMenu", key: Key.Escape);
        close.GetInChildren<Label>()!.Owner.SetActive(false);
        close.Get<Row>()!.Padding = Padding.Symmetric(26, 0);
        close.With(Icon("Icon", "close", 56));
        // The icon before the key's cap.
        close.FindChild("KeyHint")?.Transform.SetSiblingIndex(int.MaxValue);
        var head = Row(names, close);
        head.Name = "BuildingHead";
        head.Get<Row>()!.Align = Align.Center;

        // The hangar's aircraft between two arrows, its cap and, when locked, what unlocks it.
        var prev = ArrowButton("PrevAircraft", () => logic?.OnPrevClicked(), Key.A, flipped: false);
        var next = ArrowButton("NextAircraft", () => logic?.OnNextClicked(), Key.D, flipped: true);
        var (droneNode, droneName) = Line("AircraftName", "", TypeSize.Subheading, Palette.Text);
        droneName.Uppercase = true;
        droneName.ShrinkToFit = true;
        var (maxNode, maxLevel) = Line("AircraftMaxLevel", "", TypeSize.Small, Palette.TextDim);
        var (unlockNode, unlockText) = Line("AircraftLock", "", TypeSize.Small, Palette.Red);
        unlockText.ShrinkToFit = true;
        unlockNode.RectOf().FlexWidth = 1;
        var unlock = Row(Icon("Lock", "lock", 40), unlockNode);
        unlock.Name = "AircraftLocked";
        unlock.Get<Row>()!.Spacing = 10;
        unlock.SetActive(false);
        var aircraft = Column(droneNode, maxNode, unlock);
        aircraft.Get<Column>()!.Spacing = 6;
        aircraft.Get<Column>()!.Align = Align.Center;
        aircraft.RectOf().FlexWidth = 1;
        var arrows = Row(prev, aircraft, next);
        arrows.Name = "AircraftArrows";
        arrows.Get<Row>()!.Align = Align.Center;

        var (desc1, desc1Text) = Description("HeadquartersCap", Palette.Text);
        var (desc2, desc2Text) = Description("BuildingDescription", Palette.TextDim);
        var (desc3, desc3Text) = Description("HangarBonus", Palette.Text);

        // Storage: its title and a bar of coins against the capacity.
        var (storageTitleNode, storageTitle) = Line(
            "StorageTitle",
            "",
            TypeSize.Small,
            Palette.TextDim,
            align: HorizontalAlign.Start
        );
        var storage = Column(storageTitleNode);
        storage.Name = "Storage";
        storage.Get<Column>()!.Spacing = 10;
        var (storageBar, storageSlider) = Bar("StorageBar", 64, Palette.Green);

        // The airpad: the chest it brings and the button that calls it.
        var chest = Node("SupplyChest", 150, 150);
        var chestImage = chest.Add(new Image { Picture = new IconPicture("chest"), HitTarget = false });
        var (chestNameNode, chestName) = Line(
            "SupplyChestName",
            "",
            TypeSize.Subheading,
            Palette.Text,
            align: HorizontalAlign.Start
        );
        var (chestLineNode, _) = Line(
            "SupplyChestLine",
            "A SUPPLY DRONE BRINGS IT",
            TypeSize.Small,
            Palette.TextDim,
            align: HorizontalAlign.Start
        );
        var chestWords = Column(chestNameNode, chestLineNode);
        chestWords.Get<Column>()!.Spacing = 6;
        chestWords.RectOf().FlexWidth = 1;
        var airpadContent = Row(chest, chestWords);
        airpadContent.Name = "SupplyContent";
        airpadContent.Get<Row>()!.Align = Align.Center;
        var (airpadButton, airpadTitle, airpadLine, gemIcon, videoIcon) = SupplyButton(() => logic?.OnChest());

        var boosters = BoosterRows.Build();

        // The three upgrade blocks: the headquarters' and silo's, the rig's with its collect, the hangar's and lab's
        // with their errand.
        var (upgrade1, upgrade1Title, upgrade1Cost) = UpgradeBlock("Upgrade", () => logic?.OnUpgrade());
        var (upgrade2, upgrade2Title, upgrade2Cost) = UpgradeBlock("UpgradeRig", () => logic?.OnUpgrade());
        var (collect, _, collectCost) = IconButton(
            "CollectStorage",
            ButtonStyle.Plain,
            null,
            "COLLECT",
            () => logic?.OnCollect(),
            priceIcon: "coin"
        );
        upgrade2.FindChild("UpgradeRow")!.With(collect);
        collect.Transform.SetSiblingIndex(0);
        var (upgrade3, upgrade3Title, upgrade3Cost) = UpgradeBlock("UpgradeWithErrand", () => logic?.OnUpgrade());
        var (errand, errandText, _) = IconButton("BuildingErrand", ButtonStyle.Plain, null, "", () =>
            logic?.OnMission()
        );
        errandText.FontSize = TypeSize.Subheading;
        upgrade3.FindChild("UpgradeRow")!.With(errand);
        errand.Transform.SetSiblingIndex(0);

        // The running upgrade: its timer, the gem skip and the video that takes half an hour off.
        var (upgradingNode, _) = Line(
            "UpgradingTitle",
            "UPGRADE IN PROGRESS",
            TypeSize.Small,
            Palette.Amber,
            align: HorizontalAlign.Start
        );
        var (timeBar, timeSlider) = Bar("UpgradeTime", 64, Palette.Amber);
        var (skip, _, skipPrice) = IconButton(
            "SkipUpgrade",
            ButtonStyle.Main,
            null,
            "FINISH",
            () => logic?.OnSkip(),
            priceIcon: "gem"
        );
        var (video, _, _) = IconButton("SpeedUpUpgrade", ButtonStyle.Plain, "video", "-30 MIN", () =>
            logic?.OnRVReduceTimer()
        );
        skip.RectOf().FlexWidth = video.RectOf().FlexWidth = 1;
        var skipRow = Row(video, skip);
        skipRow.Get<Row>()!.Spacing = 20;
        skipRow.Get<Row>()!.Justify = Align.Stretch;
        var progress = Column(upgradingNode, skipRow);
        progress.Name = "UpgradeProgress";
        progress.Get<Column>()!.Spacing = 16;

        sheet.With(head, arrows, desc1, desc2, desc3, storage, storageBar, airpadContent, airpadButton, boosters.List);
        sheet.With(upgrade1, upgrade2, upgrade3, timeBar, progress);
        // The upgrade timer's bar stands with the running upgrade, above its buttons.
        timeBar.Transform.SetParent(progress.Transform, keepWorldPosition: false);
        timeBar.Transform.SetSiblingIndex(1);
        root.With(sheet);

        logic = root.Add(
            new BuildingMenuController
            {
                _events = events,
                _menu = sheet.RectOf(),
                MenuPosition = Position,
                HangarMenuPosition = HangarPosition,
                _arrows = arrows,
                _desc1 = desc1,
                _desc2 = desc2,
                _desc3 = desc3,
                _storage = storage,
                _upgrade1 = upgrade1,
                _upgrade2 = upgrade2,
                _upgrade3 = upgrade3,
                _textUpgrade3 = errandText,
                _upgradeProgress = progress,
                _textTitle = title,
                _textLevel = level,
                _textDesc1 = desc1Text,
                _textDesc2 = desc2Text,
                _textDesc3 = desc3Text,
                _slideStorage = storageSlider,
                _textStorageTitle = storageTitle,
                _textUpgradeTitle = upgrade1Title,
                _textUpgradeCost = upgrade1Cost,
                _textUpgrade2Title = upgrade2Title,
                _textUpgrade2Cost = upgrade2Cost,
                _textUpgrade3Title = upgrade3Title,
                _textUpgrade3Cost = upgrade3Cost,
                _textCollectCost = collectCost!,
                _slideUpgrade = timeSlider,
                _textSkip = skipPrice!,
                _unlock = unlock,
                _textUnlock = unlockText,
                _textDroneName = droneName,
                _textMaxLevel = maxLevel,
                _airpadContent = airpadContent,
                _buttonAirpad = airpadButton,
                _textAirpadContent = chestName,
                _textAirpadButton = airpadLine,
                _textAirpadButtonTitle = airpadTitle,
                _imageAirpad = chestImage,
                _chestsGlobalConfig = DataAssets.Get<ChestsGlobalConfig>("chests"),
                _iconAirpadGem = gemIcon,
                _iconAirpadRV = videoIcon,
                _boosterList = boosters.Logic,
            }
        );
        logic.HideAll();
        sheet.Add(
            new EntryScaleOutback
            {
                PlayWhenEnabled = true,
                Delay = 0,
                Duration = 0.3f,
                StartScale = 0.92f,
            }
        );
        root.Add(new KXUIPanel { containerType = PanelType.Popup, controller = logic });
        return root;
    }

    /// <summary>A block of rich text in a dark well.</summary>
    private static (SceneObject Block, Label Text) Description(string name, Color colour)
    {
        var block = Node(name, 0, 0);
        block.Add(new Image { Picture = WellFace });
        block.Add(
            new Column
            {
                Padding = new Padding(28, 20, 28, 20),
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var text = Text("", TypeSize.Body, colour, align: HorizontalAlign.Start);
        text.Name = name + "Text";
        block.With(text);
        return (block, text.Get<Label>()!);
    }

    /// <summary>"UPGRADE name" over a row whose amber button shows the next level's hammer price.</summary>
    private static (SceneObject Block, Label Title, Label Cost) UpgradeBlock(string name, Action onUpgrade)
    {
        var (titleNode, title) = Line(
            name + "Title",
            "",
            TypeSize.Small,
            Palette.TextDim,
            align: HorizontalAlign.Start
        );
        // The three blocks' buttons share a name: one shows at a time, and it is the upgrade.
        var (button, _, cost) = IconButton(
            "UpgradeBuilding",
            ButtonStyle.Main,
            "upgrade",
            "UPGRADE",
            onUpgrade,
            priceIcon: "hammers",
            key: Key.Enter
        );
        title.Uppercase = true;
        // A block's errand or collect stands over its upgrade, each as wide as the sheet.
        var row = Column(button);
        row.Name = "UpgradeRow";
        row.Get<Column>()!.Spacing = 16;
        var block = Column(titleNode, row);
        block.Name = name;
        block.Get<Column>()!.Spacing = 12;
        return (block, title, cost!);
    }

    private static (SceneObject Button, Label Title, Label Line, SceneObject Gem, SceneObject Video) SupplyButton(
        Action onClick
    )
    {
        var button = Node("CallSupplies", 0, 150);
        var face = button.Add(new Image { Picture = ButtonStyle.Main.Normal });
        button.Add(
            new Row
            {
                Padding = Padding.Symmetric(36, 0),
                Spacing = 20,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var gem = Icon("GemIcon", "gem", 72);
        var video = Icon("VideoIcon", "video", 72);
        var (titleNode, title) = Line("SupplyTitle", "CALL SUPPLIES", TypeSize.Button, Palette.PanelDark);
        var (lineNode, line) = Line("SupplyLine", "", TypeSize.Small, Palette.PanelDark);
        var words = Column(titleNode, lineNode);
        words.Get<Column>()!.Spacing = 4;
        words.Get<Column>()!.Align = Align.Start;
        words.Get<Column>()!.FitWidth = true;
        button.With(gem, video, words);
        var control = button.Add(
            new ThemedButton
            {
                Face = face,
                Style = ButtonStyle.Main,
                Texts = [title, line],
            }
        );
        control.Clicked += onClick;
        return (button, title, line, gem, video);
    }

    private static SceneObject ArrowButton(string name, Action onClick, Key key, bool flipped)
    {
        var arrow = Button("", onClick, name: name, key: key);
        arrow.Get<Row>()!.Padding = Padding.Symmetric(22, 0);
        arrow.GetInChildren<Label>()!.Owner.SetActive(false);
        var picture = Icon("Icon", "back", 64);
        if (flipped)
            picture.RectOf().Scale = new Vector2(-1, 1);
        arrow.With(picture);
        // The key's cap stands on the outer side of its arrow.
        if (flipped)
            arrow.FindChild("KeyHint")?.Transform.SetSiblingIndex(int.MaxValue);
        return arrow;
    }
}
