/*
 * Builds the boosters roulette as a tree of scene objects and wires it to the game logic. Add is
 * the way in: it puts the effects' manager, a canvas, the start sound and the page from Build into
 * a scene, then hands the page's controller to the starter. Build calls Slot once for each entry
 * of Slots, and the resulting cards share one set of sound objects. Buttons are made before the
 * logic they call, so their handlers capture a variable that is filled in later. MultiplierMark
 * stands apart and adds to a gain line that the caller owns.
 */
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Game.Boosters.Roulette;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Boosters.Roulette;

/// <summary>
/// The boosters roulette of a level: over the waiting battle, three cards that turn over like a slot machine's reels,
/// a coin card, a video card and another coin card, each with its tier, picture, name and way to take it; the taken
/// ones light up and work at once. The amber button starts the mission. The effects' manager goes with it.
/// </summary>
public static class RouletteScreen
{
    public const int SortOrder = 28;

    private const float CardWidth = 290;
    private const float CardHeight = 540;

    /// <summary>The slots in order: coins, a video, coins.</summary>
    private static readonly BoosterPaymentType[] Slots =
    [
        BoosterPaymentType.Coins,
        BoosterPaymentType.RV,
        BoosterPaymentType.Coins,
    ];

    /// <summary>The tiers' colours, S first: gold, violet, steel blue, grey.</summary>
    private static readonly Color[] TierColors =
    [
        Color.Hex("#FFC23A"),
        Color.Hex("#B07CFF"),
        Color.Hex("#4FA8E8"),
        Color.Hex("#8A97A3"),
    ];

    private static readonly PanelPicture CardFace = new(
        Palette.PanelRaised,
        Palette.PanelDark,
        Palette.EdgeBright,
        Chamfer: 22
    )
    {
        TopLight = Color.White.WithAlpha(0.08f),
    };

    private static readonly PanelPicture PictureWell = new(
        Color.Hex("#26323C"),
        Palette.Well,
        Palette.Edge,
        Chamfer: 16
    );

    /// <summary>
    /// Both fill colours are clear, so only the amber edge is drawn and the card stays visible
    /// through the frame. The chamfer matches the one of CardFace; change them together or the
    /// corners part.
    /// </summary>
    private static readonly PanelPicture TakenFrame = new(
        Color.Clear,
        Color.Clear,
        Palette.Amber,
        Chamfer: 22,
        EdgeWidth: 6
    );

    /// <summary>
    /// The fill is white so that a tier's colour set on the image shows unchanged.
    /// </summary>
    private static readonly PanelPicture TierChip = new(Color.White, Color.White, Color.Clear, Chamfer: 10);

