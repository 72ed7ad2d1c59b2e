/*
 * Builds the chest opening page and hands its parts to ChestOpeningView, which runs the opening.
 * Build makes the fixed parts, such as the chest, texts, grid and buttons, then creates the view
 * and only after that connects the buttons to it. The grid starts empty: the view receives Element
 * as a factory for cells, and each cell receives factories for the reward faces, most of them made
 * by Face. Texts start blank for the view and the cells to fill, and chest pictures come from
 * ChestPicture.For.
 */
using Pellucor.Content.Models.Chests;
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Game.Menus;
using Pellucor.Game.Screens.Chests;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens;

/// <summary>
/// The chest opening overlay: the chest in the upper half with its burst of rays, the amount of the entry being
/// revealed above it, the grid of settled entries below, and Collect with the offer of one more chest at the foot.
/// A tap anywhere opens the chest and reveals the next entry.
/// </summary>
public static class ChestScreen
{
    private const float ChestSize = 340;
    /// <summary>
    /// The grid's size, the progress bar's width and the labels' width in a cell are derived from
    /// this size. HolderSize is the upper part of the cell, where the reward's face goes.
    /// </summary>
    private static readonly Vector2 CellSize = new(220, 400);
    private static readonly Vector2 HolderSize = new(220, 290);

    /// <summary>The light behind an entry, Common, Rare, Epic and Legendary.</summary>
    public static readonly Color[] RarityLights =
    [
        Color.Hex("#B8C4CC"),
        Color.Hex("#3FA2FF"),
        Color.Hex("#B45CFF"),
        Color.Hex("#FFB020"),
    ];

