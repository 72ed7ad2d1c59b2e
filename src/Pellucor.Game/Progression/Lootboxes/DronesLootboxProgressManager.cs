using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The cadence of drone-card lootboxes in lootbox mode: won levels fill a bar, each full bar earns a lootbox that the
/// player opens from the hangar with a button showing how many wait. It lives for the whole run with its own
/// interface, which shows only while the hangar is on screen. It also holds the order of aircraft that the lootboxes
/// work towards and the cards each type needs. Once every aircraft of the order is unlocked, it stops for good.
/// </summary>
public sealed class DronesLootboxProgressManager : Component
{
    public const string PROGRESS_KEY = "LootboxProgress";
    public const string LOOTBOXES_KEY = "TotalLootboxesOpened";
    public const string UNCLAIMED_CHESTS_KEY = "UnclaimedChests";
    public const string PENDING_PROGRESS_KEY = "PendingProgress";
    public const string START_LEVEL_KEY = "LootboxStartLevel";

    /// <summary>The lootboxes a save may hold; more is damage, and the last good copy is used.</summary>
    public const int MostLootboxes = 1_000_000;

    private const float FillSeconds = 0.5f;

    private static DronesLootboxProgressManager? instance;

    static DronesLootboxProgressManager() => Runtime.OnReset(() => instance = null);

#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their stored names.
    /// <summary>The aircraft that lootboxes work towards, in order.</summary>
    public List<DroneLootboxConfig> droneOrder = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    public required Image progressBarImage { get; init; }
    public required SceneObject progressBarObject { get; init; }
    public required SceneObject openButtonHolder { get; init; }
    public required Label unclaimedChestsText { get; init; }

    /// <summary>The bar and the button together: shown only while the hangar is on screen.</summary>
    public required SceneObject Interface { get; init; }

    private readonly Dictionary<DroneTypeName, DroneLootboxConfig> droneConfigDictionary = [];
    private float currentProgress;
    private int totalLootboxesOpened;
    private int unclaimedChests;
    private float pendingProgress;
    private int lootboxStartLevel;
    private bool enableLootboxSystem;
    private bool isProcessingLevelComplete;
    private bool? interfaceShown;
    private UpgradePanelScreen? shownOver;

    public static DronesLootboxProgressManager? Instance => instance.Exists() ? instance : null;

    /// <summary>The filled part of the bar, 0 to 1.</summary>
    public float CurrentProgress => currentProgress;

    public int UnclaimedChests => unclaimedChests;

    public int TotalLootboxesOpened => totalLootboxesOpened;

    private static Foundation.RemoteParameters.DronesConfig Remote => RemoteConfigLoader.DronesConfig;

    private static int Level => DataManager.Level.Value;

    /// <summary>The saves refuse a negative or absurd count of lootboxes as damage.</summary>
    public static void LimitSaves()
    {
        Preferences.Limit(LOOTBOXES_KEY, 0, int.MaxValue);
        Preferences.Limit(UNCLAIMED_CHESTS_KEY, 0, MostLootboxes);
    }

    protected override void OnCreate()
    {
        if (instance.Exists() && !ReferenceEquals(instance, this))
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        enableLootboxSystem = Remote.enableOpenDronesWithLootboxes;
        if (!enableLootboxSystem || AreAllDronesInOrderUnlocked())
        {
            Owner.SetActive(false);
            return;
        }
        for (var i = 0; i < droneOrder.Count; i++)
        {
            if (droneOrder[i]?.droneConfig is not { } drone)
            {
                Log.Warning($"DroneConfig at index {i} is null!");
                continue;
            }
            droneConfigDictionary[drone.DroneType] = droneOrder[i];
        }
        Load();
        UpdateOpenButtonState();
    }

    protected override void OnEnable()
    {
        UpdateProgressBar(0);
        UpdateProgressBarVisibility();
    }

