/*
 * Builds the panels that close a level as one canvas above the battle HUD. Add creates the canvas
 * and the kill tally first, then hands that one tally to the win, lose and league panels, so they
 * work from the same count. The page builders for the finish button, the continue screen, win and
 * lose follow one pattern: make the widgets, give them to the component that runs the page, then
 * attach that component's handlers to the buttons. KillList, GainLine, Stars and two of the faces
 * are internal, so that other screens in the assembly can draw the same parts. Several pieces are
 * built hidden, flat or empty, and it is left to the components to reveal and fill them.
 */
using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Screens.LevelEnd;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

/// <summary>
/// The panels that end a level, in one canvas over the battle HUD: the finish button of a won level that flies on,
/// the continue screen, the win panel with the kills and the coins, and the lose panel with its ways on.
/// </summary>
public static class LevelEndPanels
{
    /// <summary>
    /// Given to Canvas.Create for the level-end canvas. The HUD's canvas is created without an
    /// order, so this number is what places the panels relative to it.
    /// </summary>
    public const int SortOrder = 30;
    /// <summary>
    /// Also sets the picture well, which is 16 less (112 - 16 = 96), and the preferred height of
    /// the name box, so a change here resizes all three together.
    /// </summary>
    private const float RowHeight = 112;
    private const float LineHeight = 84;

    private static readonly PanelPicture RowFace = new(
        Palette.PanelRaised.WithAlpha(0.75f),
        Palette.Panel.WithAlpha(0.75f),
        Palette.Edge,
        Chamfer: 14,
        EdgeWidth: 1.5f
    );

    /// <summary>The lit well behind a kind of target's picture, here and on the scoreboard.</summary>
    internal static readonly PanelPicture PictureWell = new(
        Color.Hex("#5B6B78"),
        Color.Hex("#2E3A44"),
        Palette.EdgeBright,
        Chamfer: 10
    );

    private static readonly PanelPicture ThreatFace = new(
        Color.Hex("#3A1714"),
        Color.Hex("#2A100E"),
        Palette.Red.WithAlpha(0.8f),
        Chamfer: 14
    );

    private static readonly PanelPicture GainFace = new(
        Palette.Well.WithAlpha(0.9f),
        Palette.PanelDark.WithAlpha(0.9f),
        Palette.Edge,
        Chamfer: 14
    );

    /// <summary>
    /// With no chamfer and a clear edge of zero width, this draws as a plain two-colour rectangle,
    /// with none of the frame that the other faces have.
    /// </summary>
    internal static readonly PanelPicture Debrief = new(
        Color.Hex("#1A232BF2"),
        Color.Hex("#070A0DF8"),
        Color.Clear,
        Chamfer: 0,
        EdgeWidth: 0
    );

    /// <summary>
    /// No widget here starts with this face. It goes to FinishLevelButton next to the button's own
    /// background image, so that the component has both the image and the second look for it.
    /// </summary>
    private static readonly PanelPicture RedButtonFace = new(
        Color.Hex("#FF6A5A"),
        Color.Hex("#C8301F"),
        Color.Hex("#FFB0A0"),
        Chamfer: 18,
        EdgeWidth: 2.5f
    );

    /// <summary>Adds the level-end canvas to a level scene; the HUD canvas must be in it already.</summary>
    public static void Add(Scene scene)
    {
        // The order matters: the canvas enters the scene, then the tally is created, because the
        // pages below take it as an argument while they are being built.
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = Canvas.Create("LevelEndCanvas", SortOrder);
        scene.Add(canvas);
        var tally = canvas.Add(new LevelKillTally());
        // The HUD is found by the name that BattleHud.Add gives its canvas, so renaming it there
        // must be matched here. If no object has that name the panel list is left empty and the
        // level-end canvas is still built, but InGameUIPanel then has no gameplay panel to work
        // on.
        var hud = scene.AllObjects().FirstOrDefault(item => item.Name == "GameUI");
        canvas.Add(new InGameUIPanel { GameplayPanels = hud is null ? [] : [hud] });
        canvas.With(FinishButton(), ContinueScreen(), WinPanelPage(tally), LosePanelPage(tally));
        // Added after the four pages, so it comes last among the canvas's children, and it reads
        // the same tally as the win and lose pages.
        canvas.With(Leagues.LeagueWinPanel.Build(tally));
    }

