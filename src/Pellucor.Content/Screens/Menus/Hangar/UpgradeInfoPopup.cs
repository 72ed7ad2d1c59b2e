/*
 * Builds the stat popup as a tree of nodes and puts it on a canvas of its own. Add makes the
 * canvas and hangs the result of Build on it. Build makes the visible parts first and then hands
 * them to one IncrementalPopup component, which the two buttons call. The labels for title,
 * description, level and price start empty, since no level or price is read here. The chips, level
 * line, level bar and flash come from UpgradeRows, so a change to one of those shows in the popup
 * as well as in the rows.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// The popup of one stat of the aircraft on display, opened by a row's "i": the stat's icon large, its name and what it
/// does, its level, and the same price, video, maximum or lock as the row on a big upgrade button; Esc closes it.
/// </summary>
public static class UpgradeInfoPopup
{
    /// <summary>
    /// Ranks this canvas against the scene's other canvases, so changing it can move the popup over
    /// or under another screen.
    /// </summary>
    public const int SortOrder = 36;

    private static readonly PanelPicture IconWell = new(
        Color.Hex("#3A4954"),
        Palette.PanelDark,
        Palette.EdgeBright,
        Chamfer: 22,
        EdgeWidth: 2
    );

    public static void Add(Scene scene, KXEvents events)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = scene.Add(Canvas.Create("UpgradeInfoCanvas", SortOrder));
        canvas.Add(new UIPanel { PanelType = PanelTypes.IncrementalPopup });
        canvas.With(Build(events));
    }

    /// <summary>
    /// Returns the holder node, with the component on it and the page as its child. The caller has
    /// to give it a parent, as Add does with its canvas.
    /// </summary>
    public static SceneObject Build(KXEvents events)
    {
        // The button handlers are made before the component exists, so they capture this variable
        // and read it at the click. It is assigned once, near the end; until then "?." turns a
        // click into nothing.
        IncrementalPopup? logic = null;
        var picture = Node("StatIcon", 200, 200);
        picture.Add(new Image { Picture = IconWell, HitTarget = false });
        var icon = Node("Icon");
        // The inset of 28 on each side leaves the icon 144 of the well's 200 units.
        icon.RectOf().Stretch(28, 28, 28, 28);
        var iconImage = icon.Add(new Image { Picture = new IconPicture("stat-power"), HitTarget = false });
        picture.With(icon);

        var title = Text("", TypeSize.Title, Palette.Text, bold: true);
        title.Name = "StatTitle";
        title.Get<Label>()!.Uppercase = true;
        var description = Text("", TypeSize.Body, Palette.TextDim);
        description.Name = "StatDescription";

        var current = Line("Level", "", TypeSize.Subheading, Palette.TextDim, bold: true);
        var next = Line("Next", "", TypeSize.Subheading, Palette.Green, bold: true);
        var unlimited = UpgradeRows.LevelLine("LevelUnlimited", current, next);
        // LevelLine packs its row to the start for the cards, so the centring has to come after
        // that call.
        unlimited.Get<Row>()!.Justify = Align.Center;
        var capped = Line("LevelMax", "", TypeSize.Subheading, Palette.TextDim, bold: true);
        var cappedLine = Row(Line("Lv", "LV", TypeSize.Subheading, Palette.TextFaint, bold: true), capped);
        cappedLine.Name = "LevelMaxLevel";
        cappedLine.Get<Row>()!.Spacing = 10;
        var (bar, fillBar) = UpgradeRows.LevelBar(26);

        var (price, priceText) = UpgradeRows.PriceChip();
        var video = UpgradeRows.VideoChip();
        var max = UpgradeRows.TextChip("Maximum", "MAX", Palette.Green);
        var locked = UpgradeRows.LockedChip();
        // This slot is 210 by 80, not the 172 by 104 of UpgradeRows.Actions, so the chips are
        // placed by a loop here. Each is stretched over the whole slot, so two active chips would
        // lie on top of each other.
        var actions = Node("Action", 210, 80);
        foreach (var chip in new[] { price, video, max, locked })
        {
            chip.RectOf().Stretch();
            actions.With(chip);
        }
        var upgrade = MainButton("Upgrade", () => logic?.OnBuyClicked(), name: "UpgradeInPopup");
        var costWord = Line("NextLevel", "NEXT LEVEL", TypeSize.Small, Palette.TextFaint, bold: true);
        var cost = Row(costWord, actions);
        cost.Name = "Cost";
        cost.Get<Row>()!.Spacing = 24;
        cost.Get<Row>()!.Align = Align.Center;
        var close = Button("Close", () => logic?.OnCloseClicked(), name: "CloseUpgradeInfo", key: Key.Escape)
            .Localized("common_close");

        var heading = Column(title, description);
        heading.Get<Column>()!.Spacing = 14;
        heading.Get<Column>()!.Align = Align.Stretch;
        heading.RectOf().FlexWidth = 1;
        var top = Row(picture, heading);
        top.Get<Row>()!.Spacing = 36;
        top.Get<Row>()!.Align = Align.Center;
        var panel = Panel("UpgradeInfoPanel", top, unlimited, cappedLine, bar, cost, Row(close, upgrade));
        panel.Add(
            new EntryScaleOutback
            {
                PlayWhenEnabled = true,
                Delay = 0,
                Duration = 0.35f,
                StartScale = 0.6f,
            }
        );
        upgrade.Get<Image>()!.Material = SharedUIMaterial.GetButtonEffectsMaterial();
        var page = Page("UpgradeInfoPopup", panel);
        // The hangar behind the popup goes soft, so that the stat stands out.
        page.Children.First().Get<Image>()!.Material = SharedUIMaterial.GetUIBlurMaterial();
        // The backdrop gets its own fade of 0.25 seconds while the panel scales up over 0.35. Both
        // start without delay, so the backdrop settles 0.1 seconds earlier. These lines count on
        // Page putting the backdrop first among its children.
        page.Children.First().Add(new CanvasGroup());
        page.Children.First()
            .Add(
                new EntryFade
                {
                    PlayWhenEnabled = true,
                    Delay = 0,
                    Duration = 0.25f,
                }
            );

        var holder = Node("UpgradeInfo");
        holder.RectOf().Stretch();
        holder.With(page);
        // Added last because it needs the finished parts. Its initialiser also adds nodes and
        // components: Flash puts its node into the picture after the icon, so the flash covers it.
        // The component sits on the holder, outside the page it gets as Content, so switching off
        // the page leaves the component's own object active.
        logic = holder.Add(
            new IncrementalPopup
            {
                Content = page,
                _events = events,
                Title = title.Get<Label>(),
                _dynamicTitle = title.Add(new DynamicLangText { Label = title.Get<Label>()! }),
                Description = description.Get<Label>(),
                _dynamicDescription = description.Add(new DynamicLangText { Label = description.Get<Label>()! }),
                Icon = iconImage,
                PriceText = priceText,
                LockedParent = locked,
                MaximumParent = max,
                PriceParent = price,
                RVParent = video,
                LevelUnlimitedParent = unlimited,
                LevelCurrentUnlimitedText = current.Get<Label>(),
                LevelNextUnlimitedText = next.Get<Label>(),
                FillBarMaxLevel = fillBar,
                FillBarMaxLevelParent = bar,
                LevelMaxLevelParent = cappedLine,
                LevelMaxLevelText = capped.Get<Label>(),
                UpgradeFX = UpgradeRows.Flash(picture),
            }
        );
        return holder;
    }
}
