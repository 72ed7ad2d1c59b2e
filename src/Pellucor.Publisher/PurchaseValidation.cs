namespace Pellucor.Publisher;

/// <summary>How a purchase was checked; the stand-in's purchases are free and always valid.</summary>
public sealed record PurchaseValidation(bool IsValid);
