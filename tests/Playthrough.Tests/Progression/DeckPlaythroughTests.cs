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
        player.WinNextMission();
        player.LeaveWinPanel();
        player.Wait(0.5f);
    }

    /// <summary>
    /// Taps the first chest open and through its entries, takes the one more chest that a video offers, sits through
    /// the video, taps through the extra chest, which is not offered again, and collects.
    /// </summary>
    private bool OpenTheChestAndOneMoreForAVideo(DeckManager deck)
    {
        if (SceneManager.FindFirst<ChestOpeningView>() is not { IsOpening: true } view)
            return false;
        TapThrough(view);
        Assert.True(ScriptedPlayer.CanClick("MoreButton"));
        var first = view.Loot;
        var owned = Owned(deck);
        player.Click("MoreButton");
        player.WaitFor("CloseVideo");
        Assert.True(player.Until(() => !ScriptedPlayer.CanClick("CloseVideo")));
        Assert.True(player.Until(() => view.Loot is not null && !ReferenceEquals(view.Loot, first)));
        // The extra chest is granted as it arrives and opens without a tap.
        Assert.True(Owned(deck) > owned);
        Assert.NotEqual(ChestOpeningView.State.ChestOpen, view.CurrentState);
        TapThrough(view);
        Assert.False(ScriptedPlayer.CanClick("MoreButton"));
        player.Click("CollectButton");
        Assert.True(player.Until(() => !view.IsOpening));
        return true;
    }

    private void TapThrough(ChestOpeningView view)
    {
        player.WaitFor("SkipButton");
        for (var tap = 0; tap < 120 && view.IsOpening && !ScriptedPlayer.CanClick("CollectButton"); tap++)
        {
            if (ScriptedPlayer.CanClick("SkipButton"))
                player.Click("SkipButton");
            player.Wait(0.25f);
        }
        Assert.True(ScriptedPlayer.CanClick("CollectButton"));
    }

    /// <summary>The coins, gems and booster copies the player holds, added up.</summary>
    private static long Owned(DeckManager deck) =>
        DataManager.Money.Value
        + DataManager.Gems.Value
        + deck.GetAllInstancesOfType(typeof(DeckCardPartsConfig)).Sum(card => (long)card.Save.Amount);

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
            opened = OpenTheChestAndOneMoreForAVideo(deck);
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
