/*
 * Checks how the loadout store reads and writes its JSON, and what it does at startup with files
 * that are damaged or in the older format. The first tests pass text straight through JsonRecords;
 * the others put files in the data folder, open or restart the game and then examine the store,
 * the folder and the log. Files are read at startup, so a prepared file has to be in place before
 * the Open or Restart that is to meet it.
 */
using Pellucor.Game.Loadout;

namespace Pellucor.Game.Tests.Loadout;

public sealed class LoadoutFileTests : LoadoutTest
{
    private string StoreFile => FilePath(LoadoutPaths.WeaponDataFile);

    /// <summary>
    /// Keys and values are paired by position. In the second case key 2 comes twice, so 30 is
    /// dropped and 10 stays, with 2 still ahead of 1; in the third the value 9 has no key and is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":[],"values":[]}""", "")]
    [InlineData("""{"keys":[2,1,2],"values":[10,20,30]}""", "2=10 1=20")]
    [InlineData("""{"keys":[0,5],"values":[7,8,9]}""", "0=7 5=8")]
    public void A_dictionary_reads_its_pairs_in_order_and_the_first_of_a_key_wins(string json, string entries)
    {
        var read = JsonRecords.Read<SerializableDictionary<int, int>>(json);

        Assert.Equal(entries, string.Join(" ", read.Entries.Select(e => $"{e.Key}={e.Value}")));
    }

    /// <summary>
    /// A null key takes its own value with it, so "b" still gets 2. The opposite gap is an error:
    /// with three keys and two values, the last key has nothing to stand for it.
    /// </summary>
    [Fact]
    public void A_pair_without_a_text_key_is_skipped_and_a_key_without_a_value_fails_the_read()
    {
        var read = JsonRecords.Read<SerializableDictionary<string, int>>("""{"keys":[null,"b"],"values":[1,2]}""");
        Assert.Equal([new("b", 2)], read.Entries);

        Assert.Throws<InvalidDataException>(() =>
            JsonRecords.Read<SerializableDictionary<int, int>>("""{"keys":[1,2,3],"values":[1,2]}""")
        );
    }

