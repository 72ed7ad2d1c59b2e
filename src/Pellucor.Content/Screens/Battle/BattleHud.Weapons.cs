using Pellucor.Content.Theme;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

public static partial class BattleHud
{
    private static readonly Color Shade = Color.Black.WithAlpha(0.4f);

    /// <summary>The dark ground under the clip's line work.</summary>
    private static readonly Color ClipWell = Color.Hex("#0A0E12").WithAlpha(0.72f);

    private static readonly Color ClipRim = Color.Black.WithAlpha(0.85f);

    private static readonly Template FlareIconTemplate = new("FlareIcon", () =>
    {
        var icon = Node("Flare", 30, 30);
        icon.Add(new Image { Picture = new IconPicture("flare"), HitTarget = false });
        return icon;
    });

    /// <summary>One cartridge of a small clip: an outline, lit while loaded.</summary>
    private static readonly Template CartridgeTemplate = new("Cartridge", () => ClipIcon("Cartridge", 24, 56));

    /// <summary>One bar of a middle-sized clip.</summary>
    private static readonly Template RectangleTemplate = new("ClipBar", () => ClipIcon("ClipBar", 16, 42));

    /// <summary>The fixed weapons: main and secondary, each with its own fire button, one shown at a time.</summary>
    private static SceneObject FixedPanel(Rect sight)
    {
        var panel = Node("WeaponPanel");
        panel.RectOf().Stretch();
        var main = WeaponButton(1, "weapon-rocket");
        var secondary = WeaponButton(2, "weapon-gun");
        var mainFire = FireButton(WeaponSlot.MainWeapon, out var mainUi);
        var secondaryFire = FireButton(WeaponSlot.SecondaryWeapon, out var secondaryUi);
        var mainUiNode = Node("MainWeaponUI").With(mainFire.Button);
        mainUiNode.RectOf().Stretch();
        var secondaryUiNode = Node("SecondaryWeaponUI").With(secondaryFire.Button);
        secondaryUiNode.RectOf().Stretch();
        var overheat = Overheat();
        panel.With(Hud.WeaponColumn(main.Node, secondary.Node), mainUiNode, secondaryUiNode, overheat);
        NameFit(panel, sight, main.Ui, secondary.Ui);
        panel.Add(
            new DroneWeaponUI
            {
                MainWeaponButton = main.Ui,
                SecondaryWeaponButton = secondary.Ui,
                MainWeaponCounter = mainFire.Counter,
                SecondaryWeaponCounter = secondaryFire.Counter,
                MainFireButton = mainUi,
                SecondaryFireButton = secondaryUi,
                MainReloadOverlay = mainFire.Gauge.Owner,
                MainReloadGaugeParent = mainFire.Gauge.Owner,
                MainReloadGauge = mainFire.Gauge,
                SecondaryReloadOverlay = secondaryFire.Gauge.Owner,
                SecondaryReloadGaugeParent = secondaryFire.Gauge.Owner,
                SecondaryReloadGauge = secondaryFire.Gauge,
                MainFireButtonIcon = mainFire.Icon,
                SecondaryFireButtonIcon = secondaryFire.Icon,
                MainWeaponUI = mainUiNode,
                SecondaryWeaponUI = secondaryUiNode,
                OverheatIcon = overheat.Get<CanvasGroup>(),
                CrosshairWeaponUIEffects = [mainFire.Punch, secondaryFire.Punch],
            }
        );
        return panel;
    }

    /// <summary>The replaceable weapons: three weapon buttons, the selected one's fire button and its clip.</summary>
    private static SceneObject ReplaceablePanel(Rect sight)
    {
        var panel = Node("WeaponPanel");
        panel.RectOf().Stretch();
        var buttons = new[]
        {
            WeaponButton(1, "weapon-rocket"),
            WeaponButton(2, "weapon-missile"),
            WeaponButton(3, "weapon-bomb"),
        };
        var fires = new[] { WeaponSlot.First, WeaponSlot.Second, WeaponSlot.Third }
            .Select(slot => (Parts: FireButton(slot, out var ui, counter: false), Ui: ui))
            .ToArray();
        var clips = fires.Select(fire => Clip(fire.Parts.Button)).ToArray();
        var overheat = Overheat();
        panel.With(Hud.WeaponColumn(buttons.Select(button => button.Node)));
        panel.With(fires.Select(fire => fire.Parts.Button));
        panel.With(overheat);
        NameFit(panel, sight, [.. buttons.Select(button => button.Ui)]);
        panel.Add(
            new RWCWeaponControlSystem
            {
                FireButtons = [.. fires.Select(fire => fire.Ui)],
                WeaponButtons = [.. buttons.Select(button => button.Ui)],
                ReloadOverlays = [.. fires.Select(fire => (Image?)fire.Parts.Gauge)],
                SmallReloadGauges = [.. buttons.Select(button => (Image?)button.Gauge)],
                OverheatIcon = overheat,
            }
        );
        panel.Add(
            new WeaponClipController
            {
                CartridgeTemplate = CartridgeTemplate,
                RectangleTemplate = RectangleTemplate,
                Widgets = [.. clips.Select((clip, index) => clip with { FireButtonIcon = fires[index].Parts.Icon })],
                _smallClipSpacing = 10,
                _mediumClipSpacing = 6,
            }
        );
        return panel;
    }

