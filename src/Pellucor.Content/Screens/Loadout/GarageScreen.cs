using Pellucor.Content.Scenes.Showcase;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// The garage over the hangar's 3D view: a card for each weapon slot of the aircraft, SLOT 1 to the left, each with a
/// line to its pylon; a slot's card opens its weapons in a list that runs sideways under the aircraft, the chosen one
/// centred and lit, while the camera flies to the pylon. Weapons are previewed on the wing, bought, equipped and given
/// larger clips there.
/// </summary>
public static class GarageScreen
{
    private const float ItemWidth = 500;
    private const float ItemHeight = 724;
    private const float ItemGap = 24;
    private const float ItemInner = ItemWidth - 48;

    /// <summary>Three lines of the smallest type.</summary>
    private const float DescriptionHeight = 140;

    /// <summary>Above the bottom bar, where the cards and the list stand.</summary>
    private const float Floor = 290;

    private static readonly PanelPicture ItemFace = new(
        Palette.PanelRaised,
        Palette.PanelDark,
        Palette.Edge,
        Chamfer: 22
    )
    {
        TopLight = Color.White.WithAlpha(0.08f),
    };

    private static readonly PanelPicture LitFrame = new(
        Color.Clear,
        Color.Clear,
        Palette.Amber,
        Chamfer: 22,
        EdgeWidth: 6
    );

