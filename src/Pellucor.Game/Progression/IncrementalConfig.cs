using System.ComponentModel.DataAnnotations;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// One global stat level bought with coins, shared by every aircraft, used when per-aircraft tracks are switched off.
/// The price grows geometrically with the level; with coins short, a rewarded video buys the level instead.
/// </summary>
public sealed class IncrementalConfig : DataAsset
{
#pragma warning disable CA1051 // Data fields under their stored names.
    public string PreferenceKey = "";

    [Range(0, 1_000_000)]
    public int StartValue;
    public bool UseExpensivePrice;

    [Range(1, 10_000)]
    public int MaxLevel = 100;

    [Range(0, 1_000_000)]
    public int UpgradeAdd = 1;

    /// <summary>The row's icon, by name.</summary>
    [Named("icon")]
    public string Icon = "";

    public string Title = "";

    [Range(0, 10_000_000)]
    public int StartPrice = 100;
#pragma warning restore CA1051

    private bool _initialized;
    private int _currentLevel;

    // A wipe of the saves makes the level read before it stale.
    private int _generation;

    /// <summary>Raised after every change of the level.</summary>
    public event Action? OnLevelChanged;

    public int GetCurrentLevel()
    {
        if (_initialized && _generation == Preferences.Generation)
            return _currentLevel;
        _currentLevel = Preferences.GetInt(PreferenceKey, StartValue);
        _initialized = true;
        _generation = Preferences.Generation;
        if (_currentLevel < StartValue)
            SetCurrentLevel(StartValue);
        return _currentLevel;
    }

    public void SetCurrentLevel(int level)
    {
        _currentLevel = level;
        _initialized = true;
        _generation = Preferences.Generation;
        Preferences.SetInt(PreferenceKey, level);
        OnLevelChanged?.Invoke();
    }

    public int CurrentPrice =>
        Price(
            GetCurrentLevel() - StartValue,
            StartPrice,
            RemoteConfigLoader.EconomyConfig.multiplier,
            UseExpensivePrice
        );

    public bool IsMaxed => GetCurrentLevel() >= MaxLevel;

    /// <summary>
    /// The price of the level <paramref name="levelsAbove"/> above the start, in single precision, to a step of 100:
    /// geometric in a fifth of the levels, or linear in the expensive form.
    /// </summary>
    public static int Price(int levelsAbove, int startPrice, float multiplier, bool expensive)
    {
        var x = expensive
            ? multiplier * startPrice * (levelsAbove + 1)
            : MathF.Pow(multiplier, levelsAbove / 5f) * startPrice;
        return (int)MathF.Round(x / 100f, MidpointRounding.ToEven) * 100;
    }

    /// <summary>Buys one step with coins, or offers a rewarded video for it when coins are short.</summary>
    public void AddLevel()
    {
        if (IsMaxed)
            return;
        var price = CurrentPrice;
        if (DataManager.Money.Value >= price)
        {
            DataManager.Money.Value -= price;
            AnalyticsHelper.PrintMoneyTransaction(
                -price,
                AnalyticsHelper.PlacementEnum.IncrementalUpgrade,
                AnalyticsHelper.MoneyTransactionType.Gameplay,
                AnalyticsHelper.CurrencyEnum.Coin
            );
            OnRVDone(true);
        }
        else if (RemoteConfigLoader.EconomyConfig.enableAdUpgrades)
            Quorrel.ShowRewardedVideo(OnRVDone, "add" + PreferenceKey);
    }

    public void OnRVDone(bool success)
    {
        if (success)
            SetCurrentLevel(GetCurrentLevel() + UpgradeAdd);
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (PreferenceKey.Length == 0)
            yield return ("$.PreferenceKey", "must name the preference that keeps the level");
        if (UpgradeAdd <= 0)
            yield return ("$.UpgradeAdd", "must add at least one level");
    }
}
