/*
 * Holds switches and limits for game flow and enemy rules as mutable fields. SceneLoader reads two
 * of them when it changes scenes: tutorialOn and fsAfterWinScreen. Several numbers are paired with
 * a separate switch, so a number can keep its default while its feature is off.
 */
using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: switches of the game's flow and of the enemies' rules. The values here are the built-in defaults.</summary>
public sealed class GameSettings
{
    /// <summary>
    /// SceneLoader loads the tutorial only if this is on, the level is 1, map mode is off and the
    /// menu has a start effect to play.
    /// </summary>
    public bool tutorialOn = false;
    public bool fsBeforeWinScreen = false;
    public bool artilleryRvInMissionOn = true;
    public bool showAdOptions = false;
    public bool ammoLimitOn = false;

    [Range(0, 10_000)]
    public int ammoCountTotal = 8;
    /// <summary>
    /// When on, SceneLoader.LoadMenu requests an interstitial before it loads the menu scene.
    /// </summary>
    public bool fsAfterWinScreen = true;

    [Range(0, 1_000_000_000)]
    public int showIapPopUpLevelCount = 0;
    public bool showTargetsCount = false;
    public bool UseBulletPhysics = false;
    public bool useTerrainV2 = false;
    public bool showIRModeSwitch = true;
    public bool killVoiceOver = false;
    public bool faceliftV2 = false;

    [Range(0, 1_000_000_000)]
    public int replaceVehiclesStartLevel = 9999999;

    [Range(0, 1_000_000_000)]
    public int replaceProtectedVehiclesStartLevel = 9999999;
    public bool overriddenKillDistanceEnabled = false;

    [Range(0, 1000)]
    public float overriddenKillDistance = 4.0f;
    public bool woundedEnabled = false;

    [Range(0, 1000)]
    public float woundedDistance = 5.0f;

    [Range(0, 1_000_000_000)]
    public int levelToStartBigHP = 0;
    public bool isPerfectHitEnabled = false;
    public bool enableContinueAfterCompletion = false;
    public bool enableSoldiersHp = false;

    /// <summary>
    /// Unlike the other ranges here, this one starts above zero, so a validator rejects 0 hit
    /// points.
    /// </summary>
    [Range(0.01, 100)]
    public float solderHp = 1.0f;
    /// <summary>
    /// Semicolons separate the numbers and a dot marks the decimals, so parsing needs the invariant
    /// culture.
    /// </summary>
    public string SmallDroneReloadingList = "4.0; 5.0; 6.0";

    [Range(0, 1_000_000_000)]
    public int levelToStartVehicleShields = 9999999;
    public bool enableDailyBattlePass = true;

    [Range(0, 100_000)]
    public int rankStartShowDailyBattlePass = 999;
    public bool enableDailyBattlePassPopupOnStart = true;

    /// <summary>
    /// Zero is within the range, so code that divides by this value has to handle it first.
    /// </summary>
    [Range(0, 1_000_000_000)]
    public int showDailyBattlePassPopupEveryXLevel = 4;
    public bool enableLastStandMenuTimer = false;

    [Range(0, 100_000)]
    public int lastStandTimerMinutes = 240;
}
