using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// One shop offer: what the player gets (coins, gems, chests) and, through its kind, how it is paid: with coins,
/// with gems, with a store purchase or with rewarded videos. The tile shows it and starts its payment; the wallet's
/// manager grants it.
/// </summary>
public abstract class PurchaseConfig : DataAsset
{
    /// <summary>What every store product id of the game starts with.</summary>
    public const string ProductPrefix = "com.zuzovavirizi.pellucor.";

#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public string ID = "";
    public string Text = "";

    /// <summary>A chest granted with the offer, by id; empty for none.</summary>
    public string ChestID = "";

    /// <summary>A chest of drone cards granted with the offer.</summary>
    public ChestConfig? chestConfig;

    [Range(0, 100_000_000)]
    public int CoinsCount;

    [Range(0, 100_000_000)]
    public int GemsCount;

    /// <summary>How many chests are generated; below 2 means one.</summary>
    [Range(0, 100)]
    public int ChestAmount;

    /// <summary>The tile's picture, by name, when the offer holds no chest.</summary>
    public string Icon = "";
    public bool OnlyOnce;

    [Range(0, 100)]
    public int PercentOff;

    /// <summary>The chest is generated as for rank 100.</summary>
    public bool HasAllParts;
    public string BoughtPreferenceKey = "";
#pragma warning restore CA1051, IDE1006

    /// <summary>
    /// Said when an offer holds drone cards alone and they would open nothing: the lootbox mode is off, or every
    /// aircraft that cards open is unlocked.
    /// </summary>
    public const string DroneCardsUnavailable =
        "No aircraft is left for these cards to open: this offer cannot be bought.";

    /// <summary>Whether all that the offer grants is a chest of drone cards.</summary>
    [JsonIgnore]
    public bool OnlyDroneCards => chestConfig is not null && CoinsCount <= 0 && GemsCount <= 0 && ChestID.Length == 0;

    [JsonIgnore]
    public bool AlreadyBought
    {
        get => BoughtPreferenceKey.Length > 0 && Preferences.GetInt(BoughtPreferenceKey) == 1;
        set
        {
            if (BoughtPreferenceKey.Length == 0)
                return;
            Preferences.SetInt(BoughtPreferenceKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    [JsonIgnore]
    public string ProductId => ProductPrefix + ID;

    public bool CanRepeatPurchase() => !(OnlyOnce && AlreadyBought);

    /// <summary>
    /// Why the offer cannot be bought whatever the player pays, or null: it is bought out, or all that it would grant
    /// is a chest of drone cards that would come out empty.
    /// </summary>
    public string? Refusal()
    {
        if (!CanRepeatPurchase())
            return "Bought out.";
        if (OnlyDroneCards && !(ChestsManager.Instance?.CanGrantDroneCards() ?? false))
            return DroneCardsUnavailable;
        return null;
    }

    /// <summary>Pays; the callback grants, the step marks one step of a payment of several.</summary>
    public virtual void DoPurchase(Action? callback, Action? step, string placement) { }

    public virtual bool CanPurchase() => true;

    public virtual string GetPrice() => "";

    public virtual string? GetPriceIcon() => null;

    public virtual void BackToCorrectShop() { }

    public virtual AnalyticsHelper.MoneyTransactionType TransactionType() =>
        AnalyticsHelper.MoneyTransactionType.Gameplay;

    public virtual bool RegisterOnIAP() => false;

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (ID.Length == 0)
            yield return ("$.ID", "must name the offer; its store product and video keys are made from it");
        if (ChestID.Length > 0 && !DataAssets.TryGet<ChestConfig>(ChestID, out _))
            yield return ("$.ChestID", $"names no chest: {ChestID}");
        if (OnlyOnce && BoughtPreferenceKey.Length == 0)
            yield return ("$.BoughtPreferenceKey", "must name the bought flag of a once-only offer");
    }
}