    /// <summary>Adds the roulette, its opener and the effects' manager to a level scene.</summary>
    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // The manager gets an object of its own outside the canvas, so switching the roulette's
        // page off does not touch it.
        scene.Add(new SceneObject("BoostersRouletteEffectManager")).Add(new BoostersRouletteEffectManager());
        var canvas = scene.Add(Canvas.Create("RouletteCanvas", SortOrder));
        var feedback = new SceneObject("MissionStartFeedback");
        feedback.Add(new AudioSource { Clip = SoundCatalogue.Get(SoundNames.MissionStart), Volume = 0.8f });
        var startFeedback = feedback.Add(new FeedbackPlayer());
        canvas.With(feedback);
        // The feedback has to exist before this call, because Build passes it straight to the
        // controller. Build also puts the controller on the page's root object, which is where the
        // starter's lookup below expects it.
        var roulette = Build(startFeedback);
        canvas.With(roulette);
        canvas.Add(new BoostersRouletteStarter { Roulette = roulette.Get<BoostersRouletteController>()! });
    }

    /// <summary>
    /// Returns the page without adding it to a scene; the caller does that. The feedback may be
    /// null and is handed to the controller as it is, and placing its object in the scene is also
    /// the caller's part.
    /// </summary>
    public static SceneObject Build(FeedbackPlayer? missionStartFeedback)
    {
        var tick = Sound("ReelTick", SoundNames.Click, 0.35f);
        var stop = Sound("ReelStop", SoundNames.Confirm, 0.6f);
        var taken = Sound("CardTaken", SoundNames.Buy, 0.8f);
        // ToList matters: the slots are read for the row, for the controller and for the Granted
        // handlers. A lazy sequence would build a fresh set of cards at each reading, and the
        // handlers would sit on cards that are not on the page.
        var slots = Slots.Select((payment, index) => Slot(index, payment, tick, stop)).ToList();
        // Declared here because the start button's handler captures it, while the controller can
        // only be made once the panel exists. Until it is assigned, a press does nothing.
        BoostersRouletteController? logic = null;
        var title = Heading("Boosters roulette").Localized("roulette_title");
        var hint = Text("Take a booster for this mission", TypeSize.Body, Palette.TextDim).Localized("roulette_hint");
        hint.Name = "RouletteHint";
        var cards = Row(slots.Select(slot => slot.Owner));
        cards.Name = "RouletteCards";
        cards.Get<Row>()!.Spacing = 24;
        var start = MainButton("Start mission", () => logic?.CloseRoulette(), name: "RouletteStart")
            .Localized("roulette_start");
        var panel = Panel("RoulettePanel", title, hint, cards, start);
        panel.RectOf().SizeDelta = new Vector2(PanelWidth, 0);
        // The statement below takes the page's first child for the backdrop and needs an Image on
        // it, so it depends on the order in which Page adds its children.
        var page = Page("BoostersRoulette", panel);
        // The battle shows faintly behind, so that an effect taken, such as night vision, is seen at once.
        page.Children.First().Get<Image>()!.Color = Palette.Backdrop.WithAlpha(0.55f);
        page.With(tick, stop, taken);
        // The cards are sorted by Id with ordinal comparison, so their order depends neither on
        // how the assets were loaded nor on the machine's culture.
        logic = page.Add(
            new BoostersRouletteController
            {
                rouletteBoosterCardsSO =
                [
                    .. DataAssets.All<RouletteBoosterCardSO>().OrderBy(card => card.Id, StringComparer.Ordinal),
                ],
                boosterCardsInstances = slots,
                missionStartFeedback = missionStartFeedback,
                Panel = panel.RectOf(),
            }
        );
        // One player serves all the cards; it is played at the position of the card that was
        // granted.
        var takenPlayer = taken.Get<FeedbackPlayer>()!;
        foreach (var slot in slots)
            slot.Granted += card => takenPlayer.Play(card.Transform.Position);
        return page;
    }

    /// <summary>
    /// Puts the amber "x2" chip into an end panel's gain line, before its number, shown while a roulette card
    /// multiplied that gain.
    /// </summary>
    public static void MultiplierMark(SceneObject gainLine, bool coins)
    {
        ArgumentNullException.ThrowIfNull(gainLine);
        var chip = Node(coins ? "RouletteCoinsMark" : "RouletteXpMark", 96, 56);
        chip.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.AmberLight, Palette.Amber, Color.Clear, Chamfer: 10),
                HitTarget = false,
            }
        );
        var text = Line("Factor", "x2", TypeSize.Small, Palette.PanelDark, bold: true, HorizontalAlign.Center);
        text.RectOf().Stretch();
        chip.With(text);
        // The mark's component sits on this holder and the chip is its child, so switching the
        // chip off leaves the component's own object on. The holder has the chip's size, 96 by 56.
        var holder = Node("RouletteMark", 96, 56);
        holder.With(chip);
        // The holder is appended first, so the count below includes it. With a caption, a plus and
        // a number the count is 4 and the index 1, which puts the holder between caption and plus.
        // Max keeps the index at 0 for a line with fewer than two children of its own.
        gainLine.With(holder);
        // Before the plus sign and the number, which end the line.
        holder.Transform.SetSiblingIndex(Math.Max(0, gainLine.Transform.Children.Count - 3));
        holder.Add(
            new RouletteMultiplierMark
            {
                Mark = chip,
                Text = text.Get<Label>()!,
                Coins = coins,
            }
        );
    }

    private static SceneObject Sound(string name, string sound, float volume)
    {
        var item = new SceneObject(name);
        item.Add(new AudioSource { Clip = SoundCatalogue.Get(sound), Volume = volume });
        item.Add(new FeedbackPlayer());
        return item;
    }

    /// <summary>
    /// Builds one card and returns its logic component; the card's object is reached through Owner.
    /// The tick and stop sounds come from Build and are shared by the reels.
    /// </summary>
    private static RouletteBoosterCardInstance Slot(
        int index,
        BoosterPaymentType payment,
        SceneObject tick,
        SceneObject stop
    )
    {
        // Same pattern as in Build: the three action buttons capture this variable, which is set
        // only at the end, after the objects the component needs have been made.
        RouletteBoosterCardInstance? logic = null;
        var card = Node("RouletteCard" + index, CardWidth, CardHeight);
        card.Add(new Image { Picture = CardFace });
        card.Add(
            new Column
            {
                Padding = new Padding(18, 18, 18, 20),
                Spacing = 14,
                Align = Align.Center,
            }
        );

        var tierChip = Node("Tier", 64, 52);
        var tierFace = tierChip.Add(new Image { Picture = TierChip, HitTarget = false });
        var tierText = Line("TierText", "", TypeSize.Small, Palette.PanelDark, bold: true, HorizontalAlign.Center);
        tierText.RectOf().Stretch();
        tierChip.With(tierText);
        // Taken out of the card's column, the chip is placed by Pin alone: its centre lies 46
        // right of and 40 below the top left corner, which leaves a margin of 14 on both sides.
        tierChip.RectOf().IgnoreLayout = true;
        // The letter shows once the reel has stopped on a card.
        tierChip.SetActive(false);
        tierChip.RectOf().Pin(new Vector2(0, 1), new Vector2(64, 52), new Vector2(46, -40));

        var well = Node("PictureWell", 230, 230);
        well.Add(new Image { Picture = PictureWell, HitTarget = false });
        var picture = Node("CardImage");
        picture.RectOf().Stretch(30, 30, 30, 30);
        var image = picture.Add(new Image { HitTarget = false });
        well.With(picture);

        var name = Text("", TypeSize.Subheading, Palette.Text, bold: true);
        name.Name = "CardName";
        name.RectOf().SizeDelta = new Vector2(0, 120);
        // The name takes the height left over in the column: 540 less 38 of padding, 230 for the
        // picture, 96 for the actions and two gaps of 14 leaves 148.
        name.RectOf().FlexHeight = 1;
        var nameLabel = name.Get<Label>()!;
        nameLabel.Uppercase = true;
        nameLabel.ShrinkToFit = true;
        var localized = name.Add(new DynamicLangText { Label = nameLabel });

        // The width is the card's less its side padding, 290 - 2 * 18 = 254. Change it together
        // with the column's padding.
        var actions = Node("Actions", CardWidth - 36, 96);
        var (price, priceText) = PriceAction(() => logic?.PurchaseWithCoins());
        var video = Action("RouletteVideo", "video", "Free", "roulette_free", () => logic?.StartRV());
        var claim = Action("RouletteClaim", null, "Take", "roulette_take", () => logic?.ClaimFreeReward(), main: true);
        foreach (var action in new[] { price, video, claim })
        {
            // The three ways to take the card share the card's foot, one at a time.
            action.Get<Row>()!.FitWidth = false;
            action.Get<Row>()!.Padding = Padding.Symmetric(12, 0);
            action.Get<Row>()!.Spacing = 10;
            action.RectOf().Stretch();
            action.RectOf().IgnoreLayout = true;
            actions.With(action);
        }

        var mark = Node("Taken");
        // Negative insets make the frame 6 larger on each side, 302 by 552, so its edge of width 6
        // runs around the card instead of over it.
        mark.RectOf().Stretch(-6, -6, -6, -6);
        mark.RectOf().IgnoreLayout = true;
        mark.Add(new Image { Picture = TakenFrame, HitTarget = false });
        var ribbon = Node("TakenRibbon", 200, 62);
        ribbon.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(210, 64), new Vector2(0, 60));
        ribbon.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.AmberLight, Palette.Amber, Color.Clear, Chamfer: 10),
                HitTarget = false,
            }
        );
        var active = Line("TakenText", "ACTIVE", TypeSize.Small, Palette.PanelDark, bold: true, HorizontalAlign.Center)
            .Localized("roulette_active");
        active.RectOf().Stretch();
        ribbon.With(active);
        mark.With(ribbon);
        mark.Add(new UIScaleWave { _speed = 4, _amount = 0.02f });
        // Hidden from the start; the card's logic receives it as takenMark.
        mark.SetActive(false);

        active.Get<Label>()!.Uppercase = true;
        // The tier's letter sits on the picture's corner, over it.
        card.With(well, name, actions, mark, tierChip);
        // The reel and the card's logic hold the same image and name label, so both can write to
        // them. The reel is added first because the logic needs a reference to it.
        var reel = card.Add(
            new RouletteReel
            {
                Face = image,
                Caption = nameLabel,
                Controls = actions,
                Tick = tick.Get<FeedbackPlayer>(),
                Stop = stop.Get<FeedbackPlayer>(),
            }
        );
        logic = card.Add(
            new RouletteBoosterCardInstance
            {
                paymentType = payment,
                cardImage = image,
                cardNameText = nameLabel,
                dynamicLangText = localized,
                cardPriceText = priceText,
                priceObject = price,
                rvObject = video,
                freeButton = claim,
                takenMark = mark,
                reel = reel,
                tierText = tierText.Get<Label>(),
                tierFace = tierFace,
                tierColors = TierColors,
            }
        );
        return logic;
    }

    /// <summary>The coin price, which buys the card when pressed.</summary>
    private static (SceneObject Button, Label Price) PriceAction(Action buy)
    {
        var button = Button("", buy, name: "RouletteBuy");
        // Hides the button's own empty caption, since the price has its own label beside the coin.
        // This runs before that label is added, so the search can only find the button's caption.
        button.GetInChildren<Label>()!.Owner.SetActive(false);
        var price = Line("Price", "", TypeSize.Button, Color.White, bold: true, HorizontalAlign.Center);
        price.Get<Label>()!.ShrinkToFit = false;
        button.With(Icon("Currency", "coin", 54), price);
        return (button, price.Get<Label>()!);
    }

    private static SceneObject Action(
        string name,
        string? icon,
        string caption,
        string key,
        Action press,
        bool main = false
    )
    {
        // The main variant passes Key.None, while the start button keeps MainButton's default key.
        // Without this, the claim buttons would take the same key as the start button.
        var button = main ? MainButton(caption, press, name: name, key: Key.None) : Button(caption, press, name: name);
        button.Localized(key);
        if (icon is not null)
        {
            var lead = Icon("Lead", icon, 56);
            button.With(lead);
            // With has put the icon after the caption; index 0 moves it in front.
            lead.Transform.SetSiblingIndex(0);
        }
        return button;
    }
}
