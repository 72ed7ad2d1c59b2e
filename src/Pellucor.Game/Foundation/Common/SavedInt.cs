namespace Pellucor.Game.Foundation;

/// <summary>
/// One whole number of the preferences, read on first use and kept; a change is written at once when asked to. The
/// first read goes through the setter, so it stores the value read and calls the change callback once.
/// </summary>
public sealed class SavedInt(string saveString, int defaultValue, bool saveOnChange = true, Action? onChanged = null)
{
    private const int NotLoaded = int.MinValue;

    private int currentValue = NotLoaded;
    private int generation;

    public int Value
    {
        get
        {
            if (currentValue == NotLoaded || generation != Preferences.Generation)
                Value = Preferences.GetInt(saveString, defaultValue);
            return currentValue;
        }
        set
        {
            currentValue = value;
            generation = Preferences.Generation;
            if (saveOnChange)
                Preferences.SetInt(saveString, value);
            onChanged?.Invoke();
        }
    }

    /// <summary>Writes the kept value as it is.</summary>
    public void Save() => Preferences.SetInt(saveString, Value);

    public static implicit operator int(SavedInt saved) => saved.Value;

    public override string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
