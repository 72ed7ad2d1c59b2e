/*
 * Builds the two league canvases of the menu and connects them to the one shared ladder. Add is
 * the entry point: it puts each canvas into the scene, marks it with the panel type it answers to,
 * and fills it from TierList or EndPopup. TierList does not make its rows itself but gives
 * LeagueTier the TierRow method to create them with. In each builder the component comes last, as
 * it needs the finished widgets, and the clicks are subscribed after it. Distances are tied
 * together by shared numbers, above all the row height and the gap of 16.
 */
using Pellucor.Content.Screens.Menus.Hangar;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>
/// The league screens of the menu: the tier list that the hangar's league button opens, with its reward table, and
/// the popup that tells how the last league ended.
/// </summary>
public static class LeagueMenuPanels
{
    /// <summary>
    /// The end popup's canvas sorts above the tier list's, 40 over 38, and both stay below the
    /// game's overlays at 800.
    /// </summary>
    public const int TierSortOrder = 38;
    public const int EndSortOrder = 40;
    /// <summary>
    /// Sets the row itself, the height of the visible area and the step of the scrolling; change it
    /// only here so that the three agree.
    /// </summary>
    private const float TierRowHeight = 190;

    private static readonly PanelPicture WellFace = new(
        Palette.Well.WithAlpha(0.9f),
        Palette.PanelDark.WithAlpha(0.9f),
        Palette.Edge,
        Chamfer: 14
    );

    /// <summary>
    /// Both face colours are clear, so only the amber edge shows and the row's own colour stays
    /// visible inside the frame.
    /// </summary>
    private static readonly PanelPicture SelectedEdge = new(
        Color.Clear,
        Color.Clear,
        Palette.Amber,
        Chamfer: 16,
        EdgeWidth: 4
    );

    public static void Add(Scene scene)
    {
        // Checked before anything is built, so a missing scene fails here with its parameter name
        // and leaves no canvas half made.
        ArgumentNullException.ThrowIfNull(scene);
        var tier = scene.Add(Canvas.Create("LeagueCanvas", TierSortOrder));
        tier.Add(new UIPanel { PanelType = PanelTypes.League });
        // Both panels take the same ladder, so the list and the end popup speak of the same league
        // state.
        tier.With(TierList(LeagueScenes.Ladder));
        var end = scene.Add(Canvas.Create("LeagueEndCanvas", EndSortOrder));
        end.Add(new UIPanel { PanelType = PanelTypes.LeagueEnd });
        end.With(EndPopup(LeagueScenes.Ladder));
    }

    /// <summary>The rows of every league, the highest at the top, over the running league's time.</summary>
    public static SceneObject TierList(LeaguesManager ladder)
    {
        var heading = Heading("Leagues").Localized("league_leagues");
        // Here fill is the dark cover and not the amber part, so the value that LeagueTier writes
        // to it is the share of time gone.
        var (bar, fill) = TimeBar();
        var ends = Text("League ends in", TypeSize.Small, Palette.TextDim, bold: true).Localized("league_ends_in");
        ends.Get<Label>()!.Uppercase = true;
        ends.Get<Label>()!.Wrap = false;
        var left = Text("", TypeSize.Small, Palette.Amber, bold: true);
        left.Name = "LeagueTimeLeft";
        left.Get<Label>()!.Wrap = false;
        var caption = Row(ends, left);
        caption.Name = "LeagueEndsIn";
        caption.Get<Row>()!.Spacing = 16;

        // Shows exactly four rows with the three gaps between them: 4 * 190 + 3 * 16 = 808.
        // Further rows are reached by scrolling.
        var area = Node("LeagueTiers", 0, 4 * TierRowHeight + 3 * 16);
        // Invisible, but it keeps its hit target, so a drag that starts in a gap between rows can
        // still reach the scroll view.
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var content = Node("Content");
        content.Add(
            new Column
            {
                Spacing = 16,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        // Tied to the top edge with the pivot there too, so the content grows downwards as rows
        // are added and the first row stays in place.
        content.RectOf().AnchorMin = new Vector2(0, 1);
        content.RectOf().AnchorMax = new Vector2(1, 1);
        content.RectOf().Pivot = new Vector2(0.5f, 1);
        area.With(content);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = content.RectOf() });

        var (tooltipPage, tooltip) = LeagueTooltipPage.Build("LeagueTierTooltip");
        var close = MainButton("Close", () => { }, name: "CloseLeagues", key: Key.Escape);
        var panel = Panel("LeaguesBody", heading, caption, bar, area, Row(close));
        panel.Get<Column>()!.Spacing = 24;
        var page = Page("LeaguesPanel", panel);
        // Added to the page after the panel, so the reward table lies over the list and belongs to
        // the same page.
        page.With(tooltipPage);
        var list = page.Add(
            new LeagueTier
            {
                _scroll = scroll,
                _slider = fill,
                _itemPrefab = TierRow,
                _toolTip = tooltip,
                _leagueManager = ladder,
                _itemSize = TierRowHeight + 16,
                _textTimeLeft = left.Get<Label>()!,
            }
        );
        close.Get<Button>()!.Clicked += list.OnClose;
        return page;
    }

