using System.Globalization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Publisher;

namespace Pellucor.Game.Progression;

/// <summary>
/// The wallet: read, earn and spend coins and gems, each change reported once as a currency transaction. The
/// balances are the saved values of <see cref="DataManager"/>, which other code may also change; the instance, kept
/// across scenes, relays every change to the shop widgets and holds the sound of a collected reward. It is also the
/// store's listener: it starts store purchases, hears their outcome, and grants the contents of every bought offer.
/// </summary>
public sealed class FerroxIAPManager : Component, IPurchaseDelegateWithInfo
{
    /// <summary>Played when a reward is collected.</summary>
    public AudioClip? CollectSound { get; init; }

    /// <summary>The store offers whose completed purchases this manager recognises.</summary>
    public IReadOnlyList<IAPPurchaseConfig> PurchaseConfigs { get; init; } = [];

    /// <summary>The price icons of the offer kinds, by name.</summary>
    public string CoinIcon { get; init; } = "coin";

    public string GemIcon { get; init; } = "gem";

    public string RVIcon { get; init; } = "video";

    private string _lastPlacement = "";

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

    /// <summary>An offer, by id, was granted.</summary>
    public static event Action<string>? OnDealBought;

    /// <summary>The store is ready: tiles show its prices.</summary>
    public static event Action? OnIAPLoaded;

    /// <summary>The shop scrolls to a section, animated or at once.</summary>
    public static event Action<ShopScreen.Category, bool>? OnScrollShopCategory;

    /// <summary>The special pack's popup is asked for.</summary>
    public static event Action<IAPPurchaseConfig>? ShowSpecialPackPopup;

    static FerroxIAPManager() =>
        Runtime.OnReset(() =>
        {
            OnMoneyUpdated = null;
            OnGemsUpdated = null;
            OnCoinAnim = null;
            OnCoinAnimWithTarget = null;
            OnGemsAnim = null;
            OnDealBought = null;
            OnIAPLoaded = null;
            OnScrollShopCategory = null;
            ShowSpecialPackPopup = null;
            Instance = null;
        });

    protected override void OnCreate()
    {
        Instance = this;
        Quorrel.RegisterPurchaseDelegate(this);
        UIEvents.OnMoneyUpdated += Relay;
    }

    protected override void OnDestroy()
    {
        UIEvents.OnMoneyUpdated -= Relay;
        Quorrel.UnregisterPurchaseDelegate(this);
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public void OnInitializeSuccess() => OnIAPLoaded?.Invoke();

    public void OnInitializeFailure(InitializationFailureReason reason) { }

    /// <summary>Starts a store purchase; the waiting screen shows until the store answers.</summary>
    public void StartPurchase(IAPPurchaseConfig offer, string placement)
    {
        ArgumentNullException.ThrowIfNull(offer);
        Log.Info("Buy" + offer.ID + " from " + placement);
        _lastPlacement = placement;
        UIEvents.IAPStart?.Invoke();
        Quorrel.Purchase(offer.ProductId);
    }

    public bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseValidation validation)
    {
        ArgumentNullException.ThrowIfNull(product);
        Log.Info(product.ProductId + " " + product.ProductType);
        var offer = PurchaseConfigs.FirstOrDefault(config => config.ProductId == product.ProductId);
        if (offer is null)
        {
            // Nothing is granted, yet the waiting screen must hear that the purchase is over.
            UIEvents.IAPDone?.Invoke(false);
            return false;
        }
        if (offer.CanRepeatPurchase())
        {
            LogInAppEvent(offer.ID);
            GiveRewards(offer);
        }
        EventAnalyticsManager.PurchaseCompleteEvent(product.ProductId, DataManager.Level.Value, _lastPlacement);
        _lastPlacement = "";
        UIEvents.IAPDone?.Invoke(true);
        return true;
    }

