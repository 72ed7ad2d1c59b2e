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
        var headline = Heading("Level completed");
        var headlineLabel = headline.GetInChildren<Label>()!;
        headlineLabel.FontSize = TypeSize.Title;
        headlineLabel.Wrap = false;
        headlineLabel.ShrinkToFit = true;

        var (header, leaguePanel, info) = LeagueHeader.Build();
        var (list, view) = RankList(avatars);
        var (views, kills, note) = LevelEndPanels.KillList("LeagueWinKills");

        var (coinsLine, coinsNumber, _) = LevelEndPanels.GainLine("CoinsReward", "coin", "levelend_coins");
        Boosters.Roulette.RouletteScreen.MultiplierMark(coinsLine, coins: true);
        var (xpLine, xpNumber, _) = LevelEndPanels.GainLine("ExperienceReward", "experience", "levelend_experience");
        Boosters.Roulette.RouletteScreen.MultiplierMark(xpLine, coins: false);
        var (hammerLine, hammerNumber, _) = LevelEndPanels.GainLine("HammerReward", "hammers", "levelend_hammers");
        var (baseLine, baseNumber, _) = LevelEndPanels.GainLine("BaseBonus", "base", "levelend_base_bonus");
        var rewards = Column(coinsLine, xpLine, hammerLine, baseLine);
        rewards.Name = "RewardPanel";
        rewards.Get<Column>()!.Spacing = 12;

        var next = MainButton("Continue", () => { }, name: "Continue");
        var continuePanel = Node("ContinueArea");
        continuePanel.RectOf().Stretch();
        continuePanel.Add(new Row { Justify = Align.Center, Align = Align.Stretch });
        continuePanel.With(next);
        var continueArea = Node("ContinueHolder", 0, ButtonHeight);
        continueArea.With(continuePanel);

        var panel = Panel("LeagueWinPanelBody", headline, header, list, kills, rewards, continueArea);
        panel.Get<Column>()!.Spacing = 22;
        panel.Get<Column>()!.Padding = new Padding(40, 40, 40, 40);
        // Named as the regular panel, so that whoever waits for the win panel finds whichever of the two opened.
        var page = Page("WinPanel", panel);
        page.Children.First().Get<Image>()!.Picture = LevelEndPanels.Debrief;
        page.Children.First().Get<Image>()!.Color = Color.White;

        var (walletCounter, walletIcon, hammerBalance) = LevelEndPanels.Balances(page, "LeagueWin");
        var (tooltipPage, tooltip) = LeagueTooltipPage.Build("LeagueWinTooltip");
        page.With(tooltipPage);

        page.Add(new UIPanel { PanelType = PanelTypes.WinPanelWithLeague });
        var victory = page.Add(
            new VictoryAnimation
            {
                StatsViews = views,
                x3RewardPanel = rewards,
                continuePanel = continuePanel,
                Tally = tally,
                noKillsNote = note,
            }
        );
        var win = page.Add(
            new WinPanel
            {
                pointsLevelTextWinPanel = coinsNumber,
                _textNext = next.GetInChildren<Label>()!,
                _rewardHammerUI = hammerLine,
                _baseBonus = baseLine,
                _textBaseBonus = baseNumber,
                _victoryText = headlineLabel,
                _dynamicVictoryText = headline
                    .GetInChildren<Label>()!
                    .Owner.Add(new DynamicLangText { Label = headlineLabel }),
                _textHammerAmount = hammerBalance,
                _textRewardHammer = hammerNumber,
                _textRewardXP = xpNumber,
                _rewardXPUI = xpLine,
                _textRewardCoin = coinsNumber,
                _textRewardBaseXP = baseNumber,
                _rewardsInfoHolder = rewards.RectOf(),
                victoryAnimation = victory,
                walletCounter = walletCounter,
                coinsOrigin = coinsNumber.Rect,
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
        var height = VisibleRows * (LeagueRankRow.Height + LeagueRankRow.Spacing) - LeagueRankRow.Spacing;
        var area = Node("LeagueRanking", 0, height);
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var content = Node("Content");
        area.With(content);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = content.RectOf() });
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
        playerRect.AnchorMin = new Vector2(0, 1);
        playerRect.AnchorMax = new Vector2(1, 1);
        playerRect.Pivot = new Vector2(0.5f, 0.5f);
        playerRect.SizeDelta = new Vector2(-24, LeagueRankRow.Height);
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