    private sealed record FireParts(
        SceneObject Button,
        Image Icon,
        Image Gauge,
        AmmoCounter? Counter,
        PunchUIEffect Punch
    );

    /// <summary>
    /// The round fire button in the lower right, worked by Space: "Fire" under its icon while ready, a dark pie that
    /// shrinks while it reloads, and the ammunition left beside it. A replaceable weapon's clip stands in that place,
    /// so its button goes without the counter.
    /// </summary>
    private static FireParts FireButton(WeaponSlot slot, out DroneWeaponFireButtonUI ui, bool counter = true)
    {
        var button = Hud.FireButton(() => { });
        var round = button.Get<RoundHudButton>()!;
        var icon = button.Children.First(child => child.Name == "Icon");
        icon.RectOf().Pin(new Vector2(0.5f), new Vector2(96, 96), new Vector2(0, 22));
        var iconImage = icon.Get<Image>()!;
        var state = Text(DroneWeaponFireButtonUI.FireText, TypeSize.Small, Line, bold: true);
        state.Name = "FireState";
        state.RectOf().Pin(new Vector2(0.5f), new Vector2(200, 52), new Vector2(0, -50));
        state.Get<Label>()!.Uppercase = true;
        var face = Node("Face").With(icon, state);
        face.RectOf().Stretch();
        var blink = face.Add(new CanvasGroup { BlocksInput = false });

        var gauge = Node("ReloadGauge");
        gauge.RectOf().Stretch(8, 8, 8, 8);
        var gaugeImage = gauge.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Shade,
                Fill = FillMethod.Radial,
                FillReversed = true,
                HitTarget = false,
            }
        );
        gauge.SetActive(false);
        button.With(gauge, face);
        var count = counter ? AmmoCounterWidget() : null;
        if (count is not null)
        {
            // Left of the button, level with its centre, clear of the weapon keys above it.
            count.Owner.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(160, 64), new Vector2(-24, 0));
            count.Owner.RectOf().Pivot = new Vector2(1, 0.5f);
            button.With(count.Owner);
        }
        gauge.Transform.SetSiblingIndex(1);

        var gate = button.Add(new CanvasGroup());
        var punch = button.Add(
            new PunchUIEffect
            {
                Target = face.RectOf(),
                Force = new Vector2(0.12f),
                Duration = 0.3f,
            }
        );
        var fireUi = button.Add(
            new DroneWeaponFireButtonUI
            {
                Slot = slot,
                FireButtonCanvasGroup = blink,
                FireButtonText = state.Get<Label>(),
                ButtonIcon = iconImage,
                // The full look keeps the weapon's own icon; the simplified one shows a plain sight.
                ReadyFireButtonIconSimplified = new IconPicture("crosshair"),
                ReloadingFireButtonIconSimplified = new IconPicture("crosshair"),
                InteractableCanvas = gate,
                FireEffect = punch,
                AmmoCounter = count,
            }
        );
        // The press fires, as a trigger does, and a held gun keeps firing; the weapon decides whether it may.
        button.Add(new DroneWeaponButton { Button = round, FireButtonUI = fireUi });
        ui = fireUi;
        return new FireParts(button, iconImage, gaugeImage, count, punch);
    }

    /// <summary>"x12" with a ready, a spent and a cooling look.</summary>
    private static AmmoCounter AmmoCounterWidget()
    {
        var node = Node("AmmoCounter", 160, 64);
        var text = Text("x0", TypeSize.Body, Line, bold: true, align: HorizontalAlign.End);
        text.RectOf().Stretch();
        text.Get<Label>()!.Shadow = Palette.Shadow;
        var active = Node("Active");
        var inactive = Node("InActive");
        var cooldown = Node("CoolDown");
        foreach (var look in (SceneObject[])[active, inactive, cooldown])
            look.RectOf().Stretch();
        node.With(active, inactive, cooldown, text);
        var label = text.Get<Label>()!;
        // The looks tint the count: ready white, held back dim, cooling a little brighter.
        active.Add(new LookTint { Label = label, Tint = Line });
        inactive.Add(new LookTint { Label = label, Tint = Faint });
        cooldown.Add(new LookTint { Label = label, Tint = Line.WithAlpha(0.6f) });
        return node.Add(
            new AmmoCounter
            {
                Active = active,
                InActive = inactive,
                CoolDown = cooldown,
                TextCounter = label,
            }
        );
    }

    private sealed record WeaponParts(SceneObject Node, WeaponButtonUI Ui, Image Gauge);

    /// <summary>A weapon slot: its round button with icon and key, its name and count to the left, and its reload.</summary>
    private static WeaponParts WeaponButton(int key, string icon)
    {
        var button = Hud.WeaponButton(key, icon, 1, () => { });
        var gauge = button.Children.First(child => child.Name == "Reload").Get<Image>()!;
        gauge.Owner.SetActive(false);
        // Selected, the ring thickens; the key's cap below it stays clear.
        var selected = Node("Selected");
        selected.RectOf().Stretch();
        selected.Add(
            new Image
            {
                Picture = new RingPicture(8),
                Color = Line,
                HitTarget = false,
            }
        );
        selected.SetActive(false);
        var name = Text("", TypeSize.Small, Line, bold: true, align: HorizontalAlign.End);
        name.Name = "WeaponName";
        name.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(420, 52), new Vector2(-30, 20));
        name.RectOf().Pivot = new Vector2(1, 0.5f);
        name.Get<Label>()!.Uppercase = true;
        name.Get<Label>()!.Wrap = false;
        name.Get<Label>()!.ShrinkToFit = true;
        name.Get<Label>()!.Shadow = Palette.Shadow;
        var count = Text("", TypeSize.Small, Faint, bold: true, align: HorizontalAlign.End);
        count.Name = "Ammunition";
        count.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(240, 52), new Vector2(-30, -26));
        count.RectOf().Pivot = new Vector2(1, 0.5f);
        count.Get<Label>()!.Shadow = Palette.Shadow;
        var heat = Node("Heat", 110, 6);
        heat.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(110, 6), new Vector2(0, 24));
        heat.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Fill = FillMethod.Horizontal,
                HitTarget = false,
            }
        );
        var hot = Node("Overheat", 40, 40);
        hot.RectOf().Pin(new Vector2(1, 1), new Vector2(40, 40), new Vector2(8, 8));
        hot.Add(
            new Image
            {
                Picture = new IconPicture("missile-warning"),
                Color = Palette.Red,
                HitTarget = false,
            }
        );
        hot.SetActive(false);
        button.With(selected, name, count, heat, hot);
        var face = button.Children.First(child => child.Name == "Icon");
        // A chosen weapon's icon gives a short punch, so that the change of weapon is felt as well as seen.
        var chosen = button.Add(
            new PunchUIEffect
            {
                Target = face.RectOf(),
                Force = new Vector2(0.18f),
                Duration = 0.3f,
            }
        );
        var ui = button.Add(
            new WeaponButtonUI
            {
                Button = button.Get<RoundHudButton>()!,
                OnSelectedEffect = chosen,
                SelectionBorder = selected,
                WeaponNameText = name.Get<Label>()!,
                WeaponIcon = face.Get<Image>(),
                AmmunitionCount = count.Get<Label>(),
                OverheatSlider = heat.Get<Image>(),
                OverheatIcon = hot,
                SelectedColor = Color.White,
                DeselectedColor = Faint,
            }
        );
        return new WeaponParts(button, ui, gauge);
    }

    /// <summary>
    /// The selected weapon's name under the clip, left of the fire button, for windows where the names beside the
    /// weapon buttons would reach the sight.
    /// </summary>
    private static void NameFit(SceneObject panel, Rect sight, params WeaponButtonUI[] buttons)
    {
        var name = Text("", TypeSize.Small, Line, bold: true, align: HorizontalAlign.End);
        name.Name = "SelectedWeaponName";
        // Its right edge stands clear of the fire button's left one, its left clear of the stick.
        name.RectOf().Pin(new Vector2(1, 0), new Vector2(280, 52), new Vector2(-372, 200));
        name.RectOf().Pivot = new Vector2(1, 0.5f);
        var label = name.Get<Label>()!;
        label.Uppercase = true;
        label.Wrap = false;
        label.ShrinkToFit = true;
        // The longest names, such as a glide bomb's, fit the room between the stick and the fire button only smaller.
        label.MinFontSize = 24;
        label.Shadow = Palette.Shadow;
        name.SetActive(false);
        panel.With(name);
        panel.Add(
            new WeaponNameFit
            {
                Buttons = buttons,
                SelectedName = label,
                Sight = sight,
            }
        );
    }

    /// <summary>The sign that the selected weapon is too hot to fire, over the fire button.</summary>
    private static SceneObject Overheat()
    {
        var sign = Text("OVERHEAT", TypeSize.Small, Palette.Red, bold: true);
        sign.Name = "OverheatSign";
        sign.RectOf().Pin(new Vector2(1, 0), new Vector2(260, 52), new Vector2(-105, 470));
        sign.Get<Label>()!.Shadow = Palette.Shadow;
        sign.Add(new CanvasGroup { BlocksInput = false });
        sign.SetActive(false);
        return sign;
    }

    /// <summary>Where a slot's clip is drawn: a row to the left of its fire button, or a bar with a count.</summary>
    private static ClipWidgets Clip(SceneObject fireButton)
    {
        var row = Node("Clip", 0, 56);
        row.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(0, 56), new Vector2(-28, 0));
        row.RectOf().Pivot = new Vector2(1, 0.5f);
        row.Add(
            new Row
            {
                Spacing = 10,
                Align = Align.Center,
                Justify = Align.End,
                FitWidth = true,
            }
        );
        var bar = Node("ClipGauge", 180, 10);
        bar.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(180, 10), new Vector2(-28, -40));
        bar.RectOf().Pivot = new Vector2(1, 0.5f);
        var back = Node("Track");
        back.RectOf().Stretch(-2, -2, -2, -2);
        back.Add(
            new Image
            {
                Picture = new PanelPicture(ClipWell, ClipWell, Faint, Chamfer: 0, EdgeWidth: 2),
                HitTarget = false,
            }
        );
        var fill = Node("Fill");
        fill.RectOf().Stretch(1, 1, 1, 1);
        var fillImage = fill.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Line,
                Fill = FillMethod.Horizontal,
                HitTarget = false,
            }
        );
        bar.With(back, fill);
        var counter = Text("", TypeSize.Small, Line, bold: true, align: HorizontalAlign.End);
        counter.Name = "ClipCount";
        counter.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(160, 52), new Vector2(-28, 36));
        counter.RectOf().Pivot = new Vector2(1, 0.5f);
        counter.Get<Label>()!.Shadow = Palette.Shadow;
        fireButton.With(row, bar, counter);
        // The gauge is the fill; hiding the gauge hides its track with it.
        return new ClipWidgets(row, fillImage, counter.Get<Label>(), null) { GaugeNode = bar };
    }

    /// <summary>
    /// A cartridge: a dark well with a faint outline, filled white while loaded. The well keeps the white readable on
    /// snow and sunlit sand as well as on the thermal view's grey.
    /// </summary>
    private static SceneObject ClipIcon(string name, float width, float height)
    {
        var icon = Node(name, width, height);
        icon.Add(
            new Image
            {
                Picture = new PanelPicture(ClipWell, ClipWell, ClipRim, Chamfer: 3, EdgeWidth: 2),
                HitTarget = false,
            }
        );
        var outline = Node("Outline");
        outline.RectOf().Stretch(3, 3, 3, 3);
        outline.Add(
            new Image
            {
                Picture = new PanelPicture(Color.Clear, Color.Clear, Faint, Chamfer: 2, EdgeWidth: 2),
                HitTarget = false,
            }
        );
        var loaded = Node("Loaded");
        loaded.RectOf().Stretch(3, 3, 3, 3);
        loaded.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Line,
                HitTarget = false,
            }
        );
        icon.With(outline, loaded);
        icon.Add(new ClipCartridgeInstance { LoadedCartridge = loaded.RectOf() });
        return icon;
    }

    /// <summary>The flare stock at the bottom centre: one mark per flare, and F for the nearest missile.</summary>
    private static (SceneObject Node, SceneObject Container) FlareStock()
    {
        var stock = Node("FlareUI", 0, 64);
        stock.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 64), new Vector2(0, 44));
        stock.Add(new Game.Foundation.HideUIIfSamDisabled());
        stock.Add(
            new Row
            {
                Spacing = 14,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        var hint = KeyHint("F");
        var caption = Text("FLARES", TypeSize.Small, Line, bold: true);
        caption.Get<Label>()!.Wrap = false;
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        var container = Node("FlareAmmo", 0, 40);
        container.Add(
            new Row
            {
                Spacing = 6,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        stock.With(hint, caption, container);
        return (stock, container);
    }
}
