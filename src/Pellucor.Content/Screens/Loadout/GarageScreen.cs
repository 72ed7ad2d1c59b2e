using Pellucor.Content.Scenes.Showcase;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// The garage over the hangar's 3D view: a card for each weapon slot of the aircraft, each with a line to its pylon;
/// a slot's card opens its weapon list, where weapons are previewed on the wing, bought, equipped and given larger
/// clips, while the camera flies to the pylon.
/// </summary>
public static class GarageScreen
{
    private const float CardWidth = 320;
    private const float ItemHeight = 230;

    /// <summary>Builds the garage, shut, and returns the action that opens it.</summary>
    public static Action Build(Scene scene, HangarShowcase showcase)
    {
        showcase.Shown += GarageSlots.OnShown;
        var framing = scene.AllObjects().Select(o => o.Get<HangarFraming>()).OfType<HangarFraming>().First();
        framing.Owner.Add(new RWCCameraController { Lens = framing.Lens, Framing = framing });
        // With the stage, not the canvas, so that a list shut by closing the garage still restores the model.
        framing.Owner.Add(new RWCWeaponHighlight());

        var canvas = Canvas.Create("GarageCanvas", sortOrder: 20);
        var slots = Node("RWCWeaponsSlotsHolder");
        // Above the bottom bar; the cards grow to what they hold, and the row to the tallest of them.
        slots.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(0, 250));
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

