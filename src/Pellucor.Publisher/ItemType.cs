/*
 * Tells what sort of thing moved; analytics records it as itemType.
 */
namespace Pellucor.Publisher;

#pragma warning disable CA1707 // The publisher's own names.
public enum ItemType
{
    soft_currency,
    hard_currency,
    consumable,
    persistent,
    other,
    unknown,
}
#pragma warning restore CA1707