    /// <summary>"MISSION COMPLETE" over the battle, and the finish button that grows in under it and pulses.</summary>
    private static SceneObject FinishButton()
    {
        var root = Node("FinishLevel");
        root.RectOf().Stretch();
        var caption = Text("Mission complete", TypeSize.Title, Palette.Green, bold: true);
        caption.Name = "MissionCompleteCaption";
        var captionLabel = caption.Get<Label>()!;
        captionLabel.Uppercase = true;
        captionLabel.Shadow = Palette.Shadow;
        captionLabel.Wrap = false;
        captionLabel.ShrinkToFit = true;
        // Both anchors share the height 0.84, so the caption's height comes wholly from SizeDelta
        // (140), while its width runs from 5% to 95% of the parent with nothing added, which is
        // 90% of it.
        caption.RectOf().AnchorMin = new Vector2(0.05f, 0.84f);
        caption.RectOf().AnchorMax = new Vector2(0.95f, 0.84f);
        caption.RectOf().SizeDelta = new Vector2(0, 140);

        // The button sits in a holder of fixed size and stretches to fill it. FinishLevelButton is
        // given the holder, so what it does to that rect carries the button along.
        var holder = Node("FinishLevelHolder", 0, ButtonHeight);
        holder.RectOf().Pin(new Vector2(0.5f, 0.74f), new Vector2(480, ButtonHeight));
        // The click action is empty because the component that handles it needs this button's
        // image and label to be constructed. The real handler is attached below, once that
        // component exists.
        var button = MainButton("Finish", () => { }, name: "FinishLevelButton");
        button.RectOf().Stretch();
        holder.With(button);
        root.With(caption, holder);

        var finish = root.Add(
            new FinishLevelButton
            {
                missionCompleteText = captionLabel,
                finishLevelHolder = holder.RectOf(),
                buttonBackgroundImage = button.Get<Image>()!,
                redBackgroundSprite = RedButtonFace,
                finishLevelText = button.GetInChildren<Label>()!,
            }
        );
        // Must stay after the component is added: until this line a click on the button runs the
        // empty action alone.
        button.Get<Button>()!.Clicked += finish.OnFinishClicked;
        return root;
    }

    /// <summary>The screen over the stopped battle: every target is down, on to the results.</summary>
    private static SceneObject ContinueScreen()
    {
        var mark = Node("Mark", 150, 150);
        mark.Add(new Image { Picture = new IconPicture("star") });
        var title = Text("Mission complete", TypeSize.Title, Palette.Text, bold: true)
            .Localized("levelend_mission_complete");
        title.Get<Label>()!.Uppercase = true;
        var line = Text("All targets destroyed", TypeSize.Subheading, Palette.Green, bold: true)
            .Localized("levelend_all_destroyed");
        line.Get<Label>()!.Uppercase = true;
        var button = MainButton("Continue", () => { }, name: "Continue").Localized("levelend_continue");
        var panel = Panel("ContinuePanel", Centred(mark), title, line, Row(button));
        var page = Page("ContinueScreen", panel);
        // Created after the button, which is why the button starts with an empty action and gets
        // its handler on the next line.
        var screen = page.Add(new ContinueMenuScreen());
        button.Get<Button>()!.Clicked += screen.OnContinueClicked;
        return page;
    }

