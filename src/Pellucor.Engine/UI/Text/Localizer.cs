namespace Pellucor.Engine.UI;

/// <summary>
/// The bridge from labels with a key to the game's language tables. The game sets <see cref="Lookup"/> and calls
/// <see cref="Refresh"/> after a language switch, and every keyed label shows its text anew.
/// </summary>
public static class Localizer
{
    /// <summary>The text of a key in the current language, or null when the tables lack it.</summary>
    public static Func<string, string?>? Lookup { get; set; }

    /// <summary>Raised after a language switch; keyed labels listen.</summary>
    public static event Action? Changed;

    public static void Refresh() => Changed?.Invoke();

    /// <summary>The text of a key, or the key itself when there is none; the flag tells which.</summary>
    public static (string Text, bool Found) Resolve(string key) =>
        Lookup?.Invoke(key) is { } text && text != key ? (text, true) : (key, false);

    internal static void Reset()
    {
        Lookup = null;
        Changed = null;
    }
}
