using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Loadout;

/// <summary>
/// A player who has reached the rank of a two-pylon aircraft and saved up coins fits it out in the garage, and finds it
/// so after a restart and in the mission.
/// </summary>
public sealed class GaragePlaythroughTests : GamePlaythrough
{
    private const string Griffin = "Weapon AGM-176 Griffin";

    private static string CardText(string card, int line) =>
        SceneManager.FindByName(card)!.GetAllInChildren<Label>().ElementAt(line).Text;

    [Fact]
    public void Esc_leaves_the_garage_whose_back_button_alone_shows_the_key_and_then_opens_the_settings()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        player.Wait(1);
        player.Click("Garage");
        player.WaitFor("OpenSlot");
        var gearKey = SceneManager.FindByName("Settings")!.FindChild("KeyHint")!;
        Assert.False(gearKey.ActiveInHierarchy);

        player.Press(Key.Escape);
        player.WaitFor("StartMission");
        Assert.False(ScriptedPlayer.CanClick("CloseGarage"));
        Assert.False(ScriptedPlayer.CanClick("CloseSettings"));
        Assert.True(gearKey.ActiveInHierarchy);

        player.Press(Key.Escape);
        player.WaitFor("CloseSettings");
    }

    [Fact]
    public void A_bought_slot_weapon_and_clip_survive_a_restart_and_are_mounted_in_the_mission()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Money.Value = 20_000;
        // Past the first mission, whose lesson keeps the weapon controls hidden until it teaches them.
        DataManager.Level.Value = 2;
        RanksSystem.Instance!.SetRank(5);
        var bayraktar = DroneManager.Instance!.GetDroneList().Single(d => d.DroneType == DroneTypeName.Bayraktar);
        Assert.True(DroneManager.Instance.TrySelectDrone(bayraktar, true));
        player.Wait(0.5f);

        player.Click("Garage");
        player.Click("BuySlot", within: "Slot 2");
        Assert.Equal(14_000, DataManager.Money.Value);
        player.Click("OpenSlot", within: "Slot 2");
        player.WaitFor("CloseWeaponsList");
        player.Click("BuyWeapon", within: Griffin);
        player.WaitFor("Equipped", within: Griffin);
        player.Click("UpgradeClip", within: Griffin);
        var griffin = DataAssets.Get<WeaponConfig>("agm-176-griffin");
        // A two-sided pylon carries a pair: its clip counts twice, and so does the price of raising it.
        var sides = SceneManager.FindAll<RWCSlotPoint>().Single(s => s.slotId == 2).isTwoSided ? 2 : 1;
        var clip = griffin.minClipAmount + griffin.upgradeStep;
        var coins = 14_000 - griffin.purchasePrice - RWCUpgradePriceManager.GetUpgradePrice(griffin, 1) * sides;
        Assert.Equal(coins, DataManager.Money.Value);
        // "Done" waits for the camera to arrive at the pylon.
        player.Wait(1);
        player.Click("CloseWeaponsList");
        player.Wait(1.2f);
        Assert.Equal(
            ("AGM-176 Griffin", $"{clip * sides} / {griffin.maxClipAmount * sides}"),
            (CardText("Slot 2", 1), CardText("Slot 2", 2))
        );

        Runtime.Reset();
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        Assert.Equal(coins, DataManager.Money.Value);
        Assert.Equal(2, DataManager.Level.Value);
        player.Wait(1);
        player.Click("Garage");
        player.WaitFor("OpenSlot", within: "Slot 2");
        Assert.Equal(
            ("AGM-176 Griffin", $"{clip * sides} / {griffin.maxClipAmount * sides}"),
            (CardText("Slot 2", 1), CardText("Slot 2", 2))
        );
        player.Click("CloseGarage");

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var mounted = LoadoutBattle.MountedWeapons("Bayraktar");
        Assert.Equal(
            [(WeaponSlot.First, "MAM-L"), (WeaponSlot.Second, "AGM-176 Griffin")],
            mounted.Select(m => (m.Slot, m.Weapon.WeaponName))
        );
        Assert.Equal(clip * sides, mounted[1].Clip);
        player.Wait(0.5f);
        var emplacement = WeaponManager.Instance!.GetWeaponData(WeaponSlot.Second)!;
        Assert.Equal(("AGM-176 Griffin", clip * sides), (emplacement.Weapon.WeaponName, emplacement.currentAmmo));
        Assert.True(WeaponManager.Instance.GetWeaponData(WeaponSlot.First)!.IsSelected);

        // In the level the Griffin is on key 2, and its clip is the one raised in the garage: every round leaves, then
        // the clip reloads as a whole.
        player.Click("Weapon2");
        Assert.Equal("AGM-176 Griffin", WeaponName("Weapon2"));
        var fired = new List<string>();
        WeaponEvents.OnWeaponFired += (slot, weapon) => fired.Add($"{slot} {weapon.WeaponName}");
        for (var round = clip * sides; round > 0; round--)
        {
            Assert.Equal($"{round}", ClipCount());
            WaitForFireButton("Fire");
            player.Press(Key.Space);
        }
        Assert.Equal(Enumerable.Repeat("Second AGM-176 Griffin", clip * sides), fired);
        Assert.Equal("0", ClipCount());
        WaitForFireButton("Wait");
        player.Press(Key.Space);
        Assert.Equal(clip * sides, fired.Count);
        WaitForFireButton("Fire");
        Assert.Equal($"{clip * sides}", ClipCount());
        Assert.True(emplacement.GetLongReloadRatio() >= 1);
    }

    private static string WeaponName(string button) =>
        SceneManager.FindByName(button)!.Children.Single(child => child.Name == "WeaponName").Get<Label>()!.Text;

    /// <summary>The shots left as the shown fire button's clip counts them.</summary>
    private static string ClipCount() =>
        ShownFireButton().GetAllInChildren<Label>().Single(l => l.Owner.Name == "ClipCount").Text;

    private static SceneObject ShownFireButton() =>
        SceneManager
            .FindAll<Pellucor.Game.Battle.Hud.DroneWeaponFireButtonUI>()
            .Single(b => b.Owner.ActiveInHierarchy)
            .Owner;

    private void WaitForFireButton(string state) =>
        Assert.True(
            player.Until(() =>
                ShownFireButton().GetAllInChildren<Label>().Any(l => l.Owner.Name == "FireState" && l.Text == state)
            ),
            $"The fire button never read {state}."
        );
}
