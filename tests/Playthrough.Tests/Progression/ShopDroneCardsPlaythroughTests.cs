using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// Under the lootbox cohort a player buys the shop's crate of aircraft cards with gems, opens it on the chest screen
/// and finds its cards on the aircraft that open next, still there after a restart; under the default cohort the
/// crate is not on sale.
/// </summary>
public sealed class ShopDroneCardsPlaythroughTests : GamePlaythrough
{
    /// <summary>Opens the shop at its chests, past the rank from which chests are sold.</summary>
    private void OpenChests()
    {
        RanksSystem.Instance!.SetRank(RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock + 1);
        player.Wait(0.3f);
        player.Click("Tab_shop");
        player.WaitFor("ShopView");
        player.Wait(0.5f);
        player.Click("JumpChests");
        player.Wait(0.6f);
    }

    [Fact]
    public void The_crate_of_aircraft_cards_sells_for_gems_under_lootbox_mode_and_its_cards_stay_after_a_restart()
    {
        StartWithoutTutorial("lootbox");
        player.WaitFor("StartMission");
        DataManager.Gems.Value = 200;
        OpenChests();

        player.Click("Buy_drone_cards", within: "ShopView");
        player.WaitFor("TapToOpenText");
        var view = SceneManager.FindFirst<ChestOpeningView>()!;
        player.Wait(1);
        player.Click("SkipButton");
        Assert.True(player.Until(() => view.CurrentState == ChestOpeningView.State.Resume));
        player.Click("CollectButton");
        player.Wait(0.5f);

        Assert.Equal(80, DataManager.Gems.Value);
        var cards = DroneCardManager.Instance!.droneCardDictionary;
        var held = cards.Values.Sum(card => card.currentCardsAmount);
        Assert.Equal(15, held);
        Assert.True(cards[DroneTypeName.FPV].currentCardsAmount > 0);

        Runtime.Reset();
        StartWithoutTutorial("lootbox");
        player.WaitFor("StartMission");
        Assert.Equal(held, DroneCardManager.Instance!.droneCardDictionary.Values.Sum(card => card.currentCardsAmount));
        Assert.Equal(80, DataManager.Gems.Value);
    }

    [Fact]
    public void Under_the_default_cohort_the_crate_of_aircraft_cards_is_not_on_sale()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Gems.Value = 200;
        OpenChests();

        Assert.True(ScriptedPlayer.CanClick("Buy_chest_small_gems"));
        Assert.False(ScriptedPlayer.CanClick("Buy_drone_cards"));
        Assert.Equal(200, DataManager.Gems.Value);
    }
}