    /// <summary>
    /// Returns the page with its view attached but does not add it to a scene; the caller does
    /// that.
    /// </summary>
    public static SceneObject Build()
    {
        var page = Node("ChestOpening");
        page.RectOf().Stretch();
        var backdrop = Backdrop("ChestOpeningBackdrop");
        backdrop.Get<Image>()!.Color = Color.Hex("#05080BE6");

        var skip = Node("SkipButton");
        skip.RectOf().Stretch();
        // The image is invisible but still a hit target, which gives the button a full page to be
        // tapped on. The pictures of the stage above it set HitTarget to false, so that taps on
        // the chest reach this button.
        skip.Add(new Image { Color = Color.Clear });
        var skipButton = skip.Add(new Button());

        var chestHolder = Node("ChestHolder", ChestSize, ChestSize);
        chestHolder.RectOf().Pin(new Vector2(0.5f, 0.5f), new Vector2(ChestSize), new Vector2(0, ChestScreenY()));
        var rays = Node("OpenRays");
        rays.RectOf().Pin(new Vector2(0.5f), new Vector2(ChestSize * 2.2f));
        rays.Add(
            new Image
            {
                Picture = new IconPicture("rank-up-rays"),
                Color = Palette.AmberLight.WithAlpha(0.7f),
                HitTarget = false,
            }
        );
        // Ignoring the time scale keeps the rays turning while game time is slowed or stopped.
        rays.Add(new Rotate { eulerAngles = new Vector3(0, 0, 30), IgnoreTimeScale = true });
        var glow = Node("OpenGlow");
        glow.RectOf().Pin(new Vector2(0.5f), new Vector2(ChestSize * 1.4f));
        glow.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Palette.Amber.WithAlpha(0.55f),
                HitTarget = false,
            }
        );
        var chest = Node("ChestIcon");
        chest
            .RectOf()
            .Pin(new Vector2(0.5f), new Vector2(ChestSize), new Vector2(0, Game.Screens.Chests.ChestOpeningView.RestY));
        // Only the first picture: the view gets this image as ChestIcon and ChestPicture.For as
        // PictureOf, so it can show another chest or the open one.
        var chestImage = chest.Add(
            new Image { Picture = ChestPicture.For(ChestModels.Closed("Default")), HitTarget = false }
        );
        var stage = Node("ChestStage");
        stage.RectOf().Stretch();
        // Pin centred the rays and the glow on the stage; this moves both to the chest's resting
        // height, so the light stays behind the chest if RestY changes.
        rays.RectOf().Position = new Vector2(0, Game.Screens.Chests.ChestOpeningView.RestY);
        glow.RectOf().Position = new Vector2(0, Game.Screens.Chests.ChestOpeningView.RestY);
        // Order is depth here: rays and glow come first and so lie behind the chest.
        stage.With(rays, glow, chest);

        var tap = Text("Tap to open", TypeSize.Subheading, Palette.Text, bold: true).Localized("chest_tap_to_open");
        tap.Name = "TapToOpenText";
        tap.RectOf().Pin(new Vector2(0.5f), new Vector2(700, 70), new Vector2(0, 20));
        tap.Get<Label>()!.Uppercase = true;

        var amount = Text("", TypeSize.Title, Palette.AmberLight, bold: true);
        amount.Name = "CurrentCardAmount";
        amount.RectOf().Pin(new Vector2(0.5f), new Vector2(500, 130), new Vector2(0, 480));
        amount.Get<Label>()!.Shadow = Palette.Shadow;

        var left = Node("ItemLeftParent");
        left.RectOf().Pin(new Vector2(0.5f), new Vector2(96, 96), new Vector2(190, 110));
        left.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Palette.Red,
                HitTarget = false,
            }
        );
        var leftText = Text("", TypeSize.Subheading, Palette.Text, bold: true);
        leftText.Name = "ItemLeftText";
        leftText.RectOf().Stretch();
        left.With(leftText);

        var grid = Node("GridLayout");
        // Room for four columns and two rows with their gaps: 4 * 220 + 3 * 16 = 928 wide and 2 *
        // 400 + 24 = 824 high, so eight entries fit. The gaps and the column count are repeated in
        // the Grid below and have to agree with it.
        grid.RectOf()
            .Pin(new Vector2(0.5f), new Vector2(4 * CellSize.X + 3 * 16, 2 * CellSize.Y + 24), new Vector2(0, -290));
        grid.Add(
            new Grid
            {
                CellSize = CellSize,
                Spacing = new Vector2(16, 24),
                Columns = 4,
            }
        );
        // The grid lies above the skip button, so it must not block input, or taps on settled
        // entries would not reveal the next one.
        var gridGroup = grid.Add(new CanvasGroup { BlocksInput = false });

        // Both buttons get empty handlers because the view they should call does not exist yet;
        // the real ones are subscribed at the end of the method.
        var collect = MainButton("Collect", () => { }, name: "CollectButton").Localized("chest_collect");
        var more = Button("Watch: one more", () => { }, name: "MoreButton").Localized("chest_more");
        var foot = Row(more, collect);
        foot.Name = "ChestButtons";
        foot.Get<Row>()!.FitWidth = true;
        foot.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(900, ButtonHeight), new Vector2(0, 100));

        // Later children lie on top. The skip button comes right after the backdrop, and the foot
        // comes last, so Collect and the offer of one more receive their own taps instead of the
        // skip button.
        page.With(backdrop, skip, stage, tap, amount, left, grid, foot);
        var view = page.Add(
            new ChestOpeningView
            {
                ChestIcon = chestImage,
                GridLayoutCanvas = gridGroup,
                GridLayout = grid.Transform,
                ElementPrefab = new("LootElement", Element),
                CollectButton = collect,
                MoreButton = more,
                SkipButton = skipButton,
                ItemLeftText = leftText.Get<Label>()!,
                ItemLeftParent = left,
                CurrentCardAmount = amount.Get<Label>()!,
                OpenFX = [rays, glow],
                TapToOpenText = tap,
                OpenSound = SoundCatalogue.Get(SoundNames.Fanfare),
                PictureOf = ChestPicture.For,
            }
        );
        // Subscribed once the view exists, because these method references need the instance. Skip
        // serves the tap anywhere on the page, both for opening and for going on to the next
        // entry.
        skipButton.Clicked += view.Skip;
        collect.Get<Button>()!.Clicked += view.Hide;
        more.Get<Button>()!.Clicked += view.OnMoreClicked;
        return page;
    }

    private static float ChestScreenY() => 0;

    /// <summary>
    /// Builds one cell of the grid and returns its component. It is handed to the view as a method,
    /// so each call gives a new and independent cell.
    /// </summary>
    private static LootElementVisual Element()
    {
        var cell = Node("LootElement", CellSize.X, CellSize.Y);
        var holder = Node("LootParent", HolderSize.X, HolderSize.Y);
        // Pin places the centre, so half the height, -145, puts the holder's top edge on the
        // cell's top edge. That leaves 110 of the cell's 400 below it for the texts and the bar.
        holder.RectOf().Pin(new Vector2(0.5f, 1), HolderSize, new Vector2(0, -HolderSize.Y / 2));
        // The offset counts from the holder's centre, whose lower edge is at -145, so -152 centres
        // the text just below the holder. The currency amount has the same place, so only one of
        // the two can be read at a time.
        var cardAmount = Label(holder, "AddedCardAmount", TypeSize.Subheading, Palette.Text, new Vector2(0, -152));
        var currencyAmount = Label(
            holder,
            "AddedCurrencyAmount",
            TypeSize.Subheading,
            Palette.AmberLight,
            new Vector2(0, -152)
        );
        var itemText = Label(holder, "ItemText", 26, Palette.TextDim, new Vector2(0, -188));
        var newIcon = Node("NewIcon");
        newIcon.RectOf().Pin(new Vector2(1, 1), new Vector2(110, 52), new Vector2(-30, -4));
        newIcon.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Red, Palette.Red, Color.Clear, Chamfer: 8),
                HitTarget = false,
            }
        );
        var newText = Text("NEW", TypeSize.Small, Palette.Text, bold: true);
        newText.RectOf().Stretch();
        newIcon.With(newText);
        var arrow = Node("UpgradeArrow");
        arrow.RectOf().Pin(new Vector2(0, 1), new Vector2(52, 52), new Vector2(30, -30));
        arrow.Add(
            new Image
            {
                Picture = new IconPicture("upgrade"),
                Color = Palette.Green,
                HitTarget = false,
            }
        );
        holder.With(newIcon, arrow);

        var bar = Widgets.ProgressBar("ProgressBar", 0, Palette.Green, caption: false);
        // Centred 8 above the cell's lower edge and 34 high, the bar reaches 9 below the cell,
        // which is within the grid's row gap of 24.
        bar.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(CellSize.X - 24, 34), new Vector2(0, 8));
        // Found by name: the bar has to have a child called Fill with an Image on it, otherwise
        // building the cell fails here.
        var fill = bar.Transform.FindChild("Fill")!.Owner.Get<Image>()!;
        fill.Fill = FillMethod.Horizontal;
        // The bar's own component is switched off so that it does not compete for the fill, which
        // the cell's visual receives as FillImage and controls itself.
        bar.Get<Engine.UI.ProgressBar>()!.Enabled = false;
        var shine = Node("ProgressFullShine");
        shine.RectOf().Stretch();
        shine.Add(new Image { Color = Palette.AmberLight.WithAlpha(0.35f), HitTarget = false });
        var progress = Text("", TypeSize.Small, Palette.Text, bold: true);
        progress.Name = "ProgressText";
        progress.RectOf().Stretch();
        progress.Get<Label>()!.Shadow = Palette.Shadow;
        // Replaces the size given to Text above, so that the progress fits the bar's height of 34.
        progress.Get<Label>()!.FontSize = 24;
        // The shine goes in before the text and therefore lies under it, leaving the numbers
        // readable when the bar is lit.
        bar.With(shine, progress);
        cell.With(holder, bar);
        // The faces are passed as factories, so a cell makes just the kind of face its reward
        // needs. Coins and gems use the same bare face under different names.
        return cell.Add(
            new LootElementVisual
            {
                CardPrefab = new("LootCard", () => Face("LootCard", card: true)),
                GoldPrefab = new("LootCoins", () => Face("LootCoins", card: false)),
                GemPrefab = new("LootGems", () => Face("LootGems", card: false)),
                DroneCardPrefab = new("LootDroneCard", Lootboxes.DroneCardFace.Build),
                LootParent = holder.RectOf(),
                ProgressBar = bar,
                NewIcon = newIcon,
                UpgradeArrow = arrow,
                AddedCardAmount = cardAmount,
                AddedCurrencyAmount = currencyAmount,
                ItemText = itemText,
                ProgressText = progress.Get<Label>()!,
                FillImage = fill,
                ProgressFullShine = shine,
            }
        );
    }

    /// <summary>
    /// Adds a centred, shadowed text to the parent and returns its label. The box is 280 wide, 30
    /// past the cell on each side, for long texts, and one and a half times the font size high, for
    /// example 39 for size 26.
    /// </summary>
    private static Label Label(SceneObject parent, string name, float size, Color color, Vector2 offset)
    {
        var text = Text("", size, color, bold: true);
        text.Name = name;
        text.RectOf().Pin(new Vector2(0.5f), new Vector2(CellSize.X + 60, size * 1.5f), offset);
        text.Get<Label>()!.Shadow = Palette.Shadow;
        parent.With(text);
        return text.Get<Label>()!;
    }

    /// <summary>A reward's face: a card with the light of its rarity behind the icon and its name, or a bare icon.</summary>
    private static LootFace Face(string name, bool card)
    {
        var face = Node(name);
        face.RectOf().Stretch();
        var light = Node("RarityLight");
        // The light has to be larger than what lies before it to be seen: 330 against a plate of
        // 200 by 270 leaves 65 at the sides and 30 above and below.
        light.RectOf().Pin(new Vector2(0.5f), new Vector2(card ? 330 : 260));
        var lightImage = light.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = RarityLights[0],
                HitTarget = false,
            }
        );
        var icon = Node("Icon");
        icon.RectOf().Pin(new Vector2(0.5f), new Vector2(card ? 140 : 150), new Vector2(0, card ? 30 : 0));
        var iconImage = icon.Add(new Image { HitTarget = false });
        if (!card)
        {
            face.With(light, icon);
            // The colour is set before the face is made, because RarityColors copies it from the
            // image. A bare icon thus has a single colour in its list, and no title.
            lightImage.Color = Palette.AmberLight.WithAlpha(0.45f);
            return face.Add(
                new LootFace
                {
                    Icon = iconImage,
                    RarityLight = lightImage,
                    RarityColors = [lightImage.Color],
                }
            );
        }
        var plate = Node("CardPlate");
        plate.RectOf().Pin(new Vector2(0.5f), new Vector2(200, 270));
        plate.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.PanelRaised, Palette.Panel, Palette.EdgeBright, Chamfer: 14),
                HitTarget = false,
            }
        );
        var title = Text("", TypeSize.Small, Palette.Text, bold: true);
        title.Name = "CardName";
        title.RectOf().Pin(new Vector2(0.5f), new Vector2(196, 96), new Vector2(0, -80));
        face.With(light, plate, icon, title);
        // Cards receive the public RarityLights array itself, so changing an element would change
        // it for every card. Its order has to follow the rarities, from Common to Legendary.
        return face.Add(
            new LootFace
            {
                Icon = iconImage,
                Title = title.Get<Label>()!,
                RarityLight = lightImage,
                RarityColors = RarityLights,
            }
        );
    }
}
