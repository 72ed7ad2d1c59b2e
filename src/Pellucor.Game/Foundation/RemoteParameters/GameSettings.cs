namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: switches of the game's flow and of the enemies' rules. The values here are the built-in defaults.</summary>
public sealed class GameSettings
{
    public bool tutorialOn = false;
    public bool fsBeforeWinScreen = false;
    public bool artilleryRvInMissionOn = true;
    public bool showAdOptions = false;
    public bool ammoLimitOn = false;
    public int ammoCountTotal = 8;
    public bool fsAfterWinScreen = true;
    public int showIapPopUpLevelCount = 0;
    public bool showTargetsCount = false;
    public bool UseBulletPhysics = false;
    public bool useTerrainV2 = false;
    public bool showIRModeSwitch = true;
    public bool killVoiceOver = false;
    public bool faceliftV2 = false;
    public int replaceVehiclesStartLevel = 9999999;
    public int replaceProtectedVehiclesStartLevel = 9999999;
    public bool overriddenKillDistanceEnabled = false;
    public float overriddenKillDistance = 4.0f;
    public bool woundedEnabled = false;
    public float woundedDistance = 5.0f;
    public int levelToStartBigHP = 0;
    public bool isPerfectHitEnabled = false;
    public bool enableContinueAfterCompletion = false;
    public bool enableSoldiersHp = false;
    public float solderHp = 1.0f;
    public string SmallDroneReloadingList = "4.0; 5.0; 6.0";
    public int levelToStartVehicleShields = 9999999;
    public bool enableDailyBattlePass = true;
    public int rankStartShowDailyBattlePass = 999;
    public bool enableDailyBattlePassPopupOnStart = true;
    public int showDailyBattlePassPopupEveryXLevel = 4;
    public bool enableLastStandMenuTimer = false;
    public int lastStandTimerMinutes = 240;
}
