using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using Pellucor.Game.Screens.Deck;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// A new player wins missions until the first chest drops, opens it, finds the second card on the Boosters tab, puts it
/// in the aircraft's slot, upgrades a card with coins and flies the next mission with it; a restart keeps it all.
/// </summary>
public sealed class DeckPlaythroughTests : GamePlaythrough
{
    private void WinMission()
    {
        player.WaitFor("StartMission");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        player.DestroyMainTargets();
        player.Click("Continue", within: "ContinueScreen");
        player.WaitFor("WinPanel");
        player.Wait(1.5f);
        player.Click("Continue", within: "WinPanel");
        player.Wait(0.5f);
    }

    [Fact]
    public void The_first_chest_brings_a_second_card_that_is_slotted_upgraded_and_flown_and_a_restart_keeps_it()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var deck = DeckManager.Instance!;
        Assert.Equal(1, deck.CardAmount());

        var opened = false;
        for (var mission = 0; mission < 12 && !opened; mission++)
        {
            WinMission();
            opened = player.CollectChests();
        }
        Assert.True(opened);
        player.WaitFor("StartMission");
        deck = DeckManager.Instance!;
        Assert.True(deck.CardAmount() >= 2);

        player.Click("Tab_boosters");
        player.WaitFor("DeckSlot0");
        var view = SceneManager.FindFirst<DeckGlobalView>()!;
        Assert.True(view.IsOpen);
        var second = deck.GetAllInstancesOfType(typeof(DeckCardPartsConfig))
            .Where(card => card.IsUnlocked() && !card.Config.IsDefault)
            .OrderBy(card => card.Config.Activation)
            .First();
        player.Click("Card_" + second.Config.ID);
        Assert.Equal(second.Config.ID, deck.GetSelectedPart(0));
        Assert.False(deck.GetSave(second.Config.ID)!.IsNew);

        var details = view.CardSelectedDetails;
        var card = details.CardInstance!;
        var level = card.GetRealLevel();
        var coins = DataManager.Money.Value;
        Assert.True(card.CanUpgrade());
        var price = card.UpgradePrice();
        Assert.True(price > 0);
        player.Click("UpgradeCard");
        Assert.Equal(level + 1, deck.GetCardInstance(card.Config.ID)!.GetRealLevel());
        Assert.Equal(coins - price, DataManager.Money.Value);
        var upgraded = deck.GetCardInstance(card.Config.ID)!.GetRealLevel();
        player.Click("ConfirmDeck");
        player.WaitFor("StartMission");

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        if (second.Config.Activation == DeckCardGenericConfig.ActivationType.ACTIVE)
        {
            player.WaitFor("BoosterCard");
            var hits = manager.mainTargetHit;
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            player.AimAt(
                manager
                    .TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))!
                    .Transform.Position
            );
            player.Press(Key.Q);
            Assert.True(player.Until(() => manager.mainTargetHit > hits));
        }

        Runtime.Reset();
        Start("default");
        player.WaitFor("StartMission");
        deck = DeckManager.Instance!;
        Assert.True(deck.IsUnlocked(second.Config.ID));
        Assert.Equal(upgraded, deck.GetCardInstance(card.Config.ID)!.GetRealLevel());
        Assert.Equal(second.Config.ID, deck.GetSelectedPart(0));
    }
}
