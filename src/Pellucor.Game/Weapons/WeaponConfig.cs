using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Weapons;

/// <summary>
/// One kind of weapon before it is mounted: what a shot creates, how the button fires it, its clip, prices and the
/// effects of its shots and hits. Explosion scale, launch speed and reload times are read from curves at the player's
/// upgrade level on every read, so an upgrade bought in the menu counts at the next shot. Two weapons are the same
/// weapon when <see cref="WeaponName"/> and <see cref="maxClipAmount"/> are equal.
/// </summary>
public sealed class WeaponConfig : DataAsset
{
    private const float MissingRemoteReload = 10;

#pragma warning disable CA1051, CA1002, CA2227, CA1707, CA1819, IDE1006 // Data fields under their stored names.
    public string WeaponName = "";
    public string WeaponDescription = "";
    public FireMode ButtonFireMode = FireMode.SingleShot;

    /// <summary>What one shot launches, by the name of its projectile template.</summary>
    [Named("projectile template")]
    public string ProjectileTemplate = "";

    /// <summary>The battle HUD's icon, by name.</summary>
    [Named("icon")]
    public string WeaponIcon = "";

    public IncrementalConfig? ExplosionIncremental;
    public Curve _explosionScale = Curve.Linear(0, 1, 1, 1);
    public IncrementalConfig? VelocityIncremental;
    public Curve _initialVelocity = Curve.Linear(0, 50, 1, 50);

    [Range(0, 90)]
    public float InitialSpread;
    public IncrementalConfig? ReloadTimeIncremental;
    public Curve _reloadTime = Curve.Linear(0, 5, 1, 5);

    [Range(0, 10_000)]
    public int currentClipAmount = 4;

    [Range(0, 10_000)]
    public int minClipAmount = 1;

    [Range(1, 10_000)]
    public int maxClipAmount = 4;

    [Range(1, 10_000)]
    public int upgradeStep = 1;

    [Range(0, 10_000_000)]
    public int shotPrice = 1;

    [Range(0, 100_000)]
    public float mass;

    [Range(0, 1_000_000)]
    public int power;

    /// <summary>The loadout screens' icon, by name.</summary>
    public string icon = "";

    [Range(0, 100)]
    public float iconWeightMultiplier = 1;

    /// <summary>The weapon models placed on the aircraft's mounts, by their names in the model catalogue.</summary>
    [Named("model")]
    public List<string> cartridgeVariationsTemplatesSolo = [];

    [Range(0, 10_000_000)]
    public int purchasePrice = 1000;
    public string upgradePricesList = "";
    public bool isMinigun;
    public bool enableRemoteReloadingTime;
    public string LongReloadCOnfigName = "";

    [Range(0, 16)]
    public int slotId;

    [Range(0, 10_000_000)]
    public int initialUpgradePrice = 600;

    [Range(0, 10_000_000)]
    public int upgradePriceIncrement = 150;
    public bool isTwoSided;
    public string LevelUnlockConfigName = "";
    public IncrementalConfig? LongReloadTimeIncremental;
    public Curve _longReloadTime = Curve.Linear(0, 10, 1, 10);
    public bool UseStroboscopicOffset;

    [Range(0, 1000)]
    public int ShootPerVolley;

    [Range(0, 60)]
    public float TimeBetweenVolleyShot;
    public List<Vector3> ShootPositions = [];

    [Range(0, 1000)]
    public float HeatPerShot;

    [Range(0, 1000)]
    public float HeatCooldownRate;

    [Range(0, 600)]
    public float OverheatCooldownTime;
    public List<WeaponFeedbackType> ShotFeedbacks = [];
    public List<WeaponFeedbackType> HitGroundFeedbacks = [];
    public List<WeaponFeedbackType> HitAirFeedbacks = [];
    public bool CanBeIncludedInAnalytics = true;
#pragma warning restore CA1051, CA1002, CA2227, CA1707, CA1819, IDE1006

