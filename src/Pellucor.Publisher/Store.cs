namespace Pellucor.Publisher;

/// <summary>
/// Store purchases, as the stand-in makes them: no money moves. A purchase asks the game's confirm-or-cancel dialog,
/// which says that it is free; the outcome goes to every registered listener and to nobody else.
/// </summary>
public static class Store
{
    /// <summary>The price text of every product.</summary>
    public const string FreePrice = "FREE";

    private static readonly List<IPurchaseDelegateWithInfo> Listeners = [];
    private static bool asking;

    static Store() => Runtime.OnReset(Reset);

    /// <summary>The dialog that the game draws; null until the game sets one.</summary>
    public static IPurchaseDialog? Dialog { get; set; }

    /// <summary>Adds a listener; it hears at once that the store is ready.</summary>
    public static void Register(IPurchaseDelegateWithInfo listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (Listeners.Contains(listener))
            return;
        Listeners.Add(listener);
        listener.OnInitializeSuccess();
    }

    public static void Unregister(IPurchaseDelegateWithInfo listener) => Listeners.Remove(listener);

    public static string GetLocalizedProductPrice(string productId) => FreePrice;

    /// <summary>Every product costs nothing.</summary>
    public static LocalizedPriceInfo GetLocalizedProductPriceInfo(string productId) => new(0, "");

    /// <summary>Starts a purchase; the listeners hear whether it was confirmed.</summary>
    public static void Purchase(string productId)
    {
        ArgumentException.ThrowIfNullOrEmpty(productId);
        var product = new ProductReceivedInfo(productId, ProductType.Consumable);
        if (Dialog is not { } dialog)
        {
            Fail(PurchaseFailureReason.PurchasingUnavailable, product, "The store cannot be shown.");
            return;
        }
        if (asking)
        {
            Fail(PurchaseFailureReason.ExistingPurchasePending, product, "Another purchase is open.");
            return;
        }
        asking = true;
        var answered = false;
        dialog.Confirm(productId, confirmed =>
        {
            if (answered)
                return;
            answered = true;
            asking = false;
            if (confirmed)
                Complete(product);
            else
                Fail(PurchaseFailureReason.UserCancelled, product, "The player cancelled.");
        });
    }

    private static void Complete(ProductReceivedInfo product)
    {
        Analytics.Record("purchase", "purchase", new Dictionary<string, object?> { ["product"] = product.ProductId });
        var granted = false;
        foreach (var listener in Listeners.ToArray())
            granted |= listener.OnPurchaseComplete(product, new PurchaseValidation(true));
        if (!granted)
            Log.Warning($"Store: nobody granted {product.ProductId}.");
    }

    private static void Fail(PurchaseFailureReason reason, ProductReceivedInfo product, string description)
    {
        foreach (var listener in Listeners.ToArray())
            listener.OnPurchaseFailure(reason, product, description);
    }

    private static void Reset()
    {
        Listeners.Clear();
        Dialog = null;
        asking = false;
    }
}
