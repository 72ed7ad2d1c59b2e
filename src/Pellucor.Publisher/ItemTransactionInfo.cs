namespace Pellucor.Publisher;

/// <summary>The item that moved: a currency or a product, and its kind.</summary>
public sealed record ItemTransactionInfo(object ItemName, ItemType ItemType);
