using Pellucor.Game.Foundation.RemoteParameters;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Holds the twenty remote parameter records that most rules, prices and switches are read from, at the moment of use.
/// Each starts at its built-in defaults; <see cref="Init"/> replaces all of them once, from the publisher, before the
/// main menu comes alive. The first loader kept across scene loads stays; any other copy removes itself.
/// </summary>
#pragma warning disable CA2211 // The records are read and replaced as plain static fields.
public sealed class RemoteConfigLoader : SingletonMB<RemoteConfigLoader>
{
    public static Economy EconomyConfig = new();
    public static Difficulty DifficultyConfig = new();
    public static AdsSettings AdsSettingsConfig = new();
    public static ParallelAdsSettings ParallelAdsSettingsConfig = new();
    public static GameSettings GameSettingsConfig = new();
    public static BoostersSettings BoostersSettingsConfig = new();
    public static DronesConfig DronesConfig = new();
    public static LevelsConfig LevelsConfig = new();
    public static IncrementalPerDroneConfig IncrementalPerDroneConfig = new();
    public static IAPRemoteConfig IAPRemoteConfig = new();
    public static BoosterIncrementalConfig BoosterIncrementalConfig = new();
    public static BaseConfig BaseConfig = new();
    public static Base2Config Base2Config = new();
    public static LimitedAmmoConfig LimitedAmmoConfig = new();
    public static SAMConfig SAMConfig = new();
    public static LeagueConfig LeagueConfig = new();
    public static FrontLineMapConfig FrontLineMapConfig = new();
    public static VisualEffects VisualEffectsConfig = new();
    public static AnalyticsConfig AnalyticsConfig = new();
    public static Localization LocalizationConfig = new();

    static RemoteConfigLoader() => Runtime.OnReset(SetDefaults);

    /// <summary>Raised after every <see cref="Init"/>, once the records were replaced and the caller's callback ran.</summary>
    public static event Action? OnInitCompleted;

    /// <summary>Every record class, as the publisher's remote service knows them.</summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        typeof(Economy),
        typeof(Difficulty),
        typeof(AdsSettings),
        typeof(ParallelAdsSettings),
        typeof(GameSettings),
        typeof(BoostersSettings),
        typeof(DronesConfig),
        typeof(LevelsConfig),
        typeof(IncrementalPerDroneConfig),
        typeof(IAPRemoteConfig),
        typeof(BoosterIncrementalConfig),
        typeof(BaseConfig),
        typeof(Base2Config),
        typeof(LimitedAmmoConfig),
        typeof(SAMConfig),
        typeof(LeagueConfig),
        typeof(FrontLineMapConfig),
        typeof(VisualEffects),
        typeof(AnalyticsConfig),
        typeof(Localization),
    ];

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Owner.Destroy();
            return;
        }
        SceneManager.KeepAcrossLoads(Owner);
    }

    /// <summary>Replaces the records, then runs the callback, then raises <see cref="OnInitCompleted"/>.</summary>
    public void Init(Action? onInitCompleted)
    {
        GetReleaseConfig();
        onInitCompleted?.Invoke();
        OnInitCompleted?.Invoke();
    }

    /// <summary>Goes on as <see cref="Init"/> does, keeping the built-in records: for a publisher that never answered.</summary>
    public void InitWithBuiltInRecords(Action? onInitCompleted)
    {
        onInitCompleted?.Invoke();
        OnInitCompleted?.Invoke();
    }

    /// <summary>Takes every record from the publisher; one it does not have comes back with the defaults.</summary>
    public static void GetReleaseConfig()
    {
        EconomyConfig = Quorrel.GetItemOrDefault<Economy>();
        DifficultyConfig = Quorrel.GetItemOrDefault<Difficulty>();
        AdsSettingsConfig = Quorrel.GetItemOrDefault<AdsSettings>();
        ParallelAdsSettingsConfig = Quorrel.GetItemOrDefault<ParallelAdsSettings>();
        GameSettingsConfig = Quorrel.GetItemOrDefault<GameSettings>();
        BoostersSettingsConfig = Quorrel.GetItemOrDefault<BoostersSettings>();
        DronesConfig = Quorrel.GetItemOrDefault<DronesConfig>();
        LevelsConfig = Quorrel.GetItemOrDefault<LevelsConfig>();
        IncrementalPerDroneConfig = Quorrel.GetItemOrDefault<IncrementalPerDroneConfig>();
        BaseConfig = Quorrel.GetItemOrDefault<BaseConfig>();
        Base2Config = Quorrel.GetItemOrDefault<Base2Config>();
        LimitedAmmoConfig = Quorrel.GetItemOrDefault<LimitedAmmoConfig>();
        SAMConfig = Quorrel.GetItemOrDefault<SAMConfig>();
        IAPRemoteConfig = Quorrel.GetItemOrDefault<IAPRemoteConfig>();
        BoosterIncrementalConfig = Quorrel.GetItemOrDefault<BoosterIncrementalConfig>();
        LeagueConfig = Quorrel.GetItemOrDefault<LeagueConfig>();
        FrontLineMapConfig = Quorrel.GetItemOrDefault<FrontLineMapConfig>();
        VisualEffectsConfig = Quorrel.GetItemOrDefault<VisualEffects>();
        AnalyticsConfig = Quorrel.GetItemOrDefault<AnalyticsConfig>();
        LocalizationConfig = Quorrel.GetItemOrDefault<Localization>();
    }

    private static void SetDefaults()
    {
        EconomyConfig = new();
        DifficultyConfig = new();
        AdsSettingsConfig = new();
        ParallelAdsSettingsConfig = new();
        GameSettingsConfig = new();
        BoostersSettingsConfig = new();
        DronesConfig = new();
        LevelsConfig = new();
        IncrementalPerDroneConfig = new();
        IAPRemoteConfig = new();
        BoosterIncrementalConfig = new();
        BaseConfig = new();
        Base2Config = new();
        LimitedAmmoConfig = new();
        SAMConfig = new();
        LeagueConfig = new();
        FrontLineMapConfig = new();
        VisualEffectsConfig = new();
        AnalyticsConfig = new();
        LocalizationConfig = new();
        OnInitCompleted = null;
    }
}
#pragma warning restore CA2211
