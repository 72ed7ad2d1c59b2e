/*
 * Tells what kind of product a ProductReceivedInfo describes to purchase listeners.
 */
namespace Pellucor.Publisher;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
