/*
 * Holds the stored data of one aircraft and answers two questions from it: which upgrade tracks
 * apply, and whether the player has the aircraft. Track properties pick one of two stored sets by
 * remote configuration and pass it through Capped, which writes the roster's level cap into it.
 * IsUnlocked takes one of two routes, also by remote configuration, and combines the asset's flags
 * with saved preferences and, on one route, the roster's threshold. Validate reports bad data as
 * field and problem pairs. The other half of the class fills the booster slots through
 * GetBoosterSlotPreferenceKey.
 */
using System.ComponentModel.DataAnnotations;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft;

/// <summary>
/// One playable aircraft: its kind, fixed weapons, camera offset, unlock rules, booster-card slots and its own upgrade
/// tracks. The roster holds the list; the battle, the hangar, the loadout and the economy read it.
/// </summary>
public sealed partial class DroneConfig : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, CA1707, CA1819, IDE1006 // Data fields under their stored names.
    /// <summary>The roster position; the roster sets it at start.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public int Identifier { get; set; }

    /// <summary>
    /// Part of the saved keys for booster slots and money purchases, so renaming an aircraft leaves
    /// the player's earlier values under the old keys. The legacy and card unlock keys use
    /// DroneType instead.
    /// </summary>
    public string Name = "";
    public DroneTypeName DroneType = DroneTypeName.Bayraktar;
    public bool AlwaysUnlocked;
    public bool HiddenInMenuUntilUnlocked;
    /// <summary>
    /// IsUnlocked reads this only while lootboxes open aircraft; CanBeUnlockedByRankOrMoney counts
    /// only while they do not.
    /// </summary>
    public bool CanBeUnlockedWithCards;
    public bool CanBeUnlockedByRankOrMoney;
    public bool CanBeUnlockedByEvents;
    /// <summary>
    /// Complete preference keys, looked up as they stand with no prefix added.
    /// </summary>
    public List<string> EventUnlockIds = [];
    public WeaponConfig? MainWeapon;
    public WeaponConfig? SecondaryWeapon;
    public WeaponConfig? FlareWeapon;

    [Range(0, 1000)]
    public int flareCount = 4;

    [Range(0, 600)]
    public float flareReloadTime = 12;

    /// <summary>
    /// InitBoosters overwrites this with the value clamped to the deck's limit: 5 slots under a
    /// limit of 3 become 3.
    /// </summary>
    [Range(0, 16)]
    public int BoosterSlotsCount = 1;

    /// <summary>The model shown in the hangar, by its name in the model catalogue.</summary>
    [Named("model")]
    public string MenuVisualMesh = "";

    /// <summary>The stand-in model that the kamikaze booster flies, by name.</summary>
    public string Dummy = "";

    /// <summary>Where the battle camera sits from its aim point, in metres.</summary>
    public Vector3 CameraFollowOffset = new(0, 60, -40);

    /// <summary>The engine loop, by its name in the sound catalogue.</summary>
    [Named("sound")]
    public string AmbientSound = "";

    /// <summary>
    /// Each track is stored twice, as _Unlimited and _MaxLevel. Read them through the properties
    /// below, which choose the set in force and apply the cap; the raw fields do neither.
    /// </summary>
    public IncrementalDroneArmorConfig IncrementalDroneArmor_Unlimited = new();
    public IncrementalWeaponPowerConfig IncrementalWeaponPower_Unlimited = new();
    public IncrementalWeaponVelocityConfig IncrementalWeaponVelocity_Unlimited = new();
    public IncrementalWeaponReloadSpeedConfig IncrementalWeaponReloadSpeed_Unlimited = new();
    public IncrementalWeaponReloadSpeedConfig IncrementalWeaponLongReloadSpeed_Unlimited = new();
    public IncrementalDroneArmorConfig IncrementalDroneArmor_MaxLevel = new();
    public IncrementalWeaponPowerConfig IncrementalWeaponPower_MaxLevel = new();
    public IncrementalWeaponVelocityConfig IncrementalWeaponVelocity_MaxLevel = new();
    public IncrementalWeaponReloadSpeedConfig IncrementalWeaponReloadSpeed_MaxLevel = new();
    public IncrementalWeaponReloadSpeedConfig IncrementalWeaponLongReloadSpeed_MaxLevel = new();
    public WeaponConfig[] allAvailableRepaceableWeapons = [];
