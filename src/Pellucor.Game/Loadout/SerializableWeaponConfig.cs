/*
 * Carries a weapon's text and numbers to and from their saved form. FromWeaponConfig copies them
 * out and leaves the icon behind; ToWeaponConfig copies them into a new weapon, then searches the
 * caller's list for the matching weapon to take its icon. The saved numbers win over those in the
 * list. A member added to one copy has to be added to the other, or it is lost on a round trip.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>The saved form of a catalogue weapon: its identity, clip bounds and the numbers that the garage shows.</summary>
public sealed class SerializableWeaponConfig
{
#pragma warning disable CA1051, CA1707, IDE1006 // Saved fields under their stored names.
    public string WeaponName = "";
    public int maxClipAmount;
    public int currentClipAmount;
    public int minClipAmount;
    public float mass;
    public int power;
    public float iconWeightMultiplier;
    public int initialUpgradePrice;
    public int upgradePriceIncrement;
    public int upgradeStep;
    public string WeaponDescription = "";
#pragma warning restore CA1051, CA1707, IDE1006

    public static SerializableWeaponConfig FromWeaponConfig(WeaponConfig config) =>
        new()
        {
            WeaponName = config.WeaponName,
            maxClipAmount = config.maxClipAmount,
            currentClipAmount = config.currentClipAmount,
            minClipAmount = config.minClipAmount,
            mass = config.mass,
            power = config.power,
            iconWeightMultiplier = config.iconWeightMultiplier,
            initialUpgradePrice = config.initialUpgradePrice,
            upgradePriceIncrement = config.upgradePriceIncrement,
            upgradeStep = config.upgradeStep,
            WeaponDescription = config.WeaponDescription,
        };

    /// <summary>A fresh weapon with the saved members; its icon comes from the catalogue weapon of the same identity.</summary>
    public WeaponConfig ToWeaponConfig(IReadOnlyList<WeaponConfig> originalConfigs)
    {
        var config = new WeaponConfig
        {
            WeaponName = WeaponName,
            maxClipAmount = maxClipAmount,
            currentClipAmount = currentClipAmount,
            minClipAmount = minClipAmount,
            mass = mass,
            power = power,
            iconWeightMultiplier = iconWeightMultiplier,
            initialUpgradePrice = initialUpgradePrice,
            upgradePriceIncrement = upgradePriceIncrement,
            upgradeStep = upgradeStep,
            WeaponDescription = WeaponDescription,
        };
        // The name alone is not enough: a weapon saved with maxClipAmount 4 does not match one of
        // the same name listed with 6. Where several match, the first in list order gives the
        // icon.
        var original = originalConfigs.FirstOrDefault(c =>
            c.WeaponName == WeaponName && c.maxClipAmount == maxClipAmount
        );
        // A miss is logged, not thrown, so the caller still gets the weapon with its saved
        // members; only its icon stays as WeaponConfig initialises it.
        if (original is null)
            Log.Error($"Original config not found for {WeaponName} with maxClipAmount {maxClipAmount}");
        else
            config.icon = original.icon;
        return config;
    }
}
