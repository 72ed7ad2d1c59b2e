namespace Pellucor.Publisher;

/// <summary>
/// The dialog that stands in for the store: it names the product, says that it is free, and calls <c>answered</c> once
/// with true for confirm and false for cancel.
/// </summary>
public interface IPurchaseDialog
{
    void Confirm(string productId, Action<bool> answered);
}
