/*
 * Assembles the league's win page from shared parts, then connects them through components on the
 * page. Build makes the visible pieces first, since the victory animation and the WinPanel take
 * references to them, and attaches the button handlers last, since those are methods of the two
 * components. RankList makes the ranking area separately and returns its view, which Build passes
 * to the WinPanel. One avatar provider serves both the list's cells and the player's floating row.
 */
using Pellucor.Content.Screens.Battle;
using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Theme;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Menus;
using Pellucor.Game.Screens.LevelEnd;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>
/// The win panel of a league level: the headline, the league's header, the ranking list in which the player's row
/// climbs past rivals to the new place, the level's kills, its coins and experience, and the continue button that
/// grows in once the climb has landed.
/// </summary>
public static class LeagueWinPanel
{
    private const int VisibleRows = 6;

    public static SceneObject Build(LevelKillTally tally)
    {
        var avatars = LeagueAvatars.Build();
        var (headline, headlineLabel, victoryText) = WinPanelParts.Headline();

        var (header, leaguePanel, info) = LeagueHeader.Build();
        var (list, view) = RankList(avatars);
        var (views, kills, note) = LevelEndPanels.KillList("LeagueWinKills");

        var gains = WinPanelParts.Gains(spacing: 12);
        var (continueArea, continuePanel, next) = WinPanelParts.Continue("Continue");

        var panel = Panel("LeagueWinPanelBody", headline, header, list, kills, gains.Column, continueArea);
        panel.Get<Column>()!.Spacing = 22;
        panel.Get<Column>()!.Padding = new Padding(40, 40, 40, 40);
        // Named as the regular panel, so that whoever waits for the win panel finds whichever of the two opened.
        var (page, walletCounter, walletIcon, hammerBalance) = WinPanelParts.Page("WinPanel", panel, "LeagueWin");
        // The tooltip is a page of its own nested inside the win page, so it belongs to this
        // panel's tree and needs no separate place in the scene.
        var (tooltipPage, tooltip) = LeagueTooltipPage.Build("LeagueWinTooltip");
        page.With(tooltipPage);

        page.Add(new UIPanel { PanelType = PanelTypes.WinPanelWithLeague });
        // Made before the WinPanel, which takes it as victoryAnimation; it works on the same gains
        // and continue panel that are shown here.
        var victory = WinPanelParts.Victory(page, views, gains, continuePanel, tally, note);
        // Some fields share a label: gains.Coins is both pointsLevelTextWinPanel and
        // _textRewardCoin, and gains.BaseBonus is both _textBaseBonus and _textRewardBaseXP. Text
        // written through one field therefore replaces what the other wrote.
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
                _textRewardCoin = gains.Coins,
                _textRewardBaseXP = gains.BaseBonus,
                _rewardsInfoHolder = gains.Column.RectOf(),
                victoryAnimation = victory,
                walletCounter = walletCounter,
                coinsOrigin = gains.Coins.Rect,
                coinsDestination = walletIcon.Rect,
                _leagueRankView = view,
                _leagueTooltip = tooltip,
                _leaguePanel = leaguePanel,
                _nextHolder = next.RectOf(),
            }
        );
        next.Get<Button>()!.Clicked += win.OnContinueClicked;
        info.Get<Button>()!.Clicked += win.OpenLeagueToolTip;
        kills.Get<Button>()!.Clicked += victory.OnTargetsClicked;
        return page;
    }

    /// <summary>The recycled ranking list with the floating player row over it.</summary>
    public static (SceneObject List, LeagueRankView View) RankList(ProfileAvatarProvider avatars)
    {
        var rows = new LeagueRankRows();
        // Each row counts with its gap, then the gap after the last row is taken off: six rows and
        // five gaps, so the sixth row ends exactly at the area's lower edge.
        var height = VisibleRows * (LeagueRankRow.Height + LeagueRankRow.Spacing) - LeagueRankRow.Spacing;
        var area = Node("LeagueRanking", 0, height);
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var content = Node("Content");
        area.With(content);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = content.RectOf() });
        // The list reads its rows from the same LeagueRankRows object that the view receives
        // below, so both work on one set of data; giving either a separate instance would part
        // them.
        var list = area.Add(
            new RecyclingList
            {
                Scroll = scroll,
                Source = rows,
                CreateCell = () => LeagueRankRow.Cell(avatars),
                CellHeight = LeagueRankRow.Height,
                Spacing = LeagueRankRow.Spacing,
            }
        );
        var player = LeagueRankRow.Player(avatars);
        var playerRect = player.RectOf();
        // Anchored along the area's top edge and stretched across it. With stretched anchors the
        // width in SizeDelta is a difference: -24 in an area 600 wide gives a row of 576, 12 short
        // on each side. The centred pivot means that the row is placed by its middle, not by its
        // top.
        playerRect.AnchorMin = new Vector2(0, 1);
        playerRect.AnchorMax = new Vector2(1, 1);
        playerRect.Pivot = new Vector2(0.5f, 0.5f);
        playerRect.SizeDelta = new Vector2(-24, LeagueRankRow.Height);
        // A child of the area, not of the scrolled content, so scrolling the list does not carry
        // it along; it still lies under the area's mask.
        area.With(player);
        var view = area.Add(
            new LeagueRankView
            {
                _scroll = list,
                Rows = rows,
                _playerItem = player.Get<LeagueRankItem>()!,
            }
        );
        return (area, view);
    }
}
