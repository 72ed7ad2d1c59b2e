/*
 * Tells purchase listeners, through OnPurchaseFailure, why a purchase did not complete.
 */
namespace Pellucor.Publisher;

public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
    ProductUnavailable,
    ExistingPurchasePending,
    Unknown,
}