        var list = Node("RWCWeaponsListHolder");
        list.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(PanelWidth, 0), new Vector2(0, 360));
        list.RectOf().Pivot = new Vector2(0.5f, 0);
        list.Add(
            new Column
            {
                Spacing = 16,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );

        var title = Heading("Garage");
        title.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(700, 0), new Vector2(0, -150));
        title.RectOf().Pivot = new Vector2(0.5f, 1);
        var back = Button("Back", () => Show(canvas, false), name: "CloseGarage", key: Key.Escape);
        // Below the menu's settings button, which keeps the corner.
        back.RectOf().Pin(new Vector2(0, 1), new Vector2(260, ButtonHeight), new Vector2(40, -200));
        back.RectOf().Pivot = new Vector2(0, 1);
        var close = Button("Done", CloseList, name: "CloseWeaponsList");
        close.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(360, ButtonHeight), new Vector2(0, 220));
        close.RectOf().Pivot = new Vector2(0.5f, 0);
        close.SetActive(false);
        canvas.With(title, back, slots, list, close);

        canvas.Add(
            new RWCMenuManager
            {
                SlotMenuTemplate = parent => SlotCard(parent, canvas.Transform),
                WeaponItemTemplate = WeaponItem,
                WeaponSlotsParent = slots.Transform,
                WeaponListParent = list.Transform,
            }
        );
        canvas.Add(
            new GarageListToggle
            {
                Slots = slots,
                Close = close,
                Title = title,
            }
        );
        canvas.SetActive(false);
        scene.Add(canvas);
        return () => Show(canvas, true);
    }

    /// <summary>Opens or shuts the garage; the hangar's own panel steps aside meanwhile.</summary>
    private static void Show(SceneObject canvas, bool open)
    {
        foreach (var hangar in SceneManager.FindAll<UpgradePanelScreen>(includeInactive: true))
            hangar.Owner.SetActive(!open);
        canvas.SetActive(open);
    }

    private static void CloseList()
    {
        if (RWCCameraController.Instance?.isCameraMoving != true)
            UIEvents.OnWeaponsListClosed?.Invoke();
    }

    /// <summary>A slot's card: title, weapon and clip, the buy button of a locked slot, and a marker on its pylon.</summary>
    private static RWCWeaponSlotMenu SlotCard(Transform parent, Transform canvas)
    {
        var title = Text("SLOT", TypeSize.Small, Palette.Amber, bold: true);
        var weapon = Text("", TypeSize.Body, Palette.Text, bold: true);
        var clip = Text("", TypeSize.Small, Palette.TextDim);
        var empty = Text("Tap to choose a weapon", TypeSize.Small, Palette.TextFaint);
        var price = Text("", TypeSize.Small, Palette.Text, bold: true);
        var card = Node("SlotCard", CardWidth, 0);
        card.Add(new Image { Picture = new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 22) });
        card.Add(
            new Column
            {
                Padding = new Padding(20, 22, 20, 20),
                Spacing = 8,
                Align = Align.Center,
                FitHeight = true,
            }
        );
        RWCWeaponSlotMenu? menu = null;
        var open = Button("Weapons", () => menu?.OpenSlotWeaponsList(), name: "OpenSlot");
        open.RectOf().SizeDelta = new Vector2(260, 96);
        var buy = PriceButton(0, "coin", () => menu?.PurchaseSlot(), name: "BuySlot");
        buy.RectOf().SizeDelta = new Vector2(260, 96);
        var blocker = Node("PurchaseBlocker", 280, 96);
        blocker.With(buy);
        buy.RectOf().Stretch();
        card.With(title, weapon, clip, empty, open, blocker);
        card.Transform.SetParent(parent, keepWorldPosition: false);

        var pointer = Node("SlotPointer", 44, 44);
        pointer.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        var line = Node("SlotLine", 4, 10);
        line.Add(new Image { Color = Palette.Amber.WithAlpha(0.8f), HitTarget = false });
        line.RectOf().Pin(new Vector2(0, 0), new Vector2(4, 10), Vector2.Zero);
        line.RectOf().Pivot = new Vector2(0.5f, 0);
        pointer.RectOf().Pin(new Vector2(0, 0), new Vector2(44, 44), Vector2.Zero);
        line.Transform.SetParent(canvas, keepWorldPosition: false);
        pointer.Transform.SetParent(canvas, keepWorldPosition: false);
        var start = Node("LineStart", 10, 10);
        start.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(10, 10), Vector2.Zero);
        start.RectOf().IgnoreLayout = true;
        card.With(start);
        var follower = pointer.Add(new WorldFollower { Target = canvas });
        card.Add(new WorldFollowerHolder { Follower = follower });
        card.Add(new DestroyWith { Others = [pointer, line] });
        menu = card.Add(
            new RWCWeaponSlotMenu
            {
                Title = title.Get<Label>()!,
                WeaponText = weapon.Get<Label>()!,
                ClipText = clip.Get<Label>()!,
                PurchaseBlocker = blocker,
                PriceText = buy.GetInChildren<Label>()!,
                EmptySlotImage = empty,
                OpenButton = open,
                Pointer = pointer.RectOf(),
                Line = line.RectOf(),
                LineStart = start.RectOf(),
            }
        );
        return menu;
    }

    /// <summary>One weapon of the open slot's list: name, type and numbers; buy, upgrade, or the full-clip sign.</summary>
    private static RWCWeaponItem WeaponItem(Transform parent)
    {
        var item = Node("WeaponItem", 0, ItemHeight + 40);
        var face = item.Add(
            new Image { Picture = new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 18) }
        );
        item.Add(new Row { Padding = new Padding(28, 12, 20, 12), Spacing = 20 });
        var name = Text("", TypeSize.Body, Palette.Text, bold: true, align: HorizontalAlign.Start);
        var type = Text("", TypeSize.Small, Palette.TextDim, align: HorizontalAlign.Start);

        var assigned = Text("EQUIPPED", TypeSize.Small, Palette.Green, bold: true);
        assigned.Name = "Equipped";
        var preview = Text("PREVIEW", TypeSize.Small, Palette.Amber, bold: true);
        preview.Name = "Preview";
        // The signs sit with the numbers, so that the buttons keep their column.
        var numbers = Row(
            Text("", TypeSize.Small, Palette.Text),
            Text("", TypeSize.Small, Palette.Amber, bold: true),
            assigned,
            preview
        );
        numbers.Get<Row>()!.Justify = Align.Start;
        numbers.Get<Row>()!.Spacing = 20;
        var info = Column(name, numbers, type);
        info.Get<Column>()!.Spacing = 6;
        info.RectOf().FlexWidth = 1;
        RWCWeaponItem? entry = null;
        var buy = PriceButton(0, "coin", () => entry?.PurchaseWeapon(), name: "BuyWeapon");
        buy.RectOf().SizeDelta = new Vector2(250, 104);
        var upgrade = PriceButton(0, "coin", () => entry?.IncreaseClipAmount(), name: "UpgradeClip");
        upgrade.RectOf().SizeDelta = new Vector2(250, 104);
        var addAmmo = Text("", TypeSize.Small, Palette.Green, bold: true);
        var upgradeGroup = Column(addAmmo, upgrade);
        upgradeGroup.Get<Column>()!.Spacing = 2;
        upgradeGroup.RectOf().SizeDelta = new Vector2(250, 0);
        var full = Text("FULL CLIP", TypeSize.Small, Palette.Green, bold: true);
        full.Name = "FullClip";
        item.With(info, buy, upgradeGroup, full);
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
        var numberLabels = numbers.GetAllInChildren<Label>(includeInactive: true).ToList();
        entry = item.Add(
            new RWCWeaponItem
            {
                NameText = name.Get<Label>()!,
                TypeText = type.Get<Label>()!,
                ClipText = numberLabels[0],
                PowerText = numberLabels[1],
                AssignedSign = assigned,
                PreviewSign = preview,
                BuyButton = buy,
                BuyPrice = buy.GetInChildren<Label>()!,
                UpgradeButton = upgradeGroup,
                UpgradePrice = upgrade.GetInChildren<Label>()!,
                AddAmmoText = addAmmo.Get<Label>()!,
                MaxClipReached = full,
            }
        );
        preview.SetActive(false);
        return entry;
    }
}
