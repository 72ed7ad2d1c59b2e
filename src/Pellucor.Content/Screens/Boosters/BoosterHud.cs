using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Theme;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Boosters;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Boosters;

/// <summary>
/// The boosters in a level: a column of booster buttons on the right edge of the battle HUD, above the weapons (the
/// single booster's button, or one button for each active card, worked by Q and E), and the view of the kamikaze
/// flight with its crosshair and stick, on a canvas of its own that stays while the HUD hides.
/// </summary>
public static class BoosterHud
{
    /// <summary>The keys of the first booster buttons, in order.</summary>
    public static readonly Key[] Keys = [Key.Q, Key.E];

    private const float Size = 132;

    /// <summary>Adds the booster buttons to the HUD canvas and the kamikaze view to the scene.</summary>
    public static void Add(Scene scene, SceneObject hud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(hud);
        if (
            scene
                .AllObjects()
                .Select(item => item.Get<WeaponFeedbackManager>())
                .FirstOrDefault(found => found is not null) is
            { } registry
        )
            BoosterEffects.AddFeedbacks(registry);

        var column = Node("Boosters", Size, 0);
        column.Add(
            new Column
            {
                Spacing = 64,
                Align = Align.Center,
                FitHeight = true,
            }
        );
        column.RectOf().Pin(new Vector2(1, 0.5f), new Vector2(Size, 0), new Vector2(-110, 260));
        column.RectOf().Pivot = new Vector2(0.5f, 0);
        column.With(ClassicButton());
        var cards = Node("BoosterCards", Size, 0);
        cards.Add(
            new Column
            {
                Spacing = 64,
                Align = Align.Center,
                FitHeight = true,
            }
        );
        cards.Add(
            new BoosterCardGroup
            {
                Container = cards.Transform,
                ButtonPrefab = new Template<BoosterCardActivationButton>("BoosterCard", CardButton),
                Placed = (button, index) => SetKey(button.Owner, index < Keys.Length ? Keys[index] : Key.None),
            }
        );
        column.With(cards);
        hud.With(column, GemsOffer());
        scene.Add(KamikazeView());
    }

    /// <summary>
    /// The gems to spend on boosters and ammunition in battle, at the top right under the pause; shown only while gems
    /// buy something here, and gone with the HUD's gameplay panels.
    /// </summary>
    private static SceneObject GemsOffer()
    {
        var (gems, number, icon) = CurrencyPill.Build("BattleGems", "gem");
        gems.RectOf().Pin(new Vector2(1, 1), new Vector2(260, 96), new Vector2(-40, -200));
        gems.Add(new GemCounter { _counter = number, AnimDestination = icon });
        gems.Add(new BoostForGemsEnabledChecker());
        return gems;
    }

    /// <summary>The picture of a card's or booster's icon.</summary>
    public static UiPicture Icon(string name) => new IconPicture(name);

    /// <summary>The single booster's button, worked by Q.</summary>
    private static SceneObject ClassicButton()
    {
        BoostersInGameButton? logic = null;
        var (button, parts) = Chip("BoosterButton", Keys[0], () => logic?.OnClicked());
        logic = button.Add(
            new BoostersInGameButton
            {
                Quantity = parts.Quantity,
                Icon = parts.Icon,
                RVIcon = parts.Video,
                IconOf = booster => Icon(booster.Icon),
            }
        );
        return button;
    }

    /// <summary>One card's button; its key is given when the group places it.</summary>
    private static BoosterCardActivationButton CardButton()
    {
        BoosterCardActivationButton? logic = null;
        var (button, parts) = Chip("BoosterCard", Key.None, () => logic?.OnClicked());
        var (gems, gemPrice) = PriceTag("GemPrice", "gem");
        var (coins, coinPrice) = PriceTag("CoinPrice", "coin");
        button.With(gems, coins);
        logic = button.Add(
            new BoosterCardActivationButton
            {
                Quantity = parts.Quantity,
                Icon = parts.Icon,
                RVIcon = parts.Video,
                PriceInDiamondsText = gemPrice,
                IconReload = parts.Reload,
                DiamondsPriceHolder = gems,
                paidBoosterHolder = coins,
                paidBoosterPriceText = coinPrice,
                IconOf = card => Icon(card.Icon),
            }
        );
        return logic;
    }