    private static readonly PanelPicture Well = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 10);

    private static readonly PanelPicture Chip = new(Palette.Well, Palette.Well, Color.Clear, Chamfer: 6)
    {
        CutCorners = 0b1111,
    };

    /// <summary>Builds the garage, shut, and returns the action that opens it.</summary>
    public static Action Build(Scene scene, HangarShowcase showcase)
    {
        showcase.Shown += GarageSlots.OnShown;
        var framing = scene.AllObjects().Select(o => o.Get<HangarFraming>()).OfType<HangarFraming>().First();
        AddCamera(framing);
        // With the stage, not the canvas, so that a list shut by closing the garage still restores the model.
        framing.Owner.Add(new RWCWeaponHighlight());

        var slots = Node("RWCWeaponsSlotsHolder");
        // Above the bottom bar; the cards grow to what they hold, and the row to the tallest of them.
        slots.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 250), new Vector2(0, Floor + 10));
        slots.RectOf().Pivot = new Vector2(0.5f, 0);
        slots.Add(
            new Row
            {
                Spacing = 24,
                Justify = Align.Center,
                Align = Align.End,
                FitWidth = true,
                FitHeight = true,
            }
        );

        var canvas = Canvas.Create("GarageCanvas", sortOrder: 20);
        var (list, content, _) = WeaponList(canvas);

        var title = Heading("Garage");
        title.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(700, 0), new Vector2(0, -150));
        title.RectOf().Pivot = new Vector2(0.5f, 1);
        var slotTitle = Heading("Slot");
        slotTitle.Name = "OpenedSlotTitle";
        slotTitle.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(700, 0), new Vector2(0, -150));
        slotTitle.RectOf().Pivot = new Vector2(0.5f, 1);
        var slotLabel = slotTitle.GetInChildren<Label>()!;
        // The headings stand over the sky: a shadow keeps them legible on a bright cloud.
        slotLabel.Shadow = Palette.Shadow;
        title.GetInChildren<Label>()!.Shadow = Palette.Shadow;
        var back = Button("Back", () => Show(canvas, false), name: "CloseGarage", key: Key.Escape);
        // Below the menu's settings button, which keeps the corner.
        back.RectOf().Pin(new Vector2(0, 1), new Vector2(260, ButtonHeight), new Vector2(40, -200));
        back.RectOf().Pivot = new Vector2(0, 1);
        RWCCloseOpenedWeaponsList? closer = null;
        var close = Button("Done", () => closer?.CloseOpenedWeaponsList(), name: "CloseWeaponsList");
        closer = close.Add(new RWCCloseOpenedWeaponsList());
        // Across from the back button, clear of the aircraft that the camera frames in the middle.
        close.RectOf().Pin(new Vector2(1, 1), new Vector2(260, ButtonHeight), new Vector2(-40, -200));
        close.RectOf().Pivot = new Vector2(1, 1);
        close.SetActive(false);
        canvas.With(title, slotTitle, back, slots, list, close);

        canvas.Add(
            new RWCMenuManager
            {
                SlotMenuTemplate = parent => GarageSlotCard.Build(parent, canvas.Transform),
                WeaponItemTemplate = WeaponItem,
                WeaponSlotsParent = slots.Transform,
                WeaponListParent = content.Transform,
            }
        );
        canvas.Add(
            new RWCOpenedSlotInfo
            {
                slotName = slotLabel,
                _dynamicSlotName = slotLabel.Owner.Add(new DynamicLangText { Label = slotLabel }),
                slotNameHolder = slotTitle,
                replacedTitle = title,
            }
        );
        canvas.Add(
            new GarageListToggle
            {
                Slots = slots,
                Close = close,
                List = list,
                Open = open => Show(canvas, open),
            }
        );
        canvas.SetActive(false);
        scene.Add(canvas);
        return () => Show(canvas, true);
    }

    /// <summary>The camera with its three idle sways, a short, a long and the boosters' default one.</summary>
    private static void AddCamera(HangarFraming framing)
    {
        SceneObject Sway(string name, Vector3 amplitude, float seconds)
        {
            var sway = new SceneObject(name);
            sway.Transform.SetParent(framing.Transform, keepWorldPosition: false);
            sway.Add(new CameraSway { Amplitude = amplitude, Seconds = seconds });
            return sway;
        }
        var standard = Sway("TargetMoveDefaultAmplitude", new Vector3(0.008f, 0.005f, 0), 7);
        var narrow = Sway("TargetMoveShortAmplitude", new Vector3(0.006f, 0.004f, 0), 6);
        var wide = Sway("TargetMoveLongAmplitude", new Vector3(0.014f, 0.008f, 0.004f), 8);
        var feedbacks = framing.Owner.Add(
            new PlaneMovementFeedbacks { MainMenuFeedback = narrow, BoostersMenuFeedback = standard }
        );
        framing.Owner.Add(
            new RWCCameraController
            {
                Lens = framing.Lens,
                Framing = framing,
                targetMoveDefaultAmplitude = standard,
                targetMoveShortAmplitude = narrow,
                targetMoveLongAmplitude = wide,
                planeMovementFeedbacks = feedbacks,
            }
        );
    }

    /// <summary>Opens or shuts the garage; the hangar's own panel steps aside meanwhile.</summary>
    private static void Show(SceneObject canvas, bool open)
    {
        if (!open && RWCMenuManager.Instance?.currentOpenedSlot is not null)
            UIEvents.OnWeaponsListClosed?.Invoke();
        foreach (var hangar in SceneManager.FindAll<UpgradePanelScreen>(includeInactive: true))
            hangar.Owner.SetActive(!open);
        canvas.SetActive(open);
    }

    /// <summary>The sideways list: a clipped viewport over the bottom of the view, its content a row of entries.</summary>
    private static (SceneObject List, SceneObject Content, RWCWeaponsConfigsScrollController Scroll) WeaponList(
        SceneObject canvas
    )
    {
        var list = Node("RWCWeaponsList");
        list.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(ItemWidth, ItemHeight + 40), new Vector2(0, Floor));
        list.RectOf().Pivot = new Vector2(0.5f, 0);
        // A faint band behind the entries once one is chosen, so that the list reads as one shelf.
        var band = list.Add(
            new Image
            {
                Picture = new PanelPicture(
                    Palette.PanelDark.WithAlpha(0.55f),
                    Palette.PanelDark.WithAlpha(0.75f),
                    Palette.Edge.WithAlpha(0.5f),
                    Chamfer: 26
                ),
            }
        );
        list.Add(new Mask());
        var content = Node("RWCWeaponsListHolder", 0, ItemHeight + 40);
        content.Add(
            new Row
            {
                Spacing = ItemGap,
                Padding = new Padding(0, 20, 0, 20),
                Align = Align.Center,
            }
        );
        list.With(content);
        var view = list.Add(
            new ScrollView
            {
                Viewport = list.RectOf(),
                Content = content.RectOf(),
                Horizontal = true,
                Vertical = false,
            }
        );
        // On the canvas, not on the list that it sizes, so that it hears the list open while the list is still shut.
        var scroll = canvas.Add(
            new RWCWeaponsConfigsScrollController
            {
                scrollRect = view,
                contentRect = content.RectOf(),
                viewportImage = band,
            }
        );
        scroll.spacing = ItemGap;
        scroll.itemWidth = ItemWidth;
        scroll.immediatelyScrollDuration = 0.45f;
        return (list, content, scroll);
    }

    /// <summary>A button of a fixed width whose caption does not stretch it; greyed and deaf when not usable.</summary>
    private static SceneObject Fixed(SceneObject button, float width, float height, bool usable = true)
    {
        button.Get<Row>()!.FitWidth = false;
        button.RectOf().SizeDelta = new Vector2(width, height);
        if (!usable)
            button.Get<Selectable>()!.Interactable = false;
        return button;
    }

    private static SceneObject Stat(string caption, out Label value, float width)
    {
        var stat = Node(caption + "Stat", width, 100);
        stat.Add(new Image { Picture = Chip, HitTarget = false });
        stat.Add(
            new Column
            {
                Padding = new Padding(6, 6, 6, 6),
                Spacing = 0,
                Align = Align.Center,
            }
        );
        var number = Text("", TypeSize.Body, Palette.Text, bold: true);
        number.Name = caption;
        value = number.Get<Label>()!;
        value.Wrap = false;
        stat.With(Text(caption, TypeSize.Small, Palette.TextFaint, bold: true), number);
        return stat;
    }

    /// <summary>
    /// One weapon of the open slot's list: its picture, name, type, clip, power and shot price; at its foot the buy
    /// button, the clip upgrade or the full-clip sign. The equipped one wears an amber frame.
    /// </summary>
    private static RWCWeaponItem WeaponItem(Transform parent)
    {
        var item = Node("WeaponItem", ItemWidth, ItemHeight);
        var face = item.Add(new Image { Picture = ItemFace });
        item.Add(
            new Column
            {
                Padding = new Padding(24, 20, 24, 22),
                Spacing = 10,
                Align = Align.Stretch,
            }
        );

        var well = Node("PictureWell", ItemInner, 180);
        well.Add(new Image { Picture = Well, HitTarget = false });
        var picture = Node("WeaponImage", ItemInner - 40, 150);
        picture.RectOf().Pin(new Vector2(0.5f), new Vector2(ItemInner - 40, 150));
        var image = picture.Add(new Image { Picture = new IconPicture("weapon-missile"), HitTarget = false });
        var blocker = Node("PurchaseBlocker");
        blocker.RectOf().Stretch();
        blocker.RectOf().IgnoreLayout = true;
        blocker.Add(new Image { Color = Palette.Backdrop.WithAlpha(0.35f), HitTarget = false });
        var padlock = Node("Lock", 56, 56);
        padlock.RectOf().Pin(new Vector2(0, 1), new Vector2(56, 56), new Vector2(16, -14));
        padlock.RectOf().Pivot = new Vector2(0, 1);
        padlock.Add(
            new Image
            {
                Picture = new IconPicture("lock"),
                Color = Palette.TextDim,
                HitTarget = false,
            }
        );
        blocker.With(padlock);
        var equipped = Sign("Equipped", "EQUIPPED", Palette.Green);
        var preview = Sign("Preview", "PREVIEW", Palette.Amber);
        well.With(picture, blocker, equipped, preview);

        var name = Text("", TypeSize.Subheading, Palette.Text, bold: true, align: HorizontalAlign.Start);
        name.Get<Label>()!.Wrap = false;
        name.RectOf().SizeDelta = new Vector2(0, 56);
        var type = Text("", TypeSize.Small, Palette.TextDim, align: HorizontalAlign.Start);
        // The description keeps the room of its longest, three lines, so that the stats stand level across the list.
        var typeBox = Node("TypeBox", ItemInner, DescriptionHeight);
        type.RectOf().Stretch();
        type.Get<Label>()!.VerticalAlign = VerticalAlign.Top;
        typeBox.With(type);

        var statWidth = (ItemInner - 2 * 12) / 3;
        var stats = Row(
            Stat("CLIP", out var clip, statWidth),
            Stat("POWER", out var power, statWidth),
            Stat("SHOT", out var shot, statWidth)
        );
        stats.Name = "Stats";
        stats.Get<Row>()!.Spacing = 12;
        stats.RectOf().SizeDelta = new Vector2(0, 100);
        var shotHolder = stats.Children.Last();

        RWCWeaponItem? entry = null;
        var buy = Fixed(PriceButton(0, "coin", () => entry?.PurchaseWeapon(), name: "BuyWeapon"), ItemInner, 104);
        var buyShort = Fixed(PriceButton(0, "coin", () => { }, name: "BuyWeaponShort"), ItemInner, 104, usable: false);
        var addAmmo = Text("", TypeSize.Small, Palette.Green, bold: true);
        var upgradeButton = Fixed(
            PriceButton(0, "coin", () => entry?.IncreaseClipAmount(), name: "UpgradeClip"),
            ItemInner,
            104
        );
        var upgrade = Column(addAmmo, upgradeButton);
        upgrade.Name = "UpgradeGroup";
        upgrade.Get<Column>()!.Spacing = 4;
        var shortAmmo = Text("", TypeSize.Small, Palette.TextFaint, bold: true);
        var upgradeShort = Column(
            shortAmmo,
            Fixed(PriceButton(0, "coin", () => { }, name: "UpgradeClipShort"), ItemInner, 104, usable: false)
        );
        upgradeShort.Get<Column>()!.Spacing = 4;
        var priceHolder = Column(upgrade, upgradeShort);
        priceHolder.Name = "UpgradePriceHolder";
        var full = Text("FULL CLIP", TypeSize.Body, Palette.Green, bold: true);
        full.Name = "FullClip";
        full.RectOf().SizeDelta = new Vector2(0, 104);
        var foot = Column(buy, buyShort, priceHolder, full);
        foot.Name = "Foot";
        foot.Get<Column>()!.Justify = Align.End;
        foot.RectOf().FlexHeight = 1;

        var lit = Node("LitFrame");
        lit.RectOf().Stretch(-4, -4, -4, -4);
        lit.RectOf().IgnoreLayout = true;
        lit.Add(new Image { Picture = LitFrame, HitTarget = false });
        item.With(well, name, typeBox, stats, foot, lit);
        item.Transform.SetParent(parent, keepWorldPosition: false);
        var tap = item.Add(
            new ThemedButton
            {
                Face = face,
                Style = ButtonStyle.Plain,
                Texts = [],
            }
        );
        tap.Clicked += () => entry?.AssignThisConfigToSlot();
        var equippedSign = equipped;
        entry = item.Add(
            new RWCWeaponItem
            {
                mainBackground = face,
                weaponNameText = name.Get<Label>()!,
                weaponClipAmountText = clip,
                weaponPowerText = power,
                weaponTypeText = type.Get<Label>()!,
                _dynamicWeaponTypeText = type.Add(new DynamicLangText { Label = type.Get<Label>()! }),
                weaponImage = image,
                assignedWeaponSign = equippedSign,
                assignedTempWeaponSign = preview,
                shotPriceHolder = shotHolder,
                shotPriceText = shot,
                maxClipAmountReached = full,
                upgradeClipAmountButton = upgrade,
                notEnoughMoneyClipAmountButton = upgradeShort,
                upgradePriceHolder = priceHolder,
                upgradeClipAmountPriceText = upgradeButton.GetInChildren<Label>()!,
                notEnoughMoneyClipAmountPriceText = upgradeShort.Children.Last().GetInChildren<Label>(),
                activeAddAmmoCounterText = addAmmo.Get<Label>()!,
                inactiveAddAmmoCounterText = shortAmmo.Get<Label>()!,
                purchaseBlocker = blocker,
                buyButton = buy,
                notEnoughMoneyButton = buyShort,
                purchasePriceText = buy.GetInChildren<Label>()!,
                notEnoughMoneyPriceText = buyShort.GetInChildren<Label>(),
            }
        );
        entry.iconDefaultScale = 1;
        // The frame lights with the equipped sign.
        item.Add(new ShowWith { Source = equipped, Target = lit });
        preview.SetActive(false);
        return entry;
    }

    /// <summary>A small badge over the picture's upper right corner.</summary>
    private static SceneObject Sign(string name, string text, Color color)
    {
        var sign = Node(name, 0, 52);
        sign.RectOf().Pin(new Vector2(1, 1), new Vector2(0, 52), new Vector2(-10, -10));
        sign.RectOf().Pivot = new Vector2(1, 1);
        sign.RectOf().IgnoreLayout = true;
        sign.Add(
            new Image
            {
                Picture = new PanelPicture(color.WithAlpha(0.22f), color.WithAlpha(0.16f), color, Chamfer: 8),
                HitTarget = false,
            }
        );
        sign.Add(
            new Row
            {
                Padding = Padding.Symmetric(14, 0),
                FitWidth = true,
                Justify = Align.Center,
            }
        );
        sign.With(Text(text, TypeSize.Small, color, bold: true));
        return sign;
    }
}
