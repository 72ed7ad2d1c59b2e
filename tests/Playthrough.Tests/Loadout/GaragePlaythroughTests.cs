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
    public void The_play_tab_pressed_in_the_garage_shuts_it_and_starts_the_mission()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        player.Wait(1);
        player.Click("Garage");
        player.Click("OpenSlot");
        player.WaitFor("CloseWeaponsList");

        player.Click("Tab_play");
        player.WaitFor("LevelSettings");
        Assert.Null(SceneManager.FindByName("GarageCanvas"));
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
            (CardText("Slot 2", "WeaponName"), CardText("Slot 2", "Clip"))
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
            (CardText("Slot 2", "WeaponName"), CardText("Slot 2", "Clip"))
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

    /// <summary>The cards whose one-time hint stands on screen.</summary>
    private static List<string> Hinted() =>
        [
            .. SceneManager
                .FindAll<RWCWeaponSlotMenu>()
                .Where(menu => menu.firstTimeIdentifier.ActiveInHierarchy)
                .Select(menu => menu.Owner.Name),
        ];

    private void OpenGarageOnMq9()
    {
        var mq9 = DroneManager.Instance!.GetDroneList().Single(d => d.Name == "MQ9");
        Assert.True(DroneManager.Instance.TrySelectDrone(mq9, true));
        player.Wait(0.5f);
        player.Click("Garage");
        player.WaitFor("OpenSlot", within: "Slot 1");
    }

    [Fact]
    public void In_a_tall_window_a_player_scrolls_the_weapon_list_fits_a_weapon_and_takes_it_off_and_sees_the_hint_once()
    {
        UiScreen.Resize(900, 1600);
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Money.Value = 20_000;
        DataManager.Level.Value = 2;
        RanksSystem.Instance!.SetRank(5);
        OpenGarageOnMq9();
        // The cards read from the left in their numbers' order, and the first of them wears the hint.
        var cards = SceneManager.FindAll<RWCWeaponSlotMenu>().OrderBy(m => m.Owner.Get<Rect>()!.CanvasCenter.X);
        Assert.Equal(["Slot 1", "Slot 2", "Slot 3"], cards.Select(m => m.Owner.Name));
        Assert.Equal(["Slot 1"], Hinted());
        player.Click("CloseGarage");
        player.Click("Garage");
        player.WaitFor("OpenSlot", within: "Slot 1");
        Assert.Empty(Hinted());

        player.Click("OpenSlot", within: "Slot 1");
        player.WaitFor("CloseWeaponsList");
        Assert.Equal("SLOT 1", SceneManager.FindByName("OpenedSlotTitle")!.GetInChildren<Label>()!.Text);
        // The list glides to the slot's own weapon, the last of it, and the dearest weapon for sale is out of sight
        // at its other end until the player turns the wheel over the list.
        player.Wait(1);
        // The stats stand level across the list, under descriptions of two lines and of three, which fit.
        var stats = new[] { "Weapon AGM-114 Hellfire", "Weapon AGM-176 Griffin", "Weapon GBU-12 Paveway" }.Select(
            name => SceneManager.FindByName(name)!.FindChild("Stats")!.Get<Rect>()!.CanvasBox.Y - Y(name)
        );
        Assert.Single(stats.Select(y => MathF.Round(y)).Distinct());
        Assert.DoesNotContain(UiQuery.TextFaults(), fault => fault.Contains("TypeBox", StringComparison.Ordinal));
        Assert.True(ScriptedPlayer.CanClick("Weapon AGM-114 Hellfire"));
        Assert.False(ScriptedPlayer.CanClick("Weapon GBU-12 Paveway"));
        player.Hover("Weapon AGM-114 Hellfire");
        for (var notch = 0; notch < 12; notch++)
            player.Scroll(1);
        Assert.True(ScriptedPlayer.CanClick("Weapon GBU-12 Paveway"));

        player.Click("BuyWeapon", within: "Weapon AGM-176 Griffin");
        player.WaitFor("Equipped", within: "Weapon AGM-176 Griffin");
        Assert.Equal(20_000 - 2_500, DataManager.Money.Value);
        player.Wait(0.5f);
        // Tapped again, the equipped Griffin comes off the pylon and stays the player's.
        player.Click("Weapon AGM-176 Griffin");
        player.Wait(0.5f);
        Assert.False(
            SceneManager
                .FindByName("Weapon AGM-176 Griffin")!
                .FindChild("PictureWell")!
                .FindChild("Equipped")!
                .ActiveSelf
        );
        player.Wait(0.5f);
        player.Click("CloseWeaponsList");
        player.Wait(1.2f);
        Assert.Equal("EMPTY SLOT", CardText("Slot 1", "WeaponName"));
        Assert.Equal(["GBU-12 Paveway"], LoadoutBattle.MountedWeapons("MQ9").Select(m => m.Weapon.WeaponName));

        Runtime.Reset();
        UiScreen.Resize(900, 1600);
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        player.Wait(0.5f);
        OpenGarageOnMq9();
        Assert.Empty(Hinted());
        Assert.Equal("EMPTY SLOT", CardText("Slot 1", "WeaponName"));
        Assert.Equal(17_500, DataManager.Money.Value);
    }

    private static string CardText(string card, string label) =>
        SceneManager
            .FindByName(card)!
            .GetAllInChildren<Label>(includeInactive: true)
            .First(l => l.Owner.Name == label)
            .Text;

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

    /// <summary>The lower edge of a weapon of the list, from which its parts stand.</summary>
    private static float Y(string weapon) => SceneManager.FindByName(weapon)!.Get<Rect>()!.CanvasBox.Y;
}