    /// <summary>
    /// Builds the win page. The kill rows, the gains and the level's number go to the victory
    /// animation, while WinPanel takes the reward labels, the wallet and the animation itself. Both
    /// components hold references to the same widgets, so removing a widget from the panel means
    /// following it through both.
    /// </summary>
    private static SceneObject WinPanelPage(LevelKillTally tally)
    {
        var (headline, headlineLabel, victoryText) = WinPanelParts.Headline();
        var stars = Stars();
        // Stars returns its children in the order small, large, small, so index 1 is the large
        // middle star. Adding or reordering stars there would move the number to another one.
        var levelNumber = StarNumber(stars.Children.ElementAt(1));

        var (views, list, note) = KillList("WinKills");

        var gains = WinPanelParts.Gains(spacing: 14);
        var (continueArea, continuePanel, next) = WinPanelParts.Continue("Tap to continue");

        // The arguments are the panel's children in column order, from the stars at the head to
        // the continue area at the end.
        var panel = Panel(
            "WinPanelBody",
            stars,
            headline,
            LevelEndRank.Build(),
            Caption("Destroyed").Localized("levelend_destroyed"),
            list,
            gains.Column,
            continueArea
        );
        panel.Get<Column>()!.Spacing = 30;
        var (page, walletCounter, walletIcon, hammerBalance) = WinPanelParts.Page("WinPanel", panel, "Win");
        page.Add(new UIPanel { PanelType = PanelTypes.WinPanel });
        // Has to come before WinPanel, which receives the result as victoryAnimation.
        var victory = WinPanelParts.Victory(page, views, gains, continuePanel, tally, note, levelNumber);
        // The coins are given a start and an end as rects: the number on the coins line and the
        // wallet's icon. Both belong to this page, so they must be built before this point.
        var win = page.Add(
            new WinPanel
            {
                pointsLevelTextWinPanel = gains.Coins,
                _textNext = next.GetInChildren<Label>()!,
                _rewardHammerUI = gains.HammersLine,
                _baseBonus = gains.BaseLine,
                _textBaseBonus = gains.BaseBonus,
                _victoryText = headlineLabel,
                _dynamicVictoryText = victoryText,
                _textHammerAmount = hammerBalance,
                _textRewardHammer = gains.Hammers,
                _textRewardXP = gains.Experience,
                _rewardXPUI = gains.ExperienceLine,
                _rewardsInfoHolder = gains.Column.RectOf(),
                victoryAnimation = victory,
                walletCounter = walletCounter,
                coinsOrigin = gains.Coins.Rect,
                coinsDestination = walletIcon.Rect,
            }
        );
        // The two taps go to different owners: the continue button to WinPanel, and the kill list
        // to the victory animation, which also holds the rows that the tap concerns.
        next.Get<Button>()!.Clicked += win.OnContinueClicked;
        list.Get<Button>()!.Clicked += victory.OnTargetsClicked;
        return page;
    }

