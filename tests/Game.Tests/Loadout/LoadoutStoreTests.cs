/*
 * Checks the loadout store by what its calls return and by the JSON text it writes into the test's
 * own data folder. Each test opens the scene first, because the store is reached through a static
 * instance, then buys or raises a weapon and reads the entry back. Drone, slot, weapon name and
 * maximum clip together pick an entry, so the cases change one of them and expect the other
 * entries to stay as they were.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Loadout;

public sealed class LoadoutStoreTests : LoadoutTest
{
    /// <summary>
    /// Reads the file anew on each access, so a copy kept in a local is a snapshot that later text
    /// can be compared with.
    /// </summary>
    private string SavedStore => File.ReadAllText(FilePath(LoadoutPaths.WeaponDataFile));

    /// <summary>
    /// Ids 1 to 3 give the slots in order; an id outside that range, such as 7, is expected to come
    /// back as First.
    /// </summary>
    [Theory]
    [InlineData(1, WeaponSlot.First)]
    [InlineData(2, WeaponSlot.Second)]
    [InlineData(3, WeaponSlot.Third)]
    [InlineData(7, WeaponSlot.First)]
    public void A_temporary_weapon_comes_full_for_the_level_changes_no_saved_entry_and_only_it_is_cleared(
        int slotId,
        WeaponSlot slot
    )
    {
        Open();
        var griffin = Weapon("agm-176-griffin");
        // With a single candidate in the list the temporary weapon must be this one, however the
        // store picks.
        Store.tempWeaponConfigs = [griffin];
        // The player owns the same weapon in that slot, raised one step: the booster must not overwrite it.
        Store.PurchaseWeapon("Bayraktar", slotId, griffin.WeaponName, griffin.maxClipAmount);
        Store.IncreaseClipAmount("Bayraktar", slotId, griffin.WeaponName, griffin.maxClipAmount);
        var saved = SavedStore;

        var temporary = Store.AddTempWeapon("Bayraktar", slotId);

        // The temporary mount has the maximum clip although the owned entry for the same weapon
        // and slot stands one step above the minimum.
        Assert.Equal(new MountedWeapon(slot, griffin, griffin.maxClipAmount, griffin.isTwoSided), temporary);
        Assert.Equal(saved, SavedStore);
        var entry = Store.GetDroneWeaponConfig("Bayraktar", slotId, griffin.WeaponName, griffin.maxClipAmount)!;
        Assert.Equal(
            (griffin.minClipAmount + griffin.upgradeStep, true),
            (entry.CurrentClipAmount, entry.wasPurchased)
        );
        // The first clear names the slot that held the temporary weapon and the second finds
        // nothing left; neither may touch the file.
        Assert.Equal([slot], Store.ClearTempWeapons());
        Assert.Empty(Store.ClearTempWeapons());
        Assert.Equal(saved, SavedStore);
    }

    /// <summary>
    /// Clips start at 2 and rise by 2. Maximum 6 after two earlier raises is already full (2, 4,
    /// 6), so the third is refused; maximum 8 matches neither weapon, so both stay at 2.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true, 4, 2)]
    [InlineData(10, 0, true, 2, 4)]
    [InlineData(6, 2, false, 6, 2)]
    [InlineData(8, 0, false, 2, 2)]
    public void A_clip_upgrade_raises_only_the_weapon_of_that_name_and_maximum_and_nothing_past_the_maximum(
        int maxClip,
        int earlierUpgrades,
        bool gained,
        int clipOfSix,
        int clipOfTen
    )
    {
        Open();
        // A second weapon of the same name with a larger clip, as a designer may add.
        Store.weaponConfigs.Add(
            new WeaponConfig
            {
                WeaponName = "MAM-L",
                minClipAmount = 2,
                currentClipAmount = 2,
                maxClipAmount = 10,
                upgradeStep = 2,
            }
        );
        for (var i = 0; i < earlierUpgrades; i++)
            Assert.True(Store.IncreaseClipAmount("Bayraktar", 1, "MAM-L", maxClip));
        // Only a maximum that no weapon of this name has leads to these two messages, so they are
        // announced for that row alone, ahead of the call.
        if (maxClip == 8)
            Log.Expect("Original config not found for MAM-L with maxClipAmount 8")
                .Expect("DroneWeaponConfigData is null");

        Assert.Equal(gained, Store.IncreaseClipAmount("Bayraktar", 1, "MAM-L", maxClip));

        // The weapon that was not raised still yields an entry, at its authored clip of 2.
        Assert.Equal(clipOfSix, Store.GetDroneWeaponConfig("Bayraktar", 1, "MAM-L", 6)!.CurrentClipAmount);
        Assert.Equal(clipOfTen, Store.GetDroneWeaponConfig("Bayraktar", 1, "MAM-L", 10)!.CurrentClipAmount);
    }

    [Theory]
    [InlineData("Bayraktar", 2)]
    [InlineData("Bayraktar", 3)]
    [InlineData("MQ9", 1)]
    public void A_slot_s_clip_and_purchase_stay_in_that_slot_and_a_new_entry_starts_at_the_authored_clip(
        string otherDrone,
        int otherSlot
    )
    {
        Open();
        var mamL = Weapon("mam-l");
        Store.PurchaseWeapon("Bayraktar", 1, "MAM-L", 6);
        Store.IncreaseClipAmount("Bayraktar", 1, "MAM-L", 6);
        // Two raises take the clip from 2 through 4 to 6, its maximum.
        Store.IncreaseClipAmount("Bayraktar", 1, "MAM-L", 6);

        Restart();
        // Restart reads the assets afresh, so the weapon is looked up again instead of being kept
        // from before.
        mamL = Weapon("mam-l");

        Assert.Equal(2, mamL.currentClipAmount);
        var raised = Store.GetDroneWeaponConfig("Bayraktar", 1, "MAM-L", 6)!;
        Assert.Equal((6, true), (raised.CurrentClipAmount, raised.wasPurchased));
        // A different slot or a different drone is enough to get an entry of its own: clip 2 and
        // not purchased.
        var other = Store.GetDroneWeaponConfig(otherDrone, otherSlot, "MAM-L", 6)!;
        Assert.Equal((2, false), (other.CurrentClipAmount, other.wasPurchased));
        Assert.False(Store.IsOwned(otherDrone, otherSlot, Store.GetWeaponConfig("MAM-L", 6)!));
    }

    [Fact]
    public void A_stored_clip_entry_is_in_the_aircraft_s_weapon_file_at_once()
    {
        Open();
        Show("SmallDrone");
        Runtime.Step(3);
        var vog = Weapon("vog-grenade");
        // The mounted clip counts both sides of a two-sided slot, so an entry of 5 is mounted as
        // 10 there and as 5 on a one-sided slot.
        var sides = Slot(1).isTwoSided ? 2 : 1;
        Assert.Equal(vog.minClipAmount * sides, LoadoutBattle.MountedWeapons("SmallDrone").Single().Clip);

        // A new record in place of the stored one: the merge that follows must already read it.
        var replacement = new DroneWeaponConfigData(
            "SmallDrone",
            RWCWeaponManager.GetWeaponConfigName(vog),
            1,
            5,
            vog.maxClipAmount,
            vog.WeaponName,
            vog.maxClipAmount,
            true
        );
        // No frame is stepped between this save and the read below, so the new clip must be
        // visible without waiting for a later update.
        Store.SaveDroneWeaponConfig("SmallDrone", 1, vog.WeaponName, replacement, sendEvent: false);

        var mounted = LoadoutBattle.MountedWeapons("SmallDrone").Single();
        Assert.Equal(
            (WeaponSlot.First, vog.WeaponName, 5 * sides),
            (mounted.Slot, mounted.Weapon.WeaponName, mounted.Clip)
        );
        // The store must hold this very object, not an equal copy of it.
        Assert.Same(replacement, Store.GetDroneWeaponConfig("SmallDrone", 1, vog.WeaponName, vog.maxClipAmount));
        Assert.Contains("\"CurrentClipAmount\": 5", File.ReadAllText(FilePath(LoadoutPaths.WeaponDataFile)));
    }
}
