using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// A player who has just reached the rank of chests wins missions until the first chest drops at the continue of the
/// win panel, opens it by tapping through the chest screen, collects it and lands in the hangar; a restart keeps it.
/// </summary>
public sealed class ChestPlaythroughTests : GamePlaythrough
{
    private void WinMission()
    {
        player.WinNextMission();
        player.LeaveWinPanel();
    }

    [Fact]
    public void Winning_missions_drops_a_chest_that_opens_through_the_chest_screen_and_stays_after_a_restart()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        RanksSystem.Instance!.SetRank(RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock);
        var cards = DeckManager.Instance!.Save.Cards.Values.Sum(save => save.Amount);

        ChestOpeningView? view = null;
        for (var mission = 0; mission < 4; mission++)
        {
            WinMission();
            player.Wait(0.5f);
            view = SceneManager.FindFirst<ChestOpeningView>();
            if (view is not null)
                break;
        }
        Assert.NotNull(view);
        Assert.Equal(DataManager.Level.Value, ChestsManager.LastChest);
        var granted = DeckManager.Instance!.Save.Cards.Values.Sum(save => save.Amount);
        Assert.True(granted > cards);

        player.WaitFor("TapToOpenText");
        player.Wait(1);
        player.Click("SkipButton");
        Assert.True(player.Until(() => view.CurrentState == ChestOpeningView.State.Resume));
        player.Click("CollectButton");
        player.WaitFor("StartMission");
        Assert.False(view.Owner.ActiveInHierarchy);
        Assert.Equal(granted, DeckManager.Instance!.Save.Cards.Values.Sum(save => save.Amount));

        Runtime.Reset();
        Start("default");
        player.WaitFor("StartMission");
        Assert.Equal(granted, DeckManager.Instance!.Save.Cards.Values.Sum(save => save.Amount));
        Assert.False(ChestsManager.ChestAvailable());
    }
}