    /// <summary>
    /// Builds the lose page: the heading, three banners for the cause, the kills, and the ways on.
    /// LoosePanel receives the banners, labels, rows and tally, and handles all five buttons as
    /// well as taps on the kill list.
    /// </summary>
    private static SceneObject LosePanelPage(LevelKillTally tally)
    {
        var heading = Heading("Mission failed").Localized("levelend_mission_failed");
        heading.GetInChildren<Label>()!.FontSize = TypeSize.Title;
        // Finds the heading's line by the name "Rule" and turns it red. First throws when no child
        // has that name, so a rename inside Heading would stop the scene from being built.
        heading.Children.First(child => child.Name == "Rule").Get<Image>()!.Color = Palette.Red;

        // All three banners are placed in the panel and start inactive. LoosePanel holds them by
        // cause, so that it can show the one that fits.
        var armour = Threat("ArmorBanner", "levelend_armor_destroyed");
        var ammo = Threat("AmmoBanner", "levelend_out_of_ammo");
        var reached = Threat("EnemyReachedBanner", "levelend_enemy_reached");

        var (views, list, note) = KillList("LoseKills");

        // Starts empty, as does the revive detail further down; LoosePanel gets both labels and
        // with them the task of writing the text.
        var desc = Text("", TypeSize.Body, Palette.TextDim, bold: true);
        desc.Name = "ReviveOffer";
        var revive = MainButton("<sprite=play> Revive", () => { }, name: "Revive").Localized("levelend_revive");
        var reviveDesc = Text("", TypeSize.Small, Palette.Green, bold: true);
        reviveDesc.Name = "ReviveDetail";
        // The button and its detail share a column of their own with a spacing of 10, against 30
        // between the panel's other parts, so the two read as one offer.
        var reviveBlock = Column(Row(revive), reviveDesc);
        reviveBlock.Get<Column>()!.Spacing = 10;

        // The whole button object, not just its label, is later passed to LoosePanel as
        // reammoButton, so the component can act on the button as a unit.
        var refill = Half(Button("<sprite=play> Refill ammo", () => { }, name: "Refill").Localized("levelend_refill"));
        var skip = Half(Button("<sprite=play> Skip level", () => { }, name: "Skip").Localized("levelend_skip"));
        var restart = Half(Button("Restart", () => { }, name: "Restart", key: Key.R).Localized("levelend_restart"));
        var hangar = Half(Button("Upgrade", () => { }, name: "Hangar").Localized("levelend_upgrade"));

        var panel = Panel(
            "LosePanelBody",
            heading,
            armour,
            ammo,
            reached,
            Caption("Destroyed").Localized("levelend_destroyed"),
            list,
            desc,
            reviveBlock,
            Row(refill, skip),
            Row(restart, hangar)
        );
        panel.Get<Column>()!.Spacing = 30;
        var page = Page("LosePanel", panel);
        page.Add(new UIPanel { PanelType = PanelTypes.LosePanel });
        var lose = page.Add(
            new LoosePanel
            {
                textDesc = desc.Get<Label>()!,
                textReviveDesc = reviveDesc.Get<Label>()!,
                _lcEnemyReached = reached,
                _lcArmor = armour,
                _lcAmmo = ammo,
                StatsViews = views,
                Tally = tally,
                noKillsNote = note,
                reammoButton = refill,
            }
        );
        // The buttons were made with empty actions because LoosePanel did not exist yet. A new
        // button on this page needs its own line here, or pressing it does nothing.
        revive.Get<Button>()!.Clicked += lose.OnReviveClicked;
        refill.Get<Button>()!.Clicked += lose.OnReammoClicked;
        skip.Get<Button>()!.Clicked += lose.OnSkipClicked;
        restart.Get<Button>()!.Clicked += lose.OnRestartClicked;
        hangar.Get<Button>()!.Clicked += lose.OnUpgradeClicked;
        list.Get<Button>()!.Clicked += lose.OnTargetsClicked;
        return page;
    }

    /// <summary>Three rows of kills in a block that turns the page when tapped.</summary>
    internal static (LeaderboardStatView[] Views, SceneObject List, SceneObject Note) KillList(string name)
    {
        // The array's length sets how many rows there are, and views[i] belongs to the i-th row
        // from the top. Callers page through more kinds than this by refilling the same three
        // views.
        var views = new LeaderboardStatView[3];
        var list = Column();
        list.Name = name;
        list.Get<Column>()!.Spacing = 12;
        // The row backgrounds ignore hits, so this invisible image gives the button a surface to
        // be tapped on, the gaps between the rows included.
        list.Add(new Image { Color = Color.Clear });
        // Left without a handler on purpose of the split: the win page attaches the victory
        // animation's, the lose page attaches LoosePanel's.
        list.Add(new Button());
        for (var i = 0; i < views.Length; i++)
        {
            var (row, view) = KillRow(i);
            views[i] = view;
            list.With(row);
        }
        var note = Text("No targets destroyed", TypeSize.Body, Palette.TextFaint).Localized("levelend_no_kills");
        note.Name = "NoKills";
        // Hidden at first and returned to the caller, whose component decides when there are no
        // kills to list.
        note.SetActive(false);
        return (views, list.With(note), note);
    }

