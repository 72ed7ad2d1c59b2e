/*
 * Caches one float preference: the getter loads it through the setter, so a load also runs the
 * change callback and, with saveOnChange, writes the value back.
 */
using System.Globalization;

namespace Pellucor.Game.Foundation;

/// <summary>One number of the preferences, read on first use and kept; as <see cref="SavedInt"/>.</summary>
public sealed class SavedFloat(
    string saveString,
    float defaultValue,
    bool saveOnChange = true,
    Action? onChanged = null
)
{
    private const float NotLoaded = float.MinValue;

    private float currentValue = NotLoaded;
    private int generation;

    public float Value
    {
        get
        {
            // A changed generation makes the kept number stale, even one set by hand.
            if (currentValue.Equals(NotLoaded) || generation != Preferences.Generation)
                Value = Preferences.GetFloat(saveString, defaultValue);
            return currentValue;
        }
        set
        {
            currentValue = value;
            // Set before the callback, so a callback that reads Value gets the new number without
            // another load.
            generation = Preferences.Generation;
            if (saveOnChange)
                Preferences.SetFloat(saveString, value);
            onChanged?.Invoke();
        }
    }

    /// <summary>
    /// With saveOnChange false, changes reach the preferences only through this call.
    /// </summary>
    public void Save() => Preferences.SetFloat(saveString, Value);

    public static implicit operator float(SavedFloat saved) => saved.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
