using Pellucor.Game.Progression;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The static hub through which screens, battle components and managers tell each other what happened or ask for a
/// panel, without references. A raiser invokes a field only when it holds listeners (<c>?.Invoke</c>); a listener adds
/// itself when enabled and removes itself, in the same pairing, when disabled or destroyed.
/// </summary>
#pragma warning disable CA2211, CA1707 // Delegate fields that listeners combine into, as the hub's contract says.
public static class UIEvents
{
    public static Action? OpenSettings;
    public static Action? OpenUpgradePanel;
    public static Action? HideUpgradePanel;
    public static Action<IAPPurchaseConfig>? OpenPurchasePopup;
    public static Action? HidePurchasePopup;
    public static Action? OpenShop;
    public static Action? OpenLeaderboard;

    /// <summary>Open the win panel; the flag shows its league part.</summary>
    public static Action<bool>? OpenWinPanel;

    public static Action<bool>? OpenLeagueEndPanel;
    public static Action<LastStandEndReason>? OpenLastStandPanel;
    public static Action? OnStartLastStandMode;
    public static Action<bool>? OpenBase;
    public static Action? OnBaseOpened;
    public static Action? OnBoostersViewOpened;
    public static Action? OnUpgradePanelOpened;

    /// <summary>Open the lose panel: whether it offers a revive, and why the level was lost.</summary>
    public static Action<bool, LooseType>? OpenLoosePanel;

    public static Action<bool>? OpenLeaguePanel;
    public static Action? OpenContinueMenu;
    public static Action? ShowFinishLevelButton;
    public static Action? IAPStart;
    public static Action<bool>? IAPDone;

    /// <summary>Open the ad notice popup, with what to run after it.</summary>
    public static Action<Action?>? OpenAdsPreviewPopup;

    public static Action? DroneBought;
    public static Action<ButtonCategory, ButtonCategory>? OnBottomBarCategoryChanged;
    public static Action? OnMoneyUpdated;
    public static Action? OnHammerUpdated;
    public static Action? OnMenuDroneTypeChanged;
    public static Action? OnDroneVisibleSelected;
    public static Action? OnWeaponAssigned;
    public static Action? OnConfigsInSlotRefreshed;
    public static Action<Rect>? OnWeaponConfigClicked;
    public static Action? OnConfigsMerged;
    public static Action? OnConfigsDataCleaned;
    public static Action? OnWeaponsListOpened;
    public static Action? OnWeaponsListClosed;

    /// <summary>A weapon slot opened: its point, whether it is two-sided, the camera's distance and height to it.</summary>
    public static Action<Transform, bool, float, float>? OnWeaponsSlotOpened;

    public static Action? OnBoosterSelected;
    public static Action<bool>? OnGameplayPanelVisibility;
    public static Action? OnSoundSettings;

    public static event Action<int>? OnSensitivityChanged;

    public static Action<bool>? OnVhsVisibility;
    public static Action? OnReplaceableWeaponsEnable;
    public static Action? OnBigRewardWatched;
    public static Action<Transform>? OnAutoLockTargetSet;
    public static Action? OnAutoLockTargetCleared;
    public static Action? OnMainWeaponSelected;
    public static Action? OnSecondaryWeaponSelected;
    public static Action? OnRequestRestoreLastTarget;
    public static Action? OnMissionStart;
    public static Action? OnGameOver;
    public static Action? OnRevive;
    public static Action? OnActiveWeaponEmplacementChanged;
    public static Action? OnFirstPopupClosed;
    public static Action? OnPlayerIconChanged;
    public static Action? OnPlayerNameChanged;

    static UIEvents() => Runtime.OnReset(Clear);

    public static void RaiseSensitivityChanged(int step) => OnSensitivityChanged?.Invoke(step);

    /// <summary>Drops every listener, as at the start of a run.</summary>
    private static void Clear()
    {
        foreach (
            var field in typeof(UIEvents).GetFields(
                System.Reflection.BindingFlags.Public
                    | System.Reflection.BindingFlags.NonPublic
                    | System.Reflection.BindingFlags.Static
            )
        )
            if (typeof(Delegate).IsAssignableFrom(field.FieldType))
                field.SetValue(null, null);
    }
}
#pragma warning restore CA2211, CA1707
