/*
 * Names the reason a purchase listener gets through OnInitializeFailure when the store cannot
 * start.
 */
namespace Pellucor.Publisher;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
