using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// Under the cohort that sells booster uses for gems, a new player wins missions until the booster chest drops, opens
/// it, and in the next mission sees the gems to spend and buys a use of the air strike with them.
/// </summary>
public sealed class BoostersForGemsPlaythroughTests : GamePlaythrough
{
    private void WinMission()
    {
        player.WinNextMission();
        player.LeaveWinPanel();
        player.Wait(0.5f);
    }

    [Fact]
    public void The_booster_chest_drops_after_its_level_and_the_next_mission_sells_a_use_for_gems()
    {
        StartWithoutTutorial("gems");
        ChestLoot? chest = null;
        for (var mission = 0; mission < 6 && chest is null; mission++)
        {
            WinMission();
            if (SceneManager.FindFirst<ChestOpeningView>() is { IsOpening: true } view)
            {
                chest = view.Loot;
                var booster = view.Elements.First(element => element.ItemText.Text == "booster");
                Assert.True(booster.NewIcon.ActiveSelf);
                Assert.Equal("", booster.AddedCardAmount.Text);
                Assert.True(player.CollectChests());
            }
        }
        Assert.Equal("boosters_for_gems", chest?.Config?.ID);
        Assert.True(ChestsManager.GetBoostsForGemsChestWasShown());

        player.WaitFor("StartMission");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        player.WaitFor("BoosterCard");
        player.WaitFor("BattleGems");
        Assert.True(SceneManager.FindFirst<BoostForGemsEnabledChecker>()!.Owner.ActiveInHierarchy);
        var button = SceneManager.FindFirst<BoosterCardActivationButton>()!;
        Assert.True(button._abilitiesForGems);
        var gems = DataManager.Gems.Value;
        Assert.True(gems >= button._priceInGems);
        var uses = 0;
        // The free uses go first; then a tap buys one with gems.
        while (DataManager.Gems.Value == gems && uses++ < 6)
        {
            player.Wait(10.5f);
            player.Press(Key.Q);
            player.Wait(0.3f);
        }
        Assert.Equal(gems - button._priceInGems, DataManager.Gems.Value);
    }
}
