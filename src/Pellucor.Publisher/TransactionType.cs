/*
 * Gives a transaction's direction, which analytics records beside its units.
 */
namespace Pellucor.Publisher;

public enum TransactionType
{
    In,
    Out,
}
