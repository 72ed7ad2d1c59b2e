using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Game.Progression;

/// <summary>
/// The wallet: read, earn and spend coins and gems, each change reported once as a currency transaction. The
/// balances are the saved values of <see cref="DataManager"/>, which other code may also change; the instance, kept
/// across scenes, relays every change to the shop widgets and holds the sound of a collected reward.
/// </summary>
public sealed class FerroxIAPManager : Component
{
    /// <summary>Played when a reward is collected.</summary>
    public AudioClip? CollectSound { get; init; }

    /// <summary>The wallet's scene object, once made; the static operations work without it.</summary>
    public static FerroxIAPManager? Instance { get; private set; }

    /// <summary>A coin or gem balance changed.</summary>
    public static event Action? OnMoneyUpdated;

    /// <summary>A coin or gem balance changed.</summary>
    public static event Action? OnGemsUpdated;

    /// <summary>Fly that many coin icons to the coin counter.</summary>
    public static event Action<int>? OnCoinAnim;

    /// <summary>Fly that many coin icons from a screen rectangle to the coin counter.</summary>
    public static event Action<int, Rect>? OnCoinAnimWithTarget;

    /// <summary>Fly that many gem icons to the gem counter.</summary>
    public static event Action<int>? OnGemsAnim;

    static FerroxIAPManager() =>
        Runtime.OnReset(() =>
        {
            OnMoneyUpdated = null;
            OnGemsUpdated = null;
            OnCoinAnim = null;
            OnCoinAnimWithTarget = null;
            OnGemsAnim = null;
            Instance = null;
        });

    protected override void OnCreate()
    {
        Instance = this;
        UIEvents.OnMoneyUpdated += Relay;
    }

    protected override void OnDestroy()
    {
        UIEvents.OnMoneyUpdated -= Relay;
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public static int GetMoney() => DataManager.Money.Value;

    public static int GetGems() => DataManager.Gems.Value;

    public static int GetCurrentLevel() => DataManager.Level.Value;

    public static void EarnMoney(
        int amount,
        AnalyticsHelper.PlacementEnum placement,
        AnalyticsHelper.MoneyTransactionType type
    )
    {
        DataManager.Add(DataManager.Money, amount);
        AnalyticsHelper.PrintMoneyTransaction(amount, placement, type, AnalyticsHelper.CurrencyEnum.Coin);
    }

    public static void EarnGems(
        int amount,
        AnalyticsHelper.PlacementEnum placement,
        AnalyticsHelper.MoneyTransactionType type
    )
    {
        DataManager.Add(DataManager.Gems, amount);
        AnalyticsHelper.PrintMoneyTransaction(amount, placement, type, AnalyticsHelper.CurrencyEnum.Gem);
    }

    /// <summary>Spends coins; the caller checks the balance first. The source names the caller in logs only.</summary>
    public static void SpendMoney(int amount, string source)
    {
        DataManager.Add(DataManager.Money, -(long)amount);
        AnalyticsHelper.PrintMoneyTransaction(
            -amount,
            AnalyticsHelper.PlacementEnum.ShopChests,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Coin
        );
    }

    /// <summary>Spends gems; the caller checks the balance first.</summary>
    public static void SpendGems(int amount, AnalyticsHelper.PlacementEnum placement)
    {
        DataManager.Add(DataManager.Gems, -(long)amount);
        AnalyticsHelper.PrintMoneyTransaction(
            -amount,
            placement,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Gem
        );
    }

    /// <summary>The success pattern of the haptics player, as a reward lands.</summary>
    public static void DoVibrate() => Haptics.Play(HapticPreset.Success);

    /// <summary>The collect sound through the sound manager; nothing until both the wallet and the manager exist.</summary>
    public static void DoCollectSound()
    {
        if (Instance is { CollectSound: { } clip } && SFXManager.Instance is { } sounds)
            sounds.PlaySound(clip);
    }

    public static void PlayCoinAnim(int count) => OnCoinAnim?.Invoke(count);

    public static void PlayCoinAnim(int count, Rect from) => OnCoinAnimWithTarget?.Invoke(count, from);

    public static void PlayGemsAnim(int count) => OnGemsAnim?.Invoke(count);

    /// <summary>How many coin icons fly for an amount of coins (also for the free gems button).</summary>
    public static int CoinFlyCount(int amount) =>
        amount switch
        {
            > 10000 => 70,
            > 1000 => 50,
            > 500 => 30,
            >= 20 => 20,
            _ => amount,
        };

    /// <summary>How many gem icons fly for the gems of a bought pack.</summary>
    public static int PackGemFlyCount(int amount) =>
        amount switch
        {
            <= 24 => amount,
            <= 100 => 25,
            _ => 50,
        };

    private static void Relay()
    {
        OnMoneyUpdated?.Invoke();
        OnGemsUpdated?.Invoke();
    }
}