    public float ExplosionScale =>
        Evaluate(_explosionScale, drone => drone.IncrementalWeaponPower, ExplosionIncremental);

    public float InitialVelocity =>
        Evaluate(_initialVelocity, drone => drone.IncrementalWeaponVelocity, VelocityIncremental);

    public float ReloadTime =>
        Evaluate(_reloadTime, drone => drone.IncrementalWeaponReloadSpeed, ReloadTimeIncremental);

    public float LongReloadTime =>
        enableRemoteReloadingTime
            ? GetReloadTimeFromRemoteConfig(LongReloadCOnfigName, RemoteUpgradeLevel(currentClipAmount))
            : Evaluate(_longReloadTime, drone => drone.IncrementalWeaponReloadSpeed, LongReloadTimeIncremental);

    /// <summary>The clip's upgrade level for the remote reload list: 1 at the smallest clip, one more a step.</summary>
    public int RemoteUpgradeLevel(int clip) =>
        Math.Max(1, (upgradeStep == 0 ? 0 : (clip - minClipAmount) / upgradeStep) + 1);

    /// <summary>
    /// One entry of a remote list of reload seconds separated by ";": the entry of the level, the last one past the
    /// end. A missing, empty or unreadable entry gives 10 seconds.
    /// </summary>
    public static float GetReloadTimeFromRemoteConfig(string configKey, int upgradeLevel)
    {
        var field = typeof(GameSettings).GetField(configKey ?? "", BindingFlags.Public | BindingFlags.Instance);
        if (field?.GetValue(RemoteConfigLoader.GameSettingsConfig) is not string { Length: > 0 } list)
        {
            Log.Error("Reload times configuration for " + configKey + " is empty!");
            return MissingRemoteReload;
        }
        var entries = list.Split(';');
        var entry = entries[Math.Clamp(upgradeLevel, 1, entries.Length) - 1].Trim();
        if (float.TryParse(entry, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            return seconds;
        Log.Error($"Reload times configuration for {configKey} has no number at entry {upgradeLevel}: \"{entry}\"");
        return MissingRemoteReload;
    }

    /// <summary>The weapon's unlock level from the remote aircraft record; 0, always unlocked, without one.</summary>
    public int GetLevelUnlockValue()
    {
        if (string.IsNullOrEmpty(LevelUnlockConfigName))
            return 0;
        var field = typeof(DronesConfig).GetField(LevelUnlockConfigName, BindingFlags.Public | BindingFlags.Instance);
        return field?.GetValue(RemoteConfigLoader.DronesConfig) is int level ? level : 0;
    }

    /// <summary>Whether the two are the same weapon, as the loadout matches saved entries with assets.</summary>
    public bool IsSameWeapon(WeaponConfig? other) =>
        other is not null && other.WeaponName == WeaponName && other.maxClipAmount == maxClipAmount;

    private static float Evaluate(
        Curve curve,
        Func<DroneConfig, IncrementalPerDroneData> track,
        IncrementalConfig? asset
    ) => curve.Evaluate(UpgradeLevel(track, asset));

    /// <summary>The point on a stat's curve: 0 to 100 with per-aircraft tracks, else the global level, else 1.</summary>
    private static float UpgradeLevel(Func<DroneConfig, IncrementalPerDroneData> track, IncrementalConfig? asset)
    {
        if (RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled)
            return DroneManager.Instance?.CurrentSelectedDrone is { } drone
                ? track(drone).GetLevelAdvancement() * 100
                : 0;
        return asset is not null ? asset.GetCurrentLevel() : 1;
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (WeaponName.Length == 0)
            yield return ("$.WeaponName", "must name the weapon; the loadout matches weapons by it");
        if (minClipAmount > maxClipAmount)
            yield return ("$.minClipAmount", "must not be above maxClipAmount");
        if (currentClipAmount < minClipAmount || currentClipAmount > maxClipAmount)
            yield return ("$.currentClipAmount", "must lie between minClipAmount and maxClipAmount");
    }
}
