using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// Turns a chest into a bundle of rewards, grants it, and announces the opening so that the chest screen shows it.
/// Every chest of the game goes through here: after won levels, the boosters-for-gems chest, the free chest, offers,
/// leagues, the base and the daily pass.
/// </summary>
#pragma warning disable CA1003, CA2211 // A plain static notification, as every chest screen subscribes to it.
public sealed partial class ChestsManager : Component
{
    public const string LastChestKey = "ZR_LAST_CHEST";
    public const string BoostsForGemsShownKey = "BoostsForGemsCheshShownState";
    public const string TooMuchReward = "Too much reward for current system, removing first one";

    private static ChestsManager? stored;

    /// <summary>
    /// The bundles just opened and what to do once the last is closed. Listeners show them and never grant them: the
    /// manager has granted them before it raises this.
    /// </summary>
    public static event Action<List<ChestLoot>, Action?>? OnChestOpened;

    static ChestsManager() =>
        Runtime.OnReset(() =>
        {
            stored = null;
            OnChestOpened = null;
        });

    public required ChestsGlobalConfig Config { get; init; }

    /// <summary>The stored manager, or the first in the loaded scenes.</summary>
    public static ChestsManager? Instance
    {
        get
        {
            if (stored.Exists())
                return stored;
            stored = SceneManager.FindFirst<ChestsManager>();
            return stored;
        }
    }

    /// <summary>The saved level counter when the last post-level chest was opened.</summary>
    public static int LastChest
    {
        get => Preferences.GetInt(LastChestKey);
        set => Preferences.SetInt(LastChestKey, value);
    }

    public static bool HasListeners => OnChestOpened is not null;

    protected override void OnCreate()
    {
        if (stored.Exists() && !ReferenceEquals(stored, this))
        {
            Owner.Destroy();
            return;
        }
        if (Owner.Transform.Parent is null)
            SceneManager.KeepAcrossLoads(Owner);
        stored = this;
        Config.Load();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(stored, this))
            stored = null;
    }

    public static int GetPlayerLevel() => RanksSystem.Instance?.GetPlayerRank() ?? 0;

    public ChestConfig? GetConfigFromID(string id) => Config.Configs.GetValueOrDefault((id ?? "").ToLowerInvariant());

    public ChestConfig? GetNextChestConfig() => Config.DefaultChest;

    public ChestConfig? GetLootboxConfig() => Config.LootboxChest;

    /// <summary>Builds the bundle of a chest for a rank; grants nothing.</summary>
    public ChestLoot GenerateChest(ChestConfig config, int playerRank) =>
        ChestGeneration.Generate(config, playerRank, Config, DailyDay());

    /// <summary>Builds the bundle and grants every entry in order, saving at once so that a kill cannot lose it.</summary>
    public ChestLoot OpenChest(ChestConfig config, int playerRank)
    {
        var loot = GenerateChest(config, playerRank);
        Grant(loot);
        return loot;
    }

    public void OpenDefaultChest(Action? callback)
    {
        if (Config.DefaultChest is not { } chest)
        {
            callback?.Invoke();
            return;
        }
        Announce(OpenChest(chest, GetPlayerLevel()), callback);
    }

    public void OpenBoostsForGemsChest(Action? callback)
    {
        if (Config.BoostsForGemsConfig is not { } chest)
        {
            SetBoostsForGemsChestWasShown();
            callback?.Invoke();
            return;
        }
        var loot = OpenWrapped(chest);
        SetBoostsForGemsChestWasShown();
        Preferences.Save();
        Announce(loot, callback);
    }

    public void OpenSpecificChest(Action? callback, ChestConfig chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        Announce(OpenWrapped(chest), callback);
    }

    /// <summary>The post-level chest is due: cards are on, the rank allows it, and enough levels passed since the last.</summary>
    public static bool ChestAvailable()
    {
        var remote = RemoteConfigLoader.BoosterIncrementalConfig;
        if (!remote.IsEnabled || GetPlayerLevel() < remote.ChestRankUnlock)
            return false;
        return DataManager.Level.Value >= LastChest + Math.Max(remote.ChestsLevelDelay, 1);
    }

    /// <summary>The boosters-for-gems chest follows the win of its unlock level.</summary>
    public static bool BoostsForGemsChestAvailable() =>
        RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled
        && DataManager.Level.Value == RemoteConfigLoader.BoosterIncrementalConfig.LevelUnlock_BoostsForGemsChest + 1;

    public static bool GetBoostsForGemsChestWasShown() => Preferences.GetInt(BoostsForGemsShownKey) == 1;

    public static void SetBoostsForGemsChestWasShown() => Preferences.SetInt(BoostsForGemsShownKey, 1);

    /// <summary>
    /// Passes one opened bundle to the chest screens. With nobody listening the chest stays granted and the callback
    /// runs at once, so that a caller waiting for the screen to close is never left hanging.
    /// </summary>
    public static void Announce(ChestLoot loot, Action? callback)
    {
        if (OnChestOpened is { } listeners)
            listeners([loot], callback);
        else
            callback?.Invoke();
    }

    /// <summary>
    /// A chest with the remote gem amount in its fixed gem entry. The amount goes on the bundle's own copy of that
    /// entry, so the shared chest stays as it was for the next opener.
    /// </summary>
    private ChestLoot OpenWrapped(ChestConfig chest)
    {
        var loot = GenerateChest(chest, GetPlayerLevel());
        if (Config.GemConfig is { } gems && chest.ForcedLoot.Count > 0)
        {
            var index = loot.Loots.FindIndex(entry => ReferenceEquals(entry.Config, gems));
            if (index >= 0)
                loot.Loots[index] = new ChestLoot.Loot
                {
                    Amount = RemoteConfigLoader.BoostersSettingsConfig.BoosterChestGemsAmount,
                    Config = gems,
                };
        }
        Grant(loot);
        return loot;
    }

    private static void Grant(ChestLoot loot)
    {
        loot.CollectAll();
        Preferences.Save();
    }

    private static int DailyDay() => DailyPass.DailyBattlePassManager.Instance?.CurrentDay ?? 1;
}
#pragma warning restore CA1003, CA2211
