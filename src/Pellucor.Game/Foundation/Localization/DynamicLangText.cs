namespace Pellucor.Game.Foundation;

/// <summary>
/// A label whose key is made at run time from a placement and a key. It shows the key's text in the current language,
/// else in English, else the fallback text written with it, and shows it anew after a language switch. A literal text
/// clears the key, so that a later switch leaves the literal standing.
/// </summary>
public sealed class DynamicLangText : Component
{
    private string currentKey = "";
    private string fallbackText = "";

    public required Label Label { get; init; }

    /// <summary>The placement part of the last key.</summary>
    public string Placement { get; private set; } = "";

    /// <summary>The last key made, or empty after a literal text.</summary>
    public string GeneratedKey { get; set; } = "";

    protected override void OnCreate() => LocalizationManager.OnLanguageSwitched += UpdateText;

    protected override void OnDestroy() => LocalizationManager.OnLanguageSwitched -= UpdateText;

    /// <summary>Shows a text as it stands.</summary>
    public void SetText(string text)
    {
        currentKey = "";
        GeneratedKey = "";
        Show(text);
    }

    /// <summary>Shows the text of the key placement_key, or the fallback text when no table has it.</summary>
    public void SetText(string placement, string key, string fallback)
    {
        if (placement.Length == 0 || key.Length == 0)
        {
            SetText(fallback);
            return;
        }
        Placement = placement;
        currentKey = GeneratedKey = placement + "_" + key;
        fallbackText = fallback;
        Show(Lookup());
    }

    private string Lookup()
    {
        if (!RemoteConfigLoader.LocalizationConfig.enableLocalization)
            return fallbackText;
        var current = LocalizationManager.GetCurrentLanguage();
        var text = LocalizationManager.GetLocalizedString(currentKey, current);
        if (text != currentKey)
            return text;
        if (current != SystemLanguage.English)
        {
            text = LocalizationManager.GetLocalizedString(currentKey, SystemLanguage.English);
            if (text != currentKey)
                return text;
        }
        return fallbackText;
    }

    private void UpdateText(SystemLanguage lang)
    {
        if (currentKey.Length > 0)
            Show(Lookup());
    }

    private void Show(string text)
    {
        Label.Key = null;
        Label.Text = text;
    }
}
