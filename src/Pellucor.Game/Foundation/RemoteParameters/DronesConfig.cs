/*
 * Holds the starting values for aircraft unlocks, weapon upgrade costs and drone lootboxes as
 * plain mutable fields. A new instance begins with these initializers, and a later assignment
 * replaces a value directly. The Range attributes are only metadata: an assignment outside them
 * throws nothing, and they count only when a validator reads them. The BaseUnlock_, RankUnlock_
 * and MoneyUnlock_ groups are tied together by aircraft suffix alone.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: the aircraft roster: which aircraft exist, and what unlocks each. The values here are the built-in defaults.</summary>
public sealed class DronesConfig
{
    public bool EnableNewDronesV1 = true;

    /// <summary>
    /// This group orders aircraft differently from the ranks: Bayraktar (1) comes before MQ9 (7)
    /// here, but after it by rank (11 against 5).
    /// </summary>
    [Range(0, 1000)]
    public int BaseUnlock_Bayraktar = 1;

    [Range(0, 1000)]
    public int BaseUnlock_MQ9 = 7;

    [Range(0, 1000)]
    public int BaseUnlock_SmallDrone = 0;

    [Range(0, 1000)]
    public int BaseUnlock_SwitchBlades = 3;

    [Range(0, 1000)]
    public int BaseUnlock_LittleBird = 6;

    [Range(0, 1000)]
    public int BaseUnlock_Huey1 = 9;

    [Range(0, 1000)]
    public int BaseUnlock_WZ19 = 12;

    [Range(0, 1000)]
    public int BaseUnlock_AH1 = 15;

    [Range(0, 1000)]
    public int BaseUnlock_AC130 = 19;

    [Range(0, 100_000)]
    public int RankUnlock_SmallDrone = 0;

    /// <summary>
    /// FPV has a rank threshold but no BaseUnlock_ or MoneyUnlock_ field, so a lookup by suffix
    /// across the three groups has to allow for a gap.
    /// </summary>
    [Range(0, 100_000)]
    public int RankUnlock_FPV = 4;

    [Range(0, 100_000)]
    public int RankUnlock_MQ9 = 5;

    [Range(0, 100_000)]
    public int RankUnlock_Bayraktar = 11;

    [Range(0, 100_000)]
    public int RankUnlock_MQ1 = 13;

    [Range(0, 100_000)]
    public int RankUnlock_Tucano = 15;

    [Range(0, 100_000)]
    public int RankUnlock_MQ8 = 18;

    [Range(0, 100_000)]
    public int RankUnlock_SwitchBlades = 21;

    [Range(0, 100_000)]
    public int RankUnlock_Vampire = 26;

    [Range(0, 100_000)]
    public int RankUnlock_LittleBird = 31;

    [Range(0, 100_000)]
    public int RankUnlock_Huey1 = 35;

    [Range(0, 100_000)]
    public int RankUnlock_L39 = 36;

    [Range(0, 100_000)]
    public int RankUnlock_WZ19 = 37;

    [Range(0, 100_000)]
    public int RankUnlock_AH1 = 38;

    [Range(0, 100_000)]
    public int RankUnlock_UH60 = 43;

    [Range(0, 100_000)]
    public int RankUnlock_AC130 = 48;

    [Range(0, 100_000)]
    public int RankUnlock_A10 = 60;

    [Range(0, 100_000)]
    public int RankUnlock_F16 = 65;

    [Range(0, 100_000)]
    public int RankUnlock_F35 = 70;

    /// <summary>
    /// 99999 stays just inside the limit of 100,000 and far above the highest aircraft rank here,
    /// 70 for F35.
    /// </summary>
    [Range(0, 100_000)]
    public int RankUnlock_RW_GBU38 = 99999;

    [Range(0, 100_000)]
    public int RankUnlock_RW_GBU32 = 99999;
    public bool UnlockWithMoney = false;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_Bayraktar = 0;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_MQ9 = 0;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_SmallDrone = 5000;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_SwitchBlades = 7500;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_LittleBird = 15000;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_Huey1 = 25000;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_WZ19 = 35000;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_AH1 = 45000;

    [Range(0, 10_000_000)]
    public int MoneyUnlock_AC130 = 60000;
    public bool EnableFPVDrone = true;
    /// <summary>
    /// The switch is independent of the thresholds: A10 is off by default yet keeps a rank of 60
    /// and 265 in the card list.
    /// </summary>
    public bool EnableA10 = false;
    public bool EnableTucano = false;
    public bool EnableF16 = false;
    public bool EnableF35 = false;
    public bool EnableMq1 = false;
    public bool EnableMq8 = false;
    public bool EnableUh60 = false;
    public bool EnableL39 = false;
    public bool EnablePreferenceSaves = true;
    public bool EnableReplaceableWeapons = false;
    public bool EnableReplacementConfigsInSlots = false;
    /// <summary>
    /// Semicolons separate the weapons, a colon ends the name and commas separate the prices, so
    /// Vog Grenade has two prices and 40mm L/60 has five. The closing semicolon yields an empty
    /// last piece under a plain Split. Names contain spaces, hyphens and slashes, so none of those
    /// can serve as a separator.
    /// </summary>
    public string UpgradeWeaponsCostList =
        "Vog Grenade: 800, 1600; 2x GAU-19/A: 1000, 2500, 3000, 5000; 105mm Howitzer: 3000, 7500, 9000, 15000; Machine Gun 20mm: 2000, 5000, 6000, 10000; GAU-8 Avenger: 3000, 7500, 9000, 15000; M134 Minigun: 1000, 2500, 3000, 5000; M230 chain gun: 1500, 3750, 4500, 7500; AGM-176 Griffin: 2500, 6250, 7500; MAM-C: 2000, 5000, 6000; MAM-L: 2500, 6250, 7500; Hydra 70 261: 1000, 2500, 3000, 5000; Hydra 70 M260: 1250, 2550, 3750, 5500; LAU-10: 3500, 8500, 10500; 40mm L/60: 3500, 5500, 7500, 9500, 11500;";

    [Range(0, 10_000_000)]
    public int unlockWeaponSlotPrice = 10000;
    public bool enableFpvConfigs = false;
    public bool enableOpenDronesWithLootboxes = false;
    public bool enableCheckRankWithLootboxes = false;
    /// <summary>
    /// A spaced hyphen parts name and count here, not the colon of the weapon costs. The names
    /// match RankUnlock_ suffixes, but some ranked aircraft, such as MQ9, have no entry.
    /// </summary>
    public string dronesCardsNeededToOpenList =
        "FPV - 5; Bayraktar - 8; Tucano - 22; SwitchBlades - 38; LittleBird - 54; Huey1 - 70; WZ19 - 86; AH1 - 105; AC130 - 125; A10 - 265; F16 - 360; F35 - 480;";

    /// <summary>
    /// Takes a number, not a switch, despite its prefix.
    /// </summary>
    [Range(0, 10_000)]
    public int enableXFreeLootboxesFromStart = 0;

    [Range(0, 1_000_000_000)]
    public int levelsToOpenDronesLootbox = 5;

    [Range(0, 10_000)]
    public int totalNumberOfCardsInDronesLootbox = 10;

    [Range(0, 10_000)]
    public int totalNumberOfDronesInDronesLootbox = 3;
    public bool enableForcedLootboxesForFiveLevels = false;
}
