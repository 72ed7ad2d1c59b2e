using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>A slot carries only the weapons that it lists, whether the garage, an old list or a stored file says otherwise.</summary>
public sealed class SlotAcceptanceTests : LoadoutTest
{
    [Theory]
    [InlineData(false)]
    // A default that the player took off the big drone stays off, whichever aircraft the hangar shows.
    [InlineData(true)]
    public void An_aircraft_chosen_while_another_stands_on_show_flies_its_own_slots_not_the_other_s(bool tookOffSecond)
    {
        if (tookOffSecond)
            Preferences.SetInt("MQ9_Slot_2_Enabled", 0);
        Open();
        Show("SmallDrone");
        Runtime.Step(3);
        Assert.Contains("VOG", File.ReadAllText(WeaponFile("SmallDrone")), StringComparison.OrdinalIgnoreCase);

        // The big drone is selected, but its model is not on show yet: the list in hand is still the small drone's.
        Merger.currentDroneInstance = Drone("MQ9");
        Merger.EnsureConfigsSaved();

        // It flies its own slots, merged from a model built for it, and the small drone's file keeps its grenade.
        (WeaponSlot, string)[] own = tookOffSecond
            ? [(WeaponSlot.First, "agm-114-hellfire")]
            : [(WeaponSlot.First, "agm-114-hellfire"), (WeaponSlot.Second, "gbu-12-paveway")];
        Assert.Equal(own, LoadoutBattle.MountedWeapons("MQ9").Select(m => (m.Slot, m.Weapon.Id)));
        Assert.Contains("VOG", File.ReadAllText(WeaponFile("SmallDrone")), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_weapon_that_the_slot_does_not_list_is_refused_and_dropped_from_a_stored_file()
    {
        Open();
        var vog = Store.GetWeaponConfig(Weapon("vog-grenade").WeaponName, Weapon("vog-grenade").maxClipAmount)!;
        var hellfire = Weapon("agm-114-hellfire");

        Store.AssignWeapon("MQ9", 1, vog, true, null);
        Assert.False(
            Store.assignedWeapons.Exists(a => a is { DroneName: "MQ9", SlotId: 1 } && a.AssignedWeaponConfig == vog)
        );
        Assert.True(RWCWeaponManager.SlotTakes("MQ9", 1, hellfire));
        Assert.True(RWCWeaponManager.SlotTakes("SmallDrone", 1, vog));

        // A file written before slots were checked: the record is dropped on load, the good one beside it kept.
        Store.assignedWeapons.Add(
            new AssignedWeaponData
            {
                DroneName = "MQ9",
                SlotId = 1,
                AssignedWeaponConfig = vog,
                MaxClipAmount = vog.maxClipAmount,
            }
        );
        Store.SaveWeaponData();
        Assert.Contains("\"MQ9\"", File.ReadAllText(FilePath(LoadoutPaths.WeaponDataFile)), StringComparison.Ordinal);
        Restart();
        Assert.DoesNotContain(Store.assignedWeapons, a =>
            a.DroneName == "MQ9" && a.AssignedWeaponConfig?.WeaponName == vog.WeaponName
        );
    }

    [Fact]
    public void A_weapon_file_entry_that_no_slot_of_the_aircraft_takes_is_not_mounted()
    {
        Open();
        var vog = Weapon("vog-grenade");
        var hellfire = Weapon("agm-114-hellfire");
        RWCDroneWeaponController.SaveDroneWeaponConfig(
            "MQ9",
            [
                MergedWeaponConfigSaveData.From(new MergedWeaponConfig(vog) { slotId = 1, currentClipAmount = 4 }),
                MergedWeaponConfigSaveData.From(new MergedWeaponConfig(hellfire) { slotId = 2, currentClipAmount = 2 }),
            ]
        );
        Assert.Equal([hellfire.WeaponName], LoadoutBattle.MountedWeapons("MQ9").Select(m => m.Weapon.WeaponName));
    }
}
