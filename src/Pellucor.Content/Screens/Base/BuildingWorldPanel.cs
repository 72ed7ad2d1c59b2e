using Pellucor.Content.Theme;
using Pellucor.Game.Base;
using Pellucor.Game.Menus;
using static Pellucor.Content.Screens.Base.BuildingParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Base;

/// <summary>
/// The panel that hangs under each building of the building base: a name plate with an upgrade mark, the amber build
/// button of a free plot with its hammer price, the timer of a running construction with its gem skip and video
/// speed-up, and the oil rig's coins to collect. It parks off screen while its building is behind the camera.
/// </summary>
public static class BuildingWorldPanel
{
    public const float Width = 420;

    /// <summary>Metres over a building's foot where its panel stands: over the roofs of the field's buildings.</summary>
    public const float RoofHeight = 12;

    public static Template<KXUIWorldPanel> Template(KXEvents events) => new("BuildingPanel", () => Build(events));

    public static KXUIWorldPanel Build(KXEvents events)
    {
        BuildingPanel? logic = null;
        var root = Node("BuildingPanel", Width, 0);
        // It stands over its building's roof, clear of the bottom bar, and leaves the building itself free to tap.
        root.RectOf().Pivot = new Vector2(0.5f, 0);
        root.Add(
            new Column
            {
                Spacing = 10,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );

        var info = Node("BuildingInfo", 0, 72);
        info.Add(new Image { Picture = PlateFace });
        info.Add(
            new Row
            {
                Padding = Padding.Symmetric(20, 0),
                Spacing = 10,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var (nameNode, name) = Line("BuildingName", "", TypeSize.Small, Palette.Text);
        name.Uppercase = true;
        name.ShrinkToFit = true;
        var upgradeMark = Icon("CanUpgrade", "upgrade", 48);
        upgradeMark.Get<Image>()!.Color = Palette.Green;
        upgradeMark.SetActive(false);
        info.With(nameNode, upgradeMark);

        var (construct, constructName, constructPrice) = ConstructButton(() => logic?.OnBtnConstruct());

        var timer = Node("BuildingTimer", 0, 0);
        timer.Add(new Image { Picture = PlateFace });
        timer.Add(
            new Column
            {
                Padding = new Padding(14, 12, 14, 14),
                Spacing = 8,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var (upgradingNode, _) = Line("Upgrading", "UPGRADING", TypeSize.Small, Palette.Amber);
        var (timeBar, timeSlider) = Bar("BuildTime", 56, Palette.Amber);

        var (skip, _, skipPrice) = IconButton(
            "SkipWithGems",
            ButtonStyle.Plain,
            null,
            "",
            () => logic?.OnBtnSkip(),
            priceIcon: "gem",
            height: 88
        );
        skip.GetInChildren<Label>()!.Owner.SetActive(false);
        var (video, _, _) = IconButton(
            "SpeedUpWithVideo",
            ButtonStyle.Plain,
            "video",
            "-30 MIN",
            () => logic?.OnBtnSkipRW(),
            height: 88
        );
        video.GetInChildren<Label>()!.FontSize = TypeSize.Small;
        skip.RectOf().FlexWidth = video.RectOf().FlexWidth = 1;
        var skips = Row(skip, video);
        skips.Name = "SkipButtons";
        skips.Get<Row>()!.Spacing = 10;
        skips.Get<Row>()!.Justify = Align.Stretch;
        // The skips go with the timer, shown and hidden with it.
        timer.With(upgradingNode, timeBar, skips);

        var collect = Node("CollectCoins", 0, 84);
        var collectFace = collect.Add(new Image { Picture = ButtonStyle.Plain.Normal });
        var (collectBar, collectSlider) = Bar("CollectBar", 0, Palette.Green);
        collectBar.RectOf().Stretch(66, 12, 12, 12);
        collectBar.Get<Image>()!.HitTarget = false;
        var coin = Icon("Coin", "coin", 52);
        coin.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(38, 0));
        collect.With(collectBar, coin);
        collect
            .Add(
                new ThemedButton
                {
                    Face = collectFace,
                    Style = ButtonStyle.Plain,
                    Texts = [collectSlider._text],
                }
            )
            .Clicked += () => logic?.OnBtnCollect();

        root.With(info, construct, timer, collect);
        logic = root.Add(
            new BuildingPanel
            {
                _events = events,
                _btnSkip = skip,
                _btnSkipForRW = video,
                _btnCollect = collect,
                _btnConstruct = construct,
                _infoBuilding = info,
                _infoBuildingUpgradeIcon = upgradeMark,
                _btnUpgrade = timer,
                _contentUpgrade = upgradingNode,
                _textSkip = skipPrice!,
                _textConstruct = constructPrice,
                _textConstructName = constructName,
                _textInfoBuilding = name,
                _sliderCollect = collectSlider,
                _sliderUpgrade = timeSlider,
            }
        );
        logic.HideAll();
        return root.Add(
            new KXUIWorldPanelWithCheck { controller = logic, FollowOffset = new Vector3(0, RoofHeight, 0) }
        );
    }

    /// <summary>The amber plate of a free plot: "BUILD" and the name over the hammer price.</summary>
    private static (SceneObject Button, Label Name, Label Price) ConstructButton(Action onClick)
    {
        var button = Node("BuildHere", 0, 0);
        var face = button.Add(new Image { Picture = ButtonStyle.Main.Normal });
        button.Add(
            new Column
            {
                Padding = new Padding(16, 12, 16, 14),
                Spacing = 4,
                Align = Align.Center,
                FitHeight = true,
            }
        );
        var (nameNode, name) = Line("BuildName", "", TypeSize.Small, Palette.PanelDark);
        name.Uppercase = true;
        name.ShrinkToFit = true;
        var (priceNode, price) = Line("BuildPrice", "", TypeSize.Subheading, Palette.PanelDark);
        var priceRow = Row(Icon("Hammer", "hammers", 48), priceNode);
        priceRow.Get<Row>()!.Spacing = 10;
        priceRow.Get<Row>()!.FitWidth = true;
        button.With(nameNode, priceRow);
        var control = button.Add(
            new ThemedButton
            {
                Face = face,
                Style = ButtonStyle.Main,
                Texts = [name, price],
            }
        );
        control.Clicked += onClick;
        return (button, name, price);
    }
}
