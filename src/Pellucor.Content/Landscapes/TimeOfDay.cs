/*
 * Tells day from night; an unset value counts as `Day`.
 */
namespace Pellucor.Content.Landscapes;

public enum TimeOfDay
{
    Day,
    Night,
}
