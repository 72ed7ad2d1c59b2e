using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>The global stat levels that every aircraft shares when per-aircraft tracks are switched off.</summary>
public sealed class UpgradeAbilities : SingletonMB<UpgradeAbilities>
{
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
    public required IncrementalConfig powerConfig;
    public required IncrementalConfig speedConfig;
    public required IncrementalConfig reloadConfig;
    public required IncrementalConfig armorConfig;
#pragma warning restore CA1051, IDE1006

    private const int ShareReward = 500;

    /// <summary>The four rows in the order the upgrade panel shows them.</summary>
    public IReadOnlyList<IncrementalConfig> Configs => [armorConfig, powerConfig, speedConfig, reloadConfig];

    protected override void OnCreate() => UpdateRemoteValues();

    /// <summary>Takes the remote start price of every stat and the remote starting armour.</summary>
    public void UpdateRemoteValues()
    {
        foreach (var config in Configs)
            config.StartPrice = RemoteConfigLoader.EconomyConfig.price;
        armorConfig.StartValue = RemoteConfigLoader.DifficultyConfig.startArmorValue;
    }

    /// <summary>The reward for sharing the game.</summary>
#pragma warning disable CA1822, IDE1006 // Called on the instance, under its stored name.
    public void addShareReward()
#pragma warning restore CA1822, IDE1006
    {
        FerroxIAPManager.EarnMoney(
            ShareReward,
            AnalyticsHelper.PlacementEnum.Share,
            AnalyticsHelper.MoneyTransactionType.RV
        );
    }
}
