/*
 * Builds the whole garage card for one weapon slot in a single pass and returns the
 * RWCWeaponSlotMenu that drives it. Build first makes the separate nodes, then joins them under
 * the card, hangs the marker and its line on the canvas, and last adds the menu with references to
 * the parts it works on. The buttons are made before that menu exists, so their handlers reach it
 * through a shared local variable that is filled in at the end. Fixed and Overlay are small
 * helpers that size the buttons and make the covering sheet.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// A slot's card under the aircraft: its title and default sign, the weapon's picture, name and clip, the clip
/// upgrade of a fixed slot, the button that opens the weapons, or the price of a locked slot; a marker on the pylon
/// joined to the card by a line. On the first level a blocker says that the weapons come after the first mission.
/// </summary>
public static class GarageSlotCard
{
    private const float Width = 330;
    /// <summary>
    /// The card's width less its left and right padding of 18 each: 330 - 36 = 294. Change it
    /// together with the padding in Build, or the rows no longer fit between the edges.
    /// </summary>
    private const float Inner = Width - 36;

    private static readonly PanelPicture Face = new(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 22)
    {
        TopLight = Color.White.WithAlpha(0.06f),
    };

    /// <summary>
    /// Top and bottom share one colour, so the well looks flat against the shaded card.
    /// </summary>
    private static readonly PanelPicture Well = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 10);

    public static RWCWeaponSlotMenu Build(Transform parent, Transform canvas)
    {
        // The height of 0 is only a start: the column below has FitHeight, so the card grows with
        // the rows it holds.
        var card = Node("SlotCard", Width, 0);
        card.Add(new Image { Picture = Face });
        card.Add(
            new Column
            {
                Padding = new Padding(18, 18, 18, 20),
                Spacing = 10,
                Align = Align.Center,
                FitHeight = true,
            }
        );

        var title = Text("SLOT", TypeSize.Small, Palette.Amber, bold: true, align: HorizontalAlign.Start);
        title.Get<Label>()!.Wrap = false;
        // Leaves 160 of the header's 294 for the default sign, so the title gets 134. It does not
        // wrap, which keeps the header to one line.
        title.RectOf().SizeDelta = new Vector2(Inner - 160, 44);
        var defaultSign = Node("DefaultSign", 0, 44);
        var signFace = defaultSign.Add(
            new Image
            {
                Picture = new PanelPicture(
                    Palette.Text.WithAlpha(0.16f),
                    Palette.Text.WithAlpha(0.1f),
                    Palette.TextDim,
                    Chamfer: 6
                ),
                HitTarget = false,
            }
        );
        // The sign starts with no width and takes it from its word plus 12 of padding on each
        // side, so a longer text widens the plate.
        defaultSign.Add(
            new Row
            {
                Padding = Padding.Symmetric(12, 0),
                FitWidth = true,
                Justify = Align.Center,
            }
        );
        defaultSign.With(Text("DEFAULT", TypeSize.Small, Palette.Text, bold: true));
        var header = Row(title, defaultSign);
        header.RectOf().SizeDelta = new Vector2(Inner, 48);

        var well = Node("ClipInfo", Inner, 120);
        well.Add(new Image { Picture = Well, HitTarget = false });
        well.Add(
            new Column
            {
                Padding = new Padding(10, 6, 10, 6),
                Spacing = 0,
                Align = Align.Center,
            }
        );
        // The well is 120 high with 6 of padding above and below, which leaves 108: 70 go to the
        // picture and 38 to the clip text under it. A taller picture needs a taller well.
        var picture = Node("WeaponImage", Inner - 40, 70);
        var image = picture.Add(new Image { Picture = new IconPicture("weapon-missile"), HitTarget = false });
        var clip = Text("", TypeSize.Small, Palette.Text, bold: true);
        clip.Name = "Clip";
        well.With(picture, clip);

        var weapon = Text("", TypeSize.Body, Palette.Text, bold: true);
        weapon.Name = "WeaponName";
        weapon.RectOf().SizeDelta = new Vector2(Inner, 100);
        var empty = Text("No weapon on this pylon", TypeSize.Small, Palette.TextFaint);
        empty.Name = "EmptySlot";

        // The clip upgrade of a slot whose weapon is fixed: the clip now and after the step, and its price.
        var now = Text("", TypeSize.Body, Palette.Text, bold: true);
        var next = Text("", TypeSize.Body, Palette.Green, bold: true);
        var amounts = Row(now, Text("→", TypeSize.Body, Palette.TextDim, bold: true), next);
        amounts.Name = "AmmoInfo";
        amounts.Get<Row>()!.Spacing = 14;
        amounts.Get<Row>()!.FitWidth = true;
        // Width 0 works only because FitWidth is on: the row is as wide as its two amounts and the
        // arrow, and the card's column centres it.
        amounts.RectOf().SizeDelta = new Vector2(0, 52);
        // Declared empty here because the handlers below capture the variable and not its value.
        // They see the menu once it is assigned near the end; until then the null check makes a
        // press do nothing.
        RWCWeaponSlotMenu? menu = null;
        var upgrade = Fixed(PriceButton(0, "coin", () => menu?.IncreaseClipAmount(), name: "UpgradeSlotClip"), 96);
        // The twin shown for too little money: same size and price face, but it has an empty
        // handler and is not interactable, so it cannot buy anything. The menu gets both twins,
        // each with its own price label.
        var upgradeShort = Fixed(PriceButton(0, "coin", () => { }, name: "UpgradeSlotClipShort"), 96, usable: false);
        var maxText = Text("", TypeSize.Body, Palette.Green, bold: true);
        var max = Column(Text("FULL CLIP", TypeSize.Small, Palette.Green, bold: true), maxText);
        max.Name = "MaxAmmo";
        max.RectOf().SizeDelta = new Vector2(Inner, 0);

        var open = Fixed(Button("Change", () => menu?.OpenSlotWeaponsList(), name: "OpenSlot"), 96);

        var lockedName = Text("", TypeSize.Small, Palette.TextDim);
        var buy = Fixed(PriceButton(0, "coin", () => menu?.PurchaseSlot(), name: "BuySlot"), 96);
        var buyShort = Fixed(PriceButton(0, "coin", () => { }, name: "BuySlotShort"), 96, usable: false);
        // The name and both buy buttons share this parent, so switching the blocker off hides the
        // three together.
        var blocker = Column(lockedName, buy, buyShort);
        blocker.Name = "PurchaseBlocker";
        blocker.Get<Column>()!.Spacing = 8;
        blocker.RectOf().SizeDelta = new Vector2(Inner, 0);

        var levelBlock = Overlay("FirstLevelBlocker", Palette.Backdrop.WithAlpha(0.82f));
        var padlock = Node("Lock", 64, 64);
        padlock.Add(
            new Image
            {
                Picture = new IconPicture("lock"),
                Color = Palette.TextDim,
                HitTarget = false,
            }
        );
        levelBlock.Add(
            new Column
            {
                Spacing = 10,
                Align = Align.Center,
                Justify = Align.Center,
            }
        );
        levelBlock.With(padlock, Text("After mission 1", TypeSize.Small, Palette.Text, bold: true));

        // A badge on the card's upper corner, over the card's own edge, so that it never leaves the window.
        var hint = Node("FirstTimeIdentifier", 0, 56);
        hint.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 56), new Vector2(14, 28));
        // With the pivot on its right side, the badge keeps its right edge in place and grows to
        // the left as FitWidth widens it for its text.
        hint.RectOf().Pivot = new Vector2(1, 0.5f);
        // Without this the card's column would place the badge as one more row and push the card
        // taller.
        hint.RectOf().IgnoreLayout = true;
        hint.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Amber, Palette.AmberDeep, Palette.AmberLight, Chamfer: 8),
                HitTarget = false,
            }
        );
        hint.Add(
            new Row
            {
                Padding = Padding.Symmetric(16, 0),
                FitWidth = true,
                Justify = Align.Center,
            }
        );
        hint.With(Text("NEW", TypeSize.Small, Palette.PanelDark, bold: true));
        hint.Add(new GarageHintPulse());

        var start = Node("LineStart", 10, 10);
        // Sits at the middle of the card's top edge, outside the column's layout, and serves the
        // menu as the point where the connecting line starts.
        start.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(10, 10), Vector2.Zero);
        start.RectOf().IgnoreLayout = true;
        // The order matters twice: the column stacks the rows in it, and later nodes lie over
        // earlier ones. The first-level sheet must therefore come after the buttons it covers, and
        // the badge after the sheet.
        card.With(
            header,
            well,
            weapon,
            empty,
            amounts,
            upgrade,
            upgradeShort,
            max,
            open,
            blocker,
            start,
            levelBlock,
            hint
        );
        card.Transform.SetParent(parent, keepWorldPosition: false);

        var pointer = Node("SlotPointer", 40, 40);
        var pointerImage = pointer.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        var ring = Node("Ring", 64, 64);
        // A child of the pointer, so it moves and hides with it. At 64 against the pointer's 40 it
        // stands 12 beyond the disc on each side.
        ring.RectOf().Pin(new Vector2(0.5f), new Vector2(64, 64));
        ring.Add(
            new Image
            {
                Picture = new RingPicture(5),
                Color = Palette.Amber.WithAlpha(0.6f),
                HitTarget = false,
            }
        );
        pointer.With(ring);
        var line = Node("SlotLine", 4, 10);
        var lineImage = line.Add(new Image { Color = Palette.Amber.WithAlpha(0.8f), HitTarget = false });
        line.RectOf().Pin(new Vector2(0, 0), new Vector2(4, 10), Vector2.Zero);
        // The pivot at the middle of the lower end makes a change of length or angle work from
        // that end, which stays where it is put.
        line.RectOf().Pivot = new Vector2(0.5f, 0);
        pointer.RectOf().Pin(new Vector2(0, 0), new Vector2(40, 40), Vector2.Zero);
        // Line and pointer go under the canvas and not the card, so the card's column does not lay
        // them out. The line goes first, so that the pointer's disc covers its end.
        line.Transform.SetParent(canvas, keepWorldPosition: false);
        pointer.Transform.SetParent(canvas, keepWorldPosition: false);
        var follower = pointer.Add(new WorldFollower { Target = canvas });
        card.Add(new WorldFollowerHolder { Follower = follower });
        // These two are not the card's children and would outlive it on the canvas, so they are
        // listed here to go with it.
        card.Add(new DestroyWith { Others = [pointer, line] });
        // Each reference is set before Add attaches the component, so the menu has its parts from
        // the moment it joins the card. The assignment also brings the button handlers above to
        // life.
        menu = card.Add(
            new RWCWeaponSlotMenu
            {
                defaultSignImage = signFace,
                weaponAmountAndNameText = weapon.Get<Label>()!,
                emptySlotImage = empty,
                slotPointer = pointer.RectOf(),
                connectionLineStartPoint = start.RectOf(),
                slotPointerImage = pointerImage,
                slotNameText = title.Get<Label>()!,
                _dynamicSlotNameText = title.Add(new DynamicLangText { Label = title.Get<Label>()! }),
                connectionLine = lineImage,
                firstLevelBlocker = levelBlock,
                firstTimeIdentifier = hint,
                currentWeaponAmountText = now.Get<Label>()!,
                nextWeaponAmountText = next.Get<Label>()!,
                upgradeCostText = upgrade.GetInChildren<Label>()!,
                notEnoughMoneyUpgradeCostText = upgradeShort.GetInChildren<Label>(),
                notEnoughMoneyClipAmountButton = upgradeShort,
                ammoInfoHolder = amounts,
                upgradeHolder = upgrade,
                maxAmmoHolder = max,
                currentAmmoInMaxHolderText = maxText.Get<Label>()!,
                purchaseBlocker = blocker,
                activeUnlockButton = buy,
                inactiveUnlockButton = buyShort,
                openSlotPrice = buy.GetInChildren<Label>()!,
                inactiveOpenSlotPrice = buyShort.GetInChildren<Label>(),
                lockedWeaponNameText = lockedName.Get<Label>()!,
                infoHolderV2 = well,
                currentClipAmountTextV2 = clip.Get<Label>()!,
                currentClipImage = image,
                openListButton = open,
            }
        );
        // These six start hidden, while the empty text, the open button and the purchase blocker
        // stay on until the menu decides. Hiding comes after the label lookups above, which do not
        // ask for inactive nodes.
        foreach (var hidden in new[] { amounts, upgrade, upgradeShort, max, levelBlock, hint })
            hidden.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Turns off the button's fitting to its text, since otherwise the size set here would not
    /// hold, and gives it the card's full inner width. The button must carry a Row, and a
    /// Selectable when it is not usable. The same node comes back, so calls can be nested.
    /// </summary>
    private static SceneObject Fixed(SceneObject button, float height, bool usable = true)
    {
        button.Get<Row>()!.FitWidth = false;
        button.RectOf().SizeDelta = new Vector2(Inner, height);
        if (!usable)
            button.Get<Selectable>()!.Interactable = false;
        return button;
    }

    /// <summary>
    /// A sheet stretched over its parent and left out of the layout; its corners are cut by 22,
    /// like the card's face, so that it does not stick out at them.
    /// </summary>
    private static SceneObject Overlay(string name, Color color)
    {
        var overlay = Node(name);
        overlay.RectOf().Stretch();
        overlay.RectOf().IgnoreLayout = true;
        // It takes the pointer, so that nothing under it can be pressed on the first level.
        overlay.Add(new Image { Picture = new PanelPicture(color, color, Palette.Edge, Chamfer: 22) });
        return overlay;
    }
}
