namespace Pellucor.Publisher;

/// <summary>The product that a purchase delivered.</summary>
public sealed record ProductReceivedInfo(string ProductId, ProductType ProductType);
