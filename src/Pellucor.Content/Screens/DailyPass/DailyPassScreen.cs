/*
 * Builds the daily pass panel in code and hands its pieces to the game components that run it.
 * Build reads the reward pools, lays out heading, titles, list, footer and close button, then
 * attaches the manager, the packer and the close component, which take references to objects made
 * before them. Row and Cell make the parts for the different states of a day and a reward and pass
 * them on by reference. Positions are offsets from pinned anchors, so the size constants tie
 * titles, rows and cells together.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.DailyPass;
using Pellucor.Game.Foundation;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.DailyPass;

/// <summary>
/// The daily pass panel over the dimmed menu: its heading, the column titles, the scrolling calendar of day rows with
/// the marker beside today's, and the close control. The rows are built by the calendar from the row template here.
/// </summary>
public static class DailyPassScreen
{
    /// <summary>The pass's rewards, as the designer sets them.</summary>
    public const string PoolsId = "pass";

    /// <summary>
    /// The fixed offsets in Build rely on this height: the list starts 300 below the top and is
    /// 1120 tall, so it ends at 1420 and leaves 160 for the footer, which takes 60 units starting
    /// 60 above the bottom.
    /// </summary>
    public const float PanelHeight = 1580;
    /// <summary>
    /// Height of the visible window, not of the content. With rows of 232 and a spacing of 14, each
    /// row takes 246, so a bit more than four rows show at once and the rest is reached by
    /// scrolling.
    /// </summary>
    private const float ListHeight = 1120;
    private const float RowHeight = 232;
    private const float DayWidth = 190;
    private const float CellGap = 24;
    /// <summary>
    /// The height of 212 leaves 10 units above and below a cell centred in a row of 232. The edge
    /// of the special frame reaches 8 units beyond the cell, so a taller cell or a lower row would
    /// push it out of the row.
    /// </summary>
    private static readonly Vector2 CellSize = new(320, 212);

    private static readonly PanelPicture RowFace = new(
        Palette.PanelRaised.WithAlpha(0.85f),
        Palette.Panel.WithAlpha(0.85f),
        Palette.Edge,
        Chamfer: 18
    );

    private static readonly PanelPicture TodayFace = new(
        Color.Lerp(Palette.PanelRaised, Palette.Amber, 0.16f),
        Color.Lerp(Palette.Panel, Palette.Amber, 0.08f),
        Palette.Amber,
        Chamfer: 18,
        EdgeWidth: 3
    );

    private static readonly PanelPicture CellFace = new(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 14);

    private static readonly PanelPicture Veil = new(
        Palette.Well.WithAlpha(0.62f),
        Palette.Well.WithAlpha(0.62f),
        Color.Clear,
        Chamfer: 14
    );

    /// <summary>
    /// Both fill colours are clear, so only the edge is drawn and the cell stays visible inside the
    /// frame.
    /// </summary>
    private static readonly PanelPicture SpecialFrame = new(
        Color.Clear,
        Color.Clear,
        Palette.AmberLight,
        Chamfer: 16,
        EdgeWidth: 5
    );

    /// <summary>The template of the panel that the menu entry creates.</summary>
    public static Template Template() => new("DailyPassPanel", Build);

    public static SceneObject Build()
    {
        var pools = DataAssets.Get<DailyRewardPools>(PoolsId);
        var sparks = Sparks();
        // One template is shared by the rewards that have no particles of their own. A reward that
        // already has some keeps them, so building the panel again does not replace them.
        foreach (var reward in pools.All)
            reward.RewardParticles ??= sparks;

        var root = Canvas.Create("DailyPassPanel", 110);
        root.Add(new CanvasGroup());
        var backdrop = Backdrop("DailyPassBackdrop");

        var panel = Node("DailyPass", PanelWidth, PanelHeight);
        panel.RectOf().Pin(new Vector2(0.5f), new Vector2(PanelWidth, PanelHeight), new Vector2(0, 34));
        panel.RectOf().MaxSize = new Vector2(PanelWidth, PanelHeight);
        panel.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 36)
                {
                    TopLight = Color.White.WithAlpha(0.07f),
                },
            }
        );

        var heading = Heading("Daily pass").Localized("dailypass_title");
        heading.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(700, 110), new Vector2(0, -44));
        var subtitle = Text("A reward for every day you come back", TypeSize.Small, Palette.TextDim)
            .Localized("dailypass_subtitle");
        subtitle.Name = "DailyPassSubtitle";
        subtitle.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(860, 50), new Vector2(0, -160));

        // The empty action does nothing on a click; the button is handed to DailyPassClose at the
        // end of this method.
        var close = Button("", () => { }, name: "CloseDailyPass", key: Key.Escape);
        close.GetInChildren<Label>()!.Owner.SetActive(false);
        close.Get<Row>()!.Padding = Padding.Symmetric(0, 0);
        // Taken out of the button's row so that the hint can be pinned below it; inside the layout
        // it would share the space with the icon.
        close.FindChild("KeyHint")!.RectOf().IgnoreLayout = true;
        close.FindChild("KeyHint")!.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(80, 56), new Vector2(0, -64));
        close.With(Icon("Icon", "close", 64));
        close.RectOf().Pin(new Vector2(1, 1), new Vector2(112, 112), new Vector2(-36, -36));

        var titles = ColumnTitles();
        titles.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(PanelWidth - 80, 60), new Vector2(0, -232));

        var (list, content, scroll, marker) = List();
        list.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(PanelWidth - 60, ListHeight), new Vector2(0, -300));

        var foot = Text("New rewards every day at midnight", TypeSize.Small, Palette.TextFaint)
            .Localized("dailypass_footer");
        foot.Name = "DailyPassFooter";
        foot.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(860, 60), new Vector2(0, 60));

        panel.With(heading, subtitle, titles, list, foot, close);
        root.With(backdrop, panel);

        var manager = root.Add(new DailyBattlePassManager { progressSliderObject = marker });
        // Row goes in as the build method of a template, not as a finished row, since the rows are
        // made later under rewardsParent. The universal rewards are passed as non-null, so the
        // pools asset has to define both.
        list.Add(
            new DailyBattlePassRewardsPacker
            {
                dayHolderPrefab = new Template<DailyBattlePassDayHolder>("DayHolder", Row),
                rewardsParent = content.Get<Column>()!,
                scrollRect = scroll,
                freeRewardsPool = pools.freeRewardsPool,
                bonusRewardsPool = pools.bonusRewardsPool,
                universalFreeReward = pools.universalFreeReward!,
                universalBonusReward = pools.universalBonusReward!,
            }
        );
        root.Add(new DailyPassClose { CloseButton = close.Get<ThemedButton>()! });
        _ = manager;
        return root;
    }

    /// <summary>"DAY", "FREE" and "BONUS" over the columns of the rows.</summary>
    private static SceneObject ColumnTitles()
    {
        var titles = Node("ColumnTitles");
        var day = Title("DayTitle", "Day", "dailypass_day_column", Palette.TextDim);
        day.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(DayWidth, 60), new Vector2(20, 0));
        var free = Title("FreeTitle", "Free", "dailypass_free", Palette.Text);
        // Free starts at 190 + 50 = 240 and Bonus at 190 + 50 + 24 + 320 = 584, a step of 344. The
        // cells in Row stand at 206 and 550, the same step, so a change to the cell width or the
        // gap moves titles and cells alike.
        free.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(CellSize.X, 60), new Vector2(DayWidth + 50, 0));
        var bonus = Title("BonusTitle", "Bonus", "dailypass_bonus", Palette.AmberLight);
        bonus
            .RectOf()
            .Pin(
                new Vector2(0, 0.5f),
                new Vector2(CellSize.X, 60),
                new Vector2(DayWidth + 50 + CellGap + CellSize.X, 0)
            );
        var star = Icon("BonusStar", "star", 44);
        // Without this the star would take part in the title's layout and push the centred word
        // aside; it is pinned 60 units from the title's left edge instead.
        star.RectOf().IgnoreLayout = true;
        star.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(44), new Vector2(60, 0));
        bonus.With(star);
        return titles.With(day, free, bonus);
    }

    private static SceneObject Title(string name, string text, string key, Color color)
    {
        var title = Line(name, text, TypeSize.Small, color, bold: true, HorizontalAlign.Center).Localized(key);
        title.Get<Label>()!.Uppercase = true;
        return title;
    }

    /// <summary>The clipped, scrolling column of rows, and the marker that follows today's row.</summary>
    private static (SceneObject List, SceneObject Content, ScrollView Scroll, Rect Marker) List()
    {
        var area = Node("DailyPassList");
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var content = Node("Days");
        // FitHeight lets the column grow with its rows, which gives the scroll view something to
        // scroll. The first padding value, 34, keeps the rows clear of the marker, which spans 6
        // to 20 units from the left edge.
        content.Add(
            new Column
            {
                Spacing = 14,
                Align = Align.Stretch,
                FitHeight = true,
                Padding = new Padding(34, 12, 8, 12),
            }
        );
        // The marker is a child of the area, not of the column, so it takes no place among the
        // rows and no layout moves it. Its Rect is returned so that the manager can be given it.
        var marker = Node("TodayMarker", 18, 150);
        marker.RectOf().IgnoreLayout = true;
        marker.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(14, 150), new Vector2(6, 0));
        marker.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.AmberLight, Palette.Amber, Color.Clear, Chamfer: 5),
                HitTarget = false,
            }
        );
        area.With(content, marker);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = content.RectOf() });
        return (area, content, scroll, marker.RectOf());
    }

    /// <summary>One day: its label, lock and countdown on the left, the free and the bonus reward beside them.</summary>
    public static DailyBattlePassDayHolder Row()
    {
        // The width of 0 is left to the column, whose Align.Stretch widens the rows; only the
        // height is fixed here.
        var row = Node("DayHolder", 0, RowHeight);
        row.Add(new Image { Picture = RowFace, HitTarget = false });
        var today = Node("TodayBackground");
        today.RectOf().Stretch();
        today.Add(new Image { Picture = TodayFace, HitTarget = false });

        var label = Line("DayText", "", TypeSize.Subheading, Palette.Text, bold: true, HorizontalAlign.Center);
        label.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(DayWidth - 20, 64), new Vector2(10, 34));
        var lockIcon = Icon("DayLock", "lock", 52);
        // Centres the lock under the day text: the text spans 10 to 180, so its middle is 10 + 170
        // / 2 = 95, and half of the icon's 52 is taken off, giving 69.
        lockIcon.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(52), new Vector2(10 + (DayWidth - 20) / 2 - 26, -44));

        // The countdown's badge lies over the lock of tomorrow's row, the one row that shows both.
        var timer = Node("Timer");
        timer.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(DayWidth - 12, 96), new Vector2(8, -46));
        timer.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.PanelDark, Palette.Well, Palette.AmberDeep, Chamfer: 10),
                HitTarget = false,
            }
        );
        var timerLine = Text("", TypeSize.Small, Palette.AmberLight, bold: true);
        timerLine.Name = "TimerText";
        timerLine.RectOf().Stretch(6, 2, 6, 2);
        timer.With(timerLine);
        var timerLabel = timerLine.Get<Label>()!;
        var timerText = timerLine.Add(new DynamicLangText { Label = timerLabel });
        var countdown = timer.Add(new DailyBattlePassTimer { timerText = timerLabel, _dynamicTimerText = timerText });

        var free = Cell("FreeReward", bonus: false);
        free.Owner.RectOf().Pin(new Vector2(0, 0.5f), CellSize, new Vector2(DayWidth + 16, 0));
        var bonus = Cell("BonusReward", bonus: true);
        bonus.Owner.RectOf().Pin(new Vector2(0, 0.5f), CellSize, new Vector2(DayWidth + 16 + CellGap + CellSize.X, 0));

        // Later children lie over earlier ones, so today's background comes first and the timer
        // follows the lock that it covers.
        row.With(today, label, lockIcon, timer, free.Owner, bonus.Owner);
        var dayText = label.Get<Label>()!;
        dayText.Uppercase = true;
        // Nothing is switched off here: the row leaves with its lock, timer and today's background
        // all present, and the holder gets a reference to each.
        return row.Add(
            new DailyBattlePassDayHolder
            {
                freeRewardContainer = free,
                bonusRewardContainer = bonus,
                currentDayText = dayText,
                _dynamicCurrentDayText = label.Add(new DynamicLangText { Label = dayText }),
                lockerObject = lockIcon,
                currentDayBackground = today,
                timer = countdown,
            }
        );
    }

    /// <summary>A reward: its picture and name, the claim button, the lock, the tick, the glow and the special frame.</summary>
    private static DailyBattlePassRewardContainer Cell(string name, bool bonus)
    {
        var cell = Node(name, CellSize.X, CellSize.Y);
        cell.Add(new Image { Picture = CellFace });

        var glow = Node("Shine");
        // The glow is centred on the icon sideways: -18 + 180 / 2 = 72, and the icon's 18 + 108 /
        // 2 is 72 as well. Moving or resizing one calls for the same in the other.
        glow.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(180), new Vector2(-18, 14));
        glow.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = (bonus ? Palette.AmberLight : Palette.Text).WithAlpha(0.32f),
                HitTarget = false,
            }
        );
        var icon = Icon("RewardIcon", "coin", 108);
        icon.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(108), new Vector2(18, 22));
        var iconImage = icon.Get<Image>()!;
        icon.Add(new Shine { Target = iconImage, Delay = bonus ? 1.4f : 0 });

        var title = Text("", TypeSize.Small, Palette.Text, bold: true);
        title.Name = "RewardText";
        // Pinned from the right, the name starts at 320 - 12 - 168 = 140, past the icon's right
        // edge at 126. ShrinkToFit makes long names smaller to keep them within this space.
        title.RectOf().Pin(new Vector2(1, 1), new Vector2(168, 100), new Vector2(-12, -12));
        var titleLabel = title.Get<Label>()!;
        titleLabel.Uppercase = true;
        titleLabel.ShrinkToFit = true;

        // The empty action leaves the click to the container, which receives the button as
        // claimButton. At 180 wide the button starts at 128, just past the icon's edge at 126, so
        // there is no room to widen it.
        var claim = MainButton("Claim", () => { }, name: bonus ? "ClaimBonus" : "ClaimFree", key: Key.None)
            .Localized("dailypass_claim");
        claim.Get<Row>()!.Padding = Padding.Symmetric(18, 0);
        claim.Get<Row>()!.FitWidth = false;
        claim.RectOf().Pin(new Vector2(1, 0), new Vector2(180, 84), new Vector2(-12, 14));

        var veil = Node("Lock");
        veil.RectOf().Stretch();
        veil.Add(new Image { Picture = Veil, HitTarget = false });
        var lockIcon = Icon("LockIcon", "lock", 44);
        lockIcon.RectOf().Pin(new Vector2(0, 1), new Vector2(40), new Vector2(12, -12));
        veil.With(lockIcon);

        // The claimed mark: a tick on the picture's corner and the word where the claim button stood.
        var tick = Node("Claimed");
        tick.RectOf().Stretch();
        var tickIcon = Icon("Tick", "tick", 56);
        tickIcon.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(56), new Vector2(88, -14));
        var tickText = Line("ClaimedText", "Claimed", TypeSize.Small, Palette.Green, bold: true, HorizontalAlign.Center)
            .Localized("dailypass_claimed");
        tickText.Get<Label>()!.Uppercase = true;
        // Same anchor, size and offset as the claim button, so the word and the button would
        // overlap if both were shown.
        tickText.RectOf().Pin(new Vector2(1, 0), new Vector2(180, 84), new Vector2(-12, 14));
        tick.With(tickIcon, tickText);

        // Stays null in a free cell, and that null goes on to both the child list and
        // specialDayFrame, so code that uses the frame has to allow for its absence.
        SceneObject? frame = null;
        if (bonus)
        {
            frame = Node("SpecialDayFrame");
            frame.RectOf().Stretch(-8, -8, -8, -8);
            frame.Add(new Image { Picture = SpecialFrame, HitTarget = false });
            var ribbon = Node("SpecialRibbon");
            ribbon.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(220, 48), new Vector2(0, 22));
            ribbon.Add(
                new Image
                {
                    Picture = new PanelPicture(Palette.AmberLight, Palette.Amber, Palette.AmberDeep, Chamfer: 10),
                    HitTarget = false,
                }
            );
            var ribbonText = Line(
                    "SpecialText",
                    "Grand prize",
                    TypeSize.Small,
                    Palette.PanelDark,
                    bold: true,
                    HorizontalAlign.Center
                )
                .Localized("dailypass_grand_prize");
            ribbonText.Get<Label>()!.Uppercase = true;
            ribbonText.RectOf().Stretch(10, 0, 10, 0);
            frame.With(ribbon.With(ribbonText));
        }

        // The order decides what covers what: the glow lies behind the icon, the veil over icon
        // and name, and the claim button above the veil.
        cell.With(glow, icon, title, veil, tick, claim, frame);
        return cell.Add(
            new DailyBattlePassRewardContainer
            {
                rewardIcon = iconImage,
                rewardText = titleLabel,
                _dynamicRewardText = title.Add(new DynamicLangText { Label = titleLabel }),
                claimButton = claim.Get<ThemedButton>(),
                lockerObject = veil,
                shineObject = glow,
                specialDayFrame = frame,
                claimedObject = tick,
            }
        );
    }

    /// <summary>The burst of sparks where a reward is claimed.</summary>
    private static Template<UiParticles> Sparks() => new("ClaimSparks", () =>
        {
            // The node is only the carrier: the template is typed by UiParticles, so the component
            // is returned and the node is reached as its owner.
            var node = Node("ClaimSparks", 10, 10);
            return node.Add(
                new UiParticles
                {
                    Lifetime = 0.9f,
                    Speed = 760,
                    StartSize = 30,
                }
            );
        });
}