    protected override void OnLateUpdate()
    {
        // The hangar's panel is on screen only in the menu, on its Home tab; a menu loaded anew is a new panel.
        var hangar = enableLootboxSystem ? SceneManager.FindFirst<UpgradePanelScreen>() : null;
        if (interfaceShown is not null && ReferenceEquals(hangar, shownOver))
            return;
        interfaceShown = hangar is not null;
        shownOver = hangar;
        Interface.SetActive(hangar is not null);
        if (hangar is null)
            return;
        UpdateProgressBar(FillSeconds);
        UpdateProgressBarVisibility();
        UpdateOpenButtonState();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Whether every aircraft of the order is unlocked; an empty order never is.</summary>
    public bool AreAllDronesInOrderUnlocked()
    {
        if (droneOrder.Count == 0)
        {
            Log.Warning("droneOrder is empty or null, assuming not all drones are unlocked");
            return false;
        }
        foreach (var entry in droneOrder)
        {
            if (entry?.droneConfig is not { } drone)
            {
                Log.Warning("DroneConfig in droneOrder is null, skipping");
                continue;
            }
            if (!drone.IsUnlocked())
                return false;
        }
        return true;
    }

    /// <summary>The order's aircraft, entries without one left out; a new list each call.</summary>
    public List<DroneConfig> GetDroneOrder() =>
        [.. droneOrder.Select(entry => entry?.droneConfig).OfType<DroneConfig>()];

    /// <summary>The lootbox entry of an aircraft type in the order; none when the order does not name it.</summary>
    public DroneLootboxConfig? GetOrderEntry(DroneTypeName droneType) =>
        droneConfigDictionary.GetValueOrDefault(droneType);

    public int GetCardsNeededForDrone(DroneTypeName droneType) =>
        CardsNeededList.CardsNeeded(Remote.dronesCardsNeededToOpenList, droneType);

    public static int GetDefaultCardsNeeded(DroneTypeName droneType) =>
        CardsNeededList.GetDefaultCardsNeeded(droneType);

    /// <summary>A won level: the battle calls this once the saved level already holds the next one.</summary>
    public void OnLevelCompleted()
    {
        if (isProcessingLevelComplete)
        {
            Log.Warning("OnLevelCompleted already processing, skipping");
            return;
        }
        isProcessingLevelComplete = true;
        try
        {
            if (!enableLootboxSystem || AreAllDronesInOrderUnlocked())
                return;
            var (progress, earned) = LootboxCadence.AfterWin(
                currentProgress,
                Level,
                Remote.levelsToOpenDronesLootbox,
                Remote.enableForcedLootboxesForFiveLevels
            );
            currentProgress = progress;
            unclaimedChests = (int)Math.Min((long)unclaimedChests + earned, MostLootboxes);
            Save();
            UpdateProgressBar(FillSeconds);
            UpdateProgressBarVisibility();
            UpdateOpenButtonState();
        }
        finally
        {
            isProcessingLevelComplete = false;
        }
    }

    /// <summary>
    /// Opens one waiting lootbox through the chests manager. The lootbox is spent in the same save that holds its
    /// cards, so a game killed halfway grants it once or not at all. Without the card or chests manager it is kept.
    /// </summary>
    public void OnOpenButtonPressed()
    {
        if (unclaimedChests <= 0)
        {
            Log.Warning("No unclaimed chests available!");
            return;
        }
        if (DroneCardManager.Instance is null || ChestsManager.Instance is not { } chests)
        {
            Log.Warning("DroneCardManager is not available, skipping card addition");
            return;
        }
        totalLootboxesOpened++;
        unclaimedChests--;
        Write();
        chests.OpenDroneCardsChest(null, null, "Menu");
        Save();
        UpdateProgressBar(FillSeconds);
        UpdateOpenButtonState();
    }

    /// <summary>
    /// Animates the bar's fill to the progress. Out of sight the bar keeps what the player saw last, so that coming
    /// back to the hangar after a win shows it filling.
    /// </summary>
    public void UpdateProgressBar(float duration)
    {
        if (!Interface.ActiveInHierarchy)
            return;
        Tween.KillTarget(progressBarImage);
        if (duration <= 0)
            progressBarImage.FillAmount = currentProgress;
        else
            progressBarImage.FillTo(currentProgress, duration).SetEase(Ease.OutQuad).SetUnscaled();
    }

    public void UpdateProgressBarVisibility() =>
        progressBarObject.SetActive(LootboxCadence.BarShown(Level, Remote.enableForcedLootboxesForFiveLevels));

    public void UpdateOpenButtonState()
    {
        openButtonHolder.SetActive(unclaimedChests > 0 && enableLootboxSystem && !AreAllDronesInOrderUnlocked());
        unclaimedChestsText.Text =
            unclaimedChests > 0 ? unclaimedChests.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }

    private void Load()
    {
        var stored = Preferences.GetFloat(PROGRESS_KEY);
        if (!float.IsFinite(stored) || stored < 0 || stored > 1)
        {
            Log.Warning($"The saved lootbox progress {stored} is out of its range; the bar starts empty");
            stored = 0;
        }
        currentProgress = stored;
        totalLootboxesOpened = Preferences.GetInt(LOOTBOXES_KEY);
        unclaimedChests = Preferences.GetInt(UNCLAIMED_CHESTS_KEY);
        pendingProgress = Preferences.GetFloat(PENDING_PROGRESS_KEY);
        lootboxStartLevel = Preferences.GetInt(START_LEVEL_KEY, Level - 1);
    }

    private void Write()
    {
        Preferences.SetFloat(PROGRESS_KEY, currentProgress);
        Preferences.SetInt(LOOTBOXES_KEY, totalLootboxesOpened);
        Preferences.SetInt(UNCLAIMED_CHESTS_KEY, unclaimedChests);
        Preferences.SetFloat(PENDING_PROGRESS_KEY, pendingProgress);
        Preferences.SetInt(START_LEVEL_KEY, lootboxStartLevel);
    }

    private void Save()
    {
        Write();
        Preferences.Save();
    }
}
