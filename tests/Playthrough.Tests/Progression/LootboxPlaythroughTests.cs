using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// A new player under the lootbox cohort: the first three wins each bring a crate of aircraft cards, the next two
/// fill the bar to one more; the player opens each crate from the hangar, and once the FPV holds its cards unlocks it
/// with the hangar's claim button and flies it after a restart.
/// </summary>
public sealed class LootboxPlaythroughTests : GamePlaythrough
{
    private void WinMission()
    {
        player.WinNextMission();
        player.LeaveWinPanel();
        // A won level may bring its chest of booster cards first, once the rank allows it.
        Assert.True(player.Until(() => Visible("StartMission") || Visible("TapToOpenText")));
        if (Visible("TapToOpenText"))
            CollectChest();
        player.WaitFor("StartMission");
    }

    private void OpenCrate()
    {
        player.Click("OpenLootbox");
        CollectChest();
    }

    private void CollectChest()
    {
        player.WaitFor("TapToOpenText");
        var view = SceneManager.FindFirst<ChestOpeningView>()!;
        player.Wait(1);
        player.Click("SkipButton");
        Assert.True(player.Until(() => view.CurrentState == ChestOpeningView.State.Resume));
        player.Click("CollectButton");
        player.WaitFor("StartMission");
    }

    private static bool Visible(string name) => SceneManager.FindByName(name) is { ActiveInHierarchy: true };

    private static int Cards(DroneTypeName type) =>
        DroneCardManager.Instance!.droneCardDictionary[type].currentCardsAmount;

    [Fact]
    public void Wins_bring_crates_of_cards_that_open_from_the_hangar_until_the_claim_unlocks_an_aircraft()
    {
        player.Patience = 30;
        StartWithoutTutorial("lootbox");
        player.WaitFor("StartMission");
        var lootboxes = DronesLootboxProgressManager.Instance!;
        Assert.False(Visible("OpenLootbox"));
        // The selected aircraft idles on the deck with its own engine loop.
        var engine = SceneManager.FindByName("DroneAmbientPlayer")!.Get<AudioSource>()!;
        Assert.True(engine.IsPlaying);
        Assert.Same(
            Pellucor.Content.Sounds.SoundCatalogue.Get(DroneManager.Instance!.CurrentSelectedDrone!.AmbientSound),
            engine.Clip
        );

        for (var win = 1; win <= 3; win++)
        {
            WinMission();
            Assert.Equal(1, lootboxes.UnclaimedChests);
            Assert.False(Visible("LootboxProgress"));
            OpenCrate();
        }
        Assert.Equal(3, lootboxes.TotalLootboxesOpened);
        Assert.Equal(4, Cards(DroneTypeName.FPV));
        Assert.False(Visible("OpenLootbox"));

        WinMission();
        Assert.True(Visible("LootboxProgress"));
        Assert.Equal(0.5f, lootboxes.CurrentProgress);
        Assert.Equal(0, lootboxes.UnclaimedChests);
        WinMission();
        Assert.Equal(0, lootboxes.CurrentProgress);
        OpenCrate();
        Assert.True(Cards(DroneTypeName.FPV) >= 5);

        var fpv = DroneManager.Instance!.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.FPV);
        Assert.False(fpv.IsUnlocked());
        for (var step = 0; step < 22 && UIDronesHandler.CurrentMenuVisibleDrone != fpv; step++)
            player.Click("NextDrone");
        player.WaitFor("ClaimAircraft");
        player.Click("ClaimAircraft");
        Assert.True(player.Until(() => fpv.IsUnlocked()));
        Assert.Same(fpv, DroneManager.Instance!.CurrentSelectedDrone);
        Assert.False(Visible("ClaimAircraft"));
        Assert.True(ScriptedPlayer.CanClick("StartMission"));

        Runtime.Reset();
        Start("lootbox");
        player.WaitFor("StartMission");
        Assert.Equal(DroneTypeName.FPV, DroneManager.Instance!.CurrentSelectedDrone!.DroneType);
        Assert.Equal(4, DronesLootboxProgressManager.Instance!.TotalLootboxesOpened);
        Assert.Equal(0, DronesLootboxProgressManager.Instance!.UnclaimedChests);
    }
}
