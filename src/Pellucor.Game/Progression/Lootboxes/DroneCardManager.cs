using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The drone cards of every aircraft type in lootbox mode: the counters and their saves, whether a type holds enough
/// cards, and the unlock, which spends them and writes the mark that the aircraft's unlock state reads. The number of
/// cards a type needs comes from the lootbox progress. Outside lootbox mode cards are neither added nor enough.
/// </summary>
public sealed class DroneCardManager : Component
{
    private const string CollectedKey = "CollectedCards_";
    private const string ReadyKey = "ReadyToUnlock_";
    private const string UnlockedKey = "UnlockedDrone_";

    /// <summary>Cards of one type beyond this are refused by the saves, which would rather keep the last good copy.</summary>
    public const int MostCards = 1_000_000;

    private static DroneCardManager? instance;

    static DroneCardManager() => Runtime.OnReset(() => instance = null);

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their stored names.
    /// <summary>Seed records; when empty, one record per type is made.</summary>
    public List<DroneCardData> droneCardList = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>The live counters by type.</summary>
    public Dictionary<DroneTypeName, DroneCardData> droneCardDictionary { get; } = [];

    public static DroneCardManager? Instance => instance.Exists() ? instance : null;

    private static bool LootboxMode => RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes;

    /// <summary>The saves refuse a negative or absurd card count as damage, so the last good copy is used.</summary>
    public static void LimitSaves()
    {
        foreach (var type in Enum.GetValues<DroneTypeName>())
            Preferences.Limit(CollectedKey + type, 0, MostCards);
    }

    protected override void OnCreate()
    {
        Log.Info("DroneCardManager starting");
        if (instance.Exists() && !ReferenceEquals(instance, this))
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        if (droneCardList.Count == 0)
        {
            Log.Info("DroneCardList is empty. Adding all drone types with default requirements.");
            var progress = DronesLootboxProgressManager.Instance;
            foreach (var type in Enum.GetValues<DroneTypeName>())
            {
                var required = progress?.GetCardsNeededForDrone(type) ?? 20;
                droneCardList.Add(new DroneCardData(type, 0, required) { IsReadyToUnlock = required <= 0 });
            }
        }
        Index();
        foreach (var type in Enum.GetValues<DroneTypeName>())
        {
            if (!droneCardDictionary.TryGetValue(type, out var data))
                continue;
            data.currentCardsAmount = Preferences.GetInt(CollectedKey + type);
            data.IsReadyToUnlock = Preferences.GetInt(ReadyKey + type) == 1;
        }
        SyncRequirements();
    }

    // A progress manager made after this one is honoured before the first frame. A second manager, made when the boot
    // runs again, has left for the first one and holds no counters to sync.
    protected override void OnStart()
    {
        if (ReferenceEquals(instance, this))
            SyncRequirements();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Whether the type holds the cards it needs; never outside lootbox mode.</summary>
    public bool CanUnlockDrone(DroneTypeName droneType)
    {
        if (!LootboxMode)
            return false;
        if (droneCardDictionary.TryGetValue(droneType, out var data))
            return data.currentCardsAmount >= data.requiredCardsAmount;
        Log.Warning($"No card data for {droneType} in CanUnlockDrone");
        return false;
    }

    /// <summary>Spends the required cards and marks the type unlocked; refused while the cards do not suffice.</summary>
    public bool UnlockDrone(DroneTypeName droneType)
    {
        if (!CanUnlockDrone(droneType))
        {
            Log.Warning($"Cannot unlock {droneType}: Conditions not met.");
            return false;
        }
        var data = droneCardDictionary[droneType];
        data.IsReadyToUnlock = false;
        data.currentCardsAmount -= data.requiredCardsAmount;
        Preferences.SetInt(CollectedKey + droneType, data.currentCardsAmount);
        Preferences.SetInt(UnlockedKey + droneType, 1);
        Preferences.SetInt(ReadyKey + droneType, 0);
        Preferences.Save();
        UpdateUI();
        return true;
    }

    /// <summary>Adds cards to a type and redraws the hangar's card widget for its aircraft.</summary>
    public void AddCards(DroneTypeName droneType, int amount)
    {
        if (!LootboxMode)
            return;
        if (!droneCardDictionary.TryGetValue(droneType, out var data))
        {
            Log.Warning($"No card data for {droneType} to add cards");
            return;
        }
        data.currentCardsAmount = (int)Math.Clamp((long)data.currentCardsAmount + amount, 0, MostCards);
        data.IsReadyToUnlock = data.currentCardsAmount >= data.requiredCardsAmount;
        Preferences.SetInt(CollectedKey + droneType, data.currentCardsAmount);
        Preferences.SetInt(ReadyKey + droneType, data.IsReadyToUnlock ? 1 : 0);
        Preferences.Save();
        if (
            DroneManager.Instance?.GetDroneList().FirstOrDefault(drone => drone.DroneType == droneType) is not { } drone
        )
            return;
        if (SceneManager.FindFirst<DroneLootboxUIManager>() is { } widget)
            widget.UpdateDroneUI(drone);
        else
            Log.Warning("DroneLootboxUIManager not found!");
    }

    /// <summary>Redraws the card widget for the aircraft on display.</summary>
    public static void UpdateUI()
    {
        if (
            SceneManager.FindFirst<DroneLootboxUIManager>() is { } widget
            && UIDronesHandler.CurrentMenuVisibleDrone is { } shown
        )
            widget.UpdateDroneUI(shown);
    }

    private void Index()
    {
        droneCardDictionary.Clear();
        try
        {
            foreach (var data in droneCardList)
                droneCardDictionary.Add(data.droneType, data);
        }
        catch (ArgumentException failure)
        {
            Log.Error("Failed to initialize droneCardDictionary: " + failure.Message);
            droneCardDictionary.Clear();
        }
    }

    private void SyncRequirements()
    {
        if (DronesLootboxProgressManager.Instance is not { } progress)
        {
            Log.Warning("DronesLootboxProgressManager instance is missing during sync!");
            return;
        }
        foreach (var type in Enum.GetValues<DroneTypeName>())
        {
            if (droneCardDictionary.TryGetValue(type, out var data))
                data.SetRequiredCards(progress.GetCardsNeededForDrone(type));
            else
                Log.Warning($"No card data found for {type} during sync");
        }
    }
}
