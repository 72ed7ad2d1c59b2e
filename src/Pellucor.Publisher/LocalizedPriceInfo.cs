namespace Pellucor.Publisher;

/// <summary>A product's price in the store's currency.</summary>
public sealed record LocalizedPriceInfo(double Price, string IsoCurrencyCode);