    [Fact]
    public void The_nested_dictionaries_are_written_as_keys_and_values_and_read_back_in_their_order()
    {
        var inner = new SerializableDictionary<string, DroneWeaponConfigData>
        {
            ["MAM-L_6"] = new("Bayraktar", "MAM-L_6", 2, 4, 6, "MAM-L", 6, true),
        };
        // Slot 2 is added before slot 0 on purpose: a sorted dictionary would turn them round, and
        // the order is part of what is checked.
        var slots = new SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>
        {
            [2] = inner,
            [0] = new(),
        };

        var json = JsonRecords.Write(slots);
        var read = JsonRecords.Read<SerializableDictionary<int, SerializableDictionary<string, DroneWeaponConfigData>>>(
            json
        );

        // Fixes the layout of the file itself, two parallel lists with an indent of two. Line
        // endings are evened out first, as they differ between platforms.
        Assert.StartsWith("{\n  \"keys\": [\n    2,\n    0\n  ],\n  \"values\": [", json.ReplaceLineEndings("\n"));
        Assert.Equal([2, 0], read.Entries.Select(e => e.Key));
        var entry = read[2]["MAM-L_6"];
        Assert.Equal((4, true), (entry.CurrentClipAmount, entry.wasPurchased));
        Assert.Equal(0, read[0].Count);
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_and_the_last_good_copy_is_used()
    {
        Open();
        Store.SaveSlotPurchaseData("Bayraktar", 2, true);
        Store.PurchaseWeapon("Bayraktar", 2, "MAM-C", 8);
        var good = File.ReadAllText(StoreFile);
        // Saved once more with nothing changed before the file is damaged, so the state expected
        // after the restart is the one with both purchases.
        Store.SaveWeaponData();
        // Half of the text leaves the JSON open in the middle, as a write broken off would.
        File.WriteAllText(StoreFile, good[..(good.Length / 2)]);

        Restart();

        Assert.True(Store.IsSlotPurchased("Bayraktar", 2));
        Assert.True(Store.GetDroneWeaponConfig("Bayraktar", 2, "MAM-C", 8)!.wasPurchased);
        // The damaged file is renamed, not deleted, and its text must survive unchanged under the
        // new name.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(StoreFile)!, "RWCWeaponData.json.bad-*"));
        Assert.Equal(good[..(good.Length / 2)], File.ReadAllText(aside));
        Assert.True(Log.Heard(LogLevel.Warning, "Using the last good copy"));
    }

    [Fact]
    public void An_unreadable_file_without_a_good_copy_is_kept_aside_and_the_store_starts_empty()
    {
        File.WriteAllText(StoreFile, "{ not json");

        Open();

        Assert.Empty(Store.assignedWeapons);
        Assert.Equal(
            "{ not json",
            File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(StoreFile)!, "*.bad-*")))
        );
        // By now the store has written a fresh file in the old place, so the next start finds one
        // that it can read.
        Assert.Contains("\"droneWeaponConfigs\"", File.ReadAllText(StoreFile));
    }

    [Fact]
    public void An_old_format_file_is_merged_once_after_the_saved_records_and_then_deleted()
    {
        Open();
        Store.PurchaseWeapon("MQ9", 1, "AGM-114 Hellfire", 8);
        // Ends the first run before the older file is written, so that only the restarts below can
        // find it.
        Runtime.Reset();
        File.WriteAllText(
            FilePath(LoadoutPaths.OldWeaponDataFile),
            """
            {
              "weaponConfigs": ["mam-l", "mam-c"],
              "assignedWeapons": [
                { "DroneName": "Bayraktar", "SlotId": 2, "AssignedWeaponConfig": "mam-c", "IsDefault": false, "MaxClipAmount": 8 }
              ],
              "slotPurchaseData": [ { "DroneName": "Bayraktar", "SlotId": 2, "IsPurchased": true } ],
              "droneWeaponConfigs": {
                "keys": ["Bayraktar"],
                "values": [ { "keys": [2], "values": [ { "keys": ["MAM-C_8"], "values": [
                  { "DroneName": "Bayraktar", "WeaponName": "MAM-C_8", "SlotId": 2, "CurrentClipAmount": 6,
                    "MaxClipAmount": 8, "originalConfigWeaponName": "MAM-C", "originalConfigMaxClipAmount": 8,
                    "wasPurchased": true }
                ] } ] } ]
              }
            }
            """
        );

        // The first restart merges the older file and the second has to find the result in the
        // store's own file. A second merge would show as two assignments below.
        Restart();
        Restart();

        Assert.False(File.Exists(FilePath(LoadoutPaths.OldWeaponDataFile)));
        Assert.True(Store.GetDroneWeaponConfig("MQ9", 1, "AGM-114 Hellfire", 8)!.wasPurchased);
        // The older key "MAM-C_8" joins the weapon's name and largest clip, which are the two
        // values asked for here; the clip of 6 shows that the upgrade came across.
        var migrated = Store.GetDroneWeaponConfig("Bayraktar", 2, "MAM-C", 8)!;
        Assert.Equal((6, true), (migrated.CurrentClipAmount, migrated.wasPurchased));
        Assert.True(Store.IsSlotPurchased("Bayraktar", 2));
        var assignment = Assert.Single(Store.assignedWeapons);
        Assert.Equal(
            ("Bayraktar", 2, "MAM-C"),
            (assignment.DroneName, assignment.SlotId, assignment.AssignedWeaponConfig?.WeaponName)
        );
    }

    /// <summary>
    /// The merge is all or nothing: the slot purchase in this file is valid by itself, yet one
    /// unknown weapon keeps it out too.
    /// </summary>
    [Fact]
    public void An_old_format_file_naming_an_unknown_weapon_stays_in_place_and_adds_nothing()
    {
        var old = FilePath(LoadoutPaths.OldWeaponDataFile);
        File.WriteAllText(
            old,
            """{ "weaponConfigs": ["mam-l", "no-such-weapon"], "assignedWeapons": [], "slotPurchaseData": [ { "DroneName": "Bayraktar", "SlotId": 2, "IsPurchased": true } ] }"""
        );

        Open();
        Restart();

        Assert.True(File.Exists(old));
        Assert.False(Store.IsSlotPurchased("Bayraktar", 2));
        Assert.True(Log.Heard(LogLevel.Warning, "no-such-weapon"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("empty")]
    [InlineData("garbage")]
    public void An_old_format_file_that_does_not_read_is_a_warning_and_stays_for_the_next_start(string fixture)
    {
        // Each case fails at another point: a folder stands where the file should be, the file
        // holds no text, or its JSON breaks off.
        var old = FilePath(LoadoutPaths.OldWeaponDataFile);
        if (fixture == "folder")
            Directory.CreateDirectory(old);
        else
            File.WriteAllText(old, fixture == "empty" ? "" : "{ \"weaponConfigs\": [ 1");

        Open();

        Assert.True(Log.Heard(LogLevel.Warning, "The older loadout file was not merged"));
        Assert.False(Log.Heard(LogLevel.Error, "Critical error"));
        // A folder does not count for File.Exists, so both kinds are asked for.
        Assert.True(File.Exists(old) || Directory.Exists(old));
    }
}