    /// <summary>One kill row: the unit's picture in a dark well, "Tanks Destroyed", and the count in green.</summary>
    private static (SceneObject Row, LeaderboardStatView View) KillRow(int index)
    {
        var row = Node("KillRow" + index, 0, RowHeight);
        row.Add(new Image { Picture = RowFace, HitTarget = false });
        row.Add(
            new Row
            {
                Padding = new Padding(12, 0, 36, 0),
                Spacing = 28,
                Align = Align.Center,
            }
        );
        // Comes to 190 by 96, which leaves 8 above and below it in the centred row of 112.
        var well = Node("PictureWell", 190, RowHeight - 16);
        well.Add(new Image { Picture = PictureWell, HitTarget = false });
        var icon = Node("Icon");
        icon.RectOf().Stretch(6, 4, 6, 4);
        var image = icon.Add(new Image { Picture = new IconPicture("star"), HitTarget = false });
        well.With(icon);
        var name = Text("", TypeSize.Body, Palette.Text, bold: true, align: HorizontalAlign.Start);
        name.RectOf().Stretch();
        name.Get<Label>()!.ShrinkToFit = true;
        // The name takes what the picture and the count leave: a long one breaks onto a second line at the size of its
        // neighbours, and shrinks only when two lines are not enough.
        var nameBox = Node("NameBox");
        // The preferred width is kept tiny so that the box's width comes from FlexWidth, not from
        // the length of the name. The label stretches inside the box and so cannot push the count
        // out of the row.
        nameBox.RectOf().PreferredSize = new Vector2(10, RowHeight);
        nameBox.RectOf().FlexWidth = 1;
        nameBox.With(name);
        var times = Text("×", TypeSize.Subheading, Palette.Green, bold: true);
        times.Get<Label>()!.Wrap = false;
        var amount = Text("0", TypeSize.Heading, Palette.Green, bold: true, align: HorizontalAlign.End);
        amount.Get<Label>()!.Wrap = false;
        // A fixed width keeps the "×" at the same place in all rows, whether the count is 7 or
        // 120.
        amount.RectOf().PreferredSize = new Vector2(88, 80);
        row.With(well, nameBox, times, amount);
        // The row starts squashed to zero height and cannot be seen. Whoever uses the list has to
        // raise the vertical scale to 1, even when no animation is wanted.
        row.RectOf().Scale = new Vector2(1, 0);
        // The view holds the row's changing parts. The name is reachable in two ways, through the
        // label and through the DynamicLangText added to the same object, and both act on one
        // label; pictures are looked up through the function given as Pictures.
        var view = row.Add(
            new LeaderboardStatView
            {
                Icon = image,
                NameLabel = name.Get<Label>()!,
                _dynamicName = name.Add(new DynamicLangText { Label = name.Get<Label>()! }),
                Amount = amount.Get<Label>()!,
                Pictures = LevelEndUnitPicture.For,
            }
        );
        return (row, view);
    }

    /// <summary>A line of what the level paid: an icon, its name, and the amount in green.</summary>
    internal static (SceneObject Line, Label Number, Image Icon) GainLine(string name, string icon, string key)
    {
        var line = Node(name, 0, LineHeight);
        line.Add(new Image { Picture = GainFace, HitTarget = false });
        line.Add(
            new Row
            {
                Padding = new Padding(20, 0, 36, 0),
                Spacing = 20,
                Align = Align.Center,
            }
        );
        var picture = Node("Icon", 60, 60);
        var image = picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var label = Text("", TypeSize.Body, Palette.TextDim, bold: true, align: HorizontalAlign.Start).Localized(key);
        label.Get<Label>()!.Uppercase = true;
        // The name takes the spare width, which pushes the plus sign and the number to the far end
        // of the line.
        label.RectOf().FlexWidth = 1;
        var plus = Text("+", TypeSize.Heading, Palette.Green, bold: true);
        // The plus sign is a label of its own, so code that updates or counts up the returned
        // number writes the digits alone.
        var number = Text("0", TypeSize.Heading, Palette.Green, bold: true);
        number.Get<Label>()!.Wrap = false;
        line.With(picture, label, plus, number);
        return (line, number.Get<Label>()!, image);
    }

