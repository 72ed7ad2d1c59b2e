/*
 * Checks which of two win panels answers a won level, and what the league panel does to the
 * player's place and money. Each test loads the assets, builds the level-end fixture, gives its
 * manager the ladder and sets the league switch, the unlock level and the player's level before
 * ShowWinPanel, which chooses the panel from them. The runtime is then run on so that the panel
 * can open and animate.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Screens.LevelEnd;
using Pellucor.Game.Tests.Screens;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>The league variant of the win panel: which panel answers, the move of the place and the coins it pays.</summary>
public sealed class LeagueWinPanelTests : GameTest
{
    /// <summary>
    /// Both panels are WinPanel components, so the league one is picked by its panel type. Inactive
    /// objects are searched too, because one test asserts that this panel stayed closed.
    /// </summary>
    private static WinPanel LeaguePanel =>
        SceneManager
            .FindAll<WinPanel>(includeInactive: true)
            .First(panel =>
                panel.Owner.Get<Game.Menus.UIPanel>()!.PanelType == Game.Menus.PanelTypes.WinPanelWithLeague
            );

    [Fact]
    public void A_league_level_opens_the_league_panel_which_moves_the_place_and_pays_its_coins_once()
    {
        ShippedAssets.Load();
        _ = new LevelEndFixture();
        var ladder = DataAssets.Get<LeaguesManager>("ladder");
        LevelEndFixture.Manager._leaguesManager = ladder;
        RemoteConfigLoader.LeagueConfig.IsEnabled = true;
        RemoteConfigLoader.LeagueConfig.unlockLevel = 3;
        RemoteConfigLoader.BaseConfig.IsEnabled = false;
        DataManager.Level.Value = 3;
        ladder.currentPlayerRank = 60;
        DataManager.Money.Value = 1000;
        LevelEndFixture.Manager.coinsLevel = 1000;

        LevelEndFixture.Manager.ShowWinPanel();
        Runtime.Run(1);

        Assert.False(LevelEndFixture.Win.Owner.ActiveSelf);
        var panel = LeaguePanel;
        Assert.True(panel.Owner.ActiveSelf);
        var place = ladder.currentPlayerRank;
        // The climb from 60 is not a fixed number: 10 to 20 places are accepted, and the reward is
        // worked out from the place actually reached.
        Assert.InRange(place, 40, 50);
        var reward = ladder.GetLeagues()[0].GetReward(place);
        Assert.True(reward > 0);
        // From a balance of 1000 the money rises by 2000 and by the reward of the new place.
        Assert.Equal(3000 + reward, DataManager.Money.Value);
        Assert.Equal("CONTINUE", panel._textNext.Text);
        Assert.Equal("1000", panel._textRewardCoin!.Text);
        Assert.Equal(Vector2.Zero, panel._nextHolder!.Scale);

        // Running on lets the animation finish. The balance must not move again, while the next
        // button's holder grows from zero to full size.
        Runtime.Run(4);
        Assert.Equal(3000 + reward, DataManager.Money.Value);
        Assert.Equal(Vector2.One, panel._nextHolder.Scale);
        Assert.Equal(place, panel._leagueRankView!._playerItem.data!.position);
    }

    [Fact]
    public void Below_the_unlock_level_the_regular_panel_answers_and_the_place_stays()
    {
        ShippedAssets.Load();
        _ = new LevelEndFixture();
        var ladder = DataAssets.Get<LeaguesManager>("ladder");
        LevelEndFixture.Manager._leaguesManager = ladder;
        RemoteConfigLoader.LeagueConfig.IsEnabled = true;
        // Level 8 is one short of the unlock level, so the leagues stay out of it although they
        // are switched on.
        RemoteConfigLoader.LeagueConfig.unlockLevel = 9;
        DataManager.Level.Value = 8;
        ladder.currentPlayerRank = 60;

        LevelEndFixture.Manager.ShowWinPanel();
        Runtime.Run(1);

        Assert.True(LevelEndFixture.Win.Owner.ActiveSelf);
        Assert.False(LeaguePanel.Owner.ActiveSelf);
        Assert.Equal(60, ladder.currentPlayerRank);
    }
}
