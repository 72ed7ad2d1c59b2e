/*
 * Carries one movement to LevelTracking.ItemTransaction, which reads the fields when it is called,
 * so they must be filled in before that. Item, units and direction are required up front; the rest
 * start empty or null.
 */
namespace Pellucor.Publisher;

/// <summary>One movement of a currency or an item, for the publisher's analytics.</summary>
public sealed class ItemTransactionParameters(ItemTransactionInfo item, double nbUnits, TransactionType transactionType)
{
    public ItemTransactionInfo item = item;
    public double nbUnits = nbUnits;
    public TransactionType transactionType = transactionType;
    public string level = "";
    public double? unitCost;
    public object? currencyUsed;
    public double? balance;
    public string iapLocalCurrency = "";
    public object? placement;
    public string subPlacement = "";
    public string placementId = "";
    public Dictionary<string, object?> eventContextProperties = [];
}
