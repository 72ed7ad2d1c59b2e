/*
 * Follows an aircraft's slots through the merge that turns them into one entry per weapon, and on
 * to the files and the mounted weapons that come from it. Show puts the aircraft on the stage, a
 * few steps let its first merge run, and the tests then change the store or the slots before
 * merging again through Merger. The remaining tests cover what surrounds the merge: file names
 * that hold on each platform, model scales, and a reset of the whole store.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Loadout;

public sealed class LoadoutMergeTests : LoadoutTest
{
    [Fact]
    public void Slots_with_one_weapon_merge_into_one_entry_numbered_by_their_first_slot_and_the_battle_mounts_them()
    {
        Open();
        Show("MQ9");
        Runtime.Step(3);
        var hellfire = Weapon("agm-114-hellfire");
        var paveway = Weapon("gbu-12-paveway");
        // Slot 3 is bought, armed and upgraded in the store, and the slot on the model is then set
        // to match: the merge needs the weapon from the slot as well as the clip from the store.
        Store.SaveSlotPurchaseData("MQ9", 3, true);
        Store.PurchaseWeapon("MQ9", 3, hellfire.WeaponName, hellfire.maxClipAmount);
        Store.IncreaseClipAmount("MQ9", 3, hellfire.WeaponName, hellfire.maxClipAmount);
        (Slot(3).isPurchased, Slot(3).assignedConfig) = (true, hellfire);

        Assert.True(Merger.MergeAndCreateUniqueConfigs());
        Merger.SaveDroneConfigs();

        int Sides(int slotId) => Slot(slotId).isTwoSided ? 2 : 1;
        // Clips are summed over slots and sides. With a smallest clip of 4, a step of 1, slot 1
        // two-sided and slot 3 single, this gives 4 * 2 + 5 * 1 = 13.
        var hellfireClip =
            hellfire.minClipAmount * Sides(1) + (hellfire.minClipAmount + hellfire.upgradeStep) * Sides(3);
        // The count is the number of slots merged, not of sides: two for the Hellfire on slots 1
        // and 3, listed under slot 1.
        Assert.Equal(
            [(1, hellfire.WeaponName, 2, hellfireClip), (2, paveway.WeaponName, 1, paveway.minClipAmount * Sides(2))],
            Merger.uniqueDroneWeaponConfigs.Select(m => (m.slotId, m.WeaponName, m.count, m.currentClipAmount))
        );
        Assert.Equal(
            [
                (WeaponSlot.First, hellfire, hellfireClip),
                (WeaponSlot.Second, paveway, paveway.minClipAmount * Sides(2)),
            ],
            LoadoutBattle.MountedWeapons("MQ9").Select(m => (m.Slot, m.Weapon, m.Clip))
        );
    }

    /// <summary>
    /// A scale belongs to one weapon on one slot of one aircraft. Another weapon, another slot or
    /// an unknown aircraft gets 1, the model's own size.
    /// </summary>
    [Fact]
    public void A_mounted_weapon_keeps_the_scale_of_its_model_on_the_slot()
    {
        Open();
        var mortar = Weapon("mortar-round");
        Assert.Equal(0.15f, LoadoutBattle.ModelScale("SmallDrone", 1, mortar));
        Assert.Equal(1, LoadoutBattle.ModelScale("SmallDrone", 1, Weapon("vog-grenade")));
        Assert.Equal(1, LoadoutBattle.ModelScale("SmallDrone", 3, mortar));
        Assert.Equal(1, LoadoutBattle.ModelScale("No such aircraft", 1, mortar));
    }

    [Theory]
    [InlineData("no model on show")]
    [InlineData("a locked aircraft on show")]
    public void Without_the_selected_aircraft_on_show_a_merge_keeps_its_list_and_its_file(string shown)
    {
        Open();
        var model = Show("SmallDrone");
        Runtime.Step(3);
        var file = File.ReadAllText(WeaponFile("SmallDrone"));
        // Keeps the list object itself, so that the check below also notices a list rebuilt with
        // equal contents.
        var merged = Merger.uniqueDroneWeaponConfigs;
        Assert.Single(merged);

        if (shown == "no model on show")
            model.DestroyImmediate();
        else
            Show("Bayraktar", selected: false);
        // Goes through collecting, waiting and forced saving in turn, as none of them may write a
        // file while the selected aircraft is not on show.
        Merger.CollectWeaponsConfigsData();
        Runtime.Step(3);
        Merger.EnsureConfigsSaved();

        Assert.False(Merger.MergeAndCreateUniqueConfigs());
        Assert.Same(merged, Merger.uniqueDroneWeaponConfigs);
        Assert.Equal(file, File.ReadAllText(WeaponFile("SmallDrone")));
        Assert.False(File.Exists(WeaponFile("Bayraktar")));
    }

    /// <summary>
    /// Separators, reserved signs and control characters each become one underscore, so "C:\" gives
    /// "C__". Dots are replaced only when they are the whole name. Device names are matched without
    /// regard to case, extension or trailing blanks and get an underscore in front, while CONSOLE
    /// merely begins like one and stays.
    /// </summary>
    [Theory]
    [InlineData("FPV ", "FPV ")]
    [InlineData("F-16 Fighting Falcon", "F-16 Fighting Falcon")]
    [InlineData("../../escape", ".._.._escape")]
    [InlineData(@"C:\Windows\x", "C__Windows_x")]
    [InlineData("a<b>c:d\"e|f?g*h", "a_b_c_d_e_f_g_h")]
    [InlineData("tab\there", "tab_here")]
    [InlineData("..", "__")]
    [InlineData(".", "_")]
    [InlineData("", "_")]
    [InlineData("   ", "   ")]
    [InlineData("CON", "_CON")]
    [InlineData("nul.txt", "_nul.txt")]
    [InlineData("COM1", "_COM1")]
    [InlineData("Lpt9 ", "_Lpt9 ")]
    [InlineData("CONSOLE", "CONSOLE")]
    public void A_name_becomes_a_file_name_that_stays_in_its_folder_on_every_platform(string name, string safe)
    {
        Assert.Equal(safe, LoadoutPaths.SafeName(name));
        var path = LoadoutPaths.DroneWeaponConfig(name);
        Assert.Equal(DataFolder.Path, Path.GetDirectoryName(path));
        Assert.Equal(safe + "_WeaponConfig.json", Path.GetFileName(path));
    }

    [Fact]
    public void Every_merge_writes_a_copy_of_each_entry_under_its_weapon_and_count()
    {
        Open();
        Show("MQ9");
        Runtime.Step(3);
        var hellfire = Weapon("agm-114-hellfire");
        // Slots 1 and 2 now hold the same weapon, so the merged entry has a count of 2, which
        // gives config_2.json its number. The merge writes this copy itself, with no call to
        // SaveDroneConfigs.
        Slot(2).assignedConfig = hellfire;

        Assert.True(Merger.MergeAndCreateUniqueConfigs());

        var copy = JsonRecords.ReadFile<MergedWeaponConfigSaveData>(
            Path.Combine(FilePath("MergedConfigs"), hellfire.WeaponName, "config_2.json")
        );
        Assert.Equal(
            (hellfire.WeaponName, 2, hellfire.WeaponName, hellfire.maxClipAmount, 1),
            (copy.WeaponName, copy.count, copy.originalConfigWeaponName, copy.originalConfigMaxClipAmount, copy.slotId)
        );
    }

    [Fact]
    public void A_weapon_name_with_a_character_that_no_file_name_may_hold_gets_its_copy_under_an_underscore()
    {
        Open();
        var weapon = Weapon("agm-114-hellfire");
        // The slash must not split the name into two folders, so the weapon still gets a single
        // folder of its own.
        RWCDroneWeaponController.SaveMergedConfig(
            new MergedWeaponConfig(weapon) { WeaponName = "AGM/114:X", count = 3 }
        );

        Assert.True(File.Exists(Path.Combine(FilePath("MergedConfigs"), "AGM_114_X", "config_3.json")));
    }

    [Fact]
    public void A_reset_gives_every_aircraft_its_default_weapons_back_not_only_the_one_on_show()
    {
        Open();
        Show("MQ9");
        Runtime.Step(3);

        Store.ResetAllWeaponConfigs();
        Runtime.Step(2);

        // None of these three is on show, so their weapons can only have come back through the
        // store.
        foreach (var drone in new[] { "Bayraktar", "SmallDrone", "AC130" })
        {
            var loadout = DataAssets.Get<AircraftLoadout>(GarageAircraft.ModelName(Drone(drone)));
            // Only slots that are open from the start and have a default weapon are sure to be
            // filled after a reset.
            foreach (var slot in loadout.Slots.Where(s => s.isDefaultConfig && s.isUnlockedByDefault))
                Assert.Equal(slot.defaultConfig, Store.GetAssignedWeapon(drone, slot.slotId));
        }
    }
}