    private sealed record ChipParts(Image Icon, Image Reload, Label Quantity, SceneObject Video);

    /// <summary>The HUD's booster chip with a count in its corner, a video mark and a pie that fills as it recharges.</summary>
    private static (SceneObject Button, ChipParts Parts) Chip(string name, Key key, Action use)
    {
        var button = Hud.BoosterButton(name, "boosters", key, use);
        var icon = button.FindChild("Icon")!.Get<Image>()!;
        var reload = Node("Reload", 76, 76);
        var pie = reload.Add(
            new Image
            {
                Picture = icon.Picture,
                Fill = FillMethod.Radial,
                FillAmount = 0,
                HitTarget = false,
            }
        );
        var count = Text("", TypeSize.Small, Palette.Text, bold: true);
        count.Name = "Quantity";
        count.RectOf().Pin(new Vector2(1, 1), new Vector2(64, 48), new Vector2(-4, 10));
        count.Get<Label>()!.Shadow = Palette.Shadow;
        count.Get<Label>()!.Wrap = false;
        var video = Node("VideoMark", 52, 52);
        video.RectOf().Pin(new Vector2(1, 1), new Vector2(52, 52), new Vector2(6, 6));
        video.Add(new Image { Picture = new IconPicture("video"), HitTarget = false });
        button.With(reload, count, video);
        // The count greys with the chip while the card cannot be used.
        button.Get<ThemedButton>()!.Texts = [count.Get<Label>()!];
        return (button, new ChipParts(icon, pie, count.Get<Label>()!, video));
    }

    /// <summary>A small price beside a chip: the currency's icon and the amount.</summary>
    private static (SceneObject Tag, Label Price) PriceTag(string name, string currency)
    {
        var tag = Node(name, 0, 52);
        tag.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(0, 52), new Vector2(-16, 0));
        tag.RectOf().Pivot = new Vector2(1, 0.5f);
        tag.Add(
            new Row
            {
                Spacing = 8,
                Align = Align.Center,
                FitWidth = true,
            }
        );
        var icon = Node("Icon", 44, 44);
        icon.Add(new Image { Picture = new IconPicture(currency), HitTarget = false });
        var price = Text("", TypeSize.Small, Palette.Text, bold: true);
        price.Get<Label>()!.Wrap = false;
        price.Get<Label>()!.Shadow = Palette.Shadow;
        tag.With(icon, price);
        return (tag, price.Get<Label>()!);
    }

    /// <summary>Binds a placed button to its key and shows the key under it.</summary>
    private static void SetKey(SceneObject button, Key key)
    {
        if (button.Get<ThemedButton>() is { } themed)
            themed.BoundKey = key;
        if (button.FindChild("KeyHint") is { } hint)
        {
            hint.SetActive(key != Key.None);
            if (hint.GetInChildren<Label>() is { } label)
                label.Text = KeyName(key);
        }
    }

    /// <summary>The kamikaze flight's crosshair and stick.</summary>
    private static SceneObject KamikazeView()
    {
        var canvas = Canvas.Create("KamikazeUI");
        var crosshair = Node("KamikazeCrosshair");
        crosshair.RectOf().Stretch();
        var ring = Node("Ring", 260, 260);
        ring.Add(
            new Image
            {
                Picture = new RingPicture(4, Ticks: 4),
                Color = Palette.Red.WithAlpha(0.9f),
                HitTarget = false,
            }
        );
        var caption = Text("STEER THE DRONE INTO THE TARGET", TypeSize.Small, Palette.Text, bold: true);
        caption.RectOf().Pin(new Vector2(0.5f, 0.5f), new Vector2(900, 52), new Vector2(0, -200));
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        var stick = Hud.Joystick("KamikazeStick");
        crosshair.With(ring, caption, stick);
        canvas.With(crosshair);
        canvas.Add(new KamikadzeUIController { Crosshair = crosshair, Stick = stick.Get<Joystick>() });
        return canvas;
    }
}
