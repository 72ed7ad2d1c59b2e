using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The boosters of a scene: the saved selection of the single-booster mode, its unlock and new rules, and the one
/// dispatch of every booster use to the effect handlers. In card mode it makes all the handlers when the level's game
/// first starts; a revive starts the game again, but the handlers are made once.
/// </summary>
#pragma warning disable CA1003, CA2211 // A plain static notification, as every handler subscribes to it.
public sealed class BoostersManager : SingletonMB<BoostersManager>
{
    public static Action<BoosterConfig.BoosterEnum>? OnBoosterUsed;

    private static SavedInt? selectedBooster;

    private readonly List<SceneObject> handlers = [];
    private bool listening;

    static BoostersManager() =>
        Runtime.OnReset(() =>
        {
            OnBoosterUsed = null;
            selectedBooster = null;
        });

    /// <summary>Every booster in menu order; the index is the saved selection and the remote unlock ranks' index.</summary>
    public required IReadOnlyList<BoosterConfig> Configs { get; init; }

    /// <summary>The level's effect handler templates, by the names that the boosters give.</summary>
    public IReadOnlyDictionary<string, Template> ShotManagers { get; init; } = new Dictionary<string, Template>();

    /// <summary>The saved index of the selected booster; every write announces the selection.</summary>
    public static SavedInt SelectedBooster =>
        selectedBooster ??= new SavedInt("ZR_Selected_Booster", 0, onChanged: () =>
            UIEvents.OnBoosterSelected?.Invoke()
        );

    /// <summary>The handlers this manager made.</summary>
    public IReadOnlyList<SceneObject> Handlers => handlers;

    protected override void OnCreate()
    {
        // A selection outside the list, also a negative one from a damaged save, falls back to the first booster.
        var selected = SelectedBooster.Value;
        if (selected < 0 || selected >= Configs.Count)
            SelectedBooster.Value = 0;
        var ranks = RemoteConfigLoader.BoostersSettingsConfig.UnlockLevels;
        for (var i = 0; i < Configs.Count && i < ranks.Count; i++)
            Configs[i].UnlockLevel = ranks[i];
    }

    protected override void OnEnable()
    {
        listening = RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled;
        if (listening)
            Battle.GameManager.OnGameStarted += OnInitEffectSingletons;
    }

    protected override void OnDisable()
    {
        if (listening)
            Battle.GameManager.OnGameStarted -= OnInitEffectSingletons;
        listening = false;
    }

    public BoosterConfig? GetSelectedBooster()
    {
        var index = SelectedBooster.Value;
        return index >= 0 && index < Configs.Count ? Configs[index] : null;
    }

    public void SelectBooster(BoosterConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        for (var i = 0; i < Configs.Count; i++)
            if (ReferenceEquals(Configs[i], config))
            {
                SelectedBooster.Value = i;
                return;
            }
        Log.Error("Booster not found : " + config.Name);
    }

    /// <summary>The first unlocked booster not yet seen, with an unlock rank above 0 and not the selected one.</summary>
    public BoosterConfig? HasUnlockedNewBooster()
    {
        for (var i = 0; i < Configs.Count; i++)
        {
            var config = Configs[i];
            if (config.UnlockLevel > 0 && config.IsUnlocked() && config.IsNew && i != SelectedBooster.Value)
                return config;
        }
        return null;
    }

    public bool CanUpgradeSelectedBooster() => GetSelectedBooster()?.CanUpgrade() ?? false;

    public static void DoBoosterEffect(BoosterConfig.BoosterEnum type) => OnBoosterUsed?.Invoke(type);

    /// <summary>A card's use: its effect raised as the booster of the same kind; a passive card has none.</summary>
    public static void DoBoosterEffect(BonusType type)
    {
        if (ToBooster(type) is { } booster)
            DoBoosterEffect(booster);
        else
            Log.Error("Failed to find Booster to activate: " + type);
    }

    public static BoosterConfig.BoosterEnum? ToBooster(BonusType type) =>
        type switch
        {
            BonusType.AirStrike => BoosterConfig.BoosterEnum.AirStrike,
            BonusType.Electricity => BoosterConfig.BoosterEnum.Electricity,
            BonusType.Drone => BoosterConfig.BoosterEnum.Drone,
            BonusType.Kamikaze => BoosterConfig.BoosterEnum.Kamikaze,
            _ => null,
        };

    /// <summary>Makes the handler of every booster, in list order, once for the level.</summary>
    public void OnInitEffectSingletons()
    {
        if (handlers.Count > 0)
            return;
        foreach (var config in Configs)
            if (CreateHandler(config) is { } handler)
                handlers.Add(handler);
    }

    /// <summary>The handler of one booster; the single-booster button makes only its own.</summary>
    public SceneObject? CreateHandler(BoosterConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        return ShotManagers.TryGetValue(config.ShotManager, out var template) ? template.Spawn() : null;
    }
}