    /// <summary>
    /// The league's time as a bar that drains: amber for the time left, covered from the right by the share gone, so
    /// that a league just begun shows a full bar rather than an empty well.
    /// </summary>
    private static (SceneObject Bar, Image Elapsed) TimeBar()
    {
        var (bar, left) = HangarParts.Bar("LeagueTimeBar", 22, Palette.Amber);
        // The amber part is drawn whole from now on; the bar seems to drain only because the cover
        // above it grows.
        left.Fill = FillMethod.None;
        var gone = Node("Elapsed");
        gone.RectOf().Stretch();
        // Fills from the right. At 0 the bar is all amber; at 0.25 the right quarter is covered
        // and three quarters of the time are left.
        var elapsed = gone.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Well, Palette.Well, Color.Clear, Chamfer: 4),
                Fill = FillMethod.Horizontal,
                FillReversed = true,
                FillAmount = 0,
                HitTarget = false,
            }
        );
        // A child of the amber part, so it stretches over just that part and is drawn on top of
        // it.
        left.Owner.With(gone);
        return (bar, elapsed);
    }

    /// <summary>One league's row: its badge, title, the player's share, the countdown and the bar.</summary>
    private static SceneObject TierRow()
    {
        var row = Node("LeagueTierRow", 0, TierRowHeight);
        // Keeps its hit target, as the button added to the row below is pressed through this
        // image.
        var panel = row.Add(new Image { Picture = LeagueHeader.Tintable, Color = Palette.Panel });
        var selected = Node("Selected");
        // Negative insets push the frame out by 4 on each side, the width of its edge, so the
        // outline runs around the row and not over its face.
        selected.RectOf().Stretch(-4, -4, -4, -4);
        selected.Add(new Image { Picture = SelectedEdge, HitTarget = false });
        var border = Node("SelectedBorder");
        border.RectOf().Stretch();
        border.Add(new Image { Color = Palette.Amber.WithAlpha(0.08f), HitTarget = false });

        var badgeHolder = Node("TierBadgeHolder", 150, 150);
        badgeHolder.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(150, 150), new Vector2(24, 10));
        // Larger than its holder, 230 against 150, so the rays reach 40 beyond it on each side.
        // The glow goes in before the badge to stay behind it.
        var glow = Node("SelectedEffect", 230, 230);
        glow.RectOf().Pin(new Vector2(0.5f), new Vector2(230, 230));
        glow.Add(
            new Image
            {
                Picture = new IconPicture("rank-up-rays"),
                Color = Palette.Amber.WithAlpha(0.22f),
                HitTarget = false,
            }
        );
        // Turns on real time, so the rays keep moving while the game's time is stopped.
        glow.Add(new Rotate { eulerAngles = new Vector3(0, 0, -20), IgnoreTimeScale = true });
        var (badge, icon, number) = LeagueHeader.Badge("TierBadge", 140);
        badge.RectOf().Pin(new Vector2(0.5f), new Vector2(140, 140));
        badgeHolder.With(glow, badge);

        var title = Text("", TypeSize.Subheading, Palette.Text, bold: true, align: HorizontalAlign.Start);
        title.Name = "TierTitle";
        var titleLabel = title.Get<Label>()!;
        titleLabel.Uppercase = true;
        titleLabel.Wrap = false;
        titleLabel.ShrinkToFit = true;
        // The texts are stacked from the top of the 190 row: the title from 30 to 94, the info
        // line from 100 to 152, and the bar from 156 to 170. Raising one height means moving what
        // lies below it.
        title.RectOf().Pin(new Vector2(0, 1), new Vector2(560, 64), new Vector2(200, -30));
        var titleText = title.Add(new DynamicLangText { Label = titleLabel });
        var info = Node("PlayerInfo");
        // As wide as the title, so that the countdown at its end stops short of the info button.
        info.RectOf().Pin(new Vector2(0, 1), new Vector2(560, 52), new Vector2(200, -100));
        info.Add(new Row { Spacing = 16, Align = Align.Center });
        var share = Text("", TypeSize.Body, Palette.Amber, bold: true, align: HorizontalAlign.Start);
        share.Name = "TierShare";
        share.Get<Label>()!.Wrap = false;
        share.Get<Label>()!.ShrinkToFit = true;
        share.RectOf().FlexWidth = 1;
        // Of the 560 the countdown takes 200 and the gap 16, so the share text grows from 10 to
        // 344 and shrinks its letters beyond that.
        share.RectOf().PreferredSize = new Vector2(10, 52);
        var shareText = share.Add(new DynamicLangText { Label = share.Get<Label>()! });
        var time = Text("", TypeSize.Body, Palette.Text, bold: true, align: HorizontalAlign.End);
        time.Name = "TierTime";
        time.Get<Label>()!.Wrap = false;
        time.RectOf().PreferredSize = new Vector2(200, 52);
        info.With(share, time);

        var tooltipButton = Node("TierTooltip", 84, 84);
        tooltipButton.RectOf().Pin(new Vector2(1, 0.5f), new Vector2(84, 84), new Vector2(-28, 10));
        tooltipButton.Add(new Image { Picture = new IconPicture("info"), Color = Palette.TextDim });
        var rewardsButton = tooltipButton.Add(new Button());

        var (bar, fill) = HangarParts.Bar("TierBar", 14, Palette.Green);
        bar.RectOf().AnchorMin = new Vector2(0, 0);
        bar.RectOf().AnchorMax = new Vector2(1, 0);
        bar.RectOf().Pivot = new Vector2(0.5f, 0);
        // As wide as the row less 48, which leaves 24 on each side.
        bar.RectOf().SizeDelta = new Vector2(-48, 14);
        bar.RectOf().Position = new Vector2(0, 20);

        var button = row.Add(new Button());
        row.With(border, badgeHolder, title, info, tooltipButton, bar, selected);
        var item = row.Add(
            new LeagueTierItem
            {
                _icon = icon,
                _panel = panel,
                _tooltip = tooltipButton,
                _playerInfo = info,
                _selected = selected,
                _selectedBoarder = border,
                _selectedEffect = glow,
                _textTime = time.Get<Label>()!,
                _textPosition = share.Get<Label>()!,
                _dynamicTextPosition = shareText,
                _textLeague = number,
                _textTitle = titleLabel,
                _dynamicTextTitle = titleText,
                _slider = fill,
            }
        );
        // The row and its info icon call the same method, so a press anywhere on the row does what
        // the icon does.
        button.Clicked += item.OnButton;
        rewardsButton.Clicked += item.OnButton;
        return row;
    }

    /// <summary>How the league ended: the badge turning into the new league's, the place, the coins and the chest.</summary>
    public static SceneObject EndPopup(LeaguesManager ladder)
    {
        var title = Text("", TypeSize.Heading, Palette.Text, bold: true);
        title.Name = "LeagueEndTitle";
        var titleLabel = title.Get<Label>()!;
        titleLabel.ShrinkToFit = true;
        titleLabel.Uppercase = true;
        var titleText = title.Add(new DynamicLangText { Label = titleLabel });

        // Layers are placed here by hand, not by a layout: the rays at the back, then the badge,
        // then the ribbons at the foot.
        var stage = Node("LeagueEndStage", 0, 380);
        var effect = Node("RankUpEffect", 520, 520);
        effect.Add(
            new Image
            {
                Picture = new IconPicture("rank-up-rays"),
                Color = Palette.Amber.WithAlpha(0.4f),
                HitTarget = false,
            }
        );
        effect.Add(new Rotate { eulerAngles = new Vector3(0, 0, -25), IgnoreTimeScale = true });
        var iconGroup = Node("LeagueIconGroup", 280, 280);
        // The badge and the rays turn and scale about one centre, the badge's.
        const float badgeCentre = -20 - 260 / 2f;
        // The sizes given in these two calls are the ones that hold. The badge then stretches to
        // fill its group, so scaling the group scales icon and number together.
        Centre(iconGroup.RectOf(), new Vector2(260, 260), badgeCentre);
        Centre(effect.RectOf(), new Vector2(480, 480), badgeCentre);
        var (badge, icon, number) = LeagueHeader.Badge("LeagueEndBadge", 260);
        badge.RectOf().Stretch();
        iconGroup.With(badge);
        // Both ribbons lie on the same spot and start hidden, so at most one may be shown at a
        // time.
        var up = Ribbon("RankUpRibbon", "Promoted", "league_promoted", Palette.Green);
        var down = Ribbon("RankDownRibbon", "Demoted", "league_demoted", Palette.Red);
        stage.With(effect, iconGroup, up, down);

        var rank = Text("", TypeSize.Subheading, Palette.Amber, bold: true);
        rank.Name = "LeagueEndRank";
        // A label whose wording changes with the result gets its own DynamicLangText, and
        // LeagueEnd receives the pair. Keep both on the same label.
        var rankText = rank.Add(new DynamicLangText { Label = rank.Get<Label>()! });
        var desc = Text("", TypeSize.Body, Palette.TextDim, bold: true);
        desc.Name = "LeagueEndDescription";
        var descText = desc.Add(new DynamicLangText { Label = desc.Get<Label>()! });

        // Coins and chest have separate nodes, so LeagueEnd can show either reward without the
        // other and the column closes the gap.
        var coins = Node("LeagueEndCoins", 0, 100);
        coins.Add(new Image { Picture = WellFace, HitTarget = false });
        coins.Add(
            new Row
            {
                Spacing = 20,
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var coinIcon = Node("Coin", 64, 64);
        coinIcon.Add(new Image { Picture = new IconPicture("coin"), HitTarget = false });
        var coinText = Text("0", TypeSize.Heading, Palette.Green, bold: true);
        coinText.Get<Label>()!.Wrap = false;
        coins.With(coinIcon, coinText);

        var unlock = Node("LeagueEndUnlock", 0, 160);
        unlock.Add(new Image { Picture = WellFace, HitTarget = false });
        unlock.Add(
            new Row
            {
                Spacing = 24,
                Padding = Padding.Symmetric(28, 0),
                Justify = Align.Center,
                Align = Align.Center,
            }
        );
        var chest = Node("UnlockPicture", 140, 140);
        var chestImage = chest.Add(new Image { Picture = new IconPicture("chest"), HitTarget = false });
        var chestName = Text("", TypeSize.Subheading, Palette.Amber, bold: true, align: HorizontalAlign.Start);
        chestName.Get<Label>()!.ShrinkToFit = true;
        chestName.RectOf().FlexWidth = 1;
        var chestText = chestName.Add(new DynamicLangText { Label = chestName.Get<Label>()! });
        unlock.With(chest, chestName);

        var collect = MainButton("Collect", () => { }, name: "CollectLeagueReward").Localized("league_collect");
        var panel = Panel("LeagueEndBody", title, stage, rank, desc, coins, unlock, Row(collect));
        panel.Get<Column>()!.Spacing = 28;
        var page = Page("LeagueEndPopup", panel);
        var popup = page.Add(
            new LeagueEnd
            {
                _leagueIcon = icon,
                _textLeagueIcon = number,
                _leagueIconObject = iconGroup.RectOf(),
                _rankUp = up,
                _rankDown = down,
                _rankUpEffect = effect,
                _textMyRank = rank.Get<Label>()!,
                _textDesc = desc.Get<Label>()!,
                _panelReward = coins,
                _panelUnlockReward = unlock,
                _textCoin = coinText.Get<Label>()!,
                _textUnlockReward = chestName.Get<Label>()!,
                _unlockRewardImage = chestImage,
                _textLeagueTitle = titleLabel,
                _dynamicTextLeagueTitle = titleText,
                _dynamicTextMyRank = rankText,
                _dynamicTextDesc = descText,
                _dynamicTextUnlockReward = chestText,
                Leagues = ladder,
            }
        );
        collect.Get<Button>()!.Clicked += popup.OnCollect;
        return page;
    }

    /// <summary>Hangs a rectangle from the top of its parent by its centre, on which it turns and scales.</summary>
    private static void Centre(Rect rect, Vector2 size, float centreY)
    {
        rect.Pin(new Vector2(0.5f, 1), size, new Vector2(0, centreY));
        // Set after Pin, so that it replaces the pivot Pin leaves. The offset then runs to the
        // rectangle's centre, and turning or scaling does not shift it.
        rect.Pivot = new Vector2(0.5f);
    }

    private static SceneObject Ribbon(string name, string text, string key, Color colour)
    {
        var ribbon = Node(name, 420, 76);
        ribbon.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(420, 76), new Vector2(0, 0));
        ribbon.Add(
            new Image
            {
                Picture = new PanelPicture(
                    colour,
                    colour * 0.7f,
                    Color.White.WithAlpha(0.5f),
                    Chamfer: 18,
                    EdgeWidth: 2
                ),
                HitTarget = false,
            }
        );
        var label = Text(text, TypeSize.Subheading, Palette.PanelDark, bold: true).Localized(key);
        label.Get<Label>()!.Uppercase = true;
        label.RectOf().Stretch();
        ribbon.With(label);
        // Hidden until LeagueEnd knows whether the player went up or down.
        ribbon.SetActive(false);
        return ribbon;
    }
}
