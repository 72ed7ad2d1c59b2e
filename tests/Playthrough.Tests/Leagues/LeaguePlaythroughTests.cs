using System.Globalization;
using Pellucor.Content.Screens.Leagues;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Screens.Chests;
using Pellucor.Game.Screens.LevelEnd;

namespace Pellucor.Playthrough.Tests.Leagues;

/// <summary>
/// A new player wins missions until the leagues open, sees the place climb on the league win panel with its coins
/// paid once, lets the league's time run out and is promoted with a chest, and finds the new league after a restart.
/// </summary>
public sealed class LeaguePlaythroughTests : GamePlaythrough
{
    /// <summary>Plays the next mission to its win and waits on the win panel that opens.</summary>
    private void WinMission()
    {
        player.CollectOnTheWay();
        player.WinNextMission();
    }

    /// <summary>Leaves the win panel for the hangar, through a chest when one falls due and past the base.</summary>
    private void Leave()
    {
        var toBase = SceneManager.FindFirst<WinPanel>() is { IsNextBase: true };
        player.Click("Continue", within: "WinPanel");
        player.CollectOnTheWay(toBase ? "BuildButton" : "StartMission");
        if (toBase)
            player.Click("Tab_play");
    }

    [Fact]
    public void The_leagues_open_by_playing_the_place_climbs_and_a_promotion_pays_its_chest_and_lasts()
    {
        player.Patience = 60;
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var unlock = RemoteConfigLoader.LeagueConfig.unlockLevel;
        Assert.InRange(unlock, 2, 10);
        var ladder = LeagueScenes.Ladder;
        while (DataManager.Level.Value < unlock)
        {
            WinMission();
            Assert.False(SceneManager.FindByName("LeagueRanking") is { ActiveInHierarchy: true });
            Leave();
        }

        var before = ladder.currentPlayerRank;
        var money = DataManager.Money.Value;
        WinMission();
        player.WaitFor("LeagueRanking");
        var after = ladder.currentPlayerRank;
        // A first league win climbs between its two bounds, 10 and 20 places, the far bound left out.
        Assert.InRange(before - after, 10, 19);
        var view = SceneManager.FindFirst<LeagueRankView>()!;
        Assert.True(view.IsAnimating);
        Assert.True(player.Until(() => !view.IsAnimating));
        Assert.Equal(after, view._playerItem.data!.position);
        var paid = DataManager.Money.Value;
        Assert.True(paid > money);
        player.Wait(2);
        Assert.Equal(paid, DataManager.Money.Value);
        Leave();

        // The player climbs to a promotion place (the debug page's league row does the same) and the time runs out.
        player.WaitFor("LeagueButton");
        ladder.currentPlayerRank = 60;
        clock.Advance(TimeSpan.FromMinutes(ladder.GetCurrentLeagueData().GetDurationMinutes()));
        player.Click("LeagueButton");
        player.WaitFor("CollectLeagueReward");

        // Killed before Collect: what is on disk shows the same popup at the next start, and pays it once.
        using (var disk = CopyOfDisk())
            KilledAt(disk);
        Start("default");
        player.WaitFor("CollectLeagueReward");
        ladder = LeagueScenes.Ladder;
        Assert.Equal(1, ladder.currentLeagueIndex);
        Assert.InRange(ladder.currentPlayerRank, 990, 999);
        var end = SceneManager.FindFirst<LeagueEnd>()!;
        Assert.Equal(LeagueEndType.RankUp, end.EndType);
        Assert.Equal("league_bronze", end.ChestID);
        var coins = ladder.GetLeagues()[0].GetReward(60);
        money = DataManager.Money.Value;
        player.Click("CollectLeagueReward");
        var chest = SceneManager.FindFirst<ChestOpeningView>()!;
        Assert.True(DataManager.Money.Value >= money + coins);
        player.WaitFor("TapToOpenText");
        player.Click("SkipButton");
        Assert.True(player.Until(() => chest.CurrentState == ChestOpeningView.State.Resume));
        player.Click("CollectButton");
        player.WaitFor("StartMission");
        Assert.Empty(ladder.GetUnlockRewards(0));
        money = DataManager.Money.Value;

        Runtime.Reset();
        Start("default");
        player.WaitFor("LeagueButton");
        Assert.Equal(1, LeagueScenes.Ladder.currentLeagueIndex);
        Assert.Contains("SILVER", SceneManager.FindByName("LeagueButtonText")!.Get<Label>()!.Text.ToUpperInvariant());
        Assert.False(SceneManager.FindByName("CollectLeagueReward") is { ActiveInHierarchy: true });
        Assert.Equal(money, DataManager.Money.Value);
    }

    [Fact]
    public void In_a_tall_window_the_league_win_panel_stands_whole_under_the_corners_and_the_row_lands_with_its_place()
    {
        player.Patience = 60;
        UiScreen.Resize(900, 1600);
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        while (DataManager.Level.Value < RemoteConfigLoader.LeagueConfig.unlockLevel)
        {
            WinMission();
            Leave();
        }

        WinMission();
        player.WaitFor("LeagueRanking");
        var view = SceneManager.FindFirst<LeagueRankView>()!;
        Assert.True(player.Until(() => !view.IsAnimating));
        player.WaitFor("Continue");
        var row = view._playerItem;
        Assert.Equal(LeagueScenes.Ladder.currentPlayerRank.ToString(CultureInfo.InvariantCulture), row.placeText.Text);
        Assert.True(row.placeText.Owner.ActiveInHierarchy);
        Assert.Equal(LeagueScenes.Ladder.GetCurrentLeagueData().GetReward(row.data!.position), row.data.rewardValue);
        Assert.NotEqual("", row.rewardValueText.Text);

        var panel = SceneManager.FindByName("LeagueWinPanelBody")!.Get<Rect>()!.CanvasBox;
        var canvas = new Box(0, 0, UiScreen.CanvasSize.X, UiScreen.CanvasSize.Y);
        Assert.True(canvas.Encloses(panel), $"{panel} leaves {canvas}");
        foreach (var corner in new[] { "LevelSettings", "LeagueWinWallet", "LeagueWinHammers" })
            if (SceneManager.FindByName(corner) is { ActiveInHierarchy: true } shown)
                Assert.True(shown.Get<Rect>()!.CanvasBox.Intersect(panel).IsEmpty, $"{corner} covers the panel");
        Leave();
    }
}