#pragma warning restore CA1051, CA1002, CA2227, CA1707, CA1819, IDE1006

    /// <summary>
    /// The choice and the cap are made anew on each read, so a changed configuration shows at the
    /// next read. The result is the stored track itself, and changes made to it stay in this asset.
    /// </summary>
    public IncrementalDroneArmorConfig IncrementalDroneArmor =>
        Capped(UseUnlimited ? IncrementalDroneArmor_Unlimited : IncrementalDroneArmor_MaxLevel);

    public IncrementalWeaponPowerConfig IncrementalWeaponPower =>
        Capped(UseUnlimited ? IncrementalWeaponPower_Unlimited : IncrementalWeaponPower_MaxLevel);

    public IncrementalWeaponVelocityConfig IncrementalWeaponVelocity =>
        Capped(UseUnlimited ? IncrementalWeaponVelocity_Unlimited : IncrementalWeaponVelocity_MaxLevel);

    public IncrementalWeaponReloadSpeedConfig IncrementalWeaponReloadSpeed =>
        Capped(UseUnlimited ? IncrementalWeaponReloadSpeed_Unlimited : IncrementalWeaponReloadSpeed_MaxLevel);

    /// <summary>
    /// Not among UpgradeTracks, so work done through that list does not reach this track.
    /// </summary>
    public IncrementalWeaponReloadSpeedConfig IncrementalWeaponLongReloadSpeed =>
        Capped(UseUnlimited ? IncrementalWeaponLongReloadSpeed_Unlimited : IncrementalWeaponLongReloadSpeed_MaxLevel);

    /// <summary>The four tracks that the roster initialises and the upgrade rows sell, in their order.</summary>
    public IReadOnlyList<IncrementalPerDroneData> UpgradeTracks =>
        [IncrementalDroneArmor, IncrementalWeaponPower, IncrementalWeaponVelocity, IncrementalWeaponReloadSpeed];

    public bool HasBeenUnlockedWithMoney
    {
        get => Preferences.GetInt("Drone_Bought_With_Money_" + Name) != 0;
        set => Preferences.SetInt("Drone_Bought_With_Money_" + Name, value ? 1 : 0);
    }

    /// <summary>
    /// Keyed by type rather than by name, so two aircraft of one DroneType would share this flag.
    /// </summary>
    public bool IsUnlockedByLegacy
    {
        get => Preferences.GetInt("Drone_UnlockedByLegacy_" + DroneType) == 1;
        set => Preferences.SetInt("Drone_UnlockedByLegacy_" + DroneType, value ? 1 : 0);
    }

    private static bool UseUnlimited => RemoteConfigLoader.IncrementalPerDroneConfig.UseUnlimitedLevels;

    /// <summary>
    /// Loading and saving a slot both build the key here, so they must keep agreeing; slot 0 of an
    /// aircraft named X gives Booster_Slot_0_Drone_X. The invariant culture keeps the number's form
    /// the same on every device.
    /// </summary>
    public string GetBoosterSlotPreferenceKey(int slotId) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Booster_Slot_{slotId}_Drone_{Name}");

    public string GetDummy() => Dummy;

    /// <summary>
    /// One key set to 1 is enough; an empty list never unlocks.
    /// </summary>
    public bool IsUnlockedByEvents() =>
        CanBeUnlockedByEvents && EventUnlockIds.Exists(key => Preferences.GetInt(key) == 1);

    /// <summary>Whether the player's rank, or the hangar level with the second base, reaches the threshold.</summary>
    public bool IsRankSufficientForUnlock()
    {
        if (!CanBeUnlockedByRankOrMoney || DroneManager.Instance is not { } roster)
            return false;
        return roster.HasReachedThreshold(this);
    }

    /// <summary>The one unlock test of the game: hangar, carousel, loadout, lootboxes, cards and menu badges.</summary>
    public bool IsUnlocked()
    {
        // On this route neither rank nor a money purchase is consulted directly.
        if (RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes)
        {
            if (AlwaysUnlocked)
                return Unlocked("AlwaysUnlocked");
            if (CanBeUnlockedWithCards && Preferences.GetInt("UnlockedDrone_" + DroneType) == 1)
                return Unlocked("Cards");
            // Also set by the rank test further down, so an aircraft once found unlocked by rank
            // stays open after the configuration switches to lootboxes.
            if (IsUnlockedByLegacy)
                return Unlocked("Legacy");
            if (CanBeUnlockedByEvents && IsUnlockedByEvents())
                return Unlocked("Events");
            Log.Info("Drone " + Name + ": Not unlocked (enableOpenDronesWithLootboxes = true)");
            return false;
        }
        if (AlwaysUnlocked)
            return Unlocked("AlwaysUnlocked");
        if (IsUnlockedByEvents())
            return Unlocked("Events");
        // A recorded purchase counts only while the configuration allows buying with money.
        if (RemoteConfigLoader.DronesConfig.UnlockWithMoney && HasBeenUnlockedWithMoney)
            return Unlocked("Money");
        if (!IsRankSufficientForUnlock())
        {
            Log.Info("Drone " + Name + ": Not unlocked (enableOpenDronesWithLootboxes = false)");
            return false;
        }
        // This query also saves: the first success by rank records the legacy flag, and the guard
        // keeps later calls from writing and logging it again.
        if (!IsUnlockedByLegacy)
        {
            IsUnlockedByLegacy = true;
            Log.Info("Drone " + Name + ": Auto-migrated to legacy unlock status");
        }
        return Unlocked("Rank/Legacy");
    }

    private bool Unlocked(string reason)
    {
        Log.Info("Drone " + Name + ": Unlocked (" + reason + ")");
        return true;
    }

    private static T Capped<T>(T track)
        where T : IncrementalPerDroneData
    {
        // Both a missing roster and a level of -1 mean no cap, and the track keeps the MaxLevel it
        // has.
        var cap = DroneManager.Instance?.GetMaxLevel() ?? -1;
        if (cap != -1)
            track.MaxLevel = cap;
        return track;
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (Name.Length == 0)
            yield return ("$.Name", "must name the aircraft; preference keys are built from it");
        if (MainWeapon is null)
            yield return ("$.MainWeapon", "must name the weapon the aircraft flies with");
        // Both sets are checked, whichever is in force, because the configuration can switch
        // between them.
        var tracks = new (string Field, IncrementalPerDroneData Track)[]
        {
            (nameof(IncrementalDroneArmor_Unlimited), IncrementalDroneArmor_Unlimited),
            (nameof(IncrementalWeaponPower_Unlimited), IncrementalWeaponPower_Unlimited),
            (nameof(IncrementalWeaponVelocity_Unlimited), IncrementalWeaponVelocity_Unlimited),
            (nameof(IncrementalWeaponReloadSpeed_Unlimited), IncrementalWeaponReloadSpeed_Unlimited),
            (nameof(IncrementalWeaponLongReloadSpeed_Unlimited), IncrementalWeaponLongReloadSpeed_Unlimited),
            (nameof(IncrementalDroneArmor_MaxLevel), IncrementalDroneArmor_MaxLevel),
            (nameof(IncrementalWeaponPower_MaxLevel), IncrementalWeaponPower_MaxLevel),
            (nameof(IncrementalWeaponVelocity_MaxLevel), IncrementalWeaponVelocity_MaxLevel),
            (nameof(IncrementalWeaponReloadSpeed_MaxLevel), IncrementalWeaponReloadSpeed_MaxLevel),
            (nameof(IncrementalWeaponLongReloadSpeed_MaxLevel), IncrementalWeaponLongReloadSpeed_MaxLevel),
        };
        // A MaxLevel of 0 or less sets no upper bound: start 5 with maximum 0 passes, start 5 with
        // maximum 3 is reported, and start -1 is reported whatever the maximum.
        foreach (var (field, track) in tracks)
            if (track.StartLevel < 0 || (track.MaxLevel > 0 && track.StartLevel > track.MaxLevel))
                yield return ($"$.{field}.StartLevel", "must lie between 0 and the track's MaxLevel");
    }
}
