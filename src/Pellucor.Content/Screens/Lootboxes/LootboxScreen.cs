using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Lootboxes;

/// <summary>
/// The drone lootboxes' managers, which live for the whole run: the card counters, and the progress with its own
/// interface over the hangar: the bar that won missions fill toward the next crate, and the button that opens the
/// crates waiting, with their number. The interface shows only while the hangar is on screen.
/// </summary>
public static class LootboxScreen
{
    /// <summary>Over the menu's screens (10), under the boosters tab (15), the garage and every popup.</summary>
    public const int SortOrder = 12;

    /// <summary>The aircraft that crates work towards, in the order their cards open them.</summary>
    public static readonly DroneTypeName[] Order =
    [
        DroneTypeName.FPV,
        DroneTypeName.Bayraktar,
        DroneTypeName.Tucano,
        DroneTypeName.SwitchBlades,
        DroneTypeName.LittleBird,
        DroneTypeName.Huey1,
        DroneTypeName.WZ19,
        DroneTypeName.AH1,
        DroneTypeName.AC130,
        DroneTypeName.A10,
        DroneTypeName.F16,
        DroneTypeName.F35,
    ];

    public static SceneObject Cards()
    {
        var item = new SceneObject("DroneCardManager");
        item.Add(new DroneCardManager());
        return item;
    }

    public static SceneObject Build()
    {
        var root = Canvas.Create("DronesLootboxProgressManager", SortOrder);
        // Laid out, as the hangar's own widgets are, in the room above the menu's bottom bar.
        var view = Node("LootboxInterface");
        view.RectOf().Stretch(0, Menus.BottomBar.Height, 0, 0);
        view.Add(new Game.Menus.KXUISafeArea());

        var (bar, fill) = Bar("LootboxBar", 40, Palette.Amber);
        fill.FillAmount = 0;
        var caption = Line("NextCrateText", "Next crate", TypeSize.Small, Palette.Text, bold: true)
            .Localized("lootbox_next_crate");
        caption.Get<Label>()!.Uppercase = true;
        var words = Column(caption, bar);
        words.Get<Column>()!.Spacing = 12;
        words.Get<Column>()!.Align = Align.Stretch;
        words.RectOf().FlexWidth = 1;
        var progress = PlateNode(
            "LootboxProgress",
            0,
            0,
            new Row
            {
                Padding = new Padding(20, 16, 26, 16),
                Spacing = 18,
                Align = Align.Center,
            }
        );
        progress.With(Icon("CrateIcon", "crate", 92), words);

        var open = LootboxParts.Green(Button("Open", () => { }, name: "OpenLootbox").Localized("lootbox_open"));
        open.With(Icon("CrateIcon", "crate", 64));
        open.FindChild("CrateIcon")!.Transform.SetSiblingIndex(0);
        Badge(open, "");
        var count = open.FindChild("Badge")!.GetInChildren<Label>()!;
        var button = Node("OpenLootboxHolder");
        button.With(open);
        open.RectOf().Stretch();
        open.Get<Row>()!.FitWidth = false;
        open.Add(new Game.Menus.UIScaleWave { _speed = 4, _amount = 0.04f });

        view.With(progress, button);
        root.With(view);
        var manager = root.Add(
            new DronesLootboxProgressManager
            {
                droneOrder =
                [
                    .. Order.Select(type => new DroneLootboxConfig
                    {
                        droneConfig = DataAssets.All<DroneConfig>().FirstOrDefault(drone => drone.DroneType == type),
                    }),
                ],
                progressBarImage = fill,
                progressBarObject = progress,
                openButtonHolder = button,
                unclaimedChestsText = count,
                Interface = view,
            }
        );
        open.Get<Button>()!.Clicked += manager.OnOpenButtonPressed;
        root.Add(
            new HangarLayout
            {
                Places =
                [
                    // Wide: on the right above the video rewards; tall: on the right under them.
                    Place(progress, (1, 0), (440, 124), (-40, 700), (1, 1), (380, 116), (-40, -466)),
                    Place(button, (1, 0), (440, 120), (-40, 560), (1, 1), (380, 110), (-40, -336)),
                ],
            }
        );
        return root;
    }
}