    /// <summary>A red banner that names what ended the level.</summary>
    private static SceneObject Threat(string name, string key)
    {
        var banner = Node(name, 0, 96);
        banner.Add(new Image { Picture = ThreatFace, HitTarget = false });
        banner.Add(
            new Row
            {
                Padding = Padding.Symmetric(28, 0),
                Spacing = 18,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var mark = Node("Mark", 56, 56);
        mark.Add(
            new Image
            {
                Picture = new IconPicture("missile-warning"),
                Color = Palette.Red,
                HitTarget = false,
            }
        );
        var label = Text("", TypeSize.Subheading, Palette.Red, bold: true).Localized(key);
        label.Get<Label>()!.Uppercase = true;
        label.Get<Label>()!.Wrap = false;
        banner.With(mark, label);
        // Starts hidden, so a banner that nobody activates stays off the panel.
        banner.SetActive(false);
        return banner;
    }

    internal static SceneObject Stars()
    {
        // The order and the sizes matter: the win page puts the level's number on the second star.
        // Aligned at their ends, the stars stand on one base line and the middle one rises 32
        // above the others.
        var row = Row(Star(72), Star(104), Star(72));
        row.Name = "Stars";
        row.Get<Row>()!.Spacing = 18;
        row.Get<Row>()!.Align = Align.End;
        return row;
    }

    /// <summary>The level's number, dark on the middle star.</summary>
    private static Label StarNumber(SceneObject star)
    {
        var number = Text("", TypeSize.Small, Palette.PanelDark, bold: true);
        number.Name = "LevelNumber";
        number.RectOf().Stretch(0, 6, 0, 0);
        var label = number.Get<Label>()!;
        // The number stays on one line and shrinks instead, so that a level such as 1250 still
        // fits on the star.
        label.Wrap = false;
        label.ShrinkToFit = true;
        star.With(number);
        return label;
    }

    private static SceneObject Star(float size)
    {
        var star = Node("Star", size, size);
        star.Add(
            new Image
            {
                Picture = new IconPicture("star"),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        return star;
    }

    /// <summary>A button of a pair that shares the panel's width; a long caption shrinks to fit.</summary>
    private static SceneObject Half(SceneObject button)
    {
        // Fitting to the caption is switched off first, so that the width set below holds whatever
        // the caption's length.
        button.Get<Row>()!.FitWidth = false;
        button.Get<Row>()!.Padding = Padding.Symmetric(24, 0);
        // Two halves and 140 units of margin and gap add up to PanelWidth: a panel of 940 would
        // give (940 - 140) / 2 = 400 for each button.
        button.RectOf().SizeDelta = new Vector2((PanelWidth - 112 - 28) / 2, ButtonHeight);
        var caption = button.GetInChildren<Label>()!;
        caption.ShrinkToFit = true;
        // The caption fills the button's inner width, which gives ShrinkToFit a definite limit to
        // shrink to.
        caption.Owner.Get<Rect>()!.FlexWidth = 1;
        return button;
    }

    private static SceneObject Caption(string text)
    {
        var caption = Text(text, TypeSize.Small, Palette.TextFaint, bold: true);
        caption.Get<Label>()!.Uppercase = true;
        return caption;
    }

    private static SceneObject Centred(SceneObject item)
    {
        // The centring comes from Row's own defaults; nothing is set here, so a change to them
        // would move the mark on the continue screen.
        var row = Row(item);
        return row;
    }
}
