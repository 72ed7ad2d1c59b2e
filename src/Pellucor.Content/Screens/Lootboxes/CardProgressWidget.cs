using Pellucor.Content.Theme;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Lootboxes;

/// <summary>
/// The hangar's plate for a locked aircraft that cards open: the cards held against those needed on a bar, and once
/// they suffice the green button that unlocks it. It stands where the lock and its purchase would.
/// </summary>
public static class CardProgressWidget
{
    public static (SceneObject Plate, DroneLootboxUIManager Widget) Build()
    {
        var plate = PlateNode(
            "LootboxCards",
            0,
            0,
            new Column
            {
                Padding = new Padding(36, 24, 36, 26),
                Spacing = 18,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var title = Line("CardsTitle", "Aircraft cards", TypeSize.Subheading, Palette.Text, bold: true)
            .Localized("lootbox_cards_title");
        title.Get<Label>()!.Uppercase = true;
        var hint = Text("Win missions to fill crates of cards", TypeSize.Small, Palette.TextDim)
            .Localized("lootbox_cards_hint");
        hint.Name = "CardsHint";
        title.RectOf().FlexWidth = 1;
        var heading = Row(Icon("CardIcon", "drone-card", 96), title);
        heading.Get<Row>()!.Spacing = 18;

        var (bar, fill) = Bar("CardsBar", 56, Palette.Green);
        var held = Line("CurrentCards", "0", TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.End);
        var slash = Line("Slash", "/", TypeSize.Subheading, Palette.TextDim, bold: true, HorizontalAlign.Center);
        var needed = Line("RequiredCards", "0", TypeSize.Subheading, Palette.Text, bold: true);
        foreach (var text in new[] { held, slash, needed })
            text.Get<Label>()!.Shadow = Palette.Shadow;
        var numbers = Row(held, slash, needed);
        numbers.Name = "CardNumbers";
        numbers.Get<Row>()!.Spacing = 8;
        numbers.Get<Row>()!.Justify = Align.Center;
        numbers.RectOf().Stretch();
        bar.With(numbers);
        // The hint goes with the bar: once the cards suffice, the claim says it all.
        var progress = Column(hint, bar);
        progress.Name = "CardsProgress";
        progress.Get<Column>()!.Spacing = 14;
        progress.Get<Column>()!.Align = Align.Stretch;

        var claim = LootboxParts.Green(
            MainButton("Unlock aircraft", () => { }, name: "ClaimAircraft", key: Key.None).Localized("lootbox_claim")
        );
        claim.Add(new Game.Menus.UIScaleWave { _speed = 4, _amount = 0.04f });
        plate.With(heading, progress, claim);
        var widget = plate.Add(
            new DroneLootboxUIManager
            {
                progressImage = fill,
                currentCardsAmountText = held.Get<Label>()!,
                requiredCardsAmountText = needed.Get<Label>()!,
                claimButton = claim,
                progressUI = progress,
            }
        );
        claim.Get<Button>()!.Clicked += widget.OnClaimButtonClicked;
        // Out of lootbox mode the plate never shows, even before the hangar first draws the aircraft.
        plate.Add(new Game.Foundation.HideWhenDronesLootboxesDisabled());
        return (plate, widget);
    }
}
