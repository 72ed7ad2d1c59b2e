namespace Pellucor.Game.Foundation;

/// <summary>
/// One text of the preferences, read on first use and kept. A write marks it loaded, so a write made before the first
/// read is not lost to that read.
/// </summary>
public sealed class SavedString(
    string saveString,
    string defaultValue,
    bool saveOnChange = true,
    Action? onChanged = null
)
{
    private string currentValue = "";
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

    public string Value
    {
        get
        {
            if (!Initialised)
            {
                Initialised = true;
                Value = Preferences.GetString(saveString, defaultValue);
            }
            return currentValue;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Initialised = true;
            currentValue = value;
            if (saveOnChange)
                Preferences.SetString(saveString, value);
            onChanged?.Invoke();
        }
    }

    public void Save() => Preferences.SetString(saveString, Value);

    public override string ToString() => Value;
}