    public void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description) =>
        UIEvents.IAPDone?.Invoke(false);

    public void LogInAppEvent(string purchaseType)
    {
        if (string.IsNullOrEmpty(purchaseType))
            return;
        AnalyticsHelper.TrackCustomEvent(
            "PurchaseDone",
            new Dictionary<string, object?>
            {
                ["source"] = _lastPlacement.Length == 0 ? "unknown" : _lastPlacement,
                ["level"] = DataManager.Level.Value,
                ["type"] = purchaseType,
            }
        );
    }

    /// <summary>
    /// Grants an offer: its coins, its gems, its drone cards and its chests, sets its bought flag and announces it.
    /// Every change is saved together at the end, so that a game killed on the way grants the offer whole at the
    /// next start or not at all.
    /// </summary>
    public void GiveRewards(PurchaseConfig offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        if (offer.CoinsCount > 0)
        {
            EarnMoney(offer.CoinsCount, AnalyticsHelper.PlacementEnum.CoinsIAP, offer.TransactionType());
            PlayCoinAnim(CoinFlyCount(offer.CoinsCount));
        }
        if (offer.GemsCount > 0)
        {
            EarnGems(offer.GemsCount, AnalyticsHelper.PlacementEnum.GemsIAP, offer.TransactionType());
            PlayGemsAnim(PackGemFlyCount(offer.GemsCount));
        }
        // The flag goes in before the items: an item that saves as it is collected saves the flag with it.
        if (offer.BoughtPreferenceKey.Length > 0)
            Preferences.SetInt(offer.BoughtPreferenceKey, 1);
        var bundles = new List<ChestLoot>();
        if (offer.chestConfig is { } cardChest)
        {
            if (ChestsManager.Instance is not { } manager)
                Log.Warning($"Offer {offer.ID}: no chests manager to hand out its drone cards.");
            else if (GrantDroneCards(manager, cardChest, offer) is { Loots.Count: > 0 } cards)
                bundles.Add(cards);
            else
                Log.Warning($"Offer {offer.ID}: its drone-card chest holds no card, as no aircraft is left to open.");
        }
        if (offer.ChestID.Length > 0 && ChestsManager.Instance is { } chests)
        {
            if (chests.GetConfigFromID(offer.ChestID) is { } chest)
                bundles.Add(GrantChests(chests, chest, offer));
            else
                Log.Warning($"Offer {offer.ID}: no chest is called {offer.ChestID}.");
        }
        Preferences.Save();

        var unlocksAircraft = bundles.Exists(bundle => bundle.Loots.Exists(loot => loot.Config is DroneItemConfig));
        if (unlocksAircraft)
        {
            // The new aircraft waits in the hangar: the popups close and the menu goes home, where the chest shows.
            UIEvents.HidePurchasePopup?.Invoke();
            GameMainManager.Instance?._events.TriggerEvent("NAV", "MOVE", "play");
        }
        foreach (var bundle in bundles)
            ChestsManager.Announce(bundle, null);
        OnDealBought?.Invoke(offer.ID);
    }

    /// <summary>Generates the offer's chests, merges them into one bundle and collects it; nothing is saved yet.</summary>
    private static ChestLoot GrantChests(ChestsManager chests, ChestConfig chest, PurchaseConfig offer)
    {
        var count = Math.Max(offer.ChestAmount, 1);
        var level = offer.HasAllParts ? 100 : ChestsManager.GetPlayerLevel();
        var bundle = new ChestLoot { Config = chest };
        var total = 0;
        for (var i = 0; i < count; i++)
            total += Merge(bundle, chests.GenerateChest(chest, level));
        EventAnalyticsManager.LootboxOpenEvent(
            count,
            total,
            DataManager.Level.Value,
            RanksSystem.Instance?.GetPlayerRank() ?? 0,
            "Shop"
        );
        foreach (var loot in bundle.Loots)
            loot.Config!.Collect(loot.Amount);
        return bundle;
    }

    /// <summary>
    /// Generates the offer's boxes of drone cards, merges them into one bundle, collects its cards and redraws the
    /// hangar's card widget for the aircraft they went to.
    /// </summary>
    private static ChestLoot GrantDroneCards(ChestsManager chests, ChestConfig chest, PurchaseConfig offer)
    {
        var count = Math.Max(offer.ChestAmount, 1);
        var bundle = new ChestLoot { Config = chest };
        var generator = chests.DroneCardsGenerator(chest);
        var total = 0;
        for (var i = 0; i < count; i++)
            total += Merge(bundle, generator.GenerateDroneChestLoot());
        EventAnalyticsManager.LootboxOpenEvent(
            count,
            total,
            DataManager.Level.Value,
            RanksSystem.Instance?.GetPlayerRank() ?? 0,
            "Shop"
        );
        var affected = new List<DroneConfig>();
        foreach (var loot in bundle.Loots)
        {
            loot.Config!.Collect(loot.Amount);
            if (loot.Config is not DroneCardItemConfig card)
                continue;
            Log.Info(
                string.Format(CultureInfo.InvariantCulture, "Collected {0} cards for {1}", loot.Amount, card.droneType)
            );
            if (
                DroneManager.Instance?.GetDroneList().FirstOrDefault(drone => drone.DroneType == card.droneType)
                    is { } drone
                && !affected.Contains(drone)
            )
                affected.Add(drone);
        }
        if (SceneManager.FindFirst<DroneLootboxUIManager>() is { } widget)
        {
            foreach (var drone in affected)
            {
                Log.Info($"Updating UI for affected drone {drone.DroneType}");
                widget.UpdateDroneUI(drone);
            }
            if (UIDronesHandler.CurrentMenuVisibleDrone is { } shown)
            {
                Log.Info($"Updating UI for current drone {shown.DroneType}");
                widget.UpdateDroneUI(shown);
            }
        }
        else
            Log.Warning("DroneLootboxUIManager not found or inactive!");
        return bundle;
    }

    /// <summary>Adds a bundle's entries to another, one entry an item; gives the amount added.</summary>
    public static int Merge(ChestLoot into, ChestLoot from)
    {
        ArgumentNullException.ThrowIfNull(into);
        ArgumentNullException.ThrowIfNull(from);
        var total = 0;
        foreach (var loot in from.Loots)
        {
            if (loot.Config is null)
                continue;
            total += loot.Amount;
            if (into.Loots.Find(entry => ReferenceEquals(entry.Config, loot.Config)) is { } same)
                same.Amount += loot.Amount;
            else
                into.Loots.Add(new ChestLoot.Loot { Config = loot.Config, Amount = loot.Amount });
        }
        return total;
    }

    public static void ScrollShop(ShopScreen.Category category, bool animated) =>
        OnScrollShopCategory?.Invoke(category, animated);

    public static void AskSpecialPackPopup(IAPPurchaseConfig offer) => ShowSpecialPackPopup?.Invoke(offer);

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
