namespace Pellucor.Game.Foundation;

/// <summary>
/// One switch of the preferences, stored as 1 or 0, read on first use and kept. A write marks it loaded, so a write
/// made before the first read is not lost to that read.
/// </summary>
public sealed class SavedBool(string saveString, bool defaultValue, bool saveOnChange = true, Action? onChanged = null)
{
    private bool currentValue;
    private bool initialised;
    private int generation;

    /// <summary>Whether the value was read or written since the preferences were last wiped.</summary>
    public bool Initialised
    {
        get => initialised && generation == Preferences.Generation;
        private set
        {
            initialised = value;
            generation = Preferences.Generation;
        }
    }

    public bool Value
    {
        get
        {
            if (!Initialised)
            {
                Initialised = true;
                Value = Preferences.GetInt(saveString, defaultValue ? 1 : 0) == 1;
            }
            return currentValue;
        }
        set
        {
            Initialised = true;
            currentValue = value;
            if (saveOnChange)
                Preferences.SetInt(saveString, value ? 1 : 0);
            onChanged?.Invoke();
        }
    }

    public void Save() => Preferences.SetInt(saveString, Value ? 1 : 0);

    public static implicit operator bool(SavedBool saved) => saved.Value;

    public override string ToString() => Value ? "True" : "False";
}
