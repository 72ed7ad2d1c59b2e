using System.Globalization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The hangar's card progress of the aircraft on display: the cards held against the cards needed, and once they
/// suffice a claim button that unlocks the aircraft with them, selects it and refreshes the menu. Outside lootbox mode
/// it never shows.
/// </summary>
public sealed class DroneLootboxUIManager : Component
{
    public required Image progressImage { get; init; }
    public required Label currentCardsAmountText { get; init; }
    public required Label requiredCardsAmountText { get; init; }
    public required SceneObject claimButton { get; init; }
    public required SceneObject progressUI { get; init; }

    private DroneCardManager? droneCardManager;
    private DroneConfig? currentDrone;
    private bool enableLootboxCards;
    private bool started;

    /// <summary>The aircraft last drawn.</summary>
    public DroneConfig? CurrentDrone => currentDrone;

    protected override void OnCreate()
    {
        enableLootboxCards = RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes;
        if (!enableLootboxCards)
        {
            Hide();
            return;
        }
        UIEvents.OnMenuDroneTypeChanged += UpdateDroneUI;
    }

    protected override void OnStart()
    {
        started = true;
        // Outside lootbox mode the widget only hides, and has no need of the cards.
        if (!enableLootboxCards)
        {
            Hide();
            return;
        }
        droneCardManager = DroneCardManager.Instance;
        if (droneCardManager is null)
            Log.Error("DroneCardManager instance is null in Start!");
        UpdateDroneUI();
    }

    protected override void OnEnable()
    {
        if (!started)
            return;
        if (UIDronesHandler.CurrentMenuVisibleDrone is { } shown)
            UpdateDroneUI(shown);
        else
        {
            Log.Warning("No current drone to draw the card progress for");
            Hide();
        }
    }

    protected override void OnDestroy() => UIEvents.OnMenuDroneTypeChanged -= UpdateDroneUI;

    /// <summary>Redraws for the aircraft on display in the carousel.</summary>
    public void UpdateDroneUI() => UpdateDroneUI(UIDronesHandler.CurrentMenuVisibleDrone);

    /// <summary>Redraws for an aircraft: its card progress while locked, the claim button once its cards suffice.</summary>
    public void UpdateDroneUI(DroneConfig? drone)
    {
        if (!Draw(drone))
            Hide();
    }

    public void ChangeClaimButtonState(bool claimButtonState, bool useOppositeStateForProgressUI)
    {
        claimButton.SetActive(claimButtonState);
        progressUI.SetActive(useOppositeStateForProgressUI && !claimButtonState);
    }

    /// <summary>
    /// Unlocks the aircraft on the widget with its cards, selects it and refreshes the menu. Only an unlock that
    /// happened is reported: a refused claim sends nothing.
    /// </summary>
    public void OnClaimButtonClicked()
    {
        if (currentDrone is not { } drone)
            return;
        droneCardManager ??= DroneCardManager.Instance;
        if (droneCardManager?.UnlockDrone(drone.DroneType) == true)
            EventAnalyticsManager.DroneUnlockByLootboxEvent(
                drone.Name,
                DataManager.Level.Value,
                RanksSystem.Instance?.GetPlayerRank() ?? RanksSystem.RankOf(DataManager.ExpAll.Value)
            );
        UpdateDroneUI(drone);
        ResetWeaponCache();
        DroneManager.Instance?.TrySelectDrone(drone, true);
        UIDronesHandler.Instance?.ShowAndTrySelectDrone(drone);
        UIEvents.OnMenuDroneTypeChanged?.Invoke();
    }

    /// <summary>Makes the weapon loadout read the aircraft's weapon configuration again on its next load.</summary>
    public static void ResetWeaponCache() => RWCDroneWeaponController.Instance?.ClearCachedDroneName();

    private bool Draw(DroneConfig? drone)
    {
        if (!enableLootboxCards)
            return false;
        droneCardManager ??= DroneCardManager.Instance;
        if (droneCardManager is null)
        {
            Log.Error("DroneCardManager instance is null!");
            return false;
        }
        currentDrone = drone;
        if (drone is null)
        {
            Log.Warning("Current drone is null!");
            return false;
        }
        if (!drone.CanBeUnlockedWithCards || drone.IsUnlocked())
            return false;
        if (!droneCardManager.droneCardDictionary.TryGetValue(drone.DroneType, out var data))
        {
            Log.Warning($"No card data found for drone type {drone.DroneType}");
            return false;
        }
        var required = data.GetRequiredCards();
        if (required <= 0)
        {
            Log.Warning($"Required cards for {drone.DroneType} is 0, hiding progress UI");
            return false;
        }
        var held = data.currentCardsAmount;
        progressImage.FillAmount = Math.Clamp(held / (float)required, 0, 1);
        currentCardsAmountText.Text = held.ToString(CultureInfo.InvariantCulture);
        requiredCardsAmountText.Text = required.ToString(CultureInfo.InvariantCulture);
        ChangeClaimButtonState(held >= required, true);
        return true;
    }

    private void Hide()
    {
        claimButton.SetActive(false);
        progressUI.SetActive(false);
    }
}
