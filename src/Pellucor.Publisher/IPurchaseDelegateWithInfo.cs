namespace Pellucor.Publisher;

/// <summary>A listener of the store: it hears that the store is ready, and every purchase's outcome.</summary>
public interface IPurchaseDelegateWithInfo
{
    void OnInitializeSuccess();

    void OnInitializeFailure(InitializationFailureReason reason);

    /// <summary>True when the listener recognised the product and granted it.</summary>
    bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseValidation validation);

    void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description);
}
